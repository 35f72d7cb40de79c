using System.Diagnostics;
using System.Security.Cryptography;
using Desktop;

namespace Tools;

/// <summary>The real executable in a 540x960 window on a display of its own, worked with a real mouse.</summary>
public sealed class RealWindow : IDisposable
{
    public static readonly Vector2 SIZE = Screen.Size / 2;
    static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(30);

    readonly TemporaryFolder folder = new();
    readonly Process server;
    readonly string display;
    readonly string[] gameArguments;
    Task<string> errorOutput;

    public RealWindow(params string[] options)
        : this(prepareDataDir: null, options)
    {
    }

    /// <summary>In the options' scene and build mode, with the given values already saved.</summary>
    public RealWindow(LaunchOptions options, Action save)
        : this(dataDir => TestApp.SaveEarlier(new(), options with { DataDir = dataDir }, save),
            ["--scene", options.Scene ?? "home", "--build-mode", $"{options.BuildMode}"])
    {
    }

    RealWindow(Action<string>? prepareDataDir, string[] options)
    {
        prepareDataDir?.Invoke(folder["data"]);
        server = Launch("Xvfb", "-displayfd", "1", "-screen", "0", $"{SIZE.X}x{SIZE.Y}x24", "-fbdir", folder.Path, "-nolisten", "tcp");
        display = ":" + server.StandardOutput.ReadLine();
        StartedAt = DateTime.UtcNow;
        gameArguments = ["--data-dir", folder["data"], "--size", $"{SIZE.X}x{SIZE.Y}", .. options];
        Game = Launch(Repository.Executable, gameArguments);
        errorOutput = Game.StandardError.ReadToEndAsync();
    }

    public Process Game { get; private set; }

    public DateTime StartedAt { get; }

    /// <summary>What the display shows, row by row from the top, in the form of <see cref="Renderer.Frame"/>.</summary>
    public byte[] Pixels => File.ReadAllBytes(folder["Xvfb_screen0"])[^(4 * (int)SIZE.X * (int)SIZE.Y)..];

    /// <summary>A fingerprint of what the display shows.</summary>
    public string Picture => Convert.ToHexString(SHA256.HashData(Pixels));

    public string[] LogLines => Directory.Exists(folder["data"])
        ? [.. Directory.GetFiles(folder["data"], "log.txt", SearchOption.AllDirectories).SelectMany(File.ReadAllLines)]
        : [];

    /// <summary>Waits until the log says, for the given time in this run, that something was shown; returns when that was.</summary>
    public DateTime WaitUntilShown(string what, int time = 1)
    {
        var prefix = $"{what} shown at ";
        string? Line() => LogLines.Where(line => line.StartsWith(prefix, StringComparison.Ordinal)).ElementAtOrDefault(time - 1);
        WaitUntil(() => Line() is not null, $"{what} is shown");
        return DateTime.Parse(Line()![prefix.Length..]).ToUniversalTime();
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Check.That(clock.Elapsed < PATIENCE && !Game.HasExited, $"{what}{(Game.HasExited ? $" ({errorOutput.Result})" : "")}");
    }

    /// <summary>Waits until nothing moves, and gives the <see cref="Picture"/> then.</summary>
    public string StillPicture()
    {
        var picture = "";
        WaitUntil(() =>
        {
            Thread.Sleep(600);
            return picture == (picture = Picture);
        }, "the picture comes to rest");
        return picture;
    }

    /// <summary>The pixel that shows a point of the logical screen.</summary>
    public static Vector2Int PixelOf(Vector2 point) => new((int)(SIZE.X / 2 + point.X / 2), (int)(SIZE.Y / 2 - point.Y / 2));

    /// <summary>At a point of the logical screen. The mouse then leaves, so that it lights nothing up.</summary>
    public void Click(Vector2 point) => Xdotool([.. MoveTo(point), "click", "1", "mousemove", "1", "1"]);

    /// <summary>Through points of the logical screen, resting at each.</summary>
    /// <summary>Through points of the logical screen, or a click where there is only one. The mouse then leaves too.</summary>
    public void Drag(params Vector2[] points) => Xdotool(
        [.. MoveTo(points[0]), "mousedown", "1", .. points.SelectMany(point => (string[])[.. MoveTo(point), "sleep", "0.4"]), "mouseup", "1", "mousemove", "1", "1"]);

    public void Xdotool(params string[] arguments) => Output("xdotool", arguments);

    /// <summary>Quits the game and starts it again on the same data; returns what the first run wrote to standard error.</summary>
    public string Relaunch()
    {
        var (_, errors) = Close();
        Game.Dispose();
        Game = Launch(Repository.Executable, gameArguments);
        errorOutput = Game.StandardError.ReadToEndAsync();
        return errors;
    }

    /// <summary>Gives the focus to the bare screen behind the window, as a player who turns to another window.</summary>
    public void Leave()
    {
        var root = Output("xdotool", "search", "--maxdepth", "0", "--name", "").Trim();
        Xdotool("windowfocus", root);
    }

    /// <summary>Gives the window the focus again.</summary>
    public void Return()
    {
        var window = Output("xdotool", "search", "--onlyvisible", "--pid", $"{Game.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        Xdotool("windowfocus", window);
    }

    string Output(string program, params string[] arguments)
    {
        using var process = Launch(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>Asks the game to quit; returns its exit code and what it wrote to standard error.</summary>
    public (int ExitCode, string Errors) Close()
    {
        Terminate(Game);
        return (Game.ExitCode, errorOutput.Result);
    }

    public void Dispose()
    {
        Terminate(Game);
        Terminate(server);
        Game.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    static string[] MoveTo(Vector2 point) => ["mousemove", $"{PixelOf(point).X}", $"{PixelOf(point).Y}"];

    void Terminate(Process process)
    {
        if (process.HasExited)
            return;

        using var kill = Launch("sh", "-c", $"kill {process.Id}");
        if (!process.WaitForExit(PATIENCE))
            process.Kill();
        process.WaitForExit();
    }

    Process Launch(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display, ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;
}
