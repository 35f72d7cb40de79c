namespace TicTacToe;

// Whose turn it is, how a person and the bot take it, and the hint and the undo.
public sealed partial class Board
{
    const float TURN_DISPLAY_DELAY = 0.8f;
    const float UNDO_COOLDOWN = 0.5f;
    const float BLINK_SECONDS = 0.3f;
    static readonly Color BLINK_COLOR = Color.Bytes(100, 100, 100);

    public required Button hintButton;
    public required Button undoButton;

    GameMode mode = GameMode.PlayerVesusEnvironment;
    Turn playerTurn = Turn.First;
    Turn currentTurn = Turn.First;
    bool isPlayerStartHolding;
    bool isBotThinking;
    bool isPlacePieceCompleted = true;

    public GameMode Mode { get => mode; set => mode = value; }

    /// <summary>The side of the first player in the HUD. The bot plays the other.</summary>
    public Turn PlayerTurn { get => playerTurn; set => playerTurn = value; }

    public Turn CurrentTurn { get => currentTurn; set => currentTurn = value; }

    /// <summary>False while a stone is drawing itself.</summary>
    public bool IsPlacePieceCompleted { get => isPlacePieceCompleted; set => isPlacePieceCompleted = value; }

    /// <summary>About its own move, or about a hint.</summary>
    public bool IsBotThinking => isBotThinking;

    public bool IsAgainstBot => mode == GameMode.PlayerVesusEnvironment;

    public bool IsBotsTurn => IsAgainstBot && currentTurn != playerTurn;

    Image hintButtonImage => hintButton.Face;

    /// <summary>The bot's opening stone is not the player's to take back.</summary>
    bool HasMoveToUndo => moveLog.Count > (IsAgainstBot && playerTurn == Turn.Second ? 1 : 0);

    /// <summary>Once the game is won, the HUD keeps the winner lit rather than passing the turn to the loser.</summary>
    public void SwitchTurn()
    {
        currentTurn = Opposite(currentTurn);
        this.Wait(TURN_DISPLAY_DELAY, () => GameplayUI.Instance.SetPlayerTurn(isGameOver && GetLastMove() is { } last ? (Turn)last.Player : currentTurn));
    }

    public void SwitchPlayerTurn() => playerTurn = Opposite(playerTurn);

    /// <summary>The highlight follows a held pointer, and the stone goes where it is let go.</summary>
    public void AddPieceByPlayer()
    {
        // The drop-down's list hangs over the board, and a press on that is no move.
        if (Input.PointerPressed)
            isPlayerStartHolding = !Ui.IsPointerOverInterface;
        if (!isPlayerStartHolding)
            return;

        if (Input.PointerHeld)
            TrackMousePositionOnMatrix();
        if (!Input.PointerReleased)
            return;

        // A release over a stone or off the board keeps the press, as if it had not been let go.
        if (Input.PointerCanceled)
            isPlayerStartHolding = false;
        else if (PlacePiece((int)currentTurn, targetPosition))
        {
            isPlayerStartHolding = false;
            RefreshButtons();
            SwitchTurn();
        }
        HighlightLastMove();
    }

    /// <summary>
    /// Hands the turn to the bot's worker and plays its move back on the main loop. Neither tool can act while the bot thinks, so
    /// both rest rather than take an ad for nothing. A move found while a pop-up is open waits for it to close, and a new board,
    /// as the pause's size steps make, drops it.
    /// </summary>
    public void AddPieceByBot(bool isHint)
    {
        isBotThinking = true;

        // The tools rest, and the hint's button blinks while it is being thought of.
        hintButton.Interactable = undoButton.Interactable = false;
        if (isHint)
            hintButtonImage.TweenColor(BLINK_COLOR, BLINK_SECONDS).Eased(Ease.InOutFlash).BackAndForth();

        // The search runs on a worker, and the rest on the main loop once its time is over.
        bot.Think(GetLastMove(), isHint, () => this.When(() => PopUp.NumberOfOpeningPopUp == 0, () =>
        {
            bot.MakeMove(isHint, randomize: true);
            if (!isHint && bot.BestMove is not null)
                HighlightLastMove();
            EndThinking();
        }));
    }

    public void ShowHint()
    {
        if (isBotThinking || isGameOver)
            return;
        RemoveHints();
        AddPieceByBot(isHint: true);
    }

    /// <summary>Against the bot, takes back its reply together with the player's move.</summary>
    public void UndoMove()
    {
        if (isGameOver || isBotThinking || moveLog.Count == 0)
            return;

        hintButton.Interactable = undoButton.Interactable = false;
        this.Wait(UNDO_COOLDOWN, RefreshButtons);
        isPlacePieceCompleted = true;
        TakeBackPiece(moveLog[^1].MatrixPos);
        if (IsAgainstBot && moveLog.Count > 0)
            TakeBackPiece(moveLog[^1].MatrixPos);
    }

    /// <summary>Leaving the window in the middle of a game pauses it, as the pause button would.</summary>
    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused && !isGameOver && PopUp.NumberOfOpeningPopUp == 0 && BaseSource.Panel.NumberOfPanels == 0)
            GameplayUI.Instance.OnPause();
    }

    protected override void Update()
    {
        if (isGameOver || isBotThinking || PopUp.NumberOfOpeningPopUp > 0)
            return;

        if (IsBotsTurn)
            AddPieceByBot(isHint: false);
        else if (isPlacePieceCompleted)
            AddPieceByPlayer();
    }

    static Turn Opposite(Turn turn) => (Turn)(-(int)turn);

    void ResetTurns()
    {
        (currentTurn, isPlayerStartHolding, isPlacePieceCompleted) = (Turn.First, false, true);
        GameplayUI.Instance.SetPlayerTurn(currentTurn);
        EndThinking();
    }

    void EndThinking()
    {
        isBotThinking = false;
        hintButtonImage.KillTweens();
        hintButtonImage.TweenColor(Color.White, BLINK_SECONDS).Eased(Ease.OutFlash);
        RefreshButtons();
    }

    /// <summary>Neither button may cost an ad once the game is over, nor while the bot thinks, as it may after an undo's wait.</summary>
    void RefreshButtons()
    {
        var isUsable = !isGameOver && !isBotThinking;
        (hintButton.Interactable, undoButton.Interactable) = (isUsable, isUsable && HasMoveToUndo);
    }
}
