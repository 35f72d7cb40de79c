/*
 * Each play restarts one timeline of 0.53 s: fade in while shrinking to scale 1, then fade out,
 * leaving the node active but transparent.
 */
namespace Ludo;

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
        // Scale tweens run on this component and alpha tweens on the graphic, so a replay must
        // stop both.
        this.KillTweens();
        graphic.KillTweens();
        Node.SetActive(true);
        (graphic.Color, Node.Scale) = (Color.WithAlpha(0), new(START_SCALE));
        var sequence = this.Sequence()
            .Join(graphic.TweenAlpha(PEAK_ALPHA, IN_SECONDS).Eased(Ease.OutSine))
            .Join(this.TweenScale(1, IN_SECONDS).Eased(Ease.OutSine))
            .Insert(IN_SECONDS, graphic.TweenAlpha(0, OUT_SECONDS));
        // Swells from 1 to 8 during the fade-out, adding no time.
        if (zoomOut)
            sequence.Insert(IN_SECONDS, this.TweenScale(ZOOM_OUT_SCALE, OUT_SECONDS).Eased(Ease.InSine));
    }
}
