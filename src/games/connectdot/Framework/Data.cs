using Shared = Korvane.System.Data;

namespace ConnectDots.System.Data;

/// <summary>Reads whole text files.</summary>
public static class Loader
{
    public static bool IsFileExist(string path) => Shared.Loader.IsFileExist(path);

    /// <summary>The lines with nothing between them; empty when the file cannot be read.</summary>
    public static string ReadTextFile(string path) => Shared.Loader.ReadTextFile(path).Replace("\n", "");
}

/// <summary>Writes whole text files.</summary>
public static class Saver
{
    /// <summary>Creates or replaces the file in one step.</summary>
    public static void WriteTextFile(string path, string text) => Shared.Saver.WriteTextFile(path, text);
}
