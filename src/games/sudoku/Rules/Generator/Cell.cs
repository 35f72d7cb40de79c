namespace Sudoku;

/// <summary>One place of the generator's grid, with the digits that could still go there. Its x is its row and its y its column.</summary>
public sealed class Cell(Vector2Int position, int size)
{
    const int ALL_CANDIDATES = -1;

    /// <summary>The digit placed; 0, or anything not above it, is none.</summary>
    public int value;

    public Vector2Int position = position;

    /// <summary>Bit d is set while digit d is possible. It starts with every bit set.</summary>
    public int mask = ALL_CANDIDATES;

    public int size = size;

    /// <summary>Bits 1 to N: the bits that stand for digits.</summary>
    public readonly int realMask = (1 << (size + 1)) - 2;

    public int Value { get => value; set => this.value = value; }

    public Vector2Int Position => position;

    public int Mask { get => mask & realMask; set => mask = value; }

    public int Size => size;

    /// <summary>The number of candidates.</summary>
    public int Entropy => Bitmask.GetOnBitAmount(Mask);

    public bool IsEmpty => value <= 0;

    /// <summary>The <see cref="Mask"/> of an empty cell, and none for a filled one; found without a branch, as the solver reads it most.</summary>
    internal int OpenMask => mask & realMask & (value - 1 >> 31);

    public void RemoveCandidate(int d) => mask = Bitmask.OffBit(mask, d);

    public void FillCandidate(int d) => mask = Bitmask.OnBit(mask, d);

    public void RemoveAllCandidate() => mask = 0;

    public bool IsExistCandidate(int d) => Bitmask.GetBit(mask, d);

    /// <summary>Places one of the candidates, each as likely. False, and nothing changes, when there is none.</summary>
    public bool FillRandomCandidate(Random random)
    {
        var candidates = Mask;
        if (candidates == 0)
            return false;

        // The digits in order, as many passed by as the draw says.
        for (var skipped = random.Next(Entropy); skipped > 0; skipped--)
            candidates = Bitmask.WithoutLowestBit(candidates);
        value = Bitmask.LowestBit(candidates);
        return true;
    }

    /// <summary>Empty again, with every candidate: as a new cell.</summary>
    public void Clear() => (value, mask) = (0, ALL_CANDIDATES);
}
