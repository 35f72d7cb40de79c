namespace VexoArrow;

/// <summary>What the game keeps between visits: the level the player is on, the best one reached, and the generated level.</summary>
public static class PlayerData
{
    const string PREFIX = "VexoArrow_";

    /// <summary>These names end the keys.</summary>
    public enum DataName { Level, BestLevel, GeneratedLevelData }

    static readonly StoredLevel<LevelData> generated =
        new(PREFIX + DataName.GeneratedLevelData, StoredLevelJson.Default.LevelData, level => level.IsPlayable());

    /// <summary>Counts from 1. Setting it raises the best level to it.</summary>
    public static int Level
    {
        get => LevelNumber.Read(PREFIX + DataName.Level);
        set
        {
            LevelNumber.Write(PREFIX + DataName.Level, value);
            BestLevel = Math.Max(value, BestLevel);
        }
    }

    public static int BestLevel { get => LoadInt(DataName.BestLevel, 0); set => SaveInt(DataName.BestLevel, value); }

    /// <summary>Null when none is stored, or the stored one can't be read or played.</summary>
    public static LevelData? GeneratedLevelData { get => generated.Level; set => generated.Level = value; }

    public static bool IsExistingGeneratedLevelData => generated.IsExisting;

    /// <summary>The levels of the game: the authored ones, then the generated one.</summary>
    public static LevelSeries<LevelData> Series(LevelDataList authored) => new(authored.levelDatas, generated, level => level.index);

    static int LoadInt(DataName dataName, int defaultValue) => Prefs.GetCount(PREFIX + dataName, defaultValue);

    static void SaveInt(DataName dataName, int value) => Prefs.SetInt(PREFIX + dataName, value);
}
