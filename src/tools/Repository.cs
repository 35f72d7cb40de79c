namespace Tools;

/// <summary>The checkout that the tools were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>The executable that <c>./run</c> builds.</summary>
    public static string Executable => Path.Combine(Root, "artifacts", "app", "minigames");

    /// <summary>The source of a resource, which is where content generators write.</summary>
    public static string Resource(string path) => Path.Combine(Root, "Assets", "Resources", path);

    static string FindRoot(string folder) => File.Exists(Path.Combine(folder, "MiniGames.slnx"))
        ? folder
        : FindRoot(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("The tools only run inside a checkout."));
}
