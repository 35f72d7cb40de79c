/*
 * OnOpen grows the message from nothing in 0.4 seconds, holds it for one, and OnClose shrinks and
 * hides it, about 1.8 seconds in all.
 */
using ConnectDots.System.General;

namespace ConnectDot;

/// <summary>A short confirmation that pops up over the board and goes by itself.</summary>
public sealed class DesignMessage : Singleton<DesignMessage>
{
    const float POP_SECONDS = 0.4f;
    const float STAY_SECONDS = 1;

    readonly Label message = Theme.Heading("");
    Tween? sequence;

    public static DesignMessage Build()
    {
        var toast = new DesignMessage();
        return toast.With(Theme.Card(Theme.CONTENT_WIDTH + 2 * Theme.GAP, 150), toast.message);
    }

    public void OnOpen(string text)
    {
        message.Text = text;
        this.Scaled(0).Node.SetActive(true);
        // Stops an earlier message's run, whose end would otherwise hide this one early.
        sequence?.Kill();
        sequence = this.Sequence().Append(this.TweenScale(1, POP_SECONDS).Eased(Ease.OutBack)).Pause(STAY_SECONDS).Then(OnClose);
    }

    /// <summary>
    /// Stored in the same field, so that OnOpen can also interrupt the shrinking.
    /// </summary>
    public void OnClose() => sequence = this.TweenScale(0, POP_SECONDS).Eased(Ease.InBack).Then(() => this.Hidden());

    protected override void Initialize() => this.Hidden();
}
