/*
 * Shows one message at a time on a card that grows in, waits and shrinks away. The node is
 * inactive between messages: ShowMessage wakes it, and the sequence's last step switches it off
 * again.
 */
using Korvane.System.General;

namespace VexoArrow;

/// <summary>A short message that pops up over the editor and goes by itself.</summary>
public sealed class Messenger : Singleton<Messenger>
{
    const float POP_SECONDS = 0.4f;
    const float STAY_SECONDS = 1;
    const float BACKGROUND_ALPHA = 150 / 255f;

    public readonly Label text = Theme.Heading("");
    public readonly Image background = new Image(ThemeArt.Card) { Alpha = 0 }.Sized(Theme.CONTENT_WIDTH + 2 * Theme.GAP, 150);

    Tween? sequence;

    public static Messenger Build()
    {
        var messenger = new Messenger().Untouchable();
        return messenger.With(messenger.background, messenger.text);
    }

    public void ShowMessage(string content)
    {
        text.Text = content;
        // Starts from nothing so that the pop plays in full, even when a message is still up.
        this.Scaled(0).Node.SetActive(true);
        // Without this, an earlier message's sequence could hide the new one on reaching its end.
        sequence?.Kill();
        sequence = this.Sequence()
            .Join(background.TweenAlpha(BACKGROUND_ALPHA, POP_SECONDS).Eased(Ease.OutBack))
            .Join(this.TweenScale(1, POP_SECONDS).Eased(Ease.OutBack))
            .Pause(STAY_SECONDS)
            .Append(background.TweenAlpha(0, POP_SECONDS).Eased(Ease.InBack))
            .Join(this.TweenScale(0, POP_SECONDS).Eased(Ease.InBack))
            .Call(() => Node.SetActive(false));
    }

    protected override void OnInitialization() => Node.SetActive(false);
}
