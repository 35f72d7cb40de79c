namespace Korvane.Common;

/// <summary>Measures interface rectangles in the world.</summary>
public static class UIToolkits
{
    /// <summary>Bottom-left, top-left, top-right, bottom-right.</summary>
    public static Vector2[] CornersOfRect(Node rectTransform) =>
        Array.ConvertAll([Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight], corner => rectTransform.ToWorld(corner * rectTransform.Size));
}
