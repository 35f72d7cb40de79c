using BaseSource;

namespace Ludo;

/// <summary>Gives each seat a colour, refuses two seats on one, and sets the win rule.</summary>
public sealed class ColorPickerPanel : Panel
{
    const float PAWN = 104;
    const float SHAKE = 3;
    const float SHAKE_SECONDS = 0.5f;
    const int SHAKE_VIBRATO = 10;
    const float FLUSH_SECONDS = 0.12f;
    const int FLUSH_TIMES = 4;
    static readonly Color FLUSH = new(1, 0.5f, 0.5f);

    public static readonly IReadOnlyList<string> TEAM_NAMES = Enum.GetNames<Piece.Team>();
    static readonly string[] TURN_NAMES = ["first", "second", "third", "fourth"];

    public required SpriteData spriteData;
    public required IReadOnlyList<SelectArea> selectAreas;
    public required Label readinessText;
    public required Button playButton;
    public required Dropdown rulesetDropdown;

    /// <summary>The row of each seat, with its caption and its pawn.</summary>
    public required IReadOnlyList<Node> seatRows;
    public required IReadOnlyList<Label> seatCaptions;
    public required IReadOnlyList<Image> seatPawns;

    public bool isReady;

    /// <summary>The panel's card. Its height follows the seats that are shown: a row for each, and the rest of the panel.</summary>
    public Image boxPanel => field ??= Node.FindAll<Image>(includeInactive: true).First(image => image.Node.Name == "Card");

    public bool IsReady => isReady;

    static GameHolder Holder => GameHolder.Instance;

    /// <summary>The colours of the shown seats, in seat order: the first plays first, and against the bot it is the person's.</summary>
    public List<Piece.Team> JoinedTeam => [.. selectAreas.Take(Holder.NumberOfPlayer).Select(area => (Piece.Team)area.Index)];

    public static ColorPickerPanel Build(SpriteData spriteData, Action onPlay)
    {
        var areas = Enumerable.Range(1, 4).Select(seat => Theme.Picker($"seat {seat}", TEAM_NAMES, Theme.CONTENT_WIDTH - PAWN - Theme.GAP)).ToArray();
        var captions = areas.Select(_ => Theme.Caption("")).ToArray();
        var pawns = areas.Select(_ => new Image().Sized(PAWN, PAWN)).ToArray();
        var rows = areas.Select((area, seat) => Layout.Column(4, captions[seat], Layout.Row(Theme.GAP, pawns[seat], area)).Node).ToArray();
        var readiness = Theme.Text("", TextSize.BODY);
        var rules = Theme.Dropdown("Win rule", ["All four pieces", "The first piece"], Theme.CONTENT_WIDTH);
        var play = Theme.MainButton("Play", onPlay, Icon.Play);
        var panel = new ColorPickerPanel
        {
            spriteData = spriteData,
            selectAreas = areas,
            readinessText = readiness,
            playButton = play,
            rulesetDropdown = rules,
            seatRows = rows,
            seatCaptions = captions,
            seatPawns = pawns,
        };
        foreach (var area in areas)
            area.onChangeValue = panel.OnChangeValue;

        return Theme.Dialog(panel, picker =>
        [
            Theme.Title("Pick colours"),
            .. rows,
            new Node("Readiness").Sized(Theme.CONTENT_WIDTH, readiness.Node.Size.Y).With(readiness),
            Theme.Labelled("To win, bring home", rules),
            play,
            Theme.CloseButton(picker.OnBack),
        ]);
    }

    public override void OnOpen()
    {
        AudioManager.Instance.Play("PopUp");
        base.OnOpen();
        var isAgainstBot = Holder.GameMode == GameMode.PlayerVesusEnvironment;
        for (var seat = 0; seat < selectAreas.Count; seat++)
        {
            seatRows[seat].SetActive(seat < Holder.NumberOfPlayer);
            seatCaptions[seat].Text = isAgainstBot ? (seat == 0 ? "You" : "Bot") : "";
            selectAreas[seat].SetIndex(seat);
        }
        OnChangeValue();
    }

    public override void OnClose()
    {
        AudioManager.Instance.Play("TapButton");
        base.OnClose();
    }

    /// <summary>Every seat shown must have a colour of its own; a seat that shares one is darkened.</summary>
    public void OnChangeValue()
    {
        isReady = true;
        var shown = selectAreas.Take(Holder.NumberOfPlayer).ToList();
        foreach (var (seat, area) in shown.Index())
        {
            area.MakeValueDarken(false);
            seatPawns[seat].Sprite = spriteData.piece[area.Index];
            if (shown.Any(other => other != area && other.Index == area.Index))
            {
                isReady = false;
                area.MakeValueDarken(true);
            }
        }

        if (Holder.GameMode == GameMode.PlayerVesusPlayer)
            CaptionTurns(shown.Select(area => (Piece.Team)area.Index).ToList());
        playButton.Interactable = isReady;
        readinessText.Text = isReady ? "Ready to start!" : "Duplicated colors!";
        if (!isReady)
            ShakeReadiness();
    }

    /// <summary>
    /// The first seat plays first and the turn then goes round the colours, not the seats, so each seat is told when
    /// it plays. Seats on one colour are told the same turn.
    /// </summary>
    void CaptionTurns(List<Piece.Team> teams)
    {
        int Distance(Piece.Team team) => ((int)team - (int)teams[0] + TEAM_NAMES.Count) % TEAM_NAMES.Count;
        foreach (var (seat, team) in teams.Index())
            seatCaptions[seat].Text = $"Plays {TURN_NAMES[teams.Distinct().Count(other => Distance(other) < Distance(team))]}";
    }

    void ShakeReadiness()
    {
        AudioManager.Instance.Play("Wrong");
        readinessText.KillTweens();
        (readinessText.Node.LocalPosition, readinessText.Color) = (Vector2.Zero, Color.White);
        readinessText.PunchPosition(new(-SHAKE, 0), SHAKE_SECONDS, SHAKE_VIBRATO, elasticity: 1);
        readinessText.TweenColor(FLUSH, FLUSH_SECONDS).BackAndForth(FLUSH_TIMES);
    }

    void OnBack() => OnClose();
}
