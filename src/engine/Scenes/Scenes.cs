namespace Engine;

/// <summary>The scene table, the scene that runs, and the way from one scene to the next.</summary>
public static class Scenes
{
    static IReadOnlyList<SceneEntry> table = [];
    static SceneLoad? load;

    public static Scene Current { get; private set; } = null!;

    /// <summary>Holds the current scene and the objects that survive loads.</summary>
    public static Node Root { get; private set; } = null!;

    /// <summary>Starts to load a scene in place of the current one. It takes over once its activation is allowed.</summary>
    public static SceneLoad Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)table.Count, nameof(index));
        return load = new(index);
    }

    /// <summary>The place of the scene with that name in the table, or -1.</summary>
    public static int IndexOf(string name) => table.Select(entry => entry.Name).ToList().IndexOf(name);

    /// <summary>The first such component on an active node, or null.</summary>
    public static T? Find<T>() where T : class => Root.FindAll<T>().FirstOrDefault();

    internal static void Start(IReadOnlyList<SceneEntry> scenes)
    {
        (table, load, Root) = (scenes, null, Node.CreateRoot());
        Enter(0);
    }

    internal static bool IsLoading => load is not null;

    internal static void AdvanceLoad()
    {
        if (load is not { } pending)
            return;

        pending.Progress = SceneLoad.READY;
        if (!pending.AllowActivation)
            return;

        load = null;
        Current.Root.Destroy();
        Clock.Scale = 1;
        App.Current.Renderer.ForgetBakedArt();
        GiveBackMemory();
        Enter(pending.Index);
        pending.Progress = 1;
    }

    /// <summary>What the old scene held is garbage now, and the new one has not yet drawn: the cheapest moment to return it, in a few milliseconds.</summary>
    static void GiveBackMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    static void Enter(int index)
    {
        Current = new(index, table[index].Name);
        Log.Guard(Current, table[index].Build);
        Current.Root.SetParent(Root);
    }
}
