using ConnectDots.System.Data;

namespace ConnectDot;

/// <summary>The five level files of a folder and the lists in memory. Import and export answer with what went wrong, in words.</summary>
public sealed class LevelFiles(string levelFolder, LevelDataSet levels)
{
    static readonly GameDifficulty[] DIFFICULTIES = Enum.GetValues<GameDifficulty>();

    public readonly LevelDataSet levelDataSet = levels;

    /// <summary>The difficulties whose list in memory came from their file, or went into it.</summary>
    readonly HashSet<GameDifficulty> known = [];

    readonly HashSet<GameDifficulty> changed = [];

    /// <summary>Takes the author's work when the difficulty's own file must be left alone.</summary>
    public static string RescueName(GameDifficulty difficulty) => $"{difficulty}.rescued.txt";

    public string LoadData(GameDifficulty difficulty) => Loader.ReadTextFile(PathOf(difficulty));

    public void SaveData(GameDifficulty difficulty, string text) => Saver.WriteTextFile(PathOf(difficulty), text);

    public void SaveLevelDataList(GameDifficulty difficulty, LevelDataList list) => SaveData(difficulty, list.ToJson());

    public void NoteChange(GameDifficulty difficulty) => changed.Add(difficulty);

    /// <summary>A file that could not be read, at the import or now, may hold work that is nowhere else.</summary>
    public bool MayReplace(GameDifficulty difficulty) =>
        !Exists(difficulty) || (known.Contains(difficulty) && Read(difficulty) is not null);

    /// <summary>A difficulty whose file gives no list keeps the levels that it has.</summary>
    public List<string> Import()
    {
        known.Clear();
        foreach (var difficulty in DIFFICULTIES)
        {
            if (Read(difficulty) is not { } read)
                continue;
            levelDataSet[difficulty] = read.List;
            known.Add(difficulty);
        }

        List<string> problems =
            [.. DIFFICULTIES.Except(known).Select(each => $"{each}.txt {(Exists(each) ? "can't be read" : "is missing")}.")];
        return problems.Count > 0 ? [.. problems, "Those levels were kept as they were."] : [];
    }

    public List<string> CreateMissing() => Write(DIFFICULTIES.Where(difficulty => !Exists(difficulty)));

    public List<string> Export() => Write(DIFFICULTIES);

    List<string> Write(IEnumerable<GameDifficulty> difficulties)
    {
        List<string> problems = [];
        foreach (var difficulty in difficulties)
        {
            try
            {
                Write(difficulty, levelDataSet.GetLevelDataList(difficulty)!);
            }
            catch (Exception exception) when (exception is ArgumentException || AtomicFile.IsRefusal(exception))
            {
                problems.Add($"{difficulty}.txt can't be written.");
                Log.Warning($"{PathOf(difficulty)} can't be written: {exception.Message}");
            }
        }
        return problems;
    }

    void Write(GameDifficulty difficulty, LevelDataList list)
    {
        if (MayReplace(difficulty))
        {
            SaveLevelDataList(difficulty, list);
            known.Add(difficulty);
        }
        else if (changed.Contains(difficulty))
        {
            Saver.WriteTextFile($"{levelFolder}/{RescueName(difficulty)}", list.ToJson());
        }
    }

    LevelDataList? Read(GameDifficulty difficulty) => LevelDataList.FromJson(LoadData(difficulty));

    bool Exists(GameDifficulty difficulty) => Loader.IsFileExist(PathOf(difficulty));

    string PathOf(GameDifficulty difficulty) => LevelDataSet.FileOf(levelFolder, difficulty);
}
