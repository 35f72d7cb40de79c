namespace Engine;

/// <summary>
/// Where a node is. Its rectangle is centred on its position, y grows upward and angles are degrees counter-clockwise.
/// World and interface share one space: a canvas is a node that follows the camera.
/// </summary>
public abstract class Transform
{
    Vector2 size;

    public abstract Node? Parent { get; }

    /// <summary>The offset from the node's <see cref="Anchor"/> in its parent.</summary>
    public Vector2 LocalPosition { get; set; }

    public float LocalRotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>A turn about the horizontal axis, which a flat view shows as foreshortening.</summary>
    public float Tilt { get; set; }

    /// <summary>Adds to the parent's depth. Among world graphics of one order, the deeper is drawn behind.</summary>
    public float LocalDepth { get; set; }

    /// <summary>Which point of this rectangle meets the same point of the parent's, from -0.5 to 0.5; see <see cref="Engine.Anchor"/>.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>When set, the rectangle follows the parent's, this much smaller on each side.</summary>
    public Vector2? Inset { get; set; }

    public Vector2 Size
    {
        get => Inset is { } inset && Parent is { } parent ? parent.Size - 2 * inset : size;
        set => (size, Inset) = (value, null);
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    public float Rotation
    {
        get => IsCanvas ? Camera.Main.Node.Rotation : LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    public Vector2 WorldScale => IsCanvas ? new(Camera.Main.UnitsPerScreenUnit) : Scale * (Parent?.WorldScale ?? Vector2.One);

    public Rect LocalRect => Rect.Around(Vector2.Zero, Size);

    public Rect WorldRect => LocalRect.Transformed(WorldMatrix);

    public Rect ScreenRect => LocalRect.Transformed(WorldMatrix * Camera.Main.WorldToScreenMatrix);

    internal bool IsCanvas { get; set; }

    internal Matrix3x2 WorldMatrix =>
        IsCanvas ? Camera.Main.ScreenToWorldMatrix : Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Tilt == 0 ? Scale : Scale with { Y = Scale.Y * float.CosPi(Tilt / 180) };
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : float.SinCosPi(LocalRotation / 180);
            var offset = LocalPosition + AnchorOffset;
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, offset.X, offset.Y);
        }
    }

    private protected (Vector2 Position, float Rotation, Vector2 Scale, float Depth) WorldPose
    {
        get => (Position, Rotation, WorldScale, Depth);
        set
        {
            var parentScale = Parent?.WorldScale ?? Vector2.One;
            if (parentScale.X != 0 && parentScale.Y != 0)
                (Position, Rotation, Scale, Depth) = (value.Position, value.Rotation, value.Scale / parentScale, value.Depth);
        }
    }

    Vector2 AnchorOffset => Anchor == Vector2.Zero || Parent is null ? Vector2.Zero : Anchor * (Parent.Size - Size);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) => WorldMatrix.Untransform(worldPoint);
}
