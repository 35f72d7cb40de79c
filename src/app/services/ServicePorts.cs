namespace BaseSource;

/// <summary>The outside services that the app talks to. The executable decides what stands behind each.</summary>
public sealed record ServicePorts(IAnalyticsService Analytics, IRemoteConfigService RemoteConfig);
