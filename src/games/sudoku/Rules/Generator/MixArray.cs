namespace Sudoku;

/// <summary>Shuffles with a generator of its own.</summary>
public static class MixArray
{
    static readonly Random rng = new();

    public static void Shuffle<T>(T[] array) => rng.Shuffle(array);
}
