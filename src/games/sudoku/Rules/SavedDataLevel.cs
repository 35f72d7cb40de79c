/*
 * Holds the state of one game as plain fields that are written to and read from JSON through the
 * generated SudokuJson context. Reading proves only that the text has the right shape. Fits then
 * compares the record with a puzzle and its solution, and should pass before the fields are used
 * to resume play.
 */
using System.Text.Json.Serialization;

namespace Sudoku;

/// <summary>A game in progress as it is saved. Its arrays have room for the larger board; its puzzle is saved beside it.</summary>
public sealed class SavedDataLevel
{
    public GameMode gameMode = new();
    public int level;
    public int mistake;
    public float time;
    public bool isNote;
    public bool isAutoNote;
    /// <summary>
    /// Cells are indexed row by row. A 6x6 game uses the first 36 of the 81 places, and Fits looks
    /// at the content of those alone.
    /// </summary>
    public int[] numbers = new int[Geometry.MAX_CELLS];
    public bool[] canChangeNumber = new bool[Geometry.MAX_CELLS];
    public bool[] isTrueNumber = new bool[Geometry.MAX_CELLS];
    /// <summary>
    /// Repeat evaluates its argument once and puts that one value in all 81 slots.
    /// </summary>
    public ListNote[] list_Note = [.. Enumerable.Repeat(new ListNote(0, []), Geometry.MAX_CELLS)];
    public List<UndoAction> undoStorage = [];

    /// <summary>Null for a text that is no record.</summary>
    public static SavedDataLevel? FromJson(string text) => Json.Read(text, SudokuJson.Default.SavedDataLevel);

    public string ToJson() => Json.Write(this, SudokuJson.Default.SavedDataLevel);

    /// <summary>Whether this is an open game that playing that puzzle could have led to.</summary>
    public bool Fits(string puzzle, string solution)
    {
        var board = gameMode.board;
        var cells = Enumerable.Range(0, board.CellCount);
        int[] lengths = [numbers.Length, canChangeNumber.Length, isTrueNumber.Length, list_Note.Length];
        // The order matters: Accepts and the length test come before the cell checks, which index
        // the solution and the arrays without a bounds check. A record with every cell right is
        // refused, as that game is over.
        return Enum.IsDefined(board) && Enum.IsDefined(gameMode.difficulty) && board.Accepts(puzzle, solution)
            && level is > 0 and < int.MaxValue && mistake is >= 0 and < BoardController.MAX_MISTAKES && float.IsFinite(time) && time >= 0
            && lengths.All(length => length == Geometry.MAX_CELLS)
            && cells.All(IsSoundCell) && !cells.All(cell => isTrueNumber[cell])
            && undoStorage.All(IsSoundMove);

        // Undo moves bring cell numbers straight from the saved text. One outside the puzzle
        // yields the null character, not '0', so it fails here before the solution is indexed.
        bool IsBlank(int cell) => puzzle.ElementAtOrDefault(cell) == '0';

        // With '7' in the solution, 0 and 3 pass but 7 does not, since a right digit must be
        // marked in isTrueNumber.
        bool IsEmptyOrWrong(int cell, int number) => number == 0 || (board.IsDigit(number) && number != solution[cell] - '0');

        // A null list fails, an empty one passes.
        bool AreDigits(IEnumerable<int>? notes) => notes?.All(note => board.IsDigit(note)) == true;

        bool IsSoundCell(int cell) => canChangeNumber[cell] == IsBlank(cell) && AreDigits(list_Note[cell].a)
            && (isTrueNumber[cell] ? numbers[cell] == solution[cell] - '0' : IsBlank(cell) && IsEmptyOrWrong(cell, numbers[cell]));

        // An auto-note move skips the test of its own cell and previous number, but its notes are
        // still checked.
        bool IsSoundMove(UndoAction? move) => move is not null && AreDigits(move.notes)
            && move.listNote.All(entry => IsBlank(entry.cellOrder) && AreDigits(entry.a))
            && (move.isAutoNote || (IsBlank(move.cellOrder) && IsEmptyOrWrong(move.cellOrder, move.preNumber)));
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SavedDataLevel))]
sealed partial class SudokuJson : JsonSerializerContext;
