/// <summary>
/// Finds a way to sort a board by pours alone, best first: boards with fewer broken runs and fewer split colours are tried
/// sooner. A board is packed into one 16-bit word per tube, a colour id plus one in each four bits, bottom lowest.
/// </summary>
public static class Solver
{
    public const int CAPACITY = 4;
    public const int DEFAULT_NODE_LIMIT = 400_000;

    const int BITS = 4;
    const int UNIT_MASK = 0xF;

    // Counts the moves made a little, and the disorder left a lot: quick to find, and seldom far from shortest.
    const int DISORDER_WEIGHT = 3;

    /// <summary>The pours that sort the board, each from one tube index to another, or null when none is found.</summary>
    public static List<(int From, int To)>? Solve(IReadOnlyList<IReadOnlyList<int>> tubes, int nodeLimit = DEFAULT_NODE_LIMIT)
    {
        var start = Pack(tubes);
        if (IsSorted(start))
            return [];

        Dictionary<string, (string? Parent, int From, int To, int Moves)> seen = new() { [Key(start)] = (null, -1, -1, 0) };
        Dictionary<string, ushort[]> boards = new() { [Key(start)] = start };
        var queue = new PriorityQueue<string, int>();
        queue.Enqueue(Key(start), 0);
        while (queue.TryDequeue(out var key, out _) && seen.Count < nodeLimit)
        {
            var (board, moves) = (boards[key], seen[key].Moves);
            for (var from = 0; from < board.Length; from++)
            {
                for (var to = 0; to < board.Length; to++)
                {
                    if (!IsUseful(board, from, to))
                        continue;

                    var next = (ushort[])board.Clone();
                    Pour(next, from, to);
                    var nextKey = Key(next);
                    if (seen.ContainsKey(nextKey))
                        continue;

                    seen[nextKey] = (key, from, to, moves + 1);
                    if (IsSorted(next))
                        return PathTo(nextKey, seen);
                    boards[nextKey] = next;
                    queue.Enqueue(nextKey, moves + 1 + DISORDER_WEIGHT * Disorder(next));
                }
            }
        }

        return null;
    }

    /// <summary>Whether every tube is empty or full of one colour.</summary>
    public static bool IsSorted(IReadOnlyList<IReadOnlyList<int>> tubes) => IsSorted(Pack(tubes));

    /// <summary>Whether a pour from one tube into another is allowed: there is water, there is room, and the colours agree.</summary>
    public static bool CanPour(IReadOnlyList<int> from, IReadOnlyList<int> to) =>
        from.Count > 0 && to.Count < CAPACITY && (to.Count == 0 || to[^1] == from[^1]);

    /// <summary>Plays pours on a copy of a board, as the game would.</summary>
    public static List<List<int>> Play(IReadOnlyList<IReadOnlyList<int>> tubes, IEnumerable<(int From, int To)> pours)
    {
        List<List<int>> board = [.. tubes.Select(tube => tube.ToList())];
        foreach (var (from, to) in pours)
        {
            if (!CanPour(board[from], board[to]))
                throw new InvalidOperationException($"The pour {from} > {to} is not allowed.");
            var color = board[from][^1];
            while (board[from].Count > 0 && board[from][^1] == color && board[to].Count < CAPACITY)
            {
                board[to].Add(color);
                board[from].RemoveAt(board[from].Count - 1);
            }
        }

        return board;
    }

    static ushort[] Pack(IReadOnlyList<IReadOnlyList<int>> tubes) =>
        [.. tubes.Select(tube => (ushort)tube.Select((color, i) => (color + 1) << (BITS * i)).Sum())];

    static int Count(ushort tube)
    {
        var count = 0;
        while (count < CAPACITY && ((tube >> (BITS * count)) & UNIT_MASK) != 0)
            count++;
        return count;
    }

    static int Unit(ushort tube, int index) => (tube >> (BITS * index)) & UNIT_MASK;

    static bool IsComplete(ushort tube) => Count(tube) == CAPACITY && RunLength(tube) == CAPACITY;

    static bool IsSorted(ushort[] board) => board.All(tube => tube == 0 || IsComplete(tube));

    /// <summary>How many units of the top colour lie together on top.</summary>
    static int RunLength(ushort tube)
    {
        var count = Count(tube);
        var run = count == 0 ? 0 : 1;
        while (run < count && Unit(tube, count - 1 - run) == Unit(tube, count - 1))
            run++;
        return run;
    }

    /// <summary>Allowed, and not a pour that can only waste time: out of a finished tube, or a whole tube into an empty one.</summary>
    static bool IsUseful(ushort[] board, int from, int to)
    {
        if (from == to)
            return false;
        var (source, target) = (board[from], board[to]);
        var (sourceCount, targetCount) = (Count(source), Count(target));
        if (sourceCount == 0 || targetCount == CAPACITY || IsComplete(source))
            return false;
        if (targetCount == 0)
            return RunLength(source) < sourceCount;
        return Unit(target, targetCount - 1) == Unit(source, sourceCount - 1);
    }

    static void Pour(ushort[] board, int from, int to)
    {
        var color = Unit(board[from], Count(board[from]) - 1);
        while (Count(board[from]) > 0 && Unit(board[from], Count(board[from]) - 1) == color && Count(board[to]) < CAPACITY)
        {
            var (sourceCount, targetCount) = (Count(board[from]), Count(board[to]));
            board[from] = (ushort)(board[from] & ~(UNIT_MASK << (BITS * (sourceCount - 1))));
            board[to] = (ushort)(board[to] | (color << (BITS * targetCount)));
        }
    }

    /// <summary>Broken runs inside tubes, and colours spread over more than one tube.</summary>
    static int Disorder(ushort[] board)
    {
        var (breaks, spread) = (0, 0);
        Span<int> tubesOf = stackalloc int[UNIT_MASK + 1];
        foreach (var tube in board)
        {
            var count = Count(tube);
            var colorsHere = 0;
            for (var i = 0; i < count; i++)
            {
                if (i > 0 && Unit(tube, i) != Unit(tube, i - 1))
                    breaks++;
                var bit = 1 << Unit(tube, i);
                if ((colorsHere & bit) == 0)
                    tubesOf[Unit(tube, i)]++;
                colorsHere |= bit;
            }
        }

        foreach (var tubes in tubesOf)
            spread += Math.Max(0, tubes - 1);
        return breaks + spread;
    }

    // Tubes in any order are the same board.
    static string Key(ushort[] board)
    {
        var sorted = (ushort[])board.Clone();
        Array.Sort(sorted);
        return new string([.. sorted.Select(tube => (char)tube)]);
    }

    static List<(int From, int To)> PathTo(string key, Dictionary<string, (string? Parent, int From, int To, int Moves)> seen)
    {
        List<(int From, int To)> path = [];
        for (var step = seen[key]; step.Parent is not null; step = seen[step.Parent])
            path.Add((step.From, step.To));
        path.Reverse();
        return path;
    }
}
