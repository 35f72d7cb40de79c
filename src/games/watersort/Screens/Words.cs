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

    extension(Label label)
    {
        /// <summary>Shows the key's text, now and after every change of language.</summary>
        public Label Says(string key)
        {
            label.Text = Of(key);
            label.Font = Localization.CurrentDefaultFont ?? Font.ExtraBold;
            return label.And(new LocalizationText { _id = key });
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
