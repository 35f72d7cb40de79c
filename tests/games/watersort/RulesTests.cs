/*
 * Checks the rules and data behind the board without opening the game: the level importer and
 * writer, the solver, the shipped packs with their hints, and the tube layout. Levels runs a pack
 * through ReadFileTextTest and returns each level as tubes of colour ids, bottom first, the form
 * that Solver and LevelGenerator.Fingerprint take. A change to the importer therefore reaches the
 * pack tests too.
 */
extern alias WaterSort;

using Tools.WaterSortGame;
using BoardBuilder = WaterSort::BoardBuilder;
using BoardLayout = WaterSort::BoardLayout;
using LevelManager = WaterSort::LevelManager;
using MindloopLevelMap = WaterSort::MindloopLevelMap;
using ReadFileTextTest = WaterSort::ReadFileTextTest;
using Solver = WaterSort::Solver;
using TubeSkin = WaterSort::TubeSkin;

namespace WaterSortGame.Tests;

public class RulesTests
{
    /// <summary>
    /// The counts are exact, so adding or removing a level means changing its number here. The hint
    /// test picks a pack by index, so a new entry also needs an InlineData row there.
    /// </summary>
    static readonly (string Pack, int Levels)[] PACKS = [("WaterSort_Mode0", 275), ("WaterSort_Mode1", 70), ("WaterSort_Mode2", 70), ("WaterSort_Mode3", 60)];

    /// <summary>
    /// Board leaves out the hidden extra tube, so solving a level from this list proves that it can
    /// be done without that tube.
    /// </summary>
    static List<IReadOnlyList<IReadOnlyList<int>>> Levels(string pack)
    {
        var reader = new ReadFileTextTest();
        reader.CreateLevel(File.ReadAllText(Repository.Resource(LevelManager.PackFile(pack))));
        return [.. reader.Levels.Select(level => level.Board)];
    }

    [Fact]
    public void The_importer_builds_a_level_object_per_header_with_the_tube_set_its_count_names()
    {
        using var folder = new TemporaryFolder();
        var file = folder["levels.txt"];
        // Three cases in one text: a small level, a level of 14, and a count of 12 that has no set
        // of its own and lists only three tubes.
        File.WriteAllText(file, string.Join('\n', [
            "\"3\"", "0 1 0 1", "1 0 1 0", "Null",
            "\"14\"", .. Enumerable.Range(0, 12).Select(i => $"{i} {i} {i} {i}"), "Null", "Null",
            "\"12\"", "5 5 5 5", "Null", "6 6 6 6",
        ]));
        var reader = new ReadFileTextTest { path = file, fromLevel = 7 };
        reader.CreateLevel();

        Assert.Equal(["Level 7", "Level 8", "Level 9"], reader.Levels.Select(level => level.Node.Name));
        Assert.Equal([false, true, false], reader.Levels.Select(level => level.is14Tube));
        // Numbering has moved on by the three levels read, 7 + 3 = 10, and the working lists are
        // empty again, so nothing carries over into a further import.
        Assert.Equal((10, 0, 0), (reader.fromLevel, reader.listStr.Count, reader.listnew.Length));

        // The set's controller holds every tube's ids, the hidden extra tube's among them; "Null" leaves a tube empty.
        List<List<int>> Tubes(MindloopLevelMap level) => [.. level.TemplateSet!.Controller.listWtInit.Select(tube => tube.listID)];
        // Header 3 gives four tubes here, the last being the extra one, while Board below has
        // three.
        Assert.Equal([[0, 1, 0, 1], [1, 0, 1, 0], [], []], Tubes(reader.Levels[0]));
        Assert.Equal([[0, 1, 0, 1], [1, 0, 1, 0], []], reader.Levels[0].Board);
        Assert.Equal(14, Tubes(reader.Levels[1]).Count);
        Assert.Equal([11, 11, 11, 11], Tubes(reader.Levels[1])[11]);

        // A count that has no set of its own takes the largest, without being called the 14-tube board.
        Assert.Equal("Tube set 14", reader.Levels[2].TemplateSet!.Node.Name);
        // Three listed tubes and eleven empty ones fill the set of 14.
        Assert.Equal([[5, 5, 5, 5], [], [6, 6, 6, 6], .. Enumerable.Repeat<List<int>>([], 11)], Tubes(reader.Levels[2]));

        // The level's template is the root's first child, put away, with the set in its "Dynamic" part.
        var template = reader.Levels[0].Node.Children[0];
        Assert.False(template.IsActive);
        Assert.Equal(["Dynamic", "Static"], template.Children.Select(child => child.Name));
        Assert.Same(reader.Levels[0].dynamicObj, template.Children[0]);

        // The game's own reader gives such a count a set of its size; and text that is not the format is refused.
        var game = new ReadFileTextTest { otherTubeSets = BoardBuilder.TubeSet };
        game.CreateLevel("\"12\"\n5 5 5 5\n");
        Assert.Equal(12, game.Levels[0].Board.Count);
        // Refused in turn: an empty id between two spaces, a tube line before any header, and five
        // tube lines under a count of 2. Each call has a new reader, so no failure can affect the
        // next.
        Assert.Throws<FormatException>(() => new ReadFileTextTest().CreateLevel("\"2\"\n1  1\n"));
        Assert.Throws<FormatException>(() => new ReadFileTextTest().CreateLevel("1 1 1 1\n"));
        Assert.Throws<FormatException>(() => new ReadFileTextTest().CreateLevel("\"2\"\nNull\nNull\nNull\nNull\n"));
    }

    [Fact]
    public void The_level_writer_gives_back_the_text_that_the_importer_reads()
    {
        // Covers an empty tube, written as Null, and half-filled ones. The extra tube must stay
        // out of the output, or the first level would come back with a second Null.
        const string TEXT = "\"3\"\n0 1 0 1\n1 0 1 0\nNull\n\"4\"\n2 2\n2 2\nNull\nNull\n";
        var reader = new ReadFileTextTest();
        reader.CreateLevel(TEXT);
        Assert.Equal(TEXT, ReadFileTextTest.Write(reader.Levels.Select(level => level.Board)));
    }

    [Fact]
    public void The_solver_sorts_what_can_be_sorted_and_gives_up_on_what_cannot()
    {
        IReadOnlyList<IReadOnlyList<int>> board = [[0, 1, 0, 1], [1, 0, 1, 0], [], []];
        var solution = Solver.Solve(board)!;
        Assert.True(Solver.IsSorted(Solver.Play(board, solution)));

        // Null means that no solution exists, here because both tubes are full and no move is
        // possible. An empty list means that the board is sorted already.
        Assert.Null(Solver.Solve([[0, 1, 0, 1], [1, 0, 1, 0]]));
        Assert.Empty(Solver.Solve([[2, 2, 2, 2], []])!);
        // Play refuses an illegal move, here a pour into a full tube, so replaying a solution also
        // checks each of its moves.
        Assert.Throws<InvalidOperationException>(() => Solver.Play([[0], [1, 1, 1, 1]], [(0, 1)]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_shipped_level_is_solved_by_its_hint_without_the_extra_tube_and_none_starts_solved(int pack)
    {
        var (name, count) = PACKS[pack];
        var levels = Levels(name);
        // One line per level in the pack's order, so a level's index finds its hint. Inserting a
        // level means inserting its line at the same place.
        var solutions = File.ReadAllLines(Repository.Resource(LevelManager.SolutionFile(name)));

        Assert.Equal(count, levels.Count);
        foreach (var (level, index) in levels.Select((level, index) => (level, index)))
        {
            Assert.False(Solver.IsSorted(level), $"{name} level {index + 1} starts sorted");
            Assert.True(Solver.IsSorted(Solver.Play(level, LevelManager.ParseSolution(solutions[index]))), $"{name} level {index + 1}");
            // Each colour must occur exactly as often as one tube holds units, or it could not
            // fill a tube of its own.
            Assert.All(level.SelectMany(tube => tube).CountBy(color => color), color => Assert.Equal(Solver.CAPACITY, color.Value));
        }
    }

    [Fact]
    public void No_two_levels_are_alike_but_for_tube_order_or_colour_names()
    {
        // Fingerprints of all packs are pooled, so a level repeated in another pack is caught as
        // well.
        var all = PACKS.SelectMany(pack => Levels(pack.Pack)).Select(level => LevelGenerator.Fingerprint(level)).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());

        // The fingerprint sees through a renaming and a reordering.
        IReadOnlyList<IReadOnlyList<int>> level = [[0, 1, 2, 0], [1, 2, 0, 1], [2, 0, 1, 2], []];
        // The same board with 0, 1, 2 renamed to 7, 3, 5 and the empty tube moved to the front.
        IReadOnlyList<IReadOnlyList<int>> renamed = [[], [7, 3, 5, 7], [3, 5, 7, 3], [5, 7, 3, 5]];
        Assert.Equal(LevelGenerator.Fingerprint(level), LevelGenerator.Fingerprint(renamed));
    }

    [Fact]
    public void The_main_pack_climbs_from_a_two_tube_lesson_to_fourteen_tubes_and_twelve_colours()
    {
        var levels = Levels("WaterSort_Mode0");
        static int Colors(IReadOnlyList<IReadOnlyList<int>> level) => level.SelectMany(tube => tube).Distinct().Count();

        Assert.Equal(2, levels[0].Count);
        Assert.Equal((14, 12), (levels[^1].Count, Colors(levels[^1])));
        // From level 221 on, at least one level must have ten colours or fewer, so the late game
        // is not all at the maximum.
        Assert.Contains(levels.Skip(220), level => Colors(level) <= 10);
        // Averages over levels 1 to 20 and 101 to 120 allow single levels to be easier or harder
        // than their neighbours.
        Assert.True(levels.Take(20).Average(Colors) < levels.Skip(100).Take(20).Average(Colors));
    }

    [Fact]
    public void Every_layout_fits_the_screen_with_and_without_the_extra_tube()
    {
        for (var tubes = 2; tubes <= 14; tubes++)
        {
            // One scale has to serve both counts: the extra tube joins without a new scale, so 5
            // tubes are also laid out as 6 at the scale for 5. With 14 there is no extra tube.
            var scale = BoardLayout.ScaleFor(tubes, mayGrow: tubes < 14);
            foreach (var count in tubes < 14 ? new[] { tubes, tubes + 1 } : [tubes])
            {
                foreach (var place in BoardLayout.Places(count, scale))
                {
                    var middle = BoardLayout.CENTER + place * scale;
                    // Uses the widest skin, so the result holds for whichever skin is chosen. Y
                    // stays 0 because the height check takes its extents from LIP and BOTTOM.
                    var half = new Vector2(TubeSkin.All.Max(skin => skin.OuterSize.X) / 2 * scale, 0);
                    Assert.True(middle.X - half.X > -Screen.WIDTH / 200f && middle.X + half.X < Screen.WIDTH / 200f, $"{count} tubes");
                    Assert.True(middle.Y + (TubeSkin.LIP + 1.5f) * scale < 7.6f && middle.Y + TubeSkin.BOTTOM * scale > -6.6f, $"{count} tubes");
                }
            }
        }
    }
}
