/*
 * Picks which cells of a solved board may be blank by replaying its solution on the candidate
 * grid. One cell in each cycle of the longest swap chain becomes a clue; then the solver's
 * eliminations alternate with reveals, and another clue is given only when no cell is down to one
 * candidate. The blanks returned are all the cells but the clues.
 */
namespace Sudoku;

/// <summary>Solves a known grid from nothing, and gives itself a clue whenever logic is stuck. What it deduced may stay blank.</summary>
public sealed class ClueSelector(CandidateGrid grid, LogicSolver solver, int[,] board, Random random)
{
    readonly List<Vector2Int> blankArea = [];

    /// <summary>The cells deduced so far.</summary>
    readonly List<Vector2Int> temporaryArea = [];

    public List<Vector2Int> ChooseBlanks()
    {
        var longestChain = new ChainFinder(board, random).FindLongestChain();
        grid.InitMatrix();
        foreach (var cycle in longestChain)
        {
            blankArea.AddRange(cycle);
            GiveClueAmong(cycle);
        }

        // Clues have already left blankArea, so only the IsEmpty test keeps them out here.
        List<Vector2Int> unoccupiedArea = [.. grid.cells.Where(cell => cell.IsEmpty).Select(cell => cell.Position).Except(blankArea)];
        Expansion(unoccupiedArea);
        return blankArea;
    }

    void Expansion(List<Vector2Int> unoccupiedArea)
    {
        blankArea.AddRange(unoccupiedArea);
        // From here blankArea holds exactly the empty cells, and each turn reveals at least one,
        // so the loop ends.
        while (blankArea.Count > 0)
        {
            solver.EliminateCandidates(basicTechniqueOnly: false);
            if (!RevealDeduced())
                GiveClueAmong(GetMaxEntropyPositions());
        }
        blankArea.AddRange(temporaryArea);
        temporaryArea.Clear();
    }

    bool RevealDeduced()
    {
        var before = temporaryArea.Count;
        // A reveal narrows its neighbours at once, so later cells can fall in the same scan.
        foreach (var cell in grid.cells)
        {
            if (!cell.IsEmpty || cell.Entropy != 1)
                continue;
            RevealPosition(cell.Position.X, cell.Position.Y);
            temporaryArea.Add(cell.Position);
        }
        return temporaryArea.Count > before;
    }

    List<Vector2Int> GetMaxEntropyPositions()
    {
        var most = blankArea.Max(position => grid.matrix.At(position).Entropy);
        return blankArea.FindAll(position => grid.matrix.At(position).Entropy == most);
    }

    void GiveClueAmong(List<Vector2Int> positions)
    {
        var (x, y) = positions[random.Next(positions.Count)];
        RevealPosition(x, y);
    }

    void RevealPosition(int x, int y)
    {
        grid.matrix[x, y].Value = board[x, y];
        grid.Collapse(x, y, board[x, y]);
        blankArea.Remove(new(x, y));
    }
}
