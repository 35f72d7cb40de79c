namespace Sudoku;

/// <summary>The kinds of set, in the order they are searched. A <see cref="Row"/> set runs along x, which is down the board.</summary>
public enum SudokuSetType { Area, Row, Col }

/// <summary>Cells that hold every digit once. Its bit stands for it in a mask of sets.</summary>
public sealed class Set(SudokuSetType type, Cell[] cells, int bit)
{
    public readonly SudokuSetType type = type;
    public readonly Cell[] cells = cells;
    public readonly int bit = bit;

    public IEnumerable<Vector2Int> list => cells.Select(cell => cell.Position);
}
