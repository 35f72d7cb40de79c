/*
 * Holds the entries of one language in a dictionary, filled through Add and read by key through
 * Get or by enumeration.
 */
using System.Collections;

namespace Talvern.Localize;

/// <summary>One language's entries by their key.</summary>
public sealed class VocabularyEntryMap(string language) : IEnumerable<VocabularyEntry>
{
    readonly string _language = language;
    readonly Dictionary<string, VocabularyEntry> _dataCollection = [];

    public string Language => _language;

    /// <summary>
    /// A live view: adding a new key while enumerating it makes the enumeration throw.
    /// </summary>
    public IEnumerable<string> IDs => _dataCollection.Keys;

    public int Count => _dataCollection.Count;

    /// <summary>Of two entries with one key, the first stays.</summary>
    public void Add(VocabularyEntry entry) => _dataCollection.TryAdd(entry.ID, entry);

    /// <summary>
    /// Compares whole keys, case included, and throws for an unknown one.
    /// </summary>
    public VocabularyEntry Get(string id) =>
        _dataCollection.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"Can not get vocabulary {id} in language {_language}");

    public IEnumerator<VocabularyEntry> GetEnumerator() => _dataCollection.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
