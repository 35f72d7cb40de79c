/*
 * Keeps an app-open ad in stock and manages one collapsible banner. Load answers and ad signals
 * are posted to mainLoop, and Update runs them there, so their handlers can touch the fields and
 * the UI without locks. Paid values go through a concurrent queue instead, from which Update
 * reports one a frame. An open ad goes round in a circle: it loads, takes the scheduler's slot, is
 * shown a frame after the black screen, and is dropped for a new load once it closes or fails to
 * show.
 */
using System.Collections.Concurrent;
using BaseSource;
using Korvane.System.General;

/// <summary>Wraps the mobile-ads service: keeps one app-open ad loaded, shows it behind a black screen and reports what it pays.</summary>
public sealed class AdmobManager : Unique<AdmobManager>, IOpenAdsController
{
    /// <summary>
    /// The limit itself is excluded: an ad loaded at 10:00 is available up to, but not at, 14:00.
    /// </summary>
    static readonly TimeSpan SHELF_LIFE = TimeSpan.FromHours(4);

    public required IDConfigurations IDConfigurations;
    public required IMobileAdsService mobileAds;
    public required IAttributionService attribution;

    readonly MainLoopQueue mainLoop = new();
    readonly ConcurrentQueue<AdValue> adValueAdmob = [];
    MasterAdsController? masterAdsController;
    /// <summary>
    /// Raised by LoadOpenAd and lowered by the answer, so that one load at most is under way.
    /// </summary>
    bool isLoadingOpenAd;
    bool isShowingAdOpen;
    IAppOpenAd? adOpen;
    DateTimeOffset loadTime_AdOpen;
    IBannerView? bannerView;

    public MasterAdsController MasterAdsController => masterAdsController ??= Node.GetAbove<MasterAdsController>()!;

    public bool IsStarted { get; private set; }

    static DateTimeOffset UtcNow => App.Current.Host.Time.GetUtcNow();

    /// <summary>
    /// The callback runs before returning and does not wait for the ads, which may still be loading
    /// at that point.
    /// </summary>
    public void Init(Action callback)
    {
        IsStarted = true;
        mobileAds.Initialize();
        LoadOpenAd();
        NativeAdManager.Instance.LoadNativeAd();
        callback();
    }

    public void LoadOpenAd()
    {
        if (isLoadingOpenAd)
            return;

        isLoadingOpenAd = true;
        Log.Info("Open ad loading!");
        mobileAds.LoadAppOpenAd(IDConfigurations.OpenAdId, (ad, error) => mainLoop.Post(() => OnOpenAdAnswer(ad, error)));
    }

    public bool IsOpenAdAvailable() => adOpen is not null && UtcNow - loadTime_AdOpen < SHELF_LIFE;

    public void ShowOpenAd()
    {
        // A missing or expired ad is not shown late: the call only sees to it that a load is under
        // way, and the caller has to ask again.
        if (!IsOpenAdAvailable() || isShowingAdOpen)
        {
            Log.Warning("Open Ad is not available or is showing.");
            LoadOpenAd();
            return;
        }

        // Held in a local because the show comes a frame later, when the field may already have
        // changed.
        var ad = adOpen!;
        MessageUI.Instance.ShowBlackScreen(true);
        this.AfterFrames(1, () =>
        {
            ad.Show();
            FirebaseManager.Instance.LogEvent("Ads_open");
        });
    }

    /// <summary>The collapsible banner.</summary>
    public void LoadBanner()
    {
        if (!PlayerData.AdEnable)
            return;

        Log.Info("Creating banner view");
        // The old view is destroyed before the field is overwritten, since the field is what this
        // class reaches it by.
        if (bannerView is not null)
        {
            Log.Info("Destroying banner view.");
            bannerView.Destroy();
        }

        bannerView = mobileAds.CreateBannerView(IDConfigurations.CollapsibleAdId);
        bannerView.Signalled += (signal, error) => mainLoop.Post(() => OnBannerSignal(signal, error));
        bannerView.Paid += paid => OnPaid(paid, paid => string.Format("Banner view paid {0} {1}.", paid.Value, paid.CurrencyCode));
        Log.Info("Loading banner ad.");
        // The new GUID gives each load a request id of its own.
        bannerView.Load(new Dictionary<string, string> { ["collapsible"] = "bottom", ["collapsible_request_id"] = $"{Guid.NewGuid()}" });
    }

    public void ShowBanner() => bannerView?.Show();

    public void HideBanner() => bannerView?.Hide();

    /// <summary>
    /// False both without a view and with a view whose ad has not loaded yet.
    /// </summary>
    public bool IsBannerReady() => bannerView?.Response is not null;

    protected override void Update()
    {
        // Posted answers and signals run first and all in this call, while paid values leave one a
        // frame in the order they came.
        mainLoop.RunPosted();
        if (adValueAdmob.TryDequeue(out var paid))
            attribution.Report(paid, "open_ads", "open");
    }

    void OnOpenAdAnswer(IAppOpenAd? ad, ServiceError? error)
    {
        // Lowered before the outcome is looked at, so that a failure does not block later loads.
        // Nothing is retried here: the next LoadOpenAd or ShowOpenAd call does that.
        isLoadingOpenAd = false;
        if (ad is null)
        {
            Log.Info(string.Format("Failed to load Open ad. (reason: {0})", error?.Message));
            return;
        }

        Log.Info("Open ad loaded!");
        (adOpen, loadTime_AdOpen, MasterAdsController.OpenAdsController) = (ad, UtcNow, this);
        ad.Signalled += (signal, failure) => mainLoop.Post(() => OnOpenAdSignal(signal, failure));
        ad.Paid += paid => OnPaid(paid, paid => string.Format("Received paid event. (currency: {0}, value: {1}", paid.CurrencyCode, paid.Value));
    }

    void OnOpenAdSignal(AdSignal signal, ServiceError? error)
    {
        switch (signal)
        {
            case AdSignal.Opened:
                Log.Info("Displayed app open ad");
                isShowingAdOpen = MasterControl.Instance.IsShowAds = true;
                break;
            case AdSignal.ImpressionRecorded:
                Log.Info("Recorded ad impression");
                break;
            // Either signal ends the ad's single show, so both share the clean-up. The black
            // screen must come down after a failure too, since it went up before the show.
            case AdSignal.Closed or AdSignal.ShowFailed:
                MessageUI.Instance.ShowBlackScreen(false);
                Log.Info(error is null ? "Closed app open ad" : string.Format("Failed to present the ad (reason: {0})", error.Message));
                MasterControl.Instance.CheckShowCollapsibleFullContent();
                (adOpen, isShowingAdOpen) = (null, false);
                LoadOpenAd();
                break;
        }
    }

    void OnBannerSignal(AdSignal signal, ServiceError? error)
    {
        if (signal == AdSignal.LoadFailed)
            Log.Error($"Banner view failed to load an ad with error : {error}");
        else
            Log.Info(signal == AdSignal.Loaded ? $"Banner view loaded: {bannerView?.Response}" : $"Banner view: {signal}");
    }

    /// <summary>On the service's thread.</summary>
    void OnPaid(AdValue? paid, Func<AdValue, string> line)
    {
        if (paid is null)
            return;

        // The text is built only after the null check, so the formatters can rely on a value.
        Log.Info(line(paid));
        adValueAdmob.Enqueue(paid);
    }
}
