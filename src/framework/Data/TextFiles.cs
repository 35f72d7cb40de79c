namespace Korvane.System.Data;

/// <summary>Reads whole text files.</summary>
public static class Loader
{
    public static bool IsFileExist(string path) => File.Exists(path);

    /// <summary>The lines joined by line feeds, with none at the end; empty when the file cannot be read.</summary>
    public static string ReadTextFile(string path)
    {
        try
        {
            return string.Join('\n', File.ReadLines(path));
        }
        catch (Exception exception) when (exception is ArgumentException || AtomicFile.IsRefusal(exception))
        {
            return "";
        }
    }
}

/// <summary>Writes whole text files.</summary>
public static class Saver
{
    /// <summary>Creates or replaces the file in one step. A failure reaches the caller and leaves the old file.</summary>
    public static void WriteTextFile(string path, string data) => AtomicFile.Write(path, data);
}
