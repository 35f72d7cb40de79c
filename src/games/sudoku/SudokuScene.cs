/*
 * Assembles the Sudoku scene in one pass. Build makes the board with its labels, lays them out in
 * the play area, creates the HUD and the panels, and finally hands these objects to the
 * controllers. What is seen goes into scene.Ui, and what steers it into scene.World. The two sides
 * share objects: the board keeps the labels that the pills and the HUD display, and the play area
 * is the game controller's container.
 */
namespace Sudoku;

/// <summary>Sudoku: fill a generated 6x6 or 9x9 grid, with notes, hints and undo, before the third mistake.</summary>
public static class SudokuScene
{
    /// <summary>
    /// These rows are placed by hand, not by a layout. Tools and number pad, for example, lie 252
    /// units apart, so a taller row may need its neighbours moved.
    /// </summary>
    const float STATUS_Y = 722;
    const float BOARD_Y = 148;
    const float TOOLS_Y = -480;
    const float PAD_Y = -732;
    const float TOOL_GAP = 82;

    public static void Build(Scene scene)
    {
        AudioManager.Instance.AddForScene(scene, Sounds.All());
        Theme.Background(scene, Palette.Violet);

        var board = new BoardController
        {
            gridLayout = Layout.Grid(1, new(BoardArt.BOX_GAP)).Padded(BoardArt.BOX_GAP, BoardArt.BOX_GAP).And(new Image()).Named("Board"),
            modeText = Theme.TopTitle(""),
            mistakeText = Theme.Text("", 38),
            timerText = Theme.Text("", 38),
        };
        // Needs the finished board, whose labels and grid it places.
        var playArea = BuildPlayArea(board);

        // Made before the HUD because both result panels take this same panel.
        var newGame = NewGamePanel.Build();
        var bar = new GameUI(board.modeText)
        {
            pausePanel = PausePanel.Build(),
            resultPanel = ResultPanel.Build(newGame),
            resultPanelFail = ResultPanelFail.Build(newGame),
        };
        var (home, tutorial, statistics) = (Home.Build(), new TutorialPanel(), new StatisticPanel());
        scene.Ui.With(playArea, bar, bar.pausePanel, bar.resultPanel, bar.resultPanelFail, newGame, home.Shown(), tutorial, statistics);

        // The game's generator keeps its technique lines to itself: about a hundred a puzzle would soon push every line
        // that matters out of the player's capped log.
        var level = new Sudoku_LevelMap { puzzleGenerator = new(Chance.Fork()) { logAllTechniques = false } };
        // The level is both the manager's selected map and its child.
        var levelManager = new LevelManager { selectedLevelMap = level }.With(level);
        // The controllers get their references in their initializers, before they enter the world.
        scene.World.With(
            new Controller { boardController = board, gameUI = bar, tutorialPanel = tutorial, statisticPanel = statistics },
            new MenuController { home = home },
            new GameController { container = playArea, levelManager = levelManager },
            levelManager,
            board);
    }

    /// <summary>
    /// The tool row gets one button for each value of BoosterButtonType, in the order of the
    /// values, so a new value adds a button and widens the row.
    /// </summary>
    static Node BuildPlayArea(BoardController board) => new Node("Play area").Stretched().With(
        Theme.Pill(board.mistakeText, 350, Theme.Glyph(Icon.CloseCircle, 52, Palette.Pink)).Pinned(Anchor.Left, Theme.MARGIN, STATUS_Y),
        Theme.Pill(board.timerText, 250, Theme.Glyph(Icon.ClockOutline, 52, Palette.Cyan)).Pinned(Anchor.Right, Theme.MARGIN, STATUS_Y),
        board.gridLayout.At(0, BOARD_Y),
        Layout.Row(TOOL_GAP, Enum.GetValues<BoosterButtonType>().Select(tool => new Sudoku_BoosterButton(tool)))
            .And(new Sudoku_BoosterController()).At(0, TOOLS_Y),
        new Sudoku_NumberButtonController().At(0, PAD_Y));
}
