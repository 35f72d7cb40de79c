namespace Sudoku;

/// <summary>Rules candidates out as a person would, always with the simplest technique that gets anywhere.</summary>
public sealed class LogicSolver(CandidateGrid grid, Action<Technique> onUsed)
{
    const int MAX_PASSES = 100;

    // Candidates only ever go, so a set in which a technique found nothing need not be searched again until one of its cells changes.
    int setsForSingles;
    int setsForIntersections;
    int setsForGroups;

    public void EliminateCandidates(bool basicTechniqueOnly)
    {
        var pass = 1;
        while (pass <= MAX_PASSES && (UseTeachnique(Technique.SinglePosition) || UseTeachnique(Technique.AreaReductingLine)
            || (!basicTechniqueOnly && UseTeachnique(Technique.NakedPair))))
            pass++;
        if (pass >= MAX_PASSES)
            Log.Info($"{pass}");
    }

    /// <summary>Applies the technique to the first set that it changes, and tells whether there was one.</summary>
    public bool UseTeachnique(Technique t)
    {
        var changed = grid.TakeChangedSets();
        setsForSingles |= changed;
        setsForIntersections |= changed;
        setsForGroups |= changed;
        return t switch
        {
            Technique.SinglePosition => Search(ref setsForSingles, static (solver, set) => solver.SinglePosition(set)),
            <= Technique.LineReductingArea => Search(ref setsForIntersections, static (solver, set) => solver.ReductionIntersection(set)),
            <= Technique.NakedQuad => Search(ref setsForGroups, static (solver, set) => solver.DisjointSubset(set)),
            _ => false,
        };
    }

    /// <summary>The digits with just one place left in the set, which they still share with others; and those with more places.</summary>
    static (int Single, int Several) CountPlaces(Set set)
    {
        var (seen, several, alone) = (0, 0, 0);
        foreach (var cell in set.cells)
        {
            var candidates = cell.Candidates;
            several |= seen & candidates;
            seen |= candidates;
            alone |= Bitmask.WithoutLowestBit(candidates) == 0 ? candidates : 0;
        }
        return (seen & ~several & ~alone, several);
    }

    bool Search(ref int pendingSets, Func<LogicSolver, Set, bool> apply)
    {
        for (; pendingSets != 0; pendingSets = Bitmask.WithoutLowestBit(pendingSets))
        {
            if (apply(this, grid.allSets[Bitmask.LowestBit(pendingSets)]))
                return true;
        }
        return false;
    }

    /// <summary>A digit with one place left is all that can go there.</summary>
    bool SinglePosition(Set set)
    {
        var (hasChanged, singles) = (false, CountPlaces(set).Single);
        while (singles != 0)
        {
            var digit = 1 << Bitmask.LowestBit(singles);
            foreach (var cell in set.cells)
            {
                if ((cell.Candidates & digit) != 0 && grid.Remove(cell, ~digit))
                    (hasChanged, singles) = (true, CountPlaces(set).Single);
            }

            // On to the higher digits only.
            singles &= -(digit << 1);
        }
        return Report(hasChanged, Technique.SinglePosition);
    }

    /// <summary>A digit whose places all lie where the set crosses another can be nowhere else in that other.</summary>
    bool ReductionIntersection(Set set)
    {
        for (var digits = CountPlaces(set).Several; digits != 0; digits = Bitmask.WithoutLowestBit(digits))
        {
            var (digit, sharedSets) = (1 << Bitmask.LowestBit(digits), ~set.bit);
            foreach (var cell in set.cells)
            {
                if ((cell.Candidates & digit) != 0 && (sharedSets &= cell.Sets) == 0)
                    break;
            }
            if (sharedSets == 0)
                continue;

            var crossing = grid.allSets[Bitmask.LowestBit(sharedSets)];
            if (set.type == SudokuSetType.Area ? AreaReductingLine(set, crossing, digit) : LineReductingArea(set, crossing, digit))
                return true;
        }
        return false;
    }

    bool AreaReductingLine(Set area, Set line, int digit) => Report(RemoveOutside(area, line, digit), Technique.AreaReductingLine);

    bool LineReductingArea(Set line, Set area, int digit) => Report(RemoveOutside(line, area, digit), Technique.LineReductingArea);

    bool RemoveOutside(Set spared, Set from, int digit)
    {
        var hasChanged = false;
        foreach (var cell in from.cells)
            hasChanged |= (cell.Sets & spared.bit) == 0 && grid.Remove(cell, digit);
        return hasChanged;
    }

    /// <summary>So many cells that share just so many digits keep those from the rest of their set.</summary>
    bool DisjointSubset(Set set)
    {
        Span<int> masks = stackalloc int[set.cells.Length];
        SetToMasks(set, masks);
        var hasChanged = Report(NakedGroup(4, masks), Technique.NakedQuad)
            || Report(NakedGroup(3, masks), Technique.NakedTriple)
            || Report(NakedGroup(2, masks), Technique.NakedPair);
        if (hasChanged)
            Normalize(set, masks);
        return hasChanged;
    }

    static void SetToMasks(Set set, Span<int> masks)
    {
        for (var i = 0; i < masks.Length; i++)
            masks[i] = set.cells[i].Candidates;
    }

    void Normalize(Set set, ReadOnlySpan<int> masks)
    {
        for (var i = 0; i < masks.Length; i++)
            grid.Remove(set.cells[i], ~masks[i]);
    }

    /// <summary>Only the last cell with exactly n candidates is tried as the heart of a group.</summary>
    static bool NakedGroup(int n, Span<int> masks)
    {
        var (anchor, members, hasChanged) = (0, 0, false);
        foreach (var mask in masks)
            anchor = Bitmask.GetOnBitAmount(mask) == n ? mask : anchor;
        foreach (var mask in masks)
            members += mask != 0 && (mask & ~anchor) == 0 ? 1 : 0;
        if (members != n)
            return false;

        foreach (ref var mask in masks)
        {
            if ((mask & ~anchor) != 0 && (mask & anchor) != 0)
                (mask, hasChanged) = (mask & ~anchor, true);
        }
        return hasChanged;
    }

    bool Report(bool hasChanged, Technique technique)
    {
        if (hasChanged)
            onUsed(technique);
        return hasChanged;
    }
}
