using Talvern.Localize;

/// <summary>The shell's texts in the player's language, where the vocabularies hold them.</summary>
public static class ShellWords
{
    /// <summary>Makes the stored language the current one, as each game's screens do when they open.</summary>
    public static void UseStoredLanguage()
    {
        var service = Localization.Instance;
        if (service.CurrentLanguage != Localization.StoredLanguage)
            service.SwitchLanguage(Localization.StoredLanguage);
    }

    extension(Label label)
    {
        /// <summary>Shows the key's entry once the label starts, and again after every change of language.</summary>
        public Label Localized(string key) => label.And(new LocalizationText { _id = key });
    }

    extension<T>(T control) where T : Control
    {
        /// <summary>The same for the first label of a control.</summary>
        public T Localized(string key)
        {
            control.Node.FindAll<Label>(includeInactive: true)[0].Localized(key);
            return control;
        }
    }
}
