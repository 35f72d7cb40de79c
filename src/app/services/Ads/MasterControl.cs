using Korvane.System.General;

namespace BaseSource;

/// <summary>The one object through which games and shell ask for ads.</summary>
public sealed class MasterControl : Service<MasterControl>
{
    const float BANNER_AFTER_NATIVE_SECONDS = 1;

    Action<bool>? rewardCallBack;
    Scene? rewardScene;
    bool isInitCompleted;
    bool isAdsControllerInitCompleted;
    bool isCheckingShowBanner;
    bool answersLowMemory;
    MasterAdsController? adsController;
    FirebaseManager? firebaseManager;

    public static event Action? OnAdsTurnedOff;

    public MasterAdsController AdsController => adsController ??= Node.FindAll<MasterAdsController>()[0];

    public FirebaseManager FirebaseManager => firebaseManager ??= Node.FindAll<FirebaseManager>()[0];

    /// <summary>A full-screen ad, or the page of a clicked one, is believed to be on screen. It blocks app-open ads.</summary>
    public bool IsShowAds { get; set; }

    /// <summary>A rating screen is on screen. It blocks app-open ads.</summary>
    public bool IsShowRate { get; set; }

    /// <summary>Set by a game while a banner would cover its play area.</summary>
    public bool IsBannerBlockGameplay { get; set; }

    internal static bool IsUnlock => DevelopementManager.Instance.DevelopementState == DevelopementState.Unlock;

    /// <summary>The facade with the scheduler, the wrappers and analytics below it.</summary>
    public static MasterControl Build(ServicePorts ports, IDConfigurations ids)
    {
        var mediation = new IronsourceManager
        {
            IDConfigurations = ids,
            mediation = ports.Mediation,
            adQuality = ports.AdQuality,
            attribution = ports.Attribution,
        };
        var mobileAds = new AdmobManager { IDConfigurations = ids, mobileAds = ports.MobileAds, attribution = ports.Attribution };
        return new MasterControl().With(
            new MasterAdsController { ironsourceManager = mediation, admobManager = mobileAds }.With(mediation, mobileAds),
            new FirebaseManager { analytics = ports.Analytics, remoteConfig = ports.RemoteConfig });
    }

    public void Init()
    {
        if (Instance.isInitCompleted)
            return;

        Instance.isInitCompleted = true;
        FirebaseManager.DelayInit();
        IsShowAds = false;
    }

    /// <summary>Starts the ad services, once the consent question is settled.</summary>
    public void InitAds()
    {
        if (isAdsControllerInitCompleted)
            return;

        isAdsControllerInitCompleted = true;
        MasterAdsController.userConsent = Prefs.GetBool("userConsent");
        AdsController.Init();
    }

    /// <summary>True says that the request was taken, not that an ad was shown.</summary>
    public bool ShowInterstitialAd()
    {
        if (IsUnlock)
            return true;
        if (!AdsController.ShowInterstitial())
            return false;

        FirebaseManager.LogEvent("Ads_Inter");
        FirebaseManager.LogEventInGame("Inter");
        IsShowAds = true;
        return true;
    }

    /// <summary>
    /// The callback hears true for a reward and false when no ad could be shown. It hears nothing when the player closes the ad
    /// early, when a later request replaces it, or when its scene has ended.
    /// </summary>
    public void ShowRewardedAd(Action<bool> callback)
    {
        (rewardCallBack, rewardScene) = (callback, Scenes.Current);
        if (IsUnlock)
            OnRewardedAd();
        else
            AdsController.ShowRewardedVideo();
    }

    public void OnRewardedAd()
    {
        if (rewardCallBack is not null)
            Log.Info("ON REWARD CALLBACK");
        Answer(true);
        AdsController.RequestOpenAdAfterAd(AdType.Reward);
    }

    public void OnFail()
    {
        Answer(false);
        if (Device.IsOnline)
            AdsController.RequestOpenAdAfterAd(AdType.Reward);
        else
            MessageUI.Instance.ShowNoInternetMessage();
    }

    public void RequestBanner()
    {
        if (IsBannerBlockGameplay)
            RefuseBanner("Failed to show banner (reason: banner block gameplay).");
        else if (NativeAdManager.Instance.IsShowNativeAd)
            RefuseBanner("Failed to show banner (reason: native ad is in display).");
        else
            AdsController.RequestShowBanner();
    }

    public void HideBanner()
    {
        AdsController.HideBanner();
        Log.Warning("Hide Banner");
    }

    public void CheckShowBannerAfterNative()
    {
        if (isCheckingShowBanner)
            return;

        isCheckingShowBanner = true;
        this.AfterRealSeconds(BANNER_AFTER_NATIVE_SECONDS, () =>
        {
            RequestBanner();
            isCheckingShowBanner = false;
        });
    }

    public void OpenURL(string link) => Device.OpenUrl(link);

    public void TurnOffAds()
    {
        OnAdsTurnedOff?.Invoke();
        PlayerData.AdEnable = false;
        HideBanner();
    }

    public void CheckShowCollapsibleFullContent() { }

    public void TryShowCollapsibleFullContent(CollapsibleAdPlace place) { }

    public void MarkShowCollapsibleFullContent() { }

    /// <summary>Coming back from the page of a banner or native ad brings no app-open ad, unless the remote switch allows one.</summary>
    internal void OnSmallAdClicked()
    {
        if (PlayerData.OpenAdAfterBannerOrNativeEnable)
            Log.Info("Allowed Open Ads");
        else
            IsShowAds = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerData.CountSession();
        if (IsUnlock)
            TurnOffAds();
    }

    protected override void OnDuplicate()
    {
        Instance.answersLowMemory = true;
        base.OnDuplicate();
    }

    protected override void Start() => Init();

    protected override void OnLowMemory()
    {
        if (answersLowMemory)
            GC.Collect();
    }

    /// <summary>The request is over before its callback runs, so that it is answered once and the callback may ask again.</summary>
    void Answer(bool isRewarded)
    {
        if (rewardCallBack is not { } callback)
            return;

        var isStillWanted = rewardScene == Scenes.Current;
        (rewardCallBack, rewardScene, IsShowAds) = (null, null, false);
        if (isStillWanted)
            callback(isRewarded);
    }

    void RefuseBanner(string line)
    {
        Log.Warning(line);
        HideBanner();
    }
}
