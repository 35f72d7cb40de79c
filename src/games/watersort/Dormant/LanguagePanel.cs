namespace Watersort;

/// <summary>
/// The dormant copy's language list: it stores the choice and marks its row, and clicks, but leaves the app's language as
/// it is, at its start as at a tap.
/// </summary>
public sealed class LanguagePanel : global::LanguagePanel, IBack
{
    public new static LanguagePanel Instance => (LanguagePanel)global::LanguagePanel.Instance;

    public override void Select(string key)
    {
        Localization.StoredLanguage = key;
        Highlight();
        SoundManager.Instance.PlayClickSfx();
    }

    public override void Close()
    {
        base.Close();
        SoundManager.Instance.PlayClickSfx();
    }

    protected override void MakeCurrent(string key) { }
}
