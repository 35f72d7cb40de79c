namespace Sudoku;

/// <summary>A cubic curve: its start, two handles and its end.</summary>
public sealed record Sudoku_BezierCurve(params Vector2[] Points)
{
    public Vector2 StartPosition => Points[0];

    public Vector2 EndPosition => Points[3];

    public static Vector2 EvaluateQuadratic(Vector2 a, Vector2 b, Vector2 c, float t) => Between(Between(a, b, t), Between(b, c, t), t);

    public static Vector2 EvaluateCubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        Between(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    public Vector2 GetSegment(float t) => EvaluateCubic(Points[0], Points[1], Points[2], Points[3], t);

    /// <summary>From the start up to, but without, the end.</summary>
    public Vector2[] GetSegments(int n) => [.. Enumerable.Range(0, n).Select(i => GetSegment((float)i / n))];

    static Vector2 Between(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Math.Clamp(t, 0, 1));
}
