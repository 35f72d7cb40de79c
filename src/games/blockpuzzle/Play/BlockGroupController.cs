using Korvane.System.General;

namespace BlockPuzzle;

/// <summary>Deals the pieces three at a time, knows every move that is left, and ends the game when there is none.</summary>
public sealed class BlockGroupController : Unique<BlockGroupController>
{
    public const int PIECES = 3;
    public const int NONE = -1;
    const float GAME_OVER_DELAY = 2.5f;

    public required IReadOnlyList<BlockGroup> blockGroups;
    public required GameOverUI gameOverUI;
    public required Button destroyBlockButton;

    public static List<SavedPiece>? SavedPieces =>
        SavedGame.ReadPieces(PlayerData.BLOCKGROUPS_STATE, PIECES, GameManager.Instance.blockStructs.Count);

    /// <summary>The piece that is held, or <see cref="NONE"/>.</summary>
    int selectingBlockID = NONE;

    /// <summary>How many of the three pieces have been dropped.</summary>
    int usedBlocks;

    /// <summary>A developer's switch: every deal is the same large square.</summary>
    bool isInHackMode;

    /// <summary>By piece, then by column, then by row.</summary>
    readonly List<ValidMove> moves = [];

    public int SelectingBlockID
    {
        get => selectingBlockID;
        set => selectingBlockID = value;
    }

    public int UsedBlocks
    {
        get => usedBlocks;
        set => usedBlocks = value;
    }

    public List<ValidMove> ValidMoves => moves;

    public bool IsInHackMode => isInHackMode;

    public void Initialize()
    {
        InitVariables();
        foreach (var blockGroup in blockGroups)
            blockGroup.Initialize();
        SaveBlockGroupsState();
    }

    public void InitVariables()
    {
        // The game before may still be about to open its game-over pop-up.
        StopRoutines();
        moves.Clear();
        (selectingBlockID, usedBlocks) = (NONE, 0);
    }

    public void ResetAllBlockGroups(bool removeOlds)
    {
        foreach (var blockGroup in blockGroups)
            blockGroup.Renew(removeOlds);
        usedBlocks = 0;
        SaveBlockGroupsState();
        ReloadValidMoves();
    }

    public void ReloadValidMoves()
    {
        moves.Clear();
        foreach (var blockGroup in blockGroups)
            blockGroup.CalculateValidPlacesOnBoard();

        if (moves.Count == 1)
            SuggestRandomMove();
        else if (moves.Count == 0 && usedBlocks < PIECES)
            OnGameOver();
    }

    public void SuggestRandomMove()
    {
        Log.Info("Only one valid move left!");
        var move = Chance.Pick(moves);
        Board.Instance.HighLightSuggestMove(blockGroups[move.ID], move.Place);
    }

    public void OnGameOver()
    {
        AudioManager.Instance.Play("NoMoreMove");
        Log.Warning("Game Over!");
        destroyBlockButton.Interactable = PlayerData.IS_CONTINUE = false;
        Board.Instance.DarkeningAllBlocks();
        this.Wait(GAME_OVER_DELAY, gameOverUI.OnOpen);
    }

    public void SaveBlockGroupsState() =>
        PlayerData.BLOCKGROUPS_STATE = SavedGame.WritePieces(blockGroups.Select(piece => new SavedPiece(piece.IsPlaced, piece.Color, piece.StructID)));

    public void LoadLastBlockGroups()
    {
        InitVariables();
        foreach (var (blockGroup, saved) in blockGroups.Zip(SavedPieces ?? []))
        {
            if (saved.IsPlaced)
                blockGroup.SetPlacedOnLoad();
            else
                blockGroup.LoadLastBlockGroupState(saved.Color, saved.StructID);
        }
        ReloadValidMoves();
    }

    public void ToggleHackMode()
    {
        isInHackMode = !isInHackMode;
        if (isInHackMode)
            ResetAllBlockGroups(removeOlds: true);
    }

    /// <summary>Leaving the window in the middle of a game pauses it, as the pause button would. A held piece goes back to its slot.</summary>
    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused && PlayerData.IS_CONTINUE && PopUp.NumberOfPopUpOpening == 0 && BaseSource.Panel.NumberOfPanels == 0)
            gameOverUI.pauseUI.OnOpen();
    }

    protected override void Update()
    {
        if (Input.PointerReleased)
        {
            if (selectingBlockID == NONE)
                return;
            blockGroups[selectingBlockID].OnMouseRelease();
            SaveBlockGroupsState();
            selectingBlockID = NONE;
        }

        if (usedBlocks == PIECES)
            ResetAllBlockGroups(removeOlds: false);
    }
}
