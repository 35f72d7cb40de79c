namespace Talvern.Localize;

/// <summary>Fills a text or an image on its node with a key's entry, and again whenever the language changes.</summary>
public abstract class BaseLocalizationUI : Component
{
    /// <summary>Stays empty until code calls <see cref="Set"/>.</summary>
    public bool _setAtRuntime;
    public string _id = "";

    bool _areadyHasValue;

    public abstract VocabularyEntryType RelatedEntryType { get; }

    public virtual void OnSwitchLanguage()
    {
        if (_areadyHasValue)
            Set(_id);
    }

    public virtual void Set(string id)
    {
        (_id, _areadyHasValue) = (id, true);
        UpdateUIComponent(Localization.GetEntry(null, id));
    }

    protected abstract void UpdateUIComponent(RuntimeVocabularyEntry entry);

    protected override void Start()
    {
        Localization.AddOnSwitchLanguageDelegate(OnSwitchLanguage);
        if (!_setAtRuntime && !_areadyHasValue)
            Set(_id);
    }

    protected override void OnDestroy() => Localization.RemoveOnSwitchLanguageDelegate(OnSwitchLanguage);
}
