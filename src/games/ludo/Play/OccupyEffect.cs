namespace Ludo;

/// <summary>A flash that swells and fades where a team's last home cell is, when a piece of that team arrives there.</summary>
public sealed class OccupyEffect : Component
{
    public Color Color = Color.White;
    public float duration = 0.3f;
    public float strength = 5;
    public required Graphic graphic;

    Vector2 initialScale = Vector2.One;

    public void Play()
    {
        this.KillTweens();
        graphic.KillTweens();
        (graphic.Color, Node.Scale) = (Color, initialScale);
        graphic.TweenAlpha(0, duration);
        this.TweenScale(initialScale * strength, duration);
    }

    protected override void Awake() => initialScale = Node.Scale;
}
