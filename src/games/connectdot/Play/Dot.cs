using ConnectDots.Common;
using ConnectDots.System.Pooling;

namespace ConnectDot;

/// <summary>One end of a colour's path. A touch on it starts that path anew.</summary>
public sealed class Dot : Game2DObject, IPoolable<Dot>
{
    const float BOUNCE = 0.1f;
    const float BOUNCE_SECONDS = 0.4f;
    const float FLASH_BRIGHTNESS = 5;
    const float FLASH_SECONDS = 0.5f;

    /// <summary>Null for a dot without a pair, which only the designer can make.</summary>
    public Path? path;

    public Vector2Int gridPosition;

    Color color;
    Action<Dot>? returnToPool;
    Vector2 originLocalScale;
    Tween? bounceEffect;
    Tween? flashEffect;

    public Color Color { get => color; set => SprRenderer.Color = color = value; }

    public Action<Dot>? ReturnAction { get => returnToPool; set => returnToPool = value; }

    public static Dot Build() => new Dot()
        .And(new SpriteRenderer(DotArt.Dot) { Order = Layers.DOTS })
        .With(new SpriteRenderer(DotArt.Gloss) { Order = Layers.GLOSS });

    public void Initialize(Action<Dot> returnAction) => (returnToPool, path, SprRenderer.Tint) = (returnAction, null, Color.White);

    /// <summary>Ends its tweens, or a bounce would carry this level's size into the next.</summary>
    public void ReturnToPool()
    {
        this.KillTweens();
        returnToPool?.Invoke(this);
    }

    public void OnTouch(Vector2Int cell)
    {
        if (cell != gridPosition || path is null)
            return;
        path.StartConnectFromDot(this);
        PlayTouchAnimation();
    }

    public void PlayTouchAnimation()
    {
        bounceEffect?.Kill();
        Node.Scale = originLocalScale;
        bounceEffect = this.PunchScale(new(BOUNCE), BOUNCE_SECONDS);
    }

    public void PlayConnectedAnimation()
    {
        flashEffect?.Kill();
        flashEffect = this.TweenValue(FLASH_BRIGHTNESS, 1, FLASH_SECONDS, brightness => SprRenderer.Tint = Color.White * brightness);
    }

    protected override void OnChangedSize() => originLocalScale = Node.Scale;

    protected override void OnEnable() => PlayerControls.OnPlayerStartDraw += OnTouch;

    protected override void OnDisable() => PlayerControls.OnPlayerStartDraw -= OnTouch;
}
