namespace TicTacToe;

/// <summary>
/// Segments of lines, each a list of cell values framed by the opponent's value at both ends. The bot refills one list per use,
/// so finding segments allocates nothing; a segment read from it holds until the list is refilled.
/// </summary>
public sealed class PatternList
{
    /// <summary>A stone's lines and half lines.</summary>
    const int MOST_SEGMENTS = 8;

    /// <summary>The sentinels of a segment.</summary>
    const int ENDS = 2;

    readonly int[] starts = new int[MOST_SEGMENTS + 1];
    int[] values = [];
    int end;

    public int Count { get; private set; }

    public ReadOnlySpan<int> this[int index] => values.AsSpan(starts[index], starts[index + 1] - starts[index]);

    /// <summary>Room for the segments of a grid whose longest line has this many cells.</summary>
    public void Reserve(int longestLine)
    {
        if (values.Length < MOST_SEGMENTS * (longestLine + ENDS))
            values = new int[MOST_SEGMENTS * (longestLine + ENDS)];
    }

    public void Clear() => (Count, end) = (0, 0);

    /// <summary>Where the next segment goes: its values, written in place and then added by <see cref="Commit"/>.</summary>
    public Span<int> Room => values.AsSpan(end);

    /// <summary>Adds the segment of that many values written at the start of <see cref="Room"/>.</summary>
    public void Commit(int length)
    {
        end += length;
        starts[++Count] = end;
    }
}
