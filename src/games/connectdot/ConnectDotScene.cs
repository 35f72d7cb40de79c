using ConnectDots.Common;
using ConnectDots.System.Input;

namespace ConnectDot;

/// <summary>Connect the dots: join each pair with a path, until the paths cover the whole board.</summary>
public static class ConnectDotScene
{
    const float BOARD_SIDE = 9.5f;
    const float BOARD_Y = 0.3f;
    const float BORDER_WIDTH = 0.02f;

    public static void Build(Scene scene)
    {
        var levels = new LevelManager { levelDataSet = LevelDataSet.Shipped() };
        var levelSelect = levels.levelSelectPanel = LevelSelectPanel.Build(levels);
        var home = levels.homePanel = levelSelect.homePanel = HomePanel.Build(levelSelect);
        var pause = PausePanel.Build(levelSelect);
        var result = ResultPanel.Build(levelSelect);
        var hud = new InGameUI(pause.OnOpen);
        scene.Ui.With(hud, home.Shown(), levelSelect, pause, result);

        var (holder, _) = BuildBoard(scene, BOARD_Y);
        (holder.inGameUI, holder.resultPanel) = (hud, result);
        scene.World.With(levels);
    }

    /// <summary>What the game and its designer share: the sky, the sounds, and a board that can be drawn on.</summary>
    internal static (LevelHolder Holder, PlayerControls Controls) BuildBoard(Scene scene, float y)
    {
        AudioManager.Instance.AddForScene(scene, Sounds.All());
        Theme.Background(scene, Palette.Green);

        var rink = new SpriteRenderer(DotArt.Rink) { Enabled = false };
        var board = new BoardHelper
        {
            worldSpaceSize = BOARD_SIDE,
            tileTemplate = Tile.Build,
            lineTemplate = () => new LineRenderer { Color = Palette.Line, Order = Layers.BORDERS },
            lineWidth = BORDER_WIDTH,
        };
        var holder = new LevelHolder { pathTemplate = () => new Path(), dotTemplate = Dot.Build };
        var controls = new PlayerControls();

        // A manager that is looked up before it wakes is never initialised, so each comes after those it needs.
        scene.World.With(
            new GameManager(),
            new CameraFit { rink = rink, cameras = [scene.Camera] }.With(rink),
            new InputReceiver(),
            board.At(0, y).With(new BoardTray()),
            holder,
            controls,
            Pointer.Build());
        return (holder, controls);
    }
}
