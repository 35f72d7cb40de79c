/*
 * Plays whole rounds of the tile match scene: picks, runs of three, winning, losing, undo, pause
 * and reloading. Levels.Play swaps in small levels and opens one, the tests pick tiles by icon or
 * position, and time moves on through Wait or a settle time. Many checks depend on the moment:
 * with settle 0 the bar is read while tiles still fly, and after a wait it is read at rest. Icons
 * are dealt by chance, so tests that need certain icons look them up on the board first.
 */
using Tools.TileMatchGame;
using static TileMatch.Tests.Levels;

namespace TileMatch.Tests;

public class PlayTests
{
    [Fact]
    public void Three_alike_on_the_bar_fly_off_and_the_tiles_behind_close_up()
    {
        using var app = Play(Of(2, "111 111"));
        var (a, b) = (Icons[0], Icons[1]);

        // The second a is put beside the first and pushes b back, so the bar does not simply
        // follow the order of picks.
        app.Pick(Pickable(a)[0]).Pick(Pickable(b)[0]).Pick(Pickable(a)[0]);
        Assert.Equal([a, a, b], BarIcons);

        // A completed run stops counting on the bar at once, although its tiles are still in
        // flight. The later checks see the state after they have gone.
        app.Pick(Pickable(a)[0], settle: 0);
        Assert.Equal([b], BarIcons);
        app.Wait(1.3f);
        Assert.Equal([b], BarIcons);
        Assert.Equal(1, Bar.ExistingTile);
        Assert.True(Vector2.Distance(Bar.SlotPosition(0), Bar.Tiles[0].Node.Position) < 1e-3f);
        Assert.Equal(4, app.Sounds.Count(sound => sound == "FlowTap"));
        Assert.Single(app.Sounds, "TileCollapse");
        TileMatchKit.CheckBoard();
    }

    [Fact]
    public void A_new_icon_goes_to_the_end_and_a_pick_of_an_icon_whose_run_is_leaving_stands_beside_it()
    {
        using var app = Play(Of(2, "111111 111111"));
        var (a, b) = (Icons[0], Icons[1]);

        app.Pick(Pickable(b)[0]).Pick(Pickable(b)[0]).Pick(Pickable(a)[0]);
        Assert.Equal([b, b, a], BarIcons);
        // The third b completes a run, and the fourth comes while that run is leaving. Tiles no
        // longer holds the run, so the new b is listed after a, but ExistingTiles still has all
        // five and shows it standing next to the run.
        app.Pick(Pickable(b)[0]).Pick(Pickable(b)[0], settle: 0);
        Assert.Equal([a, b], BarIcons);
        Assert.Equal([b, b, b, b, a], Bar.ExistingTiles.Select(tile => tile.Index));

        app.Wait(1.3f);
        Assert.Equal([b, a], Bar.ExistingTiles.Select(tile => tile.Index));
        // The order of Tiles is not the order of the slots here: b is second in the list yet rests
        // in the first slot.
        Assert.True(Vector2.Distance(Bar.SlotPosition(0), Bar.Tiles[1].Node.Position) < 1e-3f);
    }

    [Fact]
    public void A_covered_tile_does_not_answer_and_a_pick_let_go_over_another_cell_is_cancelled()
    {
        using var app = Play(Of(1, "111|11"));
        var (lower, upper) = (Board.Layers[0].GetOnLayerTiles().ToList(), Board.Layers[1].GetOnLayerTiles().ToList());

        app.Pick(lower[0]);
        Assert.DoesNotContain("FlowTap", app.Sounds);
        // The press alone makes the sound. Letting go over another cell drops the pick, so the bar
        // stays empty.
        app.Press(upper[0].Node.Position).MoveTo(upper[1].Node.Position).Release().Wait(0.2f);
        Assert.Equal((1, 0), (app.Sounds.Count(sound => sound == "FlowTap"), Bar.Tiles.Count));

        app.Pick(upper[0]);
        // The two upper tiles sit over the gaps of the three lower ones. With the left one gone,
        // the left lower tile is free, while the middle one is still covered by the right upper
        // tile.
        Assert.Equal([true, false, false], lower.Select(tile => tile.Interactable));
        Assert.Equal(0, upper[0].Depth);
    }

    [Fact]
    public void A_win_moves_the_level_on_and_reports_the_level_that_was_played()
    {
        using var app = Play(3, Of(1, "111"), Of(1, "111"), Of(2, "111 111"), Of(1, "111"));

        app.PlayToTheEnd().Wait(1.2f).AssertShows("Well done!").AssertShows("Level 3 cleared");
        Assert.Equal(4, LevelManager.Instance.UnlockLevel);
        // The win has already raised the unlocked level to 4, but the report must carry 3, the
        // level that was played.
        Assert.Equal("3 TileMatch", app.Analytics.Where(line => (string?)line["event"] == "level_end").Select(line => $"{line["level"]} {line["level_mode"]}").Single());
        Assert.False(app.CanTap("Replay"));

        app.Tap("Next").AssertShows("Level 4");
        app.Restart().AssertShows("1/50");
        Assert.True(app.CanTap("4") && !app.CanTap("5"));
    }

    [Fact]
    public void Winning_the_last_level_leads_to_the_level_page()
    {
        using var app = Play(Of(1, "111"));

        app.PlayToTheEnd().Wait(1.2f).Tap("Next").AssertShows("Tile Match");
        // There is no second level to open, so the current level stays 1 even though the unlocked
        // number has gone up to 2.
        Assert.Equal((1, 2), (LevelManager.Instance.LevelIndex, LevelManager.Instance.UnlockLevel));
    }

    [Fact]
    public void A_full_bar_loses_and_the_continue_takes_three_picks_back_and_redeals()
    {
        using var app = Play(Of(8, "11111111 11111111 11111111"));

        app.PickCarelessly(QueueBar.MAX_CAPACITY - 1);
        // The loss is announced with a delay: not yet after 0.9 seconds, but within a further 0.2.
        Assert.False(app.Wait(0.9f).Shows("Out of room"));
        app.Wait(0.2f).AssertShows("Out of room").Tap("Continue");

        // The bar held MAX_CAPACITY - 1 tiles, and the continue takes three of them back.
        Assert.Equal(QueueBar.MAX_CAPACITY - 4, Bar.Tiles.Count);
        TileMatchKit.CheckBoard();
        // One more pick has to land on the bar, which shows that play goes on after the continue.
        app.PickCarelessly(1);
        Assert.Equal(QueueBar.MAX_CAPACITY - 3, Bar.Tiles.Count);
        Assert.Equal([], app.AnalyticsNames.Where(name => name.StartsWith("Reward", StringComparison.Ordinal)));
    }

    [Fact]
    public void Undo_puts_the_last_pick_back_on_its_cell_but_never_a_tile_that_left_in_a_run()
    {
        using var app = Play(Of(2, "111111"));
        var (a, b) = (Icons[0], Icons[1]);

        app.Pick(Pickable(a)[0]).Pick(Pickable(b)[0]);
        // The tile is kept from before the undo, because afterwards it is no longer on the bar to
        // be looked up.
        var second = Bar.Tiles[^1];
        app.Tap("Undo").Wait(0.5f);
        Assert.Equal((second.WorldSpacePosition, second.InitialDepth, true), (second.Node.Position, second.Depth, second.IsOnBoard));
        Assert.Single(app.Sounds, "FlowCut");

        // One a is still on the bar, so two more complete the run. The undo that follows must do
        // nothing: the cut sound stays at one and there is no pick left to take back.
        app.Pick(Pickable(a)[0]).Pick(Pickable(a)[0]).Wait(1).Tap("Undo");
        Assert.Equal((0, 1), (Bar.ExistingTile, app.Sounds.Count(sound => sound == "FlowCut")));
        Assert.False(CommandManager.Instance.AbleToUndo);
    }

    [Fact]
    public void A_rebuild_ends_the_flights_the_redeal_and_the_result_of_the_level_before()
    {
        using var app = Play(Of(1, "111"), Of(3, "111 111 111"));

        // The third pick wins level 1, and the short settle time leaves its flight and its result
        // pending when level 2 is loaded.
        app.Pick(Pickable(Icons[0])[0]).Pick(Pickable(Icons[0])[0]).Pick(Pickable(Icons[0])[0], settle: 0.5f);
        LevelManager.Instance.LoadLevel(2);
        // The second load comes while the shuffle is under way. The icons are noted right after
        // it, so a redeal that lived on would change them during the wait.
        app.Tap("Shuffle", settle: 0.2f);
        LevelManager.Instance.LoadLevel(2);
        var icons = Board.GetOnBoardTiles().ConvertAll(tile => tile.Index);

        app.Wait(1.5f);
        Assert.False(app.CanTap("Next"));
        Assert.Equal(icons, Board.GetOnBoardTiles().ConvertAll(tile => tile.Index));
        Assert.Equal(0, Bar.ExistingTile);
        TileMatchKit.CheckBoard();
        // The nine tiles of level 2 are all in use and none is left over in the pool.
        Assert.Equal((9, 0), (Board.Layers[0].TilePool!.Released.Count, Board.Layers[0].TilePool!.PooledCount));
    }

    [Fact]
    public void The_pause_stops_the_tiles_and_its_continue_lets_them_go()
    {
        using var app = Play(Of(3, "111 111 111"));

        app.Tap("Pause").Pick(Board.GetOnBoardTiles()[0]);
        Assert.Empty(Bar.Tiles);

        app.Tap("Continue").Pick(Board.GetOnBoardTiles()[0]);
        Assert.Single(Bar.Tiles);
    }

    [Fact]
    public void Without_mixing_the_lower_layer_takes_the_front_of_the_deal_and_each_layer_shuffles_its_own_share()
    {
        using var app = Play(Of(5, "111111 111111|111"));
        // The threshold is used when a level is dealt, so it only takes effect through the reload
        // after it.
        LevelManager.Instance.difficultyThreshold = 0;
        LevelManager.Instance.ReloadLevel();
        var (bottom, top) = (Board.Layers[0].GetOnLayerTiles().Select(tile => tile.Index).ToList(), Board.Layers[1].GetOnLayerTiles().Select(tile => tile.Index).ToList());

        Assert.Single(top.Distinct());
        // Fifteen tiles of five icons make three of each. The lower layer takes the first twelve,
        // which are four icons, and the upper layer gets the fifth.
        Assert.Equal(4, bottom.Distinct().Count());
        Assert.DoesNotContain(top[0], bottom);
        // Four icons in unshuffled groups would change exactly three times along the layer, so
        // more changes prove that it was shuffled.
        Assert.True(bottom.Zip(bottom.Skip(1)).Count(pair => pair.First != pair.Second) > 3);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(12, 12)]
    public void The_unlocked_level_is_kept_under_the_games_key_and_a_stored_value_below_one_counts_as_absent(int? stored, int unlocked)
    {
        using var app = TestApp.Start(GameIndex.TileMatch, save: () =>
        {
            // With null nothing is stored at all, so the first case tests a missing key and the
            // second a stored zero.
            if (stored is { } value)
                Prefs.SetInt("TileMatch_UnlockLevel", value);
        });

        Assert.Equal(unlocked, LevelManager.Instance.UnlockLevel);
    }

    [Fact]
    public void The_developers_field_opens_a_typed_level_and_ignores_one_that_is_not_there()
    {
        using var app = TestApp.Start(new Desktop.LaunchOptions { Scene = "tilematch", IsDeveloper = true });

        // The list ends at 1000, so 1001 opens nothing and the level page stays.
        app.Tap("Level number").Type("1001").Tap("Go").AssertShows("Tile Match");
        app.Tap("Unlock all").Tap("Level number").Type("637").Tap("Go").AssertShows("Level 637");
        Assert.Equal(1000, LevelManager.Instance.UnlockLevel);
    }

    [Fact]
    public void A_restless_player_breaks_nothing() => Soak.PlayRound(new TileMatchKit(), seed: 1, seconds: 90);
}
