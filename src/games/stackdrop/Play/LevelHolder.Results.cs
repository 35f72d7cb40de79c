/*
 * Runs the end of a round as timed routines, one for a loss and one for a win. The hexagon reports
 * the outcome, and roundEnd receives it with the matching routine, which closes input, plays its
 * effects and opens the result panel last. A win with every star collected adds the praise,
 * flashes and confetti before the panel. Building a level stops routines still waiting, so an old
 * ending cannot open its panel over a new round.
 */
using Korvane.Common;

namespace Stackdrop;

// What follows a win or a loss: the grey-out, the praise, the flashes and the confetti, and then the result.
public sealed partial class LevelHolder
{
    const float GREY_SECONDS = 0.4f;
    /// <summary>
    /// Counted from the end of the grey-out, so a loss shows its panel about 0.4 + 1.35 = 1.75
    /// seconds after it begins.
    /// </summary>
    const float GREY_HOLD_SECONDS = 1.35f;
    const float WIN_TAPS_SECONDS = 0.5f;
    /// <summary>
    /// Outlasts the last wave of the celebration, which starts at 0.6 seconds, and the theme, which
    /// ends at 2.
    /// </summary>
    const float PERFECT_SECONDS = 2.5f;

    /// <summary>
    /// Calling Losing only creates the iterator; none of its steps run until it is stepped through.
    /// The same holds for Winning.
    /// </summary>
    public void OnLevelFailed() => roundEnd.TryEnd((int)ResultPanel.ResultType.Lose, Losing());

    public void OnLevelCompleted() => roundEnd.TryEnd((int)ResultPanel.ResultType.Win, Winning());

    public void PlayEndGameAnimation()
    {
        inGameUI.PlayPraiseTextAnimation();
        // Each delay is the previous delay plus the previous flash: 0, 0.1, 0.3, 0.6. The shakes
        // never weaken along the way, since a weaker one is ignored while a stronger one plays.
        Wave(0, 0.1f, 0.5f, 4, 1, CameraShakeEffect.Instance.PlaySmallShake);
        Wave(0.1f, 0.2f, 0.7f, 4, 2, CameraShakeEffect.Instance.PlayMediumShake);
        Wave(0.3f, 0.3f, 0.9f, 6, 2, CameraShakeEffect.Instance.PlayMediumShake);
        Wave(0.6f, 0.6f, 1, 15, 3, CameraShakeEffect.Instance.PlayBigShake);

        void Wave(float delay, float flash, float strength, int confetti, int size, Action shake) => this.AfterSeconds(delay, () =>
        {
            inGameUI.PlayFlashEffect(flash, strength);
            PlayConfettiWave(confetti, size);
            shake();
        });
    }

    /// <summary>Bursts at random places of the screen.</summary>
    public void PlayConfettiWave(int numberOfConfetties, int size)
    {
        var corners = UIToolkits.CornersOfRect(inGameUI.Node);
        var (bottomLeft, topRight) = (corners[0], corners[2]);
        for (var i = 0; i < numberOfConfetties; i++)
            PlayConfettiEffect(new(Chance.Range(bottomLeft.X, topRight.X), Chance.Range(bottomLeft.Y, topRight.Y)), size);
    }

    public void PlayConfettiEffect(Vector2 position, int size)
    {
        // Glow and body are drawn separately, so confetti can mix colours of different pairs,
        // unlike the pieces of a floor.
        var glow = Chance.Range(0, colorData.Glow.Count);
        var block = Chance.Range(0, colorData.Block.Count);
        // Any size but 2 or 3 gives the plain bursts.
        var (breaking, blast) = size switch
        {
            2 => (Effect.Type.HeavyBreak, Effect.Type.HeavyBlast),
            3 => (Effect.Type.ExtremelyBreak, Effect.Type.ExtremelyBlast),
            _ => (Effect.Type.Break, Effect.Type.Blast),
        };
        EffectManager.Instance.PlayOneShot(breaking, position).SetGradientColorOverLifeTime(colorData.Glow[glow], colorData.Block[block]);
        EffectManager.Instance.PlayOneShot(blast, position).SetGradientColorOverLifeTime(colorData.Glow[glow], colorData.Block[block]);
    }

    IEnumerable<Wait> Losing()
    {
        AudioManager.Instance.Play("Wrong");
        Interactable = inGameUI.Interactable = false;
        var grey = grayscaleEffect.Grayscaling(1, GREY_SECONDS);
        inGameUI.PlayFailedTextAnimation();
        yield return Wait.For(grey);
        yield return Wait.Seconds(GREY_HOLD_SECONDS);
        // Not waited for, so the panel opens while the colour is still coming back.
        grayscaleEffect.Grayscaling(0, GREY_SECONDS);
        StarManager.Instance.ClearStars();
        resultPanel.OnOpen(ResultPanel.ResultType.Lose);
    }

    IEnumerable<Wait> Winning()
    {
        inGameUI.Interactable = false;

        // The last taps still count for a moment, so that a star already on its way is not lost.
        yield return Wait.Seconds(WIN_TAPS_SECONDS);
        // Must come before the wait below, or a further tap could release new stars while it waits
        // for none to be flying.
        Interactable = false;
        yield return Wait.Until(() => StarManager.Instance.FlyingStars == 0);
        // Checked only once no star is in flight, so that late arrivals count towards a full
        // collection.
        if (StarManager.Instance.StarCollector.IsFullyCollected)
        {
            AudioManager.Instance.Play("AwesomeTheme");
            AudioManager.Instance.Play("Awesome");
            PlayEndGameAnimation();
            yield return Wait.Seconds(PERFECT_SECONDS);
        }

        resultPanel.OnOpen(ResultPanel.ResultType.Win);
    }
}
