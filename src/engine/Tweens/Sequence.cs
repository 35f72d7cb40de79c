namespace Engine;

/// <summary>Tweens played after and beside each other as one. Its time and its fate hold for all of them.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float length;
    float lastStart;
    float shownTime;

    internal Sequence(ISceneObject owner) : base(owner, Ease.Linear) { }

    private protected override float Duration => length;

    /// <summary>Plays the tween after all that came before.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.Sequence = this;
        parts.Add((start, tween));
        length = MathF.Max(length, start + tween.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastStart = length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Owner.Tween(0, static _ => { }).Then(action));

    private protected override void Show(float progress)
    {
        var time = progress * length;
        var isRewinding = time < shownTime;
        for (var i = 0; i < parts.Count && !IsKilled; i++)
        {
            // Rewinding goes last to first, so that the earliest tween of a value has the last word.
            var (start, tween) = parts[isRewinding ? parts.Count - 1 - i : i];
            if (start <= MathF.Max(time, shownTime))
                tween.Seek(time - start);
        }

        shownTime = time;
    }

    private protected override void Restart()
    {
        Show(1);
        Show(-1e-4f);
    }
}
