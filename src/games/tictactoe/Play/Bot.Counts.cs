using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TicTacToe;

// The counts of each side's segments per class, kept stone by stone as stones are placed and taken back.
public sealed partial class Bot
{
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

    byte[] rowOfSegment = [];
    (int CP, int Longest) rowOfSegmentFor;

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

    /// <summary>
    /// The row of a segment given by its key, of that many cells, and whether stones close it at both ends. Under Blockade a
    /// full run shut in by the opponent at both ends is no win, so it is counted in the last row: read as a win it would end
    /// every search at once with nothing to play, and the bot would never move again.
    /// </summary>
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
}
