/// <summary>The shuffle of the random-level bag.</summary>
public static class MixArray
{
    public static void Shuffle<T>(T[] array)
    {
        for (var k = array.Length; k > 1; k--)
        {
            // The engine's generator, so that a seed replays the same bag.
            var j = Chance.Range(0, k);
            (array[j], array[k - 1]) = (array[k - 1], array[j]);
        }
    }
}
