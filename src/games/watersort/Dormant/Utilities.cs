namespace Watersort;

/// <summary>The dormant copy's log, which it writes all its lines through; one switch silences it.</summary>
public static class MyDebug
{
    public static bool allowDebug { get; set; } = true;

    public static void Log(object message)
    {
        if (allowDebug)
            Engine.Log.Info($"{message}");
    }

    public static void Log(object message, object? context) => Log(message);

    public static void LogError(object message)
    {
        if (allowDebug)
            Engine.Log.Error($"{message}");
    }

    public static void LogError(object message, object? context) => LogError(message);

    public static void LogWarning(object message)
    {
        if (allowDebug)
            Engine.Log.Warning($"{message}");
    }

    public static void LogWarning(object message, object? context) => LogWarning(message);

    public static void LogFormat(string format, params object?[] args)
    {
        if (allowDebug)
            Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, format, args));
    }
}

/// <summary>
/// A singleton that makes itself when the scenes have none, and lives on across scene loads. Found twice, it says so and
/// removes both, and a fresh one takes their place.
/// </summary>
public abstract class SingletonComponent<T> : Korvane.System.General.SceneInstance<T> where T : SingletonComponent<T>, new()
{
    /// <summary>The one found or made, once it is known; gone with its object.</summary>
    protected static T? __Instance { get => Cached; set => Cached = value; }

    public static T _Instance
    {
        get
        {
            if (__Instance is { } known)
                return known;

            var found = Scenes.Root.FindAll<T>();
            if (found.Count == 1)
                return (__Instance = found[0])!;

            if (found.Count > 1)
            {
                MyDebug.LogError($"You have more than one {typeof(T).Name} in the Scene. You only need one - it's a singleton!");
                foreach (var copy in found)
                    copy.Node.Destroy();
            }

            var made = new T();
            new Node(typeof(T).Name).Add(made).Node.KeepAcrossScenes();
            return (__Instance = made)!;
        }
        set => __Instance = value;
    }
}

/// <summary>Something that the dispatcher steps every frame.</summary>
public interface IUpdateable
{
    void OnUpdate(float dt);
}

/// <summary>Steps its registered objects every frame, in the order they registered.</summary>
public sealed class GameLogic : SingletonComponent<GameLogic>
{
    readonly List<IUpdateable> _updateableObjects = [];

    public static new GameLogic Instance => _Instance;

    public void RegisterUpdateableObject(IUpdateable obj)
    {
        if (!_updateableObjects.Contains(obj))
            _updateableObjects.Add(obj);
    }

    public void DeregisterUpdateableObject(IUpdateable obj) => _updateableObjects.Remove(obj);

    protected override void Update()
    {
        var dt = Clock.Delta;
        foreach (var updateable in _updateableObjects.ToList())
            updateable.OnUpdate(dt);
    }
}

/// <summary>A sample client of the dispatcher.</summary>
public sealed class TestUpdate : Component, IUpdateable
{
    public void OnUpdate(float dt) => MyDebug.Log("ecececec");

    protected override void Start() => GameLogic.Instance.RegisterUpdateableObject(this);

    protected override void OnDestroy() => GameLogic.Instance.DeregisterUpdateableObject(this);
}
