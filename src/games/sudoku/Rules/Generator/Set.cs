namespace Sudoku;

/// <summary>The kinds of set, in the order they are searched. A <see cref="Row"/> set runs along x, which is down the board.</summary>
public enum SudokuSetType { Area, Row, Col }

/// <summary>The places of cells that hold every digit once.</summary>
public sealed class Set(SudokuSetType type, List<Vector2Int> list)
{
    public readonly SudokuSetType type = type;
    public readonly List<Vector2Int> list = list;
}
