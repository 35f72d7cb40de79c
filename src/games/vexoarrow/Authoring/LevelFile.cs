namespace VexoArrow;

/// <summary>
/// The level file that the editor works on, in the form that the game ships. A file that can't be read is never written over:
/// what the author made goes to a rescue file beside it. Problems are answered in words.
/// </summary>
public sealed class LevelFile(string path)
{
    public const string FILE_NAME = "Levels.json";

    /// <summary>Where the working copy is kept, under the data folder.</summary>
    public const string WORKING_COPY = "VexoArrowLevels.json";

    bool isUnreadable;

    public string Path { get; } = path;

    public string RescuePath => System.IO.Path.ChangeExtension(Path, ".rescued.json");

    /// <summary>A folder stands for the level file in it; no path, for a working copy in the data folder.</summary>
    public static LevelFile For(string? levels, string dataFolder) => new(
        levels is null ? System.IO.Path.Combine(dataFolder, WORKING_COPY)
        : Directory.Exists(levels) || levels.EndsWith('/') ? System.IO.Path.Combine(levels, FILE_NAME)
        : levels);

    /// <summary>The file's levels; the shipped ones when there is no file yet, or it can't be read.</summary>
    public (LevelDataList Levels, string? Problem) Load()
    {
        if (!File.Exists(Path))
            return (LevelDataList.Shipped(), null);

        string? text;
        try
        {
            text = File.ReadAllText(Path);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            text = null;
        }

        if (text is not null && LevelDataList.FromJson(text) is { } levels)
            return (levels, null);

        isUnreadable = true;
        return (LevelDataList.Shipped(), $"{System.IO.Path.GetFileName(Path)} can't be read, so it stays as it is. "
            + $"Your levels go to {System.IO.Path.GetFileName(RescuePath)}.");
    }

    /// <summary>Null when it was written.</summary>
    public string? Save(LevelDataList levels)
    {
        var written = isUnreadable ? RescuePath : Path;
        try
        {
            AtomicFile.Write(written, levels.ToJson());
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            Log.Warning($"{written} can't be written: {exception.Message}");
            return $"{System.IO.Path.GetFileName(written)} can't be written.";
        }
    }
}
