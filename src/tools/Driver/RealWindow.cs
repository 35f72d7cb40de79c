using System.Diagnostics;
using System.Security.Cryptography;
using Desktop;

namespace Tools;

/// <summary>The real executable in a 540x960 window on a display of its own, worked with a real mouse.</summary>
public sealed class RealWindow : IDisposable
{
    static readonly Vector2 SIZE = Screen.Size / 2;
    static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(30);

    readonly TemporaryFolder folder = new();
    readonly Process server;
    readonly string display;
    readonly Task<string> errorOutput;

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
        Game = Launch(Repository.Executable, ["--data-dir", folder["data"], "--size", $"{SIZE.X}x{SIZE.Y}", .. options]);
        errorOutput = Game.StandardError.ReadToEndAsync();
    }

    public Process Game { get; }

    public DateTime StartedAt { get; }

    /// <summary>A fingerprint of what the display shows.</summary>
    public string Picture => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(folder["Xvfb_screen0"])));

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

    /// <summary>At a point of the logical screen.</summary>
    public void Click(Vector2 point) =>
        Xdotool("mousemove", $"{(int)(SIZE.X / 2 + point.X / 2)}", $"{(int)(SIZE.Y / 2 - point.Y / 2)}", "click", "1");

    public void Xdotool(params string[] arguments)
    {
        using var xdotool = Launch("xdotool", arguments);
        xdotool.WaitForExit();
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
