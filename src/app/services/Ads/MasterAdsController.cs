/*
 * Turns requests for ads into flags, which Update acts on in a fixed order: app-open, banner,
 * interstitial, rewarded. Init starts both ad services, and their callbacks begin the loads and
 * the first app-open request. The slots are filled from outside this class; showing an
 * interstitial or rewarded ad empties its slot first, so that one ad is not taken twice. Rewarded
 * results travel back through OnRewarded and OnFail to MasterControl, which answers the waiting
 * game.
 */
namespace BaseSource;

/// <summary>The ads scheduler: keeps a slot for each kind of ad that is ready, and acts on requests once a frame.</summary>
public sealed partial class MasterAdsController : Component
{
    const float BANNER_DELAY = 4;
    const float REWARD_PATIENCE = 0.5f;

    public required IronsourceManager ironsourceManager;
    public required AdmobManager admobManager;

    float timeDelayBanner = BANNER_DELAY;
    float rewardedAdWaitTime;
    float bannerAdWaitTime;
    bool requestBanner;
    bool showInterstitial;
    bool showReward;

    /// <summary>
    /// MasterControl.InitAds sets this from the saved answer just before it calls Init.
    /// </summary>
    public static bool userConsent { get; set; } = true;

    public IBannerAdsController? BannerAdsController { get; set; }

    public IInterstitialAdsController? InterstitialAdsController { get; set; }

    public IRewardAdsController? RewardAdsController { get; set; }

    static MasterControl Facade => MasterControl.Instance;

    public void Init()
    {
        timeDelayBanner = BANNER_DELAY;
        Log.Info("INIT ADS CONTROLLER");
        ironsourceManager.Init(OnInitIronSourceCompleted);
        admobManager.Init(OnInitAdmobCompleted);
    }

    public void OnInitIronSourceCompleted()
    {
        Log.Info("Mediation has started");
        if (!PlayerData.AdEnable)
        {
            HideBanner();
            return;
        }

        LoadInterstitial();
        LoadRewardedVideo();
        LoadBanner();
    }

    /// <summary>False only while ads are off. With no ad ready it starts a load, for the next request.</summary>
    public bool ShowInterstitial()
    {
        Log.Warning("Requesting Show Interstitial...");
        if (!PlayerData.AdEnable)
        {
            Log.Warning("Canceled Show Interstitial");
            return false;
        }

        if (InterstitialAdsController is null)
        {
            LoadInterstitial();
            return true;
        }

        Prefs.Delete("TimeToShowAds");
        Log.Warning("Requesting Show Interstitial: Succeeded!");
        showInterstitial = true;
        return true;
    }

    public void LoadInterstitial()
    {
        if (InterstitialAdsController is null)
            TryLoad(ironsourceManager.LoadInterstitial);
    }

    public bool IsInterstitialReady() => ironsourceManager.IsInterstitialReady();

    public void ShowRewardedVideo()
    {
        Log.Info("SHOW REWARD MAC");
        // Raised even with an empty slot, which leaves REWARD_PATIENCE for an ad to arrive before
        // the request fails.
        showReward = true;
        if (RewardAdsController is not null)
        {
            // Set before the show because Update tries app-open ads first, and this flag makes
            // them refuse.
            Facade.IsShowAds = true;
            return;
        }

        LoadRewardedVideo();
        Log.Info("MAC SHOW REWARD FALSE: NO Controller ");
    }

    /// <summary>The mediation service loads rewarded videos by itself.</summary>
    public void LoadRewardedVideo()
    {
        if (RewardAdsController is null)
            Log.Info("LOAD REWARD MAC");
    }

    public void OnRewarded()
    {
        Log.Info("ON REWARD MAC");
        Facade.OnRewardedAd();
        LoadRewardedVideo();
    }

    public void OnFail() => Facade.OnFail();

    public void RequestShowBanner()
    {
        requestBanner = true;
        if (!ironsourceManager.IsBannerReady())
            LoadBanner();
    }

    public void HideBanner()
    {
        // Withdraws a request still waiting out its delay, which would otherwise bring the banner
        // up later.
        requestBanner = false;
        ironsourceManager.HideBanner();
    }

    public void LoadBanner() => TryLoad(ironsourceManager.LoadBanner);

    protected override void Update()
    {
        // Comes first so that a tap in this frame already counts when the app-open ad is
        // considered.
        NoteAction();
        TryShowOpenAd();
        TryShowBanner();
        TryShowInterstitial();
        TryShowReward();
    }

    static void TryLoad(Action load)
    {
        // A load that throws is only logged, so the loads after it in OnInitIronSourceCompleted
        // still run.
        try
        {
            load();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    void TryShowBanner()
    {
        if (!requestBanner || !PlayerData.AdEnable)
            return;

        // Time adds up only while a banner is wanted, and only a show resets it: hidden after 3
        // seconds and requested again, the banner waits 1 more.
        if (bannerAdWaitTime < timeDelayBanner)
        {
            bannerAdWaitTime += Clock.Delta;
            return;
        }

        Log.Info("Banner on showing...");
        if (ironsourceManager.IsBannerReady())
        {
            (requestBanner, bannerAdWaitTime) = (false, 0);
            ironsourceManager.ShowBanner();
        }
        else
        {
            LoadBanner();
        }
    }

    void TryShowInterstitial()
    {
        if (!showInterstitial)
            return;

        // Slot and flag are cleared before the show, so an ad that arrives during it is not wiped.
        // An empty slot drops the request and starts a load.
        var slot = InterstitialAdsController;
        (InterstitialAdsController, showInterstitial) = (null, false);
        if (slot is null)
            LoadInterstitial();
        else
            slot.ShowInterstitial();
    }

    void TryShowReward()
    {
        if (!showReward)
            return;

        if (RewardAdsController is { } slot)
        {
            // The slot is not emptied when its ad is withdrawn, so only the show can tell.
            (RewardAdsController, showReward) = (null, false);
            if (!slot.ShowRewardedVideo())
                OnFail();
        }
        else if (rewardedAdWaitTime > REWARD_PATIENCE)
        {
            (showReward, rewardedAdWaitTime) = (false, 0);
            OnFail();
        }
        else
        {
            // From zero, with frames of 0.2 seconds, the wait reaches 0.6 on the third frame and
            // the fourth reports failure.
            rewardedAdWaitTime += Clock.Delta;
        }
    }
}
