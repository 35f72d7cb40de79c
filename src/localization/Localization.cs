/*
 * Serves localized text and fonts through one shared component that is created on first use. Awake
 * loads the configuration and sets up the font and vocabulary managers; SwitchLanguage then takes
 * a language's entries and default font from them and notifies the listeners. The static lookups
 * read that shared state, and GetEntry makes the first switch itself if none has happened.
 * Factories for custom font and vocabulary managers have to be in CustomManagers before Awake
 * runs.
 */
namespace Talvern.Localize;

/// <summary>Answers a key with its text and font in the current language. It lives from the boot scene to the end of the run.</summary>
public sealed class Localization : Component
{
    public const string RESOURCES_FOLDER = "Talvern/Localization/Generated/Resources";
    public const string CONSTANT_ID_FILE = "Assets/Talvern/Localization/Generated/LocalizationID";
    public const string ASSETPATH_CONFIG = "Assets/Talvern/Localization/Generated/Resources/LocalizationConfig.asset";
    public const string ASSETPATH_VOCABULARY = "Assets/Talvern/Localization/Generated/Resources/Vocabularies_{0}.asset";

    static Localization? _staticInstance;

    LocalizationConfig config = null!;
    IReadOnlyList<LanguageInfo> _languageSettings = [];
    ILocalizationSpriteManager? _spriteManager;
    ILocalizationFontManager _fontManager = null!;
    ILocalizationVocabularyManager _vocabularyManager = null!;
    string? _currentLanguage;
    Font? _currentDefaultFont;
    /// <summary>
    /// Null means that no switch has happened yet. An unknown language leaves an empty dictionary
    /// instead, so lookups do not trigger another switch.
    /// </summary>
    IReadOnlyDictionary<string, RuntimeVocabularyEntry>? _currentVacabularies;
    Action? _onSwitchLanguage;

    public static Localization Instance => TryCreateInstance();

    /// <summary>The player's choice. Switching the language does not store it; whoever offers the choice does.</summary>
    public static string StoredLanguage { get => Prefs.GetString("Language", "en"); set => Prefs.SetString("Language", value); }

    public static Font? CurrentDefaultFont => Instance._currentDefaultFont;

    /// <summary>The managers that the configuration may name in place of the default ones.</summary>
    public Dictionary<string, Func<object>> CustomManagers { get; } = [];

    public IReadOnlyList<LanguageInfo> LanguageSettings => _languageSettings;

    /// <summary>Null until the first switch or lookup.</summary>
    public string? CurrentLanguage => _currentLanguage;

    public ILocalizationFontManager FontManager => _fontManager;

    /// <summary>Set up when an image entry first needs it.</summary>
    public ILocalizationSpriteManager SpriteManager =>
        _spriteManager ??= SetUpManager<ILocalizationSpriteManager>("sprite", config.CustomSpriteManager, () => new DefaultSpriteManager(), manager => manager.Init());

    /// <summary>The entry of a key, or one that holds only the default text. A given label gets the language's font.</summary>
    public static RuntimeVocabularyEntry GetEntry(Label? text, string id, string defaultText = "")
    {
        var service = Instance;
        if (service._currentVacabularies is null)
        {
            // Takes the first configured language, not StoredLanguage, so a caller that wants the
            // player's choice must switch before the first lookup.
            service.SwitchLanguage(
                service.LanguageSettings is [var first, ..] ? first.Language : throw new InvalidOperationException("Language settings are empty!"));
        }

        text?.Font = CurrentDefaultFont ?? Font.ExtraBold;
        // The key is trimmed before the search. A bar stands for a line break, so "A|B" comes back
        // as two lines, in a copy that leaves the stored entry unchanged. A missing key gives an
        // empty font name, which GetFont answers with the default font.
        return service._currentVacabularies?.TryGetValue(id.Trim(), out var entry) == true
            ? entry with { Content = entry.Content.Replace('|', '\n') }
            : new("", defaultText, "");
    }

    public static Font? GetFont(string fontName)
    {
        // Null before the first switch, because this method does not switch by itself.
        if (fontName == "")
            return CurrentDefaultFont;
        if (Instance.FontManager.GetFont(fontName) is { } font)
            return font;

        Log.Error($"Can not find font named [{fontName}], use default [{CurrentDefaultFont?.Name}]");
        return CurrentDefaultFont;
    }

    public static void AddOnSwitchLanguageDelegate(Action action) => Instance._onSwitchLanguage += action;

    /// <summary>
    /// Reads the field rather than Instance, so that unsubscribing does not create a service when
    /// there is none.
    /// </summary>
    public static void RemoveOnSwitchLanguageDelegate(Action action) => _staticInstance?._onSwitchLanguage -= action;

    public void SwitchLanguage(string language)
    {
        Log.Info("SWICH " + language);
        _currentLanguage = language;
        _currentVacabularies = _vocabularyManager.GetByLanguage(language);
        if (_currentVacabularies is null)
        {
            Log.Error($"Can not find language [{language}]");
            _currentVacabularies = new Dictionary<string, RuntimeVocabularyEntry>();
        }

        _currentDefaultFont = _fontManager.GetLanguageDefaultFont(language);
        if (_currentDefaultFont is null)
            Log.Warning($"Can not find font for language [{language}], use arial");
        // Comes last, so that listeners already read the new entries and font.
        _onSwitchLanguage?.Invoke();
    }

    protected override void Awake()
    {
        if (_staticInstance is { IsAlive: true })
            return;

        // Set before the managers, so that an Init that asks for Instance gets this component
        // instead of creating another.
        _staticInstance = this;
        Node.KeepAcrossScenes();
        config = LocalizationConfig.Load();
        _languageSettings = config.LanguageSettings;
        _fontManager = SetUpManager<ILocalizationFontManager>("font", config.CustomFontManager, () => new DefaultFontManager(), manager => manager.Init());
        _vocabularyManager = SetUpManager<ILocalizationVocabularyManager>(
            "vocabulary", config.CustomVocabularyManager, () => new DefaultVocabularyManager(), manager => manager.Init());
    }

    /// <summary>
    /// A service that is no longer alive is replaced, and the new one starts without a language or
    /// listeners.
    /// </summary>
    static Localization TryCreateInstance() => _staticInstance is { IsAlive: true } service ? service : new Localization().In(Scenes.Root);

    T SetUpManager<T>(string kind, string customName, Func<T> createDefault, Action<T> init) where T : class
    {
        // An empty name without a factory quietly means the default. A name without a factory, a
        // factory that returns null and an object of the wrong type are logged, and the default
        // stands in.
        var custom = CustomManagers.GetValueOrDefault(customName)?.Invoke();
        if (custom is null && customName != "")
            Log.Error($"Can not find custom {kind} manager [{customName}]");
        else if (custom is not (null or T))
            Log.Error($"The custom {kind} manager [{customName}] is no {typeof(T).Name}");

        var manager = custom as T ?? createDefault();
        // A manager that is itself a component joins this node before init runs on it.
        if (manager is Component component)
            Node.Add(component);
        init(manager);
        return manager;
    }
}
