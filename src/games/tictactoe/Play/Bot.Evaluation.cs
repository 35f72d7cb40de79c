using System.Runtime.InteropServices;

namespace TicTacToe;

// The worth of a position, judged from both sides' counts of segments. Positive is good for X.
public sealed partial class Bot
{
    const int UNANSWERABLE_THREAT = 100_000;

    /// <summary>The rows whose threats the priority value weighs.</summary>
    const int LAST_THREAT_ROW = OPEN_SPLIT_FAR;

    /// <summary>The priority of the side's strongest row that it has a segment of; that of the last row when it has none.</summary>
    public int GetHighestPriorityInList(List<int> patternAmount)
    {
        var amount = CollectionsMarshal.AsSpan(patternAmount);
        for (var row = 0; row < amount.Length; row++)
        {
            if (amount[row] > 0)
                return patternInfors[row].priority;
        }
        return patternInfors[^1].priority;
    }

    /// <summary>The sum of all threats that can still be answered.</summary>
    public float GetActivityValueInList(int player, List<int> patternAmount)
    {
        var amount = CollectionsMarshal.AsSpan(patternAmount);
        var sum = 0f;
        for (var row = BLOCKED_NEAR; row < amount.Length; row++)
            sum += patternInfors[row].singleValue * amount[row];
        return player * sum;
    }

    /// <summary>The worth of a threat that cannot be answered, or of the better of two that cannot both be. One alone is worth 0.</summary>
    public float GetPriorityValueInList(int player, List<int> patternAmount)
    {
        var amount = CollectionsMarshal.AsSpan(patternAmount);
        float? taken = null;
        for (var row = 0; row <= LAST_THREAT_ROW; row++)
        {
            if (amount[row] == 0)
                continue;
            if (patternInfors[row].priority < (int)Priority.StrongThreat)
                return player * patternInfors[row].singleValue;
            if (taken is { } value)
                return value;
            taken = player * patternInfors[row].multiValue;
            if (amount[row] > 1)
                return taken.Value;
        }
        return 0;
    }

    public float EvaluateListPatterns(int player, List<int> patternAmount) =>
        GetActivityValueInList(player, patternAmount) + GetPriorityValueInList(player, patternAmount);

    /// <summary>The verdict on the race of threats, just after the player has moved.</summary>
    public float EvaluatePriority(int player, int playerPriority, int opponentPriority)
    {
        if (opponentPriority == (int)Priority.Absolutely)
            return -player * absoluteWinValue;
        if (playerPriority == (int)Priority.UnstoppableThreat && opponentPriority >= (int)Priority.WeakThreat)
            return player * UNANSWERABLE_THREAT;
        if (playerPriority == (int)Priority.Absolutely)
            return player * absoluteWinValue;
        if (opponentPriority <= (int)Priority.StrongThreat)
            return -player * UNANSWERABLE_THREAT;
        if (opponentPriority == (int)Priority.WeakThreat && playerPriority >= (int)Priority.WeakThreat)
            return -player * UNANSWERABLE_THREAT;
        return 0;
    }

    /// <summary>The grid must already hold the move, which is given both sides' priorities.</summary>
    public float EvaluateBoard(Move lastMove)
    {
        var player = lastMove.Player;
        var (own, other) = (GetPatternAmount(player), GetPatternAmount(-player));
        var value = GetActivityValueInList(player, own) + GetPriorityValueInList(player, own)
            + GetActivityValueInList(-player, other) + GetPriorityValueInList(-player, other);
        (lastMove.CurrPP, lastMove.CurrOP) = (GetHighestPriorityInList(own), GetHighestPriorityInList(other));
        evalutedPosition++;
        return value + EvaluatePriority(player, lastMove.CurrPP, lastMove.CurrOP);
    }
}
