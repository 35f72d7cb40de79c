using System.Runtime.InteropServices;

namespace Engine;

/// <summary>An object of a scene: a transform, children and components. A new node sleeps until it is put into a running scene.</summary>
public sealed class Node(string name = "") : Transform, ISceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;
    bool isRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Multiplies the alpha of everything drawn on this node and below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Lets the pointer pass through this node and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    public override Node? Parent => parent;

    /// <summary>In sibling order: within a canvas, later children are drawn on top.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/> for whether it has any effect.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node and all its ancestors are active, in a running scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children.Remove(this) == true)
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    Node ISceneObject.Node => this;

    /// <summary>Rises whenever the node stops being active, which is how its routines know to end.</summary>
    internal int Deactivations { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    internal static Node CreateRoot() => new("Root") { isRoot = true, IsActiveInScene = true };

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Sync();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>Every such component on this node and below it, in drawing order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.AddRange(node.components.OfType<T>());
            foreach (var child in node.children.Where(child => includeInactive || child.IsActive))
                Collect(child);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of another node; without one, of the scene's world.</summary>
    public void SetParent(ISceneObject? newParent, bool keepWorldPose = false)
    {
        if (!IsAlive)
            return;

        var pose = keepWorldPose ? WorldPose : default;
        parent?.children.Remove(this);
        parent = newParent?.Node ?? Scenes.Current.World;
        parent.children.Add(this);
        if (keepWorldPose)
            WorldPose = pose;
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Takes the node out of its scene, so that it survives every load.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Root);

    /// <summary>Ends the node and everything below it, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        SetActive(false);
        IsAlive = false;
        parent?.children.Remove(this);
        foreach (var component in components.ToArray())
            component.End();
        DestroyChildren();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => parent is { isRoot: false } ? $"{parent}/{Name}" : Name;

    /// <summary>Calls a handler of every running component on this node.</summary>
    internal void Tell(Action<Component> handler)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                Log.Guard(components[i], handler);
        }
    }

    // The whole branch changes first and is told afterwards, so that every handler sees the finished picture.
    void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        List<Component> affected = [];
        Propagate(affected);
        foreach (var component in affected)
            component.Sync();
    }

    bool ShouldBeActive => IsAlive && IsActive && (parent?.IsActiveInScene ?? isRoot);

    void Propagate(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.Propagate(affected);
    }
}
