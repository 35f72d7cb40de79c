/// <summary>The game's texts in the chosen language, and labels that follow a change of language by themselves.</summary>
public static class Words
{
    public static string Of(string key) => Localization.GetEntry(null, key).Content;

    /// <summary>The text with a number: in its place where the language puts it, or else after a space.</summary>
    public static string Of(string key, int number)
    {
        var text = Of(key);
        return text.Contains("{0}", StringComparison.Ordinal)
            ? string.Format(CultureInfo.InvariantCulture, text, number)
            : $"{text} {number}";
    }

    /// <summary>The text with a name in its place.</summary>
    public static string Of(string key, string name) => string.Format(CultureInfo.InvariantCulture, Of(key), name);

    extension(Label label)
    {
        /// <summary>Shows the key's text, now and after every change of language.</summary>
        public Label Says(string key)
        {
            label.Text = Of(key);
            label.Font = Localization.CurrentDefaultFont ?? Font.ExtraBold;
            return label.And(new LocalizationText { _id = key });
        }

        /// <summary>Shows a text of the current language that was put together at run time, in the language's font.</summary>
        public Label Shows(string text)
        {
            label.Text = text;
            label.Font = Localization.CurrentDefaultFont ?? Font.ExtraBold;
            return label;
        }
    }

    extension(Button button)
    {
        public Button Says(string key)
        {
            button.Label.Says(key);
            return button;
        }
    }
}
