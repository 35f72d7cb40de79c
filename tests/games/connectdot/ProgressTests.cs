/*
 * Follows a player of the connect-the-dots game through wins, records, unlocked levels, hints and
 * the level selector. Open starts a level directly, while TestApp.Start and StartWithAds begin at
 * the menu, some with a prepared save. Solve draws the stored solution, and LevelHolder then tells
 * the state of the board. A result opens a moment after the win, so the tests wait about 1.2
 * seconds before they look for its Next button, or act sooner to get in ahead of it.
 */
using Tools.ConnectDotGame;
using static Tools.ConnectDotGame.ConnectDotPlayer;

namespace ConnectDot.Tests;

public class ProgressTests
{
    static LevelHolder Level => LevelHolder.Instance;

    [Fact]
    public void A_win_keeps_its_records_and_a_worse_one_leaves_them()
    {
        // The saved best time is no duration, so it must count as no record and give way to the
        // first real one.
        using var app = Open(GameDifficulty.Easy, 1, () => Prefs.SetString("ConnectDot_Easy1BestDuration", "soon"));
        app.Wait(3).Solve().Wait(1.2f).AssertShows("Move: 5").AssertShows("Best: 5");
        var best = Level.Duration;
        Assert.Equal(best.ToString("c"), Prefs.GetString("ConnectDot_Easy1BestDuration"));
        Assert.Equal((5, 2), (Prefs.GetInt("ConnectDot_Easy1BestMoveCount"), Prefs.GetInt("ConnectDot_EasyUnlockLevel")));
        Assert.Equal("ConnectDots_Easy", (string?)app.Analytics.Single(line => (string?)line["event"] == "level_end")["level_mode"]);

        app.Restart().AssertShows("1/60").Tap("Easy").Tap("1").AssertShows("Moves: 0 / Best: 5").Wait(9);
        // Starting the last colour first costs a move, and solving then comes back to it: 1 + 5 =
        // 6. With the longer wait this run is worse in both time and moves.
        app.Draw(Level.CopyHintPaths()[^1][..2]).Solve().Wait(1.2f).AssertShows("Move: 6").AssertShows("Best: 5");
        Assert.Equal(best, PlayerData.BestDuration);
    }

    [Fact]
    public void Joining_every_pair_is_no_win_while_a_cell_is_empty()
    {
        using var app = Open(GameDifficulty.Easy, 1);
        // The dots are neighbours at 00 and 10, but the solution goes round through 01 and 11.
        // Joining them directly completes the only flow and leaves two cells empty.
        Level.BuildLevel(LevelData.Of(new[,] { { 1, 0 }, { 1, 0 } }, [new() { positions = [.. Boards.Cells("00 01 11 10")] }]));

        Assert.False(app.Draw(Boards.Cells("00 10")).AssertShows("Flows: 1/1").Wait(1.2f).CanTap("Next"));

        // The hint finds the connection wrong, although it was drawn from the other end.
        Assert.True(app.Draw(Boards.Cells("10 00")).Tap("Hint").Wait(0.6f).CanTap("Next"));
    }

    [Fact]
    public void The_tenth_level_opens_the_next_difficulty_and_says_so_once()
    {
        using var app = Open(GameDifficulty.Easy, 10);
        app.Tap("Pause").Tap("Select level").Tap("Back").Tap("Medium").AssertShows("Complete level 10 in Easy Mode to unlock!").Tap("OK");

        app.Tap("Easy").Tap("10").Solve().Tap("Next").AssertShows("Medium mode has been unlocked!");
        // The message covers the board, so Solve must draw nothing and the clock must stand at
        // zero until OK is tapped.
        Assert.All(app.Solve().Wait(5).Find<LevelHolder>().Paths, path => Assert.Empty(path.Positions));
        Assert.Equal(TimeSpan.Zero, Level.Duration);
        app.Tap("OK").Wait(3).AssertShows("Time: 00:03");

        // Medium is already unlocked, so winning level 10 again brings no message whose OK could
        // be tapped.
        Assert.False(app.Tap("Pause").Tap("Select level").Tap("10").Solve().Tap("Next").CanTap("OK"));
        app.Tap("Pause").Tap("Select level").Tap("Back").Tap("Medium").Tap("1").AssertShows("Mode: Medium");
    }

    [Theory]
    [InlineData(GameDifficulty.Easy, "Mode: Medium")]
    [InlineData(GameDifficulty.Expert, "60/60")]
    public void The_last_level_leads_on(GameDifficulty difficulty, string shown)
    {
        using var app = Open(difficulty, 60);

        app.Solve().Tap("Next").AssertShows(shown);

        // Expert has no difficulty after it. Next then leads back to the choice of difficulties,
        // where Hard can be tapped.
        Assert.Equal((1, difficulty == GameDifficulty.Expert), (LevelManager.Instance.LevelIndex, app.CanTap("Hard")));
    }

    [Fact]
    public void Hints_alone_solve_a_scribbled_board_and_leave_right_paths_alone()
    {
        using var app = Open(GameDifficulty.Hard, 27);
        // The fixed seed makes the scribbles the same on each run.
        var random = new Random(4);
        for (var i = 0; i < 40; i++)
            app.Scribble(random);
        // Draws the first path rightly but from its other end, which the hints must accept as
        // correct.
        app.Draw(Level.CopyHintPaths()[0].AsEnumerable().Reverse().ToList());
        var order = Level.Paths[0].ConnectOrder;

        // One path is right already, so one hint fewer than there are flows has to be enough.
        for (var hints = 1; hints < Level.MaxFlowCount && !Level.IsWon; hints++)
        {
            app.Tap("Hint", settle: 0);
            ConnectDotKit.CheckBoard();
        }

        Assert.True(app.Wait(1.2f).CanTap("Next"));
        // Joining the path again would have given it a new place in the order, so an equal value
        // shows that no hint redrew it.
        Assert.Equal(order, Level.Paths[0].ConnectOrder);
    }

    [Fact]
    public void A_hint_is_given_only_for_an_ad_watched_to_its_end()
    {
        using var app = TestApp.StartWithAds(GameIndex.ConnectDots).Tap("Easy").Tap("1");

        // Escape leaves the ad after one second, so no hint is given.
        app.Tap("Hint", settle: 1).PressKey(Key.Escape).AssertShows("Flows: 0/5");
        app.WaitForAds().Tap("Hint", settle: 3.2f).CloseAd().Wait(1.5f).AssertShows("Flows: 1/5");

        // Only the ad that was watched to its end may log a reward.
        Assert.Single(app.AnalyticsNames, "Reward_005");
    }

    [Fact]
    public void A_result_never_opens_over_another_level_or_a_pause()
    {
        using var app = Open(GameDifficulty.Easy, 2);
        app.Solve();
        // Loads another level before the result of the solved one is due.
        LevelManager.Instance.LoadLevel(1);
        Assert.False(app.Wait(1.2f).CanTap("Next"));

        // The last path is traced to its end but still held when Escape pauses the game, so the
        // win and the pause compete. Afterwards Next must lead to level 2 with nothing covering
        // Hint.
        app.Solve(Level.MaxFlowCount - 1).Trace(Level.CopyHintPaths()[^1]).PressKey(Key.Escape).Release().Tap("Next");
        Assert.True(app.AssertShows("Level 2").CanTap("Hint"));
    }

    [Fact]
    public void The_selector_opens_on_the_current_page_wraps_on_a_swipe_and_bears_few_levels()
    {
        using var app = TestApp.Start(GameIndex.ConnectDots, save: () => PlayerData.SetUnlockLevel(GameDifficulty.Easy, 25));
        // This is the list that the selector itself shows, so shortening it below changes the
        // pages.
        var levels = LevelManager.Instance.LevelDataSet[GameDifficulty.Easy];
        TestApp SwipeRight() => app.Drag(new(-3, 1), new(3, 1)).Wait(0.4f);

        app.Tap("Easy").AssertShows("2/3");
        Assert.Equal((true, false), (app.CanTap("25"), app.CanTap("26")));
        // A swipe to the right goes back a page, and from the first page it wraps to the last.
        SwipeRight().AssertShows("1/3");
        SwipeRight().AssertShows("3/3");
        Assert.Single(Scenes.Root.FindAll<ConnectDots.Common.LevelPagePanel>());

        levels.RemoveRange(7, levels.Count - 7);
        app.Tap("Back").Tap("Easy");
        // With seven levels there is a single page, and a swipe wraps onto that same page.
        Assert.True(SwipeRight().AssertShows("1/1").CanTap("7"));

        levels.Clear();
        app.Tap("Back").Tap("Easy");
        Assert.False(SwipeRight().AssertShows("0/0").CanTap("1"));
    }

    [Fact]
    public void A_second_swipe_the_same_way_hides_the_page_the_first_slid_out_and_the_last_comes_to_rest_in_the_middle()
    {
        using var app = TestApp.Start(GameIndex.ConnectDots, save: () => PlayerData.SetUnlockLevel(GameDifficulty.Easy, 25));
        app.Tap("Easy").AssertShows("2/3");

        // The second swipe comes while the first still slides. From index 1 the pages go to 0 and
        // then wrap to 2, so page 1 must be gone while 0 slides out and 2 slides in.
        app.Drag(new(-3, 1), new(3, 1)).Drag(new(-3, 1), new(3, 1));
        Assert.Equal([0, 2], Scenes.Root.FindAll<ConnectDots.Common.LevelPagePanel>().Select(page => page.Index).Order());

        app.Wait(0.4f).AssertShows("3/3");
        var page = Assert.Single(Scenes.Root.FindAll<ConnectDots.Common.LevelPagePanel>());
        Assert.Equal((2, Vector2.Zero), (page.Index, page.Node.LocalPosition));
    }

    /// <summary>
    /// A fixed seed repeats the same 90 seconds of play, so a failure can be reproduced.
    /// </summary>
    [Fact]
    public void A_restless_player_breaks_nothing() => Soak.PlayRound(new ConnectDotKit(), seed: 1, seconds: 90);
}
