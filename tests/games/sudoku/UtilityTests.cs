/*
 * Checks the Sudoku helpers for time, win rate and counter text, camera visibility, pooling and
 * the path between two points. Tests that need preferences, frames, a camera or a scene start a
 * TestApp first and dispose of it when they end. The time and path tests run without one.
 */
using Common;

namespace Sudoku.Tests;

public class UtilityTests
{
    [Theory]
    [InlineData(-4, "00:00")]
    [InlineData(float.NaN, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(3599.5f, "59:59")]
    [InlineData(3661, "01:01:01")]
    public void Time_is_shown_rounded_down(float seconds, string shown)
    {
        var label = new Label();
        Sudoku_Utilities.DisplayTime(label, seconds);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void The_win_rate_has_two_decimals_and_no_upper_limit()
    {
        using var app = TestApp.Start(_ => { });
        (int Started, int Won)[] tallies = [(3, 2), (1, 3), (0, 1), (32, 1), (4, 0)];

        // The rate is won / started * 100: 2 of 3 gives 66.67 and 3 of 1 gives 300. 1 of 32 is
        // 3.125 and shows as 3.12, and with no game started the result is 0.
        Assert.Equal(["66.67", "300", "0", "3.12", "0"], tallies.Select(tally =>
        {
            Prefs.SetInt("gamestarted_mode_0", tally.Started);
            Prefs.SetInt("gamecompleted_mode_0", tally.Won);
            return Sudoku_Utilities.GetRate(0);
        }));
    }

    [Fact]
    public void A_count_shows_every_number_on_its_way()
    {
        var label = new Label();
        using var app = TestApp.Start(scene => scene.Ui.With(label));

        Sudoku_Utilities.SetCountText(label, label, 10, 6, "x", timeEffect: 9);

        // Range is lazy, so each of the 36 steps runs one frame and then reads the label. Distinct
        // keeps the order of first sight, so a skipped number fails the test.
        Assert.Equal(["x10", "x9", "x8", "x7", "x6"], Enumerable.Range(0, 36).Select(_ => (app.Frames(1), label.Text).Text).Distinct());
    }

    [Fact]
    public void Only_a_point_in_view_is_visible()
    {
        using var app = TestApp.Start(_ => { });

        Assert.True(Sudoku_Utilities.IsVisibleInCamera(Camera.Main, new Node().At(5, -9)));
        Assert.False(Sudoku_Utilities.IsVisibleInCamera(Camera.Main, new Node().At(6, 0)));
    }

    [Fact]
    public void A_pool_reuses_what_it_is_given_and_refuses_an_unknown_kind()
    {
        using var app = TestApp.Start(scene => scene.World.With(
            new Sudoku_PoolerManager(), new Sudoku_PoolRegister { poolData = [new(PoolID.Cell, 1, () => new Node())] }));
        var (first, second) = (Sudoku_Pooler.GetPoolObject(PoolID.Cell, true)!, Sudoku_Pooler.GetPoolObject(PoolID.Cell, true)!);

        // No pool is registered for BaseCell, so the push is refused and the node stays active, as
        // checked below.
        Assert.False(Sudoku_Pooler.PushPoolObject(PoolID.BaseCell, second));
        Assert.True(Sudoku_Pooler.PushPoolObject(PoolID.Cell, first));

        Assert.Equal((false, true, "Cell_Pooler"), (first.IsActive, second.IsActive, first.Parent!.Name));
        Assert.Same(first, Sudoku_Pooler.GetPoolObject(PoolID.Cell, true));
    }

    [Fact]
    public void A_smooth_path_joins_its_ends_in_even_steps()
    {
        Chance.Seed(3);
        var (start, end) = (new Vector2(-20, 4), new Vector2(30, 40));

        var path = new Sudoku_BezierPath().GetBeziePath(start, end);

        Assert.Equal((start, end), (path[0], path[^1]));
        // The last step is left out, so it may be shorter than the others.
        Assert.All(path.Zip(path.Skip(1), Vector2.Distance).SkipLast(1), step => Assert.InRange(step, 0.8f, 1.01f));
    }
}
