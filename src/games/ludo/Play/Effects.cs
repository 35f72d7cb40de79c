namespace Ludo;

/// <summary>A glow that breathes in and out for as long as it is on: what marks a seat that may roll, or a piece that may move.</summary>
public sealed class HighlightEffect : Component
{
    public Color Color = Color.White;
    public float durationPerLoop = 0.45f;
    public float highlightStrength = 0.85f;
    public Ease ease = Ease.InOutSine;
    public required Graphic graphic;

    Tween? tween;

    public void Play(bool isOn)
    {
        if (!isOn)
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        tween?.Kill();
        graphic.Color = Color.WithAlpha(0);
        tween = graphic.TweenAlpha(highlightStrength, durationPerLoop).Eased(ease).BackAndForth();
    }

    protected override void OnDestroy() => tween?.Kill();
}

/// <summary>A ring or frame that closes in on its object from far away, to draw the eye there.</summary>
public sealed class FocusEffect : Component
{
    const float START_SCALE = 5;
    const float ZOOM_OUT_SCALE = 8;
    const float PEAK_ALPHA = 0.3f;
    const float IN_SECONDS = 0.3f;
    const float OUT_SECONDS = 0.23f;

    public Color Color = Color.White;
    public bool zoomOut;
    public required Graphic graphic;

    public void Play()
    {
        this.KillTweens();
        graphic.KillTweens();
        Node.SetActive(true);
        (graphic.Color, Node.Scale) = (Color.WithAlpha(0), new(START_SCALE));
        var sequence = this.Sequence()
            .Join(graphic.TweenAlpha(PEAK_ALPHA, IN_SECONDS).Eased(Ease.OutSine))
            .Join(this.TweenScale(1, IN_SECONDS).Eased(Ease.OutSine))
            .Insert(IN_SECONDS, graphic.TweenAlpha(0, OUT_SECONDS));
        if (zoomOut)
            sequence.Insert(IN_SECONDS, this.TweenScale(ZOOM_OUT_SCALE, OUT_SECONDS).Eased(Ease.InSine));
    }
}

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
