using System.Reflection;

namespace Engine;

/// <summary>A behaviour or a picture on a node. One that is not added to a node gets its own, named after its type.</summary>
public abstract class Component : ISceneObject
{
    static readonly Dictionary<Type, FrameHandlers> handlersOfTypes = [];

    Node? node;
    bool isAwake;

    public Node Node
    {
        get
        {
            if (node is null)
                new Node(GetType().Name).Add(this);
            return node!;
        }
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    public bool IsAlive { get; private set; } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsInLoop { get; set; }

    /// <summary>Which of the handlers called every frame its type has of its own.</summary>
    internal FrameHandlers Handlers => field == FrameHandlers.None ? field = HandlersOf(GetType()) : field;

    /// <summary>Rises with <see cref="StopRoutines"/>, which is how the routines started before know to end.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait now and the rest on later frames. They end when the node stops being active.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Called once, when the node first becomes active in a scene. By then the whole scene is built and wired.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first update and after everything that woke with it.</summary>
    protected internal virtual void Start() { }

    /// <summary>Called before each physics step; not while game time stands still.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>Called after the frame's updates, routines and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnAppQuit() { }

    protected internal virtual void OnLowMemory() { }

    /// <summary>The pointer went down on a collider of this node, and on no part of the interface.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>The pointer came up over the collider that it went down on.</summary>
    protected internal virtual void OnPointerClick() { }

    protected internal virtual void OnContactBegin(Contact contact) { }

    /// <summary>Called after every physics step in which the contact holds, also when the bodies sleep.</summary>
    protected internal virtual void OnContactStay(Contact contact) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on the node {node}.");
        node = owner;
    }

    /// <summary>Calls whichever handlers bring the component in line with its node and its own switch.</summary>
    internal void Sync()
    {
        if (node is null)
            return;

        if (!isAwake && IsAlive && node.IsActiveInScene)
        {
            isAwake = true;
            Log.Guard(this, static component => component.Awake());
        }

        if (IsRunning == (IsAlive && Enabled && node.IsActiveInScene))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            App.Current.Components.Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void End()
    {
        IsAlive = false;
        Sync();
        if (isAwake)
            Log.Guard(this, static component => component.OnDestroy());
    }

    static FrameHandlers HandlersOf(Type type)
    {
        lock (handlersOfTypes)
        {
            if (!handlersOfTypes.TryGetValue(type, out var handlers))
            {
                bool Overrides(string name) =>
                    type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

                // The flag of no handler at all keeps the answer from being asked again.
                handlers = (Overrides(nameof(FixedUpdate)) ? FrameHandlers.FixedUpdate : 0) | (Overrides(nameof(Update)) ? FrameHandlers.Update : 0)
                    | (Overrides(nameof(LateUpdate)) ? FrameHandlers.LateUpdate : 0) | FrameHandlers.Known;
                handlersOfTypes[type] = handlers;
            }

            return handlers;
        }
    }
}
