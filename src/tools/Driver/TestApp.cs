using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Desktop;

namespace Tools;

/// <summary>
/// The whole product on a virtual clock, in a data folder of its own. <see cref="Gestures"/> plays it and <see cref="Sight"/> reads
/// its screen. An exception in any handler, or a clip that does not exist, fails the frame in which it happens.
/// </summary>
public sealed class TestApp : IDisposable
{
    const float BOOT_SECONDS = 5;

    static TestApp? latest;

    readonly TemporaryFolder folder = new();
    readonly ConcurrentQueue<Exception> failures = [];
    readonly ConcurrentQueue<string> logLines = [];
    App? app;

    /// <summary>Not yet running: prepare its host and its files, then <see cref="Boot"/> it.</summary>
    public TestApp(LaunchOptions options)
    {
        // One that failed before it reached its owner's using statement must not take every later one with it.
        Interlocked.Exchange(ref latest, this)?.Dispose();
        Options = options with { DataDir = folder.Path };
        Directory.CreateDirectory(Options.DataFolder);
        Log.Failed += failures.Enqueue;
        Log.Written += OnLogLine;
    }

    public LaunchOptions Options { get; private set; }

    public HeadlessHost Host { get; } = new();

    public LocalServices Services { get; private set; } = null!;

    /// <summary>Called at every boot before the first frame: the place to make a service misbehave.</summary>
    public Action<LocalServices>? PrepareServices { get; set; }

    /// <summary>Replaces the plain playing of a frame, for tools that draw or time it.</summary>
    public Action<App>? PlayFrame { get; set; }

    /// <summary>The names of the clips played so far.</summary>
    public List<string> Sounds { get; } = [];

    public IEnumerable<string> LogLines => logLines;

    /// <summary>The events that have reached the analytics file, each with its name under "event".</summary>
    public IEnumerable<JsonNode> Analytics =>
        File.Exists(DataFile("analytics.jsonl")) ? File.ReadAllLines(DataFile("analytics.jsonl")).Select(line => JsonNode.Parse(line)!) : [];

    public IEnumerable<string> AnalyticsNames => Analytics.Select(line => (string)line["event"]!);

    /// <summary>Boots into a game, with the given values already saved.</summary>
    public static TestApp Start(GameIndex game = GameIndex.Home, int seed = 1, Action? save = null) =>
        Start(new LaunchOptions { Scene = SceneTable.NameOf(game), Seed = seed }, save);

    /// <summary>Boots into a scene that is not in the table.</summary>
    public static TestApp Start(Action<Scene> build, int seed = 1, Action? save = null) =>
        Start(new LaunchOptions { Scene = "test", ExtraScenes = [new("test", build)], Seed = seed }, save);

    public static TestApp Start(LaunchOptions options, Action? save = null) => new TestApp(options).Boot(save);

    public string DataFile(string name) => Path.Combine(Options.DataFolder, name);

    /// <summary>Runs until the first scene has faded in.</summary>
    public TestApp Boot(Action? save = null)
    {
        try
        {
            if (save is not null)
                SaveEarlier(Host, Options, save);

            var launch = new Launch(Options);
            Services = launch.Services;
            PrepareServices?.Invoke(Services);
            app = launch.Start(Host);
            app.Mixer.Started += (source, _) => Sounds.Add(source.Node.Name);
            return WaitUntil(() => Scenes.Current.Name == (Options.Scene ?? "home"), BOOT_SECONDS).Wait(0.5f);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Closes the window and starts again with the same data, in the given game or else where it started before.</summary>
    public TestApp Restart(GameIndex? game = null, Action? save = null)
    {
        Host.StartTime = Clock.Now;
        app?.Dispose();
        ThrowIfFailed();
        Options = Options with { Scene = game is { } index ? SceneTable.NameOf(index) : Options.Scene, Seed = Options.Seed + 1 };
        return Boot(save);
    }

    public TestApp Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (PlayFrame is null)
                app!.Step();
            else
                PlayFrame(app!);
            app!.Mixer.Skip(Clock.STEP);
            ThrowIfFailed();
        }

        return this;
    }

    /// <summary>Real seconds, as the player counts them.</summary>
    public TestApp Wait(float seconds) => Frames((int)MathF.Round(seconds * Clock.FRAMES_PER_SECOND));

    public TestApp WaitUntil(Func<bool> condition, float timeout = 10) =>
        TryWaitUntil(condition, timeout) ? this : throw new CheckFailedException($"Still waiting after {timeout} s. {this.Describe()}");

    public bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= timeout * Clock.FRAMES_PER_SECOND)
                return false;
            Frames(1);
        }

        return true;
    }

    /// <summary>For what another thread brings about: the frames leave it real time to do so.</summary>
    public TestApp WaitForThreads(Func<bool> condition) => WaitUntil(() => SpinWait.SpinUntil(condition, 2), timeout: 120);

    /// <summary>The one such component in the scenes, active or not.</summary>
    public T Find<T>() where T : class => Scenes.Root.FindAll<T>(includeInactive: true).Single();

    public void Dispose()
    {
        app?.Dispose();
        Log.Failed -= failures.Enqueue;
        Log.Written -= OnLogLine;
        if (Directory.Exists(folder.Path))
            folder.Dispose();
        ThrowIfFailed();
    }

    /// <summary>Stores values as an earlier run would have.</summary>
    internal static void SaveEarlier(HeadlessHost host, LaunchOptions options, Action save)
    {
        using var earlierRun = new App(host, [new("empty", _ => { })], options.DataFolder, options.Seed);
        save();
    }

    void OnLogLine(LogLevel level, string line)
    {
        logLines.Enqueue(line);
        if (line == "Can't find audio!")
            failures.Enqueue(new CheckFailedException($"A clip that does not exist was asked for.\n{Environment.StackTrace}"));
    }

    void ThrowIfFailed()
    {
        if (!failures.TryDequeue(out var failure))
            return;

        failures.Clear();
        throw new CheckFailedException($"Unhandled in frame {Clock.Frame}: {failure.Message}", failure);
    }
}
