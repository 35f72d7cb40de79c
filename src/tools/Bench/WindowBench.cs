using System.Diagnostics;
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

    public static void StillScreen(Bench bench)
    {
        using var window = new RealWindow();
        window.WaitUntilShown("Scene home");

        // The runtime recompiles the busiest code during the first seconds.
        Thread.Sleep(5 * SETTLE);
        var (before, clock) = (window.Game.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(5 * SETTLE);
        window.Game.Refresh();
        bench.AtMost("A still screen, share of one core", 100 * (window.Game.TotalProcessorTime - before) / clock.Elapsed, 2, "%");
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
}
