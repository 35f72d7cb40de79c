namespace Stackdrop;

/// <summary>Drains the colour out of the world behind the interface: 0 is full colour, 1 is grey.</summary>
public sealed class GrayscaleEffect : Component
{
    /// <summary>The view whose screen-wide grey filter the curves drive.</summary>
    public required Camera postProcessingVolume;

    public float currentIntensity;

    ColorCurves? colorCurves;
    Tween? tween;

    public Tween Grayscaling(float intensity, float duration)
    {
        tween?.Kill();
        return tween = this.TweenValue(currentIntensity, intensity, duration, Grayscale).Eased(Ease.Linear);
    }

    public void Grayscale(float intensity)
    {
        currentIntensity = intensity;
        colorCurves?.MoveKey(0, new(0, (1 - intensity) * ColorCurves.NEUTRAL));
        colorCurves?.MarkChanged();
    }

    /// <summary>Back to full colour at once, as when a new level is built.</summary>
    public void Clear()
    {
        tween?.Kill();
        Grayscale(0);
    }

    protected override void Start()
    {
        colorCurves = new(postProcessingVolume);
        colorCurves.AddKey(0, ColorCurves.NEUTRAL);
        colorCurves.MarkChanged();
        currentIntensity = 0;
    }

    protected override void OnDestroy() => tween?.Kill();
}
