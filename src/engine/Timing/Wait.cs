namespace Engine;

/// <summary>What a routine waits for before its next step. No wait ends in the frame in which it began.</summary>
public readonly struct Wait
{
    // Keeps 0.1 s at six frames although a float cannot hold a tenth.
    const double TOLERANCE = 1e-5;

    readonly long frame;
    readonly double time;
    readonly Func<bool>? condition;
    readonly bool isWork;

    Wait(long frames, double time = 0, Func<bool>? condition = null, bool isWork = false) =>
        (frame, this.time, this.condition, this.isWork) = (Clock.Frame + Math.Max(1, frames), time, condition, isWork);

    public static Wait NextFrame => new(1);

    /// <summary>
    /// Frames from the current one until the wait may be over; none while its game time stands still. A condition is due when it
    /// holds: what makes it hold happens in a frame that was due anyway, or in input. Work on another thread is looked at every frame.
    /// </summary>
    internal long? FramesUntilOver => condition is not null
        ? isWork || Holds(condition) ? 1 : null
        : Due.FramesUntil(time - TOLERANCE) is { } frames ? Math.Max(frames, frame - Clock.Frame) : null;

    internal bool IsOver => Clock.Frame >= frame && Clock.Time >= time - TOLERANCE && condition?.Invoke() != false;

    public static Wait Frames(int frames) => new(frames);

    /// <summary>Game time, so it stands still with the time scale. Zero seconds end on the next frame all the same.</summary>
    public static Wait Seconds(float seconds) => new(1, Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new((long)Math.Ceiling((seconds - TOLERANCE) * Clock.FRAMES_PER_SECOND));

    public static Wait Until(Func<bool> condition) => new(1, condition: condition);

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);

    /// <summary>Work on another thread. The routine goes on, on the main thread, however the work ended.</summary>
    public static Wait For(Task work) => new(1, condition: () => App.Current.Host.HasFinished(work), isWork: true);

    /// <summary>A condition that fails is due, so that its routine's next step reports the failure.</summary>
    static bool Holds(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception)
        {
            return true;
        }
    }
}
