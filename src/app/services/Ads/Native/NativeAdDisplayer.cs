namespace BaseSource;

/// <summary>Fills a native-ad view with the loaded ad. Views that a layout does not have are skipped.</summary>
public class NativeAdDisplayer : Component
{
    const int MAX_BODY_LENGTH = 75;
    const double RATING_TOLERANCE = 0.1;

    public Label? adHeadline;
    public Label? adCallToAction;
    public Label? adBodyText;
    public Label? ratingAndPrice;
    public Image? adMainTexture;
    public Image? adIconTexture;
    public Image? infoIcon;
    public Node? adLoading;

    readonly List<Node> adImages = [];
    IReadOnlyList<Sprite>? adTextures;

    public Node rect => Node;

    public static string Compact(string text) => text.Length < MAX_BODY_LENGTH ? text : text[..MAX_BODY_LENGTH] + "...";

    public void ShowNativeAd()
    {
        adLoading?.SetActive(true);
        MasterControl.Instance.HideBanner();
        if (NativeAdManager.Instance is not { IsNativeAdReady: true, NativeAd: { } ad })
        {
            Log.Info("Waiting for Native Ad to ready...");
            return;
        }

        if (!Node.IsActiveInScene)
        {
            Log.Info("Failed to show Native Ad (reason: game object is inactive)");
            return;
        }

        Log.Info("Show Native Ad succeeded!");
        FirebaseManager.Instance.LogEvent("ADS_NATIVE");
        SetDataToComponents(ad);
        adLoading?.SetActive(false);
    }

    public void SetDataToComponents(INativeAd ad)
    {
        var content = ad.Content;
        var hasRating = Math.Abs(content.StarRating - NativeAdContent.NO_RATING) >= RATING_TOLERANCE;

        adIconTexture?.Sprite = content.Icon;
        infoIcon?.Sprite = content.AdChoicesLogo;
        infoIcon?.AtNativeSize();
        adHeadline?.Text = content.Headline;
        adBodyText?.Text = Compact(content.Body);
        ratingAndPrice?.Text = hasRating ? $"{content.StarRating}    {content.Price}" : "";
        ratingAndPrice?.Node.SetActive(hasRating);
        adCallToAction?.Text = content.CallToAction;

        Register(adIconTexture, NativeAdPart.Icon, "icon");
        Register(infoIcon, NativeAdPart.AdChoices, "ad choices");
        Register(adHeadline, NativeAdPart.Headline, "headline");
        Register(adBodyText, NativeAdPart.Body, "body");
        Register(ratingAndPrice, NativeAdPart.Price, "price");
        Register(adCallToAction, NativeAdPart.CallToAction, "call to action");
        SetImages(ad);

        void Register(Component? view, NativeAdPart part, string name)
        {
            if (view is not null && !ad.Register(part, view.Node))
                Log.Info($"error registering {name}");
        }
    }

    public bool IsVisible() => rect.CountCornersVisibleFrom(Camera.Main) > 0;

    public bool CheckRequest() => IsVisible();

    void SetImages(INativeAd ad)
    {
        adTextures = ad.Content.Images;
        if (adTextures is null || adMainTexture is null)
            return;

        if (!adImages.Contains(adMainTexture.Node))
            adImages.Add(adMainTexture.Node);
        adImages[0].Get<Image>()!.Sprite = adTextures is [var first, ..] ? first : ad.Content.Icon;
        if (!ad.Register(NativeAdPart.Images, adImages))
            Log.Info("error registering image");
    }
}

/// <summary>The displayer that the native-ad cards carry.</summary>
public sealed class NativeAdHandler : NativeAdDisplayer;
