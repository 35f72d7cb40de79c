namespace Stackdrop;

/// <summary>Moves its node up and down after the hexagon: at once within a safe range, else easing in, and never below a floor.</summary>
public sealed class CameraMotion : Component
{
    public required Component followObject;
    public float speed = 1;
    public float safeRange = 0.05f;
    public float offsetY = 5.2f;
    public float minY;

    Vector2 lastPosition;

    protected override void FixedUpdate()
    {
        if (!followObject.Node.IsActiveInScene)
            return;

        var position = Node.Position;
        var target = followObject.Node.Position.Y - offsetY;
        position.Y = MathF.Abs(position.Y - target) > safeRange ? position.Y + Clock.STEP * (target - position.Y) * speed * 10 : target;
        position.Y = MathF.Max(position.Y, minY);
        Node.Position = lastPosition = position;
    }

    /// <summary>Where it was put last.</summary>
    public Vector2 LastPosition => lastPosition;
}
