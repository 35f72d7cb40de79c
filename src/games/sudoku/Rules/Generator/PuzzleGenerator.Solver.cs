namespace Sudoku;

// Ruling candidates out as a person would, always with the simplest technique that gets anywhere.
public sealed partial class PuzzleGenerator
{
    const int MAX_PASSES = 100;

    /// <summary>Bit i stands for set i of <see cref="allSets"/>: the sets that each cell lies in.</summary>
    int[,] setsOf = new int[0, 0];

    // Candidates only ever go, so a set in which a technique found nothing finds nothing again until one of its cells changes: the walk
    // over the sets passes such a set by, which changes nothing but the time it takes.
    int changedSets;
    int setsForSingles;
    int setsForIntersections;
    int setsForGroups;

    /// <summary>The cells of each set of <see cref="allSets"/> in the current grid, in the set's order: a shortcut past the positions.</summary>
    Cell[][] cellsOf = [];

    readonly List<Vector2Int> places = [];
    readonly List<int> masks = [];

    /// <summary>The basic techniques are the hidden single and the intersections; the others add the naked groups.</summary>
    public void EliminateCandidates(bool basicTechniqueOnly)
    {
        var pass = 1;
        while (pass <= MAX_PASSES && (UseTeachnique(Technique.SinglePosition) || UseTeachnique(Technique.AreaReductingLine)
            || (!basicTechniqueOnly && UseTeachnique(Technique.NakedPair))))
            pass++;
        if (pass >= MAX_PASSES)
            Log.Info($"{pass}");
    }

    /// <summary>Applies the technique to the sets in order, up to the first that it changes; tells whether there was one.</summary>
    public bool UseTeachnique(Technique t)
    {
        (setsForSingles, setsForIntersections, setsForGroups) =
            (setsForSingles | changedSets, setsForIntersections | changedSets, setsForGroups | changedSets);
        changedSets = 0;
        return t switch
        {
            Technique.SinglePosition => Walk(ref setsForSingles, Technique.SinglePosition),
            Technique.AreaReductingLine or Technique.LineReductingArea => Walk(ref setsForIntersections, Technique.AreaReductingLine),
            Technique.NakedPair or Technique.NakedTriple or Technique.NakedQuad => Walk(ref setsForGroups, Technique.NakedPair),
            _ => false,
        };
    }

    bool Walk(ref int pendingSets, Technique technique)
    {
        for (; pendingSets != 0; pendingSets = Bitmask.WithoutLowestBit(pendingSets))
        {
            var i = Bitmask.LowestBit(pendingSets);
            var hasChanged = technique switch
            {
                Technique.SinglePosition => SinglePosition(allSets[i], cellsOf[i]),
                Technique.AreaReductingLine => ReductionIntersection(allSets[i], cellsOf[i]),
                _ => DisjointSubset(cellsOf[i]),
            };
            if (hasChanged)
                return true;
        }
        return false;
    }

    void InitSetsOf()
    {
        setsOf = new int[matrixSize, matrixSize];
        foreach (var (i, set) in allSets.Index())
        {
            foreach (var (x, y) in set.list)
                setsOf[x, y] |= 1 << i;
        }
    }

    /// <summary>Every set waits to be searched, as after a fresh grid.</summary>
    void MarkAllSetsChanged()
    {
        changedSets = (int)((1L << allSets.Count) - 1);
        cellsOf = [.. allSets.Select(set => set.list.Select(At).ToArray())];
    }

    Cell At(Vector2Int position) => matrix[position.X, position.Y];

    /// <summary>Rules the digit out of an empty cell, and tells whether it was a candidate.</summary>
    bool RemoveCandidate(Vector2Int position, int d) => At(position).IsEmpty && ClearBit(position, d);

    bool ClearBit(Vector2Int position, int d)
    {
        if (!At(position).IsExistCandidate(d))
            return false;
        At(position).RemoveCandidate(d);
        MarkChanged(position);
        return true;
    }

    void MarkChanged(Vector2Int position) => changedSets |= setsOf[position.X, position.Y];

    void SetMask(Cell cell, int mask)
    {
        if (cell.Mask != (mask & cell.realMask))
            changedSets |= setsOf[cell.position.X, cell.position.Y];
        cell.Mask = mask;
    }

    /// <summary>A digit with one place left in the set is all that can go there.</summary>
    bool SinglePosition(Set set, Cell[] cells)
    {
        var hasChanged = false;
        for (var (d, once) = (1, PlacedOnce(cells)); d <= matrixSize; d++)
        {
            if (!Bitmask.GetBit(once, d))
                continue;
            var only = cells[Bitmask.LowestBit(PlacesOf(cells, d))];
            if (only.Entropy == 1)
                continue;
            SetMask(only, Bitmask.OnBit(0, d));
            (hasChanged, once) = (true, PlacedOnce(cells));
        }
        return Report(hasChanged, Technique.SinglePosition);
    }

    /// <summary>The digits that just one empty cell of the set could take.</summary>
    static int PlacedOnce(Cell[] cells)
    {
        var (seen, twice) = (0, 0);
        foreach (var cell in cells)
        {
            var candidates = cell.IsEmpty ? cell.Mask : 0;
            (seen, twice) = (seen | candidates, twice | (seen & candidates));
        }
        return seen & ~twice;
    }

    /// <summary>Bit i is set when the set's i-th cell is empty and could take the digit.</summary>
    static int PlacesOf(Cell[] cells, int d)
    {
        var found = 0;
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i] is { IsEmpty: true } cell && cell.IsExistCandidate(d))
                found = Bitmask.OnBit(found, i);
        }
        return found;
    }

    bool ReductionIntersection(Set set, Cell[] cells)
    {
        var (seen, twice) = (0, 0);
        foreach (var cell in cells)
        {
            var candidates = cell.IsEmpty ? cell.Mask : 0;
            (seen, twice) = (seen | candidates, twice | (seen & candidates));
        }

        // A digit with fewer than two places changes nothing here, so only those with more are gathered.
        for (var d = 1; d <= matrixSize; d++)
        {
            if (!Bitmask.GetBit(twice, d))
                continue;
            places.Clear();
            for (var found = PlacesOf(cells, d); found != 0; found = Bitmask.WithoutLowestBit(found))
                places.Add(set.list[Bitmask.LowestBit(found)]);
            if (set.type == SudokuSetType.Area ? AreaReductingLine(places, d) : LineReductingArea(places, d))
                return true;
        }
        return false;
    }

    /// <summary>A digit whose places in an area all lie on one line can be nowhere else on that line.</summary>
    bool AreaReductingLine(List<Vector2Int> positions, int d)
    {
        if (positions.Count < 2)
            return false;

        var (first, (sameX, sameY)) = (positions[0], (true, true));
        foreach (var position in positions)
            (sameX, sameY) = (sameX && position.X == first.X, sameY && position.Y == first.Y);
        if (!sameX && !sameY)
            return false;

        var hasChanged = false;
        for (var i = 0; i < matrixSize; i++)
        {
            var position = sameX ? new Vector2Int(first.X, i) : new Vector2Int(i, first.Y);
            hasChanged |= !positions.Contains(position) && RemoveCandidate(position, d);
        }
        return Report(hasChanged, Technique.AreaReductingLine);
    }

    /// <summary>A digit whose places on a line all lie in one area can be nowhere else in that area.</summary>
    bool LineReductingArea(List<Vector2Int> positions, int d)
    {
        if (positions.Count < 2)
            return false;

        var start = AreaStartPosition(positions[0].X, positions[0].Y);
        foreach (var position in positions)
        {
            if (AreaStartPosition(position.X, position.Y) != start)
                return false;
        }

        var hasChanged = false;
        for (var dx = 0; dx < areaSize.X; dx++)
        {
            for (var dy = 0; dy < areaSize.Y; dy++)
            {
                var position = new Vector2Int(start.X + dx, start.Y + dy);
                hasChanged |= !positions.Contains(position) && RemoveCandidate(position, d);
            }
        }
        return Report(hasChanged, Technique.LineReductingArea);
    }

    /// <summary>So many cells that share just so many digits keep those from the rest of their set. Quads first, then triples, then pairs.</summary>
    bool DisjointSubset(Cell[] cells)
    {
        SetToMasks(cells);
        var hasChanged = Report(NakedGroup(4, masks), Technique.NakedQuad) || Report(NakedGroup(3, masks), Technique.NakedTriple)
            || Report(NakedGroup(2, masks), Technique.NakedPair);
        Normalize(cells, masks);
        return hasChanged;
    }

    /// <summary>The candidates of each cell of the set, 0 for a filled one.</summary>
    void SetToMasks(Cell[] cells)
    {
        masks.Clear();
        foreach (var cell in cells)
            masks.Add(cell.IsEmpty ? cell.Mask : 0);
    }

    void Normalize(Cell[] cells, List<int> masks)
    {
        for (var i = 0; i < masks.Count; i++)
        {
            if (cells[i].IsEmpty)
                SetMask(cells[i], masks[i]);
        }
    }

    /// <summary>Each entry with exactly n digits anchors a group, which replaces the one before: only the last anchor's group is tried.</summary>
    static bool NakedGroup(int n, List<int> masks)
    {
        var (anchor, group, members) = (-1, 0, 0);
        for (var k = 0; k < masks.Count; k++)
        {
            if (Bitmask.GetOnBitAmount(masks[k]) != n)
                continue;
            (anchor, group, members) = (k, Bitmask.OnBit(0, k), 1);
            for (var j = 0; j < masks.Count; j++)
            {
                if (j != k && masks[j] != 0 && Bitmask.GetOnBitAmount(masks[j]) <= n && (masks[j] & ~masks[k]) == 0)
                    (group, members) = (Bitmask.OnBit(group, j), members + 1);
            }
        }
        if (anchor < 0 || members != n)
            return false;

        var (digits, hasChanged) = (masks[anchor], false);
        for (var j = 0; j < masks.Count; j++)
        {
            if (!Bitmask.GetBit(group, j) && (masks[j] & digits) != 0)
                (masks[j], hasChanged) = (masks[j] & ~digits, true);
        }
        return hasChanged;
    }

    bool Report(bool hasChanged, Technique technique)
    {
        if (hasChanged)
            LogTechnique(technique);
        return hasChanged;
    }
}
