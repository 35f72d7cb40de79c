using System.Text.Json.Serialization.Metadata;

/// <summary>
/// A generated level kept as JSON under one preference key, so that the same level comes back until it is won. A stored text
/// that can't be read, or that holds a level which can't be played, counts as absent.
/// </summary>
public sealed class StoredLevel<T>(string key, JsonTypeInfo<T> type, Func<T, bool> isPlayable) where T : class
{
    /// <summary>The text as stored; empty when nothing is.</summary>
    public string Text { get => Prefs.GetString(key); set => Prefs.SetString(key, value); }

    /// <summary>Something is stored, whether or not it can be played.</summary>
    public bool IsExisting => Text != "";

    /// <summary>Null when nothing playable is stored.</summary>
    public T? Level
    {
        get => Json.Read(Text, type) is { } level && isPlayable(level) ? level : null;
        set => Text = value is null ? "" : Json.Write(value, type);
    }
}
