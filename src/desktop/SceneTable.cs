namespace Desktop;

/// <summary>
/// The scenes that follow the boot scene: home, the games in the order of <see cref="GameIndex"/>, then the authoring scenes.
/// Each game is named through a lambda, so that its assembly is loaded when it is first played rather than at start.
/// </summary>
public static class SceneTable
{
    public static IEnumerable<string> Names => AfterBoot(new()).Select(entry => entry.Name);

    public static IEnumerable<SceneEntry> AfterBoot(LaunchOptions options) =>
    [
        new("home", HomeScene.Build),
        new("tictactoe", scene => TicTacToe.TicTacToeScene.Build(scene)),
        new("watersort", scene => WaterSortScene.Build(scene)),
        new("sudoku", scene => Sudoku.SudokuScene.Build(scene)),
        new("blockpuzzle", scene => BlockPuzzle.BlockPuzzleScene.Build(scene)),
        new("connectdot", scene => ConnectDot.ConnectDotScene.Build(scene)),
        new("tilematch", scene => TileMatch.TileMatchScene.Build(scene)),
        new("airhockey", scene => AirHockey.AirHockeyScene.Build(scene)),
        new("ludo", scene => Ludo.LudoScene.Build(scene)),
        new("vexoarrow", scene => VexoArrow.VexoArrowScene.Build(scene)),
        new("stackdrop", scene => Stackdrop.StackdropScene.Build(scene)),
        new("sudoku-viewer", scene => Sudoku.ViewerScene.Build(scene, options.Levels)),
        new("connectdot-designer", scene => ConnectDot.DesignerScene.Build(scene, options.Levels)),
        new("vexoarrow-editor", scene => VexoArrow.EditorScene.Build(scene, options.Levels)),
        .. options.ExtraScenes,
    ];

    public static string NameOf(GameIndex game) => Names.ElementAt((int)game);
}
