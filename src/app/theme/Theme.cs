/// <summary>
/// The words that screens are written in. Each returns a finished, sized piece that is placed with <c>At</c> or <c>Pinned</c>,
/// or listed in a row, a column or a dialog. This file has the measures, the type and the surfaces.
/// </summary>
public static partial class Theme
{
    public const float MARGIN = 46;
    public const float TOP_MARGIN = 58;
    public const float GAP = 28;
    public const float ICON_BUTTON = 116;

    /// <summary>The width of a dialog's content: its buttons, rows and paragraphs.</summary>
    public const float CONTENT_WIDTH = 728;

    /// <summary>The strip along the bottom where a banner may appear. No control belongs there.</summary>
    public const float BANNER_HEIGHT = 100;

    public static Label Text(string text, float size = TextSize.BODY, TextAlign align = TextAlign.Center, Color? color = null) =>
        new Label(text) { FontSize = size, Align = align, Color = color ?? Palette.Text }.Sized(CONTENT_WIDTH, size * 1.3f);

    public static Label Title(string text) => Text(text, TextSize.DISPLAY);

    public static Label Heading(string text) => Text(text, TextSize.HEADING);

    public static Label Caption(string text, float size = TextSize.CAPTION) =>
        new Label(text) { FontSize = size, Font = Font.Bold, Color = Palette.QuietText }.Sized(CONTENT_WIDTH, size * 1.3f);

    /// <summary>Running text that wraps and is as high as it needs to be.</summary>
    public static Label Paragraph(string text) =>
        new Label(text) { FontSize = TextSize.BODY, Font = Font.Bold, Color = Palette.Text, Wraps = true, HugsHeight = true }.Sized(CONTENT_WIDTH, 0);

    /// <summary>The title in the middle of a screen's top bar.</summary>
    public static Label TopTitle(string text) => Text(text, TextSize.TITLE).Sized(680, ICON_BUTTON).Pinned(Anchor.Top, y: TOP_MARGIN);

    /// <summary>A title with a quiet line below it, in the middle of a screen's top bar.</summary>
    public static GridLayout TopTitle(Label title, Label subtitle) =>
        Layout.Column(0, title.Sized(680, 76), subtitle.Sized(680, 48)).Pinned(Anchor.Top, y: TOP_MARGIN);

    public static Image Glyph(Icon icon, float size, Color? color = null) => new Image(ThemeArt.Glyph(icon)) { Color = color ?? Palette.Text }.Sized(size, size);

    public static Image Emblem(Icon icon, Color color) => new Image(ThemeArt.Emblem(icon, color)).AtNativeSize();

    /// <summary>Puts the sky behind a scene.</summary>
    public static Image Background(Scene scene, Color accent) => new Image(ThemeArt.Background(accent)).Stretched().In(scene.Background);

    public static Image Card(float width, float height) => new Image(ThemeArt.Card).Sized(width, height);

    public static Image Well(float width, float height) => new Image(ThemeArt.Well).Sized(width, height);

    /// <summary>A counter or a status: a label, and perhaps an icon before it.</summary>
    public static Image Pill(Label label, float width, Image? icon = null)
    {
        const float HEIGHT = 80, PADDING = 22, ICON = 52;
        var taken = icon is null ? 0 : ICON;
        var pill = new Image(ThemeArt.Pill).Named("Pill").Sized(width, HEIGHT).With(label.Sized(width - 2 * PADDING - taken, HEIGHT).At(taken / 2, 0));
        return icon is null ? pill : pill.With(icon.Sized(ICON, ICON).Pinned(Anchor.Left, PADDING));
    }

    /// <summary>A figure of a result with a line below it. Two fill a dialog's row.</summary>
    public static Image Stat(Label value, Label caption, float width = (CONTENT_WIDTH - GAP) / 2) =>
        Well(width, 200).With(value.Sized(width - 40, 90).At(0, 28), caption.Sized(width - 40, 50).At(0, -48));

    /// <summary>A game's picture over its name, to head its menu.</summary>
    public static GridLayout Logo(GameIndex game, float scale = 1.9f)
    {
        var info = GameInfo.Of(game);
        return Layout.Column(GAP, new Image(info.Picture).Sized(info.Picture.ArtSize * scale), GlowingTitle(info.Title, 56 * scale, info.Accent));
    }

    public static GridLayout AppLogo() =>
        Layout.Column(56, new Image(ThemeArt.AppIcon).Sized(340, 340), GlowingTitle(Device.PRODUCT_NAME, 120, Palette.Violet));

    static Label GlowingTitle(string text, float size, Color glow) =>
        new Label(text) { FontSize = size, Color = Palette.Text, GlowColor = glow.WithAlpha(0.7f) }.Sized(CONTENT_WIDTH, size * 1.3f);
}
