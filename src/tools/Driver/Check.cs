namespace Tools;

/// <summary>Something that should hold does not.</summary>
public sealed class CheckFailedException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Assertions for code that the tools and the tests share.</summary>
public static class Check
{
    public static void That(bool holds, string rule)
    {
        if (!holds)
            throw new CheckFailedException($"Broken: {rule}");
    }
}
