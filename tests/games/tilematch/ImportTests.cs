/*
 * Checks the way level texts become the level list: the import of a numbered folder, the format of
 * the list file and the list that ships with the game. The import tests write a folder of texts
 * with Folder, run a LevelLoader on it, then compare the list and the log lines gathered by
 * Capture. Capture has to be called before the import, since it hears only lines written after it.
 */
using Tools.TileMatchGame;

namespace TileMatch.Tests;

public class ImportTests
{
    static readonly LevelData Small = Levels.Of(2, "111 111");

    [Fact]
    public void The_importer_reads_a_thousand_texts_and_takes_the_marked_one_where_a_level_is_missing()
    {
        using var folder = Folder(level => level == 7 ? null : Small);
        // This level has six tiles like Small but two layers, so the layer count below tells which
        // text was read. Index 6 of the list is level 7.
        File.WriteAllText(Path.Combine(folder.Path, "Level 7 #.json"), LevelTexts.Write(Levels.Of(1, "010 111|11")));
        var (list, log) = (new LevelDataList(), Capture());

        Assert.True(new LevelLoader { levelDataList = list, levelFolder = folder.Path }.LoadAllLevel());

        Assert.Equal(1000, list.list.Count);
        Assert.Equal((2, 6), (list.list[6].savableLayers.Count, list.list[6].TileCount));
        Assert.Contains("Missing level 7, using level with # instead.", log);
        Assert.Contains(log, line => line.Contains("Load level completed!"));
    }

    /// <summary>
    /// In the first case no text exists under either name, and the message names the marked one.
    /// The third case has a good tile count of 3, so only its icon count can fail.
    /// </summary>
    [Theory]
    [InlineData(500, null, "Level 500 #.json: it is missing, unreadable or empty")]
    [InlineData(3, "11", "Level 3.json: it cannot be dealt: its 2 tiles are no multiple of 3")]
    [InlineData(9, "111", "Level 9.json: it cannot be dealt: its icon count 28 is outside 1 to 27")]
    public void A_failed_import_leaves_the_list_as_it_was_and_names_the_file_and_the_reason(int broken, string? layers, string reason)
    {
        using var folder = Folder(level => level != broken ? Small : layers is null ? null : Levels.Of(broken == 9 ? 28 : 1, layers));
        // The list starts with a level in it, so that an import which stored levels before failing
        // would show.
        var (list, log) = (new LevelDataList { list = [Small] }, Capture());

        Assert.False(new LevelLoader { levelDataList = list, levelFolder = folder.Path }.LoadAllLevel());

        Assert.Equal([Small], list.list);
        Assert.Contains(log, line => line.StartsWith("Level import failed: ", StringComparison.Ordinal) && line.EndsWith($"{reason}.", StringComparison.Ordinal));
    }

    [Fact]
    public void The_list_file_has_one_level_to_a_line_with_the_fields_by_their_names()
    {
        // Each entry of "rows" is a column: "111 111" is 3 wide and 2 high, and so gives three
        // entries of two cells.
        var json = new LevelDataList { list = [Small, Levels.Of(1, "1|11")] }.ToJson();

        Assert.Equal(
            """
            {"list":[
            {"savableLayers":[{"size":{"x":3,"y":2},"rows":[{"elements":[1,1]},{"elements":[1,1]},{"elements":[1,1]}]}],"uniqueTiles":2},
            {"savableLayers":[{"size":{"x":1,"y":1},"rows":[{"elements":[1]}]},{"size":{"x":2,"y":1},"rows":[{"elements":[1]},{"elements":[1]}]}],"uniqueTiles":1}
            ]}

            """, json);
        Assert.Equal(json, LevelDataList.FromJson(json)!.ToJson());
        // Reading yields null for a list with an icon count of zero, and also for a size that
        // contradicts the cells, here a height of 3 over columns of two.
        Assert.Null(LevelDataList.FromJson(json.Replace("\"uniqueTiles\":1", "\"uniqueTiles\":0")));
        Assert.Null(LevelDataList.FromJson(json.Replace("\"x\":3,\"y\":2", "\"x\":3,\"y\":3")));
    }

    [Fact]
    public void The_shipped_levels_are_a_thousand_different_symmetric_figures_that_fit_the_screen()
    {
        var levels = LevelDataList.Shipped().list;
        var tiles = levels.ConvertAll(level => level.TileCount);

        Assert.Equal(1000, levels.Count);
        Assert.Distinct(levels.Select(LevelGenerator.Fingerprint));
        Assert.All(levels, level =>
        {
            Assert.Null(level.WhyNotDealable());
            var (widest, highest) = (level.Layers.Max(layer => layer.size.X), level.Layers.Max(layer => layer.size.Y));
            Assert.InRange(widest, LevelGenerator.MIN_WIDTH - 2, LevelGenerator.MAX_WIDTH);
            Assert.True(highest <= widest * LevelGenerator.MAX_HEIGHT_PER_WIDTH);
            // A filled cell needs a filled partner in the mirrored column. In a layer 5 wide,
            // column 1 answers to column 3.
            Assert.All(level.Layers, layer => Assert.All(layer.Slots, cell => Assert.NotEqual(0, layer.matrix[layer.size.X - 1 - cell.X, cell.Y])));
        });
        Assert.Equal((12, true), (tiles.Min(), tiles.Max() > 150));
        // Even the largest of the first ten levels has fewer tiles than the smallest of the last
        // hundred.
        Assert.True(tiles.Take(10).Max() < tiles.TakeLast(100).Min());
        // Level 1 is generated anew and must match the shipped figure, so a change to the
        // generator that alters it fails here.
        Assert.Equal(LevelGenerator.Fingerprint(levels[0]), LevelGenerator.Fingerprint(LevelGenerator.Generate(1, []).Level));
    }

    /// <summary>
    /// Writes one text for each level number, and leaves a gap where levelOf returns null. The
    /// caller owns the folder and disposes it.
    /// </summary>
    static TemporaryFolder Folder(Func<int, LevelData?> levelOf)
    {
        var folder = new TemporaryFolder();
        for (var level = 1; level <= LevelLoader.LEVEL_COUNT; level++)
        {
            if (levelOf(level) is { } data)
                File.WriteAllText(Path.Combine(folder.Path, $"Level {level}.json"), LevelTexts.Write(data));
        }
        return folder;
    }

    /// <summary>
    /// The returned list keeps growing as lines are logged, so it can be read after the call under
    /// test.
    /// </summary>
    static List<string> Capture()
    {
        List<string> lines = [];
        Log.Written += (_, line) => lines.Add(line);
        return lines;
    }
}
