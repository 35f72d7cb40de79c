namespace BaseSource;

/// <summary>What fills the scheduler's banner slot.</summary>
public interface IBannerAdsController
{
    void LoadBanner();

    void ShowBanner();

    void HideBanner();

    bool IsBannerReady();
}

/// <summary>What fills the scheduler's interstitial slot.</summary>
public interface IInterstitialAdsController
{
    void LoadInterstitial();

    bool ShowInterstitial();

    void LoadInterstitialEvents();

    bool IsInterstitialReady();
}

/// <summary>What fills the scheduler's rewarded slot.</summary>
public interface IRewardAdsController
{
    void LoadRewardedVideo();

    /// <summary>False when the ad is no longer there to be shown.</summary>
    bool ShowRewardedVideo();

    void OnRewarded();
}

/// <summary>What fills the scheduler's app-open slot.</summary>
public interface IOpenAdsController
{
    void LoadOpenAd();

    void ShowOpenAd();

    bool IsOpenAdAvailable();
}
