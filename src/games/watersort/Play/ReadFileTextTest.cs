/// <summary>
/// Builds level objects from the level text format: a line with a tube count in double quotes starts a level, and each line
/// after it is one tube of the level's tube set, its colour ids bottom first and separated by single spaces, or "Null" for
/// a tube left empty. Each level is a copy of <see cref="tempLevelMap"/> holding, in its template's "Dynamic" part, a copy
/// of the tube-set template for its tube count.
/// </summary>
public class ReadFileTextTest
{
    public const string NULL_TUBE = "Null";

    public string path = "Assets/Resources/test.txt";
    public List<string> listStr = [];

    /// <summary>The level root that every level starts as.</summary>
    public Func<Node> tempLevelMap = MindloopLevelMap.NewLevel<MindloopLevelMap>;

    /// <summary>The tube sets by tube count. Any count without a set of its own takes <see cref="tube14"/>.</summary>
    public Func<Node> tube2, tube3, tube4, tube5, tube6, tube7, tube8, tube9, tube10, tube11, tube14;

    public string[] listnew = [];
    public int fromLevel = 1;

    /// <summary>
    /// Tube sets for the counts that have no template of their own, or none: then those counts take <see cref="tube14"/>.
    /// </summary>
    public Func<int, Node>? otherTubeSets;

    /// <summary>The levels built, in order, each inactive and in no scene, for the caller to keep or to place.</summary>
    public List<MindloopLevelMap> Levels { get; } = [];

    /// <summary>The number of the first level built.</summary>
    public int FirstLevel { get; private set; } = 1;

    MindloopLevelMap? current;
    int tube;

    public ReadFileTextTest()
        : this(BoardBuilder.TubeSet) { }

    /// <summary>An importer whose tube sets come from the given maker of a set of so many tubes.</summary>
    protected ReadFileTextTest(Func<int, Node> tubeSet)
    {
        Func<Node> Of(int count) => () => tubeSet(count);
        (tube2, tube3, tube4, tube5, tube6, tube7, tube8, tube9) = (Of(2), Of(3), Of(4), Of(5), Of(6), Of(7), Of(8), Of(9));
        (tube10, tube11, tube14) = (Of(10), Of(11), Of(14));
    }

    /// <summary>Builds the levels of the file at <see cref="path"/>.</summary>
    public void CreateLevel() => Import(File.ReadAllLines(path));

    /// <inheritdoc cref="CreateLevel()"/>
    public void Read() => Import(File.ReadAllLines(path));

    /// <summary>Builds the levels of a text in this format, as a pack of the game is read from its resources.</summary>
    public void CreateLevel(string text) => Import(text.Split('\n'));

    void Import(IEnumerable<string> lines)
    {
        listStr = [.. lines];
        if (Levels.Count == 0)
            FirstLevel = fromLevel;
        foreach (var raw in listStr)
        {
            var line = raw.Trim();
            if (line == "")
                continue;

            listnew = [.. line.Split(' ').Select(token => token.Replace("\"", ""))];
            if (line[0] == '"')
                StartLevel(ParseId(listnew[0], line));
            else
                AddTube(line);
        }

        listStr = [];
        listnew = [];
    }

    void StartLevel(int count)
    {
        var root = tempLevelMap();
        current = root.Get<MindloopLevelMap>() ?? throw new InvalidOperationException("A level template has no level map.");
        if (count == MindloopLevelMap.LARGEST_BOARD)
            current.is14Tube = true;
        var dynamic = current.dynamicObj ?? throw new InvalidOperationException("A level template has no \"Dynamic\" part.");
        TubeSetFor(count)().In(dynamic);
        root.Name = $"Level {fromLevel}";
        fromLevel++;
        tube = 0;
        Levels.Add(current);
    }

    /// <summary>The tube set for a level of so many tubes.</summary>
    Func<Node> TubeSetFor(int count) => count switch
    {
        2 => tube2,
        3 => tube3,
        4 => tube4,
        5 => tube5,
        6 => tube6,
        7 => tube7,
        8 => tube8,
        9 => tube9,
        10 => tube10,
        11 => tube11,
        14 => tube14,
        _ when otherTubeSets is { } other => () => other(count),
        _ => tube14,
    };

    void AddTube(string line)
    {
        if (current is null)
            throw new FormatException($"A tube comes before any level: {line}");
        var tubes = current.TemplateSet!.Controller.listWtInit;
        if (tube >= tubes.Count)
            throw new FormatException($"{current.Node.Name} lists more tubes than its tube set holds: {line}");
        if (listnew[0] != NULL_TUBE)
        {
            Log.Info($"ADD:  {listnew[0]}");
            tubes[tube].listID = [.. listnew.Select(token => ParseId(token, line))];
        }

        tube++;
    }

    static int ParseId(string token, string line) =>
        int.TryParse(token, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : throw new FormatException($"Not a number in '{line}': '{token}'");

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
