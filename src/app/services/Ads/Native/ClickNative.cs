namespace BaseSource;

/// <summary>Tells the ads facade of a click on the native-ad button on its node.</summary>
public sealed class ClickNative : Component
{
    protected override void Awake() => Node.Get<Button>()?.Clicked += OnPointerClick;

    protected override void OnPointerClick()
    {
        Log.Info("Native Ad Clicked!");
        MasterControl.Instance.OnSmallAdClicked();
    }
}
