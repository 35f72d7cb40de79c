// Buttons play no sound of their own: each handler plays the one that its action has.
public static partial class Theme
{
    const float BUTTON_HEIGHT = 124;
    const float MAIN_BUTTON_HEIGHT = 144;

    /// <summary>The one thing that a dialog most expects.</summary>
    public static Button MainButton(string text, Action onClick, Icon? icon = null, float width = CONTENT_WIDTH) =>
        TextButton(text, onClick, icon, new(width, MAIN_BUTTON_HEIGHT), Palette.MainButton, 56);

    public static Button Button(string text, Action onClick, Icon? icon = null, float width = CONTENT_WIDTH, Color? color = null) =>
        TextButton(text, onClick, icon, new(width, BUTTON_HEIGHT), color ?? Palette.Button, 46);

    /// <summary>Two of these fill a dialog's row.</summary>
    public static Button HalfButton(string text, Action onClick, Icon? icon = null) => Button(text, onClick, icon, (CONTENT_WIDTH - GAP) / 2);

    /// <param name="name">What tests and tools call it.</param>
    public static Button IconButton(Icon icon, string name, Action onClick, Color? color = null, float size = ICON_BUTTON) =>
        CustomButton(name, new(size), ThemeArt.Button(color ?? Palette.Button, size * 0.31f), onClick, Glyph(icon, size * 0.56f).At(0, ThemeArt.BUTTON_DEPTH / 2));

    /// <summary>An icon button with its name below it, for a <see cref="ToolBar"/>.</summary>
    public static Button ToolButton(Icon icon, string caption, Action onClick, Color? color = null)
    {
        var button = IconButton(icon, caption, onClick, color);
        button.Face.With(Caption(caption, 30).Sized(190, 44).At(0, -94));
        return button;
    }

    /// <summary>The row of tools along the bottom of a game.</summary>
    public static GridLayout ToolBar(params IEnumerable<ISceneObject> tools) => Layout.Row(82, tools).Pinned(Anchor.Bottom, y: BANNER_HEIGHT + 66);

    public static Button PauseButton(Action onClick) => IconButton(Icon.Pause, "Pause", onClick).OnBackKey().Pinned(Anchor.TopLeft, MARGIN, TOP_MARGIN);

    public static Button BackButton(Action onClick) => IconButton(Icon.ArrowLeftBold, "Back", onClick).OnBackKey().Pinned(Anchor.TopLeft, MARGIN, TOP_MARGIN);

    /// <summary>The cross on a dialog's corner. List it among the dialog's content.</summary>
    public static Button CloseButton(Action onClick) =>
        IconButton(Icon.CloseThick, "Close", onClick, Palette.Pink, size: 96).OnBackKey().Pinned(Anchor.TopRight, -22, -22);

    /// <summary>A button of any shape and content, which shows hover, pressed and disabled like all others.</summary>
    public static Button CustomButton(string name, Vector2 size, Sprite? sprite, Action? onClick, params IEnumerable<ISceneObject> content)
    {
        var face = new Image(sprite) { Enabled = sprite is not null }.Named("Face").Stretched().With(content);
        var button = new Button(onClick).Named(name).Sized(size).With(face);
        return button.And(new ControlLook { control = button, face = face });
    }

    extension(Button button)
    {
        /// <summary>The image that carries the button's content, and moves when it is pressed.</summary>
        public Image Face => button.Node.Get<ControlLook>()!.face;

        /// <summary>Its text, or the name below a tool.</summary>
        public Label Label => button.Node.FindAll<Label>(includeInactive: true)[0];

        /// <summary>The icon of an icon button, or the one before a text.</summary>
        public Image Glyph => button.Face.Node.FindAll<Image>(includeInactive: true)[1];

        /// <summary>Gives a text button another colour, as when it takes over as the main one.</summary>
        public void Recolor(Color color)
        {
            button.Face.Sprite = ThemeArt.Button(color);
            foreach (var graphic in button.Face.Node.Children.Where(child => child.Anchor == Anchor.Center).Select(child => child.Get<Graphic>()))
                graphic?.Color = Palette.InkOn(color);
        }

        /// <summary>Marks it as costing an ad; the mark is hidden while ads are off.</summary>
        public Button WithAdMark()
        {
            button.Face.With(new Image(ThemeArt.AdMark).AtNativeSize().And(new ButtonAdIcon { button = button }).Pinned(Anchor.TopRight, -16, -14));
            return button;
        }

        /// <summary>Puts a count or a short word on its corner. Hide the label's parent to hide the badge.</summary>
        public Button WithBadge(Label label, Color? color = null)
        {
            (label.FontSize, label.Color, label.HugsWidth) = (30, Palette.InkOn(color ?? Palette.Pink), true);
            var badge = new GridLayout { Padding = new(16, 5) }.And(new Image(ThemeArt.Plate(color ?? Palette.Pink, 25, Palette.Well)));
            button.Face.With(badge.Named("Badge").With(label.Sized(0, 40)).Pinned(Anchor.TopRight, -18, -16));
            return button;
        }
    }

    static Button TextButton(string text, Action onClick, Icon? icon, Vector2 size, Color color, float fontSize)
    {
        const float PADDING = 32, ICON_GAP = 14;
        var (ink, lift) = (Palette.InkOn(color), ThemeArt.BUTTON_DEPTH / 2);
        var taken = icon is null ? 0 : fontSize * 1.15f + ICON_GAP;
        var label = Text(text, fontSize, color: ink).Sized(size.X - 2 * PADDING - taken, size.Y - 30).At(taken / 2, lift);
        var button = CustomButton(text, size, ThemeArt.Button(color), onClick, label);
        if (icon is { } kind)
            button.Face.With(Glyph(kind, taken - ICON_GAP, ink).And(new BeforeLabel { label = label, gap = ICON_GAP }));
        return button;
    }

    /// <summary>Keeps an icon just before a centred label, however long its text is.</summary>
    sealed class BeforeLabel : Component, ILayout
    {
        public required Label label;
        public required float gap;

        public void Arrange() => this.At(label.Node.LocalPosition - new Vector2((label.TextSize.X + Node.Size.X) / 2 + gap, 0));
    }
}
