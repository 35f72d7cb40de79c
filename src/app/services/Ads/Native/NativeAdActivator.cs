namespace BaseSource;

/// <summary>Holds a request for a native ad open while it is enabled, and lifts its screen's content clear of the ad.</summary>
public sealed class NativeAdActivator : Component
{
    /// <summary>The child that carries the screen's content. It fills the screen.</summary>
    public const string panelName = "Container";

    public NativeAdType nativeAdType;
    public bool autoResizePanel = true;
    public float offset = 400;

    bool active;
    long requestIndex;

    /// <summary>Raises the bottom edge of the content by <see cref="offset"/>, or lets it down again.</summary>
    public void ResizePanel(bool isAdShown)
    {
        var lift = isAdShown ? offset / 2 : 0;
        if (Node.Children.FirstOrDefault(child => child.Name == panelName) is { } panel)
            panel.Stretched(panel.Inset?.X ?? 0, lift).At(panel.LocalPosition.X, lift);
    }

    protected override void OnEnable()
    {
        MasterControl.OnAdsTurnedOff += OnDisable;
        if (!PlayerData.AdEnable || !PlayerData.NativeAdEnable || active)
            return;

        requestIndex = NativeAdManager.RequestCount++;
        Send(NativeAdRequest.Type.Open);
    }

    protected override void OnDisable()
    {
        MasterControl.OnAdsTurnedOff -= OnDisable;
        if (active)
            Send(NativeAdRequest.Type.Close);
    }

    void Send(NativeAdRequest.Type type)
    {
        active = type == NativeAdRequest.Type.Open;

        // When the app quits, the manager has stopped along with this screen.
        if (NativeAdManager.Instance is { Node.IsActiveInScene: true } manager)
            manager.RequestNativeAdType(new(type, nativeAdType, requestIndex));
        if (autoResizePanel)
            ResizePanel(active);
    }
}
