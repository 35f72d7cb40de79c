namespace Ludo;

/// <summary>
/// A seat: its card with the team's pawn and die, and its base. On its turn it shows the die; a person taps it, a bot rolls at
/// once. The die rattles through eight faces and stops on a ninth, and then a piece is chosen, or the turn passes.
/// </summary>
public sealed class Player : Component
{
    public required SpriteData spriteData;
    public required Image diceHolder;
    public required Image dice;
    public required Image teamIcon;
    public required Label nameText;
    public required Button diceButton;

    /// <summary>The forced-roll buttons, which exist for testing.</summary>
    public required Node guaranteeRollHolder;

    public required Base playerBase;
    public float rollDiceDuration = 0.6f;
    public required HighlightEffect highlightEffect;
    public required FocusEffect focusEffect;

    public int diceResult = 1;
    public bool haveExtraTurn;
    public List<Piece> movablePieces = [];
    public IReadOnlyList<Sprite> diceFaces = [];

    /// <summary>The faces that a roll shows; the last is its result.</summary>
    const int ROLL_FACES = 9;

    const float DIE_PUNCH = 0.25f;

    Tween? roll;

    /// <summary>The seat is played by the bot.</summary>
    public bool EnableAutoPlay { get; set; }

    public bool Joined => Node.IsActive;

    public Piece.Team Team { get; private set; }

    static GameHolder Holder => GameHolder.Instance;

    bool IsCurrent => Joined && Team == Holder.CurrentTeam;

    /// <summary>Takes the seat for a team with all pieces in the base. A seat whose team is not playing leaves again at once.</summary>
    public void Initialize(Piece.Team team)
    {
        roll?.Kill();
        Team = team;
        Node.SetActive(true);
        playerBase.Node.SetActive(true);
        dice.Node.SetActive(false);
        guaranteeRollHolder.SetActive(false);
        Highlight(false);
        (diceHolder.Sprite, teamIcon.Sprite) = (spriteData.diceHolder[(int)team], spriteData.piece[(int)team]);
        diceFaces = spriteData.dice[(int)team].sprites;
        diceButton.Node.Name = $"{team} die";
        playerBase.Initialize();
        playerBase.Team = team;
        playerBase.ResetPiecesPosition();
        (movablePieces, haveExtraTurn) = ([], false);
        SetDiceFace(1);

        if (!Holder.joinedTeams.Contains(team))
        {
            Node.SetActive(false);
            playerBase.Node.SetActive(false);
        }
    }

    public void OnStartTurn()
    {
        if (!IsCurrent)
        {
            dice.Node.SetActive(false);
            guaranteeRollHolder.SetActive(false);
            return;
        }

        Highlight(true);
        dice.Node.SetActive(true);
        guaranteeRollHolder.SetActive(true);
        if (EnableAutoPlay)
            OnRollDice();
    }

    /// <summary>The die button.</summary>
    public void OnRollDice()
    {
        if (IsCurrent && GameHolder.GameState == GameState.TurnStart)
        {
            GameHolder.GameState = GameState.Rolling;
            RollDice(0);
        }
    }

    /// <summary>A roll that ends on the given face, for testing.</summary>
    public void OnRollDiceGuarantee(int number)
    {
        if (IsCurrent && GameHolder.GameState == GameState.TurnStart)
        {
            GameHolder.GameState = GameState.Rolling;
            RollDice(number);
        }
    }

    /// <param name="number">The face that the roll must end on, or 0 for chance.</param>
    public void RollDice(int number)
    {
        AudioManager.Instance.Play("TileShuffle");
        Highlight(false);
        var faces = Enumerable.Range(0, ROLL_FACES).Select(_ => Chance.Range(1, 7)).ToArray();
        if (number != 0)
            faces[^1] = number;

        dice.KillTweens();
        dice.Node.Scale = Vector2.One;
        dice.PunchScale(new(DIE_PUNCH), rollDiceDuration, vibrato: 8);
        roll = this.TweenValue(0, ROLL_FACES - 1, rollDiceDuration, value => SetDiceFace(faces[Math.Clamp((int)MathF.Round(value), 0, ROLL_FACES - 1)]))
            .Then(GenerateMoves);
    }

    /// <summary>A six gives another roll, whatever else happens. With one piece that may move, it moves without a tap.</summary>
    public void GenerateMoves()
    {
        haveExtraTurn = diceResult == 6;
        movablePieces = playerBase.GetMovablePieces(diceResult);
        if (movablePieces.Count == 0)
        {
            OnEndTurn();
            return;
        }

        Holder.CurrentPlayer = this;
        GameHolder.GameState = GameState.MoveSelect;
        if (movablePieces.Count == 1)
            Holder.OnSelectPiece(movablePieces[0]);
        else if (EnableAutoPlay)
            Holder.OnSelectPiece(Chance.Pick(movablePieces));
        else
            movablePieces.ForEach(piece => piece.Highlight(true));
    }

    public void OnEndTurn()
    {
        GameHolder.GameState = GameState.TurnEnd;
        if (playerBase.HasWinGame)
        {
            Korvane.Prettier.PrettyDebug.Log($"Game Over! Team {Team} Won!", spriteData.color[(int)Team]);
            Holder.Wait(GameHolder.END_TURN_DELAY, () => Holder.OnShowResult(Team));
        }
        else if (haveExtraTurn)
        {
            Holder.SwitchTurn(true);
        }
        else
        {
            Holder.Wait(GameHolder.END_TURN_DELAY, () => Holder.SwitchTurn(false));
        }
    }

    public void SetDiceFace(int number)
    {
        dice.Sprite = diceFaces.Count >= number ? diceFaces[number - 1] : null;
        diceResult = number;
    }

    public void Highlight(bool isOn)
    {
        highlightEffect.Color = spriteData.color[(int)Team];
        highlightEffect.Play(isOn);
        if (isOn)
        {
            focusEffect.Color = spriteData.color[(int)Team];
            focusEffect.Play();
        }
    }

    protected override void OnEnable() => GameHolder.OnStartTurn += OnStartTurn;

    protected override void OnDisable() => GameHolder.OnStartTurn -= OnStartTurn;
}
