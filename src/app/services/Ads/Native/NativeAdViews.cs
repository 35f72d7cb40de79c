/*
 * Builds the two native-ad cards that NativeAdManager switches between. Build creates the views
 * for the displayer, sets them in a row on a clickable tray and adds a placeholder that stands in
 * while an ad loads. Both layers use the same constants, so a change to the row in Build needs the
 * same change in Placeholder. RoomFor rests on the same heights, and DialogAdSpace uses it to
 * choose a size and to lift a dialog.
 */
namespace BaseSource;

/// <summary>The layout of the two native-ad cards, along the bottom of the screen. The large one adds a picture.</summary>
static class NativeAdViews
{
    const float WIDTH = Screen.WIDTH - 2 * Theme.MARGIN;
    const float ROW_HEIGHT = 300;
    const float PICTURE_HEIGHT = 330;
    const float PADDING = 30;
    /// <summary>
    /// 300 - 2 * 30 = 240, which puts the left edge of the texts at 240 + 2 * 30 = 300.
    /// </summary>
    const float ICON = ROW_HEIGHT - 2 * PADDING;
    const float TEXT_LEFT = ICON + 2 * PADDING;
    /// <summary>
    /// Part of RoomFor but not of the card's own height, so it stays free between the ad and the
    /// content above it.
    /// </summary>
    const float GAP_ABOVE = 54;

    /// <summary>How much of the screen's height the ad needs.</summary>
    public static float RoomFor(NativeAdType type) => Theme.MARGIN + Height(type) + GAP_ABOVE;

    /// <summary>The container, hidden.</summary>
    public static Node Build(NativeAdType type)
    {
        // Sits just under the headline, which ends at 24 + 64 = 88. The width leaves one PADDING
        // free on the right.
        var body = Theme.Caption("", 32).Sized(WIDTH - TEXT_LEFT - PADDING, 88).Pinned(Anchor.TopLeft, TEXT_LEFT, 92);
        (body.Align, body.Wraps) = (TextAlign.Left, true);
        // The infoIcon gets no size here, since the displayer takes it from the sprite. The Normal
        // card has no main picture, and the displayer skips a null view.
        var view = new NativeAdHandler
        {
            adIconTexture = new Image().Sized(ICON, ICON).Pinned(Anchor.Left, PADDING),
            infoIcon = new Image().Pinned(Anchor.TopRight, PADDING, PADDING + 4),
            adHeadline = Theme.Text("", 48, TextAlign.Left).Sized(540, 64).Pinned(Anchor.TopLeft, TEXT_LEFT, 24),
            adBodyText = body,
            ratingAndPrice = Theme.Text("", TextSize.CAPTION, TextAlign.Left)
                .Sized(300, 80).Pinned(Anchor.BottomLeft, TEXT_LEFT + 50, PADDING),
            adCallToAction = Theme.Text("", 36).Sized(260, 60).At(0, 4),
            adMainTexture = type == NativeAdType.Large
                ? new Image().Sized(WIDTH - 2 * PADDING, PICTURE_HEIGHT).Pinned(Anchor.Top, y: PADDING)
                : null,
            adLoading = Placeholder(type),
        };

        // The star is a child of the rating label and fills the 50 units kept free to its left, so
        // it disappears with the label when an ad has no rating.
        var row = new Node("Row").Sized(WIDTH, ROW_HEIGHT).Pinned(Anchor.Bottom).With(
            view.adIconTexture,
            view.infoIcon,
            view.adHeadline,
            body,
            view.ratingAndPrice.With(new Image(ThemeArt.Star).Sized(40, 40).Pinned(Anchor.Left, -50)),
            new Image(ThemeArt.Button(Palette.Blue, radius: 28)).Sized(290, 84).Pinned(Anchor.BottomRight, PADDING, PADDING)
                .With(view.adCallToAction));
        var size = new Vector2(WIDTH, Height(type));
        // The button needs no click action of its own, because ClickNative on the same node
        // listens to it.
        var card = Theme.CustomButton($"{type} native ad", size, ThemeArt.Tray, onClick: null, row).And(new ClickNative());
        view.adMainTexture?.In(card.Face);
        // The placeholder follows the card so as to lie over it. The view starts hidden, and
        // NativeAdManager activates it on request.
        return view.Sized(size).Pinned(Anchor.Bottom, y: Theme.MARGIN).With(card, view.adLoading).Hidden().Node;
    }

    /// <summary>The card's own shape, with quiet blocks where its picture, icon, words and button will be. It stands still, however long the ad takes.</summary>
    static Node Placeholder(NativeAdType type)
    {
        var block = ThemeArt.Plate(Palette.Card, 16);
        var glyph = Palette.Line;
        // The blocks are centred on the texts they stand for. The headline's block has its middle
        // at 34 + 22 = 56, just like the headline at 24 + 32.
        var row = new Node("Row").Sized(WIDTH, ROW_HEIGHT).Pinned(Anchor.Bottom).With(
            new Image(ThemeArt.Plate(Palette.Card, 32)).Sized(ICON, ICON).Pinned(Anchor.Left, PADDING)
                .With(new Image(ThemeArt.Glyph(Icon.GamepadVariantOutline)) { Color = glyph }.Sized(112, 112)),
            new Image(ThemeArt.Plate(Palette.Gold, 14)).Sized(72, 44).Pinned(Anchor.TopRight, PADDING, PADDING + 4)
                .With(Theme.Text("Ad", 30, color: Palette.Well).Sized(60, 40).At(0, 1)),
            new Image(block).Sized(380, 44).Pinned(Anchor.TopLeft, TEXT_LEFT, 34),
            new Image(block).Sized(WIDTH - TEXT_LEFT - 2 * PADDING, 26).Pinned(Anchor.TopLeft, TEXT_LEFT, 104),
            new Image(block).Sized(440, 26).Pinned(Anchor.TopLeft, TEXT_LEFT, 146),
            new Image(block).Sized(150, 34).Pinned(Anchor.BottomLeft, TEXT_LEFT, PADDING + 23),
            new Image(ThemeArt.Plate(Palette.Card, 28, Palette.Line)).Sized(290, 84).Pinned(Anchor.BottomRight, PADDING, PADDING)
                .With(Theme.Caption("Loading ad...").Sized(260, 50).At(0, 2)));
        // Takes the pointer, so that a click during loading does not reach the card's button
        // underneath.
        var placeholder = new Image(ThemeArt.Tray) { BlocksPointer = true }.Stretched().With(row);
        if (type == NativeAdType.Large)
        {
            placeholder.With(new Image(ThemeArt.Plate(Palette.Card, 24)).Sized(WIDTH - 2 * PADDING, PICTURE_HEIGHT).Pinned(Anchor.Top, y: PADDING)
                .With(new Image(ThemeArt.Glyph(Icon.ImageOutline)) { Color = glyph }.Sized(140, 140)));
        }

        return placeholder.Node;
    }

    /// <summary>
    /// Large comes to 300 + 330 + 30 = 660: one PADDING above the picture, then the picture, then
    /// the row. Other types, None included, get 300.
    /// </summary>
    static float Height(NativeAdType type) => type == NativeAdType.Large ? ROW_HEIGHT + PICTURE_HEIGHT + PADDING : ROW_HEIGHT;
}
