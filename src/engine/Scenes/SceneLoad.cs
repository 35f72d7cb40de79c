namespace Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(int index)
{
    /// <summary>The progress at which a load waits for its activation to be allowed.</summary>
    public const float READY = 0.9f;

    public int Index { get; } = index;

    /// <summary>Reaches 1 when the scene runs.</summary>
    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; }
}
