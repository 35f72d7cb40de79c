namespace Sudoku;

// Ruling candidates out as a person would, always with the simplest technique that gets anywhere.
public sealed partial class PuzzleGenerator
{
    const int MAX_PASSES = 100;
    const int ALL_DIGITS = -1;

    /// <summary>Bit i stands for set i of <see cref="allSets"/>: the three sets that each cell lies in, by the cell's place row by row.</summary>
    int[] setsOfCell = [];

    /// <summary>The cells of each set of <see cref="allSets"/>, in the order of its <see cref="Set.list"/>.</summary>
    Cell[][] cellsOfSet = [];

    // Candidates only ever go. So a set in which a technique found nothing finds nothing again until one of its own cells changes, and
    // the walk over the sets may pass it by: the first set to change is still the first in order, and only the time taken differs.
    // Each technique keeps the sets it has still to search; a change marks the sets of the changed cell for all three.
    int changedSets;
    int setsForSingles;
    int setsForIntersections;
    int setsForGroups;

    // Finer still for the intersections, which look at one digit at a time: a digit whose places in a set are as they were when the
    // set last had nothing to change has nothing to change now, as the cells it could be taken from have only lost candidates since.
    int[] changedDigits = [];
    int[] digitsForIntersections = [];

    /// <summary>For the tests, which check that passing by the unchanged sets makes the very same puzzles.</summary>
    internal bool searchesEverySet;

    readonly List<Vector2Int> places = [];
    int[] areaColumns = [];
    int[] masks = [];

    int AllSetsBits => (int)((1L << allSets.Count) - 1);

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
        if (searchesEverySet)
            MarkAllChanged();
        for (var sets = changedSets; sets != 0; sets = Bitmask.WithoutLowestBit(sets))
        {
            var i = Bitmask.LowestBit(sets);
            (digitsForIntersections[i], changedDigits[i]) = (digitsForIntersections[i] | changedDigits[i], 0);
        }
        (setsForSingles, setsForIntersections, setsForGroups) =
            (setsForSingles | changedSets, setsForIntersections | changedSets, setsForGroups | changedSets);
        changedSets = 0;
        return t switch
        {
            Technique.SinglePosition => Walk(ref setsForSingles, t),
            Technique.AreaReductingLine or Technique.LineReductingArea => Walk(ref setsForIntersections, t),
            Technique.NakedPair or Technique.NakedTriple or Technique.NakedQuad => Walk(ref setsForGroups, t),
            _ => false,
        };
    }

    /// <summary>The sets still to search, lowest first. One that changes stays to be searched again, as the next call starts with it.</summary>
    bool Walk(ref int pendingSets, Technique t)
    {
        for (; pendingSets != 0; pendingSets = Bitmask.WithoutLowestBit(pendingSets))
        {
            var i = Bitmask.LowestBit(pendingSets);
            var hasChanged = t switch
            {
                Technique.SinglePosition => SinglePosition(cellsOfSet[i]),
                Technique.AreaReductingLine or Technique.LineReductingArea => SearchIntersections(i),
                _ => DisjointSubset(cellsOfSet[i]),
            };
            if (hasChanged)
                return true;
        }
        return false;
    }

    bool SearchIntersections(int i)
    {
        var hasChanged = ReductionIntersection(allSets[i], cellsOfSet[i], digitsForIntersections[i]);

        // After a change the digits above the one that changed were not looked at.
        digitsForIntersections[i] = hasChanged ? ALL_DIGITS : 0;
        return hasChanged;
    }

    /// <summary>Every set waits to be searched for every digit, as after a fresh grid.</summary>
    void MarkAllChanged()
    {
        changedSets = AllSetsBits;
        Array.Fill(changedDigits, ALL_DIGITS);
    }

    /// <summary>Marks the sets of the cell at that place, row by row, as having lost those digits.</summary>
    void MarkChanged(int place, int digits)
    {
        for (var sets = setsOfCell[place]; sets != 0; sets = Bitmask.WithoutLowestBit(sets))
            changedDigits[Bitmask.LowestBit(sets)] |= digits;
        changedSets |= setsOfCell[place];
    }

    void IndexSets()
    {
        setsOfCell = new int[matrixSize * matrixSize];
        cellsOfSet = new Cell[allSets.Count][];
        for (var i = 0; i < allSets.Count; i++)
        {
            cellsOfSet[i] = [.. allSets[i].list.Select(position => matrix[position.X, position.Y])];
            foreach (var (x, y) in allSets[i].list)
                setsOfCell[x * matrixSize + y] |= 1 << i;
        }
        (masks, areaColumns) = (new int[matrixSize], new int[matrixSize]);
        (changedDigits, digitsForIntersections) = (new int[allSets.Count], new int[allSets.Count]);
        MarkAllChanged();
    }

    /// <summary>Rules the digit out of the cell at that place, row by row, and tells whether it was a candidate.</summary>
    bool ClearBit(int place, int d)
    {
        var cell = cells[place];
        if (!cell.IsExistCandidate(d))
            return false;
        cell.RemoveCandidate(d);
        MarkChanged(place, Bitmask.OnBit(0, d));
        return true;
    }

    /// <summary>Rules the digit out of an empty cell that is none of the spared ones, and tells whether it was a candidate there.</summary>
    bool RemoveCandidate(Vector2Int position, int d, List<Vector2Int> spared)
    {
        var place = position.X * matrixSize + position.Y;

        // Asked last, as the spared cells have the digit and most others no longer do.
        return Bitmask.GetBit(cells[place].OpenMask, d) && !IsAmong(position, spared) && ClearBit(place, d);
    }

    static bool IsAmong(Vector2Int position, List<Vector2Int> positions)
    {
        for (var i = 0; i < positions.Count; i++)
        {
            if (positions[i].X == position.X && positions[i].Y == position.Y)
                return true;
        }
        return false;
    }

    void SetMask(Cell cell, int mask)
    {
        if (cell.Mask != (mask & cell.realMask))
            MarkChanged(cell.position.X * matrixSize + cell.position.Y, cell.Mask ^ mask);
        cell.Mask = mask;
    }

    /// <summary>A digit with one place left in the set is all that can go there.</summary>
    internal bool SinglePosition(Cell[] cells)
    {
        var (hasChanged, once) = (false, PlacedOnce(cells));
        while (once != 0)
        {
            var d = Bitmask.LowestBit(once);
            once = Bitmask.WithoutLowestBit(once);
            var only = OnlyPlaceOf(cells, d);
            if (only.Entropy == 1)
                continue;

            SetMask(only, Bitmask.OnBit(0, d));
            hasChanged = true;

            // The cell's other digits went, so some of the higher ones may now have one place left, or none.
            once = PlacedOnce(cells) & -Bitmask.OnBit(0, d + 1);
        }
        return Report(hasChanged, Technique.SinglePosition);
    }

    static Cell OnlyPlaceOf(Cell[] cells, int d)
    {
        foreach (var cell in cells)
        {
            if (Bitmask.GetBit(cell.OpenMask, d))
                return cell;
        }
        throw new ArgumentException($"No place for {d}", nameof(d));
    }

    /// <summary>Tries the digits in order, or only those of <paramref name="digits"/>, and stops at the first that changes something.</summary>
    internal bool ReductionIntersection(Set set, Cell[] cells, int digits = ALL_DIGITS)
    {
        for (digits &= DigitsThatCouldPoint(set, cells); digits != 0; digits = Bitmask.WithoutLowestBit(digits))
        {
            var d = Bitmask.LowestBit(digits);
            places.Clear();
            foreach (var cell in cells)
            {
                if (Bitmask.GetBit(cell.OpenMask, d))
                    places.Add(cell.position);
            }
            if (set.type == SudokuSetType.Area ? AreaReductingLine(places, d) : LineReductingArea(places, d))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The digits with two places or more in the set, all on one line of an area or all in one area of a line: for any other digit the
    /// intersections change nothing, so a look at the set's parts spares gathering its places.
    /// </summary>
    int DigitsThatCouldPoint(Set set, Cell[] cells)
    {
        // In set order an area's cells come row by row, ay to a row; a line's cells come area by area, ay to an area along a board
        // row and ax along a board column.
        var partLength = set.type == SudokuSetType.Row ? areaSize.X : areaSize.Y;
        var areaColumns = this.areaColumns.AsSpan(0, partLength);
        areaColumns.Clear();
        var (seen, twice, part, inPart, partsSeen, partsTwice) = (0, 0, 0, 0, 0, 0);
        foreach (var cell in cells)
        {
            var candidates = cell.OpenMask;
            (seen, twice, part) = (seen | candidates, twice | (seen & candidates), part | candidates);
            areaColumns[inPart] |= candidates;
            if (++inPart < partLength)
                continue;
            (partsSeen, partsTwice, part, inPart) = (partsSeen | part, partsTwice | (partsSeen & part), 0, 0);
        }

        var inOnePart = partsSeen & ~partsTwice;
        if (set.type == SudokuSetType.Area)
        {
            var (columnsSeen, columnsTwice) = (0, 0);
            foreach (var column in areaColumns)
                (columnsSeen, columnsTwice) = (columnsSeen | column, columnsTwice | (columnsSeen & column));
            inOnePart |= columnsSeen & ~columnsTwice;
        }
        return twice & inOnePart;
    }

    /// <summary>The candidates that just one empty cell of the set has.</summary>
    static int PlacedOnce(Cell[] cells)
    {
        var (seen, twice) = (0, 0);
        foreach (var cell in cells)
        {
            var candidates = cell.OpenMask;
            (seen, twice) = (seen | candidates, twice | (seen & candidates));
        }
        return seen & ~twice;
    }

    /// <summary>A digit whose places in an area all lie on one line can be nowhere else on that line.</summary>
    internal bool AreaReductingLine(List<Vector2Int> positions, int d)
    {
        if (positions.Count < 2)
            return false;

        var (first, sameX, sameY) = (positions[0], true, true);
        for (var i = 1; i < positions.Count; i++)
            (sameX, sameY) = (sameX && positions[i].X == first.X, sameY && positions[i].Y == first.Y);
        if (!sameX && !sameY)
            return false;

        var hasChanged = false;
        for (var i = 0; i < matrixSize; i++)
        {
            var position = sameX ? new Vector2Int(first.X, i) : new Vector2Int(i, first.Y);
            hasChanged |= RemoveCandidate(position, d, positions);
        }
        return Report(hasChanged, Technique.AreaReductingLine);
    }

    /// <summary>A digit whose places on a line all lie in one area can be nowhere else in that area.</summary>
    internal bool LineReductingArea(List<Vector2Int> positions, int d)
    {
        if (positions.Count < 2)
            return false;

        var start = AreaStartPosition(positions[0].X, positions[0].Y);
        for (var i = 1; i < positions.Count; i++)
        {
            if (AreaStartPosition(positions[i].X, positions[i].Y) != start)
                return false;
        }

        var hasChanged = false;
        for (var dx = 0; dx < areaSize.X; dx++)
        {
            for (var dy = 0; dy < areaSize.Y; dy++)
            {
                var position = new Vector2Int(start.X + dx, start.Y + dy);
                hasChanged |= RemoveCandidate(position, d, positions);
            }
        }
        return Report(hasChanged, Technique.LineReductingArea);
    }

    /// <summary>So many cells that share just so many digits keep those from the rest of their set. Quads first, then triples, then pairs.</summary>
    internal bool DisjointSubset(Cell[] cells)
    {
        SetToMasks(cells, masks);
        var hasChanged = Report(NakedGroup(4, masks), Technique.NakedQuad) || Report(NakedGroup(3, masks), Technique.NakedTriple)
            || Report(NakedGroup(2, masks), Technique.NakedPair);
        Normalize(cells, masks);
        return hasChanged;
    }

    /// <summary>The candidates of each cell of the set, 0 for a filled one.</summary>
    static void SetToMasks(Cell[] cells, int[] masks)
    {
        for (var i = 0; i < cells.Length; i++)
            masks[i] = cells[i].OpenMask;
    }

    /// <summary>Each empty cell takes its entry as its candidates.</summary>
    void Normalize(Cell[] cells, int[] masks)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i].IsEmpty)
                SetMask(cells[i], masks[i]);
        }
    }

    /// <summary>
    /// Each entry with exactly n digits anchors a group of the entries that hold none but its digits, and replaces the group of the
    /// anchor before it: so only the last anchor's group is tried, and the others need not be gathered.
    /// </summary>
    internal static bool NakedGroup(int n, int[] masks)
    {
        var anchor = masks.Length - 1;
        while (anchor >= 0 && Bitmask.GetOnBitAmount(masks[anchor]) != n)
            anchor--;
        if (anchor < 0)
            return false;

        var (digits, members) = (masks[anchor], 0);
        foreach (var mask in masks)
            members += IsInGroup(mask, digits) ? 1 : 0;
        if (members != n)
            return false;

        var hasChanged = false;
        for (var j = 0; j < masks.Length; j++)
        {
            if (!IsInGroup(masks[j], digits) && (masks[j] & digits) != 0)
                (masks[j], hasChanged) = (masks[j] & ~digits, true);
        }
        return hasChanged;
    }

    /// <summary>
    /// The anchor itself, and every other entry that has a digit, no more than n of them and none outside the anchor's: as the anchor
    /// has n, the last is enough.
    /// </summary>
    static bool IsInGroup(int mask, int digits) => mask != 0 && (mask & ~digits) == 0;

    bool Report(bool hasChanged, Technique technique)
    {
        if (hasChanged)
            LogTechnique(technique);
        return hasChanged;
    }
}
