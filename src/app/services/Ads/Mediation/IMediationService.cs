namespace BaseSource;

/// <summary>The outside service for banners, interstitials and rewarded videos. Its ad events come on the main thread.</summary>
public interface IMediationService
{
    event AdListener? BannerSignalled;

    event AdListener? InterstitialSignalled;

    /// <summary>It loads rewarded videos by itself, and says when one is there and when it is not.</summary>
    event AdListener? RewardedSignalled;

    /// <summary>Raised on the service's own thread.</summary>
    event Action<ImpressionData?>? ImpressionDataReady;

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    void UseClientSideRewards();

    void ValidateIntegration();

    void SetMetaData(string key, string value);

    void SetConsent(bool consent);

    void Init(string appKey, params IReadOnlyList<AdType> adUnits);

    void TrackNetworkState();

    void SetPaused(bool isPaused);

    /// <summary>Of the standard size, for the bottom of the screen.</summary>
    void LoadBanner();

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();
}
