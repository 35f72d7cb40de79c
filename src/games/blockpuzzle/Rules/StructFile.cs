namespace BlockPuzzle;

/// <summary>The patterns of the pieces as text: a separator line, then five lines that each give one column from top to bottom.</summary>
public static class StructFile
{
    public const int SIDE = 5;

    /// <summary>Stops at the first malformed line, and keeps the patterns before it.</summary>
    public static List<int[,]> Parse(string text) =>
        [.. text.Split('\n').Chunk(1 + SIDE).Select(lines => ParsePattern(lines[1..])).TakeWhile(pattern => pattern is not null).Cast<int[,]>()];

    static int[,]? ParsePattern(string[] columns)
    {
        var fields = Array.ConvertAll(columns, column => column.Split(' '));
        var pattern = new int[SIDE, SIDE];
        foreach (var (x, y) in pattern.Size.Cells())
        {
            if (!int.TryParse(fields.ElementAtOrDefault(x)?.ElementAtOrDefault(y), out pattern[x, y]))
                return null;
        }
        return pattern;
    }
}
