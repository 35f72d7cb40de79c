namespace BaseSource;

/// <summary>The views that a native ad must be told of.</summary>
public enum NativeAdPart { Icon, AdChoices, Headline, Body, Price, CallToAction, Images }

/// <summary>What a native ad has to show.</summary>
public sealed record NativeAdContent(
    string Headline, string Body, string CallToAction, double StarRating, string Price,
    Sprite Icon, Sprite AdChoicesLogo, IReadOnlyList<Sprite>? Images)
{
    public const double NO_RATING = -1;
}

/// <summary>An ad that the app lays out in its own views.</summary>
public interface INativeAd : IMobileAd
{
    NativeAdContent Content { get; }

    /// <summary>Lets the service see whether the part is on view, and hear clicks on it. False when it refuses the views.</summary>
    bool Register(NativeAdPart part, params IReadOnlyList<Node> views);

    void Destroy();
}
