/*
 * Flies one pooled star from a piece to the counter in two tweened stages. StarManager pulls it,
 * places it, clears its trail and sets Collector before calling Appear, whose burst leads into
 * Attract; the landing counts the star and returns it to the pool. StarManager.FlyingStars goes up
 * at the burst and down at the landing.
 */
using Korvane.Common;
using Korvane.System.Pooling;

namespace Stackdrop;

/// <summary>A star set free from a shining piece: it bursts out, then flies to the counter and is counted there.</summary>
public sealed class Star : Game2DObject, IPoolable<Star>
{
    public (float Min, float Max) appearDuration = (0.35f, 0.55f);
    public (float Min, float Max) appearRange = (0.6f, 1.4f);
    public (float Min, float Max) attractDuration = (0.55f, 0.85f);
    public required TrailRenderer trail;

    Sequence? appearSequence;
    Sequence? attractSequence;
    float duration;

    public Action<Star>? ReturnAction { get; set; }

    public StarCollector Collector { get; set; } = null!;

    public static Star Build()
    {
        var trail = new TrailRenderer { Width = 0.16f, Lifetime = 0.22f, Color = Palette.Gold.WithAlpha(0.55f), Order = Layers.STARS };
        return new Star { trail = trail }.And(new SpriteRenderer(ThemeArt.Star) { Order = Layers.STARS }).And(trail);
    }

    public void Initialize(Action<Star> returnAction) => ReturnAction = returnAction;

    /// <summary>
    /// Leaves FlyingStars alone: a star taken back in mid-flight is not subtracted here, and
    /// StarManager.ClearStars zeroes the count itself.
    /// </summary>
    public void ReturnToPool()
    {
        KillSequences();
        trail.Enabled = false;
        Node.SetParent(null);
        // Cleared before the call, so a second return finds null and does not hand the star back
        // twice.
        var goBack = ReturnAction;
        ReturnAction = null;
        goBack?.Invoke(this);
    }

    public void Appear()
    {
        KillSequences();
        SprRenderer.Enabled = trail.Enabled = true;
        StarManager.Instance.FlyingStars++;
        duration = Chance.Range(appearDuration);
        (Node.Scale, Node.LocalRotation) = (Vector2.Zero, Chance.Range(0, 360));
        appearSequence = this.Sequence()
            .Join(this.TweenRotationBy(Chance.Range(-360, 360), duration).Eased(Ease.OutCirc))
            .Join(this.TweenPosition(Node.Position + Chance.Direction * Chance.Range(appearRange), duration).Eased(Ease.OutCirc))
            .Join(this.TweenScale(1, duration).Eased(Ease.OutBack));
        appearSequence.Then(Attract);
    }

    public void Attract()
    {
        attractSequence?.Kill();
        duration = Chance.Range(attractDuration);
        // Under the counter's node, local (0, 0) is the goal; keeping the world pose stops the
        // star jumping when its parent changes.
        Node.SetParent(Collector.Transform, keepWorldPose: true);
        // X and Y ease differently, so the path bends; InBack first draws the star back along Y.
        attractSequence = this.Sequence()
            .Join(this.TweenLocalX(0, duration).Eased(Ease.InSine))
            .Join(this.TweenLocalY(0, duration).Eased(Ease.InBack))
            .Join(this.TweenRotationBy(Chance.Range(-360, 360), duration).Eased(Ease.InSine));
        attractSequence.Then(() =>
        {
            StarManager.Instance.FlyingStars--;
            SprRenderer.Enabled = false;
            Collector.OnCollectStar();
            ReturnToPool();
        });
    }

    protected override void OnDestroy() => KillSequences();

    void KillSequences()
    {
        appearSequence?.Kill();
        attractSequence?.Kill();
    }
}
