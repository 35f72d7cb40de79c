namespace Stackdrop;

/// <summary>What the game keeps: the level of the run, its stars, the best stars ever, and the generated level in play.</summary>
public static class PlayerData
{
    const string PREFIX = "Stackdrop_";

    public enum DataName { Level, Star, BestStar, GeneratedLevelData }

    /// <summary>The generated level in play, which comes back until it is won.</summary>
    public static readonly StoredLevel<LevelData> Generated = new(PREFIX + DataName.GeneratedLevelData, LevelJson.Default.LevelData, level => level.IsPlayable);

    /// <summary>From 1; a stored number below 1 counts as 1. There is no best level.</summary>
    public static int Level { get => LevelNumber.Read(PREFIX + DataName.Level); set => LevelNumber.Write(PREFIX + DataName.Level, value); }

    /// <summary>The stars of the current run. Writing also raises the best.</summary>
    public static int Star
    {
        get => LoadCount(DataName.Star);
        set
        {
            SaveInt(DataName.Star, value);
            BestStar = Math.Max(BestStar, value);
        }
    }

    public static int BestStar { get => LoadCount(DataName.BestStar); set => SaveInt(DataName.BestStar, value); }

    /// <summary>Null when what is stored can't be read or built.</summary>
    public static LevelData? GeneratedLevelData { get => Generated.Level; set => Generated.Level = value; }

    public static bool IsExistingGeneratedLevelData => Generated.IsExisting;

    /// <summary>The level as stored, for a test or a tool that plants one.</summary>
    public static string GeneratedLevelText { get => LoadString(DataName.GeneratedLevelData, ""); set => SaveString(DataName.GeneratedLevelData, value); }

    static int LoadCount(DataName dataName) => Prefs.GetCount(PREFIX + dataName);

    static void SaveInt(DataName dataName, int value) => Prefs.SetInt(PREFIX + dataName, value);

    static string LoadString(DataName dataName, string defaultValue) => Prefs.GetString(PREFIX + dataName, defaultValue);

    static void SaveString(DataName dataName, string value) => Prefs.SetString(PREFIX + dataName, value);
}
