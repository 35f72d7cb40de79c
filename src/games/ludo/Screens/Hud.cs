namespace Ludo;

/// <summary>
/// What surrounds the board in play: the pause, whose turn it is and what to do, the four seats, and the win rule. The seat on
/// turn stands out, and the others wait dimmed.
/// </summary>
public sealed class Hud : Component
{
    public const float BOARD_Y = -10;
    const float SEAT_X = 270;
    const float SEAT_Y = 640;
    const float WAITING_OPACITY = 0.5f;

    /// <summary>The seats' places, in seat order: bottom left, then clockwise.</summary>
    static readonly Vector2[] SEATS = [new(-SEAT_X, -SEAT_Y), new(-SEAT_X, SEAT_Y), new(SEAT_X, SEAT_Y), new(SEAT_X, -SEAT_Y)];

    public required Label statusText;
    public required Label ruleText;
    public required Node inGameContainer;

    (GameState State, Piece.Team Team, int Dice, int Movable, bool IsBot, bool IsAgain)? shown;

    static GameHolder Holder => GameHolder.Instance;

    public static Hud Build(Action onPause, IReadOnlyList<Player> seats, IReadOnlyList<Node> forcedRolls)
    {
        var container = new Node("Board").Sized(1000, 1000).At(0, BOARD_Y);
        var status = Theme.Caption("", TextSize.BODY);
        var rule = Theme.Caption("").Sized(Theme.CONTENT_WIDTH + 200, 46).Pinned(Anchor.Bottom, y: Theme.BANNER_HEIGHT + 12);
        var hud = new Hud { statusText = status, ruleText = rule, inGameContainer = container };
        hud.Stretched().With(
            container,
            Theme.PauseButton(onPause),
            Theme.TopTitle(Theme.Text("Ludo", TextSize.TITLE), status),
            rule);
        for (var seat = 0; seat < seats.Count; seat++)
            hud.With(seats[seat].At(SEATS[seat]), forcedRolls[seat]);
        return hud;
    }

    // Runs every frame, so it walks the seats by index and sets only texts that are made once.
    protected override void LateUpdate()
    {
        Player? current = null;
        for (var seat = 0; seat < Holder.players.Count; seat++)
        {
            var player = Holder.players[seat];
            if (player.Joined && player.Team == Holder.CurrentTeam)
                current = player;
            player.nameText.Text = NameOf(player);
        }

        for (var seat = 0; seat < Holder.players.Count; seat++)
            Holder.players[seat].Node.Opacity = Holder.players[seat] == current ? 1 : WAITING_OPACITY;
        ruleText.Text = Holder.Ruleset == 0 ? "Bring all four pieces home to win" : "The first piece home wins";
        if (current is not null)
            ShowStatus(current);
    }

    /// <summary>Against the bot the person is "You"; between people each seat goes by its colour.</summary>
    static string NameOf(Player player) =>
        player.EnableAutoPlay ? "Bot" : Holder.GameMode == GameMode.PlayerVesusEnvironment ? "You" : ColorPickerPanel.TEAM_NAMES[(int)player.Team];

    void ShowStatus(Player player)
    {
        var now = (GameHolder.GameState, player.Team, player.diceResult, player.movablePieces.Count, player.EnableAutoPlay, player.haveExtraTurn);
        if (now == shown)
            return;

        shown = now;
        var who = NameOf(player);
        var turn = who == "You" ? "Your turn" : $"{who}'s turn";
        statusText.Text = GameHolder.GameState switch
        {
            _ when player.EnableAutoPlay => "The bot is playing",
            GameState.TurnStart when player.haveExtraTurn => $"A six! {turn} again: tap the die",
            GameState.TurnStart => $"{turn}: tap the die",
            GameState.Rolling => $"{turn}: rolling",
            GameState.MoveSelect => $"{turn}: tap a glowing piece",
            GameState.TurnEnd when player.movablePieces.Count == 0 => player.diceResult == 6 ? "A six! Roll again" : $"Rolled {player.diceResult}: no piece can move",
            _ => $"{turn}: moving {player.diceResult}",
        };
    }
}
