namespace Watersort;

/// <summary>
/// Starts the dormant copy's panels. A child that holds no panel, or whose start fails, is logged and passed by, so one
/// broken panel leaves the others working. It also keeps the looks of the sound and vibration buttons of the pause and
/// the settings, which those panels set.
/// </summary>
public sealed class PanelManager : global::PanelManager
{
    /// <summary>The two sound buttons' faces, and the two vibration buttons' faces.</summary>
    public Image[] imgSound = [];
    public Image[] imgVibra = [];

    /// <summary>The look of a switched-on button, and of a switched-off one.</summary>
    public static readonly Sprite On = ThemeArt.Well;
    public static readonly Sprite Off = ThemeArt.Plate(Palette.Well, 40, Palette.Line);

    public new static PanelManager Instance => (PanelManager)global::PanelManager.Instance;

    public override void Init()
    {
        global::PanelManager.Instance = this;
        foreach (var panel in panels)
            panel.Init();
        foreach (var child in Node.Children)
        {
            try
            {
                var panel = child.Get<global::Panel>() ?? throw new InvalidOperationException($"{child.Name} holds no panel");
                panels.Add(panel);
                panel.Init();
            }
            catch (Exception failure)
            {
                MyDebug.LogError(failure);
            }
        }
    }

    public void ChangeOnOffBtnSound(Sprite sprite)
    {
        foreach (var image in imgSound)
            image.Sprite = sprite;
    }

    public void ChangeOnOffBtnVibra(Sprite sprite)
    {
        foreach (var image in imgVibra)
            image.Sprite = sprite;
    }

    /// <summary>The face of a switch row, whose look the manager sets.</summary>
    public static Image FaceOf(Toggle toggle) => toggle.Node.Children[0].Get<Image>()!;
}
