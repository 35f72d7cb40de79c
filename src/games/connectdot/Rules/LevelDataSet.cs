/*
 * Keeps one level list per difficulty and reaches it through an indexer on the enum. Shipped fills
 * a new set from one text asset per difficulty and throws at the first that cannot be read as a
 * level list.
 */
namespace ConnectDot;

/// <summary>The levels of all five difficulties.</summary>
public sealed class LevelDataSet
{
    public const string RESOURCE_FOLDER = "ConnectDot";

    public readonly LevelDataList easyLevels = new();
    public readonly LevelDataList mediumLevels = new();
    public readonly LevelDataList advancedLevels = new();
    public readonly LevelDataList hardLevels = new();
    public readonly LevelDataList expertLevels = new();

    public List<LevelData> this[GameDifficulty difficulty]
    {
        // Hands out the stored list itself, so changes to it change the set. A value outside the
        // enum has no list and throws here.
        get => GetLevelDataList(difficulty)!.List;
        set => GetLevelDataList(difficulty)!.list = value;
    }

    /// <summary>
    /// Easy in the folder ConnectDot gives "ConnectDot/Easy.txt".
    /// </summary>
    public static string FileOf(string folder, GameDifficulty difficulty) => $"{folder}/{difficulty}.txt";

    public static LevelDataSet Shipped()
    {
        var set = new LevelDataSet();
        foreach (var difficulty in Enum.GetValues<GameDifficulty>())
        {
            var file = FileOf(RESOURCE_FOLDER, difficulty);
            // FromJson gives null if even one level is malformed, so a single bad level stops the
            // whole load.
            set[difficulty] = LevelDataList.FromJson(Resources.Text(file))?.List
                ?? throw new StartupException($"The asset Resources/{file} holds no level list.");
        }
        return set;
    }

    public LevelDataList? GetLevelDataList(GameDifficulty difficulty) => difficulty switch
    {
        GameDifficulty.Easy => easyLevels,
        GameDifficulty.Medium => mediumLevels,
        GameDifficulty.Advanced => advancedLevels,
        GameDifficulty.Hard => hardLevels,
        GameDifficulty.Expert => expertLevels,
        _ => null,
    };

    public void ClearData()
    {
        // Empties the lists in place, so whoever holds one sees it empty as well.
        foreach (var difficulty in Enum.GetValues<GameDifficulty>())
            this[difficulty].Clear();
    }
}
