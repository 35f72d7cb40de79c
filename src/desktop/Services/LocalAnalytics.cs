using System.Text.Json.Nodes;
using BaseSource;

namespace Desktop;

/// <summary>Appends each event to <c>analytics.jsonl</c> in the data folder.</summary>
public sealed class LocalAnalytics(string dataFolder) : IAnalyticsService
{
    const int MAX_BYTES = 512 * 1024;

    readonly BoundedFile file = new(Path.Combine(dataFolder, "analytics.jsonl"), MAX_BYTES);

    /// <summary>What the readiness check answers.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public bool IsCollecting { get; private set; }

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.Run(() => Status);

    public void EnableCollection() => IsCollecting = true;

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        var line = new JsonObject { ["time"] = Clock.Now.ToString("s"), ["event"] = name };
        foreach (var parameter in parameters)
            line[parameter.Name] = parameter.Value is double number ? number : (string)parameter.Value;
        file.AppendLine(line.ToJsonString());
    }
}
