namespace Desktop;

/// <summary>The local services' time and thread. They count frames, not wall time, so that a run can be repeated.</summary>
public sealed class ServiceLoop : Component
{
    Task lastWork = Task.CompletedTask;

    /// <summary>Works off the main thread, one piece after the other. Only a host on a virtual clock waits for it.</summary>
    public void OnServiceThread(Action work)
    {
        lastWork = lastWork.ContinueWith(_ => Guard(work), TaskScheduler.Default);
        App.Current.Host.HasFinished(lastWork);
    }

    /// <summary>Answers on the service thread in the next frame, by when the caller's continuation is attached.</summary>
    public Task<T> Ask<T>(Func<T> work)
    {
        var answer = new TaskCompletionSource<T>();
        this.AfterFrames(1, () => OnServiceThread(() => answer.SetResult(work())));
        return answer.Task;
    }

    protected override void Awake() => Node.KeepAcrossScenes();

    static void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
        }
    }
}
