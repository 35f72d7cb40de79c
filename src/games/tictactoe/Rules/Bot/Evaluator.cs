namespace TicTacToe;

/// <summary>Judges a grid by its counts of segments. Positive is good for X.</summary>
public sealed class Evaluator(BotGrid grid)
{
    public const int absoluteWinValue = 999_999;

    /// <summary>From this magnitude on, a position is decided.</summary>
    public const int predictableWinValue = 300_000;

    const int UNANSWERABLE_THREAT = 100_000;

    readonly PatternInfor[] patternInfors = grid.table.patternInfors;

    /// <summary>The grid that it judges.</summary>
    public BotGrid Grid => grid;
    int evalutedPosition;

    public int EvalutedPositions => evalutedPosition;

    /// <summary>The verdict on a race of threats, just after the player has moved.</summary>
    public static float EvaluatePriority(int player, int playerPriority, int opponentPriority) =>
        player * (((Priority)playerPriority, (Priority)opponentPriority) switch
        {
            (_, Priority.Absolutely) => -absoluteWinValue,
            (Priority.UnstoppableThreat, >= Priority.WeakThreat) => UNANSWERABLE_THREAT,
            (Priority.Absolutely, _) => absoluteWinValue,
            (_, <= Priority.StrongThreat) or ( >= Priority.WeakThreat, Priority.WeakThreat) => -UNANSWERABLE_THREAT,
            _ => 0,
        });

    /// <summary>The grid must already hold the move, which is given both sides' priorities.</summary>
    public float EvaluateBoard(Move lastMove)
    {
        var player = lastMove.Player;
        var (own, other) = (grid.GetPatternAmount(player), grid.GetPatternAmount(-player));
        (lastMove.CurrPP, lastMove.CurrOP) = (GetHighestPriorityInList(own), GetHighestPriorityInList(other));
        evalutedPosition++;
        return EvaluateListPatterns(player, own) + EvaluateListPatterns(-player, other)
            + EvaluatePriority(player, lastMove.CurrPP, lastMove.CurrOP);
    }

    public float EvaluateListPatterns(int player, int[] patternAmount) =>
        GetActivityValueInList(player, patternAmount) + GetPriorityValueInList(player, patternAmount);

    public int GetHighestPriorityInList(int[] patternAmount)
    {
        var row = 0;
        while (row < patternAmount.Length - 1 && patternAmount[row] <= 0)
            row++;
        return patternInfors[row].priority;
    }

    /// <summary>The sum of all threats that can still be answered.</summary>
    public float GetActivityValueInList(int player, int[] patternAmount)
    {
        var sum = 0f;
        for (var row = PatternTable.BLOCKED_NEAR; row < patternAmount.Length; row++)
            sum += patternInfors[row].singleValue * patternAmount[row];
        return player * sum;
    }

    /// <summary>The worth of a threat that cannot be answered, or of the better of two that cannot both be. One alone is worth 0.</summary>
    public float GetPriorityValueInList(int player, int[] patternAmount)
    {
        var (best, threats) = (-1, 0);
        for (var row = 0; row <= PatternTable.OPEN_SPLIT_FAR; row++)
        {
            if (patternAmount[row] == 0)
                continue;
            if (patternInfors[row].priority < (int)Priority.StrongThreat)
                return player * patternInfors[row].singleValue;
            if (threats == 0)
                best = row;
            if ((threats += patternAmount[row]) > 1)
                return player * patternInfors[best].multiValue;
        }
        return 0;
    }
}
