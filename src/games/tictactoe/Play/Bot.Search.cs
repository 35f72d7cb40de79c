using System.Runtime.InteropServices;

namespace TicTacToe;

// The timed alpha-beta search that deepens one ply per pass, and the table of the positions it has valued.
public sealed partial class Bot
{
    const int LAST_PASS = 10;

    bool isUsingReoderAndCutOff;
    DateTime timeStartThinking, timeStopThinking;
    int depth;
    Move? bestMove;
    Move? bestMoveSoFar;
    readonly List<Move> evaluatingMoves = [];
    List<Move> evaluatedMoves = [];
    EncodeSquare[,] encodeBoard = new EncodeSquare[0, 0];

    /// <summary>Cleared by every search, and not bounded: a second's search at Hell on 11x11 keeps some 75,000 positions, 2 MB.</summary>
    readonly Dictionary<long, HashValue> hashTable = [];

    /// <summary>Stands for the last move of an empty board: off the grid, and X's turn.</summary>
    static Move NoMove => new(-1, -2, -2);

    /// <summary>
    /// Takes the whole thinking time: after the last pass it waits for the deadline. A pass is adopted as the next one begins, so
    /// the result is that of the last pass, up to the ninth, that finished before the deadline.
    /// </summary>
    public Task DecidingMove(Move? lastMove, bool isHint)
    {
        evalutedPosition = 0;
        hashTable.Clear();
        evaluatingMoves.Clear();
        evaluatedMoves.Clear();
        isUsingReoderAndCutOff = isHint || difficulty == GameDifficulty.Hard;
        timeStartThinking = DateTime.UtcNow;
        timeStopThinking = timeStartThinking.AddMilliseconds(thinkingDurationInMilliseconds);

        (depth, var value) = (0, 0f);
        while (!IsOutOfTime())
        {
            if (depth == LAST_PASS)
            {
                // On a virtual clock no time passes while the search waits; on a real one, it sleeps rather than spins.
                if (positionsPerMillisecond is not null)
                    break;
                cancellation.WaitHandle.WaitOne(timeStopThinking - DateTime.UtcNow is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero);
                continue;
            }

            depth++;
            (evaluatedMoves, bestMove) = ([.. evaluatingMoves], bestMoveSoFar);
            Log.Info($"Depth: {depth}| Evaluate: {value}");
            evaluatingMoves.Clear();
            value = Search(depth, -Utilities.Infinity, Utilities.Infinity, lastMove);
        }
        return Task.CompletedTask;
    }

    /// <summary>On a virtual clock, time is the number of positions evaluated. A cancelled search is out of time at once.</summary>
    public bool IsOutOfTime() => cancellation.IsCancellationRequested || (positionsPerMillisecond is { } pace
        ? evalutedPosition >= pace * thinkingDurationInMilliseconds
        : DateTime.UtcNow >= timeStopThinking);

    /// <summary>X maximises and O minimises. Of equal moves, the earlier stays the best.</summary>
    public float Search(int depth, float alpha, float beta, Move? lastMove)
    {
        lastMove ??= NoMove;
        var key = GenerateHashKey();
        var value = EvaluateBoard(lastMove);
        if (IsOutOfTime())
            return value;
        if (depth == 0 || MathF.Abs(value) >= predictableWinValue)
        {
            Hashing(key, value);
            return value;
        }

        var moves = GenerateMoves(lastMove);
        if (isUsingReoderAndCutOff)
            moves = ReOrderingAndCutOffMoves(moves, hint: false);
        if (moves.Count == 0)
        {
            Hashing(key, 0);
            return 0;
        }

        var isMaximising = lastMove.Player == -1;
        var best = isMaximising ? -Utilities.Infinity : Utilities.Infinity;
        var isRoot = depth == this.depth;
        foreach (var move in moves)
        {
            if (IsOutOfTime())
                return best;

            MakeMoveInSelfMatrix(move);
            var v = Search(depth - 1, alpha, beta, move);
            UndoMoveInSelfMatrix(move);

            var isBest = isMaximising ? v > best : v < best;
            if (isBest)
                best = v;
            if (isRoot)
                NoteRootMove(move, v, isBest);

            if (isMaximising)
                alpha = MathF.Max(alpha, v);
            else
                beta = MathF.Min(beta, v);
            if (alpha >= beta)
                break;
        }
        Hashing(key, best);
        return best;
    }

    /// <summary>Answers from the table where that holds the position from this pass, or as decided.</summary>
    public float SearchWithMemory(int depth, float alpha, float beta, Move? lastMove) =>
        hashTable.TryGetValue(GenerateHashKey(), out var stored)
        && (stored.depth == this.depth || MathF.Abs(stored.eval) >= predictableWinValue)
            ? stored.eval
            : Search(depth, alpha, beta, lastMove);

    /// <summary>The keys of all stones on the grid, XORed, counted afresh at each call. The log says which cells hold one.</summary>
    public long GenerateHashKey()
    {
        var key = 0L;
        foreach (var move in CollectionsMarshal.AsSpan(moveLog))
        {
            var (x, y) = (move.MatrixPos.X, move.MatrixPos.Y);
            if ((uint)x >= (uint)matrixSize.X || (uint)y >= (uint)matrixSize.Y)
                continue;
            key ^= binMatrix[x, y] switch { 1 => encodeBoard[x, y].first, -1 => encodeBoard[x, y].second, _ => 0 };
        }
        return key;
    }

    public void Hashing(long key, float eval) => hashTable[key] = new(eval, depth);

    /// <summary>A copy, because the generator reuses its moves in the next pass.</summary>
    void NoteRootMove(Move move, float value, bool isBest)
    {
        move.Eval = value;
        var noted = move.Copy();
        evaluatingMoves.Add(noted);
        if (isBest)
            bestMoveSoFar = noted;
    }
}
