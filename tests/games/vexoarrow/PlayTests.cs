/*
 * Plays the arrow game through a TestApp that opens a level, taps controls and steps time, then
 * checks the texts, sounds, stored progress and level state. PlayTests opens an app first in every
 * test, because Holder reads the shared LevelHolder.Instance; Build may then swap the opened level
 * for a small one with a known spin and arrow count. Waits are part of the checks, since a result
 * appears only some time after the throw that decides it. ShippedLevelTests looks at the shipped
 * levels as data and then plays some through.
 */
using Tools.VexoArrowGame;
using static Tools.VexoArrowGame.VexoArrowPlayer;

namespace VexoArrow.Tests;

public class PlayTests
{
    static LevelHolder Holder => LevelHolder.Instance;

    /// <summary>
    /// One full turn as a single keyframe, whose duration follows from the speed: 180 degrees a
    /// second gives 2 seconds, 400 gives 0.9. The speed must not be zero, as the duration would be
    /// infinite.
    /// </summary>
    static List<OrbitKeyframe> Spin(float degreesPerSecond, bool clockwise = true) =>
        [new() { arc = 360, duration = 360 / degreesPerSecond, clockwise = clockwise }];

    /// <summary>
    /// Replaces the level in play and lets 0.3 seconds pass before handing the app back for
    /// chaining. With no mask nothing is stuck at the start; with no spin the target turns at 180
    /// degrees a second.
    /// </summary>
    static TestApp Build(TestApp app, int arrows, List<int>? mask = null, List<OrbitKeyframe>? spin = null)
    {
        Holder.BuildLevel(new MapSettings { mask = mask ?? [], arrows = arrows }, spin ?? Spin(180));
        return app.Wait(0.3f);
    }

    [Fact]
    public void The_counter_falls_as_arrows_stick_and_the_last_one_wins_with_the_blast()
    {
        using var app = Open(1);
        Build(app, 3).AssertShows("3");

        app.ThrowSafely().Wait(0.3f).AssertShows("2").ThrowSafely().Wait(0.3f).AssertShows("1").ThrowSafely().Wait(0.3f).AssertShows("0");

        // Three arrows stuck but the sound is counted once, so it marks the winning arrow and not
        // each hit.
        Assert.Equal(1, app.Sounds.Count(sound => sound == "Thud"));
        // 0.6 seconds after the last throw there is still no result and the stored level is
        // unchanged; 0.5 seconds later both have come. The tests that act during this wait depend
        // on that gap.
        Assert.False(app.Wait(0.3f).CanTap("Next level"));
        Assert.Equal(1, PlayerData.Level);
        app.Wait(0.5f).AssertShows("Level cleared!");
        Assert.Equal(2, PlayerData.Level);
        app.Tap("Next level").AssertShows("Level 2");
        Assert.Equal((2, 2), (PlayerData.Level, PlayerData.BestLevel));
    }

    [Fact]
    public void An_arrow_that_strikes_a_stuck_one_bounces_and_sends_the_player_back_to_level_1_unless_an_ad_is_watched()
    {
        using var app = Open(7);
        // Kept so that the replay can be compared by reference: it must put back this very
        // settings object, not an equal one.
        var level = Holder.MapSettings;
        app.ThrowIntoAnother().Wait(0.5f);

        Assert.Contains("ArrowHitArrow", app.Sounds);
        Assert.False(Holder.target.IsSpinning);
        app.Wait(0.5f).AssertShows("Missed!");
        // The stored level drops to 1 as soon as the loss is shown, before the player answers, so
        // leaving at this point keeps the loss. Replay then restores 7.
        Assert.Equal(1, PlayerData.Level);

        app.Tap("Replay").AssertShows("Level 7");
        Assert.Equal(7, PlayerData.Level);
        Assert.Same(level, Holder.MapSettings);
        Assert.Equal(level.arrows, Holder.Arrows);
    }

    [Fact]
    public void A_replay_comes_only_with_an_ad_that_was_watched_and_no_ad_covers_the_game()
    {
        using var app = TestApp.StartWithAds(GameIndex.VexoArrows, save: () => PlayerData.Level = 7).Tap("Continue");
        Assert.Empty(app.ControlsUnderAds());

        // Closing the ad early earns nothing: the loss panel stays and the level remains 1. Only
        // the finished ad below restores level 7 with its full arrow count.
        app.ThrowIntoAnother().Wait(1.2f).Tap("Replay").CloseAd().AssertShows("Missed!");
        Assert.Equal(1, PlayerData.Level);

        app.WaitForAds().Tap("Replay").FinishRewardedAd().AssertShows("Level 7");
        Assert.Equal((7, Holder.MapSettings.arrows), (PlayerData.Level, Holder.Arrows));
        // The event name carries the level padded to three digits, so 7 becomes 007.
        Assert.Contains("Vexo_Replay_007", app.AnalyticsNames);
    }

    [Fact]
    public void A_level_ends_once_so_an_arrow_still_in_flight_after_a_loss_cannot_win_it()
    {
        using var app = Open(1);
        Build(app, 1).Throw();
        // Ends the level directly while its only arrow is on its way. The arrow has already left
        // the count, so a count of 0 alone must not be taken for a win.
        Holder.OnLevelFailed();

        app.Wait(2).AssertShows("Missed!");

        Assert.Equal(0, Holder.Arrows);
        Assert.Equal(0, app.Sounds.Count(sound => sound is "Thud" or "GameWin"));
    }

    [Fact]
    public void Quick_taps_throw_each_waiting_arrow_from_where_it_rose_without_striking_the_one_behind()
    {
        using var app = Open(1);
        Build(app, 5, spin: Spin(400));

        // At 400 degrees a second and 60 frames a second, the two frames between taps turn the
        // target only about 13 degrees, so the arrows land close together yet must not touch.
        for (var i = 0; i < 5; i++)
            app.Throw().Frames(2);

        Assert.True(app.Wait(1.2f).CanTap("Next level"));
        Assert.DoesNotContain("ArrowHitArrow", app.Sounds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void An_arrow_that_fast_stuck_ones_sweep_across_between_two_frames_still_strikes_one(int delay)
    {
        // The stuck arrows turn 40 degrees a frame and stand 45 apart, so the poses at the frames' ends rarely touch.
        using var app = Open(1);
        // Eight filled slots stand 360 / 8 = 45 degrees apart. Each frame of delay moves the
        // pattern by 40 degrees, which is 5 short of a slot, so the five delays throw at five
        // different phases: 0, 40, 35, 30 and 25 degrees.
        Build(app, 1, mask: [1, 1, 1, 1, 1, 1, 1, 1], spin: Spin(2400)).Frames(delay).Throw().Wait(0.5f);

        Assert.Contains("ArrowHitArrow", app.Sounds);
        Assert.Equal(1, Holder.Arrows);
    }

    [Fact]
    public void A_press_on_an_open_panel_throws_no_arrow_and_the_pause_stops_the_spin()
    {
        using var app = Open(1);
        Build(app, 2);
        app.Tap("Pause");
        // Read while the pause is open, so the same value, compared exactly, must still be there
        // after a second in which a running spin would turn 180 degrees.
        var angle = Holder.target.Core.LocalRotation;

        app.TapAt(new(0, -8)).Wait(1);

        Assert.Equal(angle, Holder.target.Core.LocalRotation);
        app.Tap("Continue");
        Assert.Equal((2, false), (Holder.Arrows, Holder.ArrowsInPlay.Any(arrow => arrow.IsFlying || arrow.IsInTarget)));
        Assert.NotEqual(angle, Holder.target.Core.LocalRotation);
    }

    [Fact]
    public void A_new_game_during_the_wait_for_a_result_keeps_that_result_off_the_new_level()
    {
        using var app = Open(3);
        // The pause comes 0.3 seconds after the winning throw, before the result is due. The 2
        // seconds at the end outlast that delay, so a result left pending would have appeared by
        // then.
        Build(app, 1).ThrowSafely().Wait(0.3f).Tap("Pause").Tap("New game").Tap("Start over").Wait(2);

        Assert.False(app.CanTap("Next level"));
        app.AssertShows("Level 1");
    }

    [Fact]
    public void Leaving_for_the_menu_while_a_win_waits_for_its_result_still_counts_the_win()
    {
        using var app = Open(5);
        // The result panel is never reached on this path, so the step from level 5 to 6 cannot
        // depend on it being shown.
        Build(app, 1).ThrowSafely().Wait(0.3f).Tap("Pause").Tap("Menu").Wait(1);

        app.AssertShows("You are on level 6");
        Assert.False(app.CanTap("Next level"));
    }

    [Fact]
    public void Level_and_best_level_are_kept_and_the_menu_shows_them()
    {
        using var app = Open(1);
        Build(app, 1).ThrowSafely().Wait(1.2f).Tap("Menu");

        app.AssertShows("You are on level 2").AssertShows("Best level");
        Assert.Equal("2", app.Find<HomePanel>().bestLevelText.Text);
        // Cancelling a new game leaves level 2 in place, also after a restart from the stored
        // data. Starting over resets the level to 1 but not the best level, hence (1, 2) at the
        // end.
        app.Restart().AssertShows("You are on level 2").Tap("New game").Tap("Cancel").Tap("Continue").AssertShows("Level 2");
        app.Tap("Pause").Tap("New game").Tap("Start over").AssertShows("Level 1");
        Assert.Equal((1, 2), (PlayerData.Level, PlayerData.BestLevel));
    }

    [Fact]
    public void A_stored_level_below_1_counts_as_1_and_the_menu_has_no_continue_then()
    {
        using var app = TestApp.Start(GameIndex.VexoArrows, save: () => Prefs.SetInt("VexoArrow_Level", -4));

        Assert.False(app.CanTap("Continue"));
        app.Tap("Play").AssertShows("Level 1");
    }

    [Fact]
    public void A_generated_level_stays_the_same_until_it_is_won()
    {
        // Level 101 lies just past the 100 shipped ones, so it is generated, and its JSON is
        // stored to bring the same level back after a loss or a restart.
        using var app = Open(101);
        var stored = Prefs.GetString("VexoArrow_GeneratedLevelData");
        Assert.Equal(101, LevelData.FromJson(stored)!.index);

        app.ThrowIntoAnother().Wait(1.2f).Tap("Replay");
        Assert.Equal(stored, Prefs.GetString("VexoArrow_GeneratedLevelData"));
        app.Restart().Tap("Continue").AssertShows("Level 101");
        // Rebuilds the JSON from what the holder is playing and compares it as text, which ties
        // the level in play to the stored one after the restart.
        Assert.Equal(stored, new LevelData(101) { mapSettings = Holder.MapSettings, orbitSettings = Holder.OrbitSettings }.ToJson());

        Assert.True(app.PlayLevel());
        app.Wait(1.2f).Tap("Next level").AssertShows("Level 102");
        Assert.Equal(102, LevelData.FromJson(Prefs.GetString("VexoArrow_GeneratedLevelData"))!.index);
    }

    /// <summary>
    /// The first text cannot be parsed. The other two carry the right index, 150, so a matching
    /// index is not enough: neither has a keyframe, and the last also has a negative arrow count.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"index":150,"mapSettings":{"mask":[],"rotation":0,"arrows":2},"orbitSettings":[]}""")]
    [InlineData("""{"index":150,"mapSettings":{"mask":[],"rotation":0,"arrows":-1},"orbitSettings":[]}""")]
    public void A_stored_level_that_cannot_be_read_or_played_is_made_anew(string stored)
    {
        using var app = Open(150, save: () => Prefs.SetString("VexoArrow_GeneratedLevelData", stored));

        var made = LevelData.FromJson(Prefs.GetString("VexoArrow_GeneratedLevelData"))!;
        Assert.True(made.IsPlayable());
        Assert.Equal(150, made.index);
        Assert.Equal(made.mapSettings.arrows, Holder.Arrows);
        Assert.NotEmpty(made.orbitSettings);
    }

    [Fact]
    public void A_developer_can_jump_to_any_level_and_nobody_else_sees_the_control()
    {
        using var app = TestApp.Start(new Desktop.LaunchOptions { Scene = "vexoarrow", IsDeveloper = true }).Tap("Play");
        // With settle at 0 the typing follows the tap at once.
        app.Tap("Jump to level", settle: 0).Type("57").Tap("Jump").AssertShows("Level 57");
        Assert.Equal(57, PlayerData.Level);

        using var player = Open(1);
        Assert.False(player.CanTap("Jump"));
    }

    [Fact]
    public void The_spin_plays_its_keyframes_in_turn_then_again_and_the_look_ahead_foresees_each_frame_of_it()
    {
        using var app = Open(1);
        List<OrbitKeyframe> keyframes = [new() { duration = 0.5f, arc = 180, ease = Ease.InOutSine }, new() { duration = 0.25f, arc = 90, clockwise = false, ease = Ease.OutBack }];
        Holder.BuildLevel(new MapSettings { arrows = 1, rotation = 30 }, keyframes);
        var (target, core) = (Holder.target, Holder.target.Core);
        // The shortest distance between two angles, so that 350 and 10 are 20 apart, not 340.
        // Adding 540 before the second remainder keeps it positive, because % in C# takes the sign
        // of its left operand.
        static float Apart(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180);

        app.Frames(1);
        // The whole forecast is made at one moment, before the frames it foretells are run. Its 2
        // seconds span more than two rounds of the 0.75-second cycle, so the repeat is covered
        // too.
        var foreseen = Enumerable.Range(0, 121).Select(frame => target.PredictRotation(frame * (double)Clock.STEP)).ToArray();
        List<(float Rotation, float Speed)> seen = [(core.LocalRotation, target.Speed)];
        for (var frame = 1; frame <= 120; frame++)
        {
            app.Frames(1);
            seen.Add((core.LocalRotation, target.Speed));
        }

        Assert.All(Enumerable.Range(0, 121), frame => Assert.True(Apart(foreseen[frame], seen[frame].Rotation) < 0.01f, $"frame {frame}: {foreseen[frame]} {seen[frame].Rotation}"));
        // Index 0 was taken after one frame, so index 29 stands at 30 frames, or 0.5 seconds,
        // where the first keyframe ends. Clockwise turns lower the angle. Index 44 is 0.75
        // seconds, the end of the second keyframe.
        Assert.True(Apart(-30 - 180, seen[29].Rotation) < 0.01f);
        Assert.True(Apart(-30 - 180 + 90, seen[44].Rotation) < 0.01f);
        // Speed is the keyframe's arc over its duration, signed by direction and untouched by
        // easing: 180 / 0.5 and 90 / 0.25 both give 360. Index 60 is already in the second round.
        Assert.Equal([-360, 360, -360], new[] { 10, 35, 60 }.Select(frame => seen[frame].Speed));
        Assert.True(target.IsSpinning);
    }

    [Fact]
    public void Keyframes_of_no_duration_do_not_hang_the_frame()
    {
        using var app = Open(1);
        // With a total duration of zero, code that steps on until the elapsed time is used up
        // would never finish, so the spin must treat this case apart.
        Holder.BuildLevel(new MapSettings { arrows = 2 }, [new() { duration = 0, arc = 90 }, new() { duration = 0, arc = 45, clockwise = false }]);

        app.Wait(1).ThrowSafely().Wait(0.5f);

        Assert.Equal(1, Holder.Arrows);
    }
}

public class ShippedLevelTests
{
    [Fact]
    public void The_shipped_levels_are_100_different_ones_that_bring_in_speed_reversal_easing_and_crowding_in_turn()
    {
        var levels = LevelDataList.Shipped().levelDatas;

        Assert.Equal([.. Enumerable.Range(1, 100)], levels.Select(level => level.index));
        Assert.Equal(100, levels.Select(level => level.ToJson()).Distinct().Count());
        // Gives the index of the earliest level with a feature. First throws when no level has it,
        // so a feature missing from the whole list fails the test as well.
        int FirstWith(Func<LevelData, bool> feature) => levels.First(feature).index;
        Assert.True(FirstWith(level => level.mapSettings.StuckArrows > 0) < FirstWith(level => level.orbitSettings.Select(k => k.clockwise).Distinct().Count() > 1));
        Assert.True(FirstWith(level => level.orbitSettings.Count > 1) < FirstWith(level => level.orbitSettings.Any(k => k.ease != Ease.Linear)));
        Assert.True(levels.Take(10).Max(level => level.mapSettings.StuckArrows) < levels.TakeLast(10).Min(level => level.mapSettings.StuckArrows));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(64)]
    [InlineData(100)]
    [InlineData(137)]
    public void A_player_who_looks_ahead_and_taps_five_times_a_second_wins_the_level(int level)
    {
        using var app = VexoArrowPlayer.Open(level);
        // The extra frames, level % 7, start the play at differing points of the spin, such as 2
        // for level 30 and 4 for level 137, which is also past the shipped levels.
        Assert.True(app.Frames(level % 7).PlayLevel());
    }
}
