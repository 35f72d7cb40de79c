/// <summary>The language list. A tap stores the choice and makes it the app's language; the water-sort scene also makes the stored one current at its start.</summary>
public class LanguagePanel : Panel
{
    const string FIRST_LAUNCH_KEY = "FirstLang";

    /// <summary>The rows in order: the stored code, the name shown, and the name in the language itself.</summary>
    public static readonly IReadOnlyList<(string Code, string Name, string Native)> Languages =
    [
        ("en", "English", "English"), ("fr", "French", "Français"), ("vi", "Vietnamese", "Tiếng Việt"), ("es", "Espano", "Español"),
        ("gm", "German", "Deutsch"), ("in", "Hindi", "हिन्दी"), ("ita", "Italian", "Italiano"), ("jp", "Japanese", "日本語"),
        ("kr", "Korean", "한국어"), ("ru", "Russian", "Русский"), ("tr", "Turkey", "Türkçe"), ("ar", "Arabic", "العربية"),
        ("pt", "Portugal", "Português"), ("id", "Indonesian", "Bahasa Indonesia"),
    ];

    /// <summary>
    /// The name label of each row, in the order of Languages. Empty until PostInit has run.
    /// </summary>
    public Label[] texts = [];
    /// <summary>
    /// Finds a row's name label by its language code, so that Highlight can colour the stored one.
    /// </summary>
    public Dictionary<string, Label> dict = [];
    public Node holder = null!;
    public bool first;
    public Color defC = new(0.5294118f, 0.5294118f, 0.5294118f, 1);
    public Color pickC = new(1, 0.4745098f, 0.1960784f, 1);

    public static LanguagePanel Instance { get; private set; } = null!;

    public static LanguagePanel Build() => Build(new LanguagePanel());

    public static T Build<T>(T languages) where T : LanguagePanel => Theme.Dialog(languages, panel =>
    {
        // The rows must stay in the order of Languages, because PostInit pairs them with the list
        // by position alone.
        panel.holder = Layout.Grid(2, new(Theme.GAP, 20), Languages.Select(language => Row(panel, language))).Node;
        return [Theme.CloseButton(panel.Close), Theme.Title("").Says(Loc.ID.Language.LangugeText), panel.holder];
    });

    public void SetUp(bool first)
    {
        this.first = first;
        // Taps on the board stay off from here until Deactive turns them on again.
        GameController.Instance.canTap = false;
        Highlight();
        Show();
    }

    public virtual void Select(string key)
    {
        AudioManager.Instance.Play("TapButton");
        // Stored before Highlight runs, since Highlight reads the stored code and not the key. The
        // panel stays open after a choice.
        Localization.StoredLanguage = key;
        MakeCurrent(key);
        Highlight();
    }

    /// <summary>Makes the language the app's own.</summary>
    protected virtual void MakeCurrent(string key)
    {
        // The language is switched before the controller is told, so that whatever it refreshes
        // already finds the new one in force.
        Localization.Instance.SwitchLanguage(key);
        Controller.Instance.OnLanguageChanged();
    }

    public override void Close() => Hide();

    /// <summary>
    /// Hide calls this once the panel has shrunk away, so taps come back only when it is gone.
    /// </summary>
    public override void Deactive()
    {
        GameController.Instance.canTap = true;
        base.Deactive();
    }

    /// <summary>
    /// Panel.Init runs this once, shown or not, which is how the stored language takes effect
    /// without the list being opened.
    /// </summary>
    public override void PostInit()
    {
        // On the very first run English is stored and the flag set. Later runs skip this, or they
        // would overwrite the player's choice.
        if (Prefs.GetInt(FIRST_LAUNCH_KEY) == 0)
        {
            Localization.StoredLanguage = "en";
            Prefs.SetInt(FIRST_LAUNCH_KEY, 1);
        }

        MakeCurrent(Localization.StoredLanguage);
        // Takes the first label found in each row. Row adds the name before the native name, and
        // swapping them would put the names over the native texts.
        texts = [.. holder.Children.Select(row => row.FindAll<Label>(includeInactive: true)[0])];
        // Stops at the shorter of the two, so a row without an entry, or an entry without a row,
        // does not throw.
        for (var i = 0; i < texts.Length && i < Languages.Count; i++)
        {
            texts[i].Text = Languages[i].Name;
            dict[Languages[i].Code] = texts[i];
        }

        Instance = this;
    }

    /// <summary>The stored language's row stands out; a code without a row leaves them all plain.</summary>
    protected void Highlight()
    {
        // All rows go back to plain first, so that the previous choice does not stay coloured
        // beside the new one.
        foreach (var text in texts)
            text.Color = defC;
        if (dict.TryGetValue(Localization.StoredLanguage, out var picked))
            picked.Color = pickC;
    }

    static Button Row(LanguagePanel panel, (string Code, string Name, string Native) language)
    {
        // Two buttons and the gap between them fill the content width exactly: a width of 900 with
        // a gap of 20 would give 440 each.
        var button = Theme.CustomButton(language.Name, new((Theme.CONTENT_WIDTH - Theme.GAP) / 2, 118), ThemeArt.Plate(Palette.Well, 30, Palette.Line), () => panel.Select(language.Code),
            Theme.Text(language.Name, 42).Sized(320, 56).At(0, 24),
            new Label(language.Native) { FontSize = 32, Font = Font.Bold, Color = Palette.QuietText }.Sized(320, 56).At(0, -28));
        return button;
    }
}
