/*
 * Assembles a whole playable scene in one pass: the panels and counters come first, then the
 * wallet that groups the counters by currency, then the interface tree, and last the world objects
 * that run the game. The order follows the references, since later pieces take earlier ones as
 * arguments. The same instances are shared between owners, so a new counter also belongs in one of
 * the wallet's lists, and a new panel in the panel manager's list.
 */
using Korvane.System.Input;

namespace Watersort;

/// <summary>
/// Puts the dormant copy of water sort together, from the live copy's layouts and levels. The scene table does not name
/// it, so no player reaches it; tests and tools build it to play it.
/// </summary>
public static class WatersortScene
{
    public static void Build(Scene scene)
    {
        Theme.Background(scene, Palette.Blue);

        // One instance serves twice: the game controller is constructed with it, and it also joins
        // the world as a component of its own.
        var levelManager = new LevelManager();
        var pause = PausePanel.Build();
        var result = ResultPanel.Build();
        var hintCounter = CoinPanel.Build(Icon.LightbulbOn, Palette.Gold);
        // The label is made apart from the HUD so that it can be reached afterwards. It gets its
        // parent only while the HUD is built, so hiding that parent has to come after that call.
        var hintCount = Theme.Text("", 30);
        // Inside this namespace a bare name means the dormant class, so "global::" picks the live
        // class of the same name. The live Build does the layout on the dormant instance passed to
        // it, as with SpinPanelOld, which derives from its live namesake.
        var hud = global::GameUI.Build(new GameUI(pause, result), hintCount);

        // The pause stands over the win and reward screens, whose settings buttons open it. Hints are free here, so the hint button counts none.
        hintCount.Node.Parent!.Hidden();
        var coins = CoinPanel.Build(Icon.Circle, Palette.Gold);
        var home = Home.Build(coins, hintCounter);
        var settings = SettingPanel.Build(global::EconomyScreens.Links);
        var chapters = SelectLevelPanel.Build();
        var shopCoins = CoinPanel.Build(Icon.Circle, Palette.Gold);
        var shop = global::ShopPanel.Build(new ShopPanel(), shopCoins);
        var giftCounters = CoinPanel.Build(Icon.LightbulbOn, Palette.Gold);
        var wheelCounters = CoinPanel.Build(Icon.LightbulbOn, Palette.Gold);
        // The wallet below picks these by index: 0 is the gem counter, 1 the hint counter and 2
        // the coin counter. Reordering the array without changing those indexes would put a
        // counter in the wrong currency's list.
        var spinCounters = new[] { CoinPanel.Build(Icon.Diamond, Palette.Violet), CoinPanel.Build(Icon.LightbulbOn, Palette.Gold), CoinPanel.Build(Icon.Circle, Palette.Gold) };
        var spin = SpinPanel.Build(Layout.Row(Theme.GAP, spinCounters));
        var coinShopCounters = new[] { CoinPanel.Build(Icon.Circle, Palette.Gold), CoinPanel.Build(Icon.LightbulbOn, Palette.Gold) };
        var coinShop = CoinShopPanel.Build(Layout.Row(Theme.GAP, coinShopCounters));
        var wheel = global::SpinPanelOld.Build(new SpinPanelOld(), Layout.Row(Theme.GAP, wheelCounters));
        var gifts = global::UIDailyGiftPanel.Build(new UIDailyGiftPanel(), Layout.Row(Theme.GAP, giftCounters), new DailyRewardManager());
        // The HUD and the chapters must stay the first two entries. They are placed directly in
        // the interface below, and Skip(2) keeps the panel manager from adopting them a second
        // time, though its own list still holds them.
        List<global::Panel> panels =
        [
            hud, chapters, result, TrialSkinPanel.Build(), NewChallengePanel.Build(), FinishEndlessPanel.Build(), global::LevelChallengePanel.Build(new LevelChallengePanel()), global::FinishChallengePanel.Build(new FinishChallengePanel()), pause, gifts, wheel, spin, coinShop, shop, settings, global::LanguagePanel.Build(new LanguagePanel()), HintPanel.Build(new HintPanel()), global::OverHintPanel.Build(new OverHintPanel()),
            RatePanel.Build(new RatePanel()), MessagePanel.Build(new MessagePanel()), global::UINoInternetPanel.Build(new UINoInternetPanel()),
            global::AdInterPanel.Build(new AdInterPanel()),
        ];
        var fireworks = EffectManager.Fireworks([new(-300, 520), new(320, 640), new(0, 300)], 0.15f);
        var fireworks2 = EffectManager.Fireworks([new(-360, 160), new(360, 220)], 0.2f);
        var wallet = new CoinManager
        {
            coinPanels = [coins, shopCoins, spinCounters[2], coinShopCounters[0]],
            gemPanels = [spinCounters[0]],
            hintPanels = [hintCounter, giftCounters, wheelCounters, spinCounters[1], coinShopCounters[1]],
        };
        // Later children stand over earlier ones, so the fireworks and the flying rewards come
        // after the panels, and the loading cover comes last to hide them all.
        scene.Ui.With(
            home, hud, chapters,
            new PanelManager
            {
                panels = panels,
                imgSound = [PanelManager.FaceOf(pause.soundToggle), PanelManager.FaceOf(settings.soundToggle)],
                imgVibra = [PanelManager.FaceOf(pause.vibrationToggle), PanelManager.FaceOf(settings.vibrationToggle)],
            }.Named("Panels").Stretched().With(panels.Skip(2)),
            new Node("Fireworks").Untouchable().With([.. fireworks, .. fireworks2]),
            global::EconomyScreens.Rewards((holder, icon, sprites) => new RewardEffect { holderCoin = holder, coinTemplate = icon, targets = [], sprites = sprites, wallet = wallet }),
            home.loadingCover);
        // Both sets begin inactive; the effect manager below receives the same objects, so it can
        // reach them while they are hidden.
        foreach (var firework in fireworks.Concat(fireworks2))
            firework.Node.SetActive(false);

        scene.World.With(
            new Controller { waterData = WaterData.Build(), timeMoving = Controller.TRAVEL_SECONDS, loadingCanvas = home.loadingCover },
            new MenuController { home = home },
            new GameController(levelManager),
            levelManager,
            SoundManager.Build(),
            new EffectManager { templates = [SmokeEffect.Build], fireworks = fireworks, fireworks2 = fireworks2 },
            wallet,
            new BackButtonController(),
            new InputReceiver(),
            new ZintraHandler());
    }
}
