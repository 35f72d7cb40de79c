/// <summary>
/// The glass of each skin, drawn in two sprites that the water lies between: the back, a faint pane with the shadow of the
/// rounded bottom, and the front, the rim, the outline and the light on the glass.
/// </summary>
public static class TubeArt
{
    const float ART = Sprite.ART_UNITS_PER_WORLD_UNIT;

    enum Part { Back, Front, Light }

    static readonly Dictionary<(TubeSkin, Part), Sprite> made = [];

    public static Sprite Back(TubeSkin skin) => Once(skin, Part.Back, MakeBack);

    public static Sprite Front(TubeSkin skin) => Once(skin, Part.Front, MakeFront);

    /// <summary>The glow around a tube that may be shuffled, the shape of its glass.</summary>
    public static Sprite Light(TubeSkin skin) => Once(skin, Part.Light, MakeLight);

    static Sprite Once(TubeSkin skin, Part part, Func<TubeSkin, Sprite> make)
    {
        lock (made)
        {
            if (!made.TryGetValue((skin, part), out var sprite))
                made[(skin, part)] = sprite = make(skin);
            return sprite;
        }
    }

    /// <summary>The glass's outline in art units, centred on the sprite.</summary>
    static Figure Outline(TubeSkin skin, float grow = 0)
    {
        var (width, height) = ((skin.InnerWidth + 2 * TubeSkin.WALL + 2 * grow) * ART, (TubeSkin.LIP - TubeSkin.BOTTOM + TubeSkin.WALL + 2 * grow) * ART);
        var radius = (skin.BottomRadius + TubeSkin.WALL + grow) * ART;
        var body = Figure.Box(width, height + 2 * radius, radius).Moved(0, radius) & Figure.Box(width, height);
        return body;
    }

    static Sprite MakeBack(TubeSkin skin)
    {
        var size = skin.OuterSize * ART;
        return new(size.X, size.Y, p =>
        {
            var inside = Outline(skin, -TubeSkin.WALL);
            var pane = skin.Finish == TubeFinish.Frosted ? 0.2f : 0.1f;
            p.Fill(inside, Brush.Horizontal(skin.Glass.WithAlpha(pane * 1.6f), skin.Glass.WithAlpha(pane * 0.5f), skin.Glass.WithAlpha(pane * 1.3f)));
        })
        { Bleed = 4 };
    }

    static Sprite MakeFront(TubeSkin skin)
    {
        var size = skin.OuterSize * ART;
        return new(size.X, size.Y, p =>
        {
            var outline = Outline(skin);
            var wall = TubeSkin.WALL * ART;
            var glass = outline - Outline(skin, -TubeSkin.WALL);
            var top = (TubeSkin.LIP - TubeSkin.BOTTOM + TubeSkin.WALL) * ART / 2;
            var lip = Figure.Box(outline.Bounds.Size.X + 2 * skin.LipFlare * ART, wall * 1.6f, wall * 0.8f).Moved(0, top);
            if (skin.Finish == TubeFinish.Neon)
                p.Neon(Outline(skin, -TubeSkin.WALL / 2), skin.Rim, wall * 0.7f);
            else
                p.Fill(glass, Brush.Horizontal(skin.Rim.WithAlpha(0.75f), skin.Glass.WithAlpha(0.35f), skin.Rim.WithAlpha(0.6f)));
            p.Fill(lip, skin.Finish == TubeFinish.Gilded ? Brush.Vertical(skin.Rim.Lighter(0.5f), skin.Rim.Darker(0.2f)) : Brush.Vertical(skin.Rim, skin.Glass.WithAlpha(0.8f)));

            // Light on the glass: a tall streak on the left and a short one on the right.
            var streak = Figure.Box(wall * 0.9f, outline.Bounds.Size.Y * 0.62f, wall).Moved(-outline.Bounds.Size.X * 0.3f, outline.Bounds.Size.Y * 0.04f);
            p.Fill(streak, Brush.Vertical(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.05f)));
            p.Fill(Figure.Box(wall * 0.6f, outline.Bounds.Size.Y * 0.2f, wall).Moved(outline.Bounds.Size.X * 0.31f, outline.Bounds.Size.Y * 0.2f), Color.White.WithAlpha(0.3f));
            if (skin.Finish == TubeFinish.Gilded)
                p.Stroke(Outline(skin), skin.Rim.Lighter(0.3f), wall * 0.35f);
        })
        { Bleed = skin.Finish == TubeFinish.Neon ? 30 : 6 };
    }

    static Sprite MakeLight(TubeSkin skin)
    {
        var size = skin.OuterSize * ART;
        return new(size.X, size.Y, p => p.Neon(Outline(skin, TubeSkin.WALL), Palette.Gold, TubeSkin.WALL * ART * 0.8f)) { Bleed = 40 };
    }
}
