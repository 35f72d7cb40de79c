namespace Talvern.Localize;

/// <summary>Localizes the label on its node.</summary>
public class LocalizationText : BaseLocalizationUI
{
    /// <summary>The values of the entry's placeholders.</summary>
    public object[] _params = [];

    Label? _text;

    public override VocabularyEntryType RelatedEntryType => VocabularyEntryType.Text;

    Label Text => _text ??= Node.Get<Label>()!;

    public void Set(string id, params object[] objs)
    {
        _params = objs;
        Set(id);
    }

    protected override void UpdateUIComponent(RuntimeVocabularyEntry entry)
    {
        Text.Font = Localization.GetFont(entry.FontName) ?? Font.ExtraBold;
        Text.Text = _params.Length > 0 ? string.Format(entry.Content, _params) : entry.Content;
    }
}

/// <summary>Localizes a label in the world, which is set like any other.</summary>
public sealed class LocalizationText2d : LocalizationText;
