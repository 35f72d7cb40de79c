using Korvane.Common;
using Korvane.System.General;
using Korvane.System.Pooling;

namespace TileMatch;

/// <summary>One square with an icon: on its layer until it is picked, then on the bar until its run flies off or it is undone.</summary>
public sealed class Tile : Game2DObject, IPoolable<Tile>
{
    /// <summary>On the bar a tile draws in front of the board.</summary>
    public const int QUEUE_DEPTH = 0;

    /// <summary>A run that flies off slides behind the tile that it collapses into.</summary>
    public const int FLYING_DEPTH = 27;

    const float DIMMED = 0.3f;
    const float MOTION_SECONDS = 0.4f;
    const float ROLL_SECONDS = 0.5f;
    const int MIN_ROLL = 8;
    const int MAX_ROLL = 12;

    public required SpriteData spriteData;
    public required SpriteRenderer icon;
    public Color color = Color.White;

    int index;
    int depth;
    bool interactable;
    bool selecting;
    Tween? moveTween;
    Tween? removeTween;
    Tween? shuffleTween;
    Tween? zoomTween;

    public Vector2Int GridPosition { get; set; }

    public Grider Grider { get; set; } = new();

    /// <summary>Its local scale once sized to its cell.</summary>
    public Vector2 InitialScale { get; set; } = Vector2.One;

    /// <summary>Its layer's depth.</summary>
    public int InitialDepth { get; set; }

    /// <summary>Part of a run of three that is leaving the bar.</summary>
    public bool BeingRemoved { get; set; }

    /// <summary>False once picked.</summary>
    public bool IsOnBoard { get; set; }

    public Action<Tile>? ReturnAction { get; set; }

    /// <summary>The icon id; setting it shows that icon.</summary>
    public int Index
    {
        get => index;
        set
        {
            index = value;
            icon.Sprite = spriteData.tileIcons[value];
        }
    }

    public int Depth
    {
        get => depth;
        set
        {
            depth = value;
            UpdateDepthDisplay();
        }
    }

    /// <summary>No tile of a higher layer lies over it.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            UpdateInteractableDisplay();
        }
    }

    /// <summary>The middle of its cell.</summary>
    public Vector2 WorldSpacePosition => Grider.GridToWorldSpacePosition(GridPosition);

    public static Tile Build()
    {
        var icon = new SpriteRenderer();
        var tile = new Tile { spriteData = SpriteData.Default, icon = icon }.And(new SpriteRenderer(TileArt.Tile));
        return tile.With(icon.At(0, TileArt.FACE_LIFT / Sprite.ART_UNITS_PER_WORLD_UNIT));
    }

    public void Initialize(Action<Tile> returnAction)
    {
        (ReturnAction, selecting) = (returnAction, false);
        PlayerControls.OnPlayerMouseDown += OnPlayerSelecting;
        PlayerControls.OnPlayerMouseUp += OnPlayerSelected;
    }

    /// <summary>Ends its motions first: a flight that ended later would hand it back a second time.</summary>
    public void ReturnToPool()
    {
        PlayerControls.OnPlayerMouseDown -= OnPlayerSelecting;
        PlayerControls.OnPlayerMouseUp -= OnPlayerSelected;
        this.KillTweens();
        (moveTween, removeTween, shuffleTween, zoomTween) = (null, null, null, null);
        var returnAction = ReturnAction;
        ReturnAction = null;
        returnAction?.Invoke(this);
    }

    public void OnPlayerSelecting(Vector2 position)
    {
        if (!IsOnBoard || !interactable || Grider.WorldSpaceToGridPosition(position) != GridPosition)
            return;
        selecting = true;
        AudioManager.Instance.Play("FlowTap");
    }

    /// <summary>Released over another cell, the pick is cancelled.</summary>
    public void OnPlayerSelected(Vector2 position)
    {
        if (!selecting)
            return;
        selecting = false;
        if (interactable && IsOnBoard && Grider.WorldSpaceToGridPosition(position) == GridPosition)
            AddToQueue();
    }

    public void AddToQueue()
    {
        Depth = QUEUE_DEPTH;
        CommandManager.Instance.Excute(new Command(this));
    }

    public void UpdateInteractableDisplay()
    {
        var shown = interactable ? color : color * new Color(DIMMED, DIMMED, DIMMED);
        SprRenderer.Color = icon.Color = shown;
    }

    public void UpdateDepthDisplay()
    {
        ZPosition = depth;
        (SprRenderer.Order, icon.Order) = (-2 * depth, 1 - 2 * depth);
    }

    public void MoveToPosition(Vector2 position, Action? onComplete = null)
    {
        moveTween?.Kill();
        moveTween = this.TweenPosition(position, MOTION_SECONDS);
        if (onComplete is not null)
            moveTween.Then(onComplete);
    }

    public void ZoomToScale(float scale)
    {
        zoomTween?.Kill();
        zoomTween = this.TweenScale(InitialScale * scale, MOTION_SECONDS);
    }

    public void MoveBackToOriginPosition() => MoveToPosition(WorldSpacePosition, () => Depth = InitialDepth);

    /// <summary>Flies into the middle tile of its run, and goes back to its pool when it gets there.</summary>
    public void BeRemovedOnGameView(Vector2 point)
    {
        Depth = FLYING_DEPTH;
        removeTween?.Kill();
        moveTween?.Kill();
        removeTween = this.TweenPosition(point, MOTION_SECONDS).Eased(Ease.InBack).Then(ReturnToPool);
    }

    /// <summary>Rolls through random icons; the tile keeps its own id, which the redeal then changes.</summary>
    public void PlayShuffleEffect()
    {
        var order = FastMath.GetRandomizedOrderList(0, LevelHolder.MaxTileIndex - 1);
        StopShuffleEffect();
        var rolls = Chance.Range(MIN_ROLL, MAX_ROLL);
        shuffleTween = this.TweenValue(0, rolls, ROLL_SECONDS, value => icon.Sprite = spriteData.tileIcons[order[(int)value]]).Eased(Ease.OutCubic);
    }

    public void StopShuffleEffect() => shuffleTween?.Kill();
}
