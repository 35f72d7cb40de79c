/*
 * Paints the economy's pictures in code, as vector figures in coordinates centred on the sprite
 * with y pointing up. Pictures with one form are static fields painted by a lambda, while the
 * wheel and the day slot depend on an argument and go through a shared cache. The wheel, its lane
 * light and the prize radii all build on one radius and one lane count, so they must change
 * together. Within each painter later fills cover earlier ones, so the order of calls is the order
 * of layers.
 */
using System.Collections.Concurrent;

/// <summary>The pictures of the game's economy: coins, gems and hints, the two wheels and their pointer, the gift and the day slots.</summary>
public static class EconomyArt
{
    /// <summary>
    /// The coloured lanes end 30 short of this, at 350, which leaves a gold rim for the bulbs.
    /// </summary>
    public const float WHEEL_RADIUS = 380;
    public const int LANES = 8;

    /// <summary>Where a lane's prize stands from the wheel's middle, and its text a little further in, on a dark band.</summary>
    public const float LANE_RADIUS = 240;
    /// <summary>
    /// Comes to 196, the middle of the dark band.
    /// </summary>
    const float TEXT_RADIUS = LANE_RADIUS - 44;

    /// <summary>
    /// Keys are boxed tuples, which compare by value, so an equal lane count or colour finds the
    /// sprite made before. The method's name in the key keeps the two kinds apart. Nothing here
    /// removes an entry, so each new colour adds one.
    /// </summary>
    static readonly ConcurrentDictionary<object, Sprite> made = [];

    /// <summary>
    /// Indexed by lane, clockwise from the top; a wheel with more than eight lanes starts again at
    /// violet.
    /// </summary>
    static readonly Color[] laneColors = [Palette.Violet, Palette.Blue, Palette.Pink, Palette.Cyan, Palette.Orange, Palette.Green, Palette.Red, Palette.Gold];

    /// <summary>
    /// The dark copy beneath reaches 52 down, past the sprite's half height of 50 and within the
    /// bleed.
    /// </summary>
    public static readonly Sprite Coin = new(100, 100, p => p
        .Fill(Figure.Circle(48).Moved(0, -4), Palette.Orange.Darker(0.25f))
        .Fill(Figure.Circle(48), Brush.Vertical(Palette.Gold.Lighter(0.45f), Palette.Gold, Palette.Orange))
        .Stroke(Figure.Circle(34), Palette.Orange.Darker(0.05f).WithAlpha(0.8f), 6)
        .Fill(Figure.Star(5, 20, 9, rounding: 2), Palette.Orange.Darker(0.1f).WithAlpha(0.85f)))
    { Bleed = 4 };

    public static readonly Sprite Gem = new(100, 100, p =>
    {
        // The two light facets below repeat corners of this outline, so they must move with it.
        var stone = Figure.Polygon(new(-44, 18), new(-22, 44), new(22, 44), new(44, 18), new(0, -46));
        p.Fill(stone.Moved(0, -4), Palette.Violet.Darker(0.4f))
            .Fill(stone, Brush.Vertical(Palette.Violet.Lighter(0.5f), Palette.Violet, Palette.Violet.Darker(0.2f)))
            .Fill(Figure.Polygon(new(-44, 18), new(-22, 44), new(22, 44), new(44, 18)), Color.White.WithAlpha(0.25f))
            .Fill(Figure.Polygon(new(-14, 18), new(0, 44), new(14, 18), new(0, -46)), Color.White.WithAlpha(0.18f));
    })
    { Bleed = 4 };

    public static readonly Sprite Hint = new(100, 100, p => p
        .Fill(Figure.Circle(48), Brush.Vertical(Palette.Cyan.Lighter(0.3f), Palette.Blue))
        .Fill(Figure.Of(Icon.LightbulbOn, 66), Palette.Gold.Lighter(0.4f)))
    { Bleed = 4 };

    public static readonly Sprite Heart = new(100, 100, p => p
        .Fill(Figure.Of(Icon.Heart, 104).Moved(0, -4), Palette.Red.Darker(0.35f))
        .Fill(Figure.Of(Icon.Heart, 104), Brush.Vertical(Palette.Pink.Lighter(0.3f), Palette.Red))
        .Fill(Figure.Oval(22, 14).Turned(-35).Moved(-22, 18), Color.White.WithAlpha(0.55f)))
    { Bleed = 4 };

    public static readonly Sprite Gift = new(160, 160, p =>
    {
        var box = Figure.Box(120, 86, 12).Moved(0, -28);
        // Spans 9 to 43 while the box's top is at 15, so the two overlap and show no gap.
        var lid = Figure.Box(140, 34, 10).Moved(0, 26);
        p.Fill(box.Moved(0, -6), Palette.Pink.Darker(0.4f))
            .Fill(box, Brush.Vertical(Palette.Pink, Palette.Pink.Darker(0.2f)))
            .Fill(lid, Brush.Vertical(Palette.Pink.Lighter(0.25f), Palette.Pink))
            .Fill(Figure.Box(24, 120).Moved(0, -10), Brush.Vertical(Palette.Gold.Lighter(0.3f), Palette.Gold))
            .Fill(Figure.Oval(50, 30).Turned(25).Moved(-24, 54), Palette.Gold)
            .Fill(Figure.Oval(50, 30).Turned(-25).Moved(24, 54), Palette.Gold)
            .Fill(Figure.Circle(12).Moved(0, 48), Palette.Gold.Lighter(0.3f));
    })
    { Bleed = 6 };

    /// <summary>The light over the lane under the pointer: the top lane's wedge, bright and rimmed, with the wheel's middle at its centre.</summary>
    public static readonly Sprite LaneLight = new(2 * WHEEL_RADIUS, 2 * WHEEL_RADIUS, p =>
    {
        var sweep = 360f / LANES;
        // Runs from 67.5 to 112.5 degrees, exactly lane 0 of an eight-lane wheel, and stops at the
        // rim as the lanes do.
        var wedge = Figure.Wedge(WHEEL_RADIUS - 30, 90 - sweep / 2, sweep);
        p.Glow(wedge, Color.White.WithAlpha(0.6f), 18)
            .Fill(wedge, Brush.Radial(Color.White.WithAlpha(0.15f), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.55f)))
            .Stroke(wedge, Color.White, 8);
    })
    { Bleed = 30 };

    /// <summary>Lane i at the top when the wheel stands at 45·i degrees: lanes run clockwise from the top.</summary>
    public static Sprite Wheel(int lanes = LANES) => made.GetOrAdd((nameof(Wheel), lanes), _ => new Sprite(2 * WHEEL_RADIUS, 2 * WHEEL_RADIUS, p =>
    {
        var sweep = 360f / lanes;
        p.Glow(Figure.Circle(WHEEL_RADIUS - 6), Palette.Violet.WithAlpha(0.5f), 24)
            .Fill(Figure.Circle(WHEEL_RADIUS), Brush.Vertical(Palette.Gold.Lighter(0.3f), Palette.Orange.Darker(0.2f)));
        for (var i = 0; i < lanes; i++)
        {
            var color = laneColors[i % laneColors.Length];
            // The lane's counter-clockwise edge. With eight lanes, lane 1 gives 67.5, so its wedge
            // covers 22.5 to 67.5 around a middle of 45, one step clockwise from the top.
            var start = 90 + sweep / 2 - i * sweep;
            p.Fill(Figure.Wedge(WHEEL_RADIUS - 30, start - sweep, sweep), Brush.Radial(color.Lighter(0.35f), color, color.Darker(0.25f)));
        }

        // A second pass, because lane 0's first edge borders the last lane, whose wedge would
        // otherwise cover half of that divider.
        for (var i = 0; i < lanes; i++)
        {
            var angle = float.DegreesToRadians(90 + sweep / 2 - i * sweep);
            var edge = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            p.Stroke(Figure.Line(edge * 70, edge * (WHEEL_RADIUS - 30)), Palette.Well.WithAlpha(0.5f), 6);
            var bulb = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (WHEEL_RADIUS - 15);
            p.Fill(Figure.Circle(8).Moved(bulb), Color.White.WithAlpha(0.9f));
        }

        // The bands appear only on the eight-lane wheel. There a lane is about 162 wide at radius
        // 196, enough for a band of 150; with ten lanes it would be about 127.
        for (var i = 0; i < lanes && lanes == LANES; i++)
        {
            // Negative turns go clockwise: lane 2 gives -90, which carries (0, 196) to (196, 0),
            // on the right.
            var degrees = -i * sweep;
            var place = Vector2.Transform(new Vector2(0, TEXT_RADIUS), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
            p.Fill(Figure.Box(150, 50, 25).Turned(degrees).Moved(place), Palette.Well.WithAlpha(0.45f));
        }

        // Painted last, since the dividers start at 70 and the hub of 86 hides their inner ends.
        p.Fill(Figure.Circle(86), Palette.Well)
            .Fill(Figure.Circle(76), Brush.Vertical(Palette.Gold.Lighter(0.35f), Palette.Orange))
            .Fill(Figure.Star(8, 44, 24, rounding: 3), Palette.Gold.Lighter(0.5f));
    })
    { Bleed = 30 });

    /// <summary>The pointer above the wheel, its tip down.</summary>
    public static readonly Sprite Pointer = new(120, 150, p =>
    {
        var arrow = Figure.RoundedPolygon(10, new(-50, 60), new(50, 60), new(0, -70));
        p.Fill(arrow.Moved(0, -6), Palette.Well)
            .Fill(arrow, Brush.Vertical(Palette.Text, Palette.QuietText))
            .Fill(Figure.Circle(18).Moved(0, 38), Palette.Red);
    })
    { Bleed = 6 };

    /// <summary>A day of the gift cycle: waiting, today, or taken.</summary>
    public static Sprite DaySlot(Color color) => made.GetOrAdd((nameof(DaySlot), color), _ => Sprite.Resizable(bleed: 20, paint: p =>
        p.Glow(Figure.Box(p.Size, 34).Moved(0, -6), Color.Black.WithAlpha(0.35f), 8)
            .Fill(Figure.Box(p.Size, 34), Brush.Vertical(color.Lighter(0.12f), color.Darker(0.12f)))
            .Stroke(Figure.Box(p.Size - new Vector2(4), 32), Color.White.WithAlpha(0.18f), 3)));

    /// <summary>The inline pictures of a label: 0 coin, 1 hint, 2 heart, 3 gem.</summary>
    public static IReadOnlyList<Sprite> Inline => [Coin, Hint, Heart, Gem];

    /// <summary>
    /// A currency without its own arm shows the gift instead of throwing, so a new one needs an arm
    /// here to get its own picture.
    /// </summary>
    public static Sprite IconOf(Currency currency) => currency switch
    {
        Currency.Gem => Gem,
        Currency.Hint => Hint,
        Currency.Gold => Coin,
        _ => Gift,
    };
}
