namespace Sudoku;

// Ruling candidates out as a person would, always with the simplest technique that gets anywhere.
public sealed partial class PuzzleGenerator
{
    const int MAX_PASSES = 100;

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
        foreach (var set in allSets)
        {
            var hasChanged = t switch
            {
                Technique.SinglePosition => SinglePosition(set),
                Technique.AreaReductingLine or Technique.LineReductingArea => ReductionIntersection(set),
                Technique.NakedPair or Technique.NakedTriple or Technique.NakedQuad => DisjointSubset(set),
                _ => false,
            };
            if (hasChanged)
                return true;
        }
        return false;
    }

    Cell At(Vector2Int position) => matrix[position.X, position.Y];

    /// <summary>The places of the set's empty cells that could still take the digit.</summary>
    List<Vector2Int> PositionsOf(Set set, int d) => set.list.FindAll(position => At(position).IsEmpty && At(position).IsExistCandidate(d));

    /// <summary>A digit with one place left in the set is all that can go there.</summary>
    bool SinglePosition(Set set)
    {
        var hasChanged = false;
        for (var d = 1; d <= matrixSize; d++)
        {
            if (PositionsOf(set, d) is [var only] && At(only).Entropy != 1)
                (At(only).mask, hasChanged) = (Bitmask.OnBit(0, d), true);
        }
        return Report(hasChanged, Technique.SinglePosition);
    }

    bool ReductionIntersection(Set set)
    {
        for (var d = 1; d <= matrixSize; d++)
        {
            var positions = PositionsOf(set, d);
            if (set.type == SudokuSetType.Area ? AreaReductingLine(positions, d) : LineReductingArea(positions, d))
                return true;
        }
        return false;
    }

    /// <summary>A digit whose places in an area all lie on one line can be nowhere else on that line.</summary>
    bool AreaReductingLine(List<Vector2Int> positions, int d)
    {
        if (positions.Count < 2)
            return false;

        var range = Enumerable.Range(0, matrixSize);
        IEnumerable<Vector2Int>? line = positions.All(position => position.X == positions[0].X)
            ? range.Select(y => new Vector2Int(positions[0].X, y))
            : positions.All(position => position.Y == positions[0].Y) ? range.Select(x => new Vector2Int(x, positions[0].Y)) : null;
        return line is not null && Report(RemoveOutside(line, positions, d), Technique.AreaReductingLine);
    }

    /// <summary>A digit whose places on a line all lie in one area can be nowhere else in that area.</summary>
    bool LineReductingArea(List<Vector2Int> positions, int d)
    {
        if (positions.Count < 2)
            return false;

        var start = AreaStartPosition(positions[0].X, positions[0].Y);
        if (!positions.All(position => AreaStartPosition(position.X, position.Y) == start))
            return false;
        var area = areaSize.Cells().Select(cell => start + cell);
        return Report(RemoveOutside(area, positions, d), Technique.LineReductingArea);
    }

    bool RemoveOutside(IEnumerable<Vector2Int> cells, List<Vector2Int> spared, int d)
    {
        var hasChanged = false;
        foreach (var position in cells)
        {
            var cell = At(position);
            if (!cell.IsEmpty || spared.Contains(position) || !cell.IsExistCandidate(d))
                continue;
            cell.RemoveCandidate(d);
            hasChanged = true;
        }
        return hasChanged;
    }

    /// <summary>So many cells that share just so many digits keep those from the rest of their set. Quads first, then triples, then pairs.</summary>
    bool DisjointSubset(Set set)
    {
        var masks = SetToMasks(set);
        var hasChanged = NakedGroup(4, masks) || NakedGroup(3, masks) || NakedGroup(2, masks);
        Normalize(set, masks);
        return hasChanged;
    }

    /// <summary>The candidates of each cell of the set, 0 for a filled one.</summary>
    List<int> SetToMasks(Set set) => set.list.ConvertAll(position => At(position).IsEmpty ? At(position).Mask : 0);

    void Normalize(Set set, List<int> masks)
    {
        foreach (var (i, position) in set.list.Index())
        {
            if (At(position).IsEmpty)
                At(position).Mask = masks[i];
        }
    }

    /// <summary>Each entry with exactly n digits anchors a group, which replaces the one before: only the last anchor's group is tried.</summary>
    bool NakedGroup(int n, List<int> masks)
    {
        var (anchor, group) = (-1, new List<int>());
        for (var k = 0; k < masks.Count; k++)
        {
            if (Bitmask.GetOnBitAmount(masks[k]) != n)
                continue;
            anchor = k;
            group = [k];
            for (var j = 0; j < masks.Count; j++)
            {
                if (j != k && masks[j] != 0 && Bitmask.GetOnBitAmount(masks[j]) <= n && (masks[j] & ~masks[k]) == 0)
                    group.Add(j);
            }
        }
        if (anchor < 0 || group.Count != n)
            return false;

        var (digits, hasChanged) = (masks[anchor], false);
        for (var j = 0; j < masks.Count; j++)
        {
            if (!group.Contains(j) && (masks[j] & digits) != 0)
                (masks[j], hasChanged) = (masks[j] & ~digits, true);
        }
        return Report(hasChanged, n switch { 4 => Technique.NakedQuad, 3 => Technique.NakedTriple, _ => Technique.NakedPair });
    }

    bool Report(bool hasChanged, Technique technique)
    {
        if (hasChanged)
            LogTechnique(technique);
        return hasChanged;
    }
}
