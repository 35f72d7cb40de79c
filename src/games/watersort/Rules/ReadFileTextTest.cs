/// <summary>
/// Reads the level text format: a line with a tube count in double quotes starts a level, and each line after it is one
/// tube, its colour ids bottom first and separated by single spaces, or "Null" for an empty tube.
/// </summary>
public class ReadFileTextTest
{
    public const string NULL_TUBE = "Null";

    public string path = "Assets/Resources/test.txt";
    public List<string> listStr = [];
    public string[] listnew = [];
    public int fromLevel = 1;

    /// <summary>The levels read so far, by number.</summary>
    public List<LevelContent> Levels { get; } = [];

    /// <summary>Reads the text of a level file into <see cref="Levels"/>.</summary>
    public void CreateLevel(string text)
    {
        listStr = [.. text.Split('\n')];
        foreach (var raw in listStr)
        {
            var line = raw.Trim();
            if (line == "")
                continue;

            listnew = [.. line.Split(' ').Select(token => token.Replace("\"", ""))];
            if (line[0] == '"')
            {
                Levels.Add(new(fromLevel++, int.Parse(listnew[0], CultureInfo.InvariantCulture), []));
                continue;
            }

            if (Levels.Count == 0)
                throw new FormatException($"A tube comes before any level: {line}");
            if (listnew[0] != NULL_TUBE)
                Log.Info($"ADD:  {listnew[0]}");
            Levels[^1].Tubes.Add(listnew[0] == NULL_TUBE ? [] : [.. listnew.Select(token => int.Parse(token, CultureInfo.InvariantCulture))]);
        }

        listStr = [];
        listnew = [];
    }

    /// <summary>Reads the file at <see cref="path"/>.</summary>
    public void Read() => CreateLevel(File.ReadAllText(path));

    /// <summary>The text of levels in this format.</summary>
    public static string Write(IEnumerable<IReadOnlyList<IReadOnlyList<int>>> levels)
    {
        var text = new StringBuilder();
        foreach (var tubes in levels)
        {
            text.Append('"').Append(tubes.Count).Append("\"\n");
            foreach (var tube in tubes)
                text.Append(tube.Count == 0 ? NULL_TUBE : string.Join(' ', tube)).Append('\n');
        }

        return text.ToString();
    }
}

/// <summary>One level as authored: its number, how many tubes its header names, and each tube's colour ids, bottom first.</summary>
public sealed record LevelContent(int Level, int TubeCount, List<List<int>> Tubes)
{
    /// <summary>Tubes that the header names but no line lists are empty.</summary>
    public IReadOnlyList<IReadOnlyList<int>> Board =>
        [.. Tubes, .. Enumerable.Repeat<IReadOnlyList<int>>([], Math.Max(0, TubeCount - Tubes.Count))];
}
