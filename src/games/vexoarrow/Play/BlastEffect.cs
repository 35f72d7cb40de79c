namespace VexoArrow;

/// <summary>A bright copy of the target that grows and fades when the level is won.</summary>
public sealed class BlastEffect : Component
{
    public float duration = 0.3f;
    public float strength = 5;
    public Color color = Color.White;

    Vector2 initScale;
    Tween? flash;

    public void Play()
    {
        flash?.Kill();
        Node.Scale = initScale;
        var graphic = Node.Get<Graphic>()!;
        graphic.Color = color;
        flash = this.Sequence().Join(graphic.TweenAlpha(0, duration)).Join(this.TweenScale(initScale * strength, duration));
    }

    protected override void Awake()
    {
        initScale = Node.Scale;
        Node.Get<Graphic>()!.Alpha = 0;
    }
}
