/*
 * Mirrors the state of Board and Bot in the controls around the board and never keeps a copy of
 * whose side is whose. The constructor calls BuildHud once, which leaves the top and bottom halves
 * hidden until ShowHud turns both on. The Set methods read the board and the bot at the moment of
 * the call, so they have to run after a mode, side, size or difficulty has changed. SetUIInGame
 * runs the setters for a whole match, while SetPlayerTurn only shifts the emphasis between the two
 * cards.
 */
namespace TicTacToe;

// The display around the board: the difficulty, the win condition, the two players and the tools.
public sealed partial class GameplayUI
{
    const float WAITING_ALPHA = 0.5f;
    static readonly Vector2 PLAYER_CARD = new(440, 140);

    /// <summary>
    /// Made in the constructor before BuildHud, which lays them out.
    /// </summary>
    public readonly Button hintButton, undoButton, backButton;

    readonly IReadOnlyList<Sprite> playerPieces = BoardArt.Pieces;
    readonly IReadOnlyList<Sprite> playerTurnBorders = BoardArt.TurnBorders;
    readonly Label player1Name = Theme.Heading(""), player2Name = Theme.Heading("");
    readonly Image player1Piece = new(), player2Piece = new();
    readonly Image player1TurnBorder = new(), player2TurnBorder = new();
    readonly WinConditionUI winConditionUI = new();
    readonly Dropdown changeDifficultyDropdown = Theme.Dropdown("Difficulty", Enum.GetNames<GameDifficulty>(), 360);
    readonly Label twoPlayersTitle = Theme.TopTitle("2 Players");
    readonly Node topUI = new("Top"), bottomUI = new("Bottom");

    /// <summary>
    /// The button itself holds this state, so there is no second flag that could disagree with it.
    /// </summary>
    public bool IsUndonable { get => undoButton.Interactable; set => undoButton.Interactable = value; }

    /// <summary>The difficulty's name, also between two people, when it is not shown.</summary>
    Label mode => changeDifficultyDropdown.Caption;

    Node modeHandler => changeDifficultyDropdown.Node;

    public void SetUIInGame()
    {
        SetDifficultyName();
        SetPlayerName();
        SetPlayerPiece();
        winConditionUI.SetNumberOfPieces(board.ConsecutivePiecesToWin);
    }

    public void SetDifficultyName()
    {
        // The board's mode decides which of the two titles shows. The dropdown is filled even
        // while hidden, because its caption supplies the difficulty in the analytics names.
        modeHandler.SetActive(board.IsAgainstBot);
        twoPlayersTitle.Node.SetActive(!board.IsAgainstBot);
        (mode.Text, changeDifficultyDropdown.Value) = (DifficultyToString(bot.Difficulty), (int)bot.Difficulty);
        // The result event sends this text, so a change of board size has to be followed by a call
        // to this method.
        size = ReturnSizeBoard(board.RequestSize);
    }

    public void SetPlayerName() => (player1Name.Text, player2Name.Text) = board.IsAgainstBot ? ("Player", "AI") : ("Player 1", "Player 2");

    public void SetPlayerPiece()
    {
        // Player 1 gets sprite 0 when holding Turn.First and sprite 1 otherwise, and player 2 gets
        // the other one: with own at 1, the second card takes 1 - 1 = 0.
        var own = board.PlayerTurn == Turn.First ? 0 : 1;
        (player1Piece.Sprite, player1TurnBorder.Sprite) = (playerPieces[own], playerTurnBorders[own]);
        (player2Piece.Sprite, player2TurnBorder.Sprite) = (playerPieces[1 - own], playerTurnBorders[1 - own]);
    }

    public void SetPlayerTurn(Turn turn)
    {
        // Compares sides, not the order of play: after a swap, when player 1 no longer holds
        // Turn.First, a turn of Turn.First lights the second card and dims the first.
        var isPlayer1 = turn == board.PlayerTurn;
        player1Name.Alpha = player1Piece.Alpha = player1TurnBorder.Alpha = isPlayer1 ? 1 : WAITING_ALPHA;
        player2Name.Alpha = player2Piece.Alpha = player2TurnBorder.Alpha = isPlayer1 ? WAITING_ALPHA : 1;
    }

    public void OnChangeDifficulty()
    {
        // The options are the enum's names in order of value, so the cast holds only while those
        // values count up from 0 without a gap.
        bot.Difficulty = (GameDifficulty)changeDifficultyDropdown.Value;
        mode.Text = DifficultyToString(bot.Difficulty);
    }

    /// <summary>
    /// The border is the card itself and carries the piece and the name as children.
    /// </summary>
    static Image PlayerCard(Image border, Image piece, Label name) =>
        border.Sized(PLAYER_CARD).With(piece.Sized(96, 96).Pinned(Anchor.Left, 36), name.Sized(260, 80).At(56, 0));

    SafeArea BuildHud()
    {
        changeDifficultyDropdown.Changed = _ => OnChangeDifficulty();
        topUI.Stretched().Hidden().With(
            backButton,
            changeDifficultyDropdown.Pinned(Anchor.Top, y: Theme.TOP_MARGIN + 8),
            twoPlayersTitle,
            SettingButton.Build(SettingType.Audio).Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN),
            winConditionUI.Pinned(Anchor.Top, y: 244),
            Layout.Row(100,
                PlayerCard(player1TurnBorder, player1Piece, player1Name),
                PlayerCard(player2TurnBorder, player2Piece, player2Name)).Pinned(Anchor.Top, y: 336),
            Theme.Caption("vs", TextSize.BODY).Sized(90, PLAYER_CARD.Y).Pinned(Anchor.Top, y: 332));
        bottomUI.Stretched().Hidden().With(Theme.ToolBar(undoButton, hintButton));
        return new SafeArea().With(topUI, bottomUI);
    }

    void ShowHud(bool isShown)
    {
        topUI.SetActive(isShown);
        bottomUI.SetActive(isShown);
    }
}
