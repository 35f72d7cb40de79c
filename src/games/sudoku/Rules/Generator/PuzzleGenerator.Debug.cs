using System.Text.RegularExpressions;
using Korvane.Prettier;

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

    public string TextPuzzle(int[,] matrix, List<Vector2Int>? blankArea) => string.Concat(
        EncodedPuzzle(matrix, blankArea)
            .Select(digit => digit == '0' ? PrettyDebug.Colorized("0 ", BLANK_COLOR) : $"{digit} ")
            .Chunk(matrix.Size.Y)
            .Select(row => string.Concat(row) + "\n"));

    public string TextPuzzle(GameDifficulty difficulty) => TextPuzzle(board, BlankAreaWithDifficulty(difficulty));

    static Color TechniqueToColor(Technique t) => t <= Technique.NakedQuad ? Palette.Accents[(int)t] : Color.White;

    [GeneratedRegex(@"(\B[A-Z])")]
    private static partial Regex InnerCapital();

    void LogTechnique(Technique t)
    {
        if (logAllTechniques || logTechniques.Contains(t))
            Log.Info(PrettyDebug.Colorized(InnerCapital().Replace($"{t}", " $1"), TechniqueToColor(t)));
    }

    void ShowInViews()
    {
        generatedMatrixText?.Text = TextPuzzle(puzzleDifficulty);
        encodedPuzzleText?.Text = EncodedPuzzle(puzzleDifficulty);
    }
}
