/*
 * Tests the puzzle generator at several depths: whole puzzles against an independent solver,
 * single techniques against candidates set by hand, and the content command by its printed text.
 * NewGenerator fixes the seed and keeps technique logging off until a test wants it. Candidates
 * are bits of a cell's Mask, digit d at bit d, which SixBySix writes and Candidates reads back.
 * What the search does on its way shows only in its log, so those tests listen to the static
 * Log.Written while they call the generator.
 */
using System.CommandLine;
using Tools.SudokuGame;

namespace Sudoku.Tests;

public class GeneratorTests
{
    public static TheoryData<int> Modes => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_puzzle_has_exactly_one_solution_which_is_the_stored_one(int code)
    {
        var generator = NewGenerator(code);
        for (var i = 0; i < 40; i++)
        {
            var (puzzle, solution) = generator.Generate(new(code));

            // Codes 0 to 3 are the 6x6 modes with 36 cells, 4 to 7 the 9x9 modes with 81.
            Assert.Equal(code < 4 ? 36 : 81, puzzle.Length);
            // Two solutions are enough to disprove uniqueness, so the search stops there. The
            // solver writes into its grid, and ToCharArray gives it one of its own.
            Assert.Equal([solution], Solutions(puzzle.ToCharArray()).Take(2));
        }
    }

    [Fact]
    public void Each_easier_difficulty_reveals_another_quarter_of_the_blanks()
    {
        var generator = NewGenerator(1);
        generator.blankArea = [.. new Vector2Int(2, 5).Cells()];

        // Quarters of the ten blanks are 2.5, 5, 7.5 and 10, and the halves are rounded up.
        Assert.Equal([3, 5, 8, 10], Enum.GetValues<GameDifficulty>().Select(level => generator.BlankAreaWithDifficulty(level).Count));
    }

    [Fact]
    public void A_generation_that_runs_out_of_tries_starts_again_and_never_hands_on_the_last_grid()
    {
        var (generator, stops) = (NewGenerator(1), 0);
        // With a single try allowed, some of the 1500 generations below run out. Handing on the
        // previous grid would then show up as a repeated solution.
        generator.maxTriesGenerateBoard = 1;
        void Count(LogLevel level, string line) => stops += line.Contains("Generation Stopped!") ? 1 : 0;

        Log.Written += Count;
        var solutions = Enumerable.Range(0, 1500).Select(_ => generator.Generate(new(7)).Solution).ToList();
        Log.Written -= Count;

        Assert.NotEqual(0, stops);
        Assert.Distinct(solutions);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void Passing_by_the_sets_that_did_not_change_makes_the_very_same_puzzles(int code)
    {
        var (quick, thorough) = (NewGenerator(code), NewGenerator(code));
        // Both generators start from the same seed, so a difference can come only from searching
        // every set or passing some by.
        thorough.searchesEverySet = true;
        (quick.logAllTechniques, thorough.logAllTechniques) = (true, true);

        for (var i = 0; i < 30; i++)
        {
            var (quickLines, quickPuzzle) = Logged(() => quick.Generate(new(code)));
            var (thoroughLines, thoroughPuzzle) = Logged(() => thorough.Generate(new(code)));

            Assert.Equal(thoroughPuzzle, quickPuzzle);
            // The techniques must also be applied in the same order, not just end in the same
            // puzzle.
            Assert.Equal(thoroughLines.Where(IsTechnique), quickLines.Where(IsTechnique));
        }
    }

    [Fact]
    public void A_dead_end_abandons_the_grid_and_each_new_try_is_counted()
    {
        var generator = NewGenerator(3);
        var lines = Enumerable.Range(0, 200).SelectMany(_ => Logged(() => generator.Generate(new(7))).Lines).ToList();

        var tries = lines.Where(line => line.Contains("Generation")).Select(line => line.Contains("Failed") ? 'F' : 'S');
        var restarts = lines.Where(line => line.Contains("Regenerating")).ToList();
        // An F directly followed by an S is a failed grid whose next try succeeded.
        Assert.Contains("FS", string.Concat(tries));
        // Each failure must bring exactly one restart, and the count in the first restart line
        // begins at 1.
        Assert.Equal(tries.Count(result => result == 'F'), restarts.Count);
        Assert.Contains("Regenerating... (Times: 1)", restarts[0]);
    }

    /// <summary>
    /// Each group holds the candidates of one cell. In "12 23 123 12345 123456 123456" three cells
    /// share just the digits 1 to 3, so these leave the other cells and 45, 456 and 456 remain.
    /// </summary>
    [Theory]
    [InlineData(Technique.SinglePosition, "123 23 23 456 456 456", "1 23 23 456 456 456")]
    [InlineData(Technique.SinglePosition, "1 23 23 456 456 456", "1 23 23 456 456 456")]
    [InlineData(Technique.SinglePosition, "12 12 3456 3456 3456 3456", "12 12 3456 3456 3456 3456")]
    [InlineData(Technique.SinglePosition, "12345 2345 2345 2345 2345 23456", "1 2345 2345 2345 2345 6")]
    [InlineData(Technique.NakedPair, "12 12 12345 123456 123456 123456", "12 12 345 3456 3456 3456")]
    [InlineData(Technique.NakedPair, "12 12 34 123456 123456 123456", "12 12 34 123456 123456 123456")]
    [InlineData(Technique.NakedPair, "12 23 123 12345 123456 123456", "12 23 123 45 456 456")]
    [InlineData(Technique.NakedPair, "12 12 1234 1234 123456 123456", "12 12 1234 1234 56 56")]
    public void A_technique_narrows_a_row_and_says_whether_it_did(Technique technique, string before, string after)
    {
        var (generator, row) = SixBySix(before);

        var hasChanged = technique == Technique.SinglePosition ? generator.SinglePosition(row) : generator.DisjointSubset(row);

        // The return value must say whether the row changed; a caller that repeats techniques
        // until nothing changes would otherwise stop early or run on.
        Assert.Equal(before != after, hasChanged);
        Assert.Equal(after, Candidates(row));
    }

    [Fact]
    public void Pointing_and_claiming_need_two_places_on_one_line_or_in_one_area()
    {
        var (generator, row) = SixBySix("12 3 3 3 3 1");
        // One place is too few for either rule. Two places in columns 0 and 5 are on one line but
        // in different areas, so they are refused as well.
        Assert.False(generator.AreaReductingLine([new(0, 0)], 1));
        Assert.False(generator.LineReductingArea([new(0, 0)], 1));
        Assert.False(generator.LineReductingArea([new(0, 0), new(0, 5)], 1));

        Assert.True(generator.LineReductingArea([new(0, 1), new(0, 2)], 3));
        Assert.True(generator.AreaReductingLine([new(0, 1), new(1, 1)], 5));
        Assert.Equal("12 3 3 3 3 1", Candidates(row));
        // The 3 left the rest of the upper left area, columns 0 to 2 of the second row, while
        // columns 3 to 5 kept it.
        Assert.Equal("12456 12456 12456 123456 123456 123456", Candidates([.. Enumerable.Range(0, 6).Select(y => generator.matrix[1, y])]));
        // The 5 left the rest of column 1, so the cell in the third row lost it but still has its
        // 3, being outside that area.
        Assert.Equal("12346", Candidates([generator.matrix[2, 1]]));
    }

    [Theory]
    [InlineData(2508, 99, "100")]
    [InlineData(25684, 100, "101")]
    public void Ruling_out_stops_after_a_hundred_passes_that_changed_something(int seed, int passes, string logged)
    {
        var generator = NewGenerator(1);
        (generator.areaSize, generator.logAllTechniques) = (GameBoard._9x9.AreaSize, true);
        generator.InitAllSet();
        generator.InitMatrix();
        var random = new Random(seed);
        // Each digit is a candidate with a chance of one half, so a cell may have none and the
        // grid need not be solvable. Summing distinct powers of two sets the bits.
        foreach (var cell in generator.matrix)
            cell.Mask = Enumerable.Range(1, 9).Where(_ => random.NextDouble() < 0.5).Sum(d => 1 << d);

        // Each pass that changes something logs the one technique that did.
        var (lines, _) = Logged(() => generator.EliminateCandidates(basicTechniqueOnly: false));

        Assert.Equal(passes, lines.Count(IsTechnique));
        // The last line is the number of the pass that ended the loop: after 99 changes the 100th
        // pass finds nothing, after 100 changes the loop ends at 101.
        Assert.Equal(logged, lines[^1]);
        // After 100 passes the limit cut the work short, so a technique must still find something;
        // after 99 none may.
        Assert.Equal(passes == 100, generator.UseTeachnique(Technique.SinglePosition) || generator.UseTeachnique(Technique.AreaReductingLine)
            || generator.UseTeachnique(Technique.NakedPair));
    }

    [Fact]
    public void The_content_command_prints_pairs_of_lines_that_depend_only_on_the_seed()
    {
        static string Print(string options)
        {
            var output = new StringWriter();
            new SudokuKit().ContentCommands().Single().Parse(options).Invoke(new InvocationConfiguration { Output = output });
            return output.ToString();
        }

        // Mode 2 is a 6x6 mode, so each line has 36 digits. Only the puzzle line may contain 0,
        // for a blank, and the anchors allow no other output.
        Assert.Matches(@"\A([0-6]{36}\n[1-6]{36}\n){3}\z", Print("--mode 2 --count 3"));
        Assert.Equal(Print("--mode 7 --seed 4"), Print("--mode 7 --seed 4"));
        Assert.NotEqual(Print("--mode 7 --seed 4"), Print("--mode 7 --seed 5"));
    }

    static PuzzleGenerator NewGenerator(int seed) => new(new(seed)) { logAllTechniques = false };

    /// <summary>A new 6x6 grid whose top row has those candidates, and that row's cells.</summary>
    static (PuzzleGenerator Generator, Cell[] Row) SixBySix(string row)
    {
        var generator = NewGenerator(1);
        generator.areaSize = GameBoard._6x6.AreaSize;
        // The area size is assigned before the two Init calls, since they lay out the grid for the
        // size in force.
        generator.InitAllSet();
        generator.InitMatrix();
        Cell[] cells = [.. Enumerable.Range(0, 6).Select(y => generator.matrix[0, y])];
        // "12" becomes 2 + 4 = 6. A digit written twice in a group would carry into the next bit.
        foreach (var (cell, digits) in cells.Zip(row.Split(' ')))
            cell.Mask = digits.Sum(digit => 1 << (digit - '0'));
        return (generator, cells);
    }

    /// <summary>
    /// The reverse of what SixBySix writes: a mask of 6 reads as "12".
    /// </summary>
    static string Candidates(Cell[] cells) => string.Join(' ', cells.Select(cell => string.Concat(Enumerable.Range(1, 9).Where(d => (cell.Mask >> d & 1) != 0))));

    /// <summary>
    /// Lines on the outcome of a generation can carry a colour tag too, so they are told apart by
    /// their word.
    /// </summary>
    static bool IsTechnique(string line) => line.StartsWith("<color=", StringComparison.Ordinal) && !line.Contains("Generation");

    static (List<string> Lines, T Result) Logged<T>(Func<T> action)
    {
        // Other tests log at the same time, on their own threads.
        var (lines, thread) = (new List<string>(), Environment.CurrentManagedThreadId);
        void Keep(LogLevel level, string line)
        {
            if (Environment.CurrentManagedThreadId == thread)
                lines.Add(line);
        }

        Log.Written += Keep;
        try
        {
            // The tuple refers to the list itself, so the lines added while the action runs are in
            // the result.
            return (lines, action());
        }
        finally
        {
            // Log.Written is static, so a handler left behind by a failing action would keep
            // listening during later tests.
            Log.Written -= Keep;
        }
    }

    /// <summary>
    /// Lets an action without a result use the generic version; the true only fills the place of a
    /// result.
    /// </summary>
    static (List<string> Lines, bool Done) Logged(Action action) => Logged(() =>
    {
        action();
        return true;
    });

    /// <summary>Plain backtracking that shares nothing with the generator.</summary>
    static IEnumerable<string> Solutions(char[] grid)
    {
        var side = (int)Math.Sqrt(grid.Length);
        var open = Enumerable.Range(0, grid.Length).Where(cell => grid[cell] == '0').Select(cell => (cell, digits: Free(cell))).ToList();
        if (open.Count == 0)
        {
            yield return new(grid);
            yield break;
        }

        // The cell with the fewest digits is tried first to keep the search small. If it has none,
        // the loop does not run and this branch ends without a solution.
        var (tightest, choices) = open.MinBy(entry => entry.digits.Count);
        foreach (var digit in choices)
        {
            grid[tightest] = digit;
            foreach (var solution in Solutions(grid))
                yield return solution;
        }
        // All levels of the recursion share the grid, so the cell must be open again before the
        // caller tries its next digit. A consumer that stops early, as Take(2) can, leaves the
        // grid partly filled.
        grid[tightest] = '0';

        List<char> Free(int cell)
        {
            // Boxes are 3 columns wide and side / 3 rows high: 2 rows on a 6x6 grid, 3 on a 9x9
            // one.
            var (row, column, boxRows) = (cell / side, cell % side, side / 3);
            List<char> digits = [.. "123456789"[..side]];
            for (var i = 0; i < side; i++)
            {
                digits.Remove(grid[row * side + i]);
                digits.Remove(grid[i * side + column]);
                // Walks the box in reading order. On a 9x9 grid cell 40 is row 4, column 4, and i
                // = 5 gives (3 + 1) * 9 + 3 + 2 = 41. Removing a 0 or a digit already gone does
                // nothing.
                digits.Remove(grid[(row - row % boxRows + i / 3) * side + column - column % 3 + i % 3]);
            }
            return digits;
        }
    }
}
