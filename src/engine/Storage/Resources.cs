namespace Engine;

/// <summary>The authored files that ship beside the program, by their path under <c>Assets/Resources</c>.</summary>
public static class Resources
{
    public static string AssetsFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>Sprites are drawn in code, so one that data names by path is entered here first.</summary>
    public static Dictionary<string, Sprite> Sprites { get; } = [];

    /// <summary>The text of a file that must be there.</summary>
    public static string Text(string path) => TryText(path) ?? throw new StartupException($"The asset Resources/{path} is missing.");

    /// <summary>Null when there is no such resource. A path cannot lead out of the resources.</summary>
    public static string? TryText(string path)
    {
        var folder = Path.Combine(AssetsFolder, "Resources") + Path.DirectorySeparatorChar;
        var file = Path.Join(folder, path);
        return File.Exists(file) && Path.GetFullPath(file).StartsWith(folder, StringComparison.Ordinal) ? File.ReadAllText(file) : null;
    }
}
