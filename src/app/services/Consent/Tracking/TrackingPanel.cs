using BaseSource;

/// <summary>A panel that sends the player to a system screen about tracking, and reports the outcome when the focus comes back.</summary>
public abstract class TrackingPanel(string focusLine) : PanelAbstract
{
    protected const string POPUP_COUNT = "ATTPopupCount";

    protected bool isSettingsOpenned;

    public void ClosePanel() => _animator?.Play("Close").Then(Deactive);

    protected virtual void OnAnswered() { }

    protected override void OnAppFocus(bool hasFocus)
    {
        Log.Info(focusLine + hasFocus);
        if (!hasFocus || !isSettingsOpenned)
            return;

        var suffix = AppTrackingListenner.Instance.IsAllow() ? "_Allow" : "_NotAllow";
        FirebaseManager.Instance.LogEvent("ATAllow_" + FirebaseManager.GetLevel(Prefs.GetInt(POPUP_COUNT)) + suffix);
        OnAnswered();
        Deactive();
    }
}
