/*
 * Checks the rules of tile match without playing the scene: reading level texts, which tiles cover
 * others, dealing icons, importing pictures and whether the shipped levels can be won. Most tests
 * call one static helper on small literal input and compare exact results. Where chance is
 * involved, the seed is set before the deal or passed in, so each run sees the same deals.
 */
using Korvane.System.Data;
using Tools.TileMatchGame;

namespace TileMatch.Tests;

public class RulesTests
{
    [Fact]
    public void A_level_text_becomes_layers_stored_column_by_column()
    {
        // The text lists rows, but the level stores columns. The single row 0,1,0 becomes three
        // columns of one cell, and its only slot is at x 1, y 0.
        var level = LevelData.FromData("""{"layers":[[[1,1],[1, 1]],[[0,1,0]]],"uniqueTiles":5}""");
        var (bottom, top) = (level.Layers[0], level.Layers[1]);

        Assert.Equal((5, new Vector2Int(2, 2), new Vector2Int(3, 1)), (level.uniqueTiles, bottom.size, top.size));
        Assert.Equal([new Vector2Int(1, 0)], top.Slots);
        Assert.Equal([[0], [1], [0]], level.savableLayers[1].rows.Select(column => column.elements));
        Assert.Equal([[1, 0, 2]], LevelData.GetSimplifyLayers("[[[1, 0 ,2]]]")[0]);
    }

    /// <summary>
    /// One line break after the closing brace is accepted on the way through the file reader and
    /// the parser, but a second one makes the count unreadable.
    /// </summary>
    [Theory]
    [InlineData("[[[1,1,1]]],\"uniqueTiles\":4}\n", 4)]
    [InlineData("[[[1,1,1]]],\"uniqueTiles\":4}\n\n", null)]
    [InlineData("[[[1,1,1]]],\"uniqueTiles\":four}", null)]
    public void The_icon_count_stands_between_the_last_colon_and_the_closing_character(string file, int? count)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "Level 1.json");
        File.WriteAllText(path, file);
        var text = Loader.ReadTextFile(path);

        if (count is { } expected)
            Assert.Equal(expected, LevelData.GetUniqueTiles(text));
        else
            Assert.Throws<LevelTextException>(() => LevelData.GetUniqueTiles(text));
    }

    [Theory]
    [InlineData("[[[1,1,1],[1,1]]],\"uniqueTiles\":1}", "row 2 of a layer is shorter than its first row")]
    [InlineData("[[[1,x,1]]],\"uniqueTiles\":1}", "'x' is no integer")]
    [InlineData("[[[1,1,1 \"uniqueTiles\":1}", "never closed")]
    public void A_text_that_cannot_be_read_says_why(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<LevelTextException>(() => LevelData.FromData(text)).Message);

    /// <summary>
    /// A single tile over a block of two by two covers all four. In the last case the upper tile
    /// lies over the empty middle and meets the others only at their corners, which is no shared
    /// area, so all stay free.
    /// </summary>
    [Theory]
    [InlineData("11 11|1", new[] { false, false, false, false, true })]
    [InlineData("111 111 111|111 111 111", new[] { false, false, false, false, false, false, false, false, false, true, true, true, true, true, true, true, true, true })]
    [InlineData("111|11", new[] { false, false, false, true, true })]
    [InlineData("101 000 101|1", new[] { true, true, true, true, true })]
    public void A_tile_is_covered_by_each_higher_tile_whose_square_it_shares_area_with(string layers, bool[] pickable)
    {
        var level = Levels.Of(1, layers);
        // Layers of different widths are centred on each other, so their tiles can be half a cell
        // apart. Offsets in half cells keep them whole numbers.
        List<(int Layer, Vector2Int Offset)> tiles = [.. level.Layers.SelectMany((layer, index) =>
            layer.Slots.Select(cell => (index, Overlap.HalfCellOffset(cell, layer.size))))];

        Assert.Equal(pickable, tiles.Select(tile => !tiles.Any(over => over.Layer > tile.Layer && Overlap.BeOverlaped(tile.Offset, over.Offset))));
    }

    /// <summary>
    /// Twelve tiles are four triples. With three icons the first gets the spare triple, which gives
    /// 6, 3 and 3; with five icons the last one is not dealt at all.
    /// </summary>
    [Theory]
    [InlineData(12, 3, new[] { 6, 3, 3 })]
    [InlineData(12, 5, new[] { 3, 3, 3, 3 })]
    [InlineData(9, 1, new[] { 9 })]
    public void Icons_are_dealt_in_whole_triples_the_first_icons_taking_the_rest(int tiles, int icons, int[] counts)
    {
        Chance.Seed(3);
        var ids = Dealing.GetRandomTilesIndex(tiles, icons, threshold: 0);

        Assert.Equal(counts, ids.CountBy(id => id).Select(count => count.Value));
        // Without mixing, equal icons lie together: the number of changes between neighbours plus
        // one equals the number of different icons.
        Assert.Equal(ids.Order().Distinct().Count(), ids.Zip(ids.Skip(1)).Count(pair => pair.First != pair.Second) + 1);
    }

    [Fact]
    public void Mixing_moves_icons_between_layers_but_keeps_their_counts()
    {
        Chance.Seed(5);
        var mixed = Dealing.GetRandomTilesIndex(60, 10, threshold: 3);
        var shares = Dealing.SplitByLayers(mixed, [30, 30]);

        Assert.All(mixed.CountBy(id => id), count => Assert.Equal(6, count.Value));
        // Sixty tiles of ten icons are six of each, so an unmixed first half would hold just five
        // icons. More than five means that some crossed over.
        Assert.True(shares[0].Distinct().Count() > 5);
        Assert.Equal(mixed.Order(), shares.SelectMany(share => share).Order());
    }

    [Fact]
    public void The_icon_importer_orders_the_pictures_by_their_numbers_and_stops_at_a_name_that_is_none()
    {
        // The names are 1, 2 and 10, because sorting them as text would put 10 before 2.
        Sprite[] pictures = [.. Enumerable.Range(0, 3).Select(_ => new Sprite(100, 100, _ => { }))];
        (Resources.Sprites["Test/Icons/10"], Resources.Sprites["Test/Icons/2"], Resources.Sprites["Test/Icons/1"]) = (pictures[2], pictures[1], pictures[0]);
        var icons = new SpriteData { tileIconFolder = "Test/Icons" };

        icons.LoadTileIcons();
        Assert.Equal(pictures, icons.tileIcons);

        // A name that is no number stops the import and the icons loaded earlier stay. A folder
        // without pictures, tried next, leaves them alone too.
        Resources.Sprites["Test/Icons/star"] = new(100, 100, _ => { });
        icons.LoadTileIcons();
        Assert.Equal(pictures, icons.tileIcons);
        icons.tileIconFolder = "Test/None";
        icons.LoadTileIcons();
        Assert.Equal(pictures, icons.tileIcons);
        Assert.Equal(LevelHolder.MaxTileIndex, SpriteData.Default.tileIcons.Distinct().Count());
    }

    [Fact]
    public void The_simple_player_wins_the_first_levels_and_more_than_one_trial_deal_of_every_hundredth()
    {
        var levels = LevelDataList.Shipped().list;
        // Nine wins in ten deals are asked of each of the first ten levels.
        Assert.All(levels.Take(10), level => Assert.True(SimplePlayer.WinRate(level, 10, LevelGenerator.Threshold, firstSeed: 77) >= 0.9f));
        // For levels 100, 200 and so on to 1000, two won deals out of TRIAL_DEALS are enough. Each
        // level starts from its own seed, and the index is one below the number.
        Assert.All(Enumerable.Range(1, 10).Select(hundred => 100 * hundred), number => Assert.True(
            SimplePlayer.WinRate(levels[number - 1], LevelGenerator.TRIAL_DEALS, LevelGenerator.Threshold, firstSeed: number * 1000) >= 2f / LevelGenerator.TRIAL_DEALS));
    }
}
