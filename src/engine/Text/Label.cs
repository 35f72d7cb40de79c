namespace Engine;

/// <summary>How one character of a label stands off its place: an offset in the label's units and a turn in degrees.</summary>
public readonly record struct CharacterPose(Vector2 Offset, float Rotation);

/// <summary>
/// Text in the node's rectangle, on a canvas or in the world; it shrinks until it fits. A side of the rectangle that is 0
/// sets no limit. The tags <c>b</c>, <c>color=#RRGGBB</c>, <c>size=N</c> and <c>sprite=N</c> style parts of it.
/// </summary>
public sealed class Label(string text = "") : SpriteGraphic, ILayout
{
    TextRequest request;
    TextLayout? layout;

    public string Text { get; set; } = text;

    public Font Font { get; set; } = Font.ExtraBold;

    /// <summary>In the node's own units.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wraps { get; set; }

    /// <summary>Makes the node as high as the text, for a paragraph in a column.</summary>
    public bool HugsHeight { get; set; }

    /// <summary>Makes the node as wide as the text, for a word in a row.</summary>
    public bool HugsWidth { get; set; }

    /// <summary>The halo around the letters: the <see cref="SurfaceProperty.GLOW_COLOR"/> of the surface it is drawn with, set on
    /// its own.</summary>
    public Color GlowColor
    {
        get => DrawnSurface?.GetColor(SurfaceProperty.GLOW_COLOR) ?? Color.Clear;
        set => Surface.SetColor(SurfaceProperty.GLOW_COLOR, value);
    }

    /// <summary>A rim that keeps the letters legible over a busy picture.</summary>
    public Color EdgeColor { get; set; } = Color.Clear;

    /// <summary>What the <c>sprite</c> tag shows.</summary>
    public IReadOnlyList<Sprite>? InlineSprites { get; set; }

    /// <summary>When set, asked every frame for the pose of the character at each index.</summary>
    public Func<int, CharacterPose>? CharacterPoses { get; set; }

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Text == "" ? Vector2.Zero : Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Markup.Parse(Text).Where(span => span.Sprite is null).Select(span => span.Text));

    /// <summary>Plain text is baked white and tinted, so that fading its colour bakes nothing; tags need their colours baked in.</summary>
    bool HasOwnColors => Text.Contains("<color", StringComparison.Ordinal) || Text.Contains("<sprite", StringComparison.Ordinal);

    TextLayout Layout
    {
        get
        {
            var box = Node.Size * new Vector2(HugsWidth ? 0 : 1, HugsHeight ? 0 : 1);
            var wanted = new TextRequest(Text, Font, FontSize, box, Align, Wraps, HasOwnColors ? Color.WithAlpha(1) : Color.White, InlineSprites);
            if (layout is null || wanted != request)
                (request, layout) = (wanted, TextLayout.Of(wanted));
            return layout;
        }
    }

    void ILayout.Arrange()
    {
        if (HugsWidth || HugsHeight)
            Node.Size = new(HugsWidth ? TextSize.X : Node.Size.X, HugsHeight ? TextSize.Y : Node.Size.Y);
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Text == "")
            return;

        var set = Layout;
        var side = (int)Align - (int)TextAlign.Center;
        var unit = set.FontSize / TextLayout.EM;
        var art = Place(state, unit, new(side * (Node.Size.X - set.Size.X) / 2, 0));
        var ink = HasOwnColors ? Tint.WithAlpha(ShownColor.A) : ShownColor;
        if (CharacterPoses is null)
        {
            list.AddSprite(state, set.Edge, set.Edge.ArtSize, art, EdgeColor with { A = EdgeColor.A * ink.A });
            DrawLetters(list, state, set.Face, art, ink);
            return;
        }

        foreach (var (index, center, sprite) in set.Characters)
        {
            var pose = CharacterPoses(index);
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation)) * Matrix3x2.CreateTranslation(center + pose.Offset / unit);
            DrawLetters(list, state, sprite, art with { Matrix = place * art.Matrix }, ink);
        }
    }

    void DrawLetters(DrawList list, in DrawState state, Sprite letters, in ArtPlacement art, Color ink)
    {
        var drawn = DrawnSurface;
        var glow = drawn?.GetColor(SurfaceProperty.GLOW_COLOR) ?? Color.Clear;
        list.AddHalo(state, letters, letters.ArtSize, art, glow with { A = glow.A * ink.A });
        list.AddSprite(state, letters, letters.ArtSize, art, ink, ShineOf(drawn));
    }
}
