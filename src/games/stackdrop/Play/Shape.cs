using BaseSource;
using Korvane.Common;
using Korvane.System.General;
using Korvane.System.Pooling;

namespace Stackdrop;

/// <summary>A breakable piece of a floor. A tap breaks it; the shining one of a floor releases a star from each of its points.</summary>
public sealed partial class Shape : Game2DObject, IPoolable<Shape>
{
    public const float FALL_OUT_Y = -15;
    public const float BODY_ALPHA = 160 / 255f;
    public const float BREAK_DELAY = 0.3f;
    public static readonly Color STAR_YELLOW = new(1, 235 / 255f, 4 / 255f);

    /// <summary>Over-bright: star yellow at one and a half times.</summary>
    static readonly Color SHINING_BORDER_TINT = new(1.5f, 1.5f, 1.5f, 1);
    static readonly Color SHINING_BODY_DIMMING = new(0.5f, 0.5f, 0.5f);
    const float SHINE_FROM = -0.1f;
    const float SHINE_TO = 1.1f;
    const float SHINE_DIAGONAL = 35;
    static readonly (float Min, float Max) SHINE_SECONDS = (2.5f, 3.5f);
    const float SHINING_EXPAND_STRENGTH = 3.5f;
    const float SHINING_EXPAND_SECONDS = 0.3f;

    public required Body body;
    public required PolygonCollider polygonCollider2D;

    /// <summary>The glass, on a node of its own that undoes the piece's turn and mirror, so that the picture stands upright.</summary>
    public required SpriteRenderer sprite;
    public required SpriteRenderer glow;
    public required SpriteRenderer border;
    public required ExpandEffect expandEffect;

    /// <summary>In the piece's own frame. A shining piece releases one star from each.</summary>
    public required IReadOnlyList<Vector2> pointers;

    /// <summary>The stars drawn on a shining piece, one at each pointer.</summary>
    public required IReadOnlyList<SpriteRenderer> marks;

    public Mask mask = new();

    Tween? shine;
    bool shining;

    public Action<Shape>? ReturnAction { get; set; }

    public Body Body => body;

    public Mask ShapeMask
    {
        get => mask;
        set
        {
            // The mirror comes before the turn, which gives the turned and mirrored mask of the cut.
            mask = value;
            Node.LocalRotation = -90 * value.rotated;
            Node.Scale = !value.flipped ? Vector2.One : value.rotated % 2 == 1 ? new(-1, 1) : new(1, -1);

            // A single mirror and a turn change places as the turn's sign changes, so this undoes both.
            (sprite.Node.LocalRotation, sprite.Node.Scale) = (value.flipped ? Node.LocalRotation : -Node.LocalRotation, Node.Scale);
            var picture = PieceArt.PictureOf(value);
            (sprite.Sprite, border.Sprite, glow.Sprite, expandEffect.Node.Get<SpriteRenderer>()!.Sprite) = (picture.Body, picture.Border, picture.Halo, picture.Halo);
        }
    }

    public Color BodyColor
    {
        get => sprite.Color;
        set => sprite.Color = value.WithAlpha(BODY_ALPHA);
    }

    public Color GlowColor { get => glow.Color; set => glow.Color = value; }

    public bool Shining
    {
        get => shining;
        set
        {
            shining = value;
            SetShining(value);
        }
    }

    public int PointerCount => pointers.Count;

    /// <summary>Whether a tap breaks it now.</summary>
    public bool IsBreakable => polygonCollider2D.IsRunning;

    static Camera mainCamera => Camera.Main;

    public static Shape Build(int baseShape)
    {
        var mask = ShapeCatalog.BaseShapes[baseShape];
        var picture = PieceArt.PictureOf(mask);
        var (glow, border) = (new SpriteRenderer(picture.Halo) { Order = Layers.PIECE_GLOW }, new SpriteRenderer(picture.Border) { Order = Layers.PIECE_BORDER });
        var (body, expand) = (new SpriteRenderer(picture.Body) { Order = Layers.PIECE_BODY }, new SpriteRenderer(picture.Halo) { Order = Layers.EFFECTS, Color = Color.Clear });
        body.Surface.SetFloat(SurfaceProperty.SHINE_SLANT, SHINE_DIAGONAL);
        Vector2[] pointers = [.. PieceArt.CellCentres(mask)];
        SpriteRenderer[] marks = [.. pointers.Select(_ => new SpriteRenderer(PieceArt.StarMark) { Order = Layers.PIECE_MARKS })];
        var collider = new PolygonCollider(Outline.Of(mask, PieceArt.CELL, PieceArt.COLLIDER_INSET)) { Friction = 1 };
        var piece = new Shape
        {
            body = new Body(),
            polygonCollider2D = collider,
            sprite = body,
            glow = glow,
            border = border,
            expandEffect = new ExpandEffect(),
            pointers = pointers,
            marks = marks,
        };
        return piece.Named($"Shape {baseShape}")
            .And(piece.body).And(collider)
            .With(body.Named("Picture").With(glow, border, expand.And(piece.expandEffect)))
            .With(marks.Select((mark, i) => mark.At(pointers[i]).Scaled(0.42f * PieceArt.CELL)));
    }

    public void Initialize(Action<Shape> returnAction)
    {
        ReturnAction = returnAction;
        Renew();
    }

    /// <summary>Hands it back once, however often it is asked to go.</summary>
    public void ReturnToPool()
    {
        shine?.Kill();
        var goBack = ReturnAction;
        ReturnAction = null;
        goBack?.Invoke(this);
    }

    public void Renew()
    {
        body.Kind = BodyKind.Dynamic;
        polygonCollider2D.Enabled = true;
        sprite.Enabled = border.Enabled = true;
        (border.Color, border.Tint) = (Color.White, Color.White);
        glow.Node.SetActive(true);
        (glow.Node.Scale, glow.Color) = (Vector2.One, Color.White);
        Shining = false;
    }

    public void SetShining(bool isOn)
    {
        shine?.Kill();
        foreach (var mark in marks)
            mark.Node.SetActive(isOn);
        var material = sprite.Surface;
        if (!isOn)
        {
            material.DisableKeyword(SurfaceProperty.SHINE_ON);
            return;
        }

        (border.Color, border.Tint) = (STAR_YELLOW, SHINING_BORDER_TINT);
        BodyColor *= SHINING_BODY_DIMMING;
        material.EnableKeyword(SurfaceProperty.SHINE_ON);
        shine = this.TweenValue(SHINE_FROM, SHINE_TO, Chance.Range(SHINE_SECONDS), location =>
        {
            material.SetFloat(SurfaceProperty.SHINE_LOCATION, location);
            material.SetFloat(SurfaceProperty.SHINE_ROTATE, -float.DegreesToRadians(GlassAngle));
        }).Looped();
    }

    /// <summary>
    /// The turn of the glass in the world, in degrees, which the shine is set against so that its band keeps its slant while the
    /// piece tips. The glass stands on a node of its own that undoes the turn and mirror of the cut, so this is the turn that the
    /// piece has taken in play. It is read from where the glass's x axis points, since its rotation counts a turn under a mirror
    /// the wrong way round.
    /// </summary>
    float GlassAngle
    {
        get
        {
            var axis = sprite.Node.ToWorld(Vector2.UnitX) - sprite.Node.ToWorld(Vector2.Zero);
            return float.RadiansToDegrees(MathF.Atan2(axis.Y, axis.X));
        }
    }

    /// <summary>Takes it out of play at once and back to its pool a moment later.</summary>
    public void OnDestruction()
    {
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0;
        body.Kind = BodyKind.Kinematic;
        polygonCollider2D.Enabled = false;
        sprite.Enabled = border.Enabled = false;
        foreach (var mark in marks)
            mark.Node.SetActive(false);
        this.WaitForSeconds(BREAK_DELAY, ReturnToPool);
    }

    protected override void OnPointerDown()
    {
        if (Panel.NumberOfPanels > 0 || !LevelHolder.Instance.Interactable || !IsBreakable)
            return;

        OnDestruction();
        foreach (var pointer in pointers)
        {
            var at = Node.ToWorld(pointer);
            var effects = EffectManager.Instance;
            var (end, breakType, blastType) = shining ? (STAR_YELLOW, Effect.Type.HeavyBreak, Effect.Type.HeavyBlast) : (BodyColor.WithAlpha(1), Effect.Type.Break, Effect.Type.Blast);
            effects.PlayOneShot(breakType, at).SetGradientColorOverLifeTime(GlowColor * 1.3f, end);
            effects.PlayOneShot(blastType, at).SetGradientColorOverLifeTime(GlowColor, end);
            if (shining)
                StarManager.Instance.CreateStar(at);
        }

        mainCamera.Node.LocalPosition = CameraShakeEffect.REST_POSITION;
        AudioManager.Instance.Play($"BreakShape{Chance.Range(1, 3)}");
        if (shining)
        {
            AudioManager.Instance.Play("BreakShiningShape");
            (expandEffect.strength, expandEffect.duration, expandEffect.color) = (SHINING_EXPAND_STRENGTH, SHINING_EXPAND_SECONDS, GlowColor * 1.5f);
            expandEffect.Play();
            CameraShakeEffect.Instance.PlayMediumShake();
        }
        else
        {
            glow.Node.SetActive(false);
            CameraShakeEffect.Instance.PlaySmallShake();
        }
    }

    protected override void FixedUpdate()
    {
        if (Node.Position.Y < FALL_OUT_Y)
            ReturnToPool();
    }

    protected override void OnDestroy() => shine?.Kill();
}
