using System.Text.Json;
using BaseSource;

namespace Desktop;

/// <summary>Reads <c>remote-config.json</c> in the data folder: one object of keys and values. Without the file, or without a key in it, nothing is overridden.</summary>
public sealed class LocalRemoteConfig(ServiceLoop loop, string dataFolder) : IRemoteConfigService
{
    readonly string path = Path.Combine(dataFolder, "remote-config.json");
    volatile Dictionary<string, string> fetched = [];
    volatile Dictionary<string, string> active = [];

    public Task<LastFetchStatus> Fetch(TimeSpan cacheAge) => loop.Ask(() =>
    {
        try
        {
            using var json = JsonDocument.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");
            fetched = json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
            return LastFetchStatus.Success;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException || AtomicFile.IsRefusal(exception))
        {
            return LastFetchStatus.Failure;
        }
    });

    public Task Activate() => loop.Ask(() => active = fetched);

    public string? GetValue(string key) => active.GetValueOrDefault(key);
}
