/*
 * Decides which native-ad card is on screen. Activators add a request when they open and withdraw
 * it when they close, and the last one in the list sets the size. Build wires the loader to
 * ResetNativeAdType, so that a card waiting under its placeholder is filled as soon as an ad
 * arrives. When the last request is gone the cards are hidden and the banner gets its turn again.
 */
using Korvane.System.General;

namespace BaseSource;

/// <summary>Shows the native-ad view that the most recent open request asks for.</summary>
public sealed class NativeAdManager : Service<NativeAdManager>
{
    public required NativeAdLoader nativeAdLoader;
    public required Canvas canvas;

    /// <summary>One for each size, in the order of <see cref="NativeAdType"/>.</summary>
    public required IReadOnlyList<Node> containers;

    /// <summary>
    /// In the order of opening. A request can leave from any place in the list, not just from the
    /// end.
    /// </summary>
    readonly List<NativeAdRequest> requests = [];

    /// <summary>The index of the next request.</summary>
    public static long RequestCount { get; set; }

    public bool IsShowNativeAd => requests.Count > 0;

    public bool IsNativeAdReady => nativeAdLoader.IsNativeAdReady;

    public INativeAd? NativeAd => nativeAdLoader.NativeAd;

    public static NativeAdManager Build(ServicePorts ports, IDConfigurations ids)
    {
        var loader = new NativeAdLoader
        {
            nativeAdIdAndroid = ids.NativeAdId,
            mobileAds = ports.MobileAds,
            attribution = ports.Attribution,
        };
        // The order must follow the enum, because SetNativeAdType compares positions with its
        // values.
        Node[] containers = [NativeAdViews.Build(NativeAdType.Normal), NativeAdViews.Build(NativeAdType.Large)];
        var canvas = new Canvas(Overlays.SMALL_ADS).With(containers);
        var manager = new NativeAdManager { nativeAdLoader = loader, canvas = canvas, containers = containers };
        loader.onNativeAdReady += manager.ResetNativeAdType;
        return manager.With(loader, canvas);
    }

    public void LoadNativeAd()
    {
        try
        {
            nativeAdLoader.RequestLoadNativeAd();
        }
        catch (Exception)
        {
            // The other ads start all the same.
        }
    }

    /// <summary>
    /// Open and close are paired by index. With 5 and then 6 open, closing 5 leaves the card of 6
    /// on show, whereas closing 6 brings back the size that 5 asked for.
    /// </summary>
    public void RequestNativeAdType(NativeAdRequest request)
    {
        if (request.RequestType == NativeAdRequest.Type.Open)
            requests.Add(request);
        else if (requests.Find(open => open.Index == request.Index) is { } closed)
            requests.Remove(closed);

        if (IsShowNativeAd)
        {
            ResetNativeAdType();
            return;
        }

        SetNativeAdType(NativeAdType.None);
        MasterControl.Instance.CheckShowBannerAfterNative();
    }

    public void SetNativeAdType(NativeAdType type)
    {
        Log.Info(string.Format("Native Ad Type: {0}", type));
        foreach (var (index, container) in containers.Index())
        {
            // Normal is 0 and Large is 1. None is 2, which matches neither container and so hides
            // both.
            container.SetActive(index == (int)type);
            if (container.IsActive)
                container.FindAll<NativeAdDisplayer>(includeInactive: true)[0].ShowNativeAd();
        }
    }

    /// <summary>Shows the current view anew, as when an ad has loaded.</summary>
    public void ResetNativeAdType()
    {
        // An ad that loads while no screen wants one stays in stock, and no card appears.
        if (IsShowNativeAd)
            SetNativeAdType(requests[^1].NativeAdType);
    }
}
