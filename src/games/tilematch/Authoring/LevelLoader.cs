using Korvane.Prettier;
using Korvane.System.Data;

namespace TileMatch;

/// <summary>
/// The edit-time importer: reads the level texts "Level 1.json" to "Level 1000.json" of a folder into a level list. A failed
/// import leaves the list as it was and names the file and the reason.
/// </summary>
public sealed class LevelLoader
{
    public const int LEVEL_COUNT = 1000;

    public required LevelDataList levelDataList;
    public required string levelFolder;

    /// <summary>Whether every level was read and can be dealt.</summary>
    public bool LoadAllLevel()
    {
        List<LevelData> loaded = [];
        for (var level = 1; level <= LEVEL_COUNT; level++)
        {
            var file = string.Format("{0}/Level {1}.json", levelFolder, level);
            if (!Loader.IsFileExist(file))
            {
                Log.Warning(string.Format("Missing level {0}, using level with # instead.", level));
                file = string.Format("{0}/Level {1} #.json", levelFolder, level);
            }

            try
            {
                loaded.Add(Read(Loader.ReadTextFile(file)));
            }
            catch (LevelTextException failure)
            {
                Log.Error($"Level import failed: {file}: {failure.Message}.");
                return false;
            }
        }

        levelDataList.list = loaded;
        PrettyDebug.Log("Load level completed!", Color.Bytes(255, 235, 4));
        return true;
    }

    static LevelData Read(string text)
    {
        if (text == "")
            throw new LevelTextException("it is missing, unreadable or empty");
        var level = LevelData.FromData(text);
        return level.WhyNotDealable() is { } why ? throw new LevelTextException($"it cannot be dealt: {why}") : level;
    }
}
