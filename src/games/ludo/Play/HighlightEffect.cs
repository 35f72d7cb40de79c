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
