namespace BaseSource;

/// <summary>The outside service for app-open and native ads. Its answers and its ads' events come on its own thread.</summary>
public interface IMobileAdsService
{
    void Initialize();

    /// <summary>Answers with an ad or with an error.</summary>
    void LoadAppOpenAd(string adUnit, Action<IAppOpenAd?, ServiceError?> answer);

    /// <summary>Answers with an ad or with an error.</summary>
    void LoadNativeAd(string adUnit, Action<INativeAd?, ServiceError?> answer);

    /// <summary>Of the standard size, for the bottom of the screen.</summary>
    IBannerView CreateBannerView(string adUnit);
}

/// <summary>An ad of the mobile-ads service.</summary>
public interface IMobileAd
{
    event AdListener? Signalled;

    event Action<AdValue?>? Paid;
}

/// <summary>A loaded full-screen ad, good for one show.</summary>
public interface IAppOpenAd : IMobileAd
{
    void Show();
}

/// <summary>A place for a banner of the mobile-ads service.</summary>
public interface IBannerView : IMobileAd
{
    /// <summary>Null until an ad has loaded.</summary>
    string? Response { get; }

    void Load(IReadOnlyDictionary<string, string> extras);

    void Show();

    void Hide();

    void Destroy();
}
