/*
 * Checks the rules and the bot's arithmetic without the app: finding a run, reading a stored log,
 * classing segments of a line, and valuing a position. BotOf sets up a bot with a size and an
 * optional log, and the tests call its methods directly. The bot keeps counts of patterns up to
 * date as moves are made and undone. Recount derives the same counts from scratch, by cutting each
 * line from Lines at the opponent's stones, and the two must agree after each step.
 */
using static Tools.TicTacToeGame.TicTacToePlayer;

namespace TicTacToe.Tests;

public class RulesTests
{
    /// <summary>
    /// X is player 1, O is player -1 and any other mark is an empty cell.
    /// </summary>
    static int[] Cells(string picture) => [.. picture.Select(mark => mark switch { 'X' => 1, 'O' => -1, _ => 0 })];

    [Theory]
    [InlineData(".OXXXXXO.", true, false)]
    [InlineData("XXXXXO...", true, true)]
    [InlineData(".XXXXXXO.", true, true)]
    [InlineData(".XXXX.X..", false, false)]
    public void Only_stones_at_both_ends_blockade_a_run(string row, bool winsClassic, bool winsBlockade)
    {
        var matrix = new int[9, 9];
        // The picture lies along y = 4, and in each one column 3 is an X, so the stone 3,4 handed
        // to FindRun is part of the run.
        foreach (var (x, value) in Cells(row).Index())
            matrix[x, 4] = value;

        Assert.Equal(winsClassic, new WinRule(5).FindRun(matrix, new(1, 3, 4)) is not null);
        // ".OXXXXXO." has a stone at both ends and doesn't win under the blockade. "XXXXXO..."
        // does, since the board's edge doesn't count as a stone.
        Assert.Equal(winsBlockade, new WinRule(5, RuleSet.Blockade).FindRun(matrix, new(1, 3, 4)) is not null);
    }

    [Fact]
    public void Of_two_lines_the_one_down_to_the_right_is_drawn_before_the_one_down_to_the_left()
    {
        // The ninth stone, on 1,1, completes both diagonals at once, so the order in which
        // directions are tried decides which is returned.
        var grid = BotOf(MatrixBuildSize._3x3, "0,0;1,0;2,0;0,1;0,2;2,1;2,2;1,2;1,1;");

        Assert.Equal(new(new(0, 0), new(2, 2), new(1, 1)), new WinRule(3).FindRun(grid.binMatrix, grid.moveLog[^1]));
        // The angles fix the order of Directions, on which the indexes of segments and the Skip(4)
        // in Lines depend.
        Assert.Equal([180, 135, 90, 45, 0, -45, -90, -135], Utilities.Directions.Select(Utilities.DirectionToAngle));
    }

    /// <summary>
    /// In "a,2;;7;" the a reads as 0, the empty entry is dropped without using up a turn, and the
    /// missing second number of 7 reads as 0. That leaves X on 0,2 and O on 7,0.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("3,4;", "1@3,4")]
    [InlineData("4,4;4,5;", "1@4,4 -1@4,5")]
    [InlineData("a,2;;7;", "1@0,2 -1@7,0")]
    public void A_stored_log_gives_alternate_sides_and_reads_a_bad_number_as_0(string stored, string moves) =>
        Assert.Equal(moves, string.Join(' ', GameManager.ConvertStringToMoveLog(stored).Select(move => $"{move.Player}@{move.MatrixPos.X},{move.MatrixPos.Y}")));

    /// <summary>
    /// The segment is framed by O stones, as the bot sees it between two closed ends. With five to
    /// win, "XXXX" has no room for a window of five and gets row 10, the last one, while
    /// "..XXXX..." finds its best window open on both sides and gets row 1.
    /// </summary>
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
    [InlineData(5, "XXXXX", 0)]
    [InlineData(6, "XXXXX", 11)]
    public void A_segment_is_classed_by_its_strongest_window(int piecesToWin, string segment, int row) =>
        Assert.Equal(row, BotOf(SizeFor(piecesToWin)).NumberizePattern(Cells($"O{segment}O"), 1));

    /// <summary>
    /// The 6x6 board needs four in a row, so the windows are four long. ".XXX" with a block before
    /// it stays in row 1, as its empty end keeps the block away from the stones; a block on the
    /// other side too makes it row 2. "XXX." with a block after it is the mirror case. "O.XX" holds
    /// an opponent's stone and gets 10, one past the table's last index, 9.
    /// </summary>
    [Theory]
    [InlineData("X.XX", false, false, 3)]
    [InlineData("X.XX", true, false, 4)]
    [InlineData(".XXX", true, false, 1)]
    [InlineData(".XXX", true, true, 2)]
    [InlineData("XXX.", false, true, 1)]
    [InlineData("XX..", true, false, 8)]
    [InlineData("X..X", false, false, 8)]
    [InlineData("O.XX", false, false, 10)]
    public void A_window_is_blocked_by_a_stone_that_touches_its_end_or_by_two_beyond_it(string window, bool block1, bool block2, int row) =>
        Assert.Equal(row, BotOf(MatrixBuildSize._6x6).NumberizeNormalizedPattern(Cells(window), 1, block1, block2));

    /// <summary>
    /// For n in a row the table has n + 6 rows, of which those from index 7 on are listed here.
    /// Their priorities run from 4 to n + 2, and the last two are worth 0: for five in a row 32,
    /// 16, 0, 0.
    /// </summary>
    [Theory]
    [InlineData(3, "4 0, 5 0")]
    [InlineData(4, "4 32, 5 0, 6 0")]
    [InlineData(5, "4 32, 5 16, 6 0, 7 0")]
    [InlineData(6, "4 32, 5 16, 6 8, 7 0, 8 0")]
    public void The_table_ends_in_weaker_rows_of_halving_worth(int piecesToWin, string weakRows)
    {
        var bot = BotOf(SizeFor(piecesToWin));

        Assert.Equal((piecesToWin, piecesToWin + 6), (bot.currentCP, bot.patternInfors.Length));
        Assert.Equal(new PatternInfor(2, 80, 7500), bot.patternInfors[3]);
        Assert.Equal(weakRows, string.Join(", ", bot.patternInfors.Skip(7).Select(row => $"{row.priority} {row.singleValue}")));
    }

    [Fact]
    public void A_table_for_fewer_than_three_in_a_row_is_refused()
    {
        var bot = BotOf(MatrixBuildSize._6x6);

        bot.InitPatternInfors(2);

        // The refused call leaves the former table in force, here the one for four in a row.
        Assert.Equal(4, bot.currentCP);
    }

    [Theory]
    [InlineData(MatrixBuildSize._3x3, RuleSet.Classic)]
    [InlineData(MatrixBuildSize._6x6, RuleSet.Classic)]
    [InlineData(MatrixBuildSize._9x9, RuleSet.Classic)]
    [InlineData(MatrixBuildSize._11x11, RuleSet.Classic)]
    [InlineData(MatrixBuildSize._9x9, RuleSet.Blockade)]
    [InlineData(MatrixBuildSize._11x11, RuleSet.Blockade)]
    public void The_running_counts_equal_a_recount_throughout_random_games(MatrixBuildSize size, RuleSet ruleSet)
    {
        // The fixed seed makes a failure repeatable.
        var (bot, random) = (BotOf(size, ruleSet: ruleSet), new Random(7));
        for (var game = 0; game < 4; game++)
        {
            // Ordering by random keys shuffles the cells. The game goes on to a full board even
            // past a win, so crowded lines are counted as well.
            foreach (var (x, y) in size.Grid.Cells().OrderBy(_ => random.Next()))
            {
                bot.MakeMoveInSelfMatrix(new(bot.moveLog.Count % 2 == 0 ? 1 : -1, x, y));
                AssertCounts();
            }
            while (bot.moveLog.Count > 0)
            {
                // Undone from the newest stone back, in the reverse order of the moves.
                bot.UndoMoveInSelfMatrix(bot.moveLog[^1]);
                AssertCounts();
            }
            // Back on the empty grid the key and all counts must be 0 again, or an undo has left
            // something behind. With no pattern counted, the highest priority is the weakest in
            // the table, currentCP + 2.
            Assert.Equal(0, bot.GenerateHashKey());
            Assert.All(bot.patternAmountMaxPlayer.Concat(bot.patternAmountMinPlayer), count => Assert.Equal(0, count));
            Assert.Equal(
                (bot.currentCP + 2, bot.currentCP + 2),
                (bot.GetHighestPriorityInList(bot.patternAmountMaxPlayer), bot.GetHighestPriorityInList(bot.patternAmountMinPlayer)));
        }

        void AssertCounts()
        {
            Assert.Equal(Recount(bot, 1, ruleSet), bot.patternAmountMaxPlayer[..^1]);
            Assert.Equal(Recount(bot, -1, ruleSet), bot.patternAmountMinPlayer[..^1]);
        }
    }

    [Fact]
    public void Hash_keys_spread_over_all_their_bits()
    {
        var bot = BotOf(MatrixBuildSize._11x11);
        var lowBits = new List<long>();
        foreach (var (x, y) in MatrixBuildSize._11x11.Grid.Cells())
        {
            foreach (var player in new[] { 1, -1 })
            {
                var move = new Move(player, x, y);
                bot.MakeMoveInSelfMatrix(move);
                // Keeps the lowest 39 bits. Each of the 121 cells gives one key for either player,
                // and all 242 must differ even in this part.
                lowBits.Add(bot.GenerateHashKey() & (1L << 39) - 1);
                bot.UndoMoveInSelfMatrix(move);
            }
        }

        Assert.Equal(lowBits.Count, lowBits.Distinct().Count());
    }

    [Fact]
    public void A_stone_lies_on_four_segments_of_its_own_and_cuts_eight_of_the_opponents()
    {
        var bot = BotOf(MatrixBuildSize._3x3, "1,1;0,1;2,1;");

        // Row 1 reads O, X, X and then the edge, which counts as an opponent's stone. The other
        // three axes are free from edge to edge: three cells and two closing stones, hence a
        // length of 5.
        Assert.Equal(Cells("OXXO"), bot.FindSelfPatternsInPosition(new(1, 1), 1)[0].ToArray());
        Assert.Equal([4, 5, 5, 5], Lengths(bot.FindSelfPatternsInPosition(new(1, 1), 1)));
        // One segment for each direction, in the order of Directions. Index 4 points right, where
        // X's stone on 2,1 adjoins the one on 1,1, so just the two closing stones remain and the
        // length is 2.
        Assert.Equal([3, 3, 3, 3, 2, 3, 3, 3], Lengths(bot.FindOpponentPatternsInPosition(new(1, 1), -1)));
        Assert.Equal(Cells("X.X"), bot.FindOpponentPatternsInPosition(new(1, 1), -1)[2].ToArray());

        static IEnumerable<int> Lengths(PatternList segments) => Enumerable.Range(0, segments.Count).Select(i => segments[i].Length);
    }

    /// <summary>
    /// After "0,0;2,1;1,0;2,2;" both sides have two in a line, 80 - 80, and X is to move and
    /// completes first, which adds 100_000. With three corner stones X has two such lines, 160, and
    /// a double threat worth 8000 more.
    /// </summary>
    [Theory]
    [InlineData("0,0;", 0)]
    [InlineData("0,0;2,1;1,0;", 80)]
    [InlineData("0,0;2,1;1,0;2,2;", 80 - 80 + 100_000)]
    [InlineData("0,0;2,1;1,0;1,2;0,1;", 160 + 8000)]
    [InlineData("0,0;2,1;1,0;1,2;2,0;", 100_000 + 999_999)]
    public void A_position_is_worth_its_threats_and_the_verdict_on_them(string log, float value)
    {
        var bot = BotOf(MatrixBuildSize._3x3, log);

        Assert.Equal(value, bot.EvaluateBoard(bot.moveLog[^1]));
        Assert.Equal(1, bot.EvalutedPositions);
    }

    /// <summary>
    /// The lower priority is the stronger threat, and 0 is a finished line. The verdict is seen
    /// from the player passed in, so -1 with 1 against 2 also gets plus 100_000. At 3 against 3 the
    /// opponent wins the race, while 2 against 3 decides nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, -999_999)]
    [InlineData(1, 0, 3, 999_999)]
    [InlineData(1, 1, 3, 100_000)]
    [InlineData(-1, 1, 2, 100_000)]
    [InlineData(1, 2, 3, 0)]
    [InlineData(1, 3, 3, -100_000)]
    [InlineData(1, 4, 5, 0)]
    public void The_verdict_goes_to_the_side_that_wins_the_race_of_threats(int player, int playerPriority, int opponentPriority, float verdict) =>
        Assert.Equal(verdict, BotOf(MatrixBuildSize._9x9).EvaluatePriority(player, playerPriority, opponentPriority));

    /// <summary>
    /// Single throws unless exactly one offered size has this length of run.
    /// </summary>
    static MatrixBuildSize SizeFor(int piecesToWin) => MatrixBuildSizes.Offered.Single(size => size.PiecesToWin == piecesToWin);

    /// <summary>Without the last row, which counts relative to the empty grid.</summary>
    /// <summary>Every segment of every line classified afresh; under the blockade a run of stones closed by stones is the last row.</summary>
    static int[] Recount(Bot bot, int player, RuleSet ruleSet = RuleSet.Classic)
    {
        var counts = new int[bot.patternInfors.Length];
        foreach (var line in Lines(bot.matrixSize))
        {
            ReadOnlySpan<int> values = [.. line.Select(cell => bot.binMatrix.At(cell))];
            // Cuts the line at the opponent's stones. Two adjacent stones give an empty range,
            // which is classed like any other.
            foreach (var range in values.Split(-player))
            {
                var (start, end) = range.GetOffsetAndLength(values.Length) is var (offset, length) ? (offset, offset + length) : default;
                // A start above 0 and an end before the line's end mean that stones, not the edge,
                // close the run. It must be non-empty and hold just the player's own stones, so a
                // gap keeps it alive.
                var isDeadRun = ruleSet == RuleSet.Blockade && start > 0 && end < values.Length && end > start
                    && !values[start..end].ContainsAnyExcept(player);
                // The framing stones make the edge of the board count as an opponent's stone, as
                // in the bot's own segments.
                counts[isDeadRun ? bot.patternInfors.Length - 1 : bot.NumberizePattern([-player, .. values[range], -player], player)]++;
            }
        }
        return counts[..^1];
    }

    /// <summary>
    /// Skip(4) keeps one of each pair of opposite directions, and a line starts where the cell
    /// before it is off the board, so no line comes twice. Max is enough cells for the longest
    /// diagonal, and TakeWhile stops at the edge.
    /// </summary>
    static IEnumerable<List<Vector2Int>> Lines(Vector2Int size) =>
        from axis in Utilities.Directions.Skip(4)
        from first in size.Cells()
        where !size.Contains(first - axis)
        select Enumerable.Range(0, int.Max(size.X, size.Y)).Select(i => first + axis * i).TakeWhile(size.Contains).ToList();
}
