using static Tools.TicTacToeGame.TicTacToePlayer;

namespace TicTacToe.Tests;

public class RulesTests
{
    static int[] Cells(string picture) => [.. picture.Select(mark => mark switch { 'X' => 1, 'O' => -1, _ => 0 })];

    [Theory]
    [InlineData(".OXXXXXO.", true, false)]
    [InlineData("XXXXXO...", true, true)]
    [InlineData(".XXXXXXO.", true, true)]
    [InlineData(".XXXX.X..", false, false)]
    public void Only_stones_at_both_ends_blockade_a_run(string row, bool winsClassic, bool winsBlockade)
    {
        var matrix = new int[9, 9];
        foreach (var (x, value) in Cells(row).Index())
            matrix[x, 4] = value;

        Assert.Equal(winsClassic, new WinRule(5).FindRun(matrix, new(1, 3, 4)) is not null);
        Assert.Equal(winsBlockade, new WinRule(5, RuleSet.Blockade).FindRun(matrix, new(1, 3, 4)) is not null);
    }

    [Fact]
    public void Of_two_lines_the_one_down_to_the_right_is_drawn_before_the_one_down_to_the_left()
    {
        var grid = GridOf(MatrixBuildSize._3x3, "0,0;1,0;2,0;0,1;0,2;2,1;2,2;1,2;1,1;");

        Assert.Equal(new(new(0, 0), new(2, 2), new(1, 1)), new WinRule(3).FindRun(grid.binMatrix, grid.moveLog[^1]));
        Assert.Equal([180, 135, 90, 45, 0, -45, -90, -135], Utilities.Directions.Select(Utilities.DirectionToAngle));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("3,4;", "1@3,4")]
    [InlineData("4,4;4,5;", "1@4,4 -1@4,5")]
    [InlineData("a,2;;7;", "1@0,2 -1@7,0")]
    public void A_stored_log_gives_alternate_sides_and_reads_a_bad_number_as_0(string stored, string moves) =>
        Assert.Equal(moves, string.Join(' ', GameManager.ConvertStringToMoveLog(stored).Select(move => $"{move.Player}@{move.MatrixPos.X},{move.MatrixPos.Y}")));

    [Theory]
    [InlineData(3, "XX.", 2)]
    [InlineData(3, "X.X", 4)]
    [InlineData(3, ".X.", 8)]
    [InlineData(5, "..XXXXX..", 0)]
    [InlineData(5, "..XXXX...", 1)]
    [InlineData(5, "XXXX.....", 2)]
    [InlineData(5, "..XX.XX..", 3)]
    [InlineData(5, "...XXX...", 5)]
    [InlineData(5, "..X.XX...", 6)]
    [InlineData(5, "...XX....", 8)]
    [InlineData(5, "XXXX", 10)]
    public void A_segment_is_classed_by_its_strongest_window(int piecesToWin, string segment, int row) =>
        Assert.Equal(row, new PatternTable(piecesToWin).NumberizePattern(Cells($"O{segment}O"), 1));

    [Theory]
    [InlineData(MatrixBuildSize._3x3)]
    [InlineData(MatrixBuildSize._6x6)]
    [InlineData(MatrixBuildSize._9x9)]
    [InlineData(MatrixBuildSize._11x11)]
    public void The_running_counts_equal_a_recount_throughout_random_games(MatrixBuildSize size)
    {
        var (grid, random) = (GridOf(size), new Random(7));
        for (var game = 0; game < 4; game++)
        {
            foreach (var (x, y) in size.Grid.Cells().OrderBy(_ => random.Next()))
            {
                grid.MakeMoveInSelfMatrix(new(grid.moveLog.Count % 2 == 0 ? 1 : -1, x, y));
                AssertCounts();
            }
            while (grid.moveLog.Count > 0)
            {
                grid.UndoMoveInSelfMatrix(grid.moveLog[^1]);
                AssertCounts();
            }
            Assert.Equal(0, grid.GenerateHashKey());
        }

        void AssertCounts()
        {
            Assert.Equal(Recount(grid, 1), grid.GetPatternAmount(1)[..^1]);
            Assert.Equal(Recount(grid, -1), grid.GetPatternAmount(-1)[..^1]);
        }
    }

    [Fact]
    public void A_stone_lies_on_four_segments_of_its_own_and_cuts_eight_of_the_opponents()
    {
        var matrix = GridOf(MatrixBuildSize._3x3, "1,1;0,1;2,1;").binMatrix;

        Assert.Equal(Cells("OXXO"), matrix.FindSelfPatternsInPosition(new(1, 1), 1)[0]);
        Assert.Equal([3, 3, 3, 3, 2, 3, 3, 3], matrix.FindOpponentPatternsInPosition(new(1, 1), -1).Select(half => half.Length));
    }

    [Theory]
    [InlineData("0,0;", 0)]
    [InlineData("0,0;2,1;1,0;", 80)]
    [InlineData("0,0;2,1;1,0;2,2;", 80 - 80 + 100_000)]
    [InlineData("0,0;2,1;1,0;1,2;0,1;", 160 + 8000)]
    [InlineData("0,0;2,1;1,0;1,2;2,0;", 100_000 + 999_999)]
    public void A_position_is_worth_its_threats_and_the_verdict_on_them(string log, float value)
    {
        var grid = GridOf(MatrixBuildSize._3x3, log);

        Assert.Equal(value, new Evaluator(grid).EvaluateBoard(grid.moveLog[^1]));
    }

    /// <summary>Without the last row, which counts relative to the empty grid.</summary>
    static int[] Recount(BotGrid grid, int player)
    {
        var counts = new int[grid.table.patternInfors.Length];
        foreach (var line in grid.binMatrix.Lines())
        {
            ReadOnlySpan<int> values = [.. line.Select(cell => grid.binMatrix.At(cell))];
            foreach (var range in values.Split(-player))
                counts[grid.table.NumberizePattern([-player, .. values[range], -player], player)]++;
        }
        return counts[..^1];
    }
}
