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

        tour.Tap("Settings", "Done");
        Assert.Equal((0, ""), tour.Window.Close());
    }
}
