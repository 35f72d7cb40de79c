namespace Sudoku;

/// <summary>Shuffles with a generator of its own.</summary>
public static class MixArray
{
    static readonly Random rng = new();

    /// <summary>From the back: each place in turn takes one of the elements not yet placed.</summary>
    public static void Shuffle<T>(T[] array)
    {
        for (var n = array.Length; n > 1; n--)
        {
            var k = rng.Next(n);
            (array[k], array[n - 1]) = (array[n - 1], array[k]);
        }
    }
}
