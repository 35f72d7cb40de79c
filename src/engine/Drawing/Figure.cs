/*
 * Builds vector outlines as Skia paths and derives new ones from them. Most shapes are drawn
 * through Build, which detaches the finished path into a new figure; SVG data, set operations and
 * strokes wrap a path that Skia returns. Moving, turning and scaling copy the path through a
 * matrix and leave the source as it was, which lets a cached icon outline serve every size.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine;

/// <summary>An outline to fill, stroke or clip with. Figures never change, are centred on the origin unless given points, and have y upward.</summary>
public sealed class Figure
{
    const float ICON_GRID = 24;

    /// <summary>
    /// Holds icons centred but unscaled, with y still downward, so one parsed entry does for all
    /// sizes.
    /// </summary>
    static readonly ConcurrentDictionary<Icon, Figure> icons = [];

    internal Figure(SKPath path)
    {
        Path = path;
        // Tight bounds follow the curve itself, not its control points, which can lie outside it.
        var bounds = path.TightBounds;
        // Skia's Top is the smaller y, which is the lower edge with y upward, so it belongs in
        // Min.
        Bounds = new(new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Bottom));
    }

    public Rect Bounds { get; }

    internal SKPath Path { get; }

    public static Figure Circle(float radius) => Oval(2 * radius, 2 * radius);

    public static Figure Oval(float width, float height) => Build(path => path.AddOval(Centered(width, height)));

    /// <summary>A rectangle with rounded corners; a radius too large for it makes a pill.</summary>
    public static Figure Box(float width, float height, float radius = 0)
    {
        // A radius of 30 on a box of 100 by 40 becomes 20, half the shorter side.
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        return Build(path => path.AddRoundRect(Centered(width, height), radius, radius));
    }

    public static Figure Box(Vector2 size, float radius = 0) => Box(size.X, size.Y, radius);

    public static Figure Line(params IEnumerable<Vector2> points) => Through(points, close: false);

    public static Figure Polygon(params IEnumerable<Vector2> points) => Through(points, close: true);

    /// <summary>A polygon whose corners are rounded, each starting this far from its point.</summary>
    public static Figure RoundedPolygon(float rounding, params IReadOnlyList<Vector2> points) => Build(path =>
    {
        for (var i = 0; i < points.Count; i++)
        {
            var corner = points[i];
            // Adding the count keeps the index from going negative: of 4 points, the first has
            // neighbours 3 and 1.
            var (from, to) = (Toward(corner, points[(i + points.Count - 1) % points.Count]), Toward(corner, points[(i + 1) % points.Count]));
            if (i == 0)
                path.MoveTo(from.X, from.Y);
            else
                path.LineTo(from.X, from.Y);
            // The corner is only the control point, so the curve bends toward it without reaching
            // it, unless the rounding is 0.
            path.QuadTo(corner.X, corner.Y, to.X, to.Y);
        }

        path.Close();

        // Stops at half the edge, so that the curves from both ends cannot cross: a rounding of 30
        // on an edge of 40 starts 20 from the corner.
        Vector2 Toward(Vector2 corner, Vector2 other) =>
            corner + (other - corner).Direction * MathF.Min(rounding, Vector2.Distance(corner, other) / 2);
    });

    /// <summary>A regular polygon with a corner on the right.</summary>
    public static Figure Regular(int corners, float radius, float rounding = 0) =>
        RoundedPolygon(rounding, [.. Enumerable.Range(0, corners).Select(i => Vector2.FromAngle(360f * i / corners) * radius)]);

    /// <summary>A star with a point at the top.</summary>
    public static Figure Star(int points, float radius, float innerRadius, float rounding = 0) => RoundedPolygon(rounding,
        [.. Enumerable.Range(0, 2 * points).Select(i => Vector2.FromAngle(90 + 180f * i / points) * (i % 2 == 0 ? radius : innerRadius))]);

    /// <summary>
    /// Angles run counter-clockwise, since Skia sweeps from x toward y and y is up here. The
    /// contour stays open.
    /// </summary>
    public static Figure Arc(float radius, float startDegrees, float sweepDegrees) =>
        Build(path => path.AddArc(Centered(2 * radius, 2 * radius), startDegrees, sweepDegrees));

    public static Figure Wedge(float radius, float startDegrees, float sweepDegrees) => Build(path =>
    {
        path.MoveTo(0, 0);
        // Without a forced move, Skia joins the centre to the arc's start by a line; Close then
        // draws the other straight edge.
        path.ArcTo(Centered(2 * radius, 2 * radius), startDegrees, sweepDegrees, forceMoveTo: false);
        path.Close();
    });

    /// <summary>SVG path data, read with y upward like every other figure.</summary>
    public static Figure Svg(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new ArgumentException($"Not SVG path data: {pathData}", nameof(pathData)));

    /// <summary>
    /// Centring comes before scaling, which works about the origin. The negative y factor turns the
    /// icon upright: at size 48, its corner (0, 0) goes to (-12, -12), then to (-24, 24), the upper
    /// left.
    /// </summary>
    public static Figure Of(Icon icon, float size) => icons
        .GetOrAdd(icon, static kind => Svg(IconData.Of(kind)).Moved(-ICON_GRID / 2, -ICON_GRID / 2))
        .Scaled(size / ICON_GRID, -size / ICON_GRID);

    /// <summary>The letters of a text, for art that has writing in it.</summary>
    public static Figure Of(string text, float fontSize) => TextLayout.Outline(text, fontSize);

    public static Figure operator +(Figure a, Figure b) => a.Combine(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combine(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combine(b, SKPathOp.Intersect);

    public Figure Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Figure Moved(Vector2 offset) => Moved(offset.X, offset.Y);

    public Figure Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public Figure Scaled(float factor) => Scaled(factor, factor);

    /// <summary>
    /// Scales about the origin, so a figure that lies off it also moves; a negative factor mirrors.
    /// </summary>
    public Figure Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    /// <summary>The area that a round pen of this width covers along the figure.</summary>
    public Figure Stroked(float width)
    {
        using var pen = Painter.Pen(width);
        return new(pen.GetFillPath(Path) ?? new SKPath());
    }

    internal static Figure Build(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new(builder.Detach());
    }

    Figure Transformed(Matrix3x2 matrix) => Build(path =>
    {
        // A new builder has the default fill rule, so without this copy a path with another rule
        // could gain or lose holes.
        path.FillType = Path.FillType;
        path.AddPath(Path, matrix.ToSkia());
    });

    /// <summary>
    /// Skia returns null when the operation fails; the result is then an empty figure, not an
    /// exception.
    /// </summary>
    Figure Combine(Figure other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? new SKPath());

    static Figure Through(IEnumerable<Vector2> points, bool close) =>
        Build(path => path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close));

    static SKRect Centered(float width, float height) => new(-width / 2, -height / 2, width / 2, height / 2);
}
