using System.Diagnostics;
using System.Globalization;
using Desktop;

namespace Tools;

/// <summary>The budgets that only the real executable in a real window can show.</summary>
static class WindowBench
{
    const int LAUNCHES = 3;

    static readonly TimeSpan SETTLE = TimeSpan.FromSeconds(1);

    public static void StartUp(Bench bench)
    {
        var launches = Enumerable.Range(0, LAUNCHES).Select(_ =>
        {
            using var window = new RealWindow();
            return (Window: window.WaitUntilShown("Window") - window.StartedAt, Home: window.WaitUntilShown("Scene home") - window.StartedAt);
        }).ToList();
        bench.AtMost("Start to window on screen", Bench.Percentile(launches.Select(times => times.Window.TotalMilliseconds), 50), 250, "ms");
        bench.AtMost("Start to a home screen that takes taps", Bench.Percentile(launches.Select(times => times.Home.TotalMilliseconds), 50), 1000, "ms");
    }

    /// <summary>The home screen left alone, in CPU time rather than wall time, which a loaded machine barely changes.</summary>
    public static void StillScreen(Bench bench)
    {
        using var window = new RealWindow();
        window.WaitUntilShown("Scene home");

        // The runtime recompiles the busiest code during the first seconds, and on a still screen those come slowly.
        Thread.Sleep(30 * SETTLE);
        bench.AtMost("Resident at home, once it holds level", SettledResidentMegabytes(window.Game), 75, "MB");
        var (before, clock) = (ProcessorTime(window.Game), Stopwatch.StartNew());
        Thread.Sleep(10 * SETTLE);
        bench.AtMost("A still home screen over 10 s, share of one core", 100 * (ProcessorTime(window.Game) - before) / clock.Elapsed, 0.1, "%");
        bench.Note("Load average meanwhile", double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture), "");
    }

    public static void Entry(Bench bench, GameIndex game)
    {
        Vector2 button;
        using (var app = TestApp.Start())
            button = app.ControlNamed(GameInfo.Of(game).Title)!.Node.ScreenRect.Center;

        using var window = new RealWindow();
        window.WaitUntilShown("Scene home");
        Thread.Sleep(SETTLE);
        var tapped = DateTime.UtcNow;
        window.Click(button);
        bench.AtMost("Tap on the game to its first frame", (window.WaitUntilShown($"Scene {SceneTable.NameOf(game)}") - tapped).TotalMilliseconds, 300, "ms");
    }

    /// <summary>From the scheduler's count of each thread's nanoseconds; the process's own figure moves in steps of 10 ms.</summary>
    static TimeSpan ProcessorTime(Process process)
    {
        var nanoseconds = 0L;
        foreach (var thread in Directory.GetDirectories($"/proc/{process.Id}/task"))
        {
            try
            {
                nanoseconds += long.Parse(File.ReadAllText(Path.Combine(thread, "schedstat")).Split(' ')[0], CultureInfo.InvariantCulture);
            }
            catch (IOException)
            {
                // The thread has ended meanwhile.
            }
        }

        return TimeSpan.FromMicroseconds(nanoseconds / 1000.0);
    }

    /// <summary>Waits, for at most a minute, until the figure has moved less than a quarter of a megabyte in five seconds.</summary>
    static double SettledResidentMegabytes(Process process)
    {
        var resident = ResidentMegabytes(process);
        for (var round = 0; round < 12; round++)
        {
            Thread.Sleep(5 * SETTLE);
            var before = resident;
            resident = ResidentMegabytes(process);
            if (Math.Abs(resident - before) < 0.25)
                break;
        }

        return resident;
    }

    static double ResidentMegabytes(Process process)
    {
        process.Refresh();
        return process.WorkingSet64 / 1e6;
    }
}
