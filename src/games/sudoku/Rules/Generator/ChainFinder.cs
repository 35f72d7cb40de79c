namespace Sudoku;

/// <summary>
/// Finds the cycles of cells in which two digits of a solved grid could swap places. A puzzle needs a clue in each, or it would have
/// a second solution.
/// </summary>
public sealed class ChainFinder(int[,] board, Random random)
{
    /// <summary>A pair that ties with the best so far takes over one time in this many.</summary>
    const int TIE_ODDS = 4;

    readonly int side = board.GetLength(0);
    readonly bool[,] used = new bool[board.GetLength(0), board.GetLength(1)];
    readonly List<List<Vector2Int>> chain = [];

    /// <summary>The cycles of the pair of digits that has the longest one.</summary>
    public List<List<Vector2Int>> FindLongestChain()
    {
        List<List<Vector2Int>> longestChain = [];
        var best = 0;
        for (var p = 1; p < side; p++)
        {
            for (var q = p + 1; q <= side; q++)
            {
                var length = FindChain(p, q);
                if (length > best || (length == best && random.Next(TIE_ODDS) == 0))
                    (longestChain, best) = ([.. chain], length);
            }
        }
        return longestChain;
    }

    int FindChain(int p, int q)
    {
        Array.Clear(used);
        chain.Clear();
        for (var x = 0; x < side; x++)
        {
            for (var y = 0; y < side; y++)
            {
                if (IsFree(x, y, p, q))
                    chain.Add(FindSubChain(x, y, p, q));
            }
        }
        return chain.Max(cycle => cycle.Count);
    }

    /// <summary>Walks along a column, then along a row, and so on, from one of the two digits to the other.</summary>
    List<Vector2Int> FindSubChain(int x, int y, int p, int q)
    {
        List<Vector2Int> cycle = new(2 * side);
        for (var alongColumn = true; ; alongColumn = !alongColumn)
        {
            cycle.Add(new(x, y));
            used[x, y] = true;

            var i = 0;
            while (i < side && !(alongColumn ? IsFree(i, y, p, q) : IsFree(x, i, p, q)))
                i++;
            if (i == side)
                return cycle;
            (x, y) = alongColumn ? (i, y) : (x, i);
        }
    }

    bool IsFree(int x, int y, int p, int q) => (board[x, y] == p || board[x, y] == q) && !used[x, y];
}
