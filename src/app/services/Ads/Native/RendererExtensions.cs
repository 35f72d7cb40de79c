using Korvane.Common;

namespace BaseSource;

/// <summary>Whether a rectangle is on the screen.</summary>
public static class RendererExtensions
{
    /// <summary>The screen's left and bottom edges belong to it; its right and top edges do not.</summary>
    public static int CountCornersVisibleFrom(this Node rect, Camera camera) => UIToolkits.CornersOfRect(rect)
        .Select(camera.WorldToScreen)
        .Count(corner => Screen.Rect.Contains(corner) && corner.X < Screen.Rect.Max.X && corner.Y < Screen.Rect.Max.Y);
}
