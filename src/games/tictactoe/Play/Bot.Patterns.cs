using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TicTacToe;

// The bot's own grid, its table of threat classes, and the counts of each side's segments per class, kept stone by stone.
public sealed partial class Bot
{
    const int MIN_CP = 3;
    const int AXES = 4;

    /// <summary><see cref="Utilities.Directions"/> as plain steps; the first four are the axes.</summary>
    static readonly (int X, int Y)[] STEPS = [.. Utilities.Directions.Select(direction => (direction.X, direction.Y))];

    /// <summary>The worth of the first weak row; each weaker one is worth half the one before, and the two weakest nothing.</summary>
    const float FIRST_WEAK_VALUE = 32;

    /// <summary>The rows with a name or a role of their own. A "near" window lacks one stone and a "far" one two.</summary>
    const int COMPLETE = 0, OPEN_NEAR = 1, BLOCKED_NEAR = 2, OPEN_SPLIT_NEAR = 3, BLOCKED_SPLIT_NEAR = 4, OPEN_FAR = 5, OPEN_SPLIT_FAR = 6;

    static readonly PatternInfor[] STRONG_PATTERNS =
    [
        new(0, 100_000, 0), new(1, 10_000, 0), new(2, 80, 8000), new(2, 80, 7500), new(2, 75, 7000), new(3, 70, 5000), new(3, 65, 4000),
    ];

    /// <summary>0, 1 or -1 per cell, x first; also the search's scratch.</summary>
    public int[,] binMatrix = new int[0, 0];

    public Vector2Int matrixSize;

    /// <summary>The classes of threat, the strongest first; CP + 6 rows.</summary>
    public PatternInfor[] patternInfors = [];

    /// <summary>The number of stones in a row that the table was made for.</summary>
    public int currentCP;

    /// <summary>X's segments per row, counted from the empty grid, so the last row's count is mostly negative.</summary>
    public List<int> patternAmountMaxPlayer = [];

    /// <summary>O's segments per row, counted from the empty grid.</summary>
    public List<int> patternAmountMinPlayer = [];

    /// <summary>The game's moves, followed by the search's trial moves.</summary>
    public readonly List<Move> moveLog = [];

    public const int absoluteWinValue = 999_999;

    /// <summary>From this magnitude on, a position is decided.</summary>
    public const int predictableWinValue = 300_000;

    int evalutedPosition;
    RuleSet ruleSet;
    readonly PatternList segments = new();
    byte[] rowOfSegment = [];

    /// <summary>Per cell, how many cells lie behind it on each axis up to the edge, then how many lie ahead.</summary>
    int[] reachOfCell = [];

    /// <summary>The step from a cell to the next one ahead on each axis, in <see cref="Cells"/>.</summary>
    readonly int[] stepOfAxis = new int[AXES];

    /// <summary>The most changes a stone makes to the counts: on each axis, for each side, one segment away and two at most added.</summary>
    const int MOST_CHANGES = 2 * AXES * 3;

    const int NOT_RECORDING = -1;

    /// <summary>
    /// For each stone of the log, by its place in it, the changes its placing made to the counts: a row, the side and whether
    /// it was added. Taking the last stone back gives them back instead of walking its lines again.
    /// </summary>
    int[] changesOfStone = [];

    int[] changeCount = [];
    Move?[] stoneOfChanges = [];
    int recordingSlot = NOT_RECORDING;
    (int CP, int Longest) rowOfSegmentFor;

    int LastRow => patternInfors.Length - 1;

    /// <summary>An empty grid of the board's size.</summary>
    public void InitBoardData() => InitBoardData(board.MatrixSize, board.ruleSet);

    /// <summary>An empty grid of that size, for a bot with no board, as the tools use it.</summary>
    public void InitBoardData(Vector2Int size, RuleSet rules)
    {
        StopThinking();
        ruleSet = rules;
        if (matrixSize != size)
        {
            matrixSize = size;
            (binMatrix, encodeBoard) = (new int[size.X, size.Y], new EncodeSquare[size.X, size.Y]);
            foreach (var (x, y) in size.Cells())
                encodeBoard[x, y] = new(RandomKey(), RandomKey());
            plies = new Ply?[binMatrix.Length + 2];
            (changesOfStone, stoneOfChanges, changeCount) = (new int[(binMatrix.Length + 2) * MOST_CHANGES], new Move?[binMatrix.Length + 2], new int[binMatrix.Length + 2]);
            MeasureReaches();
            segments.Reserve(Math.Max(size.X, size.Y));
        }

        Array.Clear(binMatrix);
        Array.Clear(stoneOfChanges);
        evalutedPosition = 0;
        moveLog.Clear();
        hashTable.Clear();
    }

    public void InitPatternInfors(int CP)
    {
        if (CP < MIN_CP)
        {
            Log.Warning("ConsecutivePiecesToWin is unacceptable!");
            return;
        }
        if (CP == currentCP)
            return;

        currentCP = CP;
        patternInfors = new PatternInfor[CP + 6];
        STRONG_PATTERNS.CopyTo(patternInfors, 0);
        for (var row = STRONG_PATTERNS.Length; row < patternInfors.Length; row++)
            patternInfors[row] = new(row - 3, FIRST_WEAK_VALUE * MathF.Pow(0.5f, row - STRONG_PATTERNS.Length), 0);
        patternInfors[^1] = patternInfors[^1] with { singleValue = 0 };
        patternInfors[^2] = patternInfors[^2] with { singleValue = 0 };
    }

    public void ResetPatternAmounts()
    {
        Array.Clear(stoneOfChanges);
        patternAmountMaxPlayer = [.. new int[patternInfors.Length]];
        patternAmountMinPlayer = [.. new int[patternInfors.Length]];
    }

    public List<int> GetPatternAmount(int player) => player == 1 ? patternAmountMaxPlayer : patternAmountMinPlayer;

    public void MakeMoveInSelfMatrix(Move move)
    {
        var slot = moveLog.Count;
        (changeCount[slot], recordingSlot) = (0, slot);
        CountPlacedStone(move, 1);
        CountPlacedStone(move, -1);
        (stoneOfChanges[slot], recordingSlot) = (move, NOT_RECORDING);
        moveLog.Add(move);
    }

    /// <summary>Gives back the changes that placing the stone made to the counts, or else works them out again.</summary>
    public void UndoMoveInSelfMatrix(Move move)
    {
        var slot = moveLog.Count - 1;
        if (slot >= 0 && stoneOfChanges[slot] == move && matrixSize.Contains(move.MatrixPos))
        {
            var max = CollectionsMarshal.AsSpan(patternAmountMaxPlayer);
            var min = CollectionsMarshal.AsSpan(patternAmountMinPlayer);
            foreach (var change in changesOfStone.AsSpan(slot * MOST_CHANGES, changeCount[slot]))
                ((change >> 1 & 1) == 0 ? max : min)[change >> 2] -= (change & 1) == 0 ? -1 : 1;
            binMatrix[move.MatrixPos.X, move.MatrixPos.Y] = 0;
        }
        else
        {
            CountTakenStone(move, 1);
            CountTakenStone(move, -1);
        }
        stoneOfChanges[Math.Max(0, slot)] = null;
        moveLog.RemoveAt(slot);
    }

    /// <summary>The player's segment through a cell on each of the four axes. The list is the bot's, refilled by the next call.</summary>
    public PatternList FindSelfPatternsInPosition(Vector2Int pos, int player)
    {
        segments.Clear();
        ReadOnlySpan<int> cells = Cells;
        var (width, height, at) = (matrixSize.X, matrixSize.Y, Index(pos.X, pos.Y));
        for (var axis = 0; axis < AXES; axis++)
        {
            var (dx, dy) = STEPS[axis];
            var step = dx * height + dy;
            var (x, y, index) = (pos.X, pos.Y, at);
            while ((uint)(x - dx) < (uint)width && (uint)(y - dy) < (uint)height && cells[index - step] != -player)
                (x, y, index) = (x - dx, y - dy, index - step);

            // Up to the cell the way is known to be free; beyond it, it runs to the opponent's first stone or the edge.
            var segment = segments.Room;
            var length = 0;
            segment[length++] = -player;
            for (; index != at; index += step)
                segment[length++] = cells[index];
            segment[length++] = cells[at];
            for ((x, y, index) = (pos.X + dx, pos.Y + dy, at + step); (uint)x < (uint)width && (uint)y < (uint)height && cells[index] != -player; (x, y, index) = (x + dx, y + dy, index + step))
                segment[length++] = cells[index];
            segment[length++] = -player;
            segments.Commit(length);
        }
        return segments;
    }

    /// <summary>The eight halves that an opponent's stone on a cell cuts the player's lines into. Refilled by the next call.</summary>
    public PatternList FindOpponentPatternsInPosition(Vector2Int pos, int opponent)
    {
        segments.Clear();
        ReadOnlySpan<int> cells = Cells;
        var (width, height) = (matrixSize.X, matrixSize.Y);
        foreach (var (dx, dy) in STEPS)
        {
            var step = dx * height + dy;
            var segment = segments.Room;
            var length = 0;
            segment[length++] = -opponent;
            var (x, y, index) = (pos.X + dx, pos.Y + dy, Index(pos.X + dx, pos.Y + dy));
            for (; (uint)x < (uint)width && (uint)y < (uint)height && cells[index] != -opponent; (x, y, index) = (x + dx, y + dy, index + step))
                segment[length++] = cells[index];
            segment[length++] = -opponent;
            segments.Commit(length);
        }
        return segments;
    }

    /// <summary>The row of a segment: that of its strongest window, and the last row for one too short to hold a win.</summary>
    public int NumberizePattern(ReadOnlySpan<int> pattern, int player)
    {
        var row = LastRow;
        if (pattern.Length < currentCP + 2)
            return row;

        // No window is classed above row 0, so the slide may stop there.
        for (var i = currentCP - 1; i < pattern.Length && row > COMPLETE; i++)
        {
            var block1 = i - currentCP >= 0 && pattern[i - currentCP] == -player;
            var block2 = i + 1 < pattern.Length && pattern[i + 1] == -player;
            row = Math.Min(row, NumberizeNormalizedPattern(pattern.Slice(i + 1 - currentCP, currentCP), player, block1, block2));
        }
        return row;
    }

    /// <summary>The row of one window, given whether the entries just before and after it close it. It may lie past the table.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int NumberizeNormalizedPattern(ReadOnlySpan<int> pattern, int player, bool block1, bool block2)
    {
        if (pattern[0] == -player || pattern[^1] == -player)
            return patternInfors.Length;

        var blocked = false;
        if (block1)
            blocked = pattern[0] == player || block2;
        if (block2)
            blocked = blocked || pattern[^1] == player;

        var (count, first, last, i) = (0, -1, -1, 0);
        foreach (var value in pattern)
        {
            if (value == player)
            {
                count++;
                last = i;
                if (first < 0)
                    first = i;
            }
            i++;
        }
        var gaps = count == 0 ? 0 : last - first + 1 - count;

        if (count == currentCP)
            return COMPLETE;
        if (count == currentCP - 1)
            return blocked && gaps > 0 ? BLOCKED_SPLIT_NEAR : gaps > 0 ? OPEN_SPLIT_NEAR : !blocked ? OPEN_NEAR : BLOCKED_NEAR;
        if (!blocked && count == currentCP - 2 && gaps <= 1)
            return gaps == 0 ? OPEN_FAR : OPEN_SPLIT_FAR;
        return currentCP - count + 5 + (blocked ? 1 : 0) + (gaps > 1 ? 1 : 0);
    }

    /// <summary>Never sees a draw coming; it only logs how many lines there are to look at.</summary>
    public bool DetectDrawPosition()
    {
        List<List<int>> lines = [];
        foreach (var (dx, dy) in Utilities.Directions.Skip(AXES))
        {
            foreach (var (x, y) in matrixSize.Cells())
            {
                if (matrixSize.Contains(new(x - dx, y - dy)))
                    continue;
                List<int> line = [];
                for (var cell = new Vector2Int(x, y); matrixSize.Contains(cell); cell += new Vector2Int(dx, dy))
                    line.Add(binMatrix[cell.X, cell.Y]);
                lines.Add(line);
            }
        }
        Log.Info($"{lines.Count}");
        return false;
    }

    /// <summary>The grid as one row of cells, x major, to walk lines without the cost of two indices.</summary>
    Span<int> Cells => MemoryMarshal.CreateSpan(ref Unsafe.As<byte, int>(ref MemoryMarshal.GetArrayDataReference(binMatrix)), binMatrix.Length);

    int Index(int x, int y) => x * matrixSize.Y + y;
    /// <summary>A stone of side m placed on a cell: side s's segments through it before, then after.</summary>
    void CountPlacedStone(Move move, int side)
    {
        var (cell, player) = (move.MatrixPos, move.Player);
        if (!matrixSize.Contains(cell))
            return;

        binMatrix[cell.X, cell.Y] = 0;
        CountAcross(Index(cell.X, cell.Y), player, side, change: 1);
        binMatrix[cell.X, cell.Y] = player;
    }

    /// <summary>The reverse of <see cref="CountPlacedStone"/>.</summary>
    void CountTakenStone(Move move, int side)
    {
        var (cell, player) = (move.MatrixPos, move.Player);
        if (!matrixSize.Contains(cell))
            return;

        binMatrix[cell.X, cell.Y] = 0;
        CountAcross(Index(cell.X, cell.Y), player, side, change: -1);
    }

    /// <summary>
    /// Side s's counts as a stone of side m comes onto an empty cell (change 1) or leaves it (change -1), axis by axis. The
    /// segment of s through the empty cell is walked once: it is the segment taken away, and what the stone makes of it is the
    /// segment added — the same stretch with the stone in it when s is m, or else the two halves the stone cuts it into, which
    /// are the half segments beside the stone. Segments are classified by looking them up, as they are walked.
    /// </summary>
    void CountAcross(int at, int player, int side, int change)
    {
        var amount = CollectionsMarshal.AsSpan(GetPatternAmount(side));
        var rows = RowOfSegment;
        ReadOnlySpan<int> cells = Cells;
        var reach = reachOfCell.AsSpan(at * 2 * AXES, 2 * AXES);
        var (blocker, isBlockade) = (-side, ruleSet == RuleSet.Blockade);
        for (var axis = 0; axis < AXES; axis++)
        {
            var step = stepOfAxis[axis];

            // Behind the cell, nearest first, so the bits come out in line order; then ahead of it.
            var (behind, behindBits, isBehindClosed) = (0, 0, false);
            for (int index = at - step, left = reach[axis]; left > 0; index -= step, left--)
            {
                var value = cells[index];
                if (value == blocker)
                {
                    isBehindClosed = true;
                    break;
                }
                behindBits |= (value & 1) << behind++;
            }
            var (ahead, aheadBits, isAheadClosed) = (0, 0, false);
            for (int index = at + step, left = reach[AXES + axis]; left > 0; index += step, left--)
            {
                var value = cells[index];
                if (value == blocker)
                {
                    isAheadClosed = true;
                    break;
                }
                aheadBits = aheadBits << 1 | (value & 1);
                ahead++;
            }

            var length = behind + 1 + ahead;
            var empty = 1 << length | behindBits << (ahead + 1) | aheadBits;
            Count(amount, RowOf(rows, empty, length, isBehindClosed && isAheadClosed, isBlockade), side, -change);
            if (side == player)
            {
                var taken = empty | 1 << ahead;
                Count(amount, RowOf(rows, taken, length, isBehindClosed && isAheadClosed, isBlockade), side, change);
            }
            else
            {
                Count(amount, RowOf(rows, 1 << behind | behindBits, behind, isBehindClosed, isBlockade), side, change);
                Count(amount, RowOf(rows, 1 << ahead | aheadBits, ahead, isAheadClosed, isBlockade), side, change);
            }
        }
    }

    /// <summary>One change to a side's count of a row, noted for the stone being placed so that taking it back can undo it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Count(Span<int> amount, int row, int side, int change)
    {
        amount[row] += change;
        if (recordingSlot != NOT_RECORDING)
            changesOfStone[recordingSlot * MOST_CHANGES + changeCount[recordingSlot]++] = row << 2 | (side == 1 ? 0 : 2) | (change > 0 ? 1 : 0);
    }

    /// <summary>The row of a segment given by its key, of that many cells, and whether stones close it at both ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int RowOf(ReadOnlySpan<byte> rows, int key, int length, bool isClosedByStones, bool isBlockade) =>
        isBlockade && isClosedByStones && length > 0 && key == (2 << length) - 1 ? LastRow : rows[key];

    /// <summary>
    /// What <see cref="NumberizePattern"/> gives for every segment that fits on the grid, worked out once per table and grid:
    /// the counts classify segments by looking them up. A segment's key is its stones as bits, under one bit that marks its length.
    /// </summary>
    ReadOnlySpan<byte> RowOfSegment
    {
        get
        {
            var longest = Math.Max(matrixSize.X, matrixSize.Y);
            if (rowOfSegmentFor != (currentCP, longest))
            {
                rowOfSegment = new byte[2 << longest];
                Span<int> segment = stackalloc int[longest + 2];
                for (var length = 0; length <= longest; length++)
                {
                    for (var stones = 0; stones < 1 << length; stones++)
                    {
                        segment[0] = segment[length + 1] = -1;
                        for (var i = 0; i < length; i++)
                            segment[1 + i] = stones >> (length - 1 - i) & 1;
                        rowOfSegment[1 << length | stones] = (byte)NumberizePattern(segment[..(length + 2)], 1);
                    }
                }
                rowOfSegmentFor = (currentCP, longest);
            }
            return rowOfSegment;
        }
    }


    void MeasureReaches()
    {
        reachOfCell = new int[binMatrix.Length * 2 * AXES];
        for (var axis = 0; axis < AXES; axis++)
        {
            var (dx, dy) = STEPS[axis];
            stepOfAxis[axis] = dx * matrixSize.Y + dy;
            foreach (var (x, y) in matrixSize.Cells())
            {
                var at = Index(x, y) * 2 * AXES;
                for (var k = 1; matrixSize.Contains(new(x - k * dx, y - k * dy)); k++)
                    reachOfCell[at + axis] = k;
                for (var k = 1; matrixSize.Contains(new(x + k * dx, y + k * dy)); k++)
                    reachOfCell[at + AXES + axis] = k;
            }
        }
    }

    /// <summary>
    /// A key drawn uniformly from [0, 2^63). Not a single-precision number scaled up: its 24 bits would leave every key's low 39
    /// bits 0, so that a second's search would meet hundreds of unrelated positions under one key and take their values.
    /// </summary>
    long RandomKey() => random.NextInt64();
}
