namespace Watersort;

/// <summary>Announces a challenge pack that a win has just opened: play it now, or go on with the main pack.</summary>
public sealed class NewChallengePanel : Panel
{
    public BaseSource.GameMode currentMode;
    public readonly Label totalHintText = Theme.Caption("");
    public readonly Label modeText = Theme.Title("");
    public readonly Label lvText = Theme.Heading("New pack open!");
    public readonly Image previewImg = new Image().Sized(240, 240);
    public Sprite[] previewSprites = [.. Enumerable.Range(1, 3).Select(pack => ChallengeArt.Preview((BaseSource.GameMode)pack))];
    public readonly Image backgroundPreview = new Image(ThemeArt.Well).Sized(300, 300);
    public Sprite[] backgroundSprite = [ThemeArt.Well, ThemeArt.Well, ThemeArt.Well];
    public AudioClip? clip = EconomySounds.PackDone;

    public static NewChallengePanel Instance { get; private set; } = null!;

    public static NewChallengePanel Build() => Theme.Dialog(new NewChallengePanel(), panel =>
    [
        panel.lvText,
        panel.modeText,
        panel.backgroundPreview.With(panel.previewImg),
        panel.totalHintText,
        Theme.MainButton("Play now", panel.PlayNow, Icon.Play),
        Theme.Button("Main levels", panel.ContinueNormalMode, Icon.ArrowRightBold),
        Theme.Button("Home", panel.OnClickHome, Icon.Home),
    ]);

    public override void PostInit() => Instance = this;

    public void SetUp(BaseSource.GameMode mode)
    {
        currentMode = mode;
        totalHintText.Text = $"Hints: {PrefInfo.TotalHint()}";
        SoundManager.Instance.PlaySFX(SFX.firework, 0.5f);
        EffectManager.Instance.PlayFireWork();
        previewImg.Sprite = previewSprites[(int)mode - 1];
        backgroundPreview.Sprite = backgroundSprite[(int)mode - 1];
        modeText.Text = global::Controller.MODE_NAMES[(int)mode];
        Show();
    }

    public void PlayNow()
    {
        Close();
        var pack = PrefInfo.Of(currentMode);
        GameController.Instance.SetUp(Math.Min(PrefInfo.GetTotalUnlockedLevel(pack), global::LevelManager.Instance.GetTotalLevel(currentMode)), currentMode);
    }

    /// <summary>On with the main pack: the win screen behind this one is passed by.</summary>
    public void ContinueNormalMode()
    {
        Close();
        ResultPanel.Instance.SkipEndGame();
        GameController.Instance.NextLevel();
    }

    public void OnClickHome()
    {
        GameController.Instance.Clear();
        Deactive();
        Home.Instance.SetUp();
        Home.Instance.Show();
    }

    /// <summary>As the challenge's finish does: the board is cleared and the coin shop shows.</summary>
    public void OnClickShop()
    {
        GameController.Instance.Clear();
        Deactive();
        CoinShopPanel.Instance.Show();
    }

    public override void OnBack() { }
}

/// <summary>Says that a pack has been played to its end, and goes on with a random level of it.</summary>
public sealed class FinishEndlessPanel : Panel
{
    public readonly Label messageText = Theme.Paragraph("");

    public static FinishEndlessPanel Instance { get; private set; } = null!;

    public static FinishEndlessPanel Build() => Theme.Dialog(new FinishEndlessPanel(), panel =>
    [
        Theme.Emblem(Icon.PartyPopper, Palette.Gold),
        panel.messageText,
        Theme.MainButton("Play a random level", panel.Close, Icon.Shuffle),
    ]);

    public override void PostInit() => Instance = this;

    public void SetUp(string message)
    {
        messageText.Text = message;
        Show();
    }

    public override void Close()
    {
        SoundManager.Instance.PlayClickSfx();
        Hide();

        // The bag holds main-pack levels, which a challenge pack may not have.
        GameController.Instance.SetUp(GameController.Instance.RandomLevelIndex(), BaseSource.GameMode.WaterSort_Mode0);
    }
}

/// <summary>
/// A challenge pack's button on the dormant home. It starts the pack's next level with the home's own click; a locked
/// pack, or one whose open levels are all played, keeps still.
/// </summary>
public sealed class ModeButton : global::ModeButton
{
    public override void OnSelected()
    {
        MyDebug.Log("Play level now");
        if (IsLocked)
            return;

        if (PrefInfo.GetTotalUnlockedLevel(PrefInfo.Of(mode)) > Controller.Instance.GetMaxLevel(mode))
            return;

        manager.OnSelected(mode);
        SoundManager.Instance.StopMusic();
        SoundManager.Instance.PlaySFX(SFX.homeClick);
    }
}

/// <summary>The levels of a challenge pack, as in the live copy, with the dormant click and no font of the language's.</summary>
public sealed class LevelChallengePanel : global::LevelChallengePanel, IBack
{
    public new static LevelChallengePanel Instance => (LevelChallengePanel)global::LevelChallengePanel.Instance;

    public override void SetUp(BaseSource.GameMode mode)
    {
        if (Home.Instance.isStarted)
            return;

        SoundManager.Instance.PlayClickSfx();
        currentMode = mode;
        Home.Instance.isQuitActive = true;
        current = (Math.Min(GameController.UnlockedLevel(mode), global::LevelManager.Instance.GetTotalLevel(mode)) - 1) / levelPerPage;
        SetText(mode);
        PrepareButton(mode);
        Show();
    }
    protected override global::LevelButton NewButton(Label levelText, Image panelImg, Node lockStage, Node completeStage, Node questionStage) =>
        new LevelButton { levelText = levelText, panelImg = panelImg, lockStage = lockStage, completeStage = completeStage, questionStage = questionStage };
}

/// <summary>The end of a challenge pack, which opens with a firework of its own.</summary>
public sealed class FinishChallengePanel : global::FinishChallengePanel, IBack
{
    public new static FinishChallengePanel Instance => (FinishChallengePanel)global::FinishChallengePanel.Instance;

    public override void SetUp(BaseSource.GameMode mode)
    {
        SoundManager.Instance.PlaySFX(SFX.firework, 0.5f);
        base.SetUp(mode);
    }
}
