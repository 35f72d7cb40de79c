/*
 * Assembles the scene from its audio, its UI and the objects of the world. The UI is made before
 * the board, because BuildBoard hands its hint and undo buttons over, and the one bot goes both
 * into the world and to the board.
 */
namespace TicTacToe;

/// <summary>Tic-tac-toe: get three to six stones in a row, on four sizes of board, against the bot or a second player.</summary>
public static class TicTacToeScene
{
    const float BOARD_SIDE = 9.3f;
    const float LINE_WIDTH = 0.05f;
    static readonly Vector2 BOARD_POSITION = new(0, -0.76f);

    public static void Build(Scene scene)
    {
        // The clips are registered before the UI is made, as GameplayUI plays the music from its
        // Start.
        AudioManager.Instance.AddForScene(scene, Sounds.All());
        Theme.Background(scene, Palette.Cyan);

        var ui = new GameplayUI().In(scene.Ui);
        var bot = new Bot();
        // Disabled, so it is not drawn; CameraFit still receives it as its rink.
        var rink = new SpriteRenderer(BoardArt.Rink) { Enabled = false };
        scene.World.With(
            new CameraFit { rink = rink }.With(rink),
            new TicTacToe_SoundManager().With(new AudioSource()),
            new PoolingSystem { PREB = Templates() },
            bot,
            BuildBoard(bot, ui));
    }

    static Board BuildBoard(Bot bot, GameplayUI ui)
    {
        // The frame and the board's borderMaterial share this one surface; with one each, the
        // board would no longer hold the surface its frame uses.
        var hologram = new Surface();
        var frame = new SpriteRenderer(BoardArt.Frame(BOARD_SIDE)) { Order = Layers.FRAME, SharedSurface = hologram };
        var winningLine = WinningLine.Build();
        return new Board
        {
            bot = bot,
            hintButton = ui.hintButton,
            undoButton = ui.undoButton,
            size = new(BOARD_SIDE),
            boardLineWidth = LINE_WIDTH,
            borderMaterial = hologram,
            winningLine = winningLine,
        }.At(BOARD_POSITION).With(frame, winningLine);
    }

    /// <summary>
    /// Holds factories instead of finished objects, so that each call can build a new one.
    /// </summary>
    static Dictionary<Entity, Func<ISceneObject>> Templates() => new()
    {
        [Entity.Piece] = Piece.Build,
        [Entity.BoardLine] = () => new LineRenderer { Color = BoardArt.LINE_COLOR, Order = Layers.LINES },
        [Entity.Cell] = Cell.Build,
        [Entity.VirtualPiece] = Piece.BuildVirtual,
    };
}
