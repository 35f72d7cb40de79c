namespace Stackdrop;

/// <summary>A ring that grows out of its object and fades: on a sprite in the world, or on an image of the interface.</summary>
public sealed class ExpandEffect : Component
{
    public float duration = 0.3f;
    public float strength = 3.5f;
    public Color color = Color.White;

    Vector2 initScale = Vector2.One;

    public void Play()
    {
        if (Node.Get<SpriteRenderer>() is { } sprite)
            Expand(sprite, Ease.OutSine);
        if (Node.Get<Image>() is { } image)
            Expand(image, Ease.Unset);
    }

    public void Play(float duration, float strength, Color color)
    {
        (this.duration, this.strength, this.color) = (duration, strength, color);
        Play();
    }

    protected override void Awake() => initScale = Node.Scale;

    void Expand(Graphic graphic, Ease ease)
    {
        this.KillTweens();
        (graphic.Color, Node.Scale) = (Effect.AtMostWhite(color), initScale);
        graphic.TweenAlpha(0, duration);
        this.TweenScale(initScale * strength, duration).Eased(ease);
    }
}
