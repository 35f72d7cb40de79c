/*
 * Keeps a native ad in stock for the cards. RequestLoadNativeAd is the guarded way in, and the
 * answer is posted to mainLoop, which Update runs. Success swaps the ads and tells the listeners,
 * failure asks again, and a paid impression orders a replacement after a short delay.
 */
namespace BaseSource;

/// <summary>Keeps one native ad loaded: it tries again after a failure, and fetches a fresh one after each paid impression.</summary>
public sealed class NativeAdLoader : Component
{
    const float RELOAD_DELAY = 0.25f;

    public required string nativeAdIdAndroid;
    public string nativeAdIdIos = "";
    public required IMobileAdsService mobileAds;
    public required IAttributionService attribution;
    public Action? onNativeAdReady;

    readonly MainLoopQueue mainLoop = new();
    string nativeAdId = "";
    bool isRequestingLoadNativeAd;
    INativeAd? nativeAd;

    /// <summary>
    /// False from the start of a load until it succeeds, although NativeAd still returns the
    /// previous ad in the meantime.
    /// </summary>
    public bool IsNativeAdReady { get; private set; }

    public INativeAd? NativeAd => nativeAd;

    public void RequestLoadNativeAd()
    {
        if (isRequestingLoadNativeAd)
            return;

        (isRequestingLoadNativeAd, IsNativeAdReady) = (true, false);
        Log.Info(string.Format("Requested Load Native Ad at {0}", $"{Clock.Time:0.##}"));
        LoadNativeAd();
    }

    /// <summary>
    /// Has no guard of its own: RequestLoadNativeAd raises the flag before calling it.
    /// </summary>
    public void LoadNativeAd()
    {
        nativeAdId = nativeAdIdAndroid;
        mobileAds.LoadNativeAd(nativeAdId, (ad, error) => mainLoop.Post(ad is null ? () => OnFailed(error) : () => OnLoaded(ad)));
    }

    protected override void Update() => mainLoop.RunPosted();

    void OnLoaded(INativeAd ad)
    {
        Log.Info("Succeeded to load Native Ad");
        isRequestingLoadNativeAd = false;
        // The old ad lives until its successor has arrived, and is destroyed before the field lets
        // go of it.
        nativeAd?.Destroy();
        (nativeAd, IsNativeAdReady) = (ad, true);
        ad.Paid += paid => mainLoop.Post(() => OnPaid(paid));
        // Comes last, so that listeners find the new ad and the ready flag already set.
        onNativeAdReady?.Invoke();
    }

    void OnFailed(ServiceError? error)
    {
        Log.Info($"Failed to load Native Ad (reason: {error?.Message})");
        // Must be lowered first, or the request below would return at once.
        isRequestingLoadNativeAd = false;
        RequestLoadNativeAd();
    }

    void OnPaid(AdValue? paid)
    {
        if (paid is null)
        {
            Log.Info("impress data null");
            return;
        }

        Log.Info("Native Ad On Paid");
        attribution.Report(paid, "native", "native");
        this.AfterSeconds(RELOAD_DELAY, RequestLoadNativeAd);
    }
}
