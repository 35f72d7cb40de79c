using BaseSource;
using Korvane.System.General;

namespace Ludo;

/// <summary>
/// The game: the seats in their order around the board, whose turn it is, and what a landing does. Starting a game ends
/// everything that the game before still had under way.
/// </summary>
public sealed class GameHolder : Singleton<GameHolder>
{
    /// <summary>From the end of a turn to the next, or to the result.</summary>
    public const float END_TURN_DELAY = 0.5f;

    /// <summary>Two pieces of rivals bar a plain cell.</summary>
    const int BLOCKADE_SIZE = 2;

    public required Board board;

    /// <summary>The four seats, in seat order: bottom left, then clockwise.</summary>
    public required IReadOnlyList<Player> players;

    public required ResultPanel resultPanel;

    /// <summary>0: all four pieces must finish; 1: the first piece home wins.</summary>
    public required Dropdown rulesetDropdown;

    /// <summary>The teams taking part, the first seat's first.</summary>
    public List<Piece.Team> joinedTeams = [Piece.Team.Green, Piece.Team.Yellow];

    public GameMode GameMode { get; set; }

    public int NumberOfPlayer { get; set; } = 2;

    public int ModeIndex { get; set; }

    /// <summary>The seat that is choosing or moving a piece.</summary>
    public Player? CurrentPlayer { get; set; }

    public Piece.Team CurrentTeam { get; set; }

    public int Ruleset => rulesetDropdown.Value;

    /// <summary>Shared by the scene, and set afresh whenever one is built.</summary>
    public static GameState GameState { get; set; }

    /// <summary>Every joined seat listens while it is active.</summary>
    public static event Action? OnStartTurn;

    public string ModeText => $"Ludo_{ModeIndex}";

    /// <summary>A game has begun in this visit.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Every seat back at its base, the first team to roll; nothing of the game before goes on.</summary>
    public void StartGame()
    {
        StopRoutines();
        (CurrentPlayer, HasStarted) = (null, true);
        PlayerData.GameCount++;
        FirebaseManager.Instance.LogLevelStart(PlayerData.GameCount, ModeText);
        FirebaseManager.Instance.LogEvent(ModeText);

        var first = joinedTeams[0];
        CurrentTeam = first;
        board.Rotate(first);
        for (var seat = 0; seat < players.Count; seat++)
            players[seat].Initialize((Piece.Team)(((int)first + seat) % 4));
        SetAutoPlay();

        GameState = GameState.TurnStart;
        OnStartTurn?.Invoke();
    }

    /// <summary>Against the device, every seat but the first is the bot's.</summary>
    public void SetAutoPlay()
    {
        for (var seat = 0; seat < players.Count; seat++)
            players[seat].EnableAutoPlay = seat != 0 && GameMode == GameMode.PlayerVesusEnvironment;
    }

    /// <summary>On to the next joined team in team order, or the same team again after a six.</summary>
    public void SwitchTurn(bool isExtraTurn)
    {
        if (isExtraTurn)
        {
            AudioManager.Instance.Play("Bonus");
        }
        else
        {
            do
                CurrentTeam = GetNextTeam(CurrentTeam);
            while (!joinedTeams.Contains(CurrentTeam));
            AudioManager.Instance.Play("Switch");
        }

        GameState = GameState.TurnStart;
        OnStartTurn?.Invoke();
    }

    public static Piece.Team GetNextTeam(Piece.Team team) => (Piece.Team)(((int)team + 1) % 4);

    /// <summary>Whether rivals bar the way. Safe cells are shared, so they never do.</summary>
    public bool IsBlockedCell(Cell cell, Piece passingByPiece) =>
        !cell.IsSafe && GetAllPiecesOnCell(cell).Count(piece => piece.PieceTeam != passingByPiece.PieceTeam) >= BLOCKADE_SIZE;

    /// <summary>A tap on a piece, or the bot's choice. Only a piece that may move now moves; any other says no.</summary>
    public void OnSelectPiece(Piece piece)
    {
        if (GameState != GameState.MoveSelect || CurrentPlayer is not { } player)
            return;

        if (!player.movablePieces.Contains(piece))
        {
            AudioManager.Instance.Play("Wrong2");
            piece.Shake();
            return;
        }

        DeHighlightAllPieces();
        piece.Move(player.diceResult);
    }

    /// <summary>A piece home flashes its base's colour; a safe cell is shared; anywhere else a rival standing there goes back to its base.</summary>
    public void OnPieceLandedOnCell(Cell cell, Piece landedPiece)
    {
        if (landedPiece.IsFinishedRoute)
        {
            AudioManager.Instance.Play("PieceCompleted");
            CurrentPlayer?.playerBase.PlayOccupyLastCellEffect();
        }

        if (cell.IsSafe)
        {
            cell.OnRearrangePieces();
            AudioManager.Instance.Play("PieceStable");
            cell.PlayStableEffect(landedPiece.Color);
            return;
        }

        foreach (var rival in GetAllPiecesOnCell(cell).Where(piece => piece.PieceTeam != landedPiece.PieceTeam))
        {
            AudioManager.Instance.Play("PieceCapture");
            rival.OnBeingKickedBackToBase();
            cell.PlayKickEffect(landedPiece.Color);
        }
        cell.OnRearrangePieces();
    }

    public IEnumerable<Piece> GetAllPieces() => players.SelectMany(player => player.playerBase.pieces);

    /// <summary>Seat by seat in seat order, each seat's pieces in base order.</summary>
    public List<Piece> GetAllPiecesOnCell(Cell cell) => [.. GetAllPieces().Where(piece => piece.CurrentCell == cell)];

    public void DeHighlightAllPieces()
    {
        foreach (var piece in GetAllPieces())
            piece.Highlight(false);
    }

    public void OnShowResult(Piece.Team team) => resultPanel.OnOpen(team);

    protected override void Awake()
    {
        base.Awake();
        GameState = GameState.TurnEnd;
    }

    protected override void Start() => this.AfterFrames(1, board.Initialize);
}
