/*
 * Drives the level designer of the connect-the-dots game from painting a board to the files on
 * disk. Start opens the designer, on a given folder if there is one, and PaintSample, Paint and
 * SolveSample work its controls. The tests then compare the messages, the fields and the level
 * held by LevelHolder with what LevelsIn reads back. A recorded solution belongs to the board it
 * was drawn on, so several steps check whether an edit keeps it or drops it.
 */
using Tools.ConnectDotGame;
using static Tools.ConnectDotGame.DesignerKit;

namespace ConnectDot.Tests;

public class DesignerTests
{
    static LevelHolder Level => LevelHolder.Instance;

    static List<LevelData> LevelsIn(string file) => LevelDataList.FromJson(File.ReadAllText(file))!.List;

    [Fact]
    public void A_new_level_is_painted_solved_saved_and_there_after_a_restart()
    {
        using var app = Start();
        SolveSample(PaintSample(app.Tap("Difficulty").Tap("Hard"), level: 63)).AssertShows("Level completed!");
        // Kept as a reference, because Assert.Same below tells an untouched recording from an
        // equal new one.
        var recorded = Level.WriteLevelData().paths;

        // Taps that leave the board solved record nothing; solving it again after breaking it does.
        app.Wait(2).Draw(new Vector2Int(2, 0)).Draw(new Vector2Int(-1, 1)).Wait(0.5f);
        Assert.False(app.Shows("Level completed!"));
        Assert.Same(recorded, Level.WriteLevelData().paths);
        app.Draw(new(0, 0), new(0, 1)).Wait(2).Draw(new(0, 0), new(0, 2), new(2, 2)).AssertShows("Level completed!");
        app.Tap("Edit").AssertShows("Please save level!").Tap("Save").AssertShows("Level saved!");

        app.Restart().AssertShows("Hard").AssertShows("63").AssertShows("3x3").AssertShows("Solution recorded");

        var levels = LevelsIn(app.DataFile($"{DesignerScene.WORKING_COPY}/Hard.txt"));
        // Saving as number 63 after the 60 levels of the pack fills 61 and 62 with 1 x 1 levels,
        // so that the position in the list stays the level number.
        Assert.Equal([new(1, 1), new(1, 1), new Vector2Int(3, 3)], levels.Skip(60).Select(level => level.size));
        Assert.Equal(Boards.Cells("00 10 20 21 22"), levels[^1].elements.Select(element => element.position));
        Assert.True(levels[^1].HasSolution());
    }

    [Fact]
    public void Only_an_edit_that_breaks_the_solution_drops_it_and_a_lone_dot_is_inert()
    {
        using var app = Start();
        var cells = Level.CopyHintPaths()[0];

        // The second cell of the path has no dot, so emptying it changes nothing and the solution
        // stays.
        Paint(app, CellCodes.EMPTY, cells[1]).AssertShows("Solution recorded");
        // Recolouring the first dot leaves both it and its old partner without a pair. The
        // solution is dropped, which shows as a flow count of 0.
        Paint(app, 9, cells[0]);
        Assert.Equal(0, Level.MaxFlowCount);

        app.Tap("Play").Draw(cells);
        Assert.All(Level.Paths, path => Assert.Empty(path.Positions));
        app.Tap("Edit").Tap("Reload").AssertShows("Solution recorded");
    }

    [Fact]
    public void Sizes_and_level_numbers_out_of_range_are_refused()
    {
        using var app = Start();

        // The cases build on each other. "7x" sets the width and keeps the height of 5, while a
        // side of 0 or 21 leaves the earlier 7x9 in place.
        foreach (var (typed, size) in new[] { ("9", "5x5"), ("7x", "7x5"), ("7x9", "7x9"), ("0x4", "7x9"), ("4x21", "7x9") })
            Assert.Equal(size, app.Tap("Size", settle: 0).Type(typed).Find<LevelDesigner>().Controls.sizeInput.Text);
        app.Tap("New").Tap("Level").Type("0");

        Assert.Equal((new Vector2Int(7, 9), "1"), (Level.LevelMatrix.Size, LevelDesigner.Instance.Controls.levelInput.Text));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_reported_and_never_written_over()
    {
        using var folder = new TemporaryFolder();
        // Easy is broken JSON, Medium is sound but empty, and the other files are missing.
        File.WriteAllText(folder["Easy.txt"], "{\"list\":[");
        File.WriteAllText(folder["Medium.txt"], "{\"list\":[]}");

        using (var app = Start(folder.Path))
        {
            app.Tap("OK").Tap("Import");
            Assert.StartsWith("Easy.txt can't be read.\nAdvanced.txt is missing.", MessageUI.Instance.content.Text);
            PaintSample(app.Tap("OK"), level: 61).Tap("Save").Tap("OK").Tap("Back");
        }

        Assert.Equal("{\"list\":[", File.ReadAllText(folder["Easy.txt"]));
        // The new level 61 went into a rescue file beside the broken one. Medium stays empty, and
        // Hard, which was missing, now has its 60 levels.
        Assert.Equal([61, 0, 60], new[] { "Easy.rescued.txt", "Medium.txt", "Hard.txt" }.Select(name => LevelsIn(folder[name]).Count));
    }
}
