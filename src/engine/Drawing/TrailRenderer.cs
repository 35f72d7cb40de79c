namespace Engine;

/// <summary>A tapering streak along the way that its node has just come, in world units.</summary>
public sealed class TrailRenderer : Graphic
{
    const float MIN_STEP = 0.01f;

    readonly List<(Vector2 Position, double Time)> marks = [];
    Figure? ribbon;

    public float Width { get; set; } = 0.2f;

    /// <summary>How many seconds of the way it shows.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear()
    {
        marks.Clear();
        ribbon = null;
    }

    protected override void OnDisable() => Clear();

    protected internal override void LateUpdate()
    {
        var position = Node.Position;
        var hasMoved = marks.Count == 0 || Vector2.Distance(marks[^1].Position, position) > MIN_STEP;
        if (hasMoved)
            marks.Add((position, Clock.Time));
        if (marks.RemoveAll(mark => Clock.Time - mark.Time > Lifetime) > 0 || hasMoved)
            ribbon = null;
        if (marks.Count > 1)
            Due.NextFrame();
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (marks.Count > 1)
            list.AddFigure(state with { Matrix = list.WorldToPixels }, ribbon ??= Figure.Polygon([.. Side(1), .. Side(-1).Reverse()]), ShownColor);
    }

    IEnumerable<Vector2> Side(int sign) => marks.Select((mark, i) =>
    {
        var along = (marks[Math.Min(i + 1, marks.Count - 1)].Position - marks[Math.Max(i - 1, 0)].Position).Direction;
        return mark.Position + new Vector2(-along.Y, along.X) * (sign * Width / 2 * i / (marks.Count - 1));
    });
}
