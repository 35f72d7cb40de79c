/// <summary>Scene 1: the ten games and the settings.</summary>
public static class HomeScene
{
    /// <summary>Above the strip that a banner may take.</summary>
    const float VERSION_Y = Theme.BANNER_HEIGHT + 20;

    static readonly Vector2 CARD_SIZE = new(479, 282);

    public static void Build(Scene scene)
    {
        // Ten cards make five rows, 5 * 282 + 4 * 24 = 1506 high.
        var holder = Layout.Grid(columns: 2, gap: new(30, 24)).Pinned(Anchor.Top, y: 216);
        var selector = new GameSelector { selectButtonsHolder = holder.Node };
        // The list must follow GameInfo.All and be full before the selector starts, because
        // ReorderSelectGameButtons indexes it by enum value less one. A click passes the scene
        // index, not the enum value: Sudoku is 3 and passes 4.
        selector.selectGameButtons.AddRange(GameInfo.All.Select(game => Card(game, () => selector.OnEnterGame(game.Index.SceneID)).In(holder).Node));
        var settings = SettingUI.Build();

        Theme.Background(scene, Palette.Violet);
        scene.Ui.With(
            new Node("Screen").Stretched().And(new SafeAreaHandler()).With(
                Theme.Text(Device.PRODUCT_NAME, TextSize.DISPLAY, TextAlign.Left).Sized(760, Theme.ICON_BUTTON).Pinned(Anchor.TopLeft, 56, Theme.TOP_MARGIN),
                Theme.IconButton(Icon.Cog, "Settings", settings.OnOpen).Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN),
                holder,
                Theme.Caption("").And(new VersionText()).Pinned(Anchor.Bottom, y: VERSION_Y)),
            settings);
        scene.World.With(selector);
    }

    /// <summary>
    /// The card spans -141 to 141 in height. The picture, 190 high, takes -59 to 131 and the title
    /// -130 to -70, so they stay 11 apart.
    /// </summary>
    static Button Card(GameInfo game, Action onClick) => Theme.CustomButton(game.Title, CARD_SIZE, ThemeArt.TintedCard(game.Accent), onClick,
        new Image(game.Picture).AtNativeSize().At(0, 36),
        Theme.Text(game.Title, 44).Sized(430, 60).At(0, -100));
}
