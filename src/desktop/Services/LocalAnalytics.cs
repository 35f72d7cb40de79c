/*
 * Writes events straight to the record during the call, while the readiness check goes through the
 * service loop and reads Status only when its work runs, so a change made before then still
 * counts.
 */
using System.Text.Json.Nodes;
using BaseSource;

namespace Desktop;

/// <summary>Appends each event to <c>analytics.jsonl</c> in the data folder.</summary>
public sealed class LocalAnalytics(ServiceLoop loop, string dataFolder) : IAnalyticsService
{
    readonly ServiceRecord record = new(dataFolder, "analytics");

    /// <summary>What the readiness check answers.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public bool IsCollecting { get; private set; }

    public Task<DependencyStatus> CheckAndFixDependencies() => loop.Ask(() => Status);

    public void EnableCollection() => IsCollecting = true;

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters) =>
        record.Add(name, parameters.Select(parameter => (parameter.Name, ToJson(parameter.Value))));

    /// <summary>
    /// Only doubles and strings pass; a boxed int throws in the cast, before the event's line is
    /// written.
    /// </summary>
    static JsonNode? ToJson(object value) => value is double number ? number : (string)value;
}
