namespace Ludo;

/// <summary>Builds a seat's card: its pawn and name, and the well where its die shows on its turn. The whole card is the die's button.</summary>
public static class SeatCard
{
    public static readonly Vector2 SIZE = new(460, 150);

    const float PAWN = 118;
    const float WELL = 116;
    const float DIE = 100;
    const float FORCE_BUTTON = 62;

    /// <summary>Only the seat on turn shows its forced rolls, so all seats keep them in one place: below the board, in the middle.</summary>
    public static readonly Vector2 FORCED_ROLLS = new(0, -758);

    public static (Player Seat, Node ForcedRolls) Build(Base playerBase, SpriteData spriteData)
    {
        Player? player = null;
        var holder = new Image().Stretched();
        var glow = new Image(LudoArt.CardGlow) { Color = Color.Clear }.Stretched(-12, -12).Untouchable();
        var highlight = glow.Node.Add(new HighlightEffect { graphic = glow });
        glow.Hidden();
        var frame = new Image(LudoArt.CardFrame) { Color = Color.Clear }.Sized(SIZE).Untouchable();
        var focus = frame.Node.Add(new FocusEffect { graphic = frame });
        frame.Hidden();
        var pawn = new Image().Sized(PAWN, PAWN).Pinned(Anchor.Left, 22);
        var name = Theme.Text("", TextSize.HEADING, TextAlign.Left).Sized(SIZE.X - PAWN - WELL - 80, 80).Pinned(Anchor.Left, PAWN + 34);
        var die = new Image().Sized(DIE, DIE).Hidden();
        var well = new Image(LudoArt.DieWell).Sized(WELL, WELL).Pinned(Anchor.Right, 18).With(die);
        var button = Theme.CustomButton("die", SIZE, sprite: null, () => player?.OnRollDice(), highlight, holder, pawn, name, well, focus);

        var forced = Layout.Row(10, Enumerable.Range(1, 6).Select(face => ForcedRoll(face, () => player?.OnRollDiceGuarantee(face))))
            .And(new TestingFeature()).At(FORCED_ROLLS).Hidden();
        player = new Player
        {
            spriteData = spriteData,
            diceHolder = holder,
            dice = die,
            teamIcon = pawn,
            nameText = name,
            diceButton = button,
            guaranteeRollHolder = forced.Node,
            playerBase = playerBase,
            highlightEffect = highlight,
            focusEffect = focus,
        };
        button.Node.Add(player);
        return (player, forced.Node);
    }

    static Button ForcedRoll(int face, Action roll) => Theme.CustomButton($"Force {face}", new(FORCE_BUTTON), ThemeArt.Button(Palette.Violet, 18), roll,
        Theme.Text($"{face}", 36).Sized(FORCE_BUTTON, 50).At(0, ThemeArt.BUTTON_DEPTH / 2));
}
