/*
 * Builds a smooth random route and returns it as evenly spaced points. GetBeziePath picks two
 * waypoints, EnsureCurvesMatchLineRendererPositions joins the four points with three cubic curves,
 * and CalculateEvenlySpacedPointes walks along dense samples of them. The fields points and Curves
 * hold the latest route and are replaced by each call. Calling CalculateEvenlySpacedPointes
 * directly needs Curves to be filled, as it reads the first and the last one.
 */
using Korvane.System.General;

namespace Sudoku;

/// <summary>Makes smooth random paths between two points.</summary>
public sealed class Sudoku_BezierPath : SceneInstance<Sudoku_BezierPath>
{
    const int SAMPLES_PER_UNIT = 10;
    const int LOGGED_NUMBERS = 10;

    public List<Vector2> points = [];
    public Sudoku_BezierCurve[] Curves = [];
    public float SmoothingLength = 2;
    public int SmoothingSections = 10;
    public float spacing = 1;
    public float subdivision = 1;
    public List<Vector2> list_Pos = [];

    public static Sudoku_BezierPath instance => Instance;

    /// <summary>Evenly spaced points, from the start to the end.</summary>
    public List<Vector2> GetBeziePath(Vector2 start, Vector2 end)
    {
        var middle = (start + end) / 2;
        // One waypoint falls in each half, with x and y drawn separately. From (0,0) to (4,8) the
        // first lies within (0,0) to (2,4), the second within (2,4) to (4,8).
        points = [start, AnywhereBetween(start, middle), AnywhereBetween(middle, end), end];
        EnsureCurvesMatchLineRendererPositions();
        return CalculateEvenlySpacedPointes(spacing, subdivision);
    }

    public List<Vector2> CalculateEvenlySpacedPointes(float spacing, float resolution)
    {
        // With zero or less, the inner loop below would never end.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        List<Vector2> path = [Curves[0].StartPosition];
        var (previous, distance) = (path[0], 0f);
        foreach (var point in Curves.SelectMany(curve => Samples(curve, resolution)))
        {
            // Distance carries over between samples. With spacing 1, 0.9 carried and a step of
            // 0.3, the sum is 1.2, so a point is set 0.2 back from the sample and 0.2 is carried
            // on.
            for (distance += Vector2.Distance(previous, point); distance >= spacing; path.Add(previous))
            {
                distance -= spacing;
                previous = point + (previous - point).Direction * distance;
            }
            previous = point;
        }
        // The end is added whatever distance is left, so the last gap can be shorter than the
        // spacing.
        return [.. path, Curves[^1].EndPosition];
    }

    protected override void Awake()
    {
        Cached = this;
        for (var i = 0; i < LOGGED_NUMBERS; i++)
            Log.Warning($"{Chance.Range(0, int.MaxValue)}");
    }

    static Vector2 AnywhereBetween(Vector2 a, Vector2 b) => new(Chance.Range(a.X, b.X), Chance.Range(a.Y, b.Y));

    static IEnumerable<Vector2> Samples(Sudoku_BezierCurve curve, float resolution)
    {
        var controlNet = curve.Points.Zip(curve.Points.Skip(1), Vector2.Distance).Sum();
        // A rough length that only sets the number of samples: a chord of 4 with a control net of
        // 4 gives 6, hence 60 samples at resolution 1.
        var length = Vector2.Distance(curve.StartPosition, curve.EndPosition) + controlNet / 2;
        var divisions = Math.Max(1, (int)MathF.Ceiling(length * resolution * SAMPLES_PER_UNIT));
        // The start is skipped because the walk already stands there; the end is added because
        // GetSegments stops short of it.
        return curve.GetSegments(divisions).Skip(1).Append(curve.EndPosition);
    }

    void EnsureCurvesMatchLineRendererPositions()
    {
        // A handle adds the unit directions into and out of its point: two steps along x give
        // (2,0), or (4,0) at a SmoothingLength of 2.
        Curves = [.. Enumerable.Range(0, points.Count - 1).Select(i => new Sudoku_BezierCurve(
            points[i], points[i] + Handle(i), points[i + 1] - Handle(Math.Max(i, 1)), points[i + 1]))];

        // The first curve has no way in to go by, so it ends along the second one's handle.
        Vector2 Handle(int i) =>
            ((points[i] - points[Math.Max(i - 1, 0)]).Direction + (points[i + 1] - points[i]).Direction) * SmoothingLength;
    }
}
