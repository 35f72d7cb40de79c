namespace TicTacToe;

/// <summary>The game on the table. This file has its stones, its log, its end and its saved state.</summary>
public sealed partial class Board : Singleton<Board>
{
    const float WIN_DELAY = 0.6f;

    public required Bot bot;
    public RuleSet ruleSet;

    /// <summary>Switches that show the bot's analysis as hint stones with their values.</summary>
    public bool showForcingMoves, showEvaluatedMoves;

    readonly List<Move> moveLog = [];
    MatrixBuildSize requestSize = MatrixBuildSize._3x3;
    Vector2Int matrixSize = new(3, 3);
    int consecutivePiecesToWin = 3;
    int[,] binMatrix = new int[0, 0];
    bool isGameOver;

    /// <summary>The size that the next <see cref="SetupBoard"/> builds.</summary>
    public MatrixBuildSize RequestSize { get => requestSize; set => requestSize = value; }

    public Vector2Int MatrixSize { get => matrixSize; set => matrixSize = value; }

    public int ConsecutivePiecesToWin { get => consecutivePiecesToWin; set => consecutivePiecesToWin = value; }

    /// <summary>1 for an X, -1 for an O and 0 for an empty cell; x from the left and y from the top.</summary>
    public int[,] BinMatrix { get => binMatrix; set => binMatrix = value; }

    public IReadOnlyList<Move> MoveLog => moveLog;

    public bool IsGameOver { get => isGameOver; set => isGameOver = value; }

    /// <summary>Starts an empty game. Nothing that the game before still had pending lands in it.</summary>
    public void SetupBoard()
    {
        StopRoutines();
        if (requestSize != MatrixBuildSize.AnySize)
            (matrixSize, consecutivePiecesToWin) = (requestSize.Grid, requestSize.PiecesToWin ?? consecutivePiecesToWin);

        (lastTargetPosition, isGameOver) = (Vector2Int.None, false);
        PoolingSystem.Instance.ResetAllPools();
        SetMatrixSize(matrixSize.X, matrixSize.Y);
        moveLog.Clear();
        winningLine.Hidden().KillTweens();
        ResetTurns();
        bot.InitBoardData();
        bot.InitPatternInfors(consecutivePiecesToWin);
        bot.ResetPatternAmounts();
    }

    public void SetMatrixSize(int width, int height)
    {
        matrixSize = new(width, height);
        (binMatrix, pieceMatrix, cellMatrix) = (new int[width, height], new Piece?[width, height], new Cell[width, height]);
        CalculateSizesAndPositions();
        DrawBoardLines();
        GenerateCells();
    }

    /// <summary>False for a cell off the board.</summary>
    public bool IsEmpty(Vector2Int cell) => CheckPieceInMatrixPosition(cell, 0);

    public static bool IsOutsideOfMatrix(Vector2Int mpos, Vector2Int matrixSize) => WinRule.IsOutsideOfMatrix(mpos, matrixSize);

    public static bool IsDialogDirection(Vector2Int dir) => WinRule.IsDialogDirection(dir);

    public bool IsSatisfiedWinCondition(int consecutivePieces, int blockade) =>
        new WinRule(consecutivePiecesToWin, ruleSet).IsSatisfiedWinCondition(consecutivePieces, blockade);

    public bool CheckPieceInMatrixPosition(Vector2Int pos, int player) => WinRule.CheckPieceInMatrixPosition(binMatrix, pos, player);

    /// <inheritdoc cref="WinRule.CountCPsFromMatrixPositionWithGivenDirection"/>
    public int CountCPsFromMatrixPositionWithGivenDirection(Vector2Int pos, int player, Vector2Int dir, ref int blockade, out Vector2Int lastPos) =>
        WinRule.CountCPsFromMatrixPositionWithGivenDirection(binMatrix, pos, player, dir, ref blockade, out lastPos);

    public Move? GetLastMove() => moveLog.LastOrDefault();

    /// <summary>Refuses a cell that is off the board or taken.</summary>
    public bool PlacePiece(int player, Vector2Int movePos)
    {
        if (!IsEmpty(movePos))
            return false;

        RemoveHints();
        AudioManager.Instance.Play("PlacePiece" + (player == 1 ? "X" : "O"));
        PlacePieceRaw(player, movePos);
        CheckWinner(moveLog[^1], drawWinningLine: true);
        if (!isGameOver)
            ShowAnalysis(moveLog[^1]);
        return true;
    }

    public void PlacePieceRaw(int player, Vector2Int movePos)
    {
        binMatrix.At(movePos) = player;
        var piece = pieceMatrix.At(movePos) = PoolingSystem.Instance.GetPiece(CellPosition(movePos), player);
        piece.Size = PieceSize;
        piece.PlayPlaceAnimation();
        moveLog.Add(new(player, movePos.X, movePos.Y));
        bot.MakeMoveInSelfMatrix(moveLog[^1]);
    }

    /// <summary>Removes the last stone, which lies on that cell.</summary>
    public bool TakeBackPiece(Vector2Int piecePos)
    {
        RemoveHints();
        pieceMatrix.At(piecePos)?.Hidden();
        (binMatrix.At(piecePos), pieceMatrix.At(piecePos)) = (0, null);
        bot.UndoMoveInSelfMatrix(moveLog[^1]);
        moveLog.RemoveAt(moveLog.Count - 1);
        HighlightLastMove();
        SwitchTurn();
        return true;
    }

    /// <summary>Ends the game if that move has won it or filled the board. Answers the winner's side, or 0.</summary>
    public int CheckWinner(Move lastMove, bool drawWinningLine)
    {
        if (new WinRule(consecutivePiecesToWin, ruleSet).FindRun(binMatrix, lastMove) is { } run)
        {
            isGameOver = true;
            if (drawWinningLine)
                this.Wait(WIN_DELAY, () => DrawWinningLine(run.Begin, run.End, run.Direction));
            this.Wait(WIN_DELAY, () => GameplayUI.Instance.ShowGameResult(lastMove.Player));
            return lastMove.Player;
        }

        if (moveLog.Count == binMatrix.Length)
        {
            isGameOver = true;
            GameplayUI.Instance.ShowGameResult(0);
        }
        return 0;
    }

    public void SaveGameState() => GameManager.SaveGameState(this);

    public void LoadGameState()
    {
        var state = GameManager.LoadGameState();
        (requestSize, playerTurn) = (state.matrixSize, state.playerTurn);
        SetupBoard();
        LoadBoardState(state.moveLog);
    }

    /// <summary>Replays moves onto a fresh board, up to the first that is off it or on a stone.</summary>
    public void LoadBoardState(IEnumerable<Move> moveLog)
    {
        foreach (var move in moveLog.TakeWhile(move => IsEmpty(move.MatrixPos)))
        {
            PlacePieceRaw(move.Player, move.MatrixPos);
            SwitchTurn();
        }

        HighlightLastMove();
        if (GetLastMove() is { } lastMove)
            CheckWinner(lastMove, drawWinningLine: true);
        RefreshButtons();
    }

    protected override void Awake()
    {
        base.Awake();
        bot.board = this;
        borderMaterial.SetFloat(SurfaceProperty.HOLOGRAM_MIN_ALPHA, HologramMinAlpha);
        SetupBoard();
    }

    void ShowAnalysis(Move lastMove)
    {
        if (showForcingMoves)
            bot.HighlightForcingMove(lastMove);
        if (!showEvaluatedMoves || lastMove.Player == (int)playerTurn)
            return;
        foreach (var move in bot.EvaluatedMoves)
            PlaceVirtualPiece(move.Player, move.MatrixPos, move.Eval, isHint: false);
    }
}
