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

            Assert.Equal(code < 4 ? 36 : 81, puzzle.Length);
            Assert.Equal([solution], Solutions(puzzle.ToCharArray()).Take(2));
        }
    }

    [Fact]
    public void Each_easier_difficulty_reveals_another_quarter_of_the_blanks()
    {
        var generator = NewGenerator(1);
        generator.blankArea = [.. new Vector2Int(2, 5).Cells()];

        Assert.Equal([3, 5, 8, 10], Enum.GetValues<GameDifficulty>().Select(level => generator.BlankAreaWithDifficulty(level).Count));
    }

    [Fact]
    public void A_generation_that_runs_out_of_tries_starts_again_and_never_hands_on_the_last_grid()
    {
        var (generator, stops) = (NewGenerator(1), 0);
        generator.maxTriesGenerateBoard = 1;
        void Count(LogLevel level, string line) => stops += line.Contains("Generation Stopped!") ? 1 : 0;

        Log.Written += Count;
        var solutions = Enumerable.Range(0, 1500).Select(_ => generator.Generate(new(7)).Solution).ToList();
        Log.Written -= Count;

        Assert.NotEqual(0, stops);
        Assert.Distinct(solutions);
    }

    [Theory]
    [InlineData(Technique.SinglePosition, "123 23 23 456 456 456", "1 23 23 456 456 456")]
    [InlineData(Technique.NakedPair, "12 12 12345 123456 123456 123456", "12 12 345 3456 3456 3456")]
    [InlineData(Technique.NakedPair, "12 12 34 123456 123456 123456", "12 12 34 123456 123456 123456")]
    [InlineData(Technique.NakedPair, "12 23 123 12345 123456 123456", "12 23 123 45 456 456")]
    public void A_technique_narrows_a_row(Technique technique, string before, string after)
    {
        var grid = new CandidateGrid(GameBoard._6x6.AreaSize);
        foreach (var (cell, digits) in grid.cells.Zip(before.Split(' ')))
            grid.Remove(cell, ~digits.Sum(digit => 1 << (digit - '0')));

        var solver = new LogicSolver(grid, _ => { });
        for (var isStuck = false; !isStuck;)
            isStuck = !solver.UseTeachnique(technique);

        Assert.Equal(after.Split(' '), grid.cells[..6].Select(cell => string.Concat(Enumerable.Range(1, 6).Where(cell.IsExistCandidate))));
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

        Assert.Matches(@"\A([0-6]{36}\n[1-6]{36}\n){3}\z", Print("--mode 2 --count 3"));
        Assert.Equal(Print("--mode 7 --seed 4"), Print("--mode 7 --seed 4"));
        Assert.NotEqual(Print("--mode 7 --seed 4"), Print("--mode 7 --seed 5"));
    }

    static PuzzleGenerator NewGenerator(int seed) => new(new(seed)) { logAllTechniques = false };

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

        var (tightest, choices) = open.MinBy(entry => entry.digits.Count);
        foreach (var digit in choices)
        {
            grid[tightest] = digit;
            foreach (var solution in Solutions(grid))
                yield return solution;
        }
        grid[tightest] = '0';

        List<char> Free(int cell)
        {
            var (row, column, boxRows) = (cell / side, cell % side, side / 3);
            List<char> digits = [.. "123456789"[..side]];
            for (var i = 0; i < side; i++)
            {
                digits.Remove(grid[row * side + i]);
                digits.Remove(grid[i * side + column]);
                digits.Remove(grid[(row - row % boxRows + i / 3) * side + column - column % 3 + i % 3]);
            }
            return digits;
        }
    }
}
