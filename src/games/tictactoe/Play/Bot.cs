namespace TicTacToe;

/// <summary>
/// The opponent. It mirrors the board in a grid of its own, judges positions by their threats and searches them on a worker,
/// then plays what it found on the main loop. While it thinks, the board's thinking flag keeps everyone else off its state.
/// </summary>
public sealed partial class Bot : Singleton<Bot>
{
    const int THINKING_MILLISECONDS = 1000;
    const int TOP_MOVES_PER_LEVEL = 5;

    /// <summary>The pace at which time passes for a search on a virtual clock: enough for sensible play, in a few milliseconds.</summary>
    const int VIRTUAL_POSITIONS_PER_MILLISECOND = 20;

    GameDifficulty difficulty = GameDifficulty.Hard;

    /// <summary>Authored for <see cref="GameDifficulty.Hell"/>, until another difficulty sets its own.</summary>
    public int thinkingDurationInMilliseconds = THINKING_MILLISECONDS;

    public int limitTopMoves = 15;

    /// <summary>The cut's number when the cut is asked for a hint.</summary>
    public int limitTopMovesHint = 10;

    /// <summary>When set, time is counted in evaluated positions, so that the same seed gives the same move on any machine.</summary>
    public int? positionsPerMillisecond;

    /// <summary>
    /// The bot's chance: the order of equal moves, its bad moves and its hash keys. It is forked from the app's own generator,
    /// which is seeded afresh at each launch, rather than from the clock, so that a run given a seed replays move for move.
    /// </summary>
    public Random random = Chance.Fork();

    Routine? thinking;
    CancellationToken cancellation;
    int runningSearches;

    /// <summary>Set by the board, which is built after the bot.</summary>
    public Board board { get; set; } = null!;

    public GameDifficulty Difficulty
    {
        get => difficulty;
        set
        {
            difficulty = value;
            DifficultyModification();
        }
    }

    public int LimitTopMoves { get => limitTopMoves; set => limitTopMoves = value; }

    /// <summary>The move adopted from the last adopted pass. Null until a search has adopted one.</summary>
    public Move? BestMove { get => bestMove; set => bestMove = value; }

    /// <summary>The root moves of the last adopted pass, with their searched values.</summary>
    public List<Move> EvaluatedMoves => evaluatedMoves;

    public Dictionary<long, HashValue> HashTable => hashTable;

    /// <summary>The depth of the pass under way, or of the last one of a search that is over.</summary>
    public int MaxDepth { get => depth; set => depth = value; }

    public int EvalutedPositions => evalutedPosition;

    /// <summary><see cref="GameDifficulty.Hell"/> keeps the time and the limit that were in force.</summary>
    public void DifficultyModification()
    {
        if (difficulty == GameDifficulty.Hell)
            return;
        thinkingDurationInMilliseconds = THINKING_MILLISECONDS;
        limitTopMoves = TOP_MOVES_PER_LEVEL * (int)difficulty + TOP_MOVES_PER_LEVEL;
    }

    /// <summary>Searches on a worker, and goes on, on the main loop, when the thinking time is over.</summary>
    public void Think(Move? lastMove, bool isHint, Action then)
    {
        positionsPerMillisecond = App.Current.Host.WaitsForWorkers ? VIRTUAL_POSITIONS_PER_MILLISECOND : null;
        var deadline = Wait.RealSeconds(thinkingDurationInMilliseconds / 1000f);
        var side = -(lastMove?.Player ?? -1);

        // The worker reads the board's last move once; the search then works on the bot's own state alone.
        var root = lastMove?.Copy();
        thinking = this.OnWorker(token => TryDecide(root, isHint, token), hasSearched =>
        {
            if (!hasSearched)
                ReplayBoard();
            if (bestMove is null || bestMove.Player != side || !board.IsEmpty(bestMove.MatrixPos))
                bestMove = AnyMoveAfter(lastMove, side);
            this.After(deadline, then);
        });
    }

    /// <summary>Cancels a search under way and waits for its worker to let go of the bot's state. Its move is never played.</summary>
    public void StopThinking()
    {
        thinking?.Stop();
        StopRoutines();
        SpinWait.SpinUntil(() => Volatile.Read(ref runningSearches) == 0);
    }

    public void MakeMove(bool isHint, bool randomize)
    {
        if (bestMove is null)
            return;

        if (isHint)
        {
            board.PlaceVirtualPiece(bestMove.Player, bestMove.MatrixPos, bestMove.Eval, isHint: true);
            return;
        }

        if (randomize)
            MakeBadMoveByChance();
        if (board.PlacePiece(bestMove.Player, bestMove.MatrixPos))
            board.SwitchTurn();
    }

    /// <summary>By the difficulty's chance, adopts one of the weaker searched moves in place of the best.</summary>
    public void MakeBadMoveByChance()
    {
        SortStably(evaluatedMoves, static move => -(move.Eval * move.Player));
        var (percent, lastRank) = difficulty switch { GameDifficulty.Easy => (90, 4), GameDifficulty.Medium => (30, 3), _ => (0, 0) };

        // Nothing to choose from when no pass was adopted: the best move stands.
        if (evaluatedMoves.Count == 0 || !Utilities.WithChanceOverPercent(percent, random))
            return;
        var rank = random.Next(2, lastRank + 1);
        bestMove = evaluatedMoves[Math.Min(rank, evaluatedMoves.Count - 1)];
        Log.Warning($"BOT - {difficulty} made a bad move!");
    }

    public void HighlightForcingMove(Move lastMove)
    {
        foreach (var move in DetectForcingMoves(GenerateMoves(lastMove), includeProActiveForce: true))
            board.PlaceVirtualPiece(move.Player, move.MatrixPos, move.Eval, isHint: false);
    }

    /// <summary>False when the search failed, which it logs.</summary>
    bool TryDecide(Move? lastMove, bool isHint, CancellationToken token)
    {
        Interlocked.Increment(ref runningSearches);
        try
        {
            if (token.IsCancellationRequested)
                return true;
            cancellation = token;
            DecidingMove(lastMove, isHint);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"The bot's search failed: {exception}");
            return false;
        }
        finally
        {
            cancellation = CancellationToken.None;
            Interlocked.Decrement(ref runningSearches);
        }
    }

    /// <summary>After a failed search, whose trial stones may still lie on the bot's grid: the board's stones, afresh.</summary>
    void ReplayBoard()
    {
        InitBoardData();
        ResetPatternAmounts();
        foreach (var move in board.MoveLog)
            MakeMoveInSelfMatrix(move);
    }

    /// <summary>For a search that found nothing to play: the empty cell nearest to the last stone.</summary>
    Move? AnyMoveAfter(Move? lastMove, int side)
    {
        var near = (Vector2?)lastMove?.MatrixPos ?? (board.MatrixSize - Vector2.One) / 2;
        return board.MatrixSize.Cells().Where(board.IsEmpty).OrderBy(cell => Vector2.DistanceSquared(cell, near))
            .Select(cell => new Move(side, cell.X, cell.Y)).FirstOrDefault();
    }
}
