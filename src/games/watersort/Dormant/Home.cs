using System.Diagnostics.CodeAnalysis;

namespace Watersort;

/// <summary>
/// The dormant copy's home: play the next level of the main pack, or of one of the three challenge packs through their
/// buttons, and the settings. Its progress is its own; a loading cover stands over it until the menu comes up.
/// </summary>
public sealed class Home : global::Home
{
    public readonly Node loadingCover = LoadingCover();

    const float TOOL_GAP = 74;

    [SetsRequiredMembers]
    public Home() => levelSelectPanel = null!;

    static int Total => global::LevelManager.Instance.GetTotalLevel(BaseSource.GameMode.WaterSort_Mode0);

    /// <summary>The cover with the loading screen's stepping caption.</summary>
    static Node LoadingCover()
    {
        var caption = Theme.Text(GameLoader.CAPTIONS[0], TextSize.HEADING, TextAlign.Left).Sized(360, 90).At(60, 0);
        return new Node("Loading").Stretched().With(new Image { Color = Palette.Well }.Stretched(), caption).And(new GameLoader { text = caption });
    }

    public static Home Build(params ISceneObject[] counters)
    {
        var home = new Home();
        var packs = Layout.Row(Theme.GAP);
        ModeButtonManager.Build<ModeButton>(packs);
        return home.Named("Home").Hidden().Stretched().With(
        [
            Layout.Row(Theme.GAP, counters).Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN + 18),
            Theme.Logo(GameIndex.WaterSort).At(0, 430),
            home.levelText.At(0, 40),
            Layout.Column(Theme.GAP,
                Theme.MainButton("Play", home.PlayNow, Icon.Play),
                Theme.Button("Chapters", home.OnClickSelectLevel, Icon.BookOpenPageVariant)).At(0, -300),
            packs.At(0, -560),
            Layout.Row(TOOL_GAP,
                Theme.ToolButton(Icon.TestTube, "Skins", home.OnClickShop, Palette.Cyan),
                Theme.ToolButton(Icon.Cart, "Store", home.OnClickShopCoin, Palette.Gold),
                SpinButton(home),
                Theme.ToolButton(Icon.Gift, "Daily gift", home.OnClickDailyRewardBtn, Palette.Pink),
                Theme.ToolButton(Icon.Cog, "Settings", home.OnClickSetting)).At(0, -790),
        ]);
    }

    /// <summary>The wheel's button, marked while a free spin waits.</summary>
    static Button SpinButton(Home home)
    {
        var mark = new Image(ThemeArt.Dot) { Color = Palette.Red }.Sized(34, 34);
        var spin = Theme.ToolButton(Icon.FerrisWheel, "Spin", home.OnClickSpin, Palette.Violet);
        spin.Face.With(mark.Pinned(Anchor.TopRight, 4, 4));
        spin.Node.Add(new SpinNoticeCheck { noticeObj = mark.Node });
        return spin;
    }

    public override void SetUp()
    {
        if (loadingCover.IsActive)
            loadingCover.SetActive(false);
        SoundManager.Instance.PlayMusic(SFX.menutheme, 1);
        level = PrefInfo.GetTotalUnlockedLevel(GameMode.Mode0);
        isRandom = Total < level;
        if (isRandom)
            GameController.Instance.RandomLevelIndex();
        isStarted = false;
    }

    public override void Show()
    {
        level = PrefInfo.GetTotalUnlockedLevel(GameMode.Mode0);
        isRandom = Total < level;
        Active();
    }

    public void PlayNow()
    {
        if (isStarted)
            return;
        isStarted = true;
        level = isRandom ? GameController.Instance.RandomLevelIndex() : PrefInfo.GetTotalUnlockedLevel(GameMode.Mode0);
        Controller.Instance.PlayChallenge(level, BaseSource.GameMode.WaterSort_Mode0, true);
        SoundManager.Instance.StopMusic();
        SoundManager.Instance.PlaySFX(SFX.homeClick);
    }

    /// <summary>The next level of a pack.</summary>
    public void PlayChallenge(GameMode challenge)
    {
        var (level, mode) = (PrefInfo.GetTotalUnlockedLevel(challenge), (BaseSource.GameMode)(int)challenge);
        Controller.Instance.PlayChallenge(level, mode, true);
        SoundManager.Instance.StopMusic();
    }

    /// <summary>The copy has no mode message.</summary>
    public override void OnClickMode() { }

    public override void TestIntegration() { }

    public override void NewGame()
    {
        PrefInfo.SetTotalUnlockedLevel(1, GameMode.Mode0);
        level = 1;
        isRandom = false;
        Controller.Instance.PlayChallenge(level, BaseSource.GameMode.WaterSort_Mode0, true);
        SoundManager.Instance.StopMusic();
        SoundManager.Instance.PlaySFX(SFX.homeClick);
    }

    public override void OnClickPlay() => PlayNow();

    /// <summary>The skin shop opens over the home, which stays.</summary>
    public override void OnClickShop()
    {
        SoundManager.Instance.PlayClickSfx();
        ShopPanel.Instance.SetUp();
    }

    /// <summary>The settings open over the home, which stays.</summary>
    public override void OnClickSetting() => SettingPanel.Instance.SetUp();
}
