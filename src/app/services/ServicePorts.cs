namespace BaseSource;

/// <summary>The outside services that the app talks to. The executable decides what stands behind each.</summary>
public sealed record ServicePorts(
    IAnalyticsService Analytics,
    IRemoteConfigService RemoteConfig,
    IMediationService Mediation,
    IAdQualityService AdQuality,
    IMobileAdsService MobileAds,
    IAttributionService Attribution,
    IConsentService Consent,
    ITrackingService Tracking,
    IStoreReviewService Review,
    INotificationService Notifications,
    ISocialService Social,
    IDeviceBridge Device);
