namespace Korvane.System.General;

/// <summary>A component that can be reached from anywhere. The bases below differ in what they do about waking and about copies.</summary>
public abstract class SceneInstance<T> : Component where T : SceneInstance<T>
{
    /// <summary>The known instance, or else the first active one in the scenes. It is null where there is none; see <see cref="Exists"/>.</summary>
    public static T Instance => (Cached ??= Scenes.Find<T>())!;

    public static bool Exists => Instance is not null;

    protected static T? Cached { get => field is { IsAlive: true } ? field : null; set; }
}
