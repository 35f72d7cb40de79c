using System.Collections.Concurrent;

namespace BaseSource;

/// <summary>Work that a service's own thread hands to the main loop, where it runs in arrival order.</summary>
sealed class MainLoopQueue
{
    readonly ConcurrentQueue<Action> posted = [];

    /// <summary>Safe on any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>The owner calls this once a frame. What is posted meanwhile waits for the next.</summary>
    public void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            work();
    }
}
