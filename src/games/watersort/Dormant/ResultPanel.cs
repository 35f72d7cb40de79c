namespace Watersort;

/// <summary>
/// The dormant copy's win screen, a panel of the back stack: the back key takes the player home. The big next button
/// comes a moment after the screen; in a challenge pack a small one and the way to the main pack stand from the start.
/// </summary>
public sealed class ResultPanel : Panel
{
    const float SHOW_NEXT_SECONDS = 2.5f;
    const float NEXT_DELAY = 0.5833333f;
    const float QUIET_MUSIC = 0.3f;
    const int FLYING_COINS = 15;
    const float COIN_VOLUME = 0.85f;

    public int earnedCoin;
    public bool canClick;
    public int totalStar;
    readonly Label title = Theme.Title("");
    readonly Label subtitle = Theme.Caption("");
    readonly Label coinText = Theme.Text("", 44, color: Palette.Gold);
    Button bigNext = null!;
    Button smallNext = null!;
    Button normalMode = null!;
    Button moreHints = null!;

    /// <summary>The skin bar, the star medal and the breathing pulse, which nothing in the copy starts.</summary>
    public readonly Image giftBar = new Image(ThemeArt.Plate(Palette.Cyan, 14)) { FillAmount = 0 }.Stretched();
    public readonly Label giftText = Theme.Caption("0");
    public readonly List<Image> stars = [.. Enumerable.Range(0, 3).Select(_ => new Image(ThemeArt.Star).Sized(96, 96))];
    public bool isPopingUp;
    Node giftRow = null!;
    Node medal = null!;

    public static ResultPanel Instance { get; private set; } = null!;

    public static ResultPanel Build()
    {
        var result = new ResultPanel();
        result.bigNext = Theme.MainButton("Next", result.Next, Icon.ArrowRightBold);
        result.smallNext = Theme.HalfButton("Next", result.Next, Icon.ArrowRightBold);
        result.normalMode = Theme.HalfButton("Main levels", result.PlayNormalMode, Icon.Flask);
        result.moreHints = Theme.Button("", result.OnReward, Icon.Circle, color: Palette.Violet);
        var track = new Image(ThemeArt.Plate(Palette.Well, 14, Palette.Line)).Sized(520, 28).With(result.giftBar);
        result.giftRow = Layout.Column(8, track, result.giftText).Hidden().Node;
        result.medal = Layout.Row(12, result.stars).Hidden().Node;
        return Theme.Dialog(result, panel =>
        [
            Theme.ResultIcon(),
            panel.title,
            panel.subtitle,
            panel.medal,
            panel.giftRow,
            panel.coinText,
            panel.moreHints,
            Layout.Row(Theme.GAP, panel.smallNext, panel.normalMode),
            panel.bigNext,
            Layout.Row(Theme.GAP, Theme.HalfButton("Replay", panel.Retry, Icon.Refresh), Theme.HalfButton("Home", panel.ToHome, Icon.Home)),
            Theme.Button("Settings", panel.OnClickSetting, Icon.Cog),
        ]);
    }

    public override void PostInit() => Instance = this;

    public void SetUp(int level, int earnedCoin, bool isNewReach)
    {
        var controller = GameController.Instance;
        this.earnedCoin = earnedCoin;
        Clock.Scale = 1;
        controller.canTap = false;
        moreHints.Interactable = true;
        totalStar = controller.currentStar;
        canClick = true;
        title.Text = $"Level {controller.currentLevel} solved!";
        subtitle.Text = global::Controller.MODE_NAMES[(int)controller.currentMode];
        Active();
        SoundManager.Instance.PlaySFX(SFX.firework, 0.5f);
        EffectManager.Instance.PlayFireWork();
        bigNext.Node.SetActive(false);
        coinText.Text = $"+{earnedCoin}";
        moreHints.Label.Text = $"+{2 * earnedCoin}";

        // A win earns no coins, so there is nothing to double.
        coinText.Node.SetActive(earnedCoin > 0);
        moreHints.Node.SetActive(earnedCoin > 0);
        var isChallenge = controller.currentMode != BaseSource.GameMode.WaterSort_Mode0;
        smallNext.Node.SetActive(isChallenge);
        normalMode.Node.SetActive(isChallenge);
        this.AfterSeconds(SHOW_NEXT_SECONDS, ShowNext);
    }

    public void ShowNext() => bigNext.Node.SetActive(!smallNext.Node.IsActive);

    public override void Close()
    {
        SoundManager.Instance.ChangeVolumn(QUIET_MUSIC);
        if (BackButtonController.Instance is { } back)
            back.canBack = true;
        Hide();
    }

    public void CloseNext()
    {
        Close();

        // The level flow waits, as the panel is gone by then.
        GameController.Instance.AfterSeconds(NEXT_DELAY, GameController.Instance.NextLevel);
    }

    public void Next()
    {
        if (!canClick || !Controller.Instance.canClickBtn)
            return;
        canClick = false;
        Controller.Instance.ChangeCanClickBtn();
        SoundManager.Instance.PlayClickSfx();
        CloseNext();
    }

    public void Retry()
    {
        if (!canClick)
            return;
        canClick = false;
        SoundManager.Instance.PlayClickSfx();
        Close();
        GameController.Instance.Retry();
    }

    public override void OnBack()
    {
        if (canClick)
            ToHome();
    }

    public void ToHome()
    {
        if (!Controller.Instance.canClickBtn)
            return;
        Controller.Instance.ChangeCanClickBtn();
        SoundManager.Instance.PlayClickSfx();
        Close();
        GameController.Instance.Close();
        Controller.Instance.SetUpHome();
    }

    /// <summary>This copy has no shop of its own on the way out of a level: the home is where it leads.</summary>
    public void ToShop() => ToHome();

    public void OnClickSetting()
    {
        SoundManager.Instance.PlayClickSfx();
        PausePanel.Instance.SetUp(true);
    }

    public void PlayNormalMode()
    {
        SoundManager.Instance.PlayClickSfx();
        Close();
        var main = BaseSource.GameMode.WaterSort_Mode0;
        GameController.Instance.SetUp(GameController.Instance.NextMainLevel(), main);
    }

    /// <summary>Twice the level's coins, flown from the coin line to the counter.</summary>
    public void OnReward()
    {
        moreHints.Interactable = false;
        RewardEffect.Instance?.SetUp(FLYING_COINS, coinText.Node);
        CoinManager.Instance.AddCoin(2 * earnedCoin);
        SoundManager.Instance.PlaySFX(SoundManager.Instance.soundTable.GetCoinClip(), COIN_VOLUME);
    }

    /// <summary>Fills the skin bar to the stored progress; full, it offers that skin to try and starts the progress anew.</summary>
    public IEnumerable<Wait> DoIncreaseGift(int id)
    {
        const float GIFT_STEPS = 10;
        var progress = PrefInfo.GetSkinProgress();
        var target = MathF.Min(progress / GIFT_STEPS, 1);
        var bar = (progress - 1) / GIFT_STEPS;
        giftRow.SetActive(true);
        (giftBar.FillAmount, giftText.Text) = (bar, $"{(int)(bar * 100)}%");
        yield return Wait.Seconds(0.5f);
        var step = (target - bar) / (bar > 1 ? 25 : 50);
        while (step > 0 && bar < target)
        {
            bar = MathF.Min(target, bar + step);
            (giftBar.FillAmount, giftText.Text) = (bar, $"{(int)(bar * 100)}%");
            yield return Wait.NextFrame;
        }

        canClick = true;
        if (bar < 1)
            yield break;
        Close();
        TrialSkinPanel.Instance.SetUp(id, false);
        PrefInfo.SetSkinProgress(0);
    }

    public void ResetBar() => (giftBar.FillAmount, giftText.Text) = (0, "0");

    /// <summary>The stars of the level, one after another, each with its sound.</summary>
    public IEnumerable<Wait> PrepareMedal(int totalStar)
    {
        medal.SetActive(true);
        foreach (var star in stars)
            star.Node.SetActive(false);
        SoundManager.Instance.PlaySFX(SFX.show);
        yield return Wait.Seconds(0.2f);
        foreach (var star in stars.Take(totalStar))
        {
            SoundManager.Instance.PlaySFX(SFX.beforeEnd, 0.8f);
            yield return Wait.Seconds(0.06f);
            star.Node.SetActive(true);
            star.Node.Scale = new(2);
            star.Node.Opacity = 0;
            while (MathF.Abs(star.Node.Scale.X - 1) > 0.2f)
            {
                star.Node.Scale += (Vector2.One - star.Node.Scale) * 0.2f;
                star.Node.Opacity += (1 - star.Node.Opacity) * 0.2f;
                yield return Wait.NextFrame;
            }

            (star.Node.Scale, star.Node.Opacity) = (Vector2.One, 1);
            yield return Wait.Seconds(0.34f);
        }
    }

    /// <summary>A gentle breathing of a part of the screen, for as long as it is asked for.</summary>
    public IEnumerable<Wait> DoPopUp(Node target)
    {
        for (var a = 0f; isPopingUp; a += MathF.Tau / 30)
        {
            target.Scale = new(1 + MathF.Sin(a) / 10);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The level's coins, when a panel over this one moves on without it.</summary>
    public void SkipEndGame() => CoinManager.Instance.AddCoin(GameController.Instance.currentEarnedCoin);
}
