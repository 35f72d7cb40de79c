namespace Engine;

/// <summary>The running components in the order they were enabled. Handlers may enable and disable others meanwhile.</summary>
sealed class ComponentLoop
{
    readonly List<Component> running = [];
    readonly Queue<Component> newcomers = [];

    public void Add(Component component)
    {
        if (!component.HasStarted)
            newcomers.Enqueue(component);
        if (!component.IsInLoop)
            running.Add(component);
        component.IsInLoop = true;
    }

    public bool HasNewcomers => newcomers.Count > 0;

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                Log.Guard(component, static newcomer => newcomer.Start());
            }
        }

        running.RemoveAll(static component => !(component.IsInLoop = component.IsRunning));
    }

    /// <summary>Only those whose type has its own handler of that kind; most have none, and a frame need not call them.</summary>
    public void Each(FrameHandlers kind, Action<Component> handler)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true, HasStarted: true } component && (component.Handlers & kind) != 0)
                Log.Guard(component, handler);
        }
    }

    public void Each(Action<Component> handler)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true, HasStarted: true } component)
                Log.Guard(component, handler);
        }
    }
}

/// <summary>The handlers called every frame.</summary>
[Flags]
enum FrameHandlers
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,

    /// <summary>Set once a type's handlers are known.</summary>
    Known = 8,
}
