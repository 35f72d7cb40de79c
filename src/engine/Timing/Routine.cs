namespace Engine;

/// <summary>Steps spread over frames. They end with their owner, and when its node stops being active.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int deactivations;
    readonly int epoch;
    bool isStopped;
    bool isStepping;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        deactivations = owner.Node.Deactivations;
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning =>
        !isStopped && owner.Node.IsActiveInScene && owner.Node.Deactivations == deactivations && owner.RoutineEpoch == epoch;

    /// <summary>Frames until its next step is due; none while it waits for game time that stands still, or for a condition that does not hold.</summary>
    internal long? FramesUntilDue => IsRunning ? steps.Current.FramesUntilOver : null;

    /// <summary>Ends the routine, running its <c>finally</c> blocks.</summary>
    public void Stop()
    {
        isStopped = true;
        if (!isStepping)
            Log.Guard(steps, static unfinished => unfinished.Dispose());
    }

    internal void Step(bool isFirst)
    {
        isStepping = true;
        try
        {
            if (IsRunning && (isFirst || steps.Current.IsOver) && !steps.MoveNext())
                isStopped = true;
        }
        catch (Exception exception)
        {
            isStopped = true;
            Log.Unhandled(exception);
        }

        isStepping = false;
        if (!IsRunning)
            Stop();
    }
}
