using Korvane.System.Input;

namespace VexoArrow;

/// <summary>Arrow throw: tap to throw each arrow into the spinning target, and miss the arrows already stuck in it.</summary>
public static class VexoArrowScene
{
    public static readonly Vector2 TARGET_POSITION = new(0, 2.45f);
    public static readonly Vector2 THROWER_POSITION = new(0, -6.7f);

    public static void Build(Scene scene)
    {
        var newGame = NewGamePanel.Build();
        var home = HomePanel.Build(newGame);
        var pause = PausePanel.Build(newGame);
        var result = ResultPanel.Build(newGame);
        (pause.homePanel, result.homePanel) = (home, home);
        var hud = new InGameUI(pause.OnOpen, LevelTest.Build());
        scene.Ui.With(hud, home.Shown(), pause, result, newGame);

        var holder = BuildBoard(scene, hud);
        var roundEnd = new RoundEnd();
        var levels = new LevelManager
        {
            levelDataList = LevelDataList.Shipped(),
            levelGenerator = new LevelGenerator(),
            roundEnd = roundEnd,
            resultPanel = result,
            inGameUI = hud,
        };
        (holder.onLevelCompleted, holder.onLevelFailed) = (() => levels.OnLevelEnded(0), () => levels.OnLevelEnded(1));
        scene.World.With(roundEnd, levels.levelGenerator, levels);
    }

    /// <summary>What the game and its editor share: the sky, the sounds, the target, the thrower and the arrows.</summary>
    internal static LevelHolder BuildBoard(Scene scene, InGameUI? hud, Label? counter = null)
    {
        AudioManager.Instance.AddForScene(scene, Sounds.All());
        Theme.Background(scene, Palette.Pink);

        var core = new Node("Core");
        var flash = new SpriteRenderer(ArrowArt.TargetFlash) { Order = Layers.FLASH };
        var blast = flash.Node.Add(new BlastEffect { color = Palette.Pink.Lighter(0.5f), strength = 2.4f });
        var target = new Target { core = core, blastEffect = blast }.At(TARGET_POSITION)
            .With(new SpriteRenderer(ArrowArt.Target) { Order = Layers.TARGET }, flash, core);
        var thrower = new Thrower().At(THROWER_POSITION).Hidden();
        var holder = new LevelHolder
        {
            arrowTemplate = () => Arrow.Build(SpriteData.Default),
            target = target,
            thrower = thrower,
            arrowsText = counter ?? hud!.arrowsText,
            inGameUI = hud,
        };

        // A manager that is looked up before it wakes is never initialised, so each comes after those it needs.
        scene.World.With(new InputReceiver(), new EffectManager { effectsTemplate = Effects.Templates }, target, thrower, holder);
        return holder;
    }
}
