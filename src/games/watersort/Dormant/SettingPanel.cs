namespace Watersort;

/// <summary>
/// The dormant copy's settings, over its home or a level: its own sound, music and vibration switches, the way home, and
/// for developers a field to jump to a level.
/// </summary>
public sealed class SettingPanel : Panel
{
    public Toggle soundToggle = null!;
    public Toggle musicToggle = null!;
    public Toggle vibrationToggle = null!;
    public Toggle lowSettingsToggle = null!;
    public bool isLowSettings;
    public readonly DeveloperLevelField levelField = new();

    const string LOW_SETTINGS = "LowSettings";

    public static SettingPanel Instance { get; private set; } = null!;

    public static SettingPanel Build()
    {
        var settings = new SettingPanel();
        settings.soundToggle = Theme.SwitchRow(Icon.VolumeHigh, "Sound", true, _ => settings.Sound());
        settings.musicToggle = Theme.SwitchRow(Icon.Music, "Music", true, _ => settings.Music());
        settings.vibrationToggle = Theme.SwitchRow(Icon.Vibrate, "Vibration", true, _ => settings.Vibration());
        settings.lowSettingsToggle = Theme.SwitchRow(Icon.MonitorScreenshot, "Low resolution", false, _ => settings.LowSettingsToggle());
        return Theme.Dialog(settings, panel =>
        [
            Theme.CloseButton(panel.Close),
            Theme.Title("Settings"),
            panel.soundToggle,
            panel.musicToggle,
            panel.vibrationToggle,
            panel.lowSettingsToggle,
            Theme.Button("Home", panel.ToHome, Icon.Home),
            .. panel.levelField.Build(panel.ApplyLevel),
        ]);
    }

    public override void PostInit()
    {
        Instance = this;
        Prefs.SetInt(LOW_SETTINGS, 0);
    }

    public void SetUp()
    {
        InitData();
        Show();
        GameController.Instance.canTap = false;
        GameUI.Instance.canBack = false;
    }

    public override void Deactive()
    {
        base.Deactive();
        Clock.Scale = 1;
        GameUI.Instance.canBack = true;
        Home.Instance.isQuitActive = false;
        GameController.Instance.canTap = true;
    }

    public void InitData()
    {
        MyDebug.Log($"Version {Device.Version}");
        soundToggle.IsOn = Switches.IsOn(Switches.SOUND_ON);
        musicToggle.IsOn = Switches.IsOn(Switches.MUSIC_ON);
        vibrationToggle.IsOn = Switches.IsOn(Switches.VIBRATION);
        lowSettingsToggle.IsOn = isLowSettings;
    }

    /// <summary>Half the resolution, or the full one again; the answer is whether it was half before.</summary>
    public bool LowSettingsToggle()
    {
        var wasLow = Prefs.GetInt(LOW_SETTINGS) == 1;
        Prefs.SetInt(LOW_SETTINGS, wasLow ? 0 : 1);
        isLowSettings = !wasLow;
        SetResolution((int)Screen.WIDTH, (int)(wasLow ? Screen.HEIGHT : Screen.HEIGHT / 2));
        InitData();
        return wasLow;
    }

    public void SetResolution(int w, int h) => Screen.Resolution = h / Screen.HEIGHT;

    /// <summary>Sound and music go together, as in the live copy.</summary>
    public void Sound()
    {
        Switches.FlipSound();
        Switches.FlipMusic();
        InitData();
    }

    public void Music()
    {
        MyDebug.Log("Music");
        Switches.FlipMusic();
        InitData();
    }

    public void Vibration()
    {
        MyDebug.Log("Vibration");
        Switches.Flip(Switches.VIBRATION);
        InitData();
    }

    public void ToHome()
    {
        Close();
        SoundManager.Instance.PlayClickSfx();
        GameController.Instance.Close();
        Home.Instance.SetUp();
        Home.Instance.Show();
    }

    /// <summary>The level starts in place of whatever stood behind the panel, the home too.</summary>
    void ApplyLevel(int level)
    {
        Close();
        Home.Instance.Deactive();
        GameController.Instance.SetUp(level, GameController.Instance.currentMode);
    }
}
