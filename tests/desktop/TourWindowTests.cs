namespace Desktop.Tests;

public class TourWindowTests
{
    [Fact]
    public void In_the_real_window_every_game_is_entered_played_and_left()
    {
        using var tour = new Tour();

        tour.Tap("Block Puzzle", "New game", "8 x 8");
        var slot = BlockPuzzle.BlockGroupController.Instance.blockGroups[1].Node.Position;
        tour.Move(Rect.Around(new(0, 90), new(360)), slot, new Vector2(0.2f, 1) - BlockPuzzle.BlockGroup.LIFT).Tap("Pause", "Home");

        tour.Tap("Tic-Tac-Toe", "2 Players");
        tour.Click(TicTacToe.Board.Instance.CellPosition(new(1, 1))).Tap("Pause", "Home");

        tour.Tap("Sudoku", "9x9", "Easy", "Next page", "Next page", "Play");
        // The first open cell starts selected, so the last is chosen.
        var cell = Sudoku.BoardController.Instance.cells.Last(cell => !cell.IsFixed);
        var digit = Sudoku.BoardController.Instance.dataSolutions[cell.Index];
        tour.Click(cell.Node.Position)
            .Click(Sudoku.Sudoku_NumberButtonController.instance.selectNumberButtons[digit - 1].Node.Position, answer: cell.Node.Position)
            .Tap("Pause", "Home");

        tour.Tap("Connect Dots", "Easy", "1");
        var path = ConnectDot.LevelHolder.Instance.CopyHintPaths()[0];
        var points = path.Select(Tools.ConnectDotGame.ConnectDotPlayer.PositionOf).ToArray();
        tour.Move(Rect.Around(Camera.Main.WorldToScreen(points[1]), new(100)), points).Tap("Pause", "Home");

        tour.Tap("Settings", "Done");
        Assert.Equal((0, ""), tour.Window.Close());
    }
}
