using System.Collections.Concurrent;
using BaseSource;
using Korvane.System.General;

/// <summary>Wraps the mobile-ads service: keeps one app-open ad loaded, shows it behind a black screen and reports what it pays.</summary>
public sealed class AdmobManager : Unique<AdmobManager>, IOpenAdsController
{
    static readonly TimeSpan SHELF_LIFE = TimeSpan.FromHours(4);

    public required IDConfigurations IDConfigurations;
    public required IMobileAdsService mobileAds;
    public required IAttributionService attribution;

    readonly MainLoopQueue mainLoop = new();
    readonly ConcurrentQueue<AdValue> adValueAdmob = [];
    MasterAdsController? masterAdsController;
    bool isLoadingOpenAd;
    bool isShowingAdOpen;
    IAppOpenAd? adOpen;
    DateTimeOffset loadTime_AdOpen;
    IBannerView? bannerView;

    public MasterAdsController MasterAdsController => masterAdsController ??= Node.GetAbove<MasterAdsController>()!;

    public bool IsStarted { get; private set; }

    static DateTimeOffset UtcNow => App.Current.Host.Time.GetUtcNow();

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
        if (!IsOpenAdAvailable() || isShowingAdOpen)
        {
            Log.Warning("Open Ad is not available or is showing.");
            LoadOpenAd();
            return;
        }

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
        if (bannerView is not null)
        {
            Log.Info("Destroying banner view.");
            bannerView.Destroy();
        }

        bannerView = mobileAds.CreateBannerView(IDConfigurations.CollapsibleAdId);
        bannerView.Signalled += (signal, error) => mainLoop.Post(() => OnBannerSignal(signal, error));
        bannerView.Paid += paid => OnPaid(paid, "Banner view paid {1} {0}.");
        Log.Info("Loading banner ad.");
        bannerView.Load(new Dictionary<string, string> { ["collapsible"] = "bottom", ["collapsible_request_id"] = $"{Guid.NewGuid()}" });
    }

    public void ShowBanner() => bannerView?.Show();

    public void HideBanner() => bannerView?.Hide();

    public bool IsBannerReady() => bannerView?.Response is not null;

    protected override void Update()
    {
        mainLoop.RunPosted();
        if (adValueAdmob.TryDequeue(out var paid))
            attribution.Report(paid, "open_ads", "open");
    }

    void OnOpenAdAnswer(IAppOpenAd? ad, ServiceError? error)
    {
        isLoadingOpenAd = false;
        if (ad is null)
        {
            Log.Info($"Failed to load Open ad. (reason: {error?.Message})");
            return;
        }

        Log.Info("Open ad loaded!");
        (adOpen, loadTime_AdOpen, MasterAdsController.OpenAdsController) = (ad, UtcNow, this);
        ad.Signalled += (signal, failure) => mainLoop.Post(() => OnOpenAdSignal(signal, failure));
        ad.Paid += paid => OnPaid(paid, "Received paid event. (currency: {0}, value: {1}");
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
            case AdSignal.Closed or AdSignal.ShowFailed:
                MessageUI.Instance.ShowBlackScreen(false);
                Log.Info(error is null ? "Closed app open ad" : $"Failed to present the ad (reason: {error.Message})");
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

    /// <summary>On the service's thread. The line's placeholders are the currency and the amount.</summary>
    void OnPaid(AdValue? paid, string line)
    {
        if (paid is null)
            return;

        Log.Info(string.Format(line, paid.CurrencyCode, paid.Value));
        adValueAdmob.Enqueue(paid);
    }
}
