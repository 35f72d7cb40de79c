namespace Sudoku;

/// <summary>The generator's working grid: its cells, its sets, and which sets have changed.</summary>
public sealed class CandidateGrid
{
    public readonly Vector2Int areaSize;
    public readonly int matrixSize;
    public readonly Cell[,] matrix;

    /// <summary>The matrix row by row.</summary>
    public readonly Cell[] cells;

    public readonly List<Set> allSets = [];

    int changedSets;

    public CandidateGrid(Vector2Int areaSize)
    {
        (this.areaSize, matrixSize) = (areaSize, areaSize.X * areaSize.Y);
        matrix = new Cell[matrixSize, matrixSize];
        cells = [.. matrix.Size.Cells().Select(position => matrix.At(position) = new(position, matrixSize))];
        AddSets(SudokuSetType.Area, position => AreaStartPosition(position.X, position.Y));
        AddSets(SudokuSetType.Row, position => position.Y);
        AddSets(SudokuSetType.Col, position => position.X);
        InitMatrix();
    }

    public Vector2Int AreaStartPosition(int x, int y) => new(x - x % areaSize.X, y - y % areaSize.Y);

    public void InitMatrix()
    {
        foreach (var cell in cells)
            cell.Reset();
    }

    /// <summary>Takes a digit that was placed there from the candidates of its row, column and area.</summary>
    public void Collapse(int x, int y, int d)
    {
        changedSets |= matrix[x, y].Sets;
        for (var sets = matrix[x, y].Sets; sets != 0; sets = Bitmask.WithoutLowestBit(sets))
        {
            foreach (var cell in allSets[Bitmask.LowestBit(sets)].cells)
                Remove(cell, 1 << d);
        }
    }

    /// <summary>Rules out the digits of a mask, and tells whether the cell had any of them.</summary>
    public bool Remove(Cell cell, int digits)
    {
        if ((cell.Candidates & digits) == 0)
            return false;
        cell.Mask &= ~digits;
        changedSets |= cell.Sets;
        return true;
    }

    /// <summary>The sets in which a cell has changed since the last call.</summary>
    public int TakeChangedSets()
    {
        var taken = changedSets;
        changedSets = 0;
        return taken;
    }

    void AddSets<TKey>(SudokuSetType type, Func<Vector2Int, TKey> keyOf)
    {
        foreach (var members in cells.GroupBy(cell => keyOf(cell.Position)))
        {
            var set = new Set(type, [.. members], 1 << allSets.Count);
            allSets.Add(set);
            foreach (var cell in set.cells)
                cell.Sets |= set.bit;
        }
    }
}
