namespace Engine;

/// <summary>A row of the scene table: a name, and the function that fills an empty scene.</summary>
public sealed record SceneEntry(string Name, Action<Scene> Build);

/// <summary>One screenful of the program. It is built and wired asleep, then woken as a whole, in the order of its hierarchy.</summary>
public sealed class Scene
{
    PhysicsWorld? physics;

    internal Scene(int index, string name)
    {
        Index = index;
        Root = new Node(name).With(Camera, Background, World, Ui);
    }

    public int Index { get; }

    public string Name => Root.Name;

    public Node Root { get; }

    public Camera Camera { get; } = new();

    /// <summary>A canvas behind the world.</summary>
    public Canvas Background { get; } = new Canvas(Canvas.BACKGROUND_ORDER).Named("Background");

    public Node World { get; } = new("World");

    /// <summary>A canvas in front of the world.</summary>
    public Canvas Ui { get; } = new Canvas(Canvas.UI_ORDER).Named("Ui");

    /// <summary>The world that bodies join unless they name another; stepped once a frame.</summary>
    public PhysicsWorld Physics => physics ??= new();

    internal void StepPhysics() => physics?.Step();

    internal bool IsMoving => physics?.IsMoving == true;
}
