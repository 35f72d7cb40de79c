namespace Engine;

/// <summary>The logical screen: always this size, with its origin in the middle, whatever the window's shape and density.</summary>
public static class Screen
{
    public const float WIDTH = 1080;
    public const float HEIGHT = 1920;

    public static readonly Vector2 Size = new(WIDTH, HEIGHT);
    public static readonly Rect Rect = Rect.Around(Vector2.Zero, Size);

    /// <summary>The part of the screen that nothing covers; in a window, all of it.</summary>
    public static Rect SafeArea => Rect;

    /// <summary>The share of the display's pixel density that is drawn: 1 is sharp, 0.5 a quarter of the work.</summary>
    public static float Resolution { get; set; } = 1;

    /// <summary>What the scene looks like now, as a PNG file's content.</summary>
    public static byte[] Capture(int height = (int)HEIGHT) => App.Current.Renderer.Capture(height);
}
