/*
 * Simulates the mobile ad port: a load waits out the service's delay and any stall, then yields
 * either an ad or the current trouble. App-open and native ads go back through Load, whose
 * callback runs on the service thread. A banner view exists at once and loads separately, and its
 * Response decides whether it may be shown. The ads report through Signal and RecordImpression,
 * while what the player sees is put up by the shared stage.
 */
using BaseSource;

namespace Desktop;

/// <summary>Serves app-open ads, native ads and banner views for the collection's own games, at a made-up price.</summary>
public sealed class LocalMobileAds(ServiceLoop loop, AdStage stage) : LocalAdService(loop, stage), IMobileAdsService
{
    const long OPEN_AD_MICROS = 6000;
    const long BANNER_MICROS = 500;

    public void Initialize() { }

    public void LoadAppOpenAd(string adUnit, Action<IAppOpenAd?, ServiceError?> answer) => Load(() => new AppOpenAd(this), answer);

    public void LoadNativeAd(string adUnit, Action<INativeAd?, ServiceError?> answer) => Load(() => new LocalNativeAd(Loop, Stage), answer);

    public IBannerView CreateBannerView(string adUnit) => new BannerView(this);

    /// <summary>The ad is made on the main thread, where the stage lives.</summary>
    void Load<T>(Func<T> create, Action<T?, ServiceError?> answer) where T : class => Answer(error =>
    {
        // Exactly one of ad and error is non-null in the callback.
        var ad = error is null ? create() : null;
        Loop.OnServiceThread(() => answer(ad, error));
    });

    sealed class AppOpenAd(LocalMobileAds service) : LocalMobileAd(service.Loop), IAppOpenAd
    {
        public void Show()
        {
            var error = service.Present(AdType.Open, _ => Signal(AdSignal.Closed));
            // Nothing is paid for an ad that could not be presented.
            Signal(error is null ? AdSignal.Opened : AdSignal.ShowFailed, error);
            if (error is null)
                RecordImpression(OPEN_AD_MICROS);
        }
    }

    sealed class BannerView(LocalMobileAds service) : LocalMobileAd(service.Loop), IBannerView
    {
        BannerAd? banner;

        public string? Response { get; private set; }

        public void Load(IReadOnlyDictionary<string, string> extras) => service.Answer(error =>
        {
            // A failed reload clears the response of an earlier success, so Show does nothing
            // until a load succeeds again.
            Response = error is null ? "local" : null;
            Signal(error is null ? AdSignal.Loaded : AdSignal.LoadFailed, error);
        });

        public void Show()
        {
            // A second Show while the banner is up adds neither a banner nor an impression. After
            // Hide, Show builds a new one and records another 500.
            if (Response is null || banner is { IsAlive: true })
                return;

            banner = service.Stage.ShowBanner(signal => Signal(signal));
            RecordImpression(BANNER_MICROS);
        }

        public void Hide() => banner?.Node.Destroy();

        public void Destroy() => Hide();
    }
}
