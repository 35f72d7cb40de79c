/*
 * Plays the part of an ad mediation service: loads are answered through the base class, shows go
 * to the ad stage, and listeners hear the outcome as signals. Banners and interstitials load when
 * asked, while rewarded ads are kept loaded by a routine that Init starts. Showing a full-screen
 * ad uses up its ready flag first, whether or not it then appears. Each ad that comes up also
 * reports an impression with a fixed revenue.
 */
using BaseSource;

namespace Desktop;

/// <summary>Serves banners, interstitials and rewarded ads for the collection's own games, at a made-up price.</summary>
public sealed class LocalMediation(ServiceLoop loop, AdStage stage) : LocalAdService(loop, stage), IMediationService
{
    const string NETWORK = "local";
    const double BANNER_REVENUE = 0.0005;
    const double INTERSTITIAL_REVENUE = 0.008;
    const double REWARDED_REVENUE = 0.015;

    /// <summary>
    /// The kinds whose load has not been answered yet; at most one load per kind is under way.
    /// </summary>
    readonly HashSet<AdType> loading = [];
    readonly Dictionary<string, string> metaData = [];
    bool isBannerLoaded;
    BannerAd? banner;

    public event AdListener? BannerSignalled;

    public event AdListener? InterstitialSignalled;

    public event AdListener? RewardedSignalled;

    public event Action<ImpressionData?>? ImpressionDataReady;

    public bool IsInterstitialReady { get; private set; }

    public bool IsRewardedVideoAvailable { get; private set; }

    /// <summary>Null until it has been told.</summary>
    public bool? Consent { get; private set; }

    public IReadOnlyDictionary<string, string> MetaData => metaData;

    public void UseClientSideRewards() { }

    public void ValidateIntegration() { }

    public void TrackNetworkState() { }

    public void SetPaused(bool isPaused) { }

    public void SetMetaData(string key, string value) => metaData[key] = value;

    public void SetConsent(bool consent)
    {
        Consent = consent;
        Log.Info($"Mediation consent: {consent}");
    }

    public void Init(string appKey, params IReadOnlyList<AdType> adUnits)
    {
        // Only rewarded ads start loading here; the other kinds wait for their own load calls.
        if (adUnits.Contains(AdType.Reward))
            Loop.Run(KeepRewardedVideoLoaded());
    }

    public void LoadBanner() => Load(AdType.Banner, error =>
    {
        // A later failed load clears the flag but leaves a banner that is already up in place.
        isBannerLoaded = error is null;
        BannerSignalled?.Invoke(isBannerLoaded ? AdSignal.Loaded : AdSignal.LoadFailed, error);
    });

    public void DisplayBanner()
    {
        // Without a loaded banner, or with one already up, the call does nothing, so repeated
        // calls neither stack banners nor report extra impressions.
        if (!isBannerLoaded || banner is not null)
            return;

        banner = Stage.ShowBanner(signal => BannerSignalled?.Invoke(signal));
        ReportImpression(new(NETWORK, "banner", "DefaultBanner", BANNER_REVENUE));
    }

    public void HideBanner()
    {
        // The loaded flag stays set, so the banner can be displayed again without a new load, and
        // that display counts as a new impression.
        banner?.Node.Destroy();
        banner = null;
    }

    public void DestroyBanner()
    {
        HideBanner();
        // Unlike hiding, this makes a new load necessary before the next display.
        isBannerLoaded = false;
    }

    public void LoadInterstitial() => Load(AdType.Interstitial, error =>
    {
        IsInterstitialReady = error is null;
        InterstitialSignalled?.Invoke(IsInterstitialReady ? AdSignal.Loaded : AdSignal.LoadFailed, error);
    });

    public void ShowInterstitial()
    {
        IsInterstitialReady = false;
        Show(AdType.Interstitial, InterstitialSignalled, new(NETWORK, "interstitial", "DefaultInterstitial", INTERSTITIAL_REVENUE));
    }

    public void ShowRewardedVideo()
    {
        // Cleared directly, so no Unavailable signal is raised for an ad that is being shown. The
        // routine started by Init sees the flag down on its next pass and loads the next ad.
        IsRewardedVideoAvailable = false;
        Show(AdType.Reward, RewardedSignalled, new(NETWORK, "rewarded_video", "DefaultRewardedVideo", REWARDED_REVENUE));
    }

    /// <summary>Raises <see cref="ImpressionDataReady"/> on the service thread.</summary>
    public void ReportImpression(ImpressionData? impression) => Loop.OnServiceThread(() => ImpressionDataReady?.Invoke(impression));

    /// <summary>Asking again does not restart a load, or a caller that asks in every frame would never get its ad.</summary>
    void Load(AdType kind, Action<ServiceError?> done)
    {
        if (!loading.Add(kind))
            return;

        Answer(error =>
        {
            // Taken out before the callback, so that a listener may ask for the next load from
            // within it.
            loading.Remove(kind);
            done(error);
        });
    }

    IEnumerable<Wait> KeepRewardedVideoLoaded()
    {
        // A failed load leaves the flag false and raises nothing; the loop simply asks again on a
        // later frame.
        Action<ServiceError?> onLoaded = error => SetRewardedVideoAvailable(error is null);
        for (; ; )
        {
            // Runs every frame, but while a load is pending the request is ignored. An ad that is
            // ready is withdrawn as soon as there is trouble, and the next pass asks for a new
            // one.
            if (!IsRewardedVideoAvailable)
                Load(AdType.Reward, onLoaded);
            else if (Trouble is not null)
                SetRewardedVideoAvailable(false);
            yield return Wait.NextFrame;
        }
    }

    void SetRewardedVideoAvailable(bool isAvailable)
    {
        // Signals only on a change, so listeners do not hear the same state twice.
        if (isAvailable == IsRewardedVideoAvailable)
            return;

        IsRewardedVideoAvailable = isAvailable;
        RewardedSignalled?.Invoke(isAvailable ? AdSignal.Loaded : AdSignal.Unavailable);
    }

    /// <summary>The reward comes after the close, so that the player sees the game act on it.</summary>
    void Show(AdType kind, AdListener? listener, ImpressionData impression)
    {
        // The listener was read when the show began, so handlers added while the ad is up do not
        // hear its close or reward.
        var error = Present(kind, isWatched =>
        {
            listener?.Invoke(AdSignal.Closed);
            if (isWatched)
                listener?.Invoke(AdSignal.Rewarded);
        });
        if (error is not null)
        {
            // A failed show reports no impression, and its ad is spent: the ready flag was cleared
            // before this call.
            listener?.Invoke(AdSignal.ShowFailed, error);
            return;
        }

        listener?.Invoke(AdSignal.Opened);
        listener?.Invoke(AdSignal.ShowSucceeded);
        ReportImpression(impression);
    }
}
