/*
 * Designs every level, passes the designs through text files in a temporary folder, and saves what
 * the importer reads back as the game's level list. WriteAll runs the steps in order:
 * LevelGenerator designs, LevelTexts writes, LevelLoader fills a LevelDataList from the folder,
 * and that list is saved as JSON. The statistics and the win curve are taken from the imported
 * list, so they describe what was saved.
 */
using TileMatch;

namespace Tools.TileMatchGame;

/// <summary>What <c>./tool content tilematch</c> does: designs the levels, writes their texts, and imports them as the game's list.</summary>
public static class LevelContent
{
    /// <summary>Deals of each level that the measured curve is made of.</summary>
    public const int CURVE_DEALS = 40;

    const int CURVE_BLOCK = 100;

    public static int WriteAll()
    {
        var levels = LevelGenerator.GenerateAll(level =>
        {
            if (level % 50 == 0)
                Console.WriteLine($"Designed {level} of {LevelGenerator.LEVELS} levels");
        });

        using var folder = new TemporaryFolder();
        LevelTexts.WriteAll(folder.Path, levels.Select(level => level.Level));
        var list = new LevelDataList();
        // The loader fills the list handed to it here. When it fails, the method returns 1 before
        // the resource file is touched, so the earlier list stays.
        if (!new LevelLoader { levelDataList = list, levelFolder = folder.Path }.LoadAllLevel())
            return 1;

        var file = Repository.Resource(LevelDataList.RESOURCE);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, list.ToJson());
        Console.WriteLine($"Imported {list.list.Count} levels into Assets/Resources/{LevelDataList.RESOURCE}");
        PrintStatistics(list.list);
        PrintCurve(list.list);
        return 0;
    }

    static void PrintStatistics(List<LevelData> levels)
    {
        var tiles = levels.ConvertAll(level => level.TileCount);
        Console.WriteLine($"Tiles: {tiles.Min()} to {tiles.Max()}, {tiles.Average():F0} on average; " +
            $"layers: {levels.Min(level => level.savableLayers.Count)} to {levels.Max(level => level.savableLayers.Count)}; " +
            $"icons: {levels.Min(level => level.uniqueTiles)} to {levels.Max(level => level.uniqueTiles)}");
    }

    /// <summary>The simple player's wins, by hundreds of levels, over fresh deals that the design did not see.</summary>
    static void PrintCurve(List<LevelData> levels)
    {
        // Every level has its own run of seeds, one per deal: index 3 plays 1,000,120 to
        // 1,000,159. The runs would overlap if the step were smaller than CURVE_DEALS.
        var rates = levels.Select((level, index) => SimplePlayer.WinRate(level, CURVE_DEALS, LevelGenerator.Threshold, firstSeed: 1_000_000 + index * CURVE_DEALS)).ToList();
        Console.WriteLine($"Levels 1-10: {rates.Take(10).Average():P0} of deals won, the least {rates.Take(10).Min():P0}");
        foreach (var block in rates.Chunk(CURVE_BLOCK).Index())
        {
            // The range is worked out from the block's index, so index 2 prints 201-300 even if
            // fewer rates are in it.
            Console.WriteLine($"Levels {block.Index * CURVE_BLOCK + 1}-{(block.Index + 1) * CURVE_BLOCK}: {block.Item.Average():P0} of deals won, " +
                $"the least {block.Item.Min():P0}, none won in {block.Item.Count(rate => rate == 0)}");
        }
    }
}
