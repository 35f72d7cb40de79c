using System.Runtime.CompilerServices;

namespace TicTacToe;

/// <summary>The hash keys of an X and of an O on one cell.</summary>
public readonly record struct EncodeSquare(long first, long second);

/// <summary>
/// The bot's own copy of the board. It counts each side's segments by class, stone by stone: every line is a word of bits for
/// each side, so that a stone costs a few shifts and look-ups on its four lines.
/// </summary>
public sealed class BotGrid
{
    public readonly Vector2Int matrixSize;
    public readonly int[,] binMatrix;
    public readonly PatternTable table;

    /// <summary>The game's moves, followed by a search's trial moves.</summary>
    public readonly List<Move> moveLog;

    /// <summary>Segments per row of the table, less those of the empty grid; so the last row's count is mostly negative.</summary>
    int[] patternAmountMaxPlayer = [], patternAmountMinPlayer = [];

    readonly bool isBlockade;
    readonly EncodeSquare[,] encodeBoard;

    /// <summary>Four to a cell.</summary>
    readonly Seat[] seats;

    /// <summary>By line. The rows of the grid come first.</summary>
    readonly int[] maxStones;

    readonly int[] minStones;
    long hashKey;

    public BotGrid(Vector2Int size, PatternTable table, RuleSet ruleSet, Random random)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(size.X, size.Y), PatternTable.MAX_SEGMENT, nameof(size));
        (matrixSize, this.table, isBlockade) = (size, table, ruleSet == RuleSet.Blockade);
        (binMatrix, encodeBoard, moveLog) = (new int[size.X, size.Y], new EncodeSquare[size.X, size.Y], new(size.X * size.Y));
        ResetPatternAmounts();
        foreach (var cell in size.Cells())
            encodeBoard.At(cell) = new(random.NextInt64(), random.NextInt64());

        var lines = binMatrix.Lines().ToList();
        (maxStones, minStones) = (new int[lines.Count], new int[lines.Count]);
        seats =
        [
            .. lines.SelectMany((cells, line) => cells.Select((cell, place) => (cell, Seat: new Seat(line, place, cells.Count))))
                .OrderBy(seated => FirstSeatOf(seated.cell)).Select(seated => seated.Seat),
        ];
    }

    BotGrid(BotGrid other)
    {
        (matrixSize, table, isBlockade) = (other.matrixSize, other.table, other.isBlockade);
        (encodeBoard, seats, hashKey) = (other.encodeBoard, other.seats, other.hashKey);
        (binMatrix, moveLog) = ((int[,])other.binMatrix.Clone(), other.moveLog.ConvertAll(move => move.Copy()));
        (patternAmountMaxPlayer, patternAmountMinPlayer) = ([.. other.patternAmountMaxPlayer], [.. other.patternAmountMinPlayer]);
        (maxStones, minStones) = ([.. other.maxStones], [.. other.minStones]);
    }

    /// <summary>The same position, for another thread to work on.</summary>
    public BotGrid Copy() => new(this);

    public int[] GetPatternAmount(int player) => player == 1 ? patternAmountMaxPlayer : patternAmountMinPlayer;

    /// <summary>The keys of all stones, XORed.</summary>
    public long GenerateHashKey() => hashKey;

    public void MakeMoveInSelfMatrix(Move move)
    {
        Change(move, sign: 1);
        moveLog.Add(move);
    }

    public void UndoMoveInSelfMatrix(Move move)
    {
        Change(move, sign: -1);
        moveLog.RemoveAt(moveLog.Count - 1);
    }

    /// <summary>1 or 2 cells, counting diagonals, or <see cref="Move.FAR"/>.</summary>
    public int DistanceToClosestPiece(int x, int y) => HasStoneWithin(1, x, y) ? 1 : HasStoneWithin(2, x, y) ? 2 : Move.FAR;

    /// <summary>The stretch around a seat that is free of the blockers: its first place, and the one after its last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int From, int To) FreeStretch(Seat seat, int blockers) => (
        32 - int.LeadingZeroCount(blockers & (1 << seat.Place) - 1),
        int.TrailingZeroCount((blockers | 1 << seat.LineLength) & -2 << seat.Place));

    /// <summary>The counts of the empty grid, which are all 0; so only for a grid without stones.</summary>
    public void ResetPatternAmounts() =>
        (patternAmountMaxPlayer, patternAmountMinPlayer) = (new int[table.patternInfors.Length], new int[table.patternInfors.Length]);

    int FirstSeatOf(Vector2Int cell) => (cell.X * matrixSize.Y + cell.Y) * Utilities.AXES;

    bool HasStoneWithin(int reach, int x, int y)
    {
        var stones = 0;
        for (var row = Math.Max(0, y - reach); row <= Math.Min(matrixSize.Y - 1, y + reach); row++)
            stones |= maxStones[row] | minStones[row];
        return (stones << reach >> x & (2 << 2 * reach) - 1) != 0;
    }

    /// <summary>A stone strengthens its own side's four segments and cuts the opponent's in two; taking it back does the reverse.</summary>
    void Change(Move move, int sign)
    {
        var (cell, player) = (move.MatrixPos, move.Player);
        if (!matrixSize.Contains(cell))
            return;

        binMatrix[cell.X, cell.Y] = sign > 0 ? player : 0;
        hashKey ^= player == 1 ? encodeBoard[cell.X, cell.Y].first : encodeBoard[cell.X, cell.Y].second;
        var (ownLines, foeLines) = player == 1 ? (maxStones, minStones) : (minStones, maxStones);
        var (ownAmount, foeAmount) = (GetPatternAmount(player), GetPatternAmount(-player));
        foreach (var seat in seats.AsSpan(FirstSeatOf(cell), Utilities.AXES))
        {
            var stone = 1 << seat.Place;
            var (own, foe) = (ownLines[seat.Line] & ~stone, foeLines[seat.Line]);
            ownLines[seat.Line] ^= stone;

            var (from, to) = FreeStretch(seat, blockers: foe);
            ownAmount[RowOf(own, from, to, seat)] -= sign;
            ownAmount[RowOf(own | stone, from, to, seat)] += sign;

            (from, to) = FreeStretch(seat, blockers: own);
            foeAmount[RowOf(foe, from, to, seat)] -= sign;
            foeAmount[RowOf(foe, from, seat.Place, seat)] += sign;
            foeAmount[RowOf(foe, seat.Place + 1, to, seat)] += sign;
        }
    }

    /// <summary>A run that the blockade has closed in is dead. Taken for a win, it would end every later search at its root.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int RowOf(int line, int from, int to, Seat seat)
    {
        var full = (1 << to - from) - 1;
        var stones = line >> from & full;
        return isBlockade && stones == full && from > 0 && to < seat.LineLength ? table.LastRow : table.RowOf(stones, to - from);
    }

    /// <summary>Where a cell lies on one of its lines.</summary>
    readonly record struct Seat(int Line, int Place, int LineLength);
}
