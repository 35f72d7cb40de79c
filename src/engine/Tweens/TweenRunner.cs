namespace Engine;

/// <summary>Advances the tweens once a frame, in the order they were made, so that of two on one value the later wins.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Func<Tween, bool> which)
    {
        foreach (var tween in tweens.Where(tween => tween.Sequence is null && which(tween)))
            tween.Kill();
    }

    /// <summary>Whether one plays in the next frame: an unscaled one always, the others while game time runs.</summary>
    public bool IsDue => tweens.Exists(static tween => tween is { IsPlaying: true, Sequence: null } && (tween.IsUnscaled || Clock.Scale > 0));

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            var seconds = tween.IsUnscaled ? Clock.STEP : Clock.Delta;
            try
            {
                if (tween is { IsPlaying: true, Sequence: null } && seconds > 0)
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Unhandled(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.Sequence is not null);
    }
}
