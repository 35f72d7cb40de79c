using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Sudoku;

// What the generator shows a developer: the techniques it used, and the puzzle as text.
public sealed partial class PuzzleGenerator
{
    static readonly Color BLANK_COLOR = Color.Hex(0x191919);

    /// <summary>Shows each puzzle in the two views.</summary>
    public bool standalone;

    public Label? generatedMatrixText;
    public Label? encodedPuzzleText;
    public GameDifficulty puzzleDifficulty;
    public bool logAllTechniques = true;
    public List<Technique> logTechniques = [];

    public static void DisplayLists(IEnumerable<List<int>> lists) =>
        Log.Info(string.Concat(lists.Where(list => list.Count > 0).Select(list => string.Concat(list) + " ")));

    /// <summary>For its owner to call as the scene starts.</summary>
    public void Start()
    {
        if (standalone)
            InitAllSet();
    }

    public string TextPuzzle(int[,] matrix, List<Vector2Int>? blankArea)
    {
        var text = new StringBuilder();
        for (var x = 0; x < matrix.GetLength(0); x++)
        {
            for (var y = 0; y < matrix.GetLength(1); y++)
            {
                var isClue = matrix[x, y] != 0 && blankArea?.Contains(new(x, y)) != true;
                text.Append(isClue ? string.Format(CultureInfo.InvariantCulture, "{0} ", matrix[x, y]) : Colorized("0 ", BLANK_COLOR));
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    public string TextPuzzle(GameDifficulty difficulty) => TextPuzzle(board, BlankAreaWithDifficulty(difficulty));

    /// <summary>The colour of a technique's lines in the log; white for those that nothing runs.</summary>
    static Color TechniqueToColor(Technique t) => ParseHtmlColor(t switch
    {
        Technique.SinglePosition => "#2EE6F0",
        Technique.AreaReductingLine => "#FF4F9A",
        Technique.LineReductingArea => "#FFD600",
        Technique.NakedPair => "#3DDC84",
        Technique.NakedTriple => "#9B6BFF",
        Technique.NakedQuad => "#FF8A3D",
        _ => "#FFFFFF",
    });

    static Color ParseHtmlColor(string html) => Color.Hex(int.Parse(html.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    /// <summary>The text in the rich-text tags that give it that colour, and make it bold.</summary>
    static string Colorized(string text, Color colour, bool bold = false) =>
        bold ? $"<b><color=#{colour.ToHex()}>{text}</color></b>" : $"<color=#{colour.ToHex()}>{text}</color>";

    [GeneratedRegex(@"(\B[A-Z])")]
    private static partial Regex InnerCapital();

    void LogTechnique(Technique t)
    {
        if (logAllTechniques || logTechniques.Contains(t))
            Log.Info(Colorized(InnerCapital().Replace($"{t}", " $1"), TechniqueToColor(t)));
    }

    void ShowInViews()
    {
        generatedMatrixText?.Text = TextPuzzle(puzzleDifficulty);
        encodedPuzzleText?.Text = EncodedPuzzle(puzzleDifficulty);
    }
}
