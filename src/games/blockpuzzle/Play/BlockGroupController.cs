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
    public int SelectingBlockID { get; set; } = NONE;

    /// <summary>How many of the three pieces have been dropped.</summary>
    public int UsedBlocks { get; set; }

    /// <summary>By piece, then by column, then by row.</summary>
    public List<ValidMove> ValidMoves { get; } = [];

    /// <summary>A developer's switch: every deal is the same large square.</summary>
    public bool IsInHackMode { get; private set; }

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
        ValidMoves.Clear();
        (SelectingBlockID, UsedBlocks) = (NONE, 0);
    }

    public void ResetAllBlockGroups(bool removeOlds)
    {
        foreach (var blockGroup in blockGroups)
            blockGroup.Renew(removeOlds);
        UsedBlocks = 0;
        SaveBlockGroupsState();
        ReloadValidMoves();
    }

    public void ReloadValidMoves()
    {
        ValidMoves.Clear();
        foreach (var blockGroup in blockGroups)
            blockGroup.CalculateValidPlacesOnBoard();

        if (ValidMoves.Count == 1)
            SuggestRandomMove();
        else if (ValidMoves.Count == 0 && UsedBlocks < PIECES)
            OnGameOver();
    }

    public void SuggestRandomMove()
    {
        Log.Info("Only one valid move left!");
        var move = Chance.Pick(ValidMoves);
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
        IsInHackMode = !IsInHackMode;
        if (IsInHackMode)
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
            if (SelectingBlockID == NONE)
                return;
            blockGroups[SelectingBlockID].OnMouseRelease();
            SaveBlockGroupsState();
            SelectingBlockID = NONE;
        }

        if (UsedBlocks == PIECES)
            ResetAllBlockGroups(removeOlds: false);
    }
}
