using System.Runtime.InteropServices;

namespace TicTacToe;

// The candidate moves of a position, and the filter that keeps the forcing ones and the best few.
public sealed partial class Bot
{
    const int NEAR = 1;
    const int CLOSE = 2;

    const int WON = (int)Priority.Absolutely;
    const int UNSTOPPABLE = (int)Priority.UnstoppableThreat;
    const int STRONG = (int)Priority.StrongThreat;
    const int WEAK = (int)Priority.WeakThreat;

    /// <summary>The most urgent first: a win, a sure win, an answer to a threat, and last a threat that nothing called for.</summary>
    static readonly Predicate<Move>[] FORCING_TIERS =
    [
        static move => move.CurrPP == WON,
        static move => move.CurrPP == UNSTOPPABLE && move.CurrOP >= WEAK,
        static move => (move.CurrOP == WEAK && move.CurrPP <= STRONG) || (move.PrevOP <= WEAK && move.CurrOP > WEAK),
        static move => move.CurrPP <= STRONG && move.CurrOP > WEAK,
    ];

    /// <summary>The lists of candidates, one for each number of stones on the grid, reused with their moves from node to node.</summary>
    Ply?[] plies = [];

    long[] sortKeys = [];

    /// <summary>The empty cells near a stone, each valued after it is played, in random order so that ties are broken at random.</summary>
    public List<Move> GenerateMoves(Move lastMove)
    {
        if (!matrixSize.Contains(lastMove.MatrixPos))
            return GenerateFirstMoves();

        var prevOP = GetHighestPriorityInList(GetPatternAmount(lastMove.Player));
        var radius = moveLog.Count == 1 ? NEAR : CLOSE;
        var ply = BeginPly();
        for (var x = 0; x < matrixSize.X; x++)
        {
            for (var y = 0; y < matrixSize.Y; y++)
            {
                if (binMatrix[x, y] != 0 || DistanceToClosestPiece(x, y) is var distance && distance > radius)
                    continue;

                var move = ply.Add(-lastMove.Player, x, y);
                MakeMoveInSelfMatrix(move);
                (move.PrevOP, move.DistanceToClosestPiece) = (prevOP, distance);
                var key = GenerateHashKey();
                var value = EvaluateBoard(move);
                if (hashTable.TryGetValue(key, out var stored))
                    value = stored.eval;
                move.Eval = value;
                UndoMoveInSelfMatrix(move);
            }
        }
        ply.Shuffle(random);
        return ply.Moves;
    }

    /// <summary>The four middle cells of an even grid; the centre of an odd one, with its neighbours unless the moves are cut.</summary>
    public List<Move> GenerateFirstMoves()
    {
        var (first, last) = matrixSize.X % 2 == 0 ? (-1, 0) : isUsingReoderAndCutOff ? (0, 0) : (-1, 1);
        var ply = BeginPly();
        for (var i = first; i <= last; i++)
        {
            for (var j = first; j <= last; j++)
            {
                var (x, y) = (matrixSize.X / 2 + i, matrixSize.Y / 2 + j);
                if (!matrixSize.Contains(new(x, y)) || binMatrix[x, y] != 0)
                    continue;

                var move = ply.Add(1, x, y);
                MakeMoveInSelfMatrix(move);
                move.Eval = EvaluateBoard(move);
                UndoMoveInSelfMatrix(move);
            }
        }
        return ply.Moves;
    }

    /// <summary>1 with a stone in the 3 x 3 block around the cell, 2 with one in the 5 x 5 block, else 3.</summary>
    public int DistanceToClosestPiece(int x, int y) => HasStoneWithin(NEAR, x, y) ? NEAR : HasStoneWithin(CLOSE, x, y) ? CLOSE : Move.FAR;

    /// <summary>Marks and returns, in their order, the moves of the most urgent tier that has any.</summary>
    public static List<Move> DetectForcingMoves(List<Move> moves, bool includeProActiveForce) =>
        MarkForcingTier(moves, includeProActiveForce) is var tier && tier >= 0 ? moves.FindAll(FORCING_TIERS[tier]) : [];

    /// <summary>Leaves a deciding move alone, or else the forced ones, or else the best few next to a stone. It works in place.</summary>
    public List<Move> ReOrderingAndCutOffMoves(List<Move> moves, bool hint)
    {
        SortStably(moves, static move => move.Eval * -move.Player);
        MarkForcingTier(moves, includeProActiveForce: true);
        moves.RemoveAll(static move => !move.IsForcing && move.DistanceToClosestPiece > NEAR);
        SortStably(moves, static move => move.IsForcing ? 0 : 1);

        var limit = hint ? limitTopMovesHint : limitTopMoves;
        if (moves.Count > 1 && MathF.Abs(moves[0].Eval) >= predictableWinValue)
            moves.RemoveRange(1, moves.Count - 1);
        else if (MarkForcingTier(moves, includeProActiveForce: false) is var tier && tier >= 0)
            Keep(moves, FORCING_TIERS[tier]);
        else if (moves.Count > limit)
            moves.RemoveRange(limit, moves.Count - limit);
        return moves;
    }

    /// <summary>The index of the most urgent tier that holds a move, whose moves it marks as forcing; -1 for none.</summary>
    static int MarkForcingTier(List<Move> moves, bool includeProActiveForce)
    {
        for (var tier = 0; tier < FORCING_TIERS.Length - (includeProActiveForce ? 0 : 1); tier++)
        {
            if (!moves.Exists(FORCING_TIERS[tier]))
                continue;
            foreach (var move in moves)
                move.IsForcing |= FORCING_TIERS[tier](move);
            return tier;
        }
        return -1;
    }

    /// <summary>
    /// Ascending, and of equal keys the earlier move first: each move's key is read once, and sorted together with its place,
    /// since the library's sort in place is not stable.
    /// </summary>
    void SortStably(List<Move> moves, Func<Move, float> key)
    {
        if (sortKeys.Length < moves.Count)
            sortKeys = new long[Math.Max(moves.Count, 2 * sortKeys.Length)];
        var keys = sortKeys.AsSpan(0, moves.Count);
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (long)Ordered(key(moves[i])) << 32 | (uint)i;
        keys.Sort(CollectionsMarshal.AsSpan(moves));

        // The bits of a float, turned so that they order as the numbers do; -0 is 0.
        static int Ordered(float value) => BitConverter.SingleToInt32Bits(value + 0f) is var bits && bits < 0 ? bits ^ int.MaxValue : bits;
    }

    /// <summary>In place and in order, without the moves that are not wanted.</summary>
    static void Keep(List<Move> moves, Predicate<Move> isWanted)
    {
        var kept = 0;
        for (var i = 0; i < moves.Count; i++)
        {
            if (isWanted(moves[i]))
                moves[kept++] = moves[i];
        }
        moves.RemoveRange(kept, moves.Count - kept);
    }

    bool HasStoneWithin(int reach, int x, int y)
    {
        var cells = Cells;
        var (top, bottom) = (Math.Max(0, y - reach), Math.Min(matrixSize.Y - 1, y + reach));
        for (var column = Math.Max(0, x - reach); column <= Math.Min(matrixSize.X - 1, x + reach); column++)
        {
            if (cells.Slice(Index(column, top), bottom - top + 1).ContainsAnyExcept(0))
                return true;
        }
        return false;
    }

    Ply BeginPly()
    {
        var ply = plies[moveLog.Count] ??= new();
        ply.Moves.Clear();
        return ply;
    }

    /// <summary>The candidates at one depth of the search: a list and the moves in it, made once and then refilled.</summary>
    sealed class Ply
    {
        public readonly List<Move> Moves = [];
        readonly List<Move> made = [];
        long[] order = [];

        public Move Add(int player, int x, int y)
        {
            if (made.Count == Moves.Count)
                made.Add(new());
            var move = made[Moves.Count];
            (move.Player, move.MatrixPos, move.Eval, move.DistanceToClosestPiece) = (player, new(x, y), 0, Move.FAR);
            (move.CurrPP, move.PrevOP, move.CurrOP, move.IsForcing) = (0, 0, 0, false);
            Moves.Add(move);
            return move;
        }

        /// <summary>Each move draws a random number and the moves are sorted by it; of equal draws the earlier move comes first.</summary>
        public void Shuffle(Random random)
        {
            if (order.Length < Moves.Count)
                order = new long[made.Capacity];
            var keys = order.AsSpan(0, Moves.Count);
            for (var i = 0; i < keys.Length; i++)
                keys[i] = (long)random.Next() << 32 | (uint)i;
            keys.Sort(CollectionsMarshal.AsSpan(Moves));
        }
    }
}
