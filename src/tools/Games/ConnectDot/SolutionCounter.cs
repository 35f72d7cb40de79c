using ConnectDot;

namespace Tools.ConnectDotGame;

/// <summary>
/// Counts the ways to solve a board by the game's own rule: every pair joined by a path that steps from cell to
/// neighbouring cell, never twice through one cell nor through another colour's dot, and every playable cell covered.
/// The search is exhaustive, so a count below the limit is a proof. Each colour grows from both its dots at once; at
/// every step the end with the fewest ways on is moved, and a board where some empty cell could no longer be passed
/// through, or some empty area could no longer be reached by a colour that still has to cross it, is given up.
/// </summary>
public sealed class SolutionCounter
{
    const int WALL = -1;
    const int EMPTY = 0;
    const int NONE = -1;

    readonly int[] board;
    readonly int[] neighbors;
    readonly int[] ends;
    readonly int[] endColorAt;
    readonly bool[] joined;
    /// <summary>Which empty area each empty cell lies in; <see cref="isCrossable"/> says of each area whether some colour can cross it.</summary>
    readonly int[] region;
    readonly int[] stack;
    readonly List<bool> isCrossable = [];
    readonly int colors;
    int found;
    int forcedEnd;
    int forcedCell;
    int limit;
    int steps;
    int budget;

    SolutionCounter(int[,] matrix)
    {
        var (width, height) = (matrix.Size.X, matrix.Size.Y);
        var cells = width * height;
        (board, neighbors, endColorAt, region, stack) = (new int[cells], new int[4 * cells], new int[cells], new int[cells], new int[cells]);
        Array.Fill(endColorAt, NONE);

        Dictionary<int, List<int>> dotsOf = [];
        foreach (var cell in matrix.Size.Cells())
        {
            var (at, code) = (cell.Y * width + cell.X, matrix.At(cell));
            foreach (var (way, step) in PathWeaver.DIRECTIONS.Index())
                neighbors[4 * at + way] = matrix.Size.Contains(cell + step) ? (cell.Y + step.Y) * width + cell.X + step.X : NONE;
            if (!CellCodes.IsPlayable(code))
                board[at] = WALL;
            else if (CellCodes.IsDot(code))
                (dotsOf.TryGetValue(code, out var dots) ? dots : dotsOf[code] = []).Add(at);
        }
        colors = dotsOf.Count;
        Check.That(dotsOf.Values.All(dots => dots.Count == 2), "every colour has exactly two dots");

        (ends, joined) = (new int[2 * colors], new bool[colors]);
        foreach (var (color, dots) in dotsOf.Values.Index())
        {
            foreach (var (side, end) in dots.Index())
                (ends[2 * color + side], board[end], endColorAt[end]) = (end, color + 1, color);
        }
    }

    /// <summary>The solutions, counted up to the limit, unless the search took more steps than the budget.</summary>
    public static Count Of(int[,] matrix, int limit = 2, int budget = int.MaxValue)
    {
        var counter = new SolutionCounter(matrix) { limit = limit, budget = budget };
        counter.Search();
        return new(counter.found, counter.steps, counter.steps <= budget);
    }

    /// <summary>What a search found and what it cost.</summary>
    /// <param name="IsExact">Whether the search ended by itself, so that fewer solutions than the limit is a proof.</param>
    public readonly record struct Count(int Solutions, int Steps, bool IsExact);

    void Search()
    {
        if (found >= limit || ++steps > budget || !IsStillOpen())
            return;

        if (forcedEnd != NONE)
        {
            Move(forcedEnd, forcedCell);
            return;
        }

        var (best, bestMoves) = (NONE, int.MaxValue);
        for (var end = 0; end < ends.Length && bestMoves > 1; end++)
        {
            if (joined[end / 2])
                continue;
            var moves = MovesOf(end);
            if (moves < bestMoves)
                (best, bestMoves) = (end, moves);
        }
        if (best == NONE)
        {
            found++;
            return;
        }

        for (var way = 0; way < 4; way++)
        {
            var to = neighbors[4 * ends[best] + way];
            if (to == ends[best ^ 1] || (to != NONE && board[to] == EMPTY))
                Move(best, to);
        }
    }

    /// <summary>Takes one end a cell further, or onto the other end, searches on, and takes the step back.</summary>
    void Move(int end, int to)
    {
        var (color, from) = (end / 2, ends[end]);
        if (to == ends[end ^ 1])
        {
            Join(color, true);
            Search();
            Join(color, false);
            return;
        }
        (board[to], ends[end], endColorAt[from], endColorAt[to]) = (color + 1, to, NONE, color);
        Search();
        (board[to], ends[end], endColorAt[from], endColorAt[to]) = (EMPTY, from, color, NONE);
    }

    void Join(int color, bool isJoined)
    {
        joined[color] = isJoined;
        endColorAt[ends[2 * color]] = endColorAt[ends[2 * color + 1]] = isJoined ? NONE : color;
    }

    int MovesOf(int end)
    {
        var (from, other, moves) = (ends[end], ends[end ^ 1], 0);
        for (var way = 0; way < 4; way++)
        {
            var to = neighbors[4 * from + way];
            if (to != NONE && (board[to] == EMPTY || to == other))
                moves++;
        }
        return moves;
    }

    /// <summary>False when the board can no longer be finished.</summary>
    bool IsStillOpen()
    {
        // An empty cell is passed through by one colour, so it needs two neighbours that can lead to it in that colour. When
        // it has only two, both are its neighbours on the path, so an end among them has to step onto it.
        forcedEnd = NONE;
        for (var cell = 0; cell < board.Length; cell++)
        {
            if (board[cell] != EMPTY)
                continue;
            var (open, endsNear, isPairNear, nearEnd) = (0, 0, false, NONE);
            for (var way = 0; way < 4; way++)
            {
                var next = neighbors[4 * cell + way];
                if (next == NONE)
                    continue;
                if (board[next] == EMPTY)
                    open++;
                else if (endColorAt[next] != NONE)
                {
                    endsNear++;
                    nearEnd = next;
                    var color = endColorAt[next];
                    isPairNear |= IsNeighborOf(cell, ends[2 * color]) && IsNeighborOf(cell, ends[2 * color + 1]);
                }
            }
            var canBePassed = open switch { >= 2 => true, 1 => endsNear > 0, _ => isPairNear };
            if (!canBePassed)
                return false;
            if (open + endsNear == 2 && endsNear > 0 && forcedEnd == NONE)
            {
                var color = endColorAt[nearEnd];
                (forcedEnd, forcedCell) = (ends[2 * color] == nearEnd ? 2 * color : 2 * color + 1, cell);
            }
        }

        // An empty area is filled by colours that pass through it, so each has to be touched by both ends of one of them.
        Array.Fill(region, NONE);
        isCrossable.Clear();
        for (var cell = 0; cell < board.Length; cell++)
        {
            if (board[cell] == EMPTY && region[cell] == NONE)
                Flood(cell, isCrossable.Count);
        }
        Span<int> touched = stackalloc int[4];
        for (var color = 0; color < colors; color++)
        {
            if (joined[color])
                continue;
            var (first, second) = (ends[2 * color], ends[2 * color + 1]);
            var touches = 0;
            for (var way = 0; way < 4; way++)
            {
                var next = neighbors[4 * first + way];
                if (next != NONE && board[next] == EMPTY)
                    touched[touches++] = region[next];
            }
            var isReachable = false;
            for (var way = 0; way < 4; way++)
            {
                var next = neighbors[4 * second + way];
                if (next == first)
                    isReachable = true;
                else if (next != NONE && board[next] == EMPTY && touched[..touches].Contains(region[next]))
                    (isReachable, isCrossable[region[next]]) = (true, true);
            }
            if (!isReachable)
                return false;
        }
        return !isCrossable.Contains(false);
    }

    bool IsNeighborOf(int cell, int other)
    {
        for (var way = 0; way < 4; way++)
        {
            if (neighbors[4 * cell + way] == other)
                return true;
        }
        return false;
    }

    void Flood(int start, int id)
    {
        isCrossable.Add(false);
        var top = 0;
        (stack[top++], region[start]) = (start, id);
        while (top > 0)
        {
            var cell = stack[--top];
            for (var way = 0; way < 4; way++)
            {
                var next = neighbors[4 * cell + way];
                if (next != NONE && board[next] == EMPTY && region[next] == NONE)
                    (stack[top++], region[next]) = (next, id);
            }
        }
    }
}
