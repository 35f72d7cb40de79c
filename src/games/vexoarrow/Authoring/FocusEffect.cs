/*
 * Lays an invisible glow over a button and animates it when Play is called. On attaches this
 * component to the glow's node, not the button's, so the scaling leaves the button itself alone.
 */
namespace VexoArrow;

/// <summary>A glow that closes in on a control to draw the eye to it, and fades.</summary>
public sealed class FocusEffect : Component
{
    const float IN_SECONDS = 0.3f;
    const float OUT_SECONDS = 0.23f;
    const float START_SCALE = 5;
    const float ZOOM_OUT_SCALE = 8;
    const float PEAK_ALPHA = 0.3f;

    public bool zoomOut;

    Tween? focus;

    public Color Color { get; set; } = Palette.Gold;

    public static FocusEffect On(Button button, bool zoomOut = false)
    {
        var glow = new Image(ThemeArt.Plate(Color.White, ThemeArt.BUTTON_RADIUS)) { Alpha = 0 }.Stretched().Untouchable();
        var effect = glow.Node.Add(new FocusEffect { zoomOut = zoomOut });
        button.Node.With(glow);
        return effect;
    }

    public void Play()
    {
        var graphic = Node.Get<Graphic>()!;
        // Stops a run still under way, which would otherwise go on changing the same alpha and
        // scale.
        focus?.Kill();
        graphic.Color = Color.WithAlpha(0);
        Node.Scale = new(START_SCALE);
        var sequence = this.Sequence()
            .Join(graphic.TweenAlpha(PEAK_ALPHA, IN_SECONDS).Eased(Ease.OutSine))
            .Join(this.TweenScale(1, IN_SECONDS).Eased(Ease.OutSine))
            .Append(graphic.TweenAlpha(0, OUT_SECONDS).Eased(Ease.InSine));
        // Joined after the Append, so it grows during the fade-out and not during the closing in.
        if (zoomOut)
            sequence.Join(this.TweenScale(ZOOM_OUT_SCALE, OUT_SECONDS).Eased(Ease.InSine));
        focus = sequence;
    }
}
