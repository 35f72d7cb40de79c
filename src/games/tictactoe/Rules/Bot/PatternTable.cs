namespace TicTacToe;

/// <summary>The names of the four most urgent priorities. Weaker patterns have higher numbers.</summary>
public enum Priority { Absolutely, UnstoppableThreat, StrongThreat, WeakThreat }

/// <summary>One class of threat: how urgent it is, what each segment of it is worth, and what it is worth in a double threat.</summary>
public readonly record struct PatternInfor(int priority, float singleValue, float multiValue);

/// <summary>
/// The classes of threat for one length of winning run, the strongest first, and the class of every segment. A segment is a
/// stretch of a line that holds only one side's stones and empty cells, written with the opponent's value at both ends.
/// </summary>
public sealed class PatternTable
{
    public const int MIN_CP = 3;
    public const int MAX_SEGMENT = 12;

    // The rows with a meaning of their own. A "near" window lacks one stone and a "far" one two.
    public const int COMPLETE = 0;
    public const int OPEN_NEAR = 1;
    public const int BLOCKED_NEAR = 2;
    public const int OPEN_SPLIT_NEAR = 3;
    public const int BLOCKED_SPLIT_NEAR = 4;
    public const int OPEN_FAR = 5;
    public const int OPEN_SPLIT_FAR = 6;

    const float FIRST_WEAK_VALUE = 32;

    static readonly PatternInfor[] THREATS =
        [new(0, 100_000, 0), new(1, 10_000, 0), new(2, 80, 8000), new(2, 80, 7500), new(2, 75, 7000), new(3, 70, 5000), new(3, 65, 4000)];

    public readonly int currentCP;
    public readonly PatternInfor[] patternInfors;

    /// <summary>Indexed by a segment's stones as bits, under one more bit that marks its length.</summary>
    readonly byte[] rowOfSegment = new byte[2 << MAX_SEGMENT];

    public PatternTable(int CP)
    {
        // The two weakest rows are worth nothing.
        var weak = Enumerable.Range(0, CP - 1)
            .Select(i => new PatternInfor((int)Priority.WeakThreat + 1 + i, i < CP - 3 ? FIRST_WEAK_VALUE / (1 << i) : 0, 0));
        (currentCP, patternInfors) = (CP, [.. THREATS, .. weak]);

        Span<int> segment = stackalloc int[MAX_SEGMENT + 2];
        for (var index = 1; index < rowOfSegment.Length; index++)
        {
            var length = BitOperations.Log2((uint)index);
            for (var i = 0; i < length; i++)
                segment[1 + i] = index >> i & 1;
            segment[0] = segment[length + 1] = -1;
            rowOfSegment[index] = (byte)NumberizePattern(segment[..(length + 2)], 1);
        }
    }

    public int LastRow => patternInfors.Length - 1;

    /// <summary>What <see cref="NumberizePattern"/> answers for a segment given as bits, looked up.</summary>
    public int RowOf(int stones, int length) => rowOfSegment[1 << length | stones];

    /// <summary>The row of a segment: that of its strongest window.</summary>
    public int NumberizePattern(ReadOnlySpan<int> pattern, int player)
    {
        var row = LastRow;
        for (var (start, end) = (1, 1 + currentCP); end < pattern.Length; start++, end++)
        {
            var (block1, block2) = (pattern[start - 1] == -player, pattern[end] == -player);
            row = Math.Min(row, NumberizeNormalizedPattern(pattern[start..end], player, block1, block2));
        }
        return row;
    }

    /// <summary>The row of one window, given whether the cells just before and after it are closed. It may lie past the table.</summary>
    public int NumberizeNormalizedPattern(ReadOnlySpan<int> pattern, int player, bool block1, bool block2)
    {
        if (pattern[0] == -player || pattern[^1] == -player)
            return patternInfors.Length;

        var isBlocked = (block1 && (block2 || pattern[0] == player)) || (block2 && pattern[^1] == player);
        var count = pattern.Count(player);
        var gaps = count == 0 ? 0 : pattern.LastIndexOf(player) - pattern.IndexOf(player) + 1 - count;
        return (missing: currentCP - count, isBlocked, gaps) switch
        {
            (0, _, _) => COMPLETE,
            (1, false, 0) => OPEN_NEAR,
            (1, true, 0) => BLOCKED_NEAR,
            (1, false, _) => OPEN_SPLIT_NEAR,
            (1, true, _) => BLOCKED_SPLIT_NEAR,
            (2, false, 0) => OPEN_FAR,
            (2, false, 1) => OPEN_SPLIT_FAR,
            var (missing, _, _) => OPEN_FAR + missing + (isBlocked ? 1 : 0) + (gaps > 1 ? 1 : 0),
        };
    }
}
