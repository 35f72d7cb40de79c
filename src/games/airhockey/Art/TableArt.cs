namespace AirHockey;

/// <summary>The table's sprites: a dark floor with faint markings, neon walls in each side's colour, the mallets and the puck.</summary>
public static class TableArt
{
    public const float NEON_WIDTH = 13;

    /// <summary>The length of an edge's art, before it is stretched to reach the middle line.</summary>
    public const float EDGE_LENGTH = 200;

    const float ART = Sprite.ART_UNITS_PER_WORLD_UNIT;
    const float GLOW_BLEED = 40;

    /// <summary>Small, so that the puck's picture stays small when a goal blows it up to ten times its size.</summary>
    const float PUCK_GLOW = 9;
    const float MARK_WIDTH = 7;
    const float CENTRE_CIRCLE = 150;

    /// <summary>A corner is drawn in this many equal parts from top to bottom; the last, its tail, fades out.</summary>
    const int CORNER_PARTS = 3;

    /// <summary>An edge fades in over the first of this many parts of its length and out over the last.</summary>
    const int EDGE_PARTS = 11;

    public static readonly Color TopColor = Palette.Red;
    public static readonly Color BottomColor = Palette.Cyan;
    public static readonly Color PuckColor = Palette.Gold;

    static readonly Color Marking = Palette.Line.Mix(Palette.Violet, 0.2f);

    public static Color CoreOf(Color neon) => neon.Lighter(0.6f);

    /// <summary>The surface inside the walls, with each side's half lit faintly in its colour and the goal creases drawn.</summary>
    public static Sprite Floor(Rink rink) => new(2 * rink.HalfWidth * ART, 2 * rink.HalfHeight * ART, p =>
    {
        var (h, g) = (rink.HalfHeight * ART, rink.GoalHalfWidth * ART);
        var surface = Figure.Box(p.Size, rink.CornerRadius * ART);
        p.Fill(surface, Brush.Vertical(Palette.Well.Mix(TopColor, 0.07f), Palette.Well.Darker(0.25f), Palette.Well.Mix(BottomColor, 0.07f)));
        p.Within(surface, q =>
        {
            foreach (var (sign, color) in new[] { (1, TopColor), (-1, BottomColor) })
            {
                var crease = Figure.Circle(g).Moved(0, sign * h);
                q.Fill(crease, color.WithAlpha(0.08f)).Stroke(crease, color.Mix(Marking, 0.55f).WithAlpha(0.8f), MARK_WIDTH);
                q.Glow(Figure.Box(p.Width, 90).Moved(0, sign * h), color.WithAlpha(0.12f), 60);
            }
        });
    });

    /// <summary>The middle line across the table and the circle on it.</summary>
    public static Sprite CentreMarks(Rink rink) => new(2 * rink.HalfWidth * ART, 2 * CENTRE_CIRCLE + 20, p =>
    {
        var line = Figure.Line(new Vector2(-p.Width / 2, 0), new Vector2(p.Width / 2, 0));
        p.Stroke(line, Marking, MARK_WIDTH)
            .Stroke(Figure.Circle(CENTRE_CIRCLE), Marking, MARK_WIDTH)
            .Fill(Figure.Circle(18), Marking);
    });

    /// <summary>
    /// A right-hand corner of the top end: from the goal's post along the end, round to the side and a little way down it,
    /// fading there as the side's edge fades in. Mirrored for the others.
    /// </summary>
    public static Sprite Corner(Rink rink, Color color)
    {
        var (w, r, g) = (rink.HalfWidth * ART, rink.CornerRadius * ART, rink.GoalHalfWidth * ART);
        var size = new Vector2(w - g, r + CornerTail(rink));

        // The art's middle lies between the post and the side, halfway down to the tail's end.
        var origin = new Vector2(-(g + w) / 2, size.Y / 2);
        var path = Figure.Svg(FormattableString.Invariant(
            $"M{g + origin.X} {origin.Y} L{w - r + origin.X} {origin.Y} A{r} {r} 0 0 0 {w + origin.X} {origin.Y - r} L{w + origin.X} {-origin.Y}"));

        // Solid for all but the last of these parts, which is the tail.
        Brush Fading(Color shade) => Brush.Vertical([.. Enumerable.Repeat(shade, CORNER_PARTS - 1), shade.WithAlpha(0)]);
        return new Sprite(size.X, size.Y, p => FadingNeon(p, path, color, Fading)) { Bleed = GLOW_BLEED };
    }

    /// <summary>Where a corner's art lies from the node that places it, which stands on the end's middle.</summary>
    public static Vector2 CornerOffset(Rink rink) =>
        new((rink.GoalHalfWidth + rink.HalfWidth) / 2, -(rink.CornerRadius * ART + CornerTail(rink)) / 2 / ART);

    /// <summary>
    /// A side wall, drawn downward from its top. Stretched, it reaches from the end of the corner's arc to just past the
    /// middle line. It fades in under the corner's tail and fades out past the middle, where the other side's edge fades in.
    /// </summary>
    public static Sprite Edge(Color color) => new(2 * NEON_WIDTH, EDGE_LENGTH, p =>
    {
        var line = Figure.Line(new Vector2(0, EDGE_LENGTH / 2), new Vector2(0, -EDGE_LENGTH / 2));
        FadingNeon(p, line, color, shade => Brush.Vertical([shade.WithAlpha(0), .. Enumerable.Repeat(shade, EDGE_PARTS - 1), shade.WithAlpha(0)]));
    })
    { Bleed = GLOW_BLEED };

    /// <summary>How far down the side a corner reaches past its arc, in art units: as far as an edge takes to fade in.</summary>
    static float CornerTail(Rink rink) => rink.CornerRadius * ART / (CORNER_PARTS - 1);

    /// <summary>A mallet seen from above: a glowing rim round a raised knob.</summary>
    public static Sprite Mallet(float radius, Color color) => new(2 * radius * ART, 2 * radius * ART, p =>
    {
        var r = radius * ART;
        p.Glow(Figure.Circle(r), color.WithAlpha(0.45f), 16)
            .Fill(Figure.Circle(r), Brush.Radial(color.Darker(0.55f), color.Darker(0.75f)))
            .Neon(Figure.Circle(r - NEON_WIDTH * 0.6f), color, NEON_WIDTH)
            .Stroke(Figure.Circle(r - NEON_WIDTH * 0.6f), CoreOf(color), NEON_WIDTH * 0.35f)
            .Fill(Figure.Circle(r * 0.5f), Brush.Radial(CoreOf(color), color, color.Darker(0.25f)))
            .Fill(Figure.Oval(r * 0.5f, r * 0.3f).Moved(-r * 0.1f, r * 0.18f), Color.White.WithAlpha(0.4f));
    })
    { Bleed = GLOW_BLEED };

    /// <summary>A flat disc with a bright ring.</summary>
    public static Sprite Puck(float radius) => new(2 * radius * ART, 2 * radius * ART, p =>
    {
        var r = radius * ART;
        p.Glow(Figure.Circle(r), PuckColor.WithAlpha(0.5f), PUCK_GLOW)
            .Fill(Figure.Circle(r), Brush.Radial(PuckColor.Darker(0.5f), PuckColor.Darker(0.7f)))
            .Neon(Figure.Circle(r - NEON_WIDTH * 0.55f), PuckColor, NEON_WIDTH)
            .Stroke(Figure.Circle(r - NEON_WIDTH * 0.55f), CoreOf(PuckColor), NEON_WIDTH * 0.35f)
            .Fill(Figure.Circle(r * 0.28f), PuckColor.WithAlpha(0.7f));
    })
    { Bleed = 3 * PUCK_GLOW };

    /// <summary>A short streak of light, white to be tinted; it flies along its length.</summary>
    public static readonly Sprite Spark = new(60, 16, p => p
        .Fill(Figure.Oval(60, 10), Brush.Horizontal(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0.6f))));

    /// <summary>A neon stroke whose glow, colour and core all fade as the brush made from each colour does.</summary>
    static Painter FadingNeon(Painter p, Figure path, Color color, Func<Color, Brush> fading) => p
        .Glow(path.Stroked(NEON_WIDTH * 1.3f), fading(color.WithAlpha(0.6f)), NEON_WIDTH * 0.9f)
        .Stroke(path, fading(color), NEON_WIDTH)
        .Stroke(path, fading(CoreOf(color)), NEON_WIDTH * 0.35f);
}
