using System.Diagnostics;

namespace TicTacToe;

/// <summary>One alpha-beta search that deepens pass by pass until its time is up. It works on a copy of the grid.</summary>
public sealed class BotSearch
{
    const int LAST_PASS = 10;

    /// <summary>Bounds the table's memory. The early passes, whose values order the moves near the root, always fit.</summary>
    const int MAX_HASHED = 150_000;

    readonly BotGrid grid;
    readonly BotSettings settings;
    readonly Evaluator evaluator;
    readonly MoveGenerator generator;
    readonly Dictionary<long, HashValue> hashTable;
    readonly List<Move> evaluatingMoves = [];
    List<Move> evaluatedMoves = [];
    Move? bestMove;
    Move? bestMoveSoFar;
    bool isUsingReoderAndCutOff;
    int depth;
    long timeStartThinking;
    long timeStopThinking = long.MaxValue;
    CancellationToken cancellation;

    /// <param name="hashTable">That of a search that is over, to spare growing a new one.</param>
    public BotSearch(BotGrid position, BotSettings settings, Random random, Dictionary<long, HashValue>? hashTable = null)
    {
        (grid, this.settings, this.hashTable) = (position.Copy(), settings, hashTable ?? []);
        evaluator = new(grid);
        generator = new(grid, evaluator, this.hashTable, random);
    }

    public Dictionary<long, HashValue> HashTable => hashTable;

    /// <summary>The depth of the pass under way. The result is that of the pass before it.</summary>
    public int MaxDepth { get => depth; set => depth = value; }

    /// <summary>Null until a pass has been adopted.</summary>
    public Move? BestMove => bestMove;

    /// <summary>The root moves of the adopted pass, with their searched values.</summary>
    public IReadOnlyList<Move> EvaluatedMoves => evaluatedMoves;

    public int EvalutedPositions => evaluator.EvalutedPositions;

    /// <summary>Stands for the last move of an empty board: off the grid, and X's turn.</summary>
    static Move NoMove => new(-1, -2, -2);

    /// <summary>Takes the whole thinking time, unless it is cancelled.</summary>
    public BotSearch DecidingMove(Move? lastMove, bool isHint, CancellationToken cancellation = default)
    {
        hashTable.Clear();
        (this.cancellation, isUsingReoderAndCutOff) = (cancellation, isHint || settings.difficulty == GameDifficulty.Hard);
        timeStartThinking = Stopwatch.GetTimestamp();
        timeStopThinking = timeStartThinking + settings.thinkingDurationInMilliseconds * Stopwatch.Frequency / 1000;

        var (root, value) = (lastMove?.Copy(), 0f);
        for (depth = 0; depth < LAST_PASS && !IsOutOfTime();)
        {
            (depth, evaluatedMoves, bestMove) = (depth + 1, [.. evaluatingMoves], bestMoveSoFar);
            Log.Info($"Depth: {depth}| Evaluate: {value}");
            evaluatingMoves.Clear();
            value = Search(depth, -Utilities.Infinity, Utilities.Infinity, root);
        }

        var timeLeft = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), timeStopThinking);
        if (settings.PositionsPerMillisecond is null && timeLeft > TimeSpan.Zero)
            cancellation.WaitHandle.WaitOne(timeLeft);
        return this;
    }

    public bool IsOutOfTime() => cancellation.IsCancellationRequested || (settings.PositionsPerMillisecond is { } pace
        ? EvalutedPositions >= pace * settings.thinkingDurationInMilliseconds
        : Stopwatch.GetTimestamp() >= timeStopThinking);

    /// <summary>X maximises and O minimises. Of equal moves, the earlier stays the best.</summary>
    public float Search(int depth, float alpha, float beta, Move? lastMove)
    {
        lastMove ??= NoMove;
        var (key, value) = (grid.GenerateHashKey(), evaluator.EvaluateBoard(lastMove));
        if (IsOutOfTime())
            return value;
        if (depth == 0 || MathF.Abs(value) >= Evaluator.predictableWinValue)
            return Hashing(key, value);

        var moves = GenerateMoves(lastMove);
        if (isUsingReoderAndCutOff)
            moves = ReOrderingAndCutOffMoves(moves, hint: false);
        if (moves.Count == 0)
            return Hashing(key, 0);

        var mover = -lastMove.Player;
        var best = -mover * Utilities.Infinity;
        foreach (var move in moves)
        {
            if (IsOutOfTime())
                return best;

            grid.MakeMoveInSelfMatrix(move);
            value = Search(depth - 1, alpha, beta, move);
            grid.UndoMoveInSelfMatrix(move);

            var isBest = mover * value > mover * best;
            if (isBest)
                best = value;
            if (depth == MaxDepth)
                NoteRootMove(move, value, isBest);

            (alpha, beta) = mover == 1 ? (MathF.Max(alpha, value), beta) : (alpha, MathF.Min(beta, value));
            if (alpha >= beta)
                break;
        }
        return Hashing(key, best);
    }

    /// <summary>Answers from the table where that holds the position from this pass, or as decided.</summary>
    public float SearchWithMemory(int depth, float alpha, float beta, Move? lastMove) =>
        hashTable.TryGetValue(grid.GenerateHashKey(), out var stored)
        && (stored.depth == MaxDepth || MathF.Abs(stored.eval) >= Evaluator.predictableWinValue)
            ? stored.eval
            : Search(depth, alpha, beta, lastMove);

    public List<Move> GenerateMoves(Move? lastMove) => generator.GenerateMoves(lastMove ?? NoMove, onlyCentreOpens: isUsingReoderAndCutOff);

    public List<Move> ReOrderingAndCutOffMoves(List<Move> moves, bool hint)
    {
        MoveFilter.Cut(moves, hint ? settings.limitTopMovesHint : settings.limitTopMoves);
        return moves;
    }

    /// <summary>Stores a position's value, and hands it on.</summary>
    public float Hashing(long key, float eval)
    {
        if (hashTable.Count < MAX_HASHED || hashTable.ContainsKey(key))
            hashTable[key] = new(eval, depth);
        return eval;
    }

    /// <summary>A copy, because the generator reuses its moves in the next pass.</summary>
    void NoteRootMove(Move move, float value, bool isBest)
    {
        var noted = move.Copy();
        noted.Eval = value;
        evaluatingMoves.Add(noted);
        if (isBest)
            bestMoveSoFar = noted;
    }
}
