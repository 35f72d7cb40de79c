using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TicTacToe;

// The bot's own grid, its table of threat classes, and how a side's segments are found and classified.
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

    /// <summary>
    /// A key drawn uniformly from [0, 2^63). Not a single-precision number scaled up: its 24 bits would leave every key's low 39
    /// bits 0, so that unrelated positions of one search would share keys and take each other's values.
    /// </summary>
    long RandomKey() => random.NextInt64();
}
