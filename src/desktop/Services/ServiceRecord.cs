using System.Text.Json.Nodes;

namespace Desktop;

/// <summary>What a service was asked, as one JSON object to a line in <c>NAME.jsonl</c> in the data folder.</summary>
sealed class ServiceRecord(string dataFolder, string name)
{
    const int MAX_BYTES = 512 * 1024;

    readonly BoundedFile file = new(Path.Combine(dataFolder, name + ".jsonl"), MAX_BYTES);

    public void Add(string what, params IEnumerable<(string Key, JsonNode? Value)> details)
    {
        var line = new JsonObject { ["time"] = Clock.Now.ToString("s"), ["event"] = what };
        foreach (var (key, value) in details)
            line[key] = value;
        file.AppendLine(line.ToJsonString());
    }
}
