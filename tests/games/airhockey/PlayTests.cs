/*
 * Plays whole air hockey matches through touches, keys and buttons, and checks goals, mallet
 * control, pauses, results and analytics. Begin starts a match against the bot at the given
 * difficulty, or between two people without one. LetIn puts a goal into the named side's goal, so
 * the other side scores. The waits after it matter, because the puck comes back and becomes
 * playable only some time later.
 */
using BaseSource;
using static Tools.AirHockeyGame.AirHockeyPlayer;

namespace AirHockey.Tests;

public class PlayTests
{
    /// <summary>
    /// Looked up at each use, so it follows the current match.
    /// </summary>
    static ScoreManager Scores => ScoreManager.Instance;

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    [Fact]
    public void A_goal_in_the_top_goal_scores_for_the_bottom_and_the_puck_comes_back_at_rest_in_the_top_half()
    {
        using var app = Begin();

        app.LetIn(Player.LocateSide.Top).Wait(0.55f);

        Assert.Equal((1, 0), (Scores.BottomPlayerScore, Scores.TopPlayerScore));
        Assert.Equal(new Vector2(0, 2.2f), Puck.Node.Position);
        // By 0.55 s the puck lies in place but cannot be hit yet; 0.3 s later it can.
        Assert.Equal((Vector2.Zero, false), (Puck.body.Velocity, Puck.circleCollider2D.Enabled));
        Assert.Contains("Goal", app.Sounds);
        app.Wait(0.3f);
        Assert.True(Puck.circleCollider2D.Enabled);
    }

    [Fact]
    public void A_goal_let_in_just_before_a_new_match_never_scores_in_it()
    {
        using var app = Begin(GameDifficulty.Easy);

        // The new match starts before the goal has been counted. The wait of 1.5 s is far longer
        // than a goal needs to count, so a leftover one would show up in the score.
        app.LetIn(Player.LocateSide.Top).Tap("Pause").Tap("New game").Wait(1.5f);

        Assert.Equal((0, 0, 0), (Scores.BottomPlayerScore, Scores.TopPlayerScore, Level.GoalCount));
        Assert.True(Puck.circleCollider2D.Enabled);
    }

    [Fact]
    public void A_mallet_is_under_its_finger_in_the_frame_the_finger_moves_and_stays_in_its_half()
    {
        using var app = Begin();
        var area = Bottom.RestrictArea;

        app.Press(Bottom.Node.Position).MoveTo(new(1.2f, -4));
        AssertNear(new(1.2f, -4), Bottom.Node.Position);

        // This point is past the right edge and in the other half, so both coordinates stop at the
        // limits of the area.
        app.MoveTo(new(9, 3));
        AssertNear(new(area.xMax, area.yMax), Bottom.Node.Position);

        app.Release().Wait(0.5f);
        AssertNear(new(area.xMax, area.yMax), Bottom.Node.Position);
    }

    [Fact]
    public void A_finger_far_from_a_mallet_or_after_another_moves_nothing_until_the_first_is_lifted()
    {
        using var app = Begin();
        var start = Bottom.Node.Position;

        // A finger that comes down 1.6 from the mallet does not take hold of it, even if it glides
        // on.
        app.Press(start + new Vector2(1.6f, 0), finger: 1).Glide(1, new(-2, -3), 5);
        AssertNear(start, Bottom.Node.Position);

        // Finger 2 takes the mallet and keeps still, so finger 3 finds it taken although it
        // touches the same spot.
        app.Press(start, finger: 2).Press(start, finger: 3).Glide(3, new(2, -3), 5);
        AssertNear(start, Bottom.Node.Position);

        // Once finger 2 lets go, a new touch on the mallet takes hold, although fingers 1 and 3
        // are still down.
        app.Release(finger: 2).Press(Bottom.Node.Position, finger: 4).Glide(4, new(2, -3), 5);
        AssertNear(new(2, -3), Bottom.Node.Position);
    }

    [Fact]
    public void A_pause_that_opens_behind_an_ad_still_holds_play_once_the_ad_is_closed()
    {
        using var app = TestApp.StartWithAds(GameIndex.AirHockey).Tap("2 Players").WaitUntil(() => Puck.circleCollider2D.Enabled);
        MasterControl.Instance.ShowInterstitialAd();
        // Losing the focus during the ad opens the pause. Closing the ad must not set the clock
        // running again while the pause is open.
        app.WaitUntil(() => app.ShownAd == AdType.Interstitial).SetFocus(false).SetFocus(true).CloseAd();

        Assert.Equal((true, 0), (app.Shows("Paused"), Clock.Scale));
        app.Tap("Continue");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_cancelled_touch_lets_go_of_its_mallet_so_that_another_finger_can_take_it()
    {
        using var app = Begin(GameDifficulty.Easy);

        // Finger 1 is never released by the test: the loss of focus alone has to end its hold, and
        // it pauses the match as well.
        app.Press(Bottom.Node.Position, finger: 1).Glide(1, new(-1, -4), 3).SetFocus(false).SetFocus(true);
        app.Wait(0.6f).AssertShows("Paused").Tap("Continue");
        app.Press(Bottom.Node.Position, finger: 2).Glide(2, new(1, -5), 4);

        AssertNear(new(1, -5), Bottom.Node.Position);
    }

    [Fact]
    public void Two_people_each_hold_a_mallet_with_a_finger_or_with_the_mouse_and_the_keys()
    {
        using var app = Begin().AssertShows("W A S D, or a second finger").AssertShows("Mouse, or a finger");

        app.Press(Bottom.Node.Position, finger: 1).Press(Top.Node.Position, finger: 2);
        app.MoveTo(new(-2, -3), finger: 1).MoveTo(new(2, 3), finger: 2);
        AssertNear(new(-2, -3), Bottom.Node.Position);
        AssertNear(new(2, 3), Top.Node.Position);
        app.Release(finger: 1).Release(finger: 2);

        // Forty frames, two thirds of a second, are enough for the key to bring the top mallet
        // from x = 2 to its left limit.
        app.SetKey(Key.A, isDown: true).Frames(40).SetKey(Key.A, isDown: false);
        var left = Top.Node.Position;
        Assert.Equal(Top.RestrictArea.xMin, left.X, tolerance: 0.01f);
        app.Wait(0.5f);
        AssertNear(left, Top.Node.Position);
        // The key moves only the top mallet; the bottom one stays where its finger left it.
        AssertNear(new(-2, -3), Bottom.Node.Position);
    }

    [Fact]
    public void A_flick_sends_the_puck_off_fast_and_a_slow_puck_still_comes_off_a_wall()
    {
        using var app = Begin();

        app.Shoot(new(0, 9));
        Assert.True(Puck.body.Velocity.Y > 15, $"{Puck.body.Velocity}");

        app.Wait(2);
        // Close to the right wall and slow, the case in which a physics engine may swallow the
        // bounce. After 4 s the puck must still be moving left.
        Puck.Node.Position = new(3.6f, -1);
        Puck.body.Velocity = new(0.5f, 0);
        app.Wait(4);
        Assert.True(Puck.body.Velocity.X < -0.15f, $"{Puck.body.Velocity}");
    }

    /// <summary>
    /// The side is the one whose goal is hit, so Top means that the bottom player wins. Without a
    /// difficulty two people play, and no event with the Hockey_ prefix may be sent.
    /// </summary>
    [Theory]
    [InlineData(GameDifficulty.Hard, Player.LocateSide.Top, "You win", "Hockey_Win_3")]
    [InlineData(GameDifficulty.Easy, Player.LocateSide.Bottom, "You lose", "Hockey_Lose_1")]
    [InlineData(null, Player.LocateSide.Bottom, "Red win", null)]
    [InlineData(null, Player.LocateSide.Top, "Cyan win", null)]
    public void The_fifth_goal_ends_the_match_with_its_result(GameDifficulty? difficulty, Player.LocateSide goal, string result, string? analytics)
    {
        using var app = Begin(difficulty);
        for (var i = 0; i < 4; i++)
            app.LetIn(goal).Wait(0.9f);
        Assert.Null(Level.Winner);

        app.LetIn(goal).Wait(1.5f).AssertShows(result);

        Assert.Equal(0, Clock.Scale);
        // Only a match against the bot offers another difficulty with its result.
        Assert.Equal(difficulty is not null, app.Shows("Bot difficulty") && app.CanTap("Next difficulty"));
        Assert.False(app.Shows("???"));
        app.Tap("Rematch").Wait(1.5f);
        Assert.Equal((1, 0, 0), (Clock.Scale, Scores.TopPlayerScore, Scores.BottomPlayerScore));

        Assert.Equal(analytics is null ? [] : [analytics], app.AnalyticsNames.Where(name => name.StartsWith("Hockey_", StringComparison.Ordinal)));
        var mode = difficulty is { } level ? $"AirHockey_PlayerVersusEnvironment_{level}" : "AirHockey_PlayerVersusPlayer";
        // The rematch counts as match 2, and the first match ends before it starts. The mode names
        // the difficulty only against the bot.
        Assert.Equal(
            [$"level_start 1 {mode}", $"level_end 1 {mode}", $"level_start 2 {mode}"],
            app.Analytics.Where(line => ((string)line["event"]!).StartsWith("level_", StringComparison.Ordinal))
                .Select(line => $"{line["event"]} {line["level"]} {line["level_mode"]}"));
    }

    [Fact]
    public void A_difficulty_changed_in_the_pause_reaches_the_bot_when_play_goes_on_and_matches_are_counted_across_visits()
    {
        using var app = Begin(GameDifficulty.Easy);

        app.Tap("Pause").Tap("Next difficulty");
        // Still the value for Easy: the choice is applied when play goes on, not when it is
        // tapped.
        Assert.Equal(0.5f, Top.Sensitive);
        app.Tap("Continue");
        Assert.Equal(0.65f, Top.Sensitive);

        app.Tap("Pause").Tap("Home").WaitUntil(() => Scenes.Current.Name == "home");
        // Leaving from the pause must set the clock going again, or the home scene would stand
        // still.
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(1, PlayerData.GameCount);
        app.Restart(GameIndex.AirHockey).Tap("2 Players");
        // The count goes on from 1 after a restart, so it was stored and not only held in memory.
        Assert.Equal(2, PlayerData.GameCount);
    }

    [Fact]
    public void The_back_key_pauses_a_match_goes_on_from_the_pause_and_takes_a_result_home()
    {
        using var app = Begin(GameDifficulty.Medium);

        app.PressKey(Key.Escape).AssertShows("Paused");
        // The same key closes the pause that it opened.
        app.PressKey(Key.Escape);
        Assert.False(app.Shows("Paused"));
        Assert.Equal(1, Clock.Scale);

        for (var i = 0; i < 5; i++)
            app.LetIn(Player.LocateSide.Top).Wait(0.9f);
        app.Wait(1).AssertShows("You win").PressKey(Key.Escape).WaitUntil(() => Scenes.Current.Name == "home");
    }

    [Fact]
    public void A_difficulty_changed_on_the_result_is_the_next_match_s()
    {
        using var app = Begin(GameDifficulty.Hard);
        for (var i = 0; i < 5; i++)
            app.LetIn(Player.LocateSide.Bottom).Wait(0.9f);

        app.Wait(1).AssertShows("You lose").Tap("Next difficulty").Tap("Rematch");

        // Hard is followed by Easy, so the choice wraps around, and the rematch gives the bot the
        // sensitivity of Easy.
        Assert.Equal((GameDifficulty.Easy, 0.5f), (Level.GameDifficulty, Top.Sensitive));
        // The last start event belongs to the rematch, so it must carry the new difficulty and the
        // number 2.
        Assert.Equal("2 AirHockey_PlayerVersusEnvironment_Easy", app.Analytics.Where(line => (string?)line["event"] == "level_start")
            .Select(line => $"{line["level"]} {line["level_mode"]}").Last());
    }
}
