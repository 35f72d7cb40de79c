/*
 * Plays tile match scenes through a running app to check the hint, the shuffle, the extra slot and
 * the ad in front of a booster. Each test deals a small level with Play, or opens a shipped one,
 * then taps buttons by their captions and reads the result from the Bar and Board singletons.
 * Those singletons belong to the scene in play, so they are read only after the app has started.
 */
using Tools.TileMatchGame;
using static TileMatch.Tests.Levels;

namespace TileMatch.Tests;

public class BoosterTests
{
    [Fact]
    public void The_hint_completes_the_front_tile_when_two_slots_are_free_and_picks_three_alike_on_an_empty_bar()
    {
        using var app = Play(Of(2, "111 111"));
        var (a, b) = (Icons[0], Icons[1]);
        app.Pick(Pickable(a)[0]).Pick(Pickable(b)[0]).Pick(Pickable(b)[0]);
        Assert.Equal([a, b, b], BarIcons);

        // The front tile is a, so the hint fetches the other two a's. That run leaves the bar at
        // once and the two b's stay.
        app.Tap("Hint", settle: 0);
        Assert.Equal([b, b], BarIcons);
        // The last b on the board completes the pair on the bar. This empties the level and wins
        // it.
        app.Wait(1).Tap("Hint", settle: 1).Wait(1);
        Assert.True(app.Shows("Well done!"));
        Assert.Equal(2, app.Sounds.Count(sound => sound == "Hint"));
    }

    [Fact]
    public void With_one_slot_free_the_hint_needs_a_pair_and_covered_tiles_are_taken_when_too_few_can_be_picked()
    {
        using var app = Play(Of(7, "1111111 1111111 1111111"));
        app.PickCarelessly(QueueBar.MAX_CAPACITY - 2);
        var before = Bar.Tiles.Count;

        // No message could appear if two slots were free, so the bar is filled to one short of its
        // normal size, which is MAX_CAPACITY - 1.
        app.Tap("Hint", settle: 0.1f);
        Assert.Equal(before, Bar.Tiles.Count);
        Assert.Contains("Not enough slot left. The game is just over!", app.LogLines);

        // Nine tiles of one icon lie in three layers. On an empty bar the hint takes three, all
        // from the top layer, and six remain.
        using var stacked = Play(Of(1, "111|111|111"));
        stacked.Tap("Hint", settle: 0.1f);
        Assert.Equal(6, Board.GetOnBoardTiles().Count);
        Assert.All(Board.Layers[2].GetOnLayerTiles(), tile => Assert.False(tile.IsOnBoard));
    }

    [Fact]
    public void A_shuffle_keeps_each_icons_count_and_which_tiles_can_be_picked()
    {
        using var app = Play(Of(9, "111111 111111 111111|11111 11111"));
        var tiles = Board.GetOnBoardTiles();
        // Counts are sorted by icon because CountBy yields them in order of first appearance,
        // which a shuffle changes. Whether a tile can be picked depends on its place, so that list
        // is compared tile by tile.
        var (counts, pickable) = (tiles.CountBy(tile => tile.Index).OrderBy(count => count.Key).ToList(), tiles.ConvertAll(tile => tile.Interactable));

        app.Tap("Shuffle", settle: 1);

        Assert.Equal(counts, tiles.CountBy(tile => tile.Index).OrderBy(count => count.Key));
        Assert.Equal(pickable, tiles.ConvertAll(tile => tile.Interactable));
        Assert.Contains("TileShuffle", app.Sounds);
    }

    [Fact]
    public void The_extra_slot_lasts_until_the_next_level_is_loaded()
    {
        using var app = Play(Of(8, "11111111 11111111 11111111"));

        // This many picks fill a normal bar and would lose after about a second, but the added
        // slot leaves one place free.
        app.Tap("Add slot").PickCarelessly(QueueBar.MAX_CAPACITY - 1).Wait(1.2f);
        Assert.False(app.Shows("Out of room"));
        Assert.False(app.CanTap("Add slot"));

        app.PickCarelessly(1).Wait(1.2f).Tap("Replay");
        Assert.True(app.CanTap("Add slot"));
        Assert.Equal(QueueBar.MAX_CAPACITY - 1, Bar.Capacity);
    }

    [Fact]
    public void A_booster_is_given_only_for_an_ad_watched_to_its_end()
    {
        using var app = TestApp.StartWithAds(GameIndex.TileMatch).Tap("1");
        var tiles = Board.GetOnBoardTiles().Count;

        // Escape leaves the ad before its end, so the board must keep its tiles.
        app.Tap("Hint", settle: 1).PressKey(Key.Escape);
        Assert.Equal(tiles, Board.GetOnBoardTiles().Count);

        // The finished ad pays out one hint of three tiles, and the single reward event shows that
        // the broken-off ad reported none.
        app.WaitForAds().Tap("Hint", settle: 1).FinishRewardedAd().Wait(1.5f);
        Assert.Equal(tiles - 3, Board.GetOnBoardTiles().Count);
        Assert.Single(app.AnalyticsNames, "Reward_006");
    }
}
