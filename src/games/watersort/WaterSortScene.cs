using Korvane.System.Input;

/// <summary>Water sort: pour coloured water between tubes until each tube holds one colour.</summary>
public static class WaterSortScene
{
    /// <summary>Another app of the maker that the in-game advert may show; none is set in this build.</summary>
    const string ADVERTISED_STORE_LINK = "";

    public static void Build(Scene scene)
    {
        AudioManager.Instance.AddForScene(scene, Sounds.All());
        Theme.Background(scene, Palette.Blue);

        var levelManager = new LevelManager();
        var levels = Watersort.LevelSelectPanel.Build(levelManager);
        var newGame = NewGamePanel.Build();
        var pause = PausePanel.Build(levels, newGame);
        var result = ResultPanel.Build();
        var fail = ResultPanelFail.Build();
        var comingSoon = ComingSoonPanel.Build();
        var hintCounter = CoinPanel.Build(Icon.LightbulbOn, Palette.Gold);
        var hud = GameUI.Build(new GameUI { pausePanel = pause, resultPanel = result, resultPanelFail = fail }, Theme.Text("", 30));
        var coins = CoinPanel.Build(Icon.Circle, Palette.Gold);
        var hearts = HeartIcon.Build();
        var home = Home.Build(levels, hearts, coins, hintCounter);
        var chapters = SelectLevelPanel.Build();
        List<Panel> panels =
        [
            hud, chapters, fail, HintPanel.Build(), OverHintPanel.Build(), RatePanel.Build(), QuitPanel.Build(), UINoInternetPanel.Build(),
            AdInterPanel.Build(ADVERTISED_STORE_LINK), MessagePanel.Build(),
        ];
        var fireworks = EffectManager.Fireworks([new(-300, 520), new(320, 640), new(0, 300)], 0.15f);
        var fireworks2 = EffectManager.Fireworks([new(-360, 160), new(360, 220)], 0.2f);
        var wallet = new CoinManager { coinPanels = [coins], hintPanels = [hintCounter, HintBadge(hud)] };
        EconomyScreens.AddTo(scene, home, wallet, panels);
        scene.Ui.With(
            home, hud, chapters, levels, pause, newGame, result, comingSoon, fail,
            new PanelManager { panels = panels }.Named("Panels").Stretched().With(panels.Skip(3)),
            // Over every panel: a purchase in the shop and a prize of the wheel have theirs too.
            new Node("Fireworks").Untouchable().With([.. fireworks, .. fireworks2]),
            EconomyScreens.Rewards(wallet));
        foreach (var firework in fireworks.Concat(fireworks2))
            firework.Node.SetActive(false);

        scene.World.With(
            new Controller { waterData = WaterData.Build(), timeMoving = Controller.TRAVEL_SECONDS },
            new MenuController { home = home },
            new GameController { levelManager = levelManager, pausePanel = pause, comingSoonlPanel = comingSoon },
            levelManager,
            SoundManager.Build(),
            new EffectManager { templates = [SmokeEffect.Build], fireworks = fireworks, fireworks2 = fireworks2 },
            wallet,
            new BackButtonController(),
            new InputReceiver(),
            new ZintraHandler());
    }

    /// <summary>The count on the hint button, which the wallet keeps up to date like any other counter.</summary>
    static CoinPanel HintBadge(GameUI hud)
    {
        var label = hud.hintButton.Face.Node.FindAll<Label>(includeInactive: true)[^1];
        return label.Node.Add(new CoinPanel { dataText = label, coinTransform = label.Node.Parent! });
    }
}
