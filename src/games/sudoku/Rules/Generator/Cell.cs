namespace Sudoku;

/// <summary>One place of the generator's grid, with the digits that could still go there. Its x is its row and its y its column.</summary>
public sealed class Cell(Vector2Int position, int size)
{
    const int ALL_BITS = -1;

    readonly int realMask = (1 << (size + 1)) - 2;
    int mask = ALL_BITS;

    public int Value { get; set => (field, Candidates) = (value, value <= 0 ? Mask : 0); }

    public Vector2Int Position => position;

    public int Size => size;

    /// <summary>Bit d is set while digit d is possible.</summary>
    public int Mask { get => mask & realMask; set => (mask, Candidates) = (value, IsEmpty ? value & realMask : 0); }

    public int Entropy => Bitmask.GetOnBitAmount(Mask);

    public bool IsEmpty => Value <= 0;

    /// <summary>The mask of an empty cell; a filled one has none. It is kept ready, as the solver reads little else.</summary>
    public int Candidates { get; private set; }

    /// <summary>One bit for each of the three sets that it lies in.</summary>
    public int Sets { get; set; }

    public void Reset() => (Value, Mask) = (0, ALL_BITS);

    public void RemoveCandidate(int d) => Mask = Bitmask.OffBit(mask, d);

    public void FillCandidate(int d) => Mask = Bitmask.OnBit(mask, d);

    public void RemoveAllCandidate() => Mask = 0;

    public bool IsExistCandidate(int d) => Bitmask.GetBit(mask, d);

    /// <summary>False, and nothing changes, when there is no candidate.</summary>
    public bool FillRandomCandidate(Random random)
    {
        var rest = Mask;
        if (rest == 0)
            return false;
        for (var skipped = random.Next(Entropy); skipped > 0; skipped--)
            rest = Bitmask.WithoutLowestBit(rest);
        Value = Bitmask.LowestBit(rest);
        return true;
    }
}
