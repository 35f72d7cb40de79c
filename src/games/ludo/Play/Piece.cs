using Korvane.Common;

namespace Ludo;

/// <summary>A pawn of one team. It waits in its base until a six, then walks the route cell by cell to the end of its home column.</summary>
public sealed class Piece : Game2DObject
{
    /// <summary>The four teams, in turn order.</summary>
    public enum Team { Green, Yellow, Blue, Red }

    const float STEP_SECONDS = 0.3f;
    const float HOP_SCALE = 1.3f;
    const float PLACE_SECONDS = 0.3f;
    const float MOVED_DEPTH = -1;
    const float LANDED_DEPTH = -5;
    const float SHAKE_SECONDS = 0.5f;
    const float SHAKE_DEGREES = 90;

    /// <summary>Swings over the whole shake.</summary>
    const int SHAKE_VIBRATO = 10;

    /// <summary>A share of a cell: a press this near the piece's middle counts as a press on it.</summary>
    public const float TOUCH_RADIUS = 0.46f;

    public required SpriteData spriteData;
    public required HighlightEffect highlightEffect;
    public required FocusEffect focusEffect;
    public Team team;
    public Tween? vibraAnimation;

    Tween? placing;
    Sequence? walk;

    public Cell? StartCell { get; set; }

    /// <summary>The turn-in cell two steps behind the start cell, where the piece leaves the loop for its home column.</summary>
    public Cell? TurnCell { get; set; }

    /// <summary>None while the piece is in its base.</summary>
    public Cell? CurrentCell { get; set; }

    /// <summary>Its spot in the base.</summary>
    public Vector2 InitPosition { get; set; }

    /// <summary>It stands on the last cell of its home column, which has no way on.</summary>
    public bool IsFinishedRoute => CurrentCell is { Forward: null };

    public bool IsInBase => CurrentCell is null;

    public Team PieceTeam
    {
        get => team;
        set => (team, Sprite) = (value, spriteData.piece[(int)value]);
    }

    public Color Color => spriteData.color[(int)team];

    public static Piece Build(SpriteData spriteData)
    {
        var glow = new SpriteRenderer(LudoArt.PieceGlow) { Order = Layers.EFFECTS, Color = Color.Clear, IsAdditive = true };
        var ring = new SpriteRenderer(LudoArt.Ring) { Order = Layers.FOCUS, Color = Color.Clear };
        var highlight = new HighlightEffect { graphic = glow }.And(glow).Scaled(1.5f).Hidden();
        var focus = new FocusEffect { graphic = ring }.And(ring).Hidden();
        return new Piece { spriteData = spriteData, highlightEffect = highlight, focusEffect = focus }
            .And(new SpriteRenderer { Order = Layers.PIECES })
            .And(new CircleCollider(LudoArt.CELL / 100 * TOUCH_RADIUS))
            .With(highlight, focus);
    }

    /// <summary>
    /// Whether it may walk that far: out of the base only on a six, and otherwise only over cells that exist and are not
    /// blocked, landing cell included; so a piece finishes only on the exact count.
    /// </summary>
    public bool IsMovable(int steps)
    {
        if (IsInBase)
            return steps == 6;

        var cell = CurrentCell;
        for (var i = 0; i < steps; i++)
        {
            cell = GetNextCell(cell);
            if (cell is null || GameHolder.Instance.IsBlockedCell(cell, this))
                return false;
        }
        return true;
    }

    /// <summary>From the base to the start cell, from the turn-in cell into the home column, and otherwise on along the loop.</summary>
    public Cell? GetNextCell(Cell? cell) => cell is null ? StartCell : cell == TurnCell ? cell.Home : cell.Forward;

    /// <summary>Walks the cells one hop at a time; when it stands still, the landing is resolved and the turn ends.</summary>
    public void Move(int steps)
    {
        GameHolder.GameState = GameState.Moving;
        SprRenderer.Order = Layers.MOVING_PIECE;
        if (IsInBase)
            steps = 1;
        else
            CurrentCell!.Highlight(Color);

        walk = this.Sequence();
        var cell = CurrentCell;
        for (var i = 0; i < steps; i++)
            walk.Append(MoveToNextCell(cell = GetNextCell(cell)!, isFirstStep: i == 0));
        walk.Then(() =>
        {
            ZPosition = LANDED_DEPTH;
            GameHolder.Instance.OnPieceLandedOnCell(CurrentCell!, this);
            GameHolder.Instance.CurrentPlayer?.OnEndTurn();
        });
    }

    /// <summary>One hop: the piece belongs to the next cell as the hop begins, and leaves its trail there as it ends.</summary>
    public Tween MoveToNextCell(Cell next, bool isFirstStep)
    {
        var rest = Node.Scale;
        return this.Sequence()
            .Join(this.TweenPosition(next.Node.Position, STEP_SECONDS).Then(() => ZPosition = MOVED_DEPTH))
            .Insert(0, this.TweenScale(rest * HOP_SCALE, STEP_SECONDS / 2).Eased(Ease.OutQuad))
            .Insert(STEP_SECONDS / 2, this.TweenScale(rest, STEP_SECONDS / 2).Eased(Ease.InOutQuad))
            .OnStart(() =>
            {
                CurrentCell = next;
                if (isFirstStep)
                    next.Backward?.OnRearrangePieces();
            })
            .Then(() =>
            {
                AudioManager.Instance.Play("PieceMove");
                next.Highlight(Color);
            });
    }

    /// <summary>Goes there in 0.3 s and then takes that depth, in place of any such move under way.</summary>
    public Tween MoveToPosition(float x, float y, float depth)
    {
        placing?.Kill();
        return placing = this.TweenPosition(new(x, y), PLACE_SECONDS).Then(() => ZPosition = depth);
    }

    public void OnBeingKickedBackToBase()
    {
        CurrentCell = null;
        SprRenderer.Order = Layers.PIECES;
        MoveToPosition(InitPosition.X, InitPosition.Y, MOVED_DEPTH);
    }

    /// <summary>Back in the base at once, with nothing of a walk, a placing or a shake left running.</summary>
    public void ResetToBase()
    {
        this.KillTweens();
        (walk, placing, vibraAnimation) = (null, null, null);
        (CurrentCell, Node.Position, Node.Scale, Node.LocalRotation, ZPosition) = (null, InitPosition, Vector2.One, 0, 0);
        SprRenderer.Order = Layers.PIECES;
        Highlight(false);
    }

    public void Highlight(bool isOn)
    {
        highlightEffect.Color = Color;
        highlightEffect.Play(isOn);
        if (isOn)
        {
            focusEffect.Color = Color;
            focusEffect.Play();
        }
    }

    /// <summary>The "no" of a piece that may not move now.</summary>
    public void Shake()
    {
        vibraAnimation?.Kill();
        Node.LocalRotation = 0;
        vibraAnimation = this.ShakeRotation(SHAKE_SECONDS, SHAKE_DEGREES, SHAKE_VIBRATO);
    }

    /// <summary>A press on a stack goes to the piece nearest the finger among those that may move, or else among all.</summary>
    protected override void OnPointerClick()
    {
        var point = Input.PointerWorldPosition;
        var stack = CurrentCell is null ? [this] : GameHolder.Instance.GetAllPiecesOnCell(CurrentCell);
        var touched = stack.Where(piece => Vector2.Distance(piece.Node.Position, point) <= LudoArt.CELL / 100 * TOUCH_RADIUS).DefaultIfEmpty(this);
        var player = GameHolder.Instance.CurrentPlayer;
        var chosen = touched.OrderByDescending(piece => player?.movablePieces.Contains(piece) == true)
            .ThenBy(piece => Vector2.Distance(piece.Node.Position, point)).First();
        GameHolder.Instance.OnSelectPiece(chosen);
    }
}
