/*
 * Checks how the bot chooses a move: which cells it considers, what it cuts, when it errs on
 * purpose and how it treats its own state. Decide runs a complete search on a bot from BotOf and
 * hands the same bot back, so its BestMove, EvaluatedMoves and counters can be read at once. The
 * search makes and undoes moves on the bot's own grid, so that grid must be unchanged afterwards.
 * The last test plays Hard against lines of play on the smallest board.
 */
using Tools.TicTacToeGame;
using static Tools.TicTacToeGame.TicTacToePlayer;

namespace TicTacToe.Tests;

public class SearchTests
{
    static Bot Decide(Bot bot)
    {
        // On an empty grid there is no last stone, and null is passed.
        bot.DecidingMove(bot.moveLog.LastOrDefault(), isHint: false);
        return bot;
    }

    /// <summary>
    /// An odd board has one middle cell and the 6x6 one has four. On the odd boards Easy and Medium
    /// widen this to the 3x3 block, and a lone stone opens its eight neighbours. The cells are
    /// sorted as text, so the order of the search doesn't matter.
    /// </summary>
    [Theory]
    [InlineData(MatrixBuildSize._9x9, GameDifficulty.Hard, "", "4,4")]
    [InlineData(MatrixBuildSize._11x11, GameDifficulty.Hard, "", "5,5")]
    [InlineData(MatrixBuildSize._9x9, GameDifficulty.Easy, "", "3,3 3,4 3,5 4,3 4,4 4,5 5,3 5,4 5,5")]
    [InlineData(MatrixBuildSize._11x11, GameDifficulty.Medium, "", "4,4 4,5 4,6 5,4 5,5 5,6 6,4 6,5 6,6")]
    [InlineData(MatrixBuildSize._6x6, GameDifficulty.Hard, "", "2,2 2,3 3,2 3,3")]
    [InlineData(MatrixBuildSize._6x6, GameDifficulty.Easy, "", "2,2 2,3 3,2 3,3")]
    [InlineData(MatrixBuildSize._9x9, GameDifficulty.Hell, "4,4;", "3,3 3,4 3,5 4,3 4,5 5,3 5,4 5,5")]
    public void The_candidates_lie_in_the_middle_or_next_to_the_only_stone(
        MatrixBuildSize size, GameDifficulty difficulty, string log, string cells) =>
        Assert.Equal(cells, string.Join(' ', Decide(BotOf(size, log, difficulty: difficulty)).EvaluatedMoves
            .Select(move => $"{move.MatrixPos.X},{move.MatrixPos.Y}").Order()));

    [Fact]
    public void Two_stones_far_apart_open_the_cells_within_two_of_either()
    {
        var bot = Decide(BotOf(MatrixBuildSize._9x9, "0,0;8,8;", difficulty: GameDifficulty.Hell));

        // Each corner stone has 3 * 3 - 1 = 8 empty cells within two steps, and the two groups
        // don't meet.
        Assert.Equal(16, bot.EvaluatedMoves.Count);
        Assert.Equal([1, 2], bot.EvaluatedMoves.Select(move => move.DistanceToClosestPiece).Distinct().Order());
    }

    /// <summary>
    /// In both logs X holds 1,1 to 4,1 with O on 0,1, so 5,1 is the one cell that makes five. After
    /// eight stones X is to move and completes the line; after seven it is O, who must block there.
    /// </summary>
    [Theory]
    [InlineData("1,1;0,1;2,1;0,5;3,1;1,5;4,1;2,5;", 5, 1)]
    [InlineData("1,1;0,1;2,1;8,8;3,1;8,6;4,1;", 5, 1)]
    public void Hard_and_Hell_complete_their_own_line_and_stop_the_others(string log, int x, int y) =>
        Assert.All([GameDifficulty.Hard, GameDifficulty.Hell], difficulty =>
            Assert.Equal(new(x, y), Decide(BotOf(MatrixBuildSize._9x9, log, difficulty: difficulty)).BestMove!.MatrixPos));

    [Fact]
    public void At_Hard_a_completing_move_is_the_only_candidate_and_Hell_searches_them_all()
    {
        const string FOUR_IN_A_ROW = "1,1;0,1;2,1;0,5;3,1;1,5;4,1;2,5;";
        var (hard, hell) = (BotOf(MatrixBuildSize._9x9, FOUR_IN_A_ROW), BotOf(MatrixBuildSize._9x9, FOUR_IN_A_ROW, difficulty: GameDifficulty.Hell));

        var cut = hard.ReOrderingAndCutOffMoves(hard.GenerateMoves(hard.moveLog[^1]), hint: false);

        Assert.Equal([new Vector2Int(5, 1)], cut.Select(move => move.MatrixPos));
        // Priority 0 marks the finished line, and the value is already that of a sure win, so Hard
        // has no need of other candidates.
        Assert.True(cut[0] is { IsForcing: true, CurrPP: 0 } && cut[0].Eval >= Bot.predictableWinValue);
        Assert.True(Decide(hell).EvaluatedMoves.Count > 20);
    }

    [Fact]
    public void A_blockaded_run_does_not_blind_the_bot()
    {
        var bot = BotOf(MatrixBuildSize._6x6, "1,0;0,0;2,0;5,0;3,0;0,3;4,0;1,3;5,5;2,3;0,5;", RuleSet.Blockade);

        // X's four from 1,0 to 4,0 is closed by O at both ends and is dead. After eleven stones O
        // is to move, and 3,3 makes four with 0,3, 1,3 and 2,3.
        Assert.Equal(new(3, 3), Decide(bot).BestMove?.MatrixPos);
    }

    /// <summary>
    /// Ranks count from 0 for the best move. Of six searched moves Easy draws rank 2, 3 or 4, but
    /// of three just rank 2 is left.
    /// </summary>
    [Theory]
    [InlineData(GameDifficulty.Easy, 6, 900, new[] { 2f, 3, 4 })]
    [InlineData(GameDifficulty.Easy, 3, 900, new[] { 2f })]
    [InlineData(GameDifficulty.Medium, 6, 300, new[] { 2f, 3 })]
    [InlineData(GameDifficulty.Hard, 6, 0, new float[0])]
    [InlineData(GameDifficulty.Hell, 6, 0, new float[0])]
    public void Bad_moves_come_by_the_chance_and_rank_of_the_difficulty(GameDifficulty difficulty, int searched, int inThousand, float[] ranks)
    {
        var (bot, best) = (BotOf(MatrixBuildSize._9x9, difficulty: difficulty), new Move(-1, 0, 0) { Eval = 0 });
        List<float> drawn = [];
        for (var i = 0; i < 1000; i++)
        {
            // Sorted afresh each time, O's best (the lowest) first.
            bot.EvaluatedMoves.Clear();
            // Added worst first, so a draw that relied on the list's present order would give the
            // wrong ranks.
            bot.EvaluatedMoves.AddRange(Enumerable.Range(0, searched).Reverse().Select(rank => new Move(-1, rank, 0) { Eval = rank }));
            bot.BestMove = best;
            bot.MakeBadMoveByChance();
            if (bot.BestMove != best)
                drawn.Add(bot.BestMove!.Eval);
        }

        // Allows a tenth either way of the expected count. For Hard and Hell both limits are 0, so
        // a single bad move fails.
        Assert.InRange(drawn.Count, inThousand * 0.9, inThousand * 1.1);
        Assert.Equal(ranks, drawn.Distinct().Order());
    }

    [Fact]
    public void With_no_searched_move_the_best_move_stands()
    {
        var bot = BotOf(MatrixBuildSize._9x9, difficulty: GameDifficulty.Easy);
        var best = bot.BestMove = new Move(1, 4, 4);

        // Easy errs about 900 times in 1000, so twenty tries all but surely reach the draw from
        // the empty list.
        Enumerable.Range(0, 20).ToList().ForEach(_ => bot.MakeBadMoveByChance());

        Assert.Same(best, bot.BestMove);
    }

    [Theory]
    [InlineData(GameDifficulty.Hard)]
    [InlineData(GameDifficulty.Hell)]
    public void A_search_allocates_nothing_for_each_position(GameDifficulty difficulty)
    {
        var bot = BotOf(MatrixBuildSize._11x11, MIDDLE_GAME, difficulty: difficulty);
        bot.positionsPerMillisecond = 400;

        // The first searches grow the table and the lists of candidates, which the next ones reuse.
        Decide(Decide(bot));
        // Counts what this thread allocates, so work handed to another thread would not show up
        // here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Decide(bot);

        // The limit is one byte for each position, less than any object takes, so even one small
        // allocation per position would break it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, bot.EvalutedPositions);
    }

    [Fact]
    public void A_search_leaves_the_grid_its_counts_and_its_log_as_it_found_them()
    {
        var bot = BotOf(MatrixBuildSize._11x11, MIDDLE_GAME, difficulty: GameDifficulty.Hell);
        // ToList takes copies, without which the search would change both sides of the comparison.
        var (cells, counts, log) = (bot.binMatrix.Cast<int>().ToList(), bot.patternAmountMaxPlayer.Concat(bot.patternAmountMinPlayer).ToList(), bot.moveLog.ToList());

        Decide(bot);

        Assert.Equal(cells, bot.binMatrix.Cast<int>());
        Assert.Equal(counts, bot.patternAmountMaxPlayer.Concat(bot.patternAmountMinPlayer));
        Assert.Equal(log, bot.moveLog);
        // Shows that the search really stored positions, so the unchanged grid isn't the result of
        // doing nothing.
        Assert.NotEmpty(bot.HashTable);
    }

    [Fact]
    public void Difficulties_set_the_time_and_the_cut_and_Hell_keeps_what_was_in_force()
    {
        var bot = new Bot { thinkingDurationInMilliseconds = 2500, limitTopMoves = 40 };

        bot.Difficulty = GameDifficulty.Hell;
        Assert.Equal((2500, 40), (bot.thinkingDurationInMilliseconds, bot.LimitTopMoves));
        // The values are set in turn on the same bot, so Hell comes after Hard and keeps its 1000
        // and 15. On the fresh bot above it kept 2500 and 40.
        Assert.Equal(
            [(1000, 5), (1000, 10), (1000, 15), (1000, 15)],
            Enum.GetValues<GameDifficulty>().Select(difficulty =>
            {
                bot.Difficulty = difficulty;
                return (bot.thinkingDurationInMilliseconds, bot.LimitTopMoves);
            }));
    }

    /// <summary>
    /// Hard is tested both as the side that begins and as the one that replies; a failure lists the
    /// games it lost.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void No_line_of_play_beats_Hard_on_the_smallest_board(int side) =>
        Assert.Empty(Tournament.LostGames(side, GameDifficulty.Hard, pace: 20, seeds: 3));
}
