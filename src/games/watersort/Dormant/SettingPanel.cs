namespace Watersort;

/// <summary>
/// The dormant copy's settings, over its home or a level: its own sound, music and vibration switches, the ways home and to
/// the coin shop, the links to the maker, and for developers a field to jump to a level. Every button clicks. It shows no
/// version; a link that isn't configured has no button.
/// </summary>
public sealed class SettingPanel : Panel
{
    public delegate void OnSettingChanged();

    /// <summary>Told each time the low resolution is switched.</summary>
    public static event OnSettingChanged? onChangedListener;

    /// <summary>Holds no text in this copy, which only logs its version.</summary>
    public readonly Label version = Theme.Caption("");
    public string mailTo = "";
    public string fanpagePackage = "";
    public string fanpageAppLink = "";
    public string fanpageWebLink = "";
    public Button feedbackBtn = null!;
    public Button fanpageBtn = null!;
    public Toggle soundToggle = null!;
    public Toggle musicToggle = null!;
    public Toggle vibrationToggle = null!;
    public Toggle lowSettingsToggle = null!;

    /// <summary>The switches' icons: muted or struck out while off, the plain icon while on.</summary>
    public Node muteObj = null!, unmuteObj = null!, muteMusicObj = null!, unmuteMusicObj = null!, vibrationObj = null!, unVibrationObj = null!;
    public string[] keys = [.. global::LanguagePanel.Languages.Select(language => language.Code)];
    public Dictionary<string, Sprite> flagDict = [];
    public bool isSFXEnabled = true;
    public bool isLowSettings;

    /// <summary>The full resolution and refresh rate that the low resolution halves.</summary>
    public int w = (int)Screen.WIDTH;
    public int h = (int)Screen.HEIGHT;
    public int refresh = Clock.FRAMES_PER_SECOND;
    public Sprite onBtn = PanelManager.On;
    public Sprite offBtn = PanelManager.Off;
    public readonly DeveloperLevelField levelField = new();
    string typedLevel = "";

    /// <summary>The level typed in the developers' field.</summary>
    public string level
    {
        get => levelField.field?.Text ?? typedLevel;
        set
        {
            typedLevel = value;
            levelField.field?.Text = value;
        }
    }

    const string LOW_SETTINGS = "LowSettings";

    public static SettingPanel Instance { get; private set; } = null!;

    public static SettingPanel Build(global::SettingPanel.Links links)
    {
        var settings = new SettingPanel
        {
            mailTo = links.mailTo,
            fanpagePackage = links.fanpagePackage,
            fanpageAppLink = links.fanpageAppLink,
            fanpageWebLink = links.fanpageWebLink,
        };
        settings.feedbackBtn = Theme.HalfButton("Feedback", settings.Feedback, Icon.Email);
        settings.fanpageBtn = Theme.HalfButton("Fan page", settings.Fanpage, Icon.AccountGroup);
        settings.feedbackBtn.Node.SetActive(settings.mailTo != "");
        settings.fanpageBtn.Node.SetActive(settings.fanpageWebLink != "");
        settings.soundToggle = Theme.SwitchRow(Icon.VolumeHigh, "Sound", true, _ => settings.Sound());
        settings.musicToggle = Theme.SwitchRow(Icon.Music, "Music", true, _ => settings.Music());
        settings.vibrationToggle = Theme.SwitchRow(Icon.Vibrate, "Vibration", true, _ => settings.Vibration());
        settings.lowSettingsToggle = Theme.SwitchRow(Icon.MonitorScreenshot, "Low resolution", false, _ => settings.LowSettingsToggle());
        (settings.muteObj, settings.unmuteObj) = global::SettingPanel.IconPair(settings.soundToggle, Icon.VolumeOff);
        (settings.muteMusicObj, settings.unmuteMusicObj) = global::SettingPanel.IconPair(settings.musicToggle, Icon.MusicOff);
        (settings.unVibrationObj, settings.vibrationObj) = global::SettingPanel.IconPair(settings.vibrationToggle, Icon.VibrateOff);
        return Theme.Dialog(settings, panel =>
        [
            Theme.CloseButton(panel.Close),
            Theme.Title("Settings"),
            panel.soundToggle,
            panel.musicToggle,
            panel.vibrationToggle,
            panel.lowSettingsToggle,
            Theme.Button("Language", panel.ToLanguages, Icon.Translate),
            Layout.Row(Theme.GAP, Theme.HalfButton("Home", panel.ToHome, Icon.Home), Theme.HalfButton("Shop", panel.ToShop, Icon.Cart)),
            Layout.Row(Theme.GAP, panel.feedbackBtn, panel.fanpageBtn),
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

    public override void ShowAfterAd() => Show();

    /// <summary>The panel base's back handling, after a click.</summary>
    public override void OnBack()
    {
        SoundManager.Instance.PlayClickSfx();
        base.OnBack();
    }

    public void InitData()
    {
        MyDebug.Log($"Version {Device.Version}");
        soundToggle.IsOn = isSFXEnabled = Switches.IsOn(Switches.SOUND_ON);
        musicToggle.IsOn = Switches.IsOn(Switches.MUSIC_ON);
        vibrationToggle.IsOn = Switches.IsOn(Switches.VIBRATION);
        lowSettingsToggle.IsOn = isLowSettings;
        global::SettingPanel.ShowPair(muteObj, unmuteObj, soundToggle.IsOn);
        global::SettingPanel.ShowPair(muteMusicObj, unmuteMusicObj, musicToggle.IsOn);
        global::SettingPanel.ShowPair(unVibrationObj, vibrationObj, vibrationToggle.IsOn);
        OnOffBtnImaSound();
        OnOffBtnImaVibra();
    }

    public void OnOffBtnImaSound() => PanelManager.Instance.ChangeOnOffBtnSound(soundToggle.IsOn ? onBtn : offBtn);

    public void OnOffBtnImaVibra() => PanelManager.Instance.ChangeOnOffBtnVibra(vibrationToggle.IsOn ? onBtn : offBtn);

    /// <summary>Half the resolution, or the full one again, with a word that it takes hold; the answer is whether it was half before.</summary>
    public bool LowSettingsToggle()
    {
        SoundManager.Instance.PlayClickSfx();
        var wasLow = Prefs.GetInt(LOW_SETTINGS) == 1;
        Prefs.SetInt(LOW_SETTINGS, wasLow ? 0 : 1);
        isLowSettings = !wasLow;
        onChangedListener?.Invoke();
        if (wasLow)
            SetResolution(w, h);
        else
            SetResolution(w / 2, h / 2);
        InitData();
        MessagePanel.Instance.SetUp("Game will be restarted to apply new settings", "MESSAGE");
        return wasLow;
    }

    /// <summary>
    /// Draws the picture at that size, scaled to fill the window. A window keeps its own size and has no refresh rate of its
    /// own to set, so only the drawing's share of the full size changes; frames keep their fixed pace.
    /// </summary>
    public void SetResolution(int w, int h) => Screen.Resolution = (float)h / this.h;

    /// <summary>
    /// Sound and music go together, as in the live copy: music follows the sound to the same state rather than flipping, which
    /// would turn the music on as the sound goes off. Sound coming back on says so with a second click.
    /// </summary>
    public void Sound()
    {
        SoundManager.Instance.PlayClickSfx();
        var isOn = Switches.FlipSound();
        if (isOn)
            SoundManager.Instance.PlayClickSfx();
        if (Switches.IsOn(Switches.MUSIC_ON) != isOn)
            Switches.FlipMusic();
        InitData();
    }

    public void Music()
    {
        SoundManager.Instance.PlayClickSfx();
        MyDebug.Log("Music");
        Switches.FlipMusic();
        InitData();
    }

    public void Vibration()
    {
        SoundManager.Instance.PlayClickSfx();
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

    public void ToShop()
    {
        Close();
        SoundManager.Instance.PlayClickSfx();
        CoinShopPanel.Instance.SetUp();
    }

    public void RateNow() { }

    /// <summary>Only the mail is opened; nothing is said afterwards.</summary>
    public void Feedback() => Device.OpenUrl(global::SettingPanel.MailLink(mailTo, Device.PRODUCT_NAME, Device.Version));

    /// <summary>The page in the social network's app when the phone has it, and otherwise on the web.</summary>
    public void Fanpage()
    {
        MyDebug.Log("Open fanpage");
        global::SettingPanel.OpenPage(fanpagePackage, fanpageAppLink, fanpageWebLink);
    }

    /// <summary>The language list, over the settings.</summary>
    public void ToLanguages()
    {
        SoundManager.Instance.PlayClickSfx();
        LanguagePanel.Instance.SetUp(false);
    }

    protected override void OnDestroy() => onChangedListener = null;

    /// <summary>The level starts in place of whatever stood behind the panel, the home too.</summary>
    void ApplyLevel(int level)
    {
        Close();
        Home.Instance.Deactive();
        GameController.Instance.SetUp(level, GameController.Instance.currentMode);
    }
}
