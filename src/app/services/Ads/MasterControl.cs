using Korvane.System.General;

namespace BaseSource;

public enum CollapsibleAdPlace
{
    Dummy, OpenGame, BackToGame, HomeToSettings, SettingsToHome, HomeToMenu, MenuToHome,
    LevelStart, LevelEnd, ResultToHome, InGameToPause, PauseToInGame, PauseToHome,
}

/// <summary>The one object through which games ask for ads. So far it knows only the build mode without ads.</summary>
public sealed class MasterControl : Service<MasterControl>
{
    public static event Action? OnAdsTurnedOff;

    public bool IsBannerBlockGameplay { get; set; }

    public bool ShowInterstitialAd() => true;

    public void ShowRewardedAd(Action<bool> callback) => callback(true);

    public void RequestBanner() { }

    public void HideBanner() { }

    public void OpenURL(string link) => Device.OpenUrl(link);

    public void TurnOffAds()
    {
        OnAdsTurnedOff?.Invoke();
        PlayerData.AdEnable = false;
        HideBanner();
    }

    public void TryShowCollapsibleFullContent(CollapsibleAdPlace place) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerData.CountSession();
        if (DevelopementManager.Instance.DevelopementState == DevelopementState.Unlock)
            TurnOffAds();
    }

    protected override void Start() => FirebaseManager.Instance.DelayInit();
}
