namespace AirHockey;

/// <summary>
/// The playing surface inside the walls: a rectangle with rounded corners around the origin, open in the middle of each end,
/// where the goals are. The walls, the art and the last guard of the puck are all cut from it.
/// </summary>
public sealed record Rink(float HalfWidth, float HalfHeight, float CornerRadius, float GoalHalfWidth)
{
    const int ARC_POINTS = 10;

    /// <summary>The inner outline of one quarter of the walls, from the post of the goal round the corner to the middle of the side.</summary>
    /// <param name="xSign">+1 for the right side.</param>
    /// <param name="ySign">+1 for the top end.</param>
    public IEnumerable<Vector2> Quarter(int xSign, int ySign)
    {
        var (w, h, r) = (HalfWidth, HalfHeight, CornerRadius);
        yield return new(xSign * GoalHalfWidth, ySign * h);
        for (var i = 0; i <= ARC_POINTS; i++)
        {
            var angle = float.DegreesToRadians(90 - 90f * i / ARC_POINTS);
            yield return new(xSign * (w - r + r * MathF.Cos(angle)), ySign * (h - r + r * MathF.Sin(angle)));
        }
        yield return new(xSign * w, 0);
    }

    /// <summary>Whether a disc of that radius lies on the surface here, or is passing into a goal.</summary>
    public bool Holds(Vector2 centre, float radius) => Nearest(centre, radius) == centre;

    /// <summary>The place nearest to this one where a disc of that radius is on the surface or in a goal's mouth.</summary>
    public Vector2 Nearest(Vector2 centre, float radius)
    {
        var (w, h) = (HalfWidth - radius, HalfHeight - radius);
        if (MathF.Abs(centre.X) <= GoalHalfWidth && MathF.Abs(centre.Y) > h)
            return centre;

        var inside = new Vector2(Math.Clamp(centre.X, -w, w), Math.Clamp(centre.Y, -h, h));
        var bend = CornerRadius - radius;
        var corner = new Vector2(MathF.Sign(inside.X) * (HalfWidth - CornerRadius), MathF.Sign(inside.Y) * (HalfHeight - CornerRadius));
        var isInCorner = MathF.Abs(inside.X) > MathF.Abs(corner.X) && MathF.Abs(inside.Y) > MathF.Abs(corner.Y);
        if (isInCorner && Vector2.Distance(inside, corner) > bend)
            inside = corner + (inside - corner).Direction * bend;
        return inside;
    }
}
