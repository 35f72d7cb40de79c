/*
 * Turns an icon button into a switch whose lasting state lives in AudioManager or
 * VibrationManager. Build makes the button, attaches the component to its node and then connects
 * the press. OnEnable takes the picture from the stored setting, and OnPress flips the picture
 * first and then stores the matching value.
 */
namespace TicTacToe;

/// <summary>What a <see cref="SettingButton"/> switches.</summary>
public enum SettingType { Audio, Vibrate }

/// <summary>A button that switches vibration, or sound and music together.</summary>
public sealed class SettingButton : Component
{
    const int ON = 0;
    const int OFF = 1;

    public required SettingType settingType;
    public required IReadOnlyList<Sprite> iconSprites;
    public required IReadOnlyList<Sprite> backgroundSprites;
    public required Image icon;
    public required Image background;

    /// <summary>The index of the sprites shown.</summary>
    public int id;

    public static SettingButton Build(SettingType type)
    {
        var (name, on, off) = type == SettingType.Audio
            ? ("Sound", Icon.VolumeHigh, Icon.VolumeOff)
            : ("Vibration", Icon.Vibrate, Icon.VibrateOff);
        // Starts with an empty action because the component needs the button's face and glyph
        // before its own handler can exist; OnPress takes its place below.
        var button = Theme.IconButton(on, name, () => { });
        var setting = button.Node.Add(new SettingButton
        {
            settingType = type,
            iconSprites = [ThemeArt.Glyph(on), ThemeArt.Glyph(off)],
            backgroundSprites = [button.Face.Sprite!, ThemeArt.Button(Palette.Card)],
            icon = button.Glyph,
            background = button.Face,
        });
        button.Clicked = setting.OnPress;
        return setting;
    }

    public void OnPress()
    {
        // Show changes id, so the next line already sees the new state: from OFF, Show sets id to
        // 0 and Apply receives true. In the reverse order Apply would store the old state again.
        Show(isOn: id == OFF);
        Apply(id == ON);
        Sounds.PlayTap();
    }

    protected override void OnEnable()
    {
        // While either manager is missing, the button keeps the look Build gave it, which is the
        // "on" picture with id 0.
        if (AudioManager.Exists && VibrationManager.Exists)
            Show(settingType == SettingType.Audio ? AudioManager.Instance.IS_SOUND_ON : VibrationManager.Instance.IS_VIBRATE_ON);
    }

    void Show(bool isOn)
    {
        id = isOn ? ON : OFF;
        (icon.Sprite, background.Sprite) = (iconSprites[id], backgroundSprites[id]);
    }

    void Apply(bool isOn)
    {
        if (settingType == SettingType.Vibrate)
        {
            VibrationManager.Instance.IS_VIBRATE_ON = isOn;
            return;
        }

        var audio = AudioManager.Instance;
        if (isOn)
            audio.UnmuteAllLoopAudio();
        else
            audio.MuteAllLoopAudio();
        // OnEnable asks only for IS_SOUND_ON, so both flags have to move together for the icon to
        // speak for the music too.
        audio.IS_MUSIC_ON = audio.IS_SOUND_ON = isOn;
    }
}
