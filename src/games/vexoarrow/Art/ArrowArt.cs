namespace VexoArrow;

/// <summary>The game's pictures: neon arrows in eleven colours, the target, and the sparks.</summary>
public static class ArrowArt
{
    /// <summary>The target's ring, where the arrows' tips go in.</summary>
    public const float RING_RADIUS = 1.86f;

    const float UNITS = Sprite.ART_UNITS_PER_WORLD_UNIT;
    const float LINE = 9;
    const float BLEED = 22;

    /// <summary>Of the arrows, told apart by lightness as well as hue. The editor shows entries 0 and 10.</summary>
    public static readonly IReadOnlyList<Color> ArrowColors =
    [
        Palette.Cyan, Palette.Gold, Palette.Pink, Palette.Green, Palette.Violet, Palette.Orange,
        Palette.Blue, Palette.Red, Color.Hex(0xB8FF5C), Color.Hex(0xFFB3E1), Color.Hex(0xDDE3FF),
    ];

    public static readonly IReadOnlyList<Sprite> Arrows = [.. ArrowColors.Select(Arrow)];

    public static readonly Sprite Target = new(2 * 250, 2 * 250, p =>
    {
        var (ring, inner) = (RING_RADIUS * UNITS, 1.42f * UNITS);
        p.Glow(Figure.Circle(ring + 18), Palette.Pink.WithAlpha(0.22f), 26)
            .Fill(Figure.Circle(ring), Brush.Radial(Palette.Well.Mix(Palette.Pink, 0.22f), Palette.Well.Mix(Palette.Pink, 0.08f), Palette.Well))
            .Neon(Figure.Circle(inner), Palette.Pink.WithAlpha(0.45f), 4)
            .Neon(Figure.Circle(ring - 7), Palette.Pink, 15)
            .Stroke(Figure.Circle(ring - 7), Color.White.WithAlpha(0.35f), 3);
    })
    { Bleed = 40 };

    /// <summary>The flash of the target at a win, drawn over it and grown. Without a blur, since it is painted anew as it grows.</summary>
    public static readonly Sprite TargetFlash = new(2 * 200, 2 * 200, p => p
        .Stroke(Figure.Circle(RING_RADIUS * UNITS - 7), Color.White.WithAlpha(0.3f), 34)
        .Stroke(Figure.Circle(RING_RADIUS * UNITS - 7), Color.White, 13))
    { Bleed = 20 };

    public static readonly Sprite Spark = new(60, 16, p => p.Fill(Figure.Box(60, 16, 8), Brush.Horizontal(Color.White.WithAlpha(0), Color.White)))
    { Bleed = 2 };

    public static Sprite Arrow(Color color) => new(ArrowShape.FLETCHING_WIDTH * UNITS, ArrowShape.LENGTH * UNITS, p =>
    {
        var (tip, tail) = (ArrowShape.Tip * UNITS - LINE / 2, ArrowShape.Tail * UNITS + LINE / 2);
        var half = ArrowShape.FLETCHING_WIDTH * UNITS / 2 - LINE / 2;
        var chevronHeight = (ArrowShape.FLETCHING_LENGTH * UNITS - LINE) / 2;
        var shaft = Figure.Line(new(0, tip), new(0, tail));
        p.Neon(shaft, color, LINE).Neon(Chevron(tail + chevronHeight), color, LINE).Neon(Chevron(tail + 2 * chevronHeight), color, LINE)
            .Stroke(Figure.Line(new(0, tip - 6), new(0, tail + 10)), Color.White.WithAlpha(0.5f), 2.5f);

        Figure Chevron(float apex) => Figure.Line(new(-half, apex - chevronHeight), new(0, apex), new(half, apex - chevronHeight));
    })
    { Bleed = BLEED };
}
