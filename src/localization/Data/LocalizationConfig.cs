using System.Text.Json.Serialization;

namespace Talvern.Localize;

/// <summary>A language on offer. Its font is the named file, or failing that the font of the fallback name among all fonts.</summary>
public sealed record LanguageInfo(string Language, string DisplayName, string DefaultFont = "", string DefaultFontName = "");

/// <summary>The languages, fonts and managers of the service, from the resource "LocalizationConfig".</summary>
public sealed class LocalizationConfig
{
    /// <summary>The first is the fallback.</summary>
    [JsonPropertyName("_languageSettings")]
    public List<LanguageInfo> LanguageSettings { get; set; } = [];

    [JsonPropertyName("_localizeExcelFiles")]
    public List<string> LocalizeExcelFiles { get; set; } = [];

    [JsonPropertyName("_localizeExcelFilePaths")]
    public List<string> LocalizeExcelFilePaths { get; set; } = [];

    /// <summary>The names of the fonts that entries may ask for.</summary>
    [JsonPropertyName("_allFonts")]
    public List<string> AllFonts { get; set; } = [];

    [JsonPropertyName("_idConstantNameSpace")]
    public string IdConstantNameSpace { get; set; } = "";

    [JsonPropertyName("_idConstantClassName")]
    public string IdConstantClassName { get; set; } = "";

    [JsonPropertyName("_customSpriteManager")]
    public string CustomSpriteManager { get; set; } = "";

    [JsonPropertyName("_customFontManager")]
    public string CustomFontManager { get; set; } = "";

    [JsonPropertyName("_customVocabularyManager")]
    public string CustomVocabularyManager { get; set; } = "";

    [JsonPropertyName("_customEditorVocabularyImporter")]
    public string CustomEditorVocabularyImpoter { get; set; } = "";

    public static LocalizationConfig Load() =>
        Json.Read(Resources.Text("LocalizationConfig.json"), LocalizationJson.Default.LocalizationConfig)
        ?? throw new StartupException("The asset Resources/LocalizationConfig.json is damaged.");
}

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LocalizationConfig))]
[JsonSerializable(typeof(VocabulariesAsset))]
sealed partial class LocalizationJson : JsonSerializerContext;
