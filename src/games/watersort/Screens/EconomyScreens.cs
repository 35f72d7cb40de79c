/// <summary>
/// Puts the economy into the scene: the challenge packs' buttons and the tools on the home screen, the shops, the hearts, the
/// wheels, the daily gift, the settings, the language list, the flying rewards and the first-pour hand. The panels that no
/// button of the game opens are listed for developers.
/// </summary>
public static class EconomyScreens
{
    /// <summary>Where the settings' links lead: none is configured in this build, so their buttons are not shown.</summary>
    public static SettingPanel.Links Links { get; set; } = new();

    /// <summary>The panels before this place in the list stand elsewhere in the scene.</summary>
    const int FIRST_SHOWN_IN_MANAGER = 3;

    const float TOOL_GAP = 74;

    /// <summary>Below the back button.</summary>
    const float DEVELOPER_BUTTON_Y = Theme.TOP_MARGIN + Theme.ICON_BUTTON + Theme.GAP;

    public static void AddTo(Scene scene, Home home, CoinManager wallet, List<Panel> panels)
    {
        var shop = ShopPanel.Build(Counter(wallet.coinPanels, Icon.Circle));
        var coinShop = CoinShopPanel.Build(Layout.Row(Theme.GAP, Counter(wallet.coinPanels, Icon.Circle), Counter(wallet.hintPanels, Icon.LightbulbOn)));
        var spinCounters = Layout.Row(Theme.GAP, Counter(wallet.gemPanels, Icon.Diamond, Palette.Violet), Counter(wallet.hintPanels, Icon.LightbulbOn), Counter(wallet.coinPanels, Icon.Circle));
        var spin = SpinPanel.Build(spinCounters);
        var oldSpin = SpinPanelOld.Build(Layout.Row(Theme.GAP, Counter(wallet.hintPanels, Icon.LightbulbOn)));
        var daily = UIDailyGiftPanel.Build(Layout.Row(Theme.GAP, Counter(wallet.gemPanels, Icon.Diamond, Palette.Violet), Counter(wallet.hintPanels, Icon.LightbulbOn), Counter(wallet.coinPanels, Icon.Circle)));
        var settings = SettingPanel.Build(Links);
        List<Panel> added =
        [
            shop, coinShop, spin, oldSpin, daily, settings, HeartPanel.Build(), LanguagePanel.Build(),
            LevelChallengePanel.Build(), FinishChallengePanel.Build(), DeveloperPanels.Build(),
        ];
        // Before the small pop-ups, so that a message stands over the panel that raised it.
        panels.InsertRange(Math.Min(FIRST_SHOWN_IN_MANAGER, panels.Count), added);
        ModeButtonManager.Build(home.modeRow);
        // Far enough apart that the names below the tools keep clear of each other.
        home.toolRow.Gap = new(TOOL_GAP);
        home.toolRow.With(Tools(home, daily.manager));
        home.Node.With(Theme.ForDevelopers(
            Theme.IconButton(Icon.Bug, "Panels", () => DeveloperPanels.Instance.Show(), Palette.Red).Pinned(Anchor.TopLeft, Theme.MARGIN, DEVELOPER_BUTTON_Y)));
        scene.World.With(new HeartManager(), new FirstPourTutorial());
    }

    /// <summary>The flying icons, to be put above every panel.</summary>
    public static Node Rewards(CoinManager wallet) => Rewards((holder, icon, sprites) => new RewardEffect
    {
        holderCoin = holder,
        coinTemplate = icon,
        targets = [],
        sprites = sprites,
        wallet = wallet,
    });

    /// <summary>The flying icons of the effect that <paramref name="make"/> makes from its holder, its icon and the currencies' pictures.</summary>
    public static Node Rewards<T>(Func<Node, Func<Image>, Sprite[], T> make) where T : RewardEffect
    {
        var holder = new Node("Flying rewards").Stretched().Untouchable();
        holder.Add(make(holder, () => new Image(EconomyArt.Coin).Sized(86, 86), [EconomyArt.Coin, EconomyArt.Gem, EconomyArt.Hint]));
        return holder;
    }

    static CoinPanel Counter(List<CoinPanel> stock, Icon icon, Color? color = null)
    {
        var counter = CoinPanel.Build(icon, color ?? Palette.Gold);
        stock.Add(counter);
        return counter;
    }

    static IEnumerable<ISceneObject> Tools(Home home, DailyRewardManager daily)
    {
        var spinMark = new Image(ThemeArt.Dot) { Color = Palette.Red }.Sized(34, 34);
        var spin = Theme.ToolButton(Icon.FerrisWheel, "Spin", Tapped(home.OnClickSpin), Palette.Violet).Says(Loc.ID.Home.Spin);
        spin.Face.With(spinMark.Pinned(Anchor.TopRight, 4, 4));
        spin.Node.Add(new SpinNoticeCheck { noticeObj = spinMark.Node });

        var giftMark = new Image(ThemeArt.Dot) { Color = Palette.Red }.Sized(34, 34);
        var gift = Theme.ToolButton(Icon.Gift, "Daily gift", Tapped(home.OnClickDailyRewardBtn), Palette.Pink).Says(Loc.ID.Home.Gift);
        gift.Face.With(giftMark.Pinned(Anchor.TopRight, 4, 4));
        daily.notiClaimReward.Add(giftMark.Node);

        return
        [
            Theme.ToolButton(Icon.TestTube, "Skins", Tapped(home.OnClickShop), Palette.Cyan).Says(Loc.ID.Home.Skins),
            Theme.ToolButton(Icon.Cart, "Store", Tapped(home.OnClickShopCoin), Palette.Gold).Says(Loc.ID.Shop.Store),
            spin,
            gift,
            Theme.ToolButton(Icon.Cog, "Settings", Tapped(home.OnClickSetting)).Says(Loc.ID.Settings.SettingsText),
        ];
    }

    /// <summary>A home button's action, after the tap's sound.</summary>
    static Action Tapped(Action click) => () =>
    {
        AudioManager.Instance.Play("TapButton");
        click();
    };
}
