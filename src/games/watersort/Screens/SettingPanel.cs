/// <summary>
/// The game's settings: the app-wide sound, music and vibration switches, a low-resolution switch, and the ways home, to the
/// coin shop and to the maker. A link that isn't configured has no button.
/// </summary>
public class SettingPanel : Panel
{
    public delegate void OnSettingChanged();

    public static event OnSettingChanged? onChangedListener;

    public Label version = null!;
    public Sprite? onBtn;
    public Sprite? offBtn;
    public Toggle soundToggle = null!;
    public Toggle musicToggle = null!;
    public Toggle vibrationToggle = null!;
    public Toggle lowSettingsToggle = null!;

    /// <summary>The switches' icons: muted or struck out while off, the plain icon while on.</summary>
    public Node muteObj = null!, unmuteObj = null!, muteMusicObj = null!, unmuteMusicObj = null!, vibrationObj = null!, unVibrationObj = null!;
    public string mailTo = "";
    public string[] keys = [.. LanguagePanel.Languages.Select(language => language.Code)];
    public Dictionary<string, Sprite> flagDict = [];
    public bool isSFXEnabled = true;
    public bool isLowSettings;
    public int w = (int)Screen.WIDTH;
    public int h = (int)Screen.HEIGHT;
    public int refresh = Clock.FRAMES_PER_SECOND;
    public string level = "";

    /// <summary>The maker's page: the social network's app, the page's link in that app, and its web address.</summary>
    public string fanpagePackage = "";
    public string fanpageAppLink = "";
    public string fanpageWebLink = "";

    public Button feedbackBtn = null!;
    public Button fanpageBtn = null!;

    Button closeButton = null!;

    public static SettingPanel Instance { get; private set; } = null!;


    static AudioManager Audio => AudioManager.Instance;

    public static SettingPanel Build(Links links) => Theme.Dialog(new SettingPanel
    {
        mailTo = links.mailTo,
        fanpagePackage = links.fanpagePackage,
        fanpageAppLink = links.fanpageAppLink,
        fanpageWebLink = links.fanpageWebLink,
    }, panel =>
    {
        panel.version = Theme.Caption("");
        panel.soundToggle = Theme.SwitchRow(Icon.VolumeHigh, "Sound", true, _ => panel.Sound());
        panel.musicToggle = Theme.SwitchRow(Icon.Music, "Music", true, _ => panel.Music());
        panel.vibrationToggle = Theme.SwitchRow(Icon.Vibrate, "Vibration", true, _ => panel.Vibration());
        panel.lowSettingsToggle = Theme.SwitchRow(Icon.MonitorScreenshot, "Low resolution", false, _ => panel.LowSettingsToggle());
        (panel.muteObj, panel.unmuteObj) = global::SettingPanel.IconPair(panel.soundToggle, Icon.VolumeOff);
        (panel.muteMusicObj, panel.unmuteMusicObj) = global::SettingPanel.IconPair(panel.musicToggle, Icon.MusicOff);
        (panel.unVibrationObj, panel.vibrationObj) = global::SettingPanel.IconPair(panel.vibrationToggle, Icon.VibrateOff);
        panel.feedbackBtn = Theme.HalfButton("Feedback", panel.Feedback, Icon.Email).Says(Loc.ID.Settings.FeedBack);
        panel.fanpageBtn = Theme.HalfButton("Fan page", panel.Fanpage, Icon.AccountGroup).Says(Loc.ID.Settings.Fanpage);
        panel.feedbackBtn.Node.SetActive(panel.mailTo != "");
        panel.fanpageBtn.Node.SetActive(panel.fanpageWebLink != "");

        // With neither address to offer, their row takes no room.
        var contact = Layout.Row(Theme.GAP, panel.feedbackBtn, panel.fanpageBtn);
        contact.Node.SetActive(panel.mailTo != "" || panel.fanpageWebLink != "");
        return
        [
            panel.closeButton = Theme.CloseButton(panel.Close),
            Theme.Title("").Says(Loc.ID.Settings.SettingsText),
            panel.version,
            Says(panel.soundToggle, Loc.ID.Settings.SoundText),
            Says(panel.musicToggle, Loc.ID.Settings.MusicText),
            Says(panel.vibrationToggle, Loc.ID.Settings.VibrationText),
            Says(panel.lowSettingsToggle, Loc.ID.Settings.LowResolution),
            Layout.Row(Theme.GAP,
                Theme.HalfButton("Language", panel.ToLanguages, Icon.Translate).Says(Loc.ID.Settings.LanguageText),
                Theme.HalfButton("Rate us", panel.RateUs, Icon.Star).Says(Loc.ID.Settings.RateUs)),
            contact,
            Layout.Row(Theme.GAP,
                Theme.HalfButton("Home", panel.ToHome, Icon.Home).Says(Loc.ID.Pause.Home),
                Theme.HalfButton("Shop", panel.ToShop, Icon.Cart).Says(Loc.ID.Pause.Shop)),
        ];
    });

    public void SetUp()
    {
        version.Font = Localization.CurrentDefaultFont ?? Font.Bold;
        version.Text = $"{Localization.GetEntry(version, Loc.ID.Settings.VersionText).Content} {Device.Version}";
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

    public override void OnBack() => Close();

    /// <summary>
    /// Back to the game's home screen, unless a level is under way behind the panel: the home hid itself when it opened the
    /// settings, and nothing else would show it again.
    /// </summary>
    public override void Close()
    {
        base.Close();
        if (GameController.Instance.isPlaying)
            return;
        Home.Instance.SetUp();
        Home.Instance.Show();
    }

    /// <summary>The switches show what is stored.</summary>
    public void InitData()
    {
        soundToggle.IsOn = isSFXEnabled = Audio.IS_SOUND_ON;
        musicToggle.IsOn = Audio.IS_MUSIC_ON;
        vibrationToggle.IsOn = VibrationManager.Instance.IS_VIBRATE_ON;
        lowSettingsToggle.IsOn = isLowSettings;
        global::SettingPanel.ShowPair(muteObj, unmuteObj, soundToggle.IsOn);
        global::SettingPanel.ShowPair(muteMusicObj, unmuteMusicObj, musicToggle.IsOn);
        global::SettingPanel.ShowPair(unVibrationObj, vibrationObj, vibrationToggle.IsOn);
    }

    /// <summary>
    /// A switch's own icon, shown while it is on, and <paramref name="off"/> in the same place, shown while it is off; the pair
    /// as (off, on).
    /// </summary>
    public static (Node off, Node on) IconPair(Toggle toggle, Icon off)
    {
        var face = toggle.Node.Children[0];
        var on = face.Children[0];
        var offIcon = Theme.Glyph(off, 60, Palette.QuietText).Pinned(Anchor.Left, 36).Hidden();
        face.With(offIcon);
        return (offIcon.Node, on);
    }

    public static void ShowPair(Node off, Node on, bool isOn)
    {
        off.SetActive(!isOn);
        on.SetActive(isOn);
    }

    /// <summary>
    /// Sound drives music too: music follows it to the same state. Flipping the music instead, whatever its state, would turn
    /// it on as the player turns the sound off.
    /// </summary>
    public void Sound()
    {
        var isOn = !Audio.IS_SOUND_ON;
        if (!isOn)
            SoundManager.Instance.StopSFX();
        Audio.IS_SOUND_ON = isSFXEnabled = isOn;
        if (Audio.IS_MUSIC_ON != isOn)
            Music();
        InitData();
    }

    public void Music()
    {
        if (Audio.IS_MUSIC_ON)
        {
            if (TubeController.Instance is { IsAlive: true } board)
                board.audio.Volume = 0;
            Audio.IS_MUSIC_ON = false;
        }
        else
        {
            Audio.IS_MUSIC_ON = true;
        }

        InitData();
    }

    public void Vibration()
    {
        VibrationManager.Instance.IS_VIBRATE_ON = !VibrationManager.Instance.IS_VIBRATE_ON;
        InitData();
    }

    public void ToHome()
    {
        Close();
        GameController.Instance.Close();
        Home.Instance.SetUp();
        Home.Instance.Show();
    }

    public void ToShop()
    {
        Close();
        CoinShopPanel.Instance.SetUp();
    }

    public void ToLanguages()
    {
        AudioManager.Instance.Play("TapButton");
        closeButton.Node.SetActive(false);
        LanguagePanel.Instance.SetUp(false);
    }

    /// <summary>The language list over the settings has the only close button; the settings' own comes back as it goes.</summary>
    protected override void Update()
    {
        if (!closeButton.Node.IsActive && LanguagePanel.Instance is not { IsOpen: true })
            closeButton.Node.SetActive(true);
    }

    /// <summary>The subject names the game and its version; every field of the link is escaped.</summary>
    public void Feedback()
    {
        AudioManager.Instance.Play("TapButton");
        Device.OpenUrl(MailLink(mailTo, Device.PRODUCT_NAME, Device.Version));
        MessagePanel.Instance.SetUp(Words.Of(Loc.ID.FeedbackPanel.FeedbackSuccess), Words.Of(Loc.ID.Common.MessageText));
    }

    public static string MailLink(string address, string product, string version) =>
        $"mailto:{Uri.EscapeDataString(address).Replace("%40", "@", StringComparison.Ordinal)}?subject={Uri.EscapeDataString($"Feedback_{product}_Version{version}")}&body=";

    /// <summary>The page in the social network's app when the phone has it, and otherwise on the web.</summary>
    public void Fanpage()
    {
        AudioManager.Instance.Play("TapButton");
        OpenPage(fanpagePackage, fanpageAppLink, fanpageWebLink);
    }

    /// <summary>Opens a page through the app of that package name when it is installed and a link into it is given, else on the web.</summary>
    public static void OpenPage(string package, string appLink, string webLink)
    {
        if (IsAppInstalled(package) && appLink != "")
            Device.OpenAppLink(appLink);
        else
            Device.OpenUrl(webLink);
    }

    /// <summary>Whether the phone's package manager lists an installed package of exactly that name.</summary>
    public static bool IsAppInstalled(string package)
    {
        var currentActivity = new PlatformClass(PlatformRuntime.PLAYER_CLASS).GetStatic<PlatformObject>("currentActivity");
        var packages = currentActivity.Call<PlatformObject>("getPackageManager").Call<PlatformObject>("getInstalledPackages", 0);
        var size = packages.Call<int>("size");
        for (var i = 0; i < size; i++)
        {
            if (packages.Call<PlatformObject>("get", i).Get<string>("packageName") == package)
                return true;
        }

        return false;
    }

    /// <summary>Halves the drawing resolution, or brings it back. Returns whether it was low before.</summary>
    public bool LowSettingsToggle()
    {
        var wasLow = Prefs.GetInt("LowSettings") == 1;
        Prefs.SetInt("LowSettings", wasLow ? 0 : 1);
        isLowSettings = !wasLow;
        onChangedListener?.Invoke();
        if (wasLow)
            SetResolution(w, h);
        else
            SetResolution(w / 2, h / 2);
        InitData();
        return wasLow;
    }

    /// <summary>
    /// Draws the picture at that size, scaled to fill the window. A window keeps its own size and has no refresh rate of its
    /// own to set, so only the drawing's share of the full size changes; frames keep their fixed pace.
    /// </summary>
    public void SetResolution(int w, int h) => Screen.Resolution = (float)h / this.h;

    public void RateNow() { }

    /// <summary>The rating prompt, over the settings.</summary>
    public void RateUs()
    {
        AudioManager.Instance.Play("TapButton");
        RatePanel.Instance.SetUp();
    }

    public void OnOffBtnImaSound() { }

    public void OnOffBtnImaVibra() { }

    public override void PostInit()
    {
        Instance = this;
        Prefs.SetInt("LowSettings", 0);
        Screen.Resolution = 1;
    }

    protected override void OnDestroy() => onChangedListener = null;

    static Toggle Says(Toggle toggle, string key)
    {
        toggle.Node.FindAll<Label>(includeInactive: true)[0].Says(key);
        return toggle;
    }

    /// <summary>Where the settings' links lead; an empty one has no button.</summary>
    public sealed record Links(string mailTo = "", string fanpagePackage = "", string fanpageAppLink = "", string fanpageWebLink = "");
}
