namespace Engine;

/// <summary>A change over time. It belongs to a node and ends when that is destroyed; it plays on while the node is only inactive.</summary>
public abstract class Tween
{
    /// <summary>A loop count that never ends.</summary>
    public const int FOREVER = -1;

    const float TOLERANCE = 1e-5f;

    Ease ease;
    float delay;
    int loops = 1;
    bool isYoyo;
    Action? onStart;
    Action? onComplete;
    double elapsed;
    int loop;
    bool hasStarted;
    bool isComplete;
    bool isKilled;

    private protected Tween(ISceneObject owner, Ease ease)
    {
        (Owner, this.ease) = (owner.Node, ease);
        App.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !isKilled && !isComplete && Owner.IsAlive && Sequence?.IsPlaying != false;

    /// <summary>Seconds it has played, its delay included.</summary>
    public double Elapsed => elapsed;

    /// <summary>From the start to the end of the last loop, with the delay.</summary>
    public float TotalDuration => loops == FOREVER ? float.PositiveInfinity : delay + Duration * loops;

    internal Node Owner { get; }

    /// <summary>The sequence that plays this tween, if it does not play on its own.</summary>
    internal Sequence? Sequence { get; set; }

    internal bool IsUnscaled { get; private set; }

    private protected abstract float Duration { get; }

    private protected bool IsKilled => isKilled || !Owner.IsAlive;

    public Tween Eased(Ease curve) => Configure(() => ease = curve);

    public Tween Delayed(float seconds) => Configure(() => delay = seconds);

    /// <summary>Plays it this many times in all, each time from the start.</summary>
    public Tween Looped(int count = FOREVER) => Configure(() => loops = count);

    /// <summary>Plays it there and back; each way counts as one.</summary>
    public Tween BackAndForth(int count = FOREVER) => Configure(() => (loops, isYoyo) = (count, true));

    /// <summary>Plays it in real time, also while game time stands still.</summary>
    public Tween Unscaled() => Configure(() => IsUnscaled = true);

    public Tween OnStart(Action action) => Configure(() => onStart += action);

    /// <summary>Acts when it has played to its end; not when it is killed.</summary>
    public Tween Then(Action action) => Configure(() => onComplete += action);

    /// <summary>Stops it where it is.</summary>
    public void Kill() => isKilled = true;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Shows the state at a time since the tween was started.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        var played = time - delay;
        if (IsKilled || (played < 0 && !hasStarted))
            return;

        if (!hasStarted)
        {
            hasStarted = true;
            onStart?.Invoke();
        }

        var isAtEnd = loops != FOREVER && played >= Duration * loops - TOLERANCE;
        if (isAtEnd && isComplete)
            return;

        var lastLoop = loop;
        loop = isAtEnd ? Math.Max(0, loops - 1) : Duration > 0 ? (int)(Math.Max(0, played) / Duration) : 0;
        if (loop > lastLoop && !isYoyo)
            Restart();

        var progress = isAtEnd ? 1 : Duration > 0 ? (float)(Math.Max(0, played) / Duration - loop) : 0;
        Show(ease.At(isYoyo && loop % 2 == 1 ? 1 - progress : progress));
        isComplete = isAtEnd;
        if (isAtEnd && !IsKilled)
            onComplete?.Invoke();
    }

    /// <summary>Shows the state at an eased progress, which may overshoot 0 and 1.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void Restart() { }

    Tween Configure(Action change)
    {
        change();
        return this;
    }
}
