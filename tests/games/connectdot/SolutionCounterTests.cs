/*
 * Checks SolutionCounter.Of against boards with known answers and against a plain brute-force
 * count. Board turns rows of text into the matrix the counter reads. The random test weaves paths
 * over a small board, writes their ends in as dots and expects the counter to agree with EveryWay,
 * which tries each drawing by recursion.
 */
using CsCheck;
using Tools.ConnectDotGame;

namespace ConnectDot.Tests;

public class SolutionCounterTests
{
    /// <summary>A digit is a dot, '#' a blocked cell and '-' a missing one.</summary>
    static int[,] Board(params string[] rows)
    {
        // The matrix is indexed [x, y] but the text rows[y][x], so a row shorter than the first
        // throws.
        var matrix = new int[rows[0].Length, rows.Length];
        foreach (var (x, y) in matrix.Size.Cells())
            matrix[x, y] = rows[y][x] switch { '.' => 0, '#' => CellCodes.BLOCKADE, '-' => CellCodes.MISSING, var digit => digit - '0' };
        return matrix;
    }

    /// <summary>
    /// Setting Steps to 0 on the result leaves the other values to be compared. The open 3×3 board
    /// has two answers, the S-shaped paths along rows and along columns; in 12/21 the pairs touch
    /// only at corners, hence 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "1.1", "2.2" })]
    [InlineData(0, new[] { "1.", ".1" })]
    [InlineData(2, new[] { "1..", "...", "..1" })]
    [InlineData(1, new[] { "1#", "..", "-1" })]
    [InlineData(0, new[] { "12", "21" })]
    [InlineData(3, new[] { "...13", ".12..", "2....", "43...", "....4" })] // a level that once shipped with three solutions
    public void A_board_has_as_many_solutions_as_there_are_ways_to_join_every_pair_and_fill_it(int solutions, string[] rows) =>
        Assert.Equal(new SolutionCounter.Count(solutions, 0, true), SolutionCounter.Of(Board(rows), limit: int.MaxValue) with { Steps = 0 });

    [Fact]
    public void The_count_agrees_with_trying_every_way_on_small_boards() =>
        Gen.Select(Gen.Int[3, 5], Gen.Int[3, 5], Gen.Int[2, 4], Gen.Int).Sample((width, height, colors, seed) =>
        {
            var random = new Random(seed);
            var matrix = new int[width, height];
            if (random.Next(3) == 0)
                matrix[random.Next(width), random.Next(height)] = random.Next(2) == 0 ? CellCodes.BLOCKADE : CellCodes.MISSING;
            // A board that cannot be woven has nothing to compare, so the sample passes.
            if (PathWeaver.Weave(matrix, colors, random) is not { } paths)
                return true;
            foreach (var (index, path) in paths.Index())
                matrix.At(path[0]) = matrix.At(path[^1]) = index + 1;
            return SolutionCounter.Of(matrix, limit: int.MaxValue).Solutions == EveryWay(matrix);
        }, iter: 300);

    [Fact]
    public void A_search_cut_short_proves_nothing()
    {
        var open = SolutionCounter.Of(Board("1....", ".....", ".....", ".....", "....1"), limit: int.MaxValue, budget: 50);
        Assert.False(open.IsExact);
    }

    /// <summary>Draws each colour in turn from its first dot into every free cell, and counts the boards that end full.</summary>
    static int EveryWay(int[,] matrix)
    {
        var board = (int[,])matrix.Clone();
        // Draw reads index 1 of each group, so a colour needs two cells.
        var dots = matrix.Size.Cells().Where(cell => CellCodes.IsDot(matrix.At(cell))).GroupBy(cell => matrix.At(cell)).Select(pair => pair.ToArray()).ToArray();
        return Draw(0, dots[0][0]);

        int Draw(int color, Vector2Int from)
        {
            var found = 0;
            foreach (var to in PathWeaver.DIRECTIONS.Select(way => from + way).Where(matrix.Size.Contains))
            {
                // Reaching the second dot hands over to the next colour; after the last colour, a
                // board with an empty cell left counts 0.
                if (to == dots[color][1])
                    found += color + 1 < dots.Length ? Draw(color + 1, dots[color + 1][0]) : board.Cast<int>().Contains(CellCodes.EMPTY) ? 0 : 1;
                else if (board.At(to) == CellCodes.EMPTY)
                {
                    // The cell is closed while the path runs on, so neither this colour nor a
                    // later one can enter it, and reopened for the next way.
                    board.At(to) = CellCodes.BLOCKADE;
                    found += Draw(color, to);
                    board.At(to) = CellCodes.EMPTY;
                }
            }
            return found;
        }
    }
}
