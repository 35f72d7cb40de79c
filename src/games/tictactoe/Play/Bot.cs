namespace TicTacToe;

/// <summary>The opponent. It mirrors the board in a grid of its own, searches that on a worker and plays what it found.</summary>
public sealed partial class Bot : Singleton<Bot>
{
    /// <summary>The pace at which time passes for a search on a virtual clock: enough for sensible play, in a few milliseconds.</summary>
    const int VIRTUAL_POSITIONS_PER_MILLISECOND = 20;

    public BotSettings settings = new();

    PatternTable? table;
    Routine? thinking;
    BotSearch? lastSearch;

    /// <summary>Set by the board, which is built after the bot.</summary>
    public Board board { get; set; } = null!;

    public BotGrid Grid { get; private set; } = null!;

    public GameDifficulty Difficulty { get => settings.difficulty; set => settings = settings.At(value); }

    public int LimitTopMoves => settings.limitTopMoves;

    public Move? BestMove { get; private set; }

    public IReadOnlyList<Move> EvaluatedMoves => lastSearch?.EvaluatedMoves ?? [];

    /// <summary>That of the last search that ended; empty before one has.</summary>
    public Dictionary<long, HashValue> HashTable => lastSearch?.HashTable ?? [];

    /// <summary>The depth of the last pass of the last search that ended.</summary>
    public int MaxDepth => lastSearch?.MaxDepth ?? 0;

    public int EvalutedPositions => lastSearch?.EvalutedPositions ?? 0;

    /// <summary>Mirrors a stone of the board on the bot's own grid.</summary>
    public void MakeMoveInSelfMatrix(Move move) => Grid.MakeMoveInSelfMatrix(move);

    /// <summary>Takes the board's last stone back from the bot's own grid.</summary>
    public void UndoMoveInSelfMatrix(Move move) => Grid.UndoMoveInSelfMatrix(move);

    public void DifficultyModification() => settings = settings.At(Difficulty);

    public void InitPatternInfors(int CP)
    {
        if (CP < PatternTable.MIN_CP)
            Log.Warning("ConsecutivePiecesToWin is unacceptable!");
        else if (CP != table?.currentCP)
            table = new(CP);
    }

    /// <summary>Starts on an empty grid like the board's, for the table in force.</summary>
    public void InitBoardData()
    {
        StopThinking();
        (Grid, BestMove) = (new(board.MatrixSize, table!, board.ruleSet, Chance.Fork()), null);
    }

    /// <summary>Both sides' counts of segments back to those of the empty grid.</summary>
    public void ResetPatternAmounts() => Grid.ResetPatternAmounts();

    /// <summary>Cancels a search under way. Its move is never played.</summary>
    public void StopThinking()
    {
        thinking?.Stop();
        StopRoutines();
    }

    /// <summary>Searches on a worker, and goes on, on the main thread, when the thinking time is over.</summary>
    public void Think(Move? lastMove, bool isHint, Action then)
    {
        var pace = App.Current.Host.WaitsForWorkers ? VIRTUAL_POSITIONS_PER_MILLISECOND : (int?)null;
        var search = new BotSearch(Grid, settings with { PositionsPerMillisecond = pace }, Chance.Fork(), lastSearch?.HashTable);
        var deadline = Wait.RealSeconds(settings.thinkingDurationInMilliseconds / 1000f);

        // A cancelled worker may run on for a moment, so only a search that ends hands its table to the next.
        lastSearch = null;
        thinking = this.OnWorker(cancellation => TryDecide(search, lastMove, isHint, cancellation), best =>
        {
            (lastSearch, BestMove) = (search, best ?? AnyMoveAfter(lastMove));
            this.After(deadline, then);
        });
    }

    public void MakeMove(bool isHint, bool randomize)
    {
        if (BestMove is null)
            return;

        if (isHint)
        {
            board.PlaceVirtualPiece(BestMove.Player, BestMove.MatrixPos, BestMove.Eval, isHint: true);
            return;
        }

        if (randomize)
            BestMove = settings.DrawBadMove(EvaluatedMoves, Chance.Fork()) ?? BestMove;
        if (board.PlacePiece(BestMove.Player, BestMove.MatrixPos))
            board.SwitchTurn();
    }

    public void HighlightForcingMove(Move lastMove)
    {
        var replies = new BotSearch(Grid, settings, Chance.Fork()).GenerateMoves(lastMove);
        foreach (var move in MoveFilter.DetectForcingMoves(replies, includeProActiveForce: true))
            board.PlaceVirtualPiece(move.Player, move.MatrixPos, move.Eval, isHint: false);
    }

    static Move? TryDecide(BotSearch search, Move? lastMove, bool isHint, CancellationToken cancellation)
    {
        try
        {
            search.DecidingMove(lastMove, isHint, cancellation);
        }
        catch (Exception exception)
        {
            Log.Error($"The bot's search failed: {exception}");
        }
        return search.BestMove;
    }

    /// <summary>For a search that found nothing: the empty cell nearest to the last stone.</summary>
    Move? AnyMoveAfter(Move? lastMove)
    {
        var near = (Vector2?)lastMove?.MatrixPos ?? (board.MatrixSize - Vector2.One) / 2;
        return board.MatrixSize.Cells().Where(board.IsEmpty).OrderBy(cell => Vector2.DistanceSquared(cell, near))
            .Select(cell => new Move((int)board.CurrentTurn, cell.X, cell.Y)).FirstOrDefault();
    }
}
