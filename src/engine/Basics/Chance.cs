namespace Engine;

/// <summary>The one source of randomness, so that the same seed and input give the same run. Main thread only.</summary>
public static class Chance
{
    static Random generator = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => (float)generator.NextDouble();

    public static Vector2 Direction => Vector2.FromAngle(Range(0f, 360f));

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public static void Seed(int seed) => generator = new(seed);

    /// <summary>A generator of its own for plain rules code or a worker thread, seeded from this one.</summary>
    public static Random Fork() => new(generator.Next());

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; the former when there is nothing between.</summary>
    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static float Range((float Min, float Max) range) => Range(range.Min, range.Max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
