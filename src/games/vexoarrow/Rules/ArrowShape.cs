namespace VexoArrow;

/// <summary>
/// The outline of an arrow, which it is both drawn and hit by: a thin shaft with its fletching at the tail. In the arrow's frame the
/// middle is the origin and the tip points up.
/// </summary>
public static class ArrowShape
{
    public const float LENGTH = 2.6f;
    public const float SHAFT_WIDTH = 0.12f;
    public const float FLETCHING_WIDTH = 0.44f;
    public const float FLETCHING_LENGTH = 0.68f;

    public static float Tip => LENGTH / 2;

    public static float Tail => -LENGTH / 2;

    /// <summary>The boxes that a hit is tested on, as (centre, half size).</summary>
    public static readonly (Vector2 Center, Vector2 HalfSize)[] Boxes =
    [
        (Vector2.Zero, new(SHAFT_WIDTH / 2, LENGTH / 2)),
        (new(0, -LENGTH / 2 + FLETCHING_LENGTH / 2), new(FLETCHING_WIDTH / 2, FLETCHING_LENGTH / 2)),
    ];

    /// <summary>Whether two arrows, each at a position and a turn of its own, touch.</summary>
    public static bool Overlaps(Vector2 positionA, float degreesA, Vector2 positionB, float degreesB)
    {
        if (Vector2.DistanceSquared(positionA, positionB) > LENGTH * LENGTH * 1.1f)
            return false;

        foreach (var a in Boxes)
        {
            foreach (var b in Boxes)
            {
                if (BoxesOverlap(Place(a, positionA, degreesA), Place(b, positionB, degreesB)))
                    return true;
            }
        }

        return false;
    }

    static OrientedBox Place((Vector2 Center, Vector2 HalfSize) box, Vector2 position, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var (right, up) = (new Vector2(cos, sin), new Vector2(-sin, cos));
        return new(position + right * box.Center.X + up * box.Center.Y, right, up, box.HalfSize);
    }

    /// <summary>Separating axes: two boxes are apart exactly when some edge direction of either keeps their shadows apart.</summary>
    static bool BoxesOverlap(in OrientedBox a, in OrientedBox b)
    {
        var offset = b.Center - a.Center;
        ReadOnlySpan<Vector2> axes = [a.Right, a.Up, b.Right, b.Up];
        foreach (var axis in axes)
        {
            var reach = a.Reach(axis) + b.Reach(axis);
            if (MathF.Abs(Vector2.Dot(offset, axis)) > reach)
                return false;
        }

        return true;
    }

    readonly record struct OrientedBox(Vector2 Center, Vector2 Right, Vector2 Up, Vector2 HalfSize)
    {
        public float Reach(Vector2 axis) => HalfSize.X * MathF.Abs(Vector2.Dot(Right, axis)) + HalfSize.Y * MathF.Abs(Vector2.Dot(Up, axis));
    }
}
