/*
 * Plays Stackdrop rounds from start to result and checks stars, wins, losses, saved progress and
 * what a restart leaves behind. AtLevel starts an app on a prepared save; the tests then break
 * pieces one by one or let PlayOut finish the round, and read the shared managers, PlayerData and
 * the visible buttons. Tests that need a certain outcome search the seeds for it with
 * LostCarelessly or WonWithStarsLeft. The app these return is still running, and the calling test
 * must dispose it.
 */
using SkiaSharp;
using Tools.StackdropGame;
using static Tools.StackdropGame.StackdropPlayer;

namespace Stackdrop.Tests;

public class PlayTests
{
    const int PICTURE_HEIGHT = 480;

    /// <summary>A generated level of two floors, 6 and 4 rows high, stored as the one in play at level 101.</summary>
    static TestApp AtTwoFloors(int seed = 1) => AtLevel(101, seed, () => PlayerData.GeneratedLevelData = new(101) { floorSizes = [new(5, 6), new(5, 4)] });

    static StarCollector Counter => StarManager.Instance.StarCollector;

    /// <summary>The first seed from 1 on whose careless round is lost.</summary>
    static TestApp LostCarelessly(int level, Action? save = null)
    {
        // Has no upper bound, so it ends only when some seed gives a loss. The seed drives both
        // the level and the player, which makes the round found the same on each run.
        for (var seed = 1; ; seed++)
        {
            var app = AtLevel(level, seed, save);
            var random = new Random(seed);
            // The result can also be null for an undecided round; comparing with false keeps such
            // a round from passing as a loss.
            if (app.PlayOut(game => game.PlayCarelessly(random)) == false)
                return app;
            app.Dispose();
        }
    }

    /// <summary>The first seed from 1 on whose careful round at the two floors is won without every star.</summary>
    static TestApp WonWithStarsLeft()
    {
        for (var seed = 1; ; seed++)
        {
            // Every try starts a new app, and the ones that don't fit are disposed before the
            // next.
            var app = AtTwoFloors(seed);
            if (app.PlayOut(game => game.PlayCarefully()) == true && !Counter.IsFullyCollected)
                return app;
            app.Dispose();
        }
    }

    [Fact]
    public void A_level_stands_its_floors_on_the_ground_and_the_hexagon_on_top_with_one_shining_piece_a_floor()
    {
        using var app = AtTwoFloors();
        var holder = LevelHolder.Instance;

        // A floor's position is its middle. The lower one is 6 rows high, so its middle is at 3
        // cells; the upper one stands on 6 and is 4 high, so 6 + 2 = 8.
        Assert.Equal([holder.groundLine + 3 * PieceArt.CELL, holder.groundLine + 8 * PieceArt.CELL], holder.Floors.Select(floor => floor.Node.Position.Y));
        // Both floors together are 10 cells high and the hexagon rests on them. The tolerance
        // leaves room for how it settles.
        Assert.Equal(holder.groundLine + 10 * PieceArt.CELL + 0.45f * HexagonInPlay.Size.Y, HexagonInPlay.Node.Position.Y, tolerance: 0.1f);
        Assert.All(holder.Floors, floor => Assert.Single(floor.shapes, piece => piece.Shining));
        // The pieces fill both floors without gaps: 5 × 6 + 5 × 4 = 50 cells.
        Assert.Equal(50, holder.Floors.Sum(floor => floor.shapes.Sum(piece => piece.ShapeMask.Cells.Count())));
        // The level's stars are the pointers of its shining pieces, one such piece on each floor.
        var total = holder.Floors.Sum(floor => floor.shapes.Single(piece => piece.Shining).PointerCount);
        Assert.Equal((total, $"00/{total:D2}"), (holder.totalStars, Counter.StarText));
        app.AssertShows("Level 101");
    }

    [Fact]
    public void A_shining_piece_sets_a_star_free_from_each_point_and_the_count_is_full_only_when_all_have_arrived()
    {
        using var app = AtTwoFloors();
        var shining = Pieces.Where(piece => piece.Shining).MaxBy(piece => piece.Node.Position.Y)!;
        var rest = LevelHolder.Instance.totalStars - shining.PointerCount;

        app.Break(shining);
        // The stars are in the air at once, but the counter must stay at 0 until they arrive.
        Assert.Equal(shining.PointerCount, StarManager.Instance.FlyingStars);
        Assert.Equal(0, Counter.StarCount);
        app.WaitUntil(() => StarManager.Instance.FlyingStars == 0, timeout: 3);
        Assert.Equal(shining.PointerCount, Counter.StarCount);
        Assert.Contains("BreakShiningShape", app.Sounds);
        Assert.DoesNotContain("Succeed", app.Sounds);

        // Single holds because the first shining piece has left play, so one remains. Its stars
        // fill the count, and only then does the sound of success come, once.
        app.Break(Pieces.Single(piece => piece.Shining)).Wait(3);
        Assert.Equal(shining.PointerCount + rest, Counter.StarCount);
        Assert.Single(app.Sounds, sound => sound == "Succeed");
    }

    [Fact]
    public void A_tap_does_nothing_while_paused_and_time_stands_still()
    {
        using var app = AtTwoFloors();
        var piece = Pieces.MinBy(piece => piece.Node.Position.Y)!;
        app.Tap("Pause");
        // Taken after the pause has begun, so any movement found a second later would have
        // happened while paused.
        var hexagonAt = HexagonInPlay.Node.Position;

        app.Break(piece).Wait(1);
        Assert.True(piece.IsBreakable);
        Assert.Equal(hexagonAt, HexagonInPlay.Node.Position);

        // The same break now works, which shows that the pause stopped it before and not the piece
        // itself.
        app.Tap("Continue").Break(piece);
        Assert.False(piece.IsBreakable);
    }

    [Fact]
    public void A_perfect_level_doubles_its_stars_and_a_free_replay_undoes_the_result()
    {
        // The save starts with 5 stars and a best of 6, so the expected sums show that the doubled
        // stars are added to the run and that the old best is overtaken.
        using var app = AtLevel(1, seed: 2, () => (PlayerData.Star, PlayerData.BestStar) = (5, 6));
        var won = app.PlayOut(game => game.PlayCarefully(huntsStars: true));
        var total = LevelHolder.Instance.totalStars;
        Assert.True(won);
        // All that follows depends on a perfect round, so a seed that no longer gives one fails
        // here and not later on.
        Assert.True(Counter.IsFullyCollected);

        // The strongest flash of the celebration brightens the level and leaves it in sight.
        var flash = app.Find<InGameUI>().background;
        app.WaitUntil(() => flash.Alpha > 0.95f, timeout: 6);
        using (var picture = SKBitmap.Decode(Screen.Capture(PICTURE_HEIGHT)))
            Assert.InRange(picture.Pixels.Average(pixel => (pixel.Red + pixel.Green + pixel.Blue) / (3 * 255f)), 0, 0.5f);

        // With every star collected the level pays twice its total: 5 + 2 × total. The wait lets
        // the shown number reach its final value.
        app.WaitUntil(() => app.CanTap("Next level"), timeout: 6).Wait(2).AssertShows("Perfect!").AssertShows($"{5 + 2 * total}");
        Assert.Equal((2, 5 + 2 * total, 5 + 2 * total), (PlayerData.Level, PlayerData.Star, PlayerData.BestStar));
        Assert.Contains("Awesome", app.Sounds);
        Assert.False(app.CanTap("Replay"));

        // The result has already moved the run on, so Continue from the front page opens level 2.
        app.Tap("Home").Tap("Continue");
        Assert.Equal(2, LevelHolder.Instance.levelData.Index);
    }

    [Fact]
    public void A_level_won_with_stars_left_behind_can_be_replayed_for_free_or_left()
    {
        using var app = WonWithStarsLeft();
        app.WaitUntil(() => app.CanTap("Next level"), timeout: 6).Wait(1).AssertShows("Good job!");
        // The run began without stars, and with some left behind there is no doubling, so the
        // saved stars equal the count itself.
        Assert.Equal((102, Counter.StarCount), (PlayerData.Level, PlayerData.Star));
        Assert.True(app.CanTap("Home"));

        // Replay takes the win back: the level returns to 101 and the stars to 0. The first two
        // characters of the text are the collected part.
        app.Tap("Replay");
        Assert.Equal((101, 0, "00"), (PlayerData.Level, PlayerData.Star, Counter.StarText[..2]));
        Assert.False(HasEnded);
    }

    [Fact]
    public void The_back_key_leaves_a_win_with_stars_left_behind_for_the_front_page_and_the_run_goes_on()
    {
        using var app = WonWithStarsLeft();
        app.WaitUntil(() => app.CanTap("Next level"), timeout: 6).Wait(1).AssertShows("Good job!").PressKey(Key.Escape);

        // Leaving by the back key keeps the win, so Continue opens the level after it.
        app.AssertShows("Best stars").Tap("Continue").AssertShows("Level 102");
    }

    [Fact]
    public void A_loss_shows_the_run_and_ends_it_until_a_rewarded_replay_brings_it_back()
    {
        using var app = LostCarelessly(7, () => (PlayerData.Star, PlayerData.BestStar) = (20, 31));
        // Shortly after the fall the pause button is gone and the picture has lost its colour,
        // before any result is up.
        Assert.False(app.Wait(0.6f).CanTap("Pause"));
        Assert.True(Camera.Main.Saturation < 0.5f);
        app.AssertShows("Fell off!");

        app.WaitUntil(() => app.CanTap("Try again"), timeout: 4).Wait(1).AssertShows("20").AssertShows("31");
        // The saved run is already back at level 1 with no stars while the panel still shows the
        // 20 it had; the best of 31 stays.
        Assert.Equal((1, 0, 31), (PlayerData.Level, PlayerData.Star, PlayerData.BestStar));
        Assert.Contains("Stak_Lose_007", app.AnalyticsNames);

        // Brings back the level and the stars from before the loss, and the colour of the picture
        // with them.
        app.Tap("Try again");
        Assert.Equal((7, 20), (PlayerData.Level, PlayerData.Star));
        Assert.Equal(1, Camera.Main.Saturation);
        Assert.False(HasEnded);
        app.AssertShows("Level 7");
        Assert.Contains("Ads_reward", app.Wait(2).AnalyticsNames);
    }

    [Fact]
    public void The_back_key_takes_a_result_to_the_front_page_and_the_music_comes_back()
    {
        using var app = LostCarelessly(9);
        app.WaitUntil(() => app.CanTap("Try again"), timeout: 4).PressKey(Key.Escape);

        app.AssertShows("Best stars");
        // A loss ends the run, so the front page has nothing to continue.
        Assert.False(app.CanTap("Continue"));
        Assert.Equal(Sounds.MUSIC, app.Sounds.Last(sound => sound == Sounds.MUSIC));
        // Compares the last places of both sounds in the record, since the music also played
        // before the loss; it must have started again after GameOver.
        Assert.True(app.Sounds.LastIndexOf(Sounds.MUSIC) > app.Sounds.LastIndexOf("GameOver"));
    }

    [Fact]
    public void A_new_game_ends_all_that_the_level_before_had_waiting()
    {
        using var app = LostCarelessly(9);
        // Reloads right after the loss, before its result is up. The 4 seconds are as long as
        // other tests allow the result to appear, so a leftover one would be seen.
        LevelManager.Instance.ReloadLevel();
        app.Wait(4);
        Assert.Equal(1, Camera.Main.Saturation);
        Assert.False(app.CanTap("Try again"));

        var shining = Pieces.Where(piece => piece.Shining).MaxBy(piece => piece.Node.Position.Y)!;
        // Three frames after the break the stars are still flying, and settle 0 lets the pause
        // come at once, so the new game starts with stars and a broken piece under way.
        app.Break(shining).Frames(3).Tap("Pause", settle: 0).Tap("New game").Tap("Start over").Wait(4);

        Assert.False(app.CanTap("Try again") || app.CanTap("Next level"));
        Assert.Equal((0, 0), (StarManager.Instance.FlyingStars, Counter.StarCount));
        Assert.Empty(StarManager.Instance.Released);
        // A piece returned twice, once by the old level's break and once by the clearing, would
        // make the distinct count smaller.
        Assert.All(ShapeManager.Instance.shapePools, pool => Assert.Equal(pool.PooledCount, pool.Pooled.Distinct().Count()));
        Assert.All(ShapeManager.Instance.Released, piece => Assert.True(piece.Node.IsActive && piece.IsBreakable));
    }

    [Fact]
    public void A_sleeping_tower_wakes_when_a_piece_goes_and_a_sleeping_hexagon_on_the_goal_still_wins()
    {
        using var app = AtTwoFloors();
        // Waits until every body sleeps, because a sleeping body does not notice by itself that
        // its support has gone.
        app.WaitUntil(() => !HexagonInPlay.Body.IsAwake && Pieces.All(piece => !piece.Body.IsAwake), timeout: 20);
        // Picks the largest piece whose middle lies less than one cell above the ground, so that
        // its going leaves a real gap.
        var bottom = Pieces.Where(piece => piece.Node.Position.Y < LevelHolder.Instance.groundLine + PieceArt.CELL).MaxBy(piece => piece.ShapeMask.Cells.Count())!;
        var heights = Pieces.ToDictionary(piece => piece, piece => piece.Node.Position.Y);

        app.Break(bottom).Frames(2);
        Assert.Contains(Pieces, piece => piece.Body.IsAwake);
        app.Wait(1.5f);
        // The heights were noted before the break. One piece sinking by more than 0.3 proves that
        // the tower moved and did not merely wake.
        Assert.Contains(Pieces, piece => heights[piece] - piece.Node.Position.Y > 0.3f);

        // The hexagon is set down on an empty goal and kept undecided until it has fallen asleep there.
        ShapeManager.Instance.ClearAllShapes();
        // While this flag is set the round is not decided, so the hexagon can come to rest on the
        // goal first.
        HexagonInPlay.finished = true;
        HexagonInPlay.Node.Position = new(0, LevelHolder.Instance.groundLine + 1);
        app.WaitUntil(() => !HexagonInPlay.Body.IsAwake, timeout: 5);
        // From here the win has to be found from a body that already sleeps, within two frames.
        HexagonInPlay.finished = false;
        app.Frames(2);
        Assert.True(HasEnded);
        Assert.Equal((int)ResultPanel.ResultType.Win, LevelHolder.Instance.roundEnd.Result);
    }

    [Fact]
    public void An_unreadable_stored_level_is_generated_again_and_a_level_below_1_counts_as_1()
    {
        // The stored floor is 5 wide but has no rows, so it can't be played. A new level must take
        // its place under the same index and be saved as well.
        using (var app = AtLevel(101, save: () => PlayerData.GeneratedLevelText = "{\"index\": 101, \"floorSizes\": [{\"x\": 5, \"y\": 0}]}"))
        {
            Assert.True(LevelHolder.Instance.levelData.IsPlayable);
            Assert.Equal(101, PlayerData.GeneratedLevelData!.Index);
            Assert.Equal(LevelHolder.Instance.levelData.FloorSizes, PlayerData.GeneratedLevelData.FloorSizes);
        }

        // A saved level of -4 counts as the first level, so there is no run to continue.
        using var again = TestApp.Start(GameIndex.Stackdrop, save: () => Prefs.SetInt("Stackdrop_Level", -4));
        Assert.False(again.CanTap("Continue"));
        again.Tap("New game");
        again.AssertShows("Level 1");
    }

    [Fact]
    public void A_generated_level_comes_back_until_it_is_won_and_the_camera_keeps_above_its_floor()
    {
        using var app = AtLevel(101);
        var first = PlayerData.GeneratedLevelText;
        var lowest = float.MaxValue;
        // Goes through a real restart of the app, so the level has to come back from the save and
        // not from memory.
        app.Tap("Pause").Tap("Home").Restart().Tap("Continue", settle: 1);
        Assert.Equal(first, PlayerData.GeneratedLevelText);

        var won = app.PlayOut(game =>
        {
            // Sampled on each turn of the round; starting from float.MaxValue, the first sample
            // replaces it.
            lowest = MathF.Min(lowest, Camera.Main.Node.Parent!.Position.Y);
            return game.PlayCarefully();
        });
        Assert.True(lowest >= 0);
        // Careful play does not promise a win, so the next level is checked only after one.
        if (won == true)
        {
            app.WaitUntil(() => app.CanTap("Next level"), timeout: 6).Tap("Next level");
            Assert.Equal(102, PlayerData.GeneratedLevelData!.Index);
        }
    }

    /// <summary>
    /// Sixty seconds of play from a fixed seed, so a round that fails can be repeated.
    /// </summary>
    [Fact]
    public void A_restless_player_breaks_nothing() => Soak.PlayRound(new StackdropKit(), seed: 1, seconds: 60);
}
