namespace Engine;

/// <summary>
/// The platform's own runtime as game code reaches it: classes found by name, and objects whose fields and methods are
/// named as the platform names them. On a desktop it holds the few objects that the games ask for, with the desktop's own
/// answers: the player class and its current activity, a vibrator that has nothing to shake, and a package manager that
/// knows of no installed app.
/// </summary>
public sealed class PlatformRuntime
{
    /// <summary>The engine's player class; its static field "currentActivity" is the activity the app runs in.</summary>
    public const string PLAYER_CLASS = "engine.Player";

    /// <summary>How long the vibrator's plain "vibrate" lasts, where there is something to shake.</summary>
    public static readonly TimeSpan DefaultVibration = TimeSpan.FromMilliseconds(400);

    readonly Dictionary<string, PlatformObject> classes = [];

    /// <summary>The runtime that the app runs on.</summary>
    public static PlatformRuntime Current { get; private set; } = Desktop();

    /// <summary>
    /// The desktop's runtime. Its activity's "getSystemService" answers "vibrator" with a vibrator, unless a service of that
    /// name is given, and its package manager lists the given packages, none by default.
    /// </summary>
    public static PlatformRuntime Desktop(IEnumerable<string>? installedPackages = null, IReadOnlyDictionary<string, PlatformObject>? services = null)
    {
        var vibrator = new PlatformObject("vibrator")
            .WithMethod("vibrate", arguments => Device.Vibrate(arguments switch
            {
                [] => DefaultVibration,
                [long milliseconds] => TimeSpan.FromMilliseconds(milliseconds),
                [long[] pattern, int] => TimeSpan.FromMilliseconds(pattern.Where((_, i) => i % 2 == 1).Sum()),
                _ => throw PlatformException.NoSuch("vibrate", arguments),
            }))
            .WithMethod("cancel", _ => Device.CancelVibration());
        Dictionary<string, PlatformObject> systemServices = new() { ["vibrator"] = vibrator };
        foreach (var (name, service) in services ?? new Dictionary<string, PlatformObject>())
            systemServices[name] = service;

        List<PlatformObject> packages = [.. (installedPackages ?? []).Select(name => new PlatformObject("package").WithField("packageName", name))];
        var installed = new PlatformObject("package list")
            .WithMethod("size", _ => packages.Count)
            .WithMethod("get", arguments => arguments is [int index] ? packages[index] : throw PlatformException.NoSuch("get", arguments));
        var packageManager = new PlatformObject("package manager")
            .WithMethod("getInstalledPackages", arguments => arguments is [int] ? installed : throw PlatformException.NoSuch("getInstalledPackages", arguments));
        var activity = new PlatformObject("activity")
            .WithMethod("getSystemService", arguments => arguments is [string name] ? systemServices.GetValueOrDefault(name) : throw PlatformException.NoSuch("getSystemService", arguments))
            .WithMethod("getPackageManager", _ => packageManager);

        var runtime = new PlatformRuntime();
        runtime.classes[PLAYER_CLASS] = new PlatformObject(PLAYER_CLASS).WithField("currentActivity", activity);
        return runtime;
    }

    /// <summary>Runs the app on another runtime until the scope ends, as a test hands the code a service that records.</summary>
    public static IDisposable Use(PlatformRuntime runtime)
    {
        var previous = Current;
        Current = runtime;
        return new Scope(() => Current = previous);
    }

    internal PlatformObject Statics(string className) =>
        classes.TryGetValue(className, out var statics) ? statics : throw new PlatformException($"The platform has no class {className}.");

    sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}

/// <summary>An object of the platform's runtime: fields and methods by the platform's names.</summary>
public class PlatformObject(string kind)
{
    readonly Dictionary<string, object?> fields = [];
    readonly Dictionary<string, Func<object?[], object?>> methods = [];

    /// <summary>Gives the object a field; the desktop's objects and the recording ones of tests are made so.</summary>
    public PlatformObject WithField(string name, object? value)
    {
        fields[name] = value;
        return this;
    }

    /// <summary>Gives the object a method, which is handed the call's arguments.</summary>
    public PlatformObject WithMethod(string name, Func<object?[], object?> body)
    {
        methods[name] = body;
        return this;
    }

    /// <inheritdoc cref="WithMethod(string, Func{object?[], object?})"/>
    public PlatformObject WithMethod(string name, Action<object?[]> body) => WithMethod(name, arguments =>
    {
        body(arguments);
        return null;
    });

    public void Call(string methodName, params object?[] arguments) => Invoke(methodName, arguments);

    public T Call<T>(string methodName, params object?[] arguments) => As<T>(Invoke(methodName, arguments), $"{kind}.{methodName}");

    public T Get<T>(string fieldName) =>
        fields.TryGetValue(fieldName, out var value) ? As<T>(value, $"{kind}.{fieldName}") : throw new PlatformException($"The {kind} has no field {fieldName}.");

    object? Invoke(string methodName, object?[] arguments) =>
        methods.TryGetValue(methodName, out var method) ? method(arguments) : throw PlatformException.NoSuch($"{kind}.{methodName}", arguments);

    static T As<T>(object? value, string member) =>
        value is T typed ? typed : throw new PlatformException($"{member} is {value?.GetType().Name ?? "null"}, not {typeof(T).Name}.");
}

/// <summary>A class of the platform's runtime, found by its name: its static fields and methods.</summary>
public sealed class PlatformClass(string className)
{
    readonly PlatformObject statics = PlatformRuntime.Current.Statics(className);

    public T GetStatic<T>(string fieldName) => statics.Get<T>(fieldName);

    public void CallStatic(string methodName, params object?[] arguments) => statics.Call(methodName, arguments);

    public T CallStatic<T>(string methodName, params object?[] arguments) => statics.Call<T>(methodName, arguments);
}

/// <summary>A call that the platform's runtime cannot answer: no such class or member, or a value of another type.</summary>
public sealed class PlatformException(string message) : Exception(message)
{
    internal static PlatformException NoSuch(string method, object?[] arguments) =>
        new($"The platform has no {method}({string.Join(", ", arguments.Select(argument => argument?.GetType().Name ?? "null"))}).");
}
