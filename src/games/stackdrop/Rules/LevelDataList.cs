using Korvane.System.Data;

namespace Stackdrop;

/// <summary>
/// The authored levels, level n at entry n - 1, and the text file they are imported from: one level a line, its floors' rows
/// from the bottom up, separated by commas. A field that is not a number is skipped.
/// </summary>
public sealed class LevelDataList
{
    public const string SHIPPED_PATH = "Stackdrop/Levels.txt";

    public List<LevelData> levelDatas = [];

    /// <summary>The file that <see cref="LoadDataFromText"/> imports.</summary>
    public string levelsInText = "";

    public IReadOnlyList<LevelData> LevelDatas => levelDatas;

    /// <summary>The levels that ship with the game.</summary>
    public static LevelDataList Shipped() => new() { levelDatas = Parse(Resources.Text(SHIPPED_PATH), out var error) ?? throw new StartupException($"Resources/{SHIPPED_PATH}: {error}") };

    /// <summary>An authoring command. A file that is missing or can't be read as levels is reported, and the levels stay as they were.</summary>
    public bool LoadDataFromText()
    {
        if (!Loader.IsFileExist(levelsInText))
        {
            Log.Error("File not found!");
            return false;
        }

        if (Parse(Loader.ReadTextFile(levelsInText), out var error) is not { } levels)
        {
            Log.Error($"{levelsInText}: {error}");
            return false;
        }

        levelDatas = levels;
        return true;
    }

    /// <summary>For an editor of the records: a floor left at 0 columns gets the floor width, and one left at 0 rows gets 3.</summary>
    public void OnValidate()
    {
        const int DEFAULT_ROWS = 3;
        foreach (var level in levelDatas)
        {
            level.floorSizes = level.floorSizes.ConvertAll(size =>
                new Vector2Int(size.X == 0 ? LevelData.FLOOR_WIDTH : size.X, size.Y == 0 ? DEFAULT_ROWS : size.Y));
        }
    }

    /// <summary>Null, with the reason, when the text holds no level or a level that can't be built.</summary>
    public static List<LevelData>? Parse(string text, out string error)
    {
        List<LevelData> levels = [];
        // A file ends with a line feed or not, as its editor likes.
        var lines = text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        for (var k = 1; k <= lines.Length; k++)
        {
            var level = new LevelData(k);
            foreach (var field in lines[k - 1].Split(','))
            {
                if (int.TryParse(field.Trim(), out var rows))
                    level.floorSizes.Add(new(LevelData.FLOOR_WIDTH, rows));
            }

            if (!level.IsPlayable)
            {
                error = $"line {k} is not a level of floors of {LevelData.MIN_ROWS} to {LevelData.MAX_ROWS} rows";
                return null;
            }

            levels.Add(level);
        }

        error = "";
        return levels;
    }
}
