using System.Text.Json.Serialization;

namespace Sudoku;

/// <summary>The board sizes. They are saved by number, and shown by name.</summary>
public enum GameBoard { _6x6, _9x9 }

/// <summary>How many of the cells that could be deduced are left blank.</summary>
public enum GameDifficulty { Easy, Medium, Hard, Professional }

/// <summary>A board size and a difficulty. Its code is part of every key that is kept for each mode.</summary>
public sealed class GameMode
{
    public static readonly int numberOfDifficulties = Enum.GetValues<GameDifficulty>().Length;
    public static readonly int numberOfModes = numberOfDifficulties * Enum.GetValues<GameBoard>().Length;

    public GameBoard board;
    public GameDifficulty difficulty;

    public GameMode() { }

    public GameMode(int code) : this(code / numberOfDifficulties, code % numberOfDifficulties) { }

    public GameMode(int board, int difficulty) : this((GameBoard)board, (GameDifficulty)difficulty) { }

    public GameMode(GameBoard board, GameDifficulty difficulty) => (this.board, this.difficulty) = (board, difficulty);

    [JsonIgnore]
    public int IntValue => (int)difficulty + (int)board * numberOfDifficulties;

    public static bool IsCode(int code) => code >= 0 && code < numberOfModes;

    public override string ToString() => $"{board.Title} {difficulty}";
}
