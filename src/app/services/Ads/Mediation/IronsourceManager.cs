/*
 * Connects the mediation service to the ad scheduler. Init starts a timed sequence that hooks up
 * the event handlers, initializes the service, calls back and then opens the way for banners. From
 * then on the service's signals drive the work: a loaded ad puts this object into the scheduler's
 * slot for its kind, and a full-screen ad holds the clock from Opened to Closed. Rewards and
 * impressions do not go out from their handlers. They leave a flag or a queue entry behind, and
 * Update passes them on, with at most one impression in a frame.
 */
using System.Collections.Concurrent;
using Korvane.System.General;

namespace BaseSource;

/// <summary>Wraps the mediation service: fills the scheduler's slots, freezes the game under an ad and reports impressions.</summary>
public sealed class IronsourceManager : Unique<IronsourceManager>, IBannerAdsController, IInterstitialAdsController, IRewardAdsController
{
    const float INIT_DELAY = 0.5f;
    const float CALLBACK_DELAY = 0.1f;
    const float RELOAD_DELAY = 2;

    public required IDConfigurations IDConfigurations;
    public required IMediationService mediation;
    public required IAdQualityService adQuality;
    public required IAttributionService attribution;

    // Written on the service's thread and read on the main one.
    readonly ConcurrentQueue<ImpressionData> listImpressionData = [];
    /// <summary>
    /// Spares Update a look at the queue in frames with nothing to report. The service's thread
    /// raises it, and so does Update itself after a successful read.
    /// </summary>
    volatile bool isAddedImpressionData;

    MasterAdsController? masterAdsController;
    /// <summary>
    /// Carries a reward from the service's signal to the next Update, which makes the call to the
    /// scheduler.
    /// </summary>
    bool isOnReward;
    bool isInit;
    bool isBannerLoaded;

    /// <summary>
    /// Looked up on first use and then kept. This component must sit below a node that carries the
    /// scheduler, since the result is used without a null check.
    /// </summary>
    public MasterAdsController MasterAdsController => masterAdsController ??= Node.GetAbove<MasterAdsController>()!;

    public static bool HasInternet() => FirebaseManager.HasInternet();

    public void Init(Action callback)
    {
        // Until the start-up sequence has run to its end, LoadBanner does nothing and
        // IsBannerReady stays false.
        isInit = false;
        Log.Info("Starting mediation");
        Run(StartUp(callback));
    }

    public void LoadBanner()
    {
        if (!isInit)
            return;

        Log.Info("Loading a banner");
        // The previous banner goes first, so that the new load replaces it.
        mediation.DestroyBanner();
        mediation.LoadBanner();
    }

    public void ShowBanner()
    {
        Log.Info("Showing the banner");
        mediation.DisplayBanner();
    }

    public void HideBanner() => mediation.HideBanner();

    public bool IsBannerReady() => isBannerLoaded && isInit;

    public void LoadInterstitial()
    {
        if (!PlayerData.AdEnable)
            return;

        Log.Info("Loading an interstitial");
        mediation.LoadInterstitial();
    }

    /// <summary>Always false: the events say whether it was shown.</summary>
    public bool ShowInterstitial()
    {
        if (!IsInterstitialReady())
            Log.Info("No interstitial is ready");
        else if (PlayerData.AdEnable)
            mediation.ShowInterstitial();
        return false;
    }

    /// <summary>
    /// Can be called again without doubling the handler: removing one that is not there does
    /// nothing, so a single subscription remains after each call.
    /// </summary>
    public void LoadInterstitialEvents()
    {
        mediation.InterstitialSignalled -= OnInterstitialSignal;
        mediation.InterstitialSignalled += OnInterstitialSignal;
    }

    public bool IsInterstitialReady() => mediation.IsInterstitialReady;

    /// <summary>
    /// Nothing to request, because the service loads rewarded videos by itself.
    /// </summary>
    public void LoadRewardedVideo() { }

    /// <summary>
    /// True means only that the show was asked for. The reward comes later, through the Rewarded
    /// signal, and a failure through ShowFailed.
    /// </summary>
    public bool ShowRewardedVideo()
    {
        var isAvailable = IsRewardLoaded();
        Log.Info($"Rewarded video available: {isAvailable}");
        if (isAvailable)
            mediation.ShowRewardedVideo();
        return isAvailable;
    }

    public void OnRewarded() => isOnReward = true;

    public bool IsRewardLoaded() => mediation.IsRewardedVideoAvailable;

    protected override void OnCreated()
    {
        Log.Info("Starting ad quality");
        adQuality.Initialize(IDConfigurations.AppKey, new AdQualitySdkInit());
    }

    protected override void Update()
    {
        if (isOnReward)
        {
            // Lowered before the call, so that a reward signalled during it is kept for the next
            // frame.
            isOnReward = false;
            MasterAdsController.OnRewarded();
        }

        if (!isAddedImpressionData)
            return;

        // Lowered before the queue is read, so that an impression that arrives in between raises it again.
        isAddedImpressionData = false;
        // A volatile write may still be reordered with a later read. Without the fence the queue
        // could be read as empty first, and the late write of false could then wipe out the true
        // of an impression that had just arrived.
        Interlocked.MemoryBarrier();
        if (listImpressionData.TryDequeue(out var impression))
        {
            // Raised again because more may be waiting. Three queued impressions take three
            // frames, and the fourth frame finds the queue empty and leaves the flag down.
            isAddedImpressionData = true;
            attribution.Report(impression);
        }
    }

    protected override void OnAppPause(bool isPaused)
    {
        Log.Info($"Mediation paused: {isPaused}");
        mediation.SetPaused(isPaused);
    }

    static void LogSignal(AdType kind, AdSignal signal, ServiceError? error) =>
        Log.Info(error is null ? $"{kind} ad: {signal}" : $"{kind} ad: {signal} ({error})");

    /// <summary>
    /// The order matters: handlers and consent are in place before the service is initialized, so
    /// that its first signals find a listener. The callback comes after both waits, 0.5 + 0.1 = 0.6
    /// seconds in all.
    /// </summary>
    IEnumerable<Wait> StartUp(Action callback)
    {
        mediation.UseClientSideRewards();
        mediation.ValidateIntegration();
        mediation.BannerSignalled += OnBannerSignal;
        LoadInterstitialEvents();
        mediation.RewardedSignalled += OnRewardedSignal;
        mediation.ImpressionDataReady += OnImpressionData;
        if (MasterAdsController.userConsent)
        {
            Log.Info("Passing the user's consent to mediation");
            mediation.SetMetaData("do_not_sell", "false");
            mediation.SetConsent(true);
        }

        yield return Wait.Seconds(INIT_DELAY);
        mediation.Init(IDConfigurations.AppKey, AdType.Reward, AdType.Interstitial, AdType.Banner);
        mediation.TrackNetworkState();

        yield return Wait.Seconds(CALLBACK_DELAY);
        callback();
        isInit = true;
    }

    void OnBannerSignal(AdSignal signal, ServiceError? error)
    {
        LogSignal(AdType.Banner, signal, error);
        switch (signal)
        {
            case AdSignal.Loaded or AdSignal.LoadFailed:
                isBannerLoaded = signal == AdSignal.Loaded;
                // A failed load empties the slot, so the scheduler does not keep a banner
                // controller that has nothing to show.
                MasterAdsController.BannerAdsController = isBannerLoaded ? this : null;
                break;
            case AdSignal.Clicked:
                MasterControl.Instance.OnSmallAdClicked();
                break;
        }
    }

    void OnInterstitialSignal(AdSignal signal, ServiceError? error)
    {
        LogSignal(AdType.Interstitial, signal, error);
        switch (signal)
        {
            case AdSignal.Loaded:
                MasterAdsController.InterstitialAdsController = this;
                break;
            case AdSignal.Opened:
                Clock.IsHeld = true;
                break;
            case AdSignal.Closed:
                Clock.IsHeld = false;
                this.AfterSeconds(RELOAD_DELAY, ReloadInterstitial);
                // The scheduler hears of the closed interstitial at once, while the next one is
                // requested only after RELOAD_DELAY.
                MasterAdsController.RequestOpenAdAfterAd(AdType.Interstitial);
                break;
        }
    }

    void OnRewardedSignal(AdSignal signal, ServiceError? error)
    {
        LogSignal(AdType.Reward, signal, error);
        switch (signal)
        {
            case AdSignal.Loaded:
                MasterAdsController.RewardAdsController = this;
                break;
            case AdSignal.ShowFailed:
                MasterAdsController.OnFail();
                break;
            case AdSignal.Opened:
                Clock.IsHeld = true;
                break;
            // Closing grants nothing by itself. The reward has its own signal, so the two may come
            // in either order.
            case AdSignal.Closed:
                Clock.IsHeld = false;
                break;
            case AdSignal.Rewarded:
                OnRewarded();
                break;
        }
    }

    void ReloadInterstitial() => MasterAdsController.LoadInterstitial();

    /// <summary>On the service's thread.</summary>
    void OnImpressionData(ImpressionData? impression)
    {
        if (impression is null)
        {
            Log.Info("An impression arrived");
            Log.Info("It has no data");
            return;
        }

        Log.Info($"{impression}");
        // Queued before the flag is raised. The other way round, Update could lower the flag, find
        // the queue still empty and leave this impression lying until another one arrives.
        listImpressionData.Enqueue(impression);
        isAddedImpressionData = true;
    }
}
