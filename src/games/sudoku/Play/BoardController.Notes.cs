/*
 * Keeps the pencil marks of the empty cells. In note mode a press on the pad ends in ToggleNote,
 * while AutoNote fills the whole board in one move. Both add to UndoStorage what TakeBack needs to
 * reverse them, and the pad's key colours are updated along with the selected cell's notes.
 */
namespace Sudoku;

// Pencil marks, by hand and all at once.
public sealed partial class BoardController
{
    public bool isNote;
    public bool isAutoNote;

    IEnumerable<Sudoku_Cell> EmptyCells => BoardCells.Where(cell => cell.number == 0);

    /// <summary>Switches note mode, and tells whether it is now on.</summary>
    public bool Note()
    {
        AudioManager.Instance.Play("Undo");
        isNote = !isNote;
        if (!isNote)
            Pad.SetTextNumberIsBlack();
        ColorNotedKeys(selectedCell, Color.White);
        return isNote;
    }

    /// <summary>With 0, notes every candidate of every empty cell. It works once, until it is undone.</summary>
    public void AutoNote(int number)
    {
        if (isAutoNote || number != 0)
            return;

        isAutoNote = true;
        // Taken before the loop, because AutoNoteCell wipes the player's own notes;
        // RestoreOwnNotes puts these back on undo.
        UndoStorage.Add(new(0, isAutoNote: true, listNote: [.. EmptyCells.Where(cell => cell.IsShowingHint()).Select(NotesOf)]));
        foreach (var cell in EmptyCells)
            AutoNoteCell(cell);
        if (selectedCell is null)
            return;
        Pad.SetTextNumberIsBlack();
        ColorNotedKeys(selectedCell, Color.White);
    }

    public void AutoNoteCell(Sudoku_Cell cell)
    {
        cell.OffNote();
        // Only fixed peers rule a digit out. On the 6x6 board, fixed peers showing 1, 2 and 5
        // leave the notes 3, 4 and 6, whatever the other peers hold.
        var taken = PeersOf(cell).Where(peer => peer.IsFixed).Select(peer => peer.number);
        foreach (var d in Enumerable.Range(1, mode.board.Side).Except(taken))
            cell.SetNoteNumber(d);
    }

    public void OffAutoNote()
    {
        isAutoNote = false;
        // Clears notes made by hand as well, so RestoreOwnNotes calls this before it puts the
        // recorded ones back.
        foreach (var cell in EmptyCells)
            cell.OffNote();
        Pad.SetOriginTextNumbersColor();
    }

    static ListNote NotesOf(Sudoku_Cell cell) => new(cell.Index, [.. cell.GetNoteNumbersActive()]);

    static void ColorNotedKeys(Sudoku_Cell? cell, Color color) =>
        cell?.GetNoteNumbersActive().ForEach(d => Pad.SetNumberTextColor(d, color));

    static void RemoveNote(Sudoku_Cell cell, int d)
    {
        cell.SetOFFNoteNumber(d);
        Pad.SetOriginNumberTextColor(d);
    }

    void ToggleNote(Sudoku_Cell cell, int d)
    {
        Log.Warning("Check Note True");
        // Removal is tested first, so a note can be taken off even when it conflicts. A refused
        // note only blinks the conflicting cell and leaves nothing to undo.
        if (cell.IsNoteNumberActive(d))
        {
            RemoveNote(cell, d);
            UndoStorage.Add(new(cell.Index, isDeleteNote: true, notes: [d]));
        }
        else if (FindConflict(cell, d) is { } conflict)
        {
            conflict.BlinkColorBackground(WrongAnswer);
        }
        else
        {
            // A cell shows a digit or notes, so the digit goes first, and Clear hands it back to
            // the pad.
            if (cell.number != 0)
                Clear(cell);
            cell.SetNoteNumber(d);
            UndoStorage.Add(new(cell.Index, isAddNote: true, notes: [d]));
            Pad.SetNumberTextColor(d, Color.Black);
        }
    }

    /// <summary>The first fixed cell that rules the digit out, going along the box, the column and the row in step.</summary>
    Sudoku_Cell? FindConflict(Sudoku_Cell cell, int d)
    {
        // Reversed to box, column, row. A match at place 2 of the row is found before one at place
        // 3 of the box; at equal places the box comes first. Null means that the note is allowed.
        var houses = HousesOf(cell).Reverse();
        return Enumerable.Range(0, mode.board.Side)
            .SelectMany(i => houses.Select(house => house[i]))
            .FirstOrDefault(peer => peer.IsFixed && peer.number == d);
    }
}
