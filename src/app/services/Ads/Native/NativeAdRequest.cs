namespace BaseSource;

/// <summary>The sizes of native ad.</summary>
public enum NativeAdType { Normal, Large, None }

/// <summary>A screen's wish for a native ad, or its end. The index says which activator made it.</summary>
public sealed record NativeAdRequest(NativeAdRequest.Type RequestType, NativeAdType NativeAdType, long Index)
{
    public enum Type { Open, Close }
}
