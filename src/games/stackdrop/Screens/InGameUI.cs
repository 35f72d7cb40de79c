/*
 * Builds the layer that lies over play and runs its end-of-level effects. Build wires the nodes
 * together and leaves the layer hidden; Show switches it on for a level and wipes what the last
 * one left. The flash, praise and failure methods each keep their tween in a field, so that Show
 * or a repeated call can stop it halfway. Interactable governs the buttons and also whether
 * leaving the app opens the pause.
 */
using BaseSource;

namespace Stackdrop;

/// <summary>What stands over the tower during play: pause, the level, the star counter, and the praise, failure and flash of an end.</summary>
public sealed class InGameUI : Component
{
    const float POP_SECONDS = 0.4f;
    const float HOLD_SECONDS = 1;
    const float FAILED_PUNCH = 3;
    static readonly Color FAILED_RED = new(1, 0.5f, 0.5f);

    public required Label levelText;
    public required Label praiseText;
    public required Label failedText;

    /// <summary>Covers the screen, clear until it flashes.</summary>
    public required Image background;

    public required ColorData colorData;
    public required IReadOnlyList<Button> buttons;
    public required StarCollector starCollector;
    public required Action onPause;

    bool interactable = true;
    Tween? flash;
    Tween? praise;
    Tween? failed;

    public bool Interactable
    {
        get => interactable;
        set
        {
            // The value is kept as well as passed on, because OnAppPause reads it: while the
            // buttons are off, leaving the app opens no pause either.
            interactable = value;
            foreach (var button in buttons)
                button.Interactable = value;
        }
    }

    /// <summary>Hidden until the first level is built.</summary>
    public static InGameUI Build(Action onPause, ColorData colors)
    {
        var pause = Theme.PauseButton(onPause);
        var level = Theme.Text("", TextSize.TITLE);
        var (icon, text, glow) = (new Image(ThemeArt.Star).Sized(58, 58), Theme.Text("", 40), new Image(ThemeArt.SoftDot) { Color = Palette.Gold.WithAlpha(0) });
        // The collector holds the very icon, label and glow that the pill below displays, so
        // whatever it changes on them shows on screen.
        var collector = new StarCollector { starIcon = icon, starText = text, glowImage = glow };
        var counter = Theme.Pill(text, 236).With(glow.Sized(330, 180), new Node("Star holder").Pinned(Anchor.Left, 46).With(icon)).And(collector);
        text.Sized(140, 80).At(28, 0);
        var praiseText = new Label("Perfect!") { FontSize = 132, Color = Palette.Text, GlowColor = Palette.Gold.WithAlpha(0.8f) }.Sized(900, 180);
        var failedText = new Label("Fell off!") { FontSize = 120, Color = Palette.Text, GlowColor = Palette.Red.WithAlpha(0.8f) }.Sized(900, 180);
        // Clear and additive, it adds nothing to the picture until a flash colours it. It spans
        // the screen, so it must be untouchable or it would take the taps meant for the tower.
        var flashes = new Image(EffectArt.ScreenFlash) { Color = Color.Clear, IsAdditive = true }.Untouchable();
        return new InGameUI
        {
            levelText = level,
            praiseText = praiseText,
            failedText = failedText,
            background = flashes,
            colorData = colors,
            buttons = [pause],
            starCollector = collector,
            onPause = onPause,
        }.Stretched().Hidden().With(
            flashes.Stretched(),
            pause,
            level.Sized(560, Theme.ICON_BUTTON).Pinned(Anchor.Top, y: Theme.TOP_MARGIN),
            counter.Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN + 18),
            praiseText.At(0, 380).Hidden(),
            failedText.At(0, 380).Hidden());
    }

    /// <summary>Leaving the app in the middle of a level pauses it, as the pause button would.</summary>
    protected override void OnAppPause(bool isPaused)
    {
        // Skipped on the way back into the app, while the buttons are off, and while any panel is
        // open, so the pause never opens on top of another panel.
        if (isPaused && interactable && Panel.NumberOfPanels == 0)
            onPause();
    }

    /// <summary>A level is about to be played: nothing of the last one's end is left on screen.</summary>
    public void Show()
    {
        Node.SetActive(true);
        // Killed before the resets below, since a tween still running would write its alpha and
        // scale over them.
        foreach (var tween in (Tween?[])[flash, praise, failed])
            tween?.Kill();
        background.Color = Color.Clear;
        praiseText.Node.SetActive(false);
        failedText.Node.SetActive(false);
    }

    public void SetLevelText(int level) => levelText.Text = $"Level {level}";

    public void PlayFlashEffect(float duration, float strength)
    {
        flash?.Kill();
        var glow = Chance.Pick(colorData.Glow);
        background.Color = new Color(Lift(glow.R), Lift(glow.G), Lift(glow.B), Lift(glow.A));
        flash = background.TweenAlpha(0, duration).Eased(Ease.InSine);

        // Moves a channel a third of the way to 1, then scales it: at strength 1, 0.4 becomes 0.6
        // and 0 becomes 0.33. Alpha is lifted too, so strength also sets how opaque the flash
        // starts.
        float Lift(float channel) => (2 * channel + 1) / 3 * strength;
    }

    public void PlayPraiseTextAnimation()
    {
        praiseText.Node.SetActive(true);
        praise?.Kill();
        (praiseText.Node.Scale, praiseText.Alpha) = (Vector2.Zero, 0);
        // Pops in for 0.4 s, holds for 1 s and shrinks away for 0.4 s, then switches the node off,
        // 1.8 s in all.
        praise = this.Sequence()
            .Join(praiseText.TweenAlpha(1, POP_SECONDS)).Join(praiseText.TweenScale(1, POP_SECONDS).Eased(Ease.OutBack))
            .Pause(HOLD_SECONDS)
            .Append(praiseText.TweenAlpha(0, POP_SECONDS)).Join(praiseText.TweenScale(0, POP_SECONDS).Eased(Ease.InBack))
            .Call(() => praiseText.Node.SetActive(false));
    }

    public void PlayFailedTextAnimation()
    {
        // The reset below centres x but keeps y, because a punch cut short can leave the label off
        // to one side. White at zero alpha likewise clears a red left by a stopped blink.
        failedText.Node.SetActive(true);
        (failedText.Node.LocalPosition, failedText.Color, failedText.Node.Scale) = (new(0, failedText.Node.LocalPosition.Y), Color.White.WithAlpha(0), Vector2.Zero);
        failed?.Kill();
        // The punch and the red blink start together once the pop is over. Only alpha fades at the
        // end, so the next call has to set the scale back to zero itself.
        failed = this.Sequence()
            .Join(failedText.TweenAlpha(1, POP_SECONDS)).Join(failedText.TweenScale(1, POP_SECONDS).Eased(Ease.OutBack))
            .Append(failedText.PunchPosition(new(-FAILED_PUNCH, 0), 0.5f, vibrato: 10, elasticity: 1))
            .Join(failedText.TweenColor(FAILED_RED, 0.12f).Eased(Ease.Linear).BackAndForth(4))
            .Pause(0.5f)
            .Append(failedText.TweenAlpha(0, POP_SECONDS))
            .Call(() => failedText.Node.SetActive(false));
    }
}
