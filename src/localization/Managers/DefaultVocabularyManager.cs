namespace Talvern.Localize;

/// <summary>Finds a language's entries.</summary>
public interface ILocalizationVocabularyManager
{
    void Init();

    IReadOnlyDictionary<string, RuntimeVocabularyEntry>? GetByLanguage(string language);
}

/// <summary>Loads each vocabulary resource once, and on the first launch stores the language that the device speaks.</summary>
public sealed class DefaultVocabularyManager : ILocalizationVocabularyManager
{
    const string FIRST_LAUNCH_KEY = "FirstLang";

    readonly Dictionary<string, Dictionary<string, RuntimeVocabularyEntry>> _languageToEntryMap = [];

    public void Init()
    {
        if (Prefs.GetInt(FIRST_LAUNCH_KEY) == 0)
        {
            if (CodeOf(Device.SystemLanguage) is { } code)
                Localization.StoredLanguage = code;
            Prefs.SetInt(FIRST_LAUNCH_KEY, 1);
        }

        LoadEntries(Localization.StoredLanguage);
    }

    public IReadOnlyDictionary<string, RuntimeVocabularyEntry>? GetByLanguage(string language)
    {
        if (!_languageToEntryMap.ContainsKey(language))
            LoadEntries(language);
        return _languageToEntryMap.GetValueOrDefault(language);
    }

    /// <summary>Our codes are stored on players' machines, and not all of them are the standard ones.</summary>
    static string? CodeOf(string systemLanguage) => systemLanguage switch
    {
        "en" or "vi" or "es" or "ru" => systemLanguage,
        "zh" => "cn",
        "de" => "gm",
        "it" => "ita",
        "ja" => "jp",
        "ko" => "kr",
        _ => null,
    };

    void LoadEntries(string language)
    {
        foreach (var entry in VocabulariesAsset.Load(language)?.VocabularyEntries ?? [])
        {
            if (!_languageToEntryMap.TryGetValue(entry.Language, out var entries))
                _languageToEntryMap[entry.Language] = entries = [];
            entries.Add(entry.ID, new(entry.ID, entry.Content, entry.FontName));
        }
    }
}
