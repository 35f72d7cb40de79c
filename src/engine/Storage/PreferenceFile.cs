/*
 * Loads and saves a flat map of int, float and string values as three JSON sections, so a value's
 * section decides its type on reading. The constructor takes the folder lock, and Load should come
 * before the first Save, because only Load notices an unusable file. Load falls back to the backup
 * when the main file yields nothing. Each Save writes the whole map and turns the file it replaces
 * into the new backup. PreferenceStore calls Save from its writer thread and retries when the disk
 * refuses.
 */
using System.Collections.Immutable;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary><c>preferences.json</c> with its last good copy, and the lock that keeps a second instance away from them.</summary>
sealed class PreferenceFile : IDisposable
{
    readonly string path;
    readonly string backupPath;
    readonly FileStream? folderLock;
    bool isDamagedFileInTheWay;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        backupPath = Path.Combine(folder, "preferences.last-good.json");
        folderLock = Lock(folder);
    }

    public ImmutableDictionary<string, object> Load()
    {
        if (Read(path) is { } values)
            return values;

        // A missing file is an ordinary first run; one that exists but gave no values, even
        // because reading was refused, must be moved before a save.
        isDamagedFileInTheWay = File.Exists(path);
        try
        {
            SetDamagedFileAside();
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            // Every save tries again first, so the damaged file is never written over.
        }

        return Read(backupPath) ?? ImmutableDictionary<string, object>.Empty;
    }

    public void Save(ImmutableDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // This inner block must end before the buffer is read, since disposing the writer flushes
        // the last of the JSON.
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            WriteMap<int>(json, "ints", values, json.WriteNumber);
            WriteMap<float>(json, "floats", values, json.WriteNumber);
            WriteMap<string>(json, "strings", values, json.WriteString);
            json.WriteEndObject();
        }

        // Must precede the write, which would otherwise move the damaged file over the last good
        // backup. With the path vacated, the write leaves that backup alone.
        SetDamagedFileAside();
        AtomicFile.Write(path, Encoding.UTF8.GetString(buffer.ToArray()), backupPath);
    }

    public void Dispose() => folderLock?.Dispose();

    /// <summary>Null in a folder that cannot be written to, where there is nothing to protect.</summary>
    static FileStream? Lock(string folder)
    {
        var lockPath = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Writing to a lock file that another instance holds would fail here and pass for an
            // unwritable folder, so an existing one is left to the open below.
            if (!File.Exists(lockPath))
                File.WriteAllBytes(lockPath, []);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            return null;
        }

        try
        {
            return new(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        catch (IOException)
        {
            throw new StartupException($"{Device.PRODUCT_NAME} is already running with the data folder {folder}.");
        }
    }

    /// <summary>Null when the file is missing or damaged. A single value of the wrong kind is only left out.</summary>
    static ImmutableDictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            var values = ImmutableDictionary.CreateBuilder<string, object>();
            ReadMap("ints", JsonValueKind.Number, value => value.TryGetInt32(out var number) ? number : null);
            // A number such as 1e39 overflows to infinity, which the JSON writer would reject at
            // the next save, so it is left out.
            ReadMap("floats", JsonValueKind.Number, value => value.TryGetSingle(out var number) && float.IsFinite(number) ? number : null);
            ReadMap("strings", JsonValueKind.String, value => value.GetString());
            return values.ToImmutable();

            void ReadMap(string name, JsonValueKind kind, Func<JsonElement, object?> read)
            {
                // A root that is not an object throws InvalidOperationException here, which makes
                // the whole file count as damaged; a missing section is merely skipped.
                if (!json.RootElement.TryGetProperty(name, out var map))
                    return;
                foreach (var entry in map.EnumerateObject())
                {
                    // A key that occurs twice keeps its last usable value, so one in both "ints"
                    // and "strings" ends up a string.
                    if (entry.Value.ValueKind == kind && read(entry.Value) is { } value)
                        values[entry.Name] = value;
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || AtomicFile.IsRefusal(exception))
        {
            return null;
        }
    }

    static void WriteMap<T>(Utf8JsonWriter json, string name, ImmutableDictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values.Where(entry => entry.Value is T).OrderBy(entry => entry.Key, StringComparer.Ordinal))
            write(key, (T)value);
        json.WriteEndObject();
    }

    void SetDamagedFileAside()
    {
        if (isDamagedFileInTheWay && File.Exists(path))
        {
            // Takes the first free name, such as preferences.damaged-1.json, then
            // preferences.damaged-2.json, so earlier damaged files are kept.
            var names = Enumerable.Range(1, int.MaxValue).Select(number => Path.ChangeExtension(path, $".damaged-{number}.json"));
            File.Move(path, names.First(name => !File.Exists(name)));
        }

        // Reached only if the move did not throw, so a refused move leaves the flag set for the
        // next save.
        isDamagedFileInTheWay = false;
    }
}
