namespace Engine;

/// <summary>A node that covers the screen wherever the camera is. What is on it is measured in screen units and drawn in hierarchy order.</summary>
public sealed class Canvas : Component
{
    public const int BACKGROUND_ORDER = -10_000;
    public const int UI_ORDER = 10_000;

    public Canvas(int order)
    {
        Order = order;
        Node.IsCanvas = true;
        Node.Size = Screen.Size;
    }

    /// <summary>Where the whole canvas stands among the other canvases and the world's graphics.</summary>
    public int Order { get; set; }
}
