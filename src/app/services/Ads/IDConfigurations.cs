namespace BaseSource;

/// <summary>The identifiers under which the ad services know this app. They are public, not secrets.</summary>
public sealed record IDConfigurations(string appKey, string openAdId, string nativeAdId, string collapsibleAdId)
{
    public static IDConfigurations Local { get; } = new("local", "local/open", "local/native", "local/collapsible");

    public string AppKey => appKey;

    public string OpenAdId => openAdId;

    public string NativeAdId => nativeAdId;

    public string CollapsibleAdId => collapsibleAdId;
}

/// <summary>Whether the attribution service counts reports or only tries them out.</summary>
public enum AttributionEnvironment { Sandbox, Production }

/// <summary>The identifiers for the attribution service, which reads its own settings instead.</summary>
public sealed record AdjustConfigurations(string appToken, AttributionEnvironment environment)
{
    public string AppToken => appToken;

    public AttributionEnvironment Environment => environment;
}
