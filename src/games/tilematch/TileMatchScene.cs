/*
 * Puts the tile game's scene together in one pass: sound and background first, then the panels,
 * the queue bar and the HUD, and last the world's components. The order follows from who needs
 * whom: the result panel takes the level select and pause panels, and the HUD takes the queue
 * bar's extra-slot button. Button actions look up the HUD and the level holder through their
 * Instance only when tapped, which lets the buttons be built before either is in the scene.
 */
using Korvane.System.Input;
using TileMatch.Common;

namespace TileMatch;

/// <summary>Tile match: pick tiles off a stack of layers into the bar below, where three alike vanish, until the board is clear.</summary>
public static class TileMatchScene
{
    /// <summary>In screen units from the screen's middle: the room between the top bar and the queue bar, and the bar.</summary>
    const float BOARD_Y = 175;
    const float BAR_Y = -505;
    const float SLOT = TileArt.SLOT;

    public static void Build(Scene scene)
    {
        AudioManager.Instance.AddForScene(scene, Sounds.All());
        Theme.Background(scene, GameInfo.Of(GameIndex.TileMatch).Accent);
        TileArt.Register(SpriteData.ICON_FOLDER);

        var levels = new LevelManager { levelDataList = LevelDataList.Shipped() };
        var levelSelect = LevelSelectPanel.Build(levels);
        var pause = PausePanel.Build();
        pause.levelSelectPanel = levelSelect;
        var result = ResultPanel.Build(levelSelect, pause);

        var queueBar = BuildQueueBar(scene);
        var hud = BuildHud(pause, queueBar);
        scene.Ui.With(hud, levelSelect.Shown(), pause, result);

        var rink = new SpriteRenderer(TileArt.Rink) { Enabled = false };
        scene.World.With(
            new GameManager(),
            new InputReceiver(),
            new CommandManager(),
            new PlayerControls(),
            levels,
            new LevelHolder { layerTemplate = Layer.Build, queueBar = queueBar, resultPanel = result, worldSpaceCamera = scene.Camera, boardScreenY = BOARD_Y },
            queueBar,
            new EffectManager { tileCollapseEffectTemplate = TileCollapseEffect.Build, splashEffectTemplate = OneShotParticleEffect.Splash },
            new CameraUtilities { _camera = scene.Camera, rink = rink }.With(rink));
    }

    /// <summary>The well lies behind the world, so that the tiles on it are drawn in front; the extra-slot button lies over its last slot.</summary>
    static QueueBar BuildQueueBar(Scene scene)
    {
        const int SLOTS = QueueBar.MAX_CAPACITY;
        var bound = new Node("Slots").Sized(SLOTS * SLOT, SLOT);
        new Image(TileArt.Bar).AtNativeSize().Named("Queue bar").At(0, BAR_Y).With(bound).In(scene.Background);

        // Declared before the button because the button's action refers to it, while the bar in
        // turn needs the finished button. It is filled on return, before a tap can run the action.
        QueueBar queueBar = null!;
        var addSlot = Theme.CustomButton("Add slot", new(SLOT - 14), TileArt.SlotButton, () =>
        {
            InGameUI.Instance.SetInUseBooster(InGameUI.ADD_SLOT);
            queueBar.SetExpand(true);
        }, Theme.Glyph(Icon.Plus, 64, Palette.Green)).WithAdMark();
        // The slots are centred on x = 0, so the last one's middle lies (SLOTS - 1) / 2 slots to
        // the right: 3.5 slots if there were 8. The 2f keeps the half that integer division would
        // drop.
        addSlot.Node.LocalPosition = new((SLOTS - 1) / 2f * SLOT, BAR_Y);
        // The bar starts one slot short of its maximum; the covered slot is the one the button
        // offers.
        return queueBar = new QueueBar { addSlotButton = addSlot, bound = bound, maxCapacity = SLOTS, capacity = SLOTS - 1 };
    }

    static InGameUI BuildHud(PausePanel pause, QueueBar queueBar)
    {
        var pauseButton = Theme.PauseButton(pause.OnOpen);
        var undo = Booster(Icon.UndoVariant, "Undo", InGameUI.UNDO, () => LevelHolder.Instance.Undo());
        var hint = Booster(Icon.LightbulbOn, "Hint", InGameUI.HINT, () => LevelHolder.Instance.ShowHint());
        var shuffle = Booster(Icon.ShuffleVariant, "Shuffle", InGameUI.SHUFFLE, () => LevelHolder.Instance.ShuffleTheBoard());
        var levelText = Theme.TopTitle("");
        var hud = new InGameUI
        {
            levelText = levelText,
            buttons = [pauseButton, undo, hint, shuffle, queueBar.addSlotButton],
            boosterButtons = [undo, hint, shuffle, queueBar.addSlotButton],
        };
        return hud.Stretched().With(pauseButton, levelText, queueBar.addSlotButton, Theme.ToolBar(undo, hint, shuffle));
    }

    static Button Booster(Icon icon, string name, int id, Action use) => Theme.ToolButton(icon, name, () =>
    {
        // The booster's id is set before its action runs, so the action already finds it in place.
        InGameUI.Instance.SetInUseBooster(id);
        use();
    }).WithAdMark();
}
