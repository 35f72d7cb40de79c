namespace Desktop;

/// <summary>How one run is to be started.</summary>
public sealed record LaunchOptions
{
    public static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "minigames");

    /// <summary>The name of the scene to go to after boot.</summary>
    public string? Scene { get; init; }

    public string DataDir { get; init; } = DefaultDataDir;

    public DevelopementState BuildMode { get; init; }

    public bool IsDeveloper { get; init; }

    /// <summary>The levels that an authoring scene works on.</summary>
    public string? Levels { get; init; }

    public Vector2Int? Size { get; init; }

    public int Seed { get; init; }

    /// <summary>Scenes beyond the shipped table, for tests and tools.</summary>
    public IReadOnlyList<SceneEntry> ExtraScenes { get; init; } = [];

    /// <summary>Each mode with ads has its own folder, since playing without ads switches them off for good.</summary>
    public string DataFolder => BuildMode == DevelopementState.Unlock ? DataDir : Path.Combine(DataDir, $"{BuildMode}");
}
