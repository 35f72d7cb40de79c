namespace TicTacToe;

/// <summary>Picks the candidates that are worth searching. The cut works in place, since it runs at every node.</summary>
public static class MoveFilter
{
    const int WON = (int)Priority.Absolutely;
    const int UNSTOPPABLE = (int)Priority.UnstoppableThreat;
    const int STRONG = (int)Priority.StrongThreat;
    const int WEAK = (int)Priority.WeakThreat;

    /// <summary>The most urgent first: a win, a sure win, an answer to a threat, and last a threat that nothing called for.</summary>
    static readonly Predicate<Move>[] TIERS =
    [
        move => move.CurrPP == WON,
        move => move is { CurrPP: UNSTOPPABLE, CurrOP: >= WEAK },
        move => move is { CurrOP: WEAK, CurrPP: <= STRONG } or { PrevOP: <= WEAK, CurrOP: > WEAK },
        move => move is { CurrPP: <= STRONG, CurrOP: > WEAK },
    ];

    /// <summary>Marks and returns the moves of the most urgent tier that has any.</summary>
    public static List<Move> DetectForcingMoves(List<Move> moves, bool includeProActiveForce) =>
        MarkForcingTier(moves, includeProActiveForce) is { } tier ? moves.FindAll(tier) : [];

    /// <summary>Leaves a deciding move alone, or else the forced ones, or else the best few next to a stone.</summary>
    public static void Cut(List<Move> moves, int limit)
    {
        SortDescending(moves, static move => move.Merit);
        MarkForcingTier(moves, includeProActiveForce: true);
        Keep(moves, static move => move.IsForcing || move.DistanceToClosestPiece <= 1);
        SortDescending(moves, static move => move.IsForcing ? 1 : 0);

        if (moves.Count > 1 && MathF.Abs(moves[0].Eval) >= Evaluator.predictableWinValue)
            Truncate(moves, 1);
        else if (MarkForcingTier(moves, includeProActiveForce: false) is { } tier)
            Keep(moves, tier);
        else
            Truncate(moves, limit);
    }

    static Predicate<Move>? MarkForcingTier(List<Move> moves, bool includeProActiveForce)
    {
        foreach (var tier in TIERS.AsSpan(0, includeProActiveForce ? TIERS.Length : TIERS.Length - 1))
        {
            if (!moves.Exists(tier))
                continue;
            foreach (var move in moves)
                move.IsForcing |= tier(move);
            return tier;
        }
        return null;
    }

    static void Keep(List<Move> moves, Predicate<Move> isWanted)
    {
        var kept = 0;
        for (var i = 0; i < moves.Count; i++)
        {
            if (isWanted(moves[i]))
                moves[kept++] = moves[i];
        }
        Truncate(moves, kept);
    }

    static void Truncate(List<Move> moves, int count)
    {
        if (moves.Count > count)
            moves.RemoveRange(count, moves.Count - count);
    }

    /// <summary>By insertion: the library's sort in place is not stable, and equal moves must keep their shuffled order.</summary>
    static void SortDescending(List<Move> moves, Func<Move, float> key)
    {
        for (var i = 1; i < moves.Count; i++)
        {
            var (move, value, place) = (moves[i], key(moves[i]), i);
            for (; place > 0 && key(moves[place - 1]) < value; place--)
                moves[place] = moves[place - 1];
            moves[place] = move;
        }
    }
}
