/// <summary>The small illustration of each game.</summary>
public static class GamePictures
{
    /// <summary>
    /// Static fields are set in the order they stand, so these colours come before the pictures
    /// whose painting reads them.
    /// </summary>
    static readonly Color Glass = Color.Hex(0xD6E0FF);
    static readonly Color Ivory = Color.Hex(0xFFFBEF);

    public static readonly Sprite TicTacToe = Picture(p => p
        .Neon(Figure.Svg("M-108 44 L-20 -44 M-108 -44 L-20 44"), Palette.Cyan, 17)
        .Neon(Figure.Circle(44).Moved(66, 0), Palette.Pink, 17));

    public static readonly Sprite WaterSort = Picture(p => p
        .At(-88, 0, Tube(Palette.Pink, Palette.Gold, Palette.Pink))
        .At(0, 0, Tube(Palette.Cyan, Palette.Cyan, Palette.Green, Palette.Gold))
        .At(88, 0, Tube(Palette.Green, Palette.Pink)));

    public static readonly Sprite Sudoku = Picture(p =>
    {
        // The string fills two rows of three, "5 3" above " 79"; a space still gets its empty
        // cell.
        foreach (var (i, digit) in "5 3 79".Index())
        {
            var (cell, isChosen) = (Figure.Box(72, 72, 14), digit == '7');
            // The 7 has index 4, so its column is 4 % 3 - 1 = 0 and it lands at (0, -40), the
            // middle of the lower row.
            p.At(80 * (i % 3 - 1), i < 3 ? 40 : -40, q => q
                .Fill(cell, isChosen ? Brush.Vertical(Palette.Violet.Lighter(0.2f), Palette.Violet) : Palette.Well)
                .Stroke(cell, Color.White.WithAlpha(0.14f), 2)
                .Fill(Figure.Of($"{digit}", 54), digit == '9' ? Palette.Cyan : Palette.Text));
        }
    });

    public static readonly Sprite BlockPuzzle = Picture(p =>
    {
        Color[] colors = [Palette.Orange, Palette.Blue, Palette.Blue, Palette.Blue, Palette.Orange, Palette.Orange, Palette.Green, Palette.Green];
        // Subtracting 1.5 centres the four columns, at -108, -36, 36 and 108. Blocks 68 wide at a
        // step of 72 leave gaps of 4.
        foreach (var (i, color) in colors.Index())
            p.Draw(ThemeArt.Button(color, radius: 14).At(68, 68), 72 * (i % 4 - 1.5f), i < 4 ? 36 : -36);
    });

    public static readonly Sprite ConnectDots = Picture(p =>
    {
        Flow(Palette.Green, new(-104, -46), new(-104, 46), new(30, 46));
        Flow(Palette.Pink, new(-30, -46), new(104, -46), new(104, 46));

        // The first and last points become the dots, painted after the line to cover its ends, so
        // a way needs at least one point.
        void Flow(Color color, params Vector2[] way) =>
            p.Neon(Figure.Line(way), color, 22).Fill(Figure.Circle(27).Moved(way[0]), color).Fill(Figure.Circle(27).Moved(way[^1]), color);
    });

    /// <summary>
    /// The middle tile comes last so that it lies over its tilted neighbours.
    /// </summary>
    public static readonly Sprite TileMatch = Picture(p => p.At(-102, -6, Tile, degrees: 9).At(102, -6, Tile, degrees: -9).At(0, 2, Tile));

    /// <summary>
    /// The trail is painted before the puck, which hides its blunt end: that side has its middle at
    /// the puck's centre, (32, 7).
    /// </summary>
    public static readonly Sprite AirHockey = Picture(p => p
        .Fill(Figure.Polygon(new(-44, -14), new(26, 28), new(38, -14)), Brush.Horizontal(Palette.Gold.WithAlpha(0), Palette.Gold.WithAlpha(0.5f)))
        .At(-86, -16, Mallet(Palette.Cyan))
        .At(116, 32, Mallet(Palette.Red), scale: 0.76f)
        .Glow(Figure.Circle(26).Moved(32, 7), Palette.Gold.WithAlpha(0.6f), 10)
        .Fill(Figure.Circle(24).Moved(32, 7), Brush.Vertical(Palette.Gold.Lighter(0.4f), Palette.Gold)));

    public static readonly Sprite Ludo = Picture(p => p.At(-104, 0, Pawn(Palette.Green)).At(104, 0, Pawn(Palette.Red)).At(0, 0, Die, degrees: -14));

    public static readonly Sprite VexoArrows = Picture(p => p.At(0, 42, q =>
    {
        // One upright arrow is turned about the disc's centre to make the fan. Its shaft starts 48
        // from that centre, just outside the disc's radius of 46.
        foreach (var (angle, color) in new[] { (-68, Palette.Gold), (0, Palette.Cyan), (68, Palette.Gold) })
            q.At(0, 0, r => r.Neon(Figure.Svg("M0 -48 V-120 M-11 -116 L0 -102 L11 -116 M-11 -131 L0 -117 L11 -131"), color, 5.5f), degrees: angle);
        q.Fill(Figure.Circle(46), Palette.Pink.Darker(0.55f)).Neon(Figure.Circle(46), Palette.Pink, 8).Stroke(Figure.Circle(26), Palette.Pink.WithAlpha(0.7f), 4);
    }));

    public static readonly Sprite Stackdrop = Picture(p =>
    {
        var hexagon = Figure.Regular(6, 54, rounding: 5).Moved(0, 36);
        // The slabs span -122 to 30 and 38 to 122, so the row stays centred around a gap of 8.
        Slab(Figure.Box(152, 60, 10).Moved(-46, -52), Palette.Violet);
        Slab(Figure.Box(84, 60, 10).Moved(80, -52), Palette.Cyan);
        p.Fill(hexagon, Palette.Gold.Darker(0.6f)).Neon(hexagon, Palette.Gold, 8)
            .Fill(Figure.Regular(6, 29, rounding: 4).Moved(0, 36), Brush.Vertical(Palette.Gold.Lighter(0.5f), Palette.Gold));

        void Slab(Figure slab, Color color) => p.Fill(slab, Brush.Vertical(color.Darker(0.15f), color.Darker(0.4f))).Stroke(slab, color.Lighter(0.3f), 4);
    });

    static Sprite Picture(Action<Painter> paint) => new(340, 190, paint) { Bleed = 24 };

    static Action<Painter> Tube(params Color[] waters) => p =>
    {
        var glass = Figure.Svg("M-25 84 V-62 A25 25 0 0 1 25 -62 V84 Z");
        p.Fill(glass, Color.White.WithAlpha(0.08f));
        p.Within(glass, q =>
        {
            // Waters are listed from the bottom up, layer i centred at -68 + 38 * i. The fourth is
            // centred at 46 and ends at 65.5, below the rim at 84; a fifth would run past it.
            // Boxes 39 high at a step of 38 overlap by 1, which leaves no seam.
            foreach (var (i, water) in waters.Index())
                q.Fill(Figure.Box(50, 39).Moved(0, -68 + 38 * i), water);
        });
        p.Stroke(Figure.Svg("M-13 62 V-54"), Color.White.WithAlpha(0.35f), 6).Stroke(glass, Glass, 4).Stroke(Figure.Svg("M-28 85 H28"), Glass, 8);
    };

    /// <summary>
    /// Painted from back to front: shadow, edge, face, fruit. The edge reaches down to -58 and the
    /// face to -47, so a strip of 11 shows as the tile's thickness.
    /// </summary>
    static void Tile(Painter p) => p
        .Glow(Figure.Box(100, 104, 20).Moved(0, -8), Color.Black.WithAlpha(0.4f), 5)
        .Fill(Figure.Box(100, 104, 20).Moved(0, -6), Color.Hex(0xC9B78C))
        .Fill(Figure.Box(100, 100, 20).Moved(0, 3), Brush.Vertical(Ivory, Color.Hex(0xF1E6CB)))
        .Fill(Figure.Of(Icon.FruitCherries, 74).Moved(0, 3), Color.Hex(0xE8304A));

    static Action<Painter> Mallet(Color color) => p => p
        .Fill(Figure.Circle(54), color.Darker(0.55f))
        .Neon(Figure.Circle(54), color, 11)
        .Fill(Figure.Circle(25), Brush.Vertical(color.Lighter(0.55f), color));

    static Action<Painter> Pawn(Color color) => p =>
    {
        // The head reaches down to 5 and the body up to 16, so they overlap, and as one figure
        // they share a single fill and outline.
        var pawn = Figure.RoundedPolygon(10, new(-46, -58), new(46, -58), new(12, 16), new(-12, 16)) + Figure.Circle(29).Moved(0, 34);
        p.Glow(Figure.Oval(92, 20).Moved(0, -62), Color.Black.WithAlpha(0.45f), 4)
            .Fill(pawn, Brush.Vertical(color.Lighter(0.25f), color.Darker(0.1f)))
            .Stroke(pawn, Color.White, 6)
            .Fill(Figure.Circle(7).Moved(-10, 44), Color.White.WithAlpha(0.6f));
    };

    static void Die(Painter p)
    {
        // The darker copy, 5 lower, shows under the face as the die's edge.
        p.Fill(Figure.Box(90, 90, 18).Moved(0, -5), Palette.QuietText).Fill(Figure.Box(90, 90, 18), Palette.Text);
        foreach (var pip in new Vector2[] { new(-23, 23), new(23, 23), new(0, 0), new(-23, -23), new(23, -23) })
            p.Fill(Figure.Circle(8.5f).Moved(pip), Palette.Card);
    }
}
