/*
 * Checks a text file of digit lines, writes it out as a three-column sheet, and then answers the
 * buttons by showing levels from that sheet. Start runs this in order: collect the labels, import,
 * show the remembered level. Import's result stays in problem, and while that is set no level is
 * loaded. Each level shown is read from the saved sheet again, and its strings are kept so that
 * the solution can be shown without another read.
 */
using CsvHelper;

namespace Sudoku;

/// <summary>
/// Turns a file of ready-made 9x9 levels into a CSV sheet, and shows one level of that sheet at a time. Whatever goes wrong is told in
/// a message and leaves the grid as it was.
/// </summary>
public sealed class Sudoku_LoadDataSudoku : Component
{
    public const string SHEET = "mySheet.csv";
    const string SAMPLE = "sudoku-levels.txt";
    const int SAMPLES_PER_DIFFICULTY = 3;
    const char BLANK = 'x';
    const int QUESTION = 0, ANSWER = 1, TOTAL_ZERO = 2;

    public required InputField inputField;
    public required Label showText;
    public required Label levelText;

    /// <summary>Says which file is open, and how many levels it has.</summary>
    public required Label sourceText;

    /// <summary>Pairs of lines, puzzle then solution. Without one, a sample in the data folder is used.</summary>
    public string? path;

    public List<Label> numberBlock = [];
    public int totalZero;
    public int currentLevel;

    string[] lines = [];
    string questionStr = "";
    string answerStr = "";
    string totalZeroStr = "";

    /// <summary>Why there are no levels. A sheet left by an earlier run is then not this file's, and is not shown.</summary>
    string? problem;

    public void OnClickNextBtn() => GetLevelFromExcel(++currentLevel);

    /// <summary>Below level 1 the count goes on down, and nothing is shown.</summary>
    public void OnClickPrevios()
    {
        if (--currentLevel >= 1)
            GetLevelFromExcel(currentLevel);
    }

    public void OnClickOK()
    {
        if (!int.TryParse(inputField.Text, out var level))
            Tell("Type the level as a whole number.");
        else if ((currentLevel = level) > 0)
            GetLevelFromExcel(currentLevel);
    }

    public void OnClickAnswerBtn()
    {
        // The answer is empty until a level has been loaded. The press then asks for the current
        // level instead, which also tells why none can be shown.
        if (answerStr == "")
            OnClickResetBtn();
        else
            Create(answerStr);
    }

    public void OnClickResetBtn() => GetLevelFromExcel(currentLevel);

    protected override void Start()
    {
        // Must come before Import, since FindFlaw measures every line against the number of
        // labels. A block's label has to sit on its first child.
        numberBlock = [.. Node.Children.Select(child => child.Children[0].Get<Label>()!)];
        problem = Import();
        GetLevelFromExcel(currentLevel = Prefs.GetInt("LevelSudoku", 1));
    }

    static void Tell(string message) => MessageUI.Instance.ShowTextMessage(message);

    /// <summary>
    /// Shifts 1 to 9 onto a to i and lets other characters through, so "534" is stored as "ecd".
    /// ConvertToNumber is the inverse.
    /// </summary>
    static string ConvertToAlphabet(string text) => string.Concat(text.Select(c => c is >= '1' and <= '9' ? (char)(c - '1' + 'a') : c));

    static string ConvertToNumber(string text) => string.Concat(text.Select(c => c is >= 'a' and <= 'i' ? (char)(c - 'a' + '1') : c));

    /// <summary>Made once, so that an author's changes to it last.</summary>
    static string SampleFile()
    {
        var file = Path.Combine(App.Current.DataFolder, SAMPLE);
        if (File.Exists(file))
            return file;

        var generator = new PuzzleGenerator(Chance.Fork()) { logAllTechniques = false };
        var levels = Enum.GetValues<GameDifficulty>()
            .SelectMany(difficulty => Enumerable.Repeat(new GameMode(GameBoard._9x9, difficulty), SAMPLES_PER_DIFFICULTY))
            .Select(generator.Generate);
        // The query above is lazy, so the puzzles are generated here, three for each difficulty in
        // turn, two lines to a level.
        AtomicFile.Write(file, string.Concat(levels.Select(level => $"{level.Puzzle}\n{level.Solution}\n")));
        return file;
    }

    /// <summary>Answers what went wrong, or null.</summary>
    string? Import()
    {
        // Without the trim, a path that ends in a separator would give an empty name for the
        // messages.
        var name = Path.GetFileName(Path.TrimEndingDirectorySeparator(path ?? SAMPLE));
        sourceText.Text = name;
        try
        {
            // ArgumentException is caught as well because File.ReadAllText throws it for an empty
            // path.
            LoadDataFromText();
        }
        catch (Exception exception) when (exception is ArgumentException || AtomicFile.IsRefusal(exception))
        {
            return $"{name} is missing or can't be read.";
        }

        // The whole file is checked before anything is written, so a flawed one leaves the sheet
        // on disk untouched.
        if (FindFlaw() is { } flaw)
            return $"{name} can't be used. {flaw}";

        try
        {
            ConvertTextToExcel();
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            return $"{SHEET} can't be written.";
        }
        sourceText.Text = $"{name}  ·  {lines.Length / 2} in all";
        return null;
    }

    void LoadDataFromText() =>
        lines = File.ReadAllText(path ?? SampleFile()).TrimEnd().Split('\n', StringSplitOptions.TrimEntries);

    string? FindFlaw()
    {
        // Only the first bad line is reported, counted from 1; FindIndex gives -1 when there is
        // none.
        var bad = Array.FindIndex(lines, line => line.Length != numberBlock.Count || !line.All(char.IsAsciiDigit));
        return bad >= 0 ? $"Line {bad + 1} must be the {numberBlock.Count} digits of a 9x9 grid."
            : lines.Length % 2 != 0 ? "Its last puzzle has no solution."
            : null;
    }

    void ConvertTextToExcel()
    {
        var sheet = new Sheet();
        foreach (var (row, pair) in lines.Chunk(2).Index())
        {
            totalZero = pair[0].Take(numberBlock.Count).Count(c => c == '0');
            sheet[QUESTION, row] = pair[0].Replace('0', BLANK);
            sheet[ANSWER, row] = ConvertToAlphabet(pair[1]);
            sheet[TOTAL_ZERO, row] = $"{totalZero}";
        }
        sheet.Save(SHEET);
    }

    /// <summary>
    /// On failure this returns before the kept strings change, so the Solution button still has the
    /// last level that loaded. Callers set currentLevel first, because Create takes the title from
    /// that field and not from the argument.
    /// </summary>
    void GetLevelFromExcel(int level)
    {
        if (LoadSheet() is not { } sheet)
        {
            Tell(problem ?? $"{SHEET} can't be read.");
            return;
        }

        // Level 0 gives row -1, which the sheet reads as empty, so it gets the same message as a
        // level past the end.
        var row = level - 1;
        if (sheet[QUESTION, row] == "")
        {
            Tell($"There is no level {level}. The levels run from 1 to {sheet.RowCount}.");
            return;
        }

        (questionStr, answerStr, totalZeroStr) = (sheet[QUESTION, row], ConvertToNumber(sheet[ANSWER, row]), sheet[TOTAL_ZERO, row]);
        inputField.Text = $"{level}";
        Create(questionStr);
    }

    Sheet? LoadSheet()
    {
        try
        {
            return problem is null ? Sheet.Load(SHEET) : null;
        }
        catch (Exception exception) when (exception is CsvFormatException || AtomicFile.IsRefusal(exception))
        {
            return null;
        }
    }

    void Create(string data)
    {
        (levelText.Text, showText.Text) = ($"LEVEL {currentLevel}", "Total number 0: " + totalZeroStr);
        // The colour follows the puzzle even when the solution is shown: a 7 where the puzzle has
        // a blank is drawn in the Correct colour, a given 7 in the plain text colour.
        foreach (var (block, shown, asked) in numberBlock.Zip(data, questionStr))
            (block.Text, block.Color) = (shown == BLANK ? "" : $"{shown}", asked == BLANK ? BoardArt.Correct : Palette.Text);
    }
}
