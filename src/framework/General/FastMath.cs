namespace Korvane.System.General;

/// <summary>Small sums, shuffles and chance tests.</summary>
public static class FastMath
{
    public static int Sign(int x) => Math.Sign(x);

    public static int Abs(int x) => Math.Abs(x);

    /// <summary>Unlike the standard clamp, it accepts a minimum above the maximum.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    public static bool IsEqual(IEnumerable<Vector2Int> list1, IEnumerable<Vector2Int> list2) => list1.SequenceEqual(list2);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>The numbers from the one to the other, both included, in random order.</summary>
    public static List<int> GetRandomizedOrderList(int startIndex, int endIndex) =>
        Shuffle(Enumerable.Range(startIndex, Math.Max(0, endIndex - startIndex + 1)));

    public static bool GachaSucceeded(float probability) => probability != 0 && probability >= Chance.Value;

    /// <summary>A new list in random order.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> list) => [.. list.OrderBy(_ => Chance.Range(0, int.MaxValue))];

    /// <summary>Mixes the list in place, the more the higher the probability; at 0 nothing moves.</summary>
    public static List<T> ShuffleWithProbability<T>(List<T> list, float probability)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var later = GetRandomizedOrderList(i + 1, list.Count - 1);
            foreach (var j in later.Where(_ => GachaSucceeded(probability / later.Count)))
                (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    /// <summary>Not a number when either vector has no length.</summary>
    public static float CosineSimilarity(Vector2 vec1, Vector2 vec2) =>
        Vector2.Dot(vec1, vec2) / MathF.Sqrt(vec1.LengthSquared() * vec2.LengthSquared());
}
