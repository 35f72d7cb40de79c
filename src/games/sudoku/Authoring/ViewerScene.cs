/*
 * Lays out the level viewer and wires its controls to one Sudoku_LoadDataSudoku, which does the
 * loading and showing. That component sits on the board's own node, because its Start looks for
 * the labels among that node's children. The blocks must therefore be direct children of the
 * board, in cell order. Each button goes through Tapped, and Enter in the level field does the
 * same as OK.
 */
namespace Sudoku;

/// <summary>The authoring scene that pages through a file of ready-made Sudoku levels.</summary>
public static class ViewerScene
{
    const GameBoard BOARD = GameBoard._9x9;
    const float FIELD_WIDTH = 300;
    const float WIDE_BUTTON = 426;

    static readonly Sprite EmptyBoard = BoardArt.Picture(BOARD);

    /// <param name="levels">The file to show; null for a generated sample.</param>
    public static void Build(Scene scene, string? levels)
    {
        // The remaining labels, those of the grid, are not given here; the viewer collects them
        // when it starts.
        var viewer = new Sudoku_LoadDataSudoku
        {
            path = levels,
            inputField = Theme.InputField("Level number", FIELD_WIDTH),
            levelText = Theme.Text("No level", TextSize.TITLE),
            sourceText = Theme.Caption(""),
            showText = Theme.Text(""),
        };

        // A press elsewhere ends the typing too, but only Enter asks for the level.
        viewer.inputField.Submitted = _ =>
        {
            if (Input.WasPressed(Key.Enter))
                Tapped(viewer.OnClickOK)();
        };

        Theme.Background(scene, Palette.Violet);
        scene.Ui.With(
            Theme.BackButton(Tapped(() => SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(GameConfigs.HomeSceneID))),
            Theme.TopTitle(viewer.levelText, viewer.sourceText),
            viewer.And(new Image(EmptyBoard)).Sized(EmptyBoard.ArtSize).At(0, 200).With(Enumerable.Range(0, BOARD.CellCount).Select(Block)),
            Layout.Column(44,
                viewer.showText,
                Layout.Row(Theme.GAP,
                    Theme.IconButton(Icon.ChevronLeft, "Previous level", Tapped(viewer.OnClickPrevios)),
                    viewer.inputField,
                    Theme.Button("OK", Tapped(viewer.OnClickOK), width: 264),
                    Theme.IconButton(Icon.ChevronRight, "Next level", Tapped(viewer.OnClickNextBtn))),
                Layout.Row(Theme.GAP,
                    Theme.Button("Puzzle", Tapped(viewer.OnClickResetBtn), Icon.Grid, WIDE_BUTTON),
                    Theme.Button("Solution", Tapped(viewer.OnClickAnswerBtn), Icon.Eye, WIDE_BUTTON, Palette.MainButton))).At(0, -570));
    }

    /// <summary>
    /// Adding delegates runs them in order, so the tap is heard before the action starts.
    /// </summary>
    static Action Tapped(Action action) => Sounds.Tap + action;

    /// <summary>
    /// The viewer pairs block 0 with the first character of a level's line, block 1 with the
    /// second, and so on. It reads the label from the block's first child, so nothing may be put in
    /// front of it.
    /// </summary>
    static Node Block(int cell) =>
        new Node($"Block {cell}").At(BoardArt.CellPosition(BOARD, cell)).With(new Label { FontSize = BoardArt.DigitSize(BOARD) });
}
