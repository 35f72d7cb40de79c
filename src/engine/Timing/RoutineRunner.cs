/*
 * Holds the started routines: Start takes the first step within the call, and each Resume offers
 * the rest a step, then drops those that ended.
 */
namespace Engine;

/// <summary>Resumes the routines once a frame, in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Step(isFirst: true);
        return routine;
    }

    public void Resume()
    {
        // The count is taken beforehand, so a routine started during this pass, which has already
        // had its first step, waits for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Step(isFirst: false);

        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i].IsRunning)
                continue;
            // A later routine may have deactivated this one's owner after its step, so its finally
            // blocks are run here.
            routines[i].Stop();
            routines.RemoveAt(i);
        }
    }

    /// <summary>
    /// Min passes over nulls, and gives null when no routine has a due frame.
    /// </summary>
    public long? FramesUntilDue() => routines.Min(static routine => routine.FramesUntilDue);

    public void StopAll()
    {
        // Works on a copy, because a finally block may start another routine.
        foreach (var routine in routines.ToArray())
            routine.Stop();
    }
}
