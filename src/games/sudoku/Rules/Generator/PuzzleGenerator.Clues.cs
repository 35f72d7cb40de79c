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

    /// <summary>The blanks of a puzzle of that difficulty, drawn anew on every call.</summary>
    public List<Vector2Int> BlankAreaWithDifficulty(GameDifficulty difficulty)
    {
        List<Vector2Int> blanks = [.. blankArea.OrderBy(_ => random.Next())];
        var s = blanks.Count;
        var revealed = difficulty switch
        {
            GameDifficulty.Easy => s * 3 / 4,
            GameDifficulty.Medium => s * 2 / 4,
            GameDifficulty.Hard => s / 4,
            _ => 0,
        };
        blanks.RemoveRange(0, revealed);
        return blanks;
    }

    /// <summary>One character to a cell, row by row, with '0' for a blank; without blanks, the solution.</summary>
    public string EncodedPuzzle(int[,] matrix, List<Vector2Int>? blankArea)
    {
        var text = new System.Text.StringBuilder(matrix.Length);
        for (var x = 0; x < matrix.GetLength(0); x++)
        {
            for (var y = 0; y < matrix.GetLength(1); y++)
                text.Append(IsClue(matrix, blankArea, x, y) ? (char)('0' + matrix[x, y]) : '0');
        }
        return text.ToString();
    }

    public string EncodedPuzzle(GameDifficulty difficulty) => EncodedPuzzle(board, BlankAreaWithDifficulty(difficulty));

    public string EncodedBoard() => EncodedPuzzle(board, null);

    static bool IsClue(int[,] matrix, List<Vector2Int>? blankArea, int x, int y) =>
        matrix[x, y] != 0 && blankArea?.Contains(new(x, y)) != true;

    void FindLongestChain()
    {
        longestChain = [];
        var best = 0;
        for (var p = 1; p < matrixSize; p++)
        {
            for (var q = p + 1; q <= matrixSize; q++)
            {
                used = new bool[matrixSize, matrixSize];
                var c = FindChain(p, q);
                if (c > best || (c == best && random.Next(TIE_ODDS) == 0))
                    (longestChain, best) = ([.. chain], c);
            }
        }
    }

    /// <summary>The length of the pair's longest sub-chain.</summary>
    int FindChain(int p, int q)
    {
        chain = [];
        foreach (var cell in matrix)
        {
            if (IsFree(cell.position.X, cell.position.Y, p, q))
                chain.Add(FindSubChain(cell.position.X, cell.position.Y, p, q));
        }
        return chain.Max(subChain => subChain.Count);
    }

    /// <summary>Walks along a column, then along a row, and so on, from one of the two digits to the other.</summary>
    List<Vector2Int> FindSubChain(int x, int y, int p, int q)
    {
        List<Vector2Int> subChain = [new(x, y)];
        used[x, y] = true;
        for (var alongColumn = true; ; alongColumn = !alongColumn)
        {
            var i = 0;
            while (i < matrixSize && !(alongColumn ? IsFree(i, y, p, q) : IsFree(x, i, p, q)))
                i++;
            if (i == matrixSize)
                return subChain;

            (x, y) = alongColumn ? (i, y) : (x, i);
            subChain.Add(new(x, y));
            used[x, y] = true;
        }
    }

    bool IsFree(int x, int y, int p, int q) => matrix[x, y].value is var value && (value == p || value == q) && !used[x, y];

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

    /// <summary>Fills in every empty cell that has one candidate left, and tells whether there was one.</summary>
    bool RevealDeduced()
    {
        var hasRevealed = false;
        foreach (var cell in matrix)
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
        var open = blankArea.FindAll(position => At(position).IsEmpty);
        var most = open.Count == 0 ? 0 : open.Max(position => At(position).Entropy);
        return open.FindAll(position => At(position).Entropy == most);
    }
}
