/*
 * Shows how many of the level's stars have landed. StarManager sets count and total through the
 * properties, which redraw the text without effects. A landing Star calls OnCollectStar, which
 * adds one, plays a sound and a punch, and sets off the glow when the total is reached.
 */
using Korvane.Common;

namespace Stackdrop;

/// <summary>The counter of stars collected out of the level's total, where the stars fly to.</summary>
public sealed class StarCollector : Game2DObject
{
    const float PUNCH = 0.3f;
    const float PUNCH_SECONDS = 0.4f;

    public required Image starIcon;
    public required Label starText;
    public required Image glowImage;

    int starCount;
    int starTotal;
    Sequence? collecting;
    Sequence? fullyCollecting;

    /// <summary>Where the stars fly to: the holder of the icon.</summary>
    public Node Transform => starIcon.Node.Parent!;

    /// <summary>
    /// Also true at 0 of 0, before a total is set or in a level without stars.
    /// </summary>
    public bool IsFullyCollected => starCount == starTotal;

    public int StarCount
    {
        get => starCount;
        set
        {
            starCount = value;
            UpdateDisplay();
        }
    }

    public int StarTotal
    {
        get => starTotal;
        set
        {
            starTotal = value;
            UpdateDisplay();
        }
    }

    public string StarText => starText.Text;

    public void OnCollectStar()
    {
        AudioManager.Instance.Play("CollectStar");
        starCount++;
        UpdateDisplay();
        PlayCollectEffect();
        if (starCount == starTotal)
            PlayFullyCollectEffect();
    }

    public void UpdateDisplay() => starText.Text = $"{starCount:D2}/{starTotal:D2}";

    public void PlayCollectEffect()
    {
        // Stars can land less than 0.4 s apart; a punch cut short can leave an odd scale, so both
        // return to 1 before the next.
        collecting?.Kill();
        (starIcon.Node.Scale, starText.Node.Scale) = (Vector2.One, Vector2.One);
        collecting = this.Sequence()
            .Join(starIcon.PunchScale(new(PUNCH), PUNCH_SECONDS, vibrato: 10, elasticity: 1))
            .Join(starText.PunchScale(new(PUNCH), PUNCH_SECONDS, vibrato: 5, elasticity: 0.5f));
    }

    public void PlayFullyCollectEffect()
    {
        AudioManager.Instance.Play("Succeed");
        fullyCollecting?.Kill();
        // A finished run leaves the glow at half size, so the next one starts from full size
        // again.
        glowImage.Node.Scale = Vector2.One;
        fullyCollecting = this.Sequence()
            .Append(glowImage.TweenAlpha(1, 0.2f).Eased(Ease.OutSine))
            .Append(glowImage.TweenAlpha(0, 0.3f).Eased(Ease.InSine))
            .Join(glowImage.TweenScale(0.5f, 0.3f).Eased(Ease.InSine));
    }
}
