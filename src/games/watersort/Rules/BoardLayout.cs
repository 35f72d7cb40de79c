/// <summary>
/// Where the tubes of a board stand, in the board's own units: one row for up to five tubes, else two, the upper one the
/// longer. The board is scaled once for the layout with the extra tube, so that showing it moves tubes but resizes none.
/// A board made small by its width spreads its rows further apart, the upper one rising into the room under the top bar,
/// so that it fills the height between the top bar and the tools rather than huddling in the middle.
/// </summary>
public static class BoardLayout
{
    public const int MAX_TUBES = 16;
    public const float PITCH = 1.45f;
    public const float ROW_GAP = 4.5f;
    public const float MAX_SCALE = 1.5f;
    public const float WIDTH = 10.2f;

    /// <summary>The least distance between the two rows' middles on the screen, in world units.</summary>
    public const float MIN_ROW_SPAN = 6.0f;

    /// <summary>The board's middle on the screen, in world units.</summary>
    public static readonly Vector2 CENTER = new(0, -0.7f);

    public static int PerRow(int tubes) => tubes <= 5 ? tubes : (tubes + 1) / 2;

    /// <summary>The scale of a board that starts with this many tubes, and fits both before and after an extra one joins.</summary>
    public static float ScaleFor(int tubes, bool mayGrow) =>
        MathF.Min(MAX_SCALE, WIDTH / (Math.Max(PerRow(tubes), mayGrow ? PerRow(tubes + 1) : 0) * PITCH));

    /// <summary>The rows' distance in the board's own units, for a board shown at this scale.</summary>
    public static float RowGap(float scale) => MathF.Max(ROW_GAP, MIN_ROW_SPAN / scale);

    /// <summary>The places of that many tubes, in order: the upper row left to right, then the lower, for a board at this scale.</summary>
    public static List<Vector2> Places(int tubes, float scale = MAX_SCALE)
    {
        if (tubes > MAX_TUBES)
            throw new ArgumentOutOfRangeException(nameof(tubes), $"A board holds at most {MAX_TUBES} tubes.");

        var upper = PerRow(tubes);
        var rows = tubes <= 5 ? 1 : 2;
        List<Vector2> places = [];
        for (var i = 0; i < tubes; i++)
        {
            var (row, column, inRow) = i < upper ? (0, i, upper) : (1, i - upper, tubes - upper);
            var y = rows == 1 ? 0 : row == 0 ? RowGap(scale) - ROW_GAP / 2 : -ROW_GAP / 2;
            places.Add(new((column - (inRow - 1) / 2f) * PITCH, y));
        }

        return places;
    }
}
