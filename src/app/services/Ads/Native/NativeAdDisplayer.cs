/*
 * Binds a loaded native ad to the views of one card. ShowNativeAd first puts up the loading
 * placeholder and hides the banner, then fills the views and takes the placeholder down, provided
 * that an ad is ready and the node is active. When it gives up early the placeholder stays, and
 * NativeAdManager calls again once an ad has loaded. SetDataToComponents does the filling and
 * tells the ad which node shows which part.
 */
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

    /// <summary>
    /// A text of 74 characters comes back unchanged, and one of 100 is cut to its first 75 and ends
    /// up 78 long with the dots.
    /// </summary>
    public static string Compact(string text) => text.Length < MAX_BODY_LENGTH ? text : text[..MAX_BODY_LENGTH] + "...";

    public void ShowNativeAd()
    {
        adLoading?.SetActive(true);
        MasterControl.Instance.HideBanner();
        // The pattern covers three cases in one: no manager, an ad that is not ready, and no ad
        // object.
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
        // Taken down last, so that the card is not uncovered before its views hold the new ad.
        adLoading?.SetActive(false);
    }

    /// <summary>Each view in turn is filled and then shown to the ad; a view the ad refuses is logged and the others go on.</summary>
    public void SetDataToComponents(INativeAd ad)
    {
        var content = ad.Content;
        if (adIconTexture is not null)
        {
            adIconTexture.Sprite = content.Icon;
            Register(adIconTexture, NativeAdPart.Icon, "error registering icon");
        }

        if (infoIcon is not null)
        {
            infoIcon.Sprite = content.AdChoicesLogo;
            // Has to follow the sprite, from which the size is taken.
            infoIcon.AtNativeSize();
            Register(infoIcon, NativeAdPart.AdChoices, "error registering ad choices");
        }

        if (adHeadline is not null)
        {
            adHeadline.Text = content.Headline;
            Register(adHeadline, NativeAdPart.Headline, "error registering headline");
        }

        if (adBodyText is not null)
        {
            adBodyText.Text = Compact(content.Body);
            Register(adBodyText, NativeAdPart.Body, "error registering body");
        }

        if (ratingAndPrice is not null)
        {
            // The service marks a missing rating with -1. A value of -1 differs from it by 0 and
            // counts as none, while 4.5 differs by 5.5 and is shown. The tolerance avoids an exact
            // comparison of doubles. Without a rating the price is hidden too, because both share
            // one label.
            var hasRating = Math.Abs(content.StarRating - NativeAdContent.NO_RATING) >= RATING_TOLERANCE;
            ratingAndPrice.Text = hasRating ? $"{content.StarRating}    {content.Price}" : "";
            ratingAndPrice.Node.SetActive(hasRating);
            Register(ratingAndPrice, NativeAdPart.Price, "error registering price");
        }

        if (adCallToAction is not null)
        {
            adCallToAction.Text = content.CallToAction;
            Register(adCallToAction, NativeAdPart.CallToAction, "error registering call to action");
        }

        SetImages(ad);

        void Register(Component view, NativeAdPart part, string failure)
        {
            if (!ad.Register(part, view.Node))
                Log.Info(failure);
        }
    }

    /// <summary>
    /// A single corner in the camera's view is enough.
    /// </summary>
    public bool IsVisible() => rect.CountCornersVisibleFrom(Camera.Main) > 0;

    public bool CheckRequest() => IsVisible();

    void SetImages(INativeAd ad)
    {
        adTextures = ad.Content.Images;
        // The Normal card has no main picture and leaves here, as does an ad without a list of
        // images. Neither registers an image part.
        if (adTextures is null || adMainTexture is null)
            return;

        // Appended once: the list would otherwise grow by the same view with every show.
        if (!adImages.Contains(adMainTexture.Node))
            adImages.Add(adMainTexture.Node);
        // An empty list falls back to the icon. A null list has already returned above and leaves
        // the picture as it was.
        adImages[0].Get<Image>()!.Sprite = adTextures is [var first, ..] ? first : ad.Content.Icon;
        if (!ad.Register(NativeAdPart.Images, adImages))
            Log.Info("error registering image");
    }
}

/// <summary>The displayer that the native-ad cards carry.</summary>
public sealed class NativeAdHandler : NativeAdDisplayer;
