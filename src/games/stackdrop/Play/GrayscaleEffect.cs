namespace Stackdrop;

/// <summary>Drains the colour out of the world behind the interface: 0 is full colour, 1 is grey.</summary>
public sealed class GrayscaleEffect : Component
{
    public float currentIntensity;

    Tween? tween;

    public Tween Grayscaling(float intensity, float duration)
    {
        tween?.Kill();
        return tween = this.TweenValue(currentIntensity, intensity, duration, Grayscale).Eased(Ease.Linear);
    }

    public void Grayscale(float intensity)
    {
        currentIntensity = intensity;
        Camera.Main.Saturation = 1 - intensity;
    }

    /// <summary>Back to full colour at once, as when a new level is built.</summary>
    public void Clear()
    {
        tween?.Kill();
        Grayscale(0);
    }

    protected override void Start() => Grayscale(0);

    protected override void OnDestroy() => tween?.Kill();
}
