namespace Desktop;

/// <summary>The scenes that follow the boot scene: home, the games in the order of <see cref="GameIndex"/>, then the authoring scenes.</summary>
public static class SceneTable
{
    public static IEnumerable<string> Names => AfterBoot(new()).Select(entry => entry.Name);

    public static IEnumerable<SceneEntry> AfterBoot(LaunchOptions options) =>
    [
        new("home", HomeScene.Build),
        new("tictactoe", TicTacToe.TicTacToeScene.Build),
        new("watersort", WaterSortScene.Build),
        new("sudoku", Sudoku.SudokuScene.Build),
        new("blockpuzzle", BlockPuzzle.BlockPuzzleScene.Build),
        new("connectdot", ConnectDot.ConnectDotScene.Build),
        new("tilematch", TileMatch.TileMatchScene.Build),
        new("airhockey", AirHockey.AirHockeyScene.Build),
        new("ludo", Ludo.LudoScene.Build),
        new("vexoarrow", VexoArrow.VexoArrowScene.Build),
        new("stackdrop", Stackdrop.StackdropScene.Build),
        new("sudoku-viewer", scene => Sudoku.ViewerScene.Build(scene, options.Levels)),
        new("connectdot-designer", scene => ConnectDot.DesignerScene.Build(scene, options.Levels)),
        new("vexoarrow-editor", scene => VexoArrow.EditorScene.Build(scene, options.Levels)),
        .. options.ExtraScenes,
    ];

    public static string NameOf(GameIndex game) => Names.ElementAt((int)game);
}
