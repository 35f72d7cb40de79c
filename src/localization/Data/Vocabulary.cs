using System.Text.Json.Serialization;

namespace Talvern.Localize;

public enum VocabularyEntryType { Text, Image }

/// <summary>A key's text in one language, or for an image entry the path of a sprite. "|" in a text is a line break.</summary>
public sealed record VocabularyEntry(
    string ID = "", VocabularyEntryType Type = VocabularyEntryType.Text, string Remark = "", string Language = "", string FontName = "", string Content = "");

/// <summary>What a lookup returns.</summary>
public readonly record struct RuntimeVocabularyEntry(string ID, string Content, string FontName);

/// <summary>The resource "Vocabularies_" + a language's code.</summary>
public sealed class VocabulariesAsset
{
    [JsonPropertyName("_language")]
    public string Language { get; set; } = "";

    [JsonPropertyName("_vocabularyEntries")]
    public List<VocabularyEntry>? VocabularyEntries { get; set; }

    /// <summary>Null when there is no such resource.</summary>
    public static VocabulariesAsset? Load(string language) =>
        Resources.TryText($"Vocabularies_{language}.json") is { } text ? Json.Read(text, LocalizationJson.Default.VocabulariesAsset) : null;
}
