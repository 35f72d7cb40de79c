/*
 * Drives the level viewer through its buttons, from a text file of levels to the grid on screen. A
 * test writes the file to a temporary folder, opens the app on it, taps through levels and
 * dialogs, and reads the 81 blocks back as one string to compare with the digits it wrote.
 */
using Desktop;

namespace Sudoku.Tests;

public class ViewerTests
{
    const string SOLUTION = "531468297468297531297531468314682975682975314975314682146829753829753146753146829";

    /// <summary>
    /// Keeps 36 digits and blanks 45, which is the count of zeros the viewer must show; SECOND
    /// blanks just the first two cells.
    /// </summary>
    static readonly string FIRST = SOLUTION[..36] + new string('0', 45);
    static readonly string SECOND = "00" + SOLUTION[2..];

    [Fact]
    public void A_file_becomes_a_sheet_whose_levels_can_be_stepped_through()
    {
        using var folder = new TemporaryFolder();
        // Puzzles and solutions alternate line by line, so four lines make two levels; the blank
        // line at the end adds none.
        File.WriteAllText(folder["levels.txt"], $"{FIRST}\r\n{SOLUTION}\r\n{SECOND}\r\n{SOLUTION}\r\n\r\n");
        using var app = Open(folder["levels.txt"]);

        var rows = File.ReadAllLines(app.DataFile("mySheet.csv"));
        Assert.Equal(2, rows.Length);
        // A row holds the puzzle with x for a blank, the solution with letters for digits (531
        // becomes eca), and the number of blanks.
        Assert.Matches("^531[1-9]{33}x{45},eca[a-i]{78},45$", rows[0]);
        Assert.Equal(FIRST, Grid(app.AssertShows("LEVEL 1").AssertShows("Total number 0: 45")));
        Assert.Equal(SOLUTION, Grid(app.Tap("Solution")));
        Assert.Equal(FIRST, Grid(app.Tap("Puzzle")));

        // Previous on the first level stays there, and the Next after it still shows level 1; the
        // second Next reaches level 2.
        Assert.Equal(FIRST, Grid(app.Tap("Previous level").AssertShows("LEVEL 1")));
        Assert.Equal(FIRST, Grid(app.Tap("Next level").AssertShows("LEVEL 1")));
        Assert.Equal(SECOND, Grid(app.Tap("Next level").AssertShows("LEVEL 2")));
        Assert.Equal(SECOND, Grid(app.Tap("Level number").Type("two").Wait(1).AssertShows("Type the level as a whole number.").Tap("OK")));
        Assert.Equal(SECOND, Grid(app.Tap("Next level").Tap("OK")));
        Assert.Equal(FIRST, Grid(app.Tap("Level number").Type("1")));
    }

    [Theory]
    [InlineData(null, "levels.txt is missing or can't be read.")]
    [InlineData("", "levels.txt can't be used. Line 1 must be the 81 digits of a 9x9 grid.")]
    [InlineData(SOLUTION + "\n123", "levels.txt can't be used. Line 2 must be the 81 digits of a 9x9 grid.")]
    [InlineData(SOLUTION, "levels.txt can't be used. Its last puzzle has no solution.")]
    public void A_bad_file_gives_a_message_and_never_shows_an_earlier_sheet(string? content, string message)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["levels.txt"], $"{FIRST}\n{SOLUTION}");
        using var app = Open(folder["levels.txt"]);
        File.Delete(folder["levels.txt"]);
        if (content is not null)
            File.WriteAllText(folder["levels.txt"], content);

        // The first start has already made a sheet from a good file, so the restart must show the
        // message and an empty grid instead of that sheet.
        app.Restart().AssertShows(message).Tap("OK").Tap("Next level").AssertShows(message);

        Assert.Equal(new string('0', 81), Grid(app));
    }

    [Fact]
    public void Without_a_file_it_opens_a_generated_sample()
    {
        using var app = Open(null);

        Assert.True(GameBoard._9x9.Accepts(Grid(app.Tap("Level number").Type("12").AssertShows("LEVEL 12")), Grid(app.Tap("Solution"))));
    }

    static TestApp Open(string? levels) => TestApp.Start(new LaunchOptions { Scene = "sudoku-viewer", Levels = levels });

    /// <summary>
    /// A blank block has empty text, which is padded to 0 so that the string keeps 81 characters.
    /// </summary>
    static string Grid(TestApp app) =>
        string.Concat(app.Find<Sudoku_LoadDataSudoku>().numberBlock.Select(block => block.Text.PadLeft(1, '0')));
}
