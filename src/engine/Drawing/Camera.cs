namespace Engine;

/// <summary>The scene's orthographic view of its world. At its default size one world unit is 100 screen units.</summary>
public sealed class Camera : Component
{
    internal Camera() { }

    public static Camera Main => Scenes.Current.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.HEIGHT / 2 / Sprite.ART_UNITS_PER_WORLD_UNIT;

    /// <summary>Of everything behind the interface: 1 is full colour, 0 is grey.</summary>
    public float Saturation { get; set; } = 1;

    public float UnitsPerScreenUnit => 2 * OrthographicSize / Screen.HEIGHT;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Screen.Rect.Transformed(ScreenToWorldMatrix);

    internal Matrix3x2 ScreenToWorldMatrix => Matrix3x2.CreateScale(UnitsPerScreenUnit) * Node.WorldMatrix;

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.Invert(ScreenToWorldMatrix, out var inverse) ? inverse : default;

    public Vector2 ScreenToWorld(Vector2 point) => Vector2.Transform(point, ScreenToWorldMatrix);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);
}
