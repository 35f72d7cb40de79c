/*
 * Paints the sprites of the block puzzle in code: blocks, the hint, debris, the board's floor and
 * frame, and the menu miniatures. One list of piece colours feeds both Blocks and Debris, so a
 * colour has the same index in each. The miniatures are put together from the finished block
 * sprites, which is why Blocks is declared above them.
 */
namespace BlockPuzzle;

/// <summary>The game's sprites.</summary>
public static class BlockArt
{
    const float BLOCK = 120;
    const float RIM = 16;
    const float CORNER = 36;

    /// <summary>In the order of <see cref="BlockColor"/>.</summary>
    public static readonly IReadOnlyList<Sprite> Blocks = [.. PieceColors.Select(Block), Hint()];

    /// <summary>
    /// There is no entry for Suggest, so only the colours of real pieces may be looked up here.
    /// </summary>
    public static readonly IReadOnlyList<BreakingBlockVariation> Debris = [.. PieceColors.Select(DebrisOf)];

    /// <summary>A small picture of each board size, for the menu.</summary>
    public static readonly IReadOnlyList<Sprite> Miniatures =
    [
        Miniature("........", "........", ".....33.", "6....33.", "6..55...", "66.55..1", "2220.111", "4.40.5.5"),
        Miniature(
            "..........", "..........", "........1.", "3.......1.", "3...66..11",
            "3..66.....", "3.......00", "55.444..00", "55..4.2222", ".111.66..3"),
    ];

    /// <summary>Never drawn: the part of the world that must be in view.</summary>
    public static readonly Sprite Rink = new(Screen.WIDTH, Screen.HEIGHT, _ => { });

    /// <summary>
    /// Enum.GetValues sorts by value and Suggest is dropped, while Blocks adds the hint at its end.
    /// Indexing Blocks by colour therefore needs Suggest to stay the last value of the enum, with
    /// the others running from 0 without gaps.
    /// </summary>
    static IEnumerable<Color> PieceColors =>
        Enum.GetValues<BlockColor>().Where(color => color != BlockColor.Suggest).Select(Utilities.ConvertBlockColorToColor);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Floor(float side) => OnBoard(side, p => p.Fill(Figure.Box(p.Size, CORNER), Color.White));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Frame(float side) => OnBoard(side, p => p.Stroke(Figure.Box(p.Size - new Vector2(8), CORNER - 4), Color.White, 8));

    /// <summary>
    /// The art is 16 units larger than the board on every side. Frame shrinks its box by the 8
    /// units of its stroke, so the line, drawn half outside the box, ends at the sprite's edge.
    /// </summary>
    static Sprite OnBoard(float side, Action<Painter> paint)
    {
        var artSide = side * Sprite.ART_UNITS_PER_WORLD_UNIT + 2 * RIM;
        return new(artSide, artSide, paint) { Bleed = 2 };
    }

    /// <summary>A sweet with a bevel, a little smaller than its cell so that neighbours stand apart.</summary>
    static Sprite Block(Color color) => new(BLOCK, BLOCK, p =>
    {
        // The body is 105 high and raised by 4, so its top lies at 56.5, level with the dark box
        // behind it, and its bottom at -48.5, which leaves 8 units of the dark box showing as the
        // lower edge.
        var (body, face) = (Figure.Box(113, 105, 20).Moved(0, 4), Figure.Box(85, 77, 13).Moved(0, 3));
        p.Fill(Figure.Box(113, 113, 20), color.Darker(0.45f))
            .Fill(body, Brush.Linear(Anchor.TopLeft, Anchor.BottomRight, color.Lighter(0.45f), color, color.Darker(0.2f)))
            .Fill(face, Brush.Vertical(color.Lighter(0.04f), color.Lighter(0.22f)))
            .Within(face, q => q.Fill(Figure.Oval(170, 90).Moved(-24, 46), Color.White.WithAlpha(0.13f)))
            .Stroke(Figure.Svg("M-48 22 V36 Q-48 48 -36 48 H-14"), Color.White.WithAlpha(0.6f), 5);
    });

    static Sprite Hint() => new(BLOCK, BLOCK, p => p
        .Fill(Figure.Box(104, 104, 18), Color.White.WithAlpha(0.45f))
        .Stroke(Figure.Box(104, 104, 18), Color.White, 8)
        .Draw(ThemeArt.Sparkle, scale: 0.56f));

    /// <summary>
    /// Every part derives from the one colour, with a lighter, a plain and a darker shard so that
    /// the pieces stay distinct.
    /// </summary>
    static BreakingBlockVariation DebrisOf(Color color) => new(
        fractions:
        [
            Shard(color.Lighter(0.3f), new(-46, -34), new(48, -20), new(-6, 46)),
            Shard(color, new(-40, -40), new(36, -32), new(44, 30), new(-28, 42)),
            Shard(color.Darker(0.12f), new(-48, 0), new(0, -28), new(48, 6), new(8, 30)),
        ],
        smoke: new(100, 100, p => p.Fill(Figure.Circle(50), Brush.Radial(color.Lighter(0.6f).WithAlpha(0.8f), color.WithAlpha(0.35f), color.WithAlpha(0)))),
        kira: new(100, 100, p => p.Fill(Figure.Star(4, 50, 13, rounding: 4), Brush.Radial(Color.White, color.Lighter(0.6f)))));

    static Sprite Shard(Color color, params Vector2[] corners) =>
        new(100, 100, p => p.Fill(Figure.RoundedPolygon(12, corners), Brush.Vertical(color.Lighter(0.35f), color)));

    /// <summary>
    /// The rows must form a square, since their count also serves as the width: a shorter row would
    /// be read past its end.
    /// </summary>
    static Sprite Miniature(params string[] rows) => new(280, 280, p =>
    {
        // The cells share 260 of the 280 units, leaving a margin of 10 all round: 8 rows give a
        // pitch of 32.5, 10 rows give 26.
        var pitch = 260f / rows.Length;
        p.Fill(Figure.Box(p.Size, 22), Palette.Well);
        foreach (var (x, y) in new Vector2Int(rows.Length, rows.Length).Cells())
        {
            // Centres the grid on the origin and turns y over, as the first row is the top one.
            // With 8 rows, cell (0, 0) lands at (-113.75, 113.75).
            var at = new Vector2(x - (rows.Length - 1) / 2f, (rows.Length - 1) / 2f - y) * pitch;
            // A digit is the index of a block sprite, so '3' draws Blocks[3]; other characters
            // draw an empty cell.
            if (char.IsAsciiDigit(rows[y][x]))
                p.Draw(Blocks[rows[y][x] - '0'], at.X, at.Y, pitch / BLOCK);
            else
                p.Fill(Figure.Box(pitch - 3, pitch - 3, 5).Moved(at), Palette.Card);
        }
    });
}
