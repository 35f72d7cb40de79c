/*
 * Paints the interface's sprites from figures and brushes. Fixed art is held in static fields,
 * while art that varies by colour, radius or icon comes from methods that give Once a key and a
 * way to make the sprite. Once keeps the results in one shared dictionary. Painters of resizable
 * sprites measure from the size in p, and layers go on in the order of the calls, with y pointing
 * up. Callers share the sprites they get, so a change to one shows wherever it is used.
 */
using System.Collections.Concurrent;

/// <summary>The sprites that the interface is made of. Asking twice for the same one gives the same sprite.</summary>
public static class ThemeArt
{
    public const float CARD_RADIUS = 56;
    public const float BUTTON_RADIUS = 40;

    /// <summary>How much of a button's side shows below its face.</summary>
    public const float BUTTON_DEPTH = 10;

    /// <summary>
    /// Must stay above the sprites that are made with Plate: static fields are set in the order of
    /// the text, and Once would find null here. Keys are compared by value. Most are tuples that
    /// begin with the method's name, so that two methods given the same colour do not get each
    /// other's sprite.
    /// </summary>
    static readonly ConcurrentDictionary<object, Sprite> made = [];

    public static readonly Sprite Card = Sprite.Resizable(bleed: 36, paint: p =>
    {
        var card = Figure.Box(p.Size, CARD_RADIUS);
        // The shadow is painted first, 8 lower than the card and blurred, so only what sticks out
        // past the card is seen. The bleed gives it room.
        p.Glow(card.Moved(0, -8), Color.Black.WithAlpha(0.35f), 9)
            .Fill(card, Brush.Vertical(Palette.Card.Lighter(0.07f), Palette.Card.Darker(0.08f)))
            .Stroke(Figure.Box(p.Size - new Vector2(3), CARD_RADIUS), Brush.Vertical(Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.1f)), 3);
    });

    /// <summary>A sunken area inside a card.</summary>
    public static readonly Sprite Well = Plate(Palette.Well, radius: 36);

    /// <summary>The sunken area that a board lies in.</summary>
    public static readonly Sprite Tray = Plate(Palette.Well, radius: 44, Palette.Line);

    /// <summary>
    /// The radius is far more than half the height at which pills are used, such as 40 for a
    /// counter of 80, and so asks for fully round ends.
    /// </summary>
    public static readonly Sprite Pill = Plate(Palette.Well, radius: 1000, Palette.Line);

    /// <summary>White and soft, for glows and sparks.</summary>
    public static readonly Sprite SoftDot = new(100, 100, p => p.Fill(
        Figure.Circle(50), Brush.Radial(Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.15f), Color.White.WithAlpha(0))));

    public static readonly Sprite Dot = new(100, 100, p => p.Fill(Figure.Circle(50), Color.White)) { Bleed = 2 };

    public static readonly Sprite Sparkle = new(100, 100, p => p.Fill(Figure.Star(4, 50, 12, rounding: 4), Color.White));

    public static readonly Sprite Paper = new(100, 56, p => p.Fill(Figure.Box(p.Size, 14), Color.White)) { Bleed = 4 };

    /// <summary>
    /// Two equal stars, the orange one 5 lower than the gold one painted over it, so that it shows
    /// as a lower edge.
    /// </summary>
    public static readonly Sprite Star = new(100, 100, p => p
        .Fill(Figure.Star(5, 54, 27, rounding: 8).Moved(0, -7), Palette.Orange.Darker(0.15f))
        .Fill(Figure.Star(5, 54, 27, rounding: 8).Moved(0, -2), Brush.Vertical(Palette.Gold.Lighter(0.55f), Palette.Gold)))
    { Bleed = 4 };

    /// <summary>
    /// Each box is 8 smaller than the one below it, which leaves a frame of 4, and the radius
    /// shrinks by the same 4 to keep the corners even.
    /// </summary>
    public static readonly Sprite AdMark = new(64, 48, p => p
        .Fill(Figure.Box(64, 48, 16), Palette.Well)
        .Fill(Figure.Box(56, 40, 12), Brush.Vertical(Palette.Gold.Lighter(0.3f), Palette.Gold))
        .Fill(Figure.RoundedPolygon(3, new(-8, 13), new(-8, -13), new(14, 0)), Palette.Well));

    /// <summary>The night sky with a soft glow of a game's accent.</summary>
    public static Sprite Background(Color accent) => Once((nameof(Background), accent), () => new(Screen.WIDTH, Screen.HEIGHT, p => p
        .Fill(Figure.Box(p.Size + new Vector2(8)), Brush.Vertical(Palette.Dusk, Palette.Night))
        .Fill(Figure.Circle(1000).Moved(0, 380), Brush.Radial(accent.WithAlpha(0.17f), accent.WithAlpha(0.1f), accent.WithAlpha(0.03f), accent.WithAlpha(0)))));

    /// <summary>A flat rounded area, with a rim if it has an edge colour.</summary>
    public static Sprite Plate(Color color, float radius, Color? edge = null, float edgeWidth = 3) =>
        Once((nameof(Plate), color, radius, edge, edgeWidth), () => Sprite.Resizable(bleed: 2, paint: p =>
        {
            // The rim's outline lies half its width inside the fill: with an edge of 3, a plate of
            // 100 gets an outline of 97, and a radius of 40 becomes 38.5. Without an edge colour,
            // edgeWidth has no effect on the picture but still counts in the key.
            p.Fill(Figure.Box(p.Size, radius), color);
            if (edge is { } rim)
                p.Stroke(Figure.Box(p.Size - new Vector2(edgeWidth), radius - edgeWidth / 2), rim, edgeWidth);
        }));

    /// <summary>A raised card that leans towards an accent.</summary>
    public static Sprite TintedCard(Color accent) => Once((nameof(TintedCard), accent), () => Sprite.Resizable(bleed: 26, paint: p =>
    {
        var color = Palette.Card.Mix(accent, 0.17f);
        // The face is 8 shorter than the card and moved up by 4, so its top is flush and 8 of the
        // darker side shows below. The rim is 3 smaller than the face and has the same centre.
        var (face, rim) = (Figure.Box(p.Width, p.Height - 8, 48).Moved(0, 4), Figure.Box(p.Width - 3, p.Height - 11, 47).Moved(0, 4));
        p.Glow(Figure.Box(p.Size, 48).Moved(0, -6), Color.Black.WithAlpha(0.35f), 6)
            .Fill(Figure.Box(p.Size, 48), color.Darker(0.45f))
            .Fill(face, Brush.Vertical(color.Lighter(0.05f), color.Darker(0.16f)))
            .Within(face, q => q.Fill(Figure.Circle(p.Width * 0.45f).Moved(0, p.Height * 0.14f), Brush.Radial(accent.WithAlpha(0.16f), accent.WithAlpha(0))))
            .Stroke(rim, Brush.Vertical(accent.Lighter(0.4f).WithAlpha(0.5f), accent.WithAlpha(0.14f)), 3);
    }));

    /// <summary>A glossy key with a darker side below it.</summary>
    public static Sprite Button(Color color, float radius = BUTTON_RADIUS) => Once((nameof(Button), color, radius), () => Sprite.Resizable(bleed: 2, paint: p =>
    {
        // Low buttons get a thinner side: at a height of 124 the limit of 10 holds, while at 80 it
        // is 7.2. The inset of the gloss shrinks in the same way.
        var depth = MathF.Min(BUTTON_DEPTH, p.Height * 0.09f);
        var (height, inset) = (p.Height - depth, MathF.Min(10, p.Height * 0.07f));
        var gloss = Figure.Box(p.Width - 2.4f * inset, MathF.Min(height * 0.42f, 56), radius - inset);
        // Both boxes are shorter than the button by depth and moved apart by it, so the dark one
        // reaches the bottom, the bright one the top, and exactly depth of the side shows. The
        // gloss is placed by its top edge, 0.8 of the inset below the button's.
        p.Fill(Figure.Box(p.Width, height, radius).Moved(0, -depth / 2), color.Darker(0.42f))
            .Fill(Figure.Box(p.Width, height, radius).Moved(0, depth / 2), Brush.Vertical(color.Lighter(0.2f), color))
            .Fill(gloss.Moved(0, p.Height / 2 - inset * 0.8f - gloss.Bounds.Size.Y / 2), Brush.Vertical(Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.04f)));
    }));

    /// <summary>An icon in white, to be tinted.</summary>
    public static Sprite Glyph(Icon icon) => Once(icon, () => new(100, 100, p => p.Fill(Figure.Of(icon, 100), Color.White)));

    /// <summary>An icon on a glowing disc, to head a dialog.</summary>
    public static Sprite Emblem(Icon icon, Color color) => Once((nameof(Emblem), icon, color), () => new(170, 170, p => p
        .Fill(Figure.Circle(80), Palette.Well.Mix(color, 0.14f))
        .Neon(Figure.Circle(80), color, 7)
        .Fill(Figure.Of(icon, 100), Brush.Vertical(color.Lighter(0.45f), color)))
    { Bleed = 24 });

    /// <summary>The product's own mark, also the window's icon.</summary>
    public static readonly Sprite AppIcon = new(256, 256, p => p
        .Fill(Figure.Box(248, 248, 60), Brush.Vertical(Palette.Button, Palette.Dusk))
        .Stroke(Figure.Box(244, 244, 58), Color.White.WithAlpha(0.2f), 4)
        .Neon(Figure.Svg("M-78 78 L-24 24 M-78 24 L-24 78"), Palette.Cyan, 16)
        .Neon(Figure.Circle(29).Moved(51, 51), Palette.Pink, 16)
        .Draw(Button(Palette.Green, radius: 18).At(76, 76), -51, -51)
        .Draw(Star, 51, -49, scale: 0.86f));

    /// <summary>
    /// Calls make only when the key is missing. Two threads may both paint the same sprite, but
    /// GetOrAdd keeps the first one stored and gives it to both. Nothing is removed, so each new
    /// colour or radius adds a sprite that stays.
    /// </summary>
    static Sprite Once(object key, Func<Sprite> make) => made.TryGetValue(key, out var sprite) ? sprite : made.GetOrAdd(key, make());
}
