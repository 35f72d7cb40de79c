/*
 * Shows the player's place in the main pack and leads from there into play or to the other
 * screens. SetUp and Show both read the newest unlocked level afresh, work out from it whether
 * random levels are due, and only then write the caption. Active, Deactive and Hide switch the
 * node on and off and share one fade, which Active stops before the screen comes back. PlayLevel
 * uses isStarted to let a single start through until the home is set up, shown or put away again.
 * Most of the buttons for other screens open their panel first and then deactivate the home.
 */
using BaseSource;

/// <summary>
/// The game's own home screen: the main pack's progress, play, the two level selectors, and the way back to the app.
/// The rows <see cref="modeRow"/> and <see cref="toolRow"/> hold the challenge packs' buttons and the shops, wheels, gifts
/// and settings, which other screens add.
/// </summary>
public class Home : Component
{
    /// <summary>
    /// SetUp fades the music to this level, and a level start fades it to the quieter PLAY_MUSIC.
    /// </summary>
    const float HOME_MUSIC = 0.7f;
    const float PLAY_MUSIC = 0.3f;
    const float MUSIC_FADE = 0.2f;

    public readonly Label levelText = Theme.Heading("");
    public readonly Label updateText = Theme.Caption("");
    public readonly Label homeCountdownText = Theme.Caption("");
    public int level;
    public bool isRandom;
    /// <summary>
    /// Set by PlayLevel and cleared by SetUp, Show, Active and Deactive. Hide leaves it set, so a
    /// start stays blocked while the home fades out.
    /// </summary>
    public bool isStarted;
    public DateTime nextDay;
    public TimeSpan countdown;
    public bool isQuitActive;

    /// <summary>Where the challenge packs' buttons go.</summary>
    public readonly GridLayout modeRow = Layout.Row(Theme.GAP);

    /// <summary>Where the shop, wheel, gift and settings buttons go.</summary>
    public readonly GridLayout toolRow = Layout.Row(Theme.GAP);

    public required Watersort.LevelSelectPanel levelSelectPanel;

    Tween? hiding;

    public static Home Instance { get; set; } = null!;

    /// <summary>
    /// Asked of the level manager at each read and never kept, so LevelManager.Instance must exist
    /// before SetUp, Show or a caption needs it.
    /// </summary>
    static int Total => LevelManager.Instance.GetTotalLevel(GameMode.WaterSort_Mode0);

    public static Home Build(Watersort.LevelSelectPanel levels, params ISceneObject[] counters) => Build(new Home { levelSelectPanel = levels }, counters);

    /// <summary>
    /// The home is built hidden and stays so until Show or Active. The countdown label starts
    /// hidden as well, and SetTimerHome depends on that state.
    /// </summary>
    public static T Build<T>(T home, params ISceneObject[] counters) where T : Home
    {
        return home.Named("Home").Hidden().Stretched().With(
        [
            Theme.BackButton(home.OnClickBackToHome),
            Layout.Row(Theme.GAP, counters).Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN + 18),
            Theme.Logo(GameIndex.WaterSort).At(0, 430),
            home.levelText.At(0, 40),
            home.updateText.At(0, -20),
            Layout.Column(Theme.GAP,
                Theme.MainButton("Play", home.OnClickPlay, Icon.Play).Says(Loc.ID.Common.PlayText),
                Layout.Row(Theme.GAP,
                    Theme.HalfButton("Levels", home.OnClickLevels, Icon.ViewGrid).Says(Loc.ID.Home.Levels),
                    Theme.HalfButton("Chapters", home.OnClickSelectLevel, Icon.BookOpenPageVariant).Says(Loc.ID.Home.Chapters)))
                .At(0, -260),
            home.modeRow.At(0, -560),
            home.toolRow.At(0, -720),
            home.homeCountdownText.Hidden().At(0, -860),
            .. Theme.ForDevelopers(Layout.Row(Theme.GAP,
                Theme.Button("Delete all data", home.ClearALl, width: 340, color: Palette.Red),
                Theme.Button("Test ads", home.TestIntegration, width: 300, color: Palette.Violet)).Pinned(Anchor.Bottom, y: 40)),
        ]);
    }

    /// <summary>
    /// Prepares the captions and the music but does not activate the node; Show or Active does
    /// that.
    /// </summary>
    public virtual void SetUp()
    {
        // The caption about new levels stays empty unless this stored flag is set to something
        // other than 0.
        if (Prefs.GetInt("level_update_coming_soon") != 0)
            updateText.Text = Localization.GetEntry(updateText, "/Home/NewLevelEveryWeek", "New levels every week").Content;
        AudioManager.Instance.ChangeVolume(GameController.MUSIC, HOME_MUSIC, MUSIC_FADE);
        level = GameController.UnlockedLevel(GameMode.WaterSort_Mode0);
        // Strictly less, so the last level still counts as a normal one: with 100 levels, level
        // 100 gives false and level 101 gives true.
        isRandom = Total < level;
        WriteLevel();
        isStarted = false;
    }

    /// <summary>
    /// Reads the level again, since play may have unlocked more since the last time, and then
    /// activates the node. The music volume is left as it is.
    /// </summary>
    public virtual void Show()
    {
        isStarted = false;
        level = GameController.UnlockedLevel(GameMode.WaterSort_Mode0);
        isRandom = Total < level;
        WriteLevel();
        Active();
    }

    public void Active()
    {
        // A fade still running would end by deactivating the node and so undo this call. It is
        // stopped first, and the opacity it had lowered is put back.
        hiding?.Kill();
        Node.Opacity = 1;
        Node.SetActive(true);
        isStarted = false;
    }

    public void Deactive()
    {
        Node.SetActive(false);
        isStarted = false;
    }

    /// <summary>Slides the home away as a level starts.</summary>
    public void Hide()
    {
        // Without this check a home that is already off would start a pointless fade.
        if (!Node.IsActive)
            return;
        hiding?.Kill();
        // The home fades out where it stands. The tween runs in real time, so it finishes even
        // when a pop-up has stopped the game clock.
        hiding = this.TweenOpacity(0, 0.25f).Unscaled().Then(() =>
        {
            // The node goes off before its opacity returns to 1, so the full picture does not
            // flash up at the end of the fade.
            Node.SetActive(false);
            Node.Opacity = 1;
        });
    }

    /// <summary>Starts a main-pack level, or a random one once the pack is done.</summary>
    public void PlayLevel(int level)
    {
        // A second tap during the fade would otherwise start the level twice.
        if (isStarted)
            return;
        isStarted = true;
        // Once the pack is done the level passed in is dropped for a random index. The flag is the
        // one that SetUp, Show or NewGame last worked out.
        if (isRandom)
            level = GameController.Instance.RandomLevelIndex();
        Controller.Instance.PlayChallenge(level, GameMode.WaterSort_Mode0, true);
        AudioManager.Instance.ChangeVolume(GameController.MUSIC, PLAY_MUSIC, MUSIC_FADE);
        AudioManager.Instance.Play("TapButton");
    }

    /// <summary>Starts the main pack again from its first level.</summary>
    public virtual void NewGame()
    {
        // The stored progress is reset first, and then the home's own copies are set by hand,
        // because this path does not go through Show, which would read them back.
        PlayerData.SetTotalUnlockedLevel(1, GameMode.WaterSort_Mode0);
        level = 1;
        isRandom = false;
        Controller.Instance.PlayChallenge(level, GameMode.WaterSort_Mode0, true);
        AudioManager.Instance.ChangeVolume(GameController.MUSIC, PLAY_MUSIC, MUSIC_FADE);
        AudioManager.Instance.Play("TapButton");
    }

    /// <summary>
    /// After the last level is won the unlocked number can be one past the pack, so it is capped:
    /// with 100 levels and level 101, level 100 is loaded.
    /// </summary>
    public virtual void OnClickPlay() => LevelManager.Instance.LoadLevel(Math.Min(level, Total));

    /// <summary>
    /// The paged selector opens while the home stays active, unlike OnClickSelectLevel, which puts
    /// the home away.
    /// </summary>
    public void OnClickLevels()
    {
        AudioManager.Instance.Play("TapButton");
        levelSelectPanel.OnOpen();
    }

    public virtual void OnClickSelectLevel()
    {
        AudioManager.Instance.Play("TapButton");
        SelectLevelPanel.Instance.SetUp(GameMode.WaterSort_Mode0);
        Deactive();
    }

    /// <summary>The gift of the day takes the home's place.</summary>
    public void OnClickDailyRewardBtn()
    {
        UIDailyGiftPanel.Instance.SetUp();
        Deactive();
    }

    /// <summary>The wheel takes the home's place.</summary>
    public void OnClickSpin()
    {
        SpinPanel.Instance.SetUp();
        Deactive();
    }

    /// <summary>The skin shop, over the home, which stays.</summary>
    public virtual void OnClickShop() => ShopPanel.Instance.SetUp();

    /// <summary>The coin shop takes the home's place.</summary>
    public void OnClickShopCoin()
    {
        CoinShopPanel.Instance.SetUp();
        Deactive();
    }

    /// <summary>The settings take the home's place.</summary>
    public virtual void OnClickSetting()
    {
        SettingPanel.Instance.SetUp();
        Deactive();
    }

    public virtual void OnClickMode() =>
        MessagePanel.Instance.SetUp(Text("/Common/AvailableNextUpdateText", "Available in the next update"), Text("/Common/MessageText", "Message"));

    public void OnClickBackToHome()
    {
        // A pop-up may have stopped the clock, so time runs again before the scene is left.
        Clock.Scale = 1;
        AudioManager.Instance.Play("TapButton");
        AudioManager.Instance.Stop(GameController.MUSIC);
        MasterControl.Instance.ShowInterstitialAd();
        SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(GameConfigs.HomeSceneID);
    }

    /// <summary>
    /// Does nothing while the label is hidden, as Build leaves it, so the label has to be activated
    /// before this call.
    /// </summary>
    public void SetTimerHome()
    {
        if (homeCountdownText.Node.IsActive)
            Run(Countdown());
    }

    /// <summary>Deletes every stored preference of the app. Only with the developer switch.</summary>
    public void ClearALl()
    {
        if (!DevelopementManager.Instance.IsDeveloper)
            return;
        DevelopementManager.Instance.ClearPlayerPrefs();
        // Reads the level again after the wipe, so that the caption does not keep showing the
        // deleted progress.
        Show();
    }

    public virtual void TestIntegration()
    {
        if (DevelopementManager.Instance.IsDeveloper)
            Log.Info("Ads integration: the local services stand in for the mediation service.");
    }

    static string Text(string id, string fallback) => Localization.GetEntry(null, id, fallback).Content;

    /// <summary>
    /// Reads isRandom, so callers set that and level first. Level 37 of 100 gives the word for
    /// level followed by 37.
    /// </summary>
    void WriteLevel() => levelText.Text = isRandom
        ? Localization.GetEntry(levelText, "/Common/RandomLevel", "Random level").Content
        : $"{Localization.GetEntry(levelText, "/Common/LevelText", "Level").Content} {Math.Min(level, Total)}";

    IEnumerable<Wait> Countdown()
    {
        // The target is the coming midnight, fixed once at the start. At 21:30:15 the first text
        // is 02:29:45.
        nextDay = Clock.Now.Date.AddDays(1);
        homeCountdownText.Node.SetActive(true);
        // Hiding the label from elsewhere also ends the loop, at its next step.
        while (homeCountdownText.Node.IsActive)
        {
            // Worked out from the clock at each step, not counted down, so late or uneven waits
            // add no drift.
            countdown = nextDay - Clock.Now;
            if (countdown < TimeSpan.Zero)
            {
                homeCountdownText.Node.SetActive(false);
                yield break;
            }

            homeCountdownText.Text = $"{countdown.Hours:00}:{countdown.Minutes:00}:{countdown.Seconds:00}";
            yield return Wait.Seconds(1);
        }
    }
}
