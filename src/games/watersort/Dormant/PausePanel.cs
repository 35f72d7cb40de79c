namespace Watersort;

/// <summary>
/// The dormant copy's pause, a panel of the back stack, so that the back key closes it. Beside the ways on it holds the
/// copy's own sound, music and vibration switches, and for developers a field to jump to a level.
/// </summary>
public sealed class PausePanel : Panel
{
    public bool isRandom;
    public Toggle soundToggle = null!;
    public Toggle musicToggle = null!;
    public Toggle vibrationToggle = null!;

    /// <summary>The switches' icons: muted or struck out while off, the plain icon while on.</summary>
    public Node muteObj = null!, unmuteObj = null!, muteMusicObj = null!, unmuteMusicObj = null!, vibrationObj = null!, unVibrationObj = null!;
    public Sprite[] sprBtn = [PanelManager.On, PanelManager.Off];
    public readonly DeveloperLevelField levelField = new();
    Button selectLevelButton = null!;

    public static PausePanel Instance { get; private set; } = null!;

    public static PausePanel Build()
    {
        var pause = new PausePanel();
        pause.selectLevelButton = Theme.Button("Select level", pause.SelectLevel, Icon.ViewGrid);
        pause.soundToggle = Theme.SwitchRow(Icon.VolumeHigh, "Sound", true, _ => pause.Sound());
        pause.musicToggle = Theme.SwitchRow(Icon.Music, "Music", true, _ => pause.Music());
        pause.vibrationToggle = Theme.SwitchRow(Icon.Vibrate, "Vibration", true, _ => pause.Vibration());
        (pause.muteObj, pause.unmuteObj) = global::SettingPanel.IconPair(pause.soundToggle, Icon.VolumeOff);
        (pause.muteMusicObj, pause.unmuteMusicObj) = global::SettingPanel.IconPair(pause.musicToggle, Icon.MusicOff);
        (pause.unVibrationObj, pause.vibrationObj) = global::SettingPanel.IconPair(pause.vibrationToggle, Icon.VibrateOff);
        return Theme.Dialog(pause, panel =>
        [
            Theme.Title("Paused"),
            Theme.MainButton("Continue", panel.Resume, Icon.Play),
            Layout.Row(Theme.GAP, Theme.HalfButton("Restart", panel.Retry, Icon.Refresh), Theme.HalfButton("Home", panel.BackHome, Icon.Home)),
            panel.selectLevelButton,
            panel.soundToggle,
            panel.musicToggle,
            panel.vibrationToggle,
            Layout.Row(Theme.GAP, Theme.HalfButton("Shop", panel.GoToShop, Icon.Cart), Theme.HalfButton("Start over", panel.NewGame, Icon.Restart)),
            .. panel.levelField.Build(panel.ApplyLevel),
        ]);
    }

    public override void PostInit() => Instance = this;

    /// <summary>Whether the scene holds the chapters of levels that the select-level button opens.</summary>
    static bool HasChapters => SelectLevelPanel.Instance is { IsAlive: true };

    public void SetUp(bool isEndGame)
    {
        GameController.Instance.canTap = false;
        Clock.Scale = 0;
        selectLevelButton.Node.SetActive(HasChapters && GameController.Instance.isPlaying && GameController.Instance.currentMode == BaseSource.GameMode.WaterSort_Mode0);
        Check();
        Show();
    }

    public override void Close()
    {
        GameController.Instance.canTap = true;
        Clock.Scale = 1;
        ReleaseBackKey();
        Hide();
    }

    /// <summary>Each switch shows what is stored.</summary>
    public void Check()
    {
        soundToggle.IsOn = Switches.IsOn(Switches.SOUND_ON);
        musicToggle.IsOn = Switches.IsOn(Switches.MUSIC_ON);
        vibrationToggle.IsOn = Switches.IsOn(Switches.VIBRATION);
        global::SettingPanel.ShowPair(muteObj, unmuteObj, soundToggle.IsOn);
        global::SettingPanel.ShowPair(muteMusicObj, unmuteMusicObj, musicToggle.IsOn);
        global::SettingPanel.ShowPair(unVibrationObj, vibrationObj, vibrationToggle.IsOn);

        // The sound buttons' look follows the music, as the music switch sets it.
        PanelManager.Instance.ChangeOnOffBtnSound(sprBtn[musicToggle.IsOn ? 0 : 1]);
        PanelManager.Instance.ChangeOnOffBtnVibra(sprBtn[vibrationToggle.IsOn ? 0 : 1]);
    }

    public void Sound()
    {
        Switches.FlipSound();
        Check();
    }

    public void Music()
    {
        MyDebug.Log("Music");
        Switches.FlipMusic();
        Check();
    }

    public void Vibration()
    {
        MyDebug.Log("Vibration");
        Switches.Flip(Switches.VIBRATION);
        Check();
    }

    public void Resume()
    {
        Close();
        SoundManager.Instance.PlayClickSfx();
    }

    public void Setting() => Resume();

    public void Retry()
    {
        CloseEndScreens();
        GameController.Instance.Retry();
        Close();
        SoundManager.Instance.PlayClickSfx();
    }

    public void SelectLevel()
    {
        Close();
        if (HasChapters && GameController.Instance.currentMode == BaseSource.GameMode.WaterSort_Mode0)
            GameController.Instance.ToLevelMenu(false);
    }

    public void BackHome()
    {
        if (!Controller.Instance.canClickBtn)
            return;
        Close();
        CloseEndScreens();
        Controller.Instance.ChangeCanClickBtn();
        GameController.Instance.Close();
        Controller.Instance.SetUpHome();
        SoundManager.Instance.PlayClickSfx();
    }

    /// <summary>The skin shop opens over the pause, which waits beneath it.</summary>
    public void GoToShop()
    {
        SoundManager.Instance.PlayClickSfx();
        ShopPanel.Instance.SetUp();
    }

    public void NewGame()
    {
        if (!Controller.Instance.canClickBtn)
            return;
        Close();
        CloseEndScreens();
        Controller.Instance.ChangeCanClickBtn();
        Home.Instance.NewGame();
    }

    static void ReleaseBackKey() => BackButtonController.Instance?.SetBack();

    /// <summary>Opened from the win or the reward screen, the pause takes it away when it leaves the level.</summary>
    static void CloseEndScreens()
    {
        if (ResultPanel.Instance is { IsOpen: true } result)
            result.Close();
        if (TrialSkinPanel.Instance is { IsOpen: true } reward)
            reward.Hide();
    }

    void ApplyLevel(int level)
    {
        Close();
        CloseEndScreens();
        GameController.Instance.SetUp(level, GameController.Instance.currentMode);
    }
}

/// <summary>The developers' row of the dormant pause and settings panels: "LEVEL: ", the typed number, and "APPLY".</summary>
public sealed class DeveloperLevelField
{
    public InputField? field;

    public ISceneObject[] Build(Action<int> apply)
    {
        if (!DevelopementManager.Instance.IsDeveloper)
            return [];
        field = Theme.InputField("Level", 240);
        return [Layout.Row(16, Theme.Text("LEVEL: ", 40).Sized(170, 70), field, Theme.Button("APPLY", () => Apply(apply), width: 220, color: Palette.Violet))];
    }

    void Apply(Action<int> apply)
    {
        if (field is not null && int.TryParse(field.Text, CultureInfo.InvariantCulture, out var level))
            apply(level);
    }
}
