/*
 * Stateless static helpers that turn block colours into display colours, compare numbers, roll a
 * chance and place grid cells in the scene.
 */
namespace BlockPuzzle;

/// <summary>The game's colour table and small sums.</summary>
public static class Utilities
{
    public static readonly Color ClearWhite = Color.White.WithAlpha(0);

    /// <summary>
    /// Suggest, like a number outside the enum, falls through to white.
    /// </summary>
    public static Color ConvertBlockColorToColor(BlockColor blockColor) => blockColor switch
    {
        BlockColor.Pink => ColorInt(244, 91, 228),
        BlockColor.Green => ColorInt(3, 181, 23),
        BlockColor.Blue => ColorInt(33, 88, 233),
        BlockColor.Aqua => ColorInt(33, 206, 235),
        BlockColor.Red => ColorInt(217, 47, 36),
        BlockColor.Yellow => ColorInt(234, 184, 11),
        BlockColor.Purple => ColorInt(162, 53, 237),
        _ => Color.White,
    };

    /// <summary>How far x lies outside the closed span between the segment's two numbers.</summary>
    public static int DiffWithSegment(int x, Vector2Int segment) =>
        Math.Abs(x - Math.Clamp(x, Min(segment.X, segment.Y), Max(segment.X, segment.Y)));

    public static Color ColorInt(int r, int g, int b) => Color.Bytes(r, g, b);

    public static T Max<T>(T a, T b) where T : INumber<T> => T.Max(a, b);

    public static T Min<T>(T a, T b) where T : INumber<T> => T.Min(a, b);

    /// <summary>
    /// The percentage runs from 0 to 100 and is divided down to a fraction, so 25 is passed on as
    /// 0.25.
    /// </summary>
    public static bool WithChanceOverPercent(float percent) => Korvane.System.General.FastMath.GachaSucceeded(percent / 100);

    /// <summary>
    /// Grid rows count downwards while y here grows upwards, hence the minus. With squares of 1 and
    /// a spacing of 0.1, cell (2, 3) lies at (2.2, -3.3).
    /// </summary>
    public static Vector2 RealPosition(Vector2Int gridPos, Vector2 squareSize, Vector2 spacing) =>
        (squareSize + spacing) * new Vector2(gridPos.X, -gridPos.Y);
}
