using BaseSource;
using Korvane.Common;

/// <summary>
/// Turns a level and a pack into the level object in the scene, reusing it when the same level starts again, and serves
/// the paged level selector. A level's resource path, such as WaterSort_Mode0/Level 12, names a pack file and a level in it.
/// </summary>
public class LevelManager : Component, ILevelManagable
{
    public const string RESOURCE_FOLDER = "WaterSort";

    public LevelMap? selectedLevelMap;
    public int currentLevel;
    public int currentMode = -1;
    public int[] totalLevels = [275, 70, 70, 60, 60];
    public bool isInit;

    readonly Dictionary<string, IReadOnlyList<MindloopLevelMap>?> packs = [];
    readonly Dictionary<string, IReadOnlyList<string>> solutions = [];

    public static LevelManager Instance { get; private set; } = null!;

    public int UnlockLevel
    {
        get => PlayerData.GetTotalUnlockedLevel(GameMode.WaterSort_Mode0);
        set => PlayerData.SetTotalUnlockedLevel(value, GameMode.WaterSort_Mode0);
    }

    public int MaxLevel => GetTotalLevel(GameMode.WaterSort_Mode0);

    public int GetTotalLevel(GameMode mode) => totalLevels[(int)mode];

    public virtual void LoadLevel(int levelIndex) => Home.Instance.PlayLevel(levelIndex);

    /// <summary>The file that holds a pack's levels, in the importer's text format.</summary>
    public static string PackFile(string folder) => $"{RESOURCE_FOLDER}/{folder}.txt";

    /// <summary>The file that holds, for each level of a pack, the pours of a solution.</summary>
    public static string SolutionFile(string folder) => $"{RESOURCE_FOLDER}/{folder}.Solutions.txt";

    /// <summary>Where a level is looked for. The two alternative folders serve only when the store was told so from outside.</summary>
    public virtual string PathOf(int level, GameMode mode)
    {
        var name = mode.ToString();
        if (mode != GameMode.WaterSort_Mode0 || level > 40)
            return $"{name}/Level {level}";
        if (level <= 20 && Prefs.GetInt("Optimize_Remote") == 1)
            return $"{name}Remote1/Level {level}";
        if (level >= 21 && Prefs.GetInt("Optimize_Remote1") == 1)
            return $"{name}Remote2/Level {level}";
        return $"{name}/Level {level}";
    }

    /// <summary>Loads or reuses the level and builds a fresh board. False when there is no such level.</summary>
    public virtual bool SetUp(int level, GameMode mode)
    {
        if ((int)mode != currentMode || level != currentLevel || selectedLevelMap is null)
        {
            selectedLevelMap?.Node.Destroy();
            selectedLevelMap = null;
            if (Load(PathOf(level, mode)) is not { } map)
            {
                (currentLevel, currentMode) = (0, -1);
                return false;
            }

            selectedLevelMap = map.Named($"Level {level}").In(this);
            selectedLevelMap.Init();
        }

        (currentLevel, currentMode) = (level, (int)mode);
        selectedLevelMap.SetUp(level);
        selectedLevelMap.Show();
        return true;
    }

    /// <summary>The level asset at a resource path: the importer's level object, in no scene, or null.</summary>
    public MindloopLevelMap? Content(string path) =>
        Split(path) is var (folder, level) && Pack(PackOf(folder)) is { } levels && level >= 1 && level <= levels.Count ? levels[level - 1] : null;

    /// <summary>The pours that solve a level from its start, or none.</summary>
    public IReadOnlyList<(int From, int To)> Solution(string path)
    {
        if (Split(path) is not var (named, level))
            return [];
        var folder = PackOf(named);
        if (!solutions.TryGetValue(folder, out var lines))
            solutions[folder] = lines = Resources.TryText(SolutionFile(folder))?.Split('\n') ?? [];
        return level >= 1 && level <= lines.Count ? ParseSolution(lines[level - 1]) : [];
    }

    public static IReadOnlyList<(int From, int To)> ParseSolution(string line) =>
    [
        .. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pour => pour.Split('>'))
            .Select(ends => (int.Parse(ends[0], CultureInfo.InvariantCulture), int.Parse(ends[1], CultureInfo.InvariantCulture))),
    ];

    public static string WriteSolution(IEnumerable<(int From, int To)> pours) => string.Join(' ', pours.Select(pour => $"{pour.From}>{pour.To}"));

    /// <summary>The pack file that a path's folder names; the dormant copy names its folders after its own modes.</summary>
    protected virtual string PackOf(string folder) => folder;

    /// <summary>Whether the first levels explain the game in words; the dormant copy shows them a picture too.</summary>
    protected virtual bool HasTextHints => true;

    protected override void Awake()
    {
        if (Instance is not { IsAlive: true })
            Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    /// <summary>A new level object from the asset at the path, with its hint, or null when there is none.</summary>
    MindloopLevelMap? Load(string path)
    {
        if (Content(path) is not { } asset)
        {
            Log.Warning($"No level at {path}");
            return null;
        }

        var mode = Enum.TryParse<GameMode>(PackOf(path.Split('/')[0]), out var parsed) ? parsed : GameMode.WaterSort_Mode0;
        var number = Split(path)!.Value.Level;
        var isTextHint = HasTextHints && mode == GameMode.WaterSort_Mode0 && number <= MindloopLevelMap.TEXT_HINT_LEVELS;
        var map = asset.InstantiateLevel();
        map.hintType = isTextHint ? HintType.Text : Solution(path).Count > 0 ? HintType.Image : HintType.NoHint;
        return map;
    }

    /// <summary>
    /// The importer of a pack's level text; the dormant copy has its own. The shipped packs hold boards of 12 and 13 tubes,
    /// which have no tube-set template of their own: they get sets of their own size instead of the largest one.
    /// </summary>
    protected virtual ReadFileTextTest NewReader() => new() { otherTubeSets = BoardBuilder.TubeSet };

    IReadOnlyList<MindloopLevelMap>? Pack(string folder)
    {
        if (!packs.TryGetValue(folder, out var levels))
        {
            if (Resources.TryText(PackFile(folder)) is { } text)
            {
                var reader = NewReader();
                reader.CreateLevel(text);
                levels = reader.Levels;
            }

            packs[folder] = levels;
        }

        return levels;
    }

    static (string Folder, int Level)? Split(string path)
    {
        var parts = path.Split('/');
        const string PREFIX = "Level ";
        return parts.Length == 2 && parts[1].StartsWith(PREFIX, StringComparison.Ordinal)
            && int.TryParse(parts[1][PREFIX.Length..], CultureInfo.InvariantCulture, out var level) && !parts[0].Contains('.')
            ? (parts[0], level)
            : null;
    }
}
