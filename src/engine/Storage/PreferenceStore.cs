using System.Collections.Immutable;

namespace Engine;

/// <summary>The saved values in memory, and the thread that carries each committed state of them to the disk.</summary>
public sealed class PreferenceStore : IDisposable
{
    static readonly TimeSpan PAUSE_BETWEEN_WRITES = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan PAUSE_BEFORE_RETRY = TimeSpan.FromSeconds(1);

    readonly PreferenceFile file;
    readonly AutoResetEvent changed = new(false);
    readonly ManualResetEventSlim closing = new();
    readonly Thread writer;
    ImmutableDictionary<string, object> values;
    volatile ImmutableDictionary<string, object> committed;
    ImmutableDictionary<string, object> written;
    volatile bool isFailing;

    PreferenceStore(PreferenceFile file)
    {
        this.file = file;
        values = committed = written = file.Load();
        writer = new(WriteUntilClosed) { IsBackground = true, Name = "Preferences" };
        writer.Start();
    }

    /// <summary>The disk refused the last write. The values stay in memory and the write is tried again.</summary>
    public bool IsFailing => isFailing;

    public IEnumerable<string> Keys => values.Keys.Order(StringComparer.Ordinal);

    /// <summary>An int, a float or a string; null is absent.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set => values = value is null ? values.Remove(key) : values.SetItem(key, value);
    }

    /// <exception cref="StartupException">Another instance uses the folder.</exception>
    public static PreferenceStore Open(string folder) => new(new PreferenceFile(folder));

    public void Clear() => values = values.Clear();

    /// <summary>Marks the values as they are now as a whole, and has them written soon.</summary>
    public void Commit()
    {
        if (committed == values)
            return;
        committed = values;
        changed.Set();
    }

    public void Dispose()
    {
        Commit();
        closing.Set();
        changed.Set();
        writer.Join();
        file.Dispose();
        changed.Dispose();
        closing.Dispose();
    }

    void WriteUntilClosed()
    {
        while (!closing.IsSet)
        {
            if (!isFailing)
                changed.WaitOne();
            Write();
            closing.Wait(isFailing ? PAUSE_BEFORE_RETRY : PAUSE_BETWEEN_WRITES);
        }

        Write();
    }

    void Write()
    {
        var state = committed;
        if (state == written)
            return;

        try
        {
            file.Save(state);
            (written, isFailing) = (state, false);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            if (!isFailing)
                Log.Error($"Could not save: {exception.Message}");
            isFailing = true;
        }
    }
}
