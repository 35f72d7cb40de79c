namespace TicTacToe;

/// <summary>How long and how widely the bot thinks, and how often it errs on purpose.</summary>
public sealed record BotSettings
{
    const int THINKING_MILLISECONDS = 1000;
    const int TOP_MOVES_PER_LEVEL = 5;

    /// <summary>A bad move is at best the third best.</summary>
    const int BEST_BAD_RANK = 2;

    public GameDifficulty difficulty { get; init; } = GameDifficulty.Hard;

    public int thinkingDurationInMilliseconds { get; init; } = THINKING_MILLISECONDS;

    public int limitTopMoves { get; init; } = 15;

    public int limitTopMovesHint { get; init; } = 10;

    /// <summary>When set, time is counted in evaluated positions, so that the same seed gives the same move on any machine.</summary>
    public int? PositionsPerMillisecond { get; init; }

    /// <summary><see cref="GameDifficulty.Hell"/> keeps the time and the limit that were in force.</summary>
    public BotSettings At(GameDifficulty level) => level == GameDifficulty.Hell ? this with { difficulty = level } : this with
    {
        difficulty = level,
        thinkingDurationInMilliseconds = THINKING_MILLISECONDS,
        limitTopMoves = TOP_MOVES_PER_LEVEL * ((int)level + 1),
    };

    /// <summary>By the difficulty's chance, a weaker one of the searched moves to play in place of the best.</summary>
    public Move? DrawBadMove(IReadOnlyList<Move> evaluatedMoves, Random random)
    {
        var (percent, worstRank) = difficulty switch { GameDifficulty.Easy => (90, 4), GameDifficulty.Medium => (30, 3), _ => (0, 0) };
        if (evaluatedMoves.Count == 0 || !Utilities.WithChanceOverPercent(percent, random))
            return null;

        Log.Warning($"BOT - {difficulty} made a bad move!");
        var rank = Math.Min(random.Next(BEST_BAD_RANK, worstRank + 1), evaluatedMoves.Count - 1);
        return evaluatedMoves.OrderByDescending(move => move.Merit).ElementAt(rank);
    }
}
