namespace TicTacToe;

/// <summary>
/// Segments of lines, each a list of cell values framed by the opponent's value at both ends. The bot refills one list per use,
/// so finding segments allocates nothing; a segment read from it holds until the list is refilled.
/// </summary>
public sealed class PatternList
{
    /// <summary>A stone's lines and half lines.</summary>
    const int MOST_SEGMENTS = 8;

    readonly int[] starts = new int[MOST_SEGMENTS + 1];
    readonly bool[] isClosedByStones = new bool[MOST_SEGMENTS];
    int[] values = new int[MOST_SEGMENTS * 16];
    bool isFirstEndAStone;

    public int Count { get; private set; }

    public ReadOnlySpan<int> this[int index] => values.AsSpan(starts[index], starts[index + 1] - starts[index]);

    /// <summary>Whether opponent stones, and not the board's edge, end the segment on both sides.</summary>
    public bool IsClosedByStones(int index) => isClosedByStones[index];

    public void Clear() => Count = 0;

    /// <summary>Opens a segment with its sentinel, which stands for an opponent's stone or for the edge.</summary>
    public void Open(int sentinel, bool isStone)
    {
        var start = starts[Count];
        EnsureRoom(start + 1);
        values[start] = sentinel;
        starts[Count + 1] = start + 1;
        isFirstEndAStone = isStone;
    }

    public void Add(int value)
    {
        var end = starts[Count + 1];
        EnsureRoom(end + 1);
        values[end] = value;
        starts[Count + 1] = end + 1;
    }

    /// <summary>Ends the open segment with its second sentinel.</summary>
    public void Close(int sentinel, bool isStone)
    {
        Add(sentinel);
        isClosedByStones[Count] = isFirstEndAStone && isStone;
        Count++;
    }

    void EnsureRoom(int length)
    {
        if (length > values.Length)
            Array.Resize(ref values, 2 * length);
    }
}
