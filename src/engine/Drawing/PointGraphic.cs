namespace Engine;

/// <summary>A graphic drawn through points that may change every frame, in the node's own units.</summary>
public abstract class PointGraphic : Graphic
{
    Vector2[] points = [];
    Figure? figure;

    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            if (!points.SequenceEqual(value))
                (points, figure) = ([.. value], null);
        }
    }

    private protected Figure Figure => figure ??= Trace(points);

    public void SetPoint(int index, Vector2 point)
    {
        if (points[index] != point)
            (points[index], figure) = (point, null);
    }

    private protected abstract Figure Trace(Vector2[] through);
}

/// <summary>A line with round ends and joints.</summary>
public sealed class LineRenderer : PointGraphic
{
    const int GLOW_LAYERS = 3;
    const float GLOW_LAYER_ALPHA = 0.09f;

    public float Width { get; set; } = 0.05f;

    /// <summary>How far a glow in the line's colour reaches on each side.</summary>
    public float GlowWidth { get; set; }

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Points.Count < 2 || Width <= 0)
            return;

        for (var layer = GLOW_LAYERS; layer > 0 && GlowWidth > 0; layer--)
            list.AddFigure(state, Figure, ShownColor with { A = ShownColor.A * GLOW_LAYER_ALPHA }, Width + 2 * GlowWidth * layer / GLOW_LAYERS);
        list.AddFigure(state, Figure, ShownColor, Width);
    }

    private protected override Figure Trace(Vector2[] through) => Figure.Line(through);
}

/// <summary>The area inside a closed outline, in one colour.</summary>
public sealed class FilledOutline : PointGraphic
{
    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Points.Count > 2)
            list.AddFigure(state, Figure, ShownColor);
    }

    private protected override Figure Trace(Vector2[] through) => Figure.Polygon(through);
}
