using ConnectDot;

namespace Tools.ConnectDotGame;

/// <summary>What every shipped level must be.</summary>
public static class LevelAudit
{
    /// <summary>
    /// How many steps the search that proves a level's solution the only one may take. A level that needs more is not
    /// shipped, which keeps the proof of every level quick enough to run with the tests.
    /// </summary>
    public const int PROOF_BUDGET = 50_000;

    /// <summary>Whether the stored solution is proved the only one, so that a hint can tell a wrong path from a right one.</summary>
    public static bool HasOneSolution(LevelData level) =>
        SolutionCounter.Of(level.ToMatrix(), budget: PROOF_BUDGET) is { Solutions: 1, IsExact: true };

    public static void Check(LevelData level)
    {
        Tools.Check.That(level.HasSolution(), "the stored solution joins every pair and covers every playable cell");
        foreach (var cells in level.paths.Select(path => path.Positions))
        {
            var contacts = cells.Sum(cell => PathWeaver.DIRECTIONS.Count(way => cells.Contains(cell + way)));
            Tools.Check.That(cells.Count >= PathWeaver.MIN_LENGTH, "a path has at least three cells");
            Tools.Check.That(contacts == 2 * (cells.Count - 1), "a path never runs alongside itself");
        }
    }

    /// <summary>The same for levels that differ only by turning, mirroring or the names of their colours.</summary>
    public static string Fingerprint(LevelData level)
    {
        List<string> views = [];
        var matrix = level.ToMatrix();
        for (var turn = 0; turn < 4; turn++)
        {
            // Two mirrorings make a quarter turn.
            views.Add(Describe(matrix = Mapped(matrix, new(matrix.Size.Y, matrix.Size.X), cell => new(cell.Y, cell.X))));
            var width = matrix.Size.X;
            views.Add(Describe(matrix = Mapped(matrix, matrix.Size, cell => cell with { X = width - 1 - cell.X })));
        }
        return views.Min(StringComparer.Ordinal)!;
    }

    static int[,] Mapped(int[,] matrix, Vector2Int size, Func<Vector2Int, Vector2Int> source)
    {
        var mapped = new int[size.X, size.Y];
        foreach (var cell in size.Cells())
            mapped.At(cell) = matrix.At(source(cell));
        return mapped;
    }

    static string Describe(int[,] matrix)
    {
        List<int> codes = [.. matrix.Cast<int>()];
        List<int> colors = [.. codes.Where(CellCodes.IsDot).Distinct()];
        return $"{matrix.Size} {string.Join(' ', codes.Select(code => CellCodes.IsDot(code) ? colors.IndexOf(code) + 1 : code))}";
    }
}
