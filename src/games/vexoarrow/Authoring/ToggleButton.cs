namespace VexoArrow;

/// <summary>An icon button that stands for one of two states, and flips at a click.</summary>
public sealed class ToggleButton : Component
{
    public required Image icon;
    public required Sprite onSprite;
    public required Sprite offSprite;
    public Action? onToggle;

    bool enable = true;

    /// <summary>Setting it shows the state and tells no listener.</summary>
    public bool Enable
    {
        get => enable;
        set
        {
            enable = value;
            icon.Sprite = enable ? onSprite : offSprite;
        }
    }

    public static ToggleButton Build(string name, Icon on, Icon off, Color? color = null, float size = Theme.ICON_BUTTON)
    {
        ToggleButton toggle = null!;
        var button = Theme.IconButton(on, name, () => toggle.OnClicked(), color, size);
        toggle = button.Node.Add(new ToggleButton { icon = button.Glyph, onSprite = ThemeArt.Glyph(on), offSprite = ThemeArt.Glyph(off) });
        return toggle;
    }

    public void OnClicked()
    {
        Enable = !Enable;
        onToggle?.Invoke();
    }
}
