using System.Text.Json.Serialization;
using Korvane.System.Data;

namespace Desktop;

/// <summary>The device's own preferences, as <c>native-preferences.json</c>: one object of texts. Safe on any thread.</summary>
public sealed class NativePreferences(string dataFolder)
{
    readonly string path = Path.Combine(dataFolder, "native-preferences.json");
    readonly Lock gate = new();

    Dictionary<string, string> Values => field ??= Read();

    /// <summary>Null for an absent key. A change goes to the disk during the call; if the disk refuses, it lasts for this run.</summary>
    public string? this[string key]
    {
        get
        {
            lock (gate)
                return Values.GetValueOrDefault(key);
        }

        set
        {
            lock (gate)
            {
                if (value is not null)
                    Values[key] = value;
                else if (!Values.Remove(key))
                    return;
                Write();
            }
        }
    }

    Dictionary<string, string> Read() => Json.Read(Loader.ReadTextFile(path), NativeJson.Default.DictionaryStringString) ?? [];

    void Write()
    {
        try
        {
            AtomicFile.Write(path, Json.Write(Values, NativeJson.Default.DictionaryStringString));
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            Log.Warning($"The native preferences could not be saved: {exception.Message}");
        }
    }
}

[JsonSerializable(typeof(Dictionary<string, string>))]
sealed partial class NativeJson : JsonSerializerContext;
