using System.Diagnostics;

namespace Tools;

/// <summary>Measures figures against their budgets and prints them as a table.</summary>
public sealed class Bench
{
    const int ROUNDS = 3;

    static readonly (int Height, double Milliseconds)[] FRAME_BUDGETS = [(960, 8), (1920, 16)];

    string scene = "";
    bool hasMissed;

    public static int Run(IEnumerable<Kit> kits)
    {
        var bench = new Bench();
        Console.WriteLine($"{"Scene",-12} {"What",-62} {"Measured",16} {"Budget",16}");
        foreach (var kit in kits)
        {
            bench.scene = kit.Name;
            if (kit.Game != GameIndex.Home && kit.Name == Desktop.SceneTable.NameOf(kit.Game))
                WindowBench.Entry(bench, kit.Game);
            kit.Measure(bench);
        }

        return bench.hasMissed ? 1 : 0;
    }

    public static double Percentile(IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100) - 1];
    }

    public void AtMost(string what, double value, double budget, string unit) => Row(what, value, unit, $"<= {budget:#,0.##} {unit}", value <= budget);

    public void AtLeast(string what, double value, double budget, string unit) => Row(what, value, unit, $">= {budget:#,0.##} {unit}", value >= budget);

    /// <summary>A figure that has no budget.</summary>
    public void Note(string what, double value, string unit) => Row(what, value, unit, "", isWithin: true);

    /// <summary>Times the update and drawing of every frame that <paramref name="moment"/> plays, at both window sizes.</summary>
    /// <param name="setUp">Starts an app and plays up to the moment.</param>
    public void Frames(string what, Func<TestApp> setUp, Action<TestApp> moment)
    {
        foreach (var (height, budget) in FRAME_BUDGETS)
        {
            // The first round only has the code compiled, which the shipped executable has done ahead of time.
            var times = Enumerable.Range(0, 1 + ROUNDS).Select(_ => TimeFrames(setUp, moment, height)).ToList().Skip(1).SelectMany(round => round);
            AtMost($"{what}, 99th percentile at {height * 9 / 16}x{height}", Percentile(times, 99), budget, "ms");
        }
    }

    static List<double> TimeFrames(Func<TestApp> setUp, Action<TestApp> moment, int height)
    {
        using var app = setUp();
        App.Current.Renderer.Draw(height);
        App.Current.Renderer.Draw(height);
        List<double> times = [];
        app.PlayFrame = running =>
        {
            var start = Stopwatch.GetTimestamp();
            running.Step();
            running.Renderer.Draw(height);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        moment(app);
        return times;
    }

    void Row(string what, double value, string unit, string budget, bool isWithin)
    {
        hasMissed |= !isWithin;
        Console.WriteLine($"{scene,-12} {what,-62} {$"{value:#,0.##} {unit}",16} {budget,16}{(isWithin ? "" : "  MISSED")}");
    }
}
