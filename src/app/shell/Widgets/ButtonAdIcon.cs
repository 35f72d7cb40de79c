using BaseSource;

/// <summary>The mark of a button that costs an ad. It fades with its button, and is not shown while ads are off.</summary>
public sealed class ButtonAdIcon : Component
{
    public required Button button;
    public Color fadeColor = Color.White.WithAlpha(0.5f);

    Image Self => field ??= Node.Get<Image>()!;

    protected override void LateUpdate()
    {
        Self.Enabled = PlayerData.AdEnable;
        Self.Color = button.Interactable ? Color.White : fadeColor;
    }
}
