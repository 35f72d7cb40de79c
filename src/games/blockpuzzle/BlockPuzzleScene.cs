/*
 * Puts the game together in one pass of Build, in an order set by what needs what. The pop-ups
 * come first because the hud and the controller are wired to them, then the board, which takes the
 * hud's power-up button, then the slots, which take the board. Board and controller share that one
 * button, and both switch it on or off during play. Templates tells the pool how to make the
 * objects it lends.
 */
namespace BlockPuzzle;

/// <summary>Block puzzle: drag pieces onto the board and fill rows and columns to clear them, until nothing fits.</summary>
public static class BlockPuzzleScene
{
    const float BOARD_SIDE = 9.6f;
    const float SLOT_PITCH = 3.4f;
    const float SLOT_Y = -6.3f;
    const float SLOT_SCALE = 0.52f;
    static readonly Vector2 BOARD_POSITION = new(0, 0.9f);

    public static void Build(Scene scene)
    {
        AudioManager.Instance.AddForScene(scene, Sounds.All());
        Theme.Background(scene, Palette.Orange);

        var menu = MenuUI.Build();
        var pause = PauseUI.Build(menu);
        var gameOver = GameOverUI.Build(menu, pause);
        // Looks the board up at the moment of the press, because the hud is made before the board.
        var hud = new Hud(pause.OnOpen, () => Board.Instance.DestroyRowAndColWithTheHighestNumberOfBlocks());
        scene.Ui.With(hud, menu.Shown(), pause, gameOver);

        var board = BuildBoard(scene.Camera, hud.DestroyBlockButton);
        BlockGroup[] pieces = [.. Enumerable.Range(0, BlockGroupController.PIECES).Select(id => BuildSlot(id, board))];
        var rink = new SpriteRenderer(BlockArt.Rink) { Enabled = false };
        scene.World.With(
            new GameManager
            {
                blockTemplate = Block.Build().Hidden(),
                blockColor = BlockArt.Blocks,
                breakingBlockVariations = BlockArt.Debris,
                blockStructData = Resources.Text("BlockPuzzle/Structs.txt"),
            },
            new PoolingSystem { PREB = Templates(), effectTextHolder = hud.EffectTextHolder },
            new CameraResolution { rink = rink }.With(rink),
            board,
            new BlockGroupController { blockGroups = pieces, gameOverUI = gameOver, destroyBlockButton = hud.DestroyBlockButton }.With(pieces));
    }

    static Board BuildBoard(Camera camera, Button destroyBlockButton)
    {
        var background = new SpriteRenderer(BlockArt.Floor(BOARD_SIDE)) { Order = Layers.FLOOR, Color = Board.FLOOR_COLOR };
        var border = new SpriteRenderer(BlockArt.Frame(BOARD_SIDE)) { Order = Layers.LINES, Color = Board.FRAME_COLOR };
        return new Board { size = new(BOARD_SIDE), mainCamera = camera, board = background, boardBorder = border, destroyBlockButton = destroyBlockButton }
            .At(BOARD_POSITION).With(background, border);
    }

    static BlockGroup BuildSlot(int id, Board board)
    {
        // Dividing by the scale undoes the shrinking of a resting slot: 3.4 / 2 / 0.52 is about
        // 3.27 locally, or 1.7 in the world, so neighbouring circles meet without overlapping. It
        // stays off until a dealt piece has finished growing.
        var touchArea = new CircleCollider(SLOT_PITCH / 2 / SLOT_SCALE) { Enabled = false };
        // Ids 0, 1 and 2 land at x = -3.4, 0 and 3.4. The controller uses the id as an index into
        // its list of pieces.
        return new BlockGroup { ID = id, initScale = new(SLOT_SCALE), coll = touchArea, board = board }.And(touchArea).At((id - 1) * SLOT_PITCH, SLOT_Y);
    }

    static Dictionary<Entity, Func<ISceneObject>> Templates()
    {
        var scoreFont = new Surface();
        return new()
        {
            [Entity.Block] = Block.Build,
            [Entity.PredictBlock] = Block.Build,
            [Entity.BreakBlock] = BreakingBlock.Build,
            [Entity.BoardLine] = () => new LineRenderer { Order = Layers.LINES },
            [Entity.EffectScoreText] = () => EffectScoreText.Build(scoreFont),
            [Entity.EffectPraiseText] = EffectPraiseText.Build,
        };
    }
}
