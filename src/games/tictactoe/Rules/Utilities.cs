namespace TicTacToe;

/// <summary>The game's directions, its size cycle and its chance test.</summary>
public static class Utilities
{
    public const float Infinity = 10_000_000;
    public const int AXES = 4;

    /// <summary>Clockwise from the left, with y growing downward. Entry i + 4 is the opposite of entry i.</summary>
    public static readonly IReadOnlyList<Vector2Int> Directions =
        [new(-1, 0), new(-1, -1), new(0, -1), new(1, -1), new(1, 0), new(1, 1), new(0, 1), new(-1, 1)];

    /// <summary>In the world, where y grows upward; 0 for a step that is none of the <see cref="Directions"/>.</summary>
    public static float DirectionToAngle(Vector2Int direction) =>
        Directions.Contains(direction) ? MathF.Round(new Vector2(direction.X, -direction.Y).Angle) : 0;

    /// <summary>Never at 0; otherwise when a number drawn uniformly from [0, 100] is at most the percent.</summary>
    public static bool WithChanceOverPercent(float percent) => WithChanceOverPercent(percent, Random.Shared);

    /// <summary>The same, drawn from the given generator, so that a seeded bot plays the same game again.</summary>
    public static bool WithChanceOverPercent(float percent, Random random) => percent != 0 && random.NextSingle() * 100 <= percent;

    public static MatrixBuildSize NextMatrixBuildSize(MatrixBuildSize size) => Cycle(size, 1);

    public static MatrixBuildSize PrevMatrixBuildSize(MatrixBuildSize size) => Cycle(size, -1);

    /// <summary>A count of -1 logs the whole list.</summary>
    public static void LogIntList(IReadOnlyList<int> list, int numberOfFirstLoggingElements = -1) => Log.Warning(string.Concat(
        list.Take(numberOfFirstLoggingElements == -1 ? list.Count : numberOfFirstLoggingElements).Select(number => $"{number}/")));

    static MatrixBuildSize Cycle(MatrixBuildSize size, int step)
    {
        var sizes = MatrixBuildSizes.Offered;
        return size.Number == 0 ? MatrixBuildSize.AnySize : sizes[(size.Number - 1 + step + sizes.Count) % sizes.Count];
    }
}
