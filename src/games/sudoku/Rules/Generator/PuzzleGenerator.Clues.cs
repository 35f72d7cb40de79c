namespace Sudoku;

// Choosing the clues: one in each swap cycle of the longest chain, then one wherever logic is stuck. All that logic deduced may stay blank.
public sealed partial class PuzzleGenerator
{
    /// <summary>A pair that ties with the best so far takes over one time in this many.</summary>
    const int TIE_ODDS = 4;

    /// <summary>Cells already taken into a sub-chain of the pair being followed.</summary>
    public bool[,] used = new bool[0, 0];

    /// <summary>The sub-chains of the pair being followed: cycles of cells in which its two digits could swap places.</summary>
    public List<List<Vector2Int>> chain = [];

    public List<List<Vector2Int>> longestChain = [];

    /// <summary>The cells that may be left blank.</summary>
    public List<Vector2Int> blankArea = [];

    /// <summary>The cells deduced while the clues are chosen.</summary>
    public List<Vector2Int> temporaryArea = [];

    /// <summary>The cells that no chain holds.</summary>
    public List<Vector2Int> unoccupiedArea = [];

    /// <summary>Emptied sub-chains, kept to be filled again: a puzzle follows 36 pairs.</summary>
    readonly Stack<List<Vector2Int>> spareSubChains = [];

    readonly List<Vector2Int> maxEntropyPositions = [];

    // Where each digit stands in the solved grid, in each row and in each column: each line holds it once, so a walk along a line for
    // one of two digits need only look at two cells.
    int[] columnOfDigitInRow = [];
    int[] rowOfDigitInColumn = [];

    /// <summary>The blanks of a puzzle of that difficulty, drawn anew on every call.</summary>
    public List<Vector2Int> BlankAreaWithDifficulty(GameDifficulty difficulty)
    {
        // The engine's generator, and not one of its own, so that a seed gives the same puzzles.
        var (blanks, keys) = (blankArea.ToArray(), new int[blankArea.Count]);
        for (var i = 0; i < keys.Length; i++)
            keys[i] = random.Next();
        Array.Sort(keys, blanks);

        var s = blanks.Length;
        var revealed = difficulty switch
        {
            GameDifficulty.Easy => s * 3 / 4,
            GameDifficulty.Medium => s * 2 / 4,
            GameDifficulty.Hard => s / 4,
            _ => 0,
        };
        return [.. blanks.AsSpan(revealed)];
    }

    /// <summary>One character to a cell, row by row, with '0' for a blank; without blanks, the solution.</summary>
    public string EncodedPuzzle(int[,] matrix, List<Vector2Int>? blankArea)
    {
        var (rows, columns) = (matrix.GetLength(0), matrix.GetLength(1));
        return string.Create(matrix.Length, (matrix, blankArea, columns), static (text, puzzle) =>
        {
            var (matrix, blankArea, columns) = puzzle;
            for (var i = 0; i < text.Length; i++)
                text[i] = (char)('0' + Math.Max(0, matrix[i / columns, i % columns]));
            foreach (var (x, y) in blankArea ?? [])
                text[x * columns + y] = '0';
        });
    }

    public string EncodedPuzzle(GameDifficulty difficulty) => EncodedPuzzle(board, BlankAreaWithDifficulty(difficulty));

    public string EncodedBoard() => EncodedPuzzle(board, null);

    void FindLongestChain()
    {
        if (columnOfDigitInRow.Length != (matrixSize + 1) * matrixSize)
            (columnOfDigitInRow, rowOfDigitInColumn) = (new int[(matrixSize + 1) * matrixSize], new int[(matrixSize + 1) * matrixSize]);
        foreach (var cell in cells)
        {
            var (x, y, d) = (cell.position.X, cell.position.Y, cell.value);
            (columnOfDigitInRow[d * matrixSize + x], rowOfDigitInColumn[d * matrixSize + y]) = (y, x);
        }

        Empty(longestChain);
        var best = 0;
        for (var p = 1; p < matrixSize; p++)
        {
            for (var q = p + 1; q <= matrixSize; q++)
            {
                Array.Clear(used);
                var c = FindChain(p, q);
                if (c > best || (c == best && random.Next(TIE_ODDS) == 0))
                {
                    Empty(longestChain);
                    foreach (var subChain in chain)
                    {
                        longestChain.Add(SpareSubChain());
                        longestChain[^1].AddRange(subChain);
                    }
                    best = c;
                }
            }
        }
    }

    /// <summary>The length of the pair's longest sub-chain.</summary>
    int FindChain(int p, int q)
    {
        Empty(chain);
        var longest = 0;
        for (var x = 0; x < matrixSize; x++)
        {
            // The row's two cells of the pair, from the left: the only ones in it with either digit.
            var (left, right) = Ordered(ColumnOf(p, x), ColumnOf(q, x));
            foreach (var y in (ReadOnlySpan<int>)[left, right])
            {
                if (used[x, y])
                    continue;
                chain.Add(FindSubChain(x, y, p, q));
                longest = Math.Max(longest, chain[^1].Count);
            }
        }
        return longest;
    }

    /// <summary>Walks along a column, then along a row, and so on, from one of the two digits to the other.</summary>
    List<Vector2Int> FindSubChain(int x, int y, int p, int q)
    {
        var subChain = SpareSubChain();
        subChain.Add(new(x, y));
        used[x, y] = true;
        for (var alongColumn = true; ; alongColumn = !alongColumn)
        {
            // The first cell of the line with either digit that is not taken yet, from the top or from the left.
            var (first, second) = alongColumn ? Ordered(RowOf(p, y), RowOf(q, y)) : Ordered(ColumnOf(p, x), ColumnOf(q, x));
            var i = !IsUsed(first) ? first : !IsUsed(second) ? second : -1;
            if (i < 0)
                return subChain;

            (x, y) = alongColumn ? (i, y) : (x, i);
            subChain.Add(new(x, y));
            used[x, y] = true;

            bool IsUsed(int along) => alongColumn ? used[along, y] : used[x, along];
        }
    }

    int ColumnOf(int d, int x) => columnOfDigitInRow[d * matrixSize + x];

    int RowOf(int d, int y) => rowOfDigitInColumn[d * matrixSize + y];

    static (int, int) Ordered(int a, int b) => a < b ? (a, b) : (b, a);

    /// <summary>An empty sub-chain, one that was emptied when there is one.</summary>
    List<Vector2Int> SpareSubChain() => spareSubChains.Count > 0 ? spareSubChains.Pop() : new(2 * matrixSize);

    void Empty(List<List<Vector2Int>> chains)
    {
        foreach (var subChain in chains)
        {
            subChain.Clear();
            spareSubChains.Push(subChain);
        }
        chains.Clear();
    }

    void RevealPosition(int x, int y)
    {
        matrix[x, y].value = board[x, y];
        Collapse(x, y, board[x, y]);
    }

    void Expansion()
    {
        blankArea.AddRange(unoccupiedArea);
        while (true)
        {
            EliminateCandidates(basicTechniqueOnly: false);
            if (RevealDeduced())
                continue;

            var most = GetMaxEntropyPositions();
            if (most.Count == 0)
                break;
            var (x, y) = most[random.Next(most.Count)];
            RevealPosition(x, y);
            blankArea.Remove(new(x, y));
        }
        blankArea.AddRange(temporaryArea);
        temporaryArea.Clear();
    }

    /// <summary>Fills in every empty cell that has one candidate left, row by row, and tells whether there was one.</summary>
    bool RevealDeduced()
    {
        var hasRevealed = false;
        foreach (var cell in cells)
        {
            if (!cell.IsEmpty || cell.Entropy != 1)
                continue;
            RevealPosition(cell.position.X, cell.position.Y);
            hasRevealed = true;
            if (blankArea.Remove(cell.position))
                temporaryArea.Add(cell.position);
        }
        return hasRevealed;
    }

    /// <summary>The empty cells of the blank list with the most candidates, in its order.</summary>
    List<Vector2Int> GetMaxEntropyPositions()
    {
        var most = 0;
        maxEntropyPositions.Clear();
        foreach (var position in blankArea)
        {
            var cell = matrix[position.X, position.Y];
            if (!cell.IsEmpty || cell.Entropy < most)
                continue;
            if (cell.Entropy > most)
            {
                most = cell.Entropy;
                maxEntropyPositions.Clear();
            }
            maxEntropyPositions.Add(position);
        }
        return maxEntropyPositions;
    }
}
