using BaseSource;

/// <summary>
/// The HUD over the board: the level, pause, home and retry along the top, and the tools along the bottom: undo, shuffle,
/// an extra tube, a hint and a skip. Undo, the extra tube and the skip cost a rewarded ad; shuffles come from a stock of
/// two that an ad refills; a hint is paid from the hint stock once per level.
/// </summary>
public class GameUI : Panel
{
    public const string SHUFFLE_KEY = "Shufle";
    public const int SHUFFLE_STOCK = 2;

    public required PausePanel pausePanel;
    public required ResultPanel resultPanel;
    public required ResultPanelFail resultPanelFail;
    public readonly Label challengeLevelText = Theme.Text("", TextSize.TITLE);

    /// <summary>The pack being played, in a quiet line under the level.</summary>
    public readonly Label packText = Theme.Caption("");
    public Button hintButton = null!;
    public Button undoButton = null!;
    public Button addTubeBtn = null!;
    public Button shufleButton = null!;
    public Node undoAdsIcon = null!;
    public Node shufleAdsIcon = null!;
    public readonly Label numberShufleTmp = new("");
    public bool gameUIAnim = true;
    public float timeActiveResultPanel = 0.5f;
    public float timeToPlayHintAnim = 15;
    public int totalClickHint;
    public float currentTime;
    public bool canShowHintAnim;
    public bool canBack;
    public InputField? levelField;
    public string lv_test = "";

    /// <summary>Says what the next tap does while a shuffle waits for its tube.</summary>
    readonly Label shuffleNote = Theme.Text("", TextSize.BODY, color: Palette.Gold).Says(Loc.ID.Game.ShuffleNote);

    Node shuffleBadge = null!;
    Tween? hintPulse;

    public static GameUI Instance { get; private set; } = null!;

    /// <summary>Whether the board tells the HUD every frame whether there is a move to undo; the dormant HUD counts its undos instead.</summary>
    public virtual bool FollowsMoveStack => true;

    public static T Build<T>(T hud, Label hintCount) where T : GameUI
    {
        hud.undoButton = Theme.ToolButton(Icon.Undo, "Undo", hud.OnClickUndo).Says(Loc.ID.Game.Undo).WithAdMark();
        hud.shufleButton = Theme.ToolButton(Icon.ShuffleVariant, "Shuffle", hud.OnClickShufle).Says(Loc.ID.Game.Shuffle).WithBadge(hud.numberShufleTmp, Palette.Cyan).WithAdMark();
        hud.addTubeBtn = Theme.ToolButton(Icon.TestTube, "Add tube", hud.OnClickAddSubTube, Palette.Violet).Says(Loc.ID.Game.AddTube).WithAdMark();
        hud.hintButton = Theme.ToolButton(Icon.LightbulbOn, "Hint", hud.Hint, Palette.Orange).Says(Loc.ID.Hint.HintText).WithBadge(hintCount, Palette.Gold);
        var skip = Theme.ToolButton(Icon.SkipNext, "Skip", hud.Skip).Says(Loc.ID.Result.SkipText).WithAdMark();
        hud.undoAdsIcon = hud.undoButton.Face.Node.Children[^1];
        hud.shufleAdsIcon = hud.shufleButton.Face.Node.Children[^1];
        hud.shuffleBadge = hud.numberShufleTmp.Node.Parent!;
        hud.levelField = DevelopementManager.Instance.IsDeveloper ? Theme.InputField("Level number", 220) : null;
        ISceneObject[] developer = hud.levelField is { } field
            ? [Layout.Row(16, field, Theme.Button("Go", hud.TestLV, width: 140, color: Palette.Violet)).Pinned(Anchor.Top, y: 200)]
            : [];
        return hud.Named("HUD").Hidden().Stretched().With(
        [
            Theme.PauseButton(hud.OpenPause),
            Theme.TopTitle(hud.challengeLevelText, hud.packText),
            hud.shuffleNote.Sized(Theme.CONTENT_WIDTH, 60).Hidden().Pinned(Anchor.Top, y: 210),
            Layout.Row(24, Theme.IconButton(Icon.Home, "Home", hud.ToHome), Theme.IconButton(Icon.Refresh, "Retry", hud.Retry))
                .Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN),
            Theme.ToolBar(hud.undoButton, hud.shufleButton, hud.addTubeBtn, hud.hintButton, skip),
            .. developer,
        ]);
    }

    /// <summary>The shuffles left; a stored count below zero counts as absent.</summary>
    public static int ShuffleStock => Prefs.GetInt(SHUFFLE_KEY, SHUFFLE_STOCK) is var stock and >= 0 ? stock : SHUFFLE_STOCK;

    public override void PostInit() => Instance = this;

    public virtual void SetUp(int level, GameMode mode)
    {
        (canShowHintAnim, totalClickHint, currentTime, canBack) = (false, 0, 0, true);
        challengeLevelText.Shows(Words.Of(Loc.ID.Game.LevelTitle, level));
        packText.Shows(Controller.MODE_NAMES[(int)mode]);
        CheckUndo(false);
        if (LevelManager.Instance.selectedLevelMap is { is14Tube: true })
            HideAddTubeBtn();
        else
            ShowAddTubeBtn();
        CheckShufle();
        Show();
        currentTime = 0;
        StopRoutines();
        SetHintAnim(on: true);
    }

    public virtual void ShowResult(int level, int earnedCoin, bool isNewReach)
    {
        canBack = false;
        Run(DoShowResult(level));
    }

    public virtual void ShowResultFail(int level, int earnedCoin)
    {
        canBack = false;
        Run(DoShowResultFail(level));
    }

    public virtual void SetUndo(bool canUndo) => CheckUndo(canUndo);

    public void CheckUndo(bool canUndo)
    {
        undoAdsIcon.SetActive(canUndo);
        undoButton.Interactable = canUndo;
    }

    public virtual void SetShufle(bool isAction)
    {
        Prefs.SetInt(SHUFFLE_KEY, ShuffleStock - (isAction ? 1 : 0));
        CheckShufle();
    }

    /// <summary>Shows the shuffles left, or the ad mark when there are none.</summary>
    public void CheckShufle()
    {
        var stock = ShuffleStock;
        numberShufleTmp.Text = $"{stock}";
        shuffleBadge.SetActive(stock > 0 || !PlayerData.AdEnable);
        shufleAdsIcon.SetActive(stock <= 0);
    }

    public void HideAddTubeBtn() => addTubeBtn.Interactable = false;

    public void ShowAddTubeBtn() => addTubeBtn.Interactable = true;

    public override void Show() => Active();

    public override void Active() => Node.SetActive(true);

    public override void Hide() => Deactive();

    public override void Close() => Deactive();

    public override void Deactive()
    {
        BackButtonController.Instance?.UnRegister(this);
        SetHintAnim(on: true);
        Node.SetActive(false);
    }

    public virtual void OpenPause()
    {
        if (GameController.Instance.isLevelDone)
            return;
        pausePanel.SetUp(false);
    }

    public virtual void Retry()
    {
        if (LevelManager.Instance.selectedLevelMap is { isFinished: true })
            return;
        SoundManager.Instance.PlayClickSfx();
        GameController.Instance.Retry();
    }

    public virtual void ToHome()
    {
        SoundManager.Instance.PlayClickSfx();
        GameController.Instance.Close();
        Controller.Instance.SetUpHome();
    }

    public void Back() { }

    public void Skip()
    {
        if (GameController.Instance.isLevelDone)
            return;
        SoundManager.Instance.PlayClickSfx();
        WithReward(() => LevelManager.Instance.selectedLevelMap?.Finish());
    }

    public void OnClickAddSubTube()
    {
        if (Controller.Instance.isPouring || !addTubeBtn.Interactable)
            return;
        SoundManager.Instance.PlayClickSfx();
        WithReward(OnAddTube);
    }

    public void OnAddTube()
    {
        TubeController.Instance.ShowSubTube();
        HideAddTubeBtn();
    }

    public void OnClickShufle()
    {
        SoundManager.Instance.PlayClickSfx();
        if (ShuffleStock != 0)
            TubeController.Instance.Shufle();
        else
            WithReward(ShufleReward);
    }

    public void ShufleReward()
    {
        Prefs.SetInt(SHUFFLE_KEY, SHUFFLE_STOCK);
        CheckShufle();
        TubeController.Instance.Shufle();
    }

    public virtual void OnClickUndo()
    {
        if (Controller.Instance.isPouring || GameController.Instance.isLevelDone)
            return;
        SoundManager.Instance.PlayClickSfx();
        if (TubeController.Instance.stackMove.Count == 0)
            return;
        WithReward(() =>
        {
            TubeController.Instance.Undo();
            TubeController.Instance.SetColorBgForListTube();
        });
    }

    /// <summary>Pays a level's hint from the stock once; after that it is shown again for free.</summary>
    public virtual void Hint()
    {
        // A solved board waits for its result: there is nothing left to hint at.
        if (GameController.Instance.isLevelDone)
            return;
        totalClickHint++;
        var key = $"Hint{GameController.Instance.currentMode}{GameController.Instance.currentLevel}";
        if (Prefs.GetInt(key) != 1)
        {
            if (PlayerData.TotalHint() <= 0)
            {
                SoundManager.Instance.PlayClickSfx();
                OverHintPanel.Instance.SetUp(false);
                return;
            }

            SetHintAnim(on: true);
            (canShowHintAnim, currentTime) = (false, 0);
            CoinManager.Instance.UpdateHint(CoinManager.Instance.currentHint - 1);
            Prefs.SetInt(key, 1);
        }

        AudioManager.Instance.Play("Hint");
        LevelManager.Instance.selectedLevelMap?.ShowHint();
    }

    /// <summary>Jumps to the typed level of the current pack. Only with the developer switch.</summary>
    public void TestLV()
    {
        if (levelField is null || !int.TryParse(levelField.Text, CultureInfo.InvariantCulture, out var level))
            return;
        lv_test = levelField.Text;
        GameController.Instance.SetUp(level, GameController.Instance.currentMode);
    }

    /// <summary>Switches the hint button's call for attention off; a paid hint or a new level switches it on.</summary>
    public void ShowHintAnim() => SetHintAnim(on: false);

    /// <summary>Rewards go through the ads facade; each watched ad is logged.</summary>
    protected virtual void WithReward(Action reward) => MasterControl.Instance.ShowRewardedAd(success =>
    {
        if (!success)
            return;
        FirebaseManager.Instance.LogEvent("Ads_reward");
        FirebaseManager.Instance.LogEventInGame("Reward");
        reward();
    });

    protected override void Update()
    {
        shuffleNote.Node.SetActive(TubeController.Instance is { isShufling: true });
        if (currentTime < timeToPlayHintAnim)
        {
            currentTime += Clock.Delta;
            return;
        }

        if (hintButton.Node.IsActiveInScene && !canShowHintAnim && totalClickHint != 0)
        {
            canShowHintAnim = true;
            ShowHintAnim();
        }
    }

    /// <summary>While on, a hint button that has not been used for a while gently pulses.</summary>
    void SetHintAnim(bool on)
    {
        gameUIAnim = on;
        hintPulse?.Kill();
        hintButton.Node.Scale = Vector2.One;
        if (on)
            hintPulse = hintButton.TweenScale(1.08f, 0.6f).Eased(Ease.InOutQuad).BackAndForth().Delayed(timeToPlayHintAnim);
    }

    IEnumerable<Wait> DoShowResult(int level)
    {
        yield return Wait.Seconds(timeActiveResultPanel);
        AudioManager.Instance.Play("Clap", AudioManager.KEEP_VOLUME);
        AudioManager.Instance.Play("GameWin", AudioManager.KEEP_VOLUME);
        EffectManager.Instance.PlayFireWork2();
        Deactive();
        FirebaseManager.Instance.LogLevelEnd(level, GameController.MODE_TEXT);
        resultPanel.SetUp(level, GameController.Instance.currentEarnedCoin, false);
    }

    IEnumerable<Wait> DoShowResultFail(int level)
    {
        GameController.Instance.currentEarnedCoin = 0;
        yield return Wait.Seconds(timeActiveResultPanel);
        resultPanelFail.SetUp(level);
        Deactive();
    }
}
