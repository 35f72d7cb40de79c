using BaseSource;

/// <summary>The mark of a button that costs an ad. It fades with its button, and is not shown while ads are off.</summary>
public sealed class ButtonAdIcon : Component
{
    public required Button button;
    Image self = null!;
    public Color fadeColor = Color.White.WithAlpha(0.5f);

    protected override void Awake() => self = Node.Get<Image>()!;

    protected override void LateUpdate()
    {
        self.Enabled = PlayerData.AdEnable;
        self.Color = button.Interactable ? Color.White : fadeColor;
    }
}
