using Tools.TicTacToeGame;
using static Tools.TicTacToeGame.TicTacToePlayer;

namespace TicTacToe.Tests;

public class SearchTests
{
    static BotSettings Settings(GameDifficulty difficulty) => new BotSettings { PositionsPerMillisecond = 20 }.At(difficulty);

    static BotSearch Decide(BotGrid grid, GameDifficulty difficulty, int seed = 1) =>
        new BotSearch(grid, Settings(difficulty), new(seed)).DecidingMove(grid.moveLog.LastOrDefault(), isHint: false);

    [Theory]
    [InlineData(MatrixBuildSize._9x9, GameDifficulty.Hard, "", 1)]
    [InlineData(MatrixBuildSize._9x9, GameDifficulty.Easy, "", 9)]
    [InlineData(MatrixBuildSize._6x6, GameDifficulty.Hard, "", 4)]
    [InlineData(MatrixBuildSize._9x9, GameDifficulty.Hell, "4,4;", 8)]
    [InlineData(MatrixBuildSize._9x9, GameDifficulty.Hell, "0,0;8,8;", 16)]
    public void The_candidates_lie_in_the_middle_or_near_a_stone(MatrixBuildSize size, GameDifficulty difficulty, string log, int count) =>
        Assert.Equal(count, Decide(GridOf(size, log), difficulty).EvaluatedMoves.Count);

    [Theory]
    [InlineData("1,1;0,1;2,1;0,5;3,1;1,5;4,1;2,5;", 5, 1)]
    [InlineData("1,1;0,1;2,1;8,8;3,1;8,6;4,1;", 5, 1)]
    public void Hard_and_Hell_complete_their_own_line_and_stop_the_others(string log, int x, int y) =>
        Assert.All([GameDifficulty.Hard, GameDifficulty.Hell], difficulty =>
            Assert.Equal(new(x, y), Decide(GridOf(MatrixBuildSize._9x9, log), difficulty).BestMove!.MatrixPos));

    [Fact]
    public void A_blockaded_run_does_not_blind_the_bot()
    {
        var grid = GridOf(MatrixBuildSize._6x6, "1,0;0,0;2,0;5,0;3,0;0,3;4,0;1,3;5,5;2,3;0,5;", RuleSet.Blockade);

        Assert.Equal(new(3, 3), Decide(grid, GameDifficulty.Hard).BestMove?.MatrixPos);
    }

    [Theory]
    [InlineData(GameDifficulty.Easy, 900, new[] { 2f, 3, 4 })]
    [InlineData(GameDifficulty.Medium, 300, new[] { 2f, 3 })]
    [InlineData(GameDifficulty.Hell, 0, new float[0])]
    public void Bad_moves_come_by_the_chance_and_rank_of_the_difficulty(GameDifficulty difficulty, int inThousand, float[] ranks)
    {
        var (settings, random) = (Settings(difficulty), new Random(1));
        List<Move> moves = [.. Enumerable.Range(0, 6).Reverse().Select(rank => new Move(-1, rank, 0) { Eval = rank })];

        var drawn = Enumerable.Range(0, 1000).Select(_ => settings.DrawBadMove(moves, random)).OfType<Move>().ToList();

        Assert.InRange(drawn.Count, inThousand * 0.9, inThousand * 1.1);
        Assert.Equal(ranks, drawn.Select(move => move.Eval).Distinct().Order());
        Assert.Null(settings.DrawBadMove([], random));
    }

    [Theory]
    [InlineData(GameDifficulty.Hard)]
    [InlineData(GameDifficulty.Hell)]
    public void A_search_allocates_nothing_for_each_position(GameDifficulty difficulty)
    {
        var grid = GridOf(MatrixBuildSize._11x11, MIDDLE_GAME);
        var search = new BotSearch(grid, Settings(difficulty) with { PositionsPerMillisecond = 400 }, new(1), new(capacity: 200_000));
        var before = GC.GetAllocatedBytesForCurrentThread();

        search.DecidingMove(grid.moveLog[^1], isHint: false);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, search.EvalutedPositions);
    }

    [Fact]
    public void A_cancelled_search_does_not_sleep_to_its_deadline()
    {
        using var cancellation = new CancellationTokenSource(50);
        var search = new BotSearch(GridOf(MatrixBuildSize._3x3), new() { thinkingDurationInMilliseconds = 3_600_000 }, new(1));

        search.DecidingMove(null, isHint: false, cancellation.Token);

        Assert.True(cancellation.IsCancellationRequested);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void No_line_of_play_beats_Hard_on_the_smallest_board(int side) =>
        Assert.Empty(Tournament.LostGames(side, Settings(GameDifficulty.Hard), seeds: 3));
}
