/*
 * Shows what follows a finished level: a win dialog, a failure dialog, and a dialog that leads on
 * to a random main-pack level. The first two are filled by SetUp; their buttons then hide the
 * dialog and hand over to GameController for a level, or to Controller for the home screen. Which
 * level and pack were played is not stored here but read from GameController when needed, so it
 * must still describe the finished level while a button is being handled. The win dialog also
 * turns canTap off as it opens, and hands back the back key as it closes.
 */
using BaseSource;

/// <summary>The win: the level's number, and the ways on: the next level, the same again, home, or a pack that the win opened.</summary>
public sealed class ResultPanel : BaseSource.Panel
{
    const float QUIET_MUSIC = 0.3f;
    const float MUSIC_FADE = 0.2f;

    readonly Label title = Theme.Title("");
    readonly Label subtitle = Theme.Caption("");
    Button challengeButton = null!;
    Button normalButton = null!;

    public static ResultPanel Build()
    {
        var result = new ResultPanel();
        result.challengeButton = Theme.Button("", result.PlayChallengeMode, Icon.Star, color: Palette.Violet);
        result.normalButton = Theme.Button("Main levels", result.PlayNormalMode, Icon.Flask).Says(Loc.ID.Result.MainLevels);
        return Theme.Dialog(result, panel =>
        [
            Theme.ResultIcon(),
            panel.title,
            panel.subtitle,
            Theme.MainButton("Next", panel.Next, Icon.ArrowRightBold).Says(Loc.ID.Common.NextText),
            panel.challengeButton,
            panel.normalButton,
            Layout.Row(Theme.GAP,
                Theme.HalfButton("Replay", panel.Retry, Icon.Refresh).Says(Loc.ID.Result.ReplayText),
                Theme.HalfButton("Home", panel.OnBackToHome, Icon.Home).Says(Loc.ID.Pause.Home).OnBackKey()),
        ]);
    }

    /// <summary>
    /// Call it while GameController still holds the level just won: the title, the caption and both
    /// pack buttons are worked out from its currentLevel and currentMode before OnOpen shows the
    /// dialog.
    /// </summary>
    public void SetUp(int level, int earnedCoin, bool isNewReach)
    {
        Clock.Scale = 1;
        GameController.Instance.canTap = false;
        var controller = GameController.Instance;
        title.Shows(Words.Of(Loc.ID.Result.LevelSolved, controller.currentLevel));
        subtitle.Shows(Controller.MODE_NAMES[(int)controller.currentMode]);
        // A row stands for the pack with mode row + 1, so row 0 offers mode 1 under MODE_NAMES[1].
        // A negative row means no offer, which is also what a win inside a challenge pack gets.
        var row = controller.currentMode == GameMode.WaterSort_Mode0 ? Controller.Instance.IsAtUnlockLevel(controller.currentLevel, out _) : -1;
        // Offered only while the pack has a level open to play: a replayed main level may open none that is new.
        if (row >= 0 && !HasOpenLevel((GameMode)(row + 1)))
            row = -1;
        challengeButton.Node.SetActive(row >= 0);
        if (row >= 0)
            challengeButton.Label.Shows(Words.Of(Loc.ID.Result.PlayPack, Controller.MODE_NAMES[row + 1]));
        normalButton.Node.SetActive(controller.currentMode != GameMode.WaterSort_Mode0);
        AudioManager.Instance.Play("Firework");
        EffectManager.Instance.PlayFireWork();
        OnOpen();
    }

    /// <summary>
    /// CloseNext goes straight to base.OnClose and repeats the two steps here, so a change to one
    /// belongs in the other too.
    /// </summary>
    public override void OnClose()
    {
        AudioManager.Instance.ChangeVolume(GameController.MUSIC, QUIET_MUSIC, MUSIC_FADE);
        BackButtonController.Instance?.canBack = true;
        base.OnClose();
    }

    /// <summary>
    /// A press while canClickBtn is false is dropped, so that one win can't advance the game twice.
    /// </summary>
    public void Next()
    {
        if (!Controller.Instance.canClickBtn)
            return;
        Controller.Instance.ChangeCanClickBtn();
        CloseNext();
        AudioManager.Instance.Play("TapButton");
    }

    /// <summary>
    /// The next level is set up before the interstitial is requested and the dialog closed, so the
    /// finished level is already replaced when the dialog goes.
    /// </summary>
    public void CloseNext()
    {
        AudioManager.Instance.ChangeVolume(GameController.MUSIC, QUIET_MUSIC, MUSIC_FADE);
        BackButtonController.Instance?.canBack = true;
        GameController.Instance.NextLevel();
        FirebaseManager.Instance.IsLastInGame = true;
        MasterControl.Instance.ShowInterstitialAd();
        base.OnClose();
    }

    public void Retry()
    {
        OnClose();
        GameController.Instance.Retry();
        AudioManager.Instance.Play("TapButton");
    }

    /// <summary>
    /// Also the back key's action. The level is closed before the home screen is set up, and the
    /// same canClickBtn guard as in Next applies.
    /// </summary>
    public void OnBackToHome()
    {
        if (!Controller.Instance.canClickBtn)
            return;
        Controller.Instance.ChangeCanClickBtn();
        AudioManager.Instance.Play("TapButton");
        OnClose();
        GameController.Instance.Close();
        Controller.Instance.SetUpHome();
    }

    /// <summary>
    /// Reachable from a challenge pack, since SetUp hides its button in the main pack; it resumes
    /// at the level that NextMainLevel gives.
    /// </summary>
    public void PlayNormalMode()
    {
        OnClose();
        GameController.Instance.SetUp(GameController.Instance.NextMainLevel(), GameMode.WaterSort_Mode0);
    }

    /// <summary>
    /// Works the row out again from currentLevel instead of keeping the one from SetUp, so it has
    /// to run before anything moves GameController to another level. Without a row the dialog just
    /// closes.
    /// </summary>
    public void PlayChallengeMode()
    {
        OnClose();
        var row = Controller.Instance.IsAtUnlockLevel(GameController.Instance.currentLevel, out _);
        if (row < 0)
            return;
        var mode = (GameMode)(row + 1);
        // The same test as in SetUp, repeated at the press: a pack with no open level leads home
        // with a message instead of starting a level beyond its limit.
        if (!HasOpenLevel(mode))
        {
            GameController.Instance.Close();
            Controller.Instance.SetUpHome();
            MessagePanel.Instance.SetUp(Words.Of(Loc.ID.FinishMode.KeepPlayingText), Words.Of(Loc.ID.Common.MessageText));
            return;
        }

        GameController.Instance.SetUp(GameController.UnlockedLevel(mode), mode);
    }

    /// <summary>Whether the pack's next level is among those the main pack has opened.</summary>
    static bool HasOpenLevel(GameMode mode) => GameController.UnlockedLevel(mode) <= Controller.Instance.GetMaxLevel(mode);
}

/// <summary>The failure screen. No level of this game is lost, so nothing opens it; a variant with losses would.</summary>
public class ResultPanelFail : Panel
{
    public readonly Label levelText = Theme.Title("");
    public readonly Label challengeLevelText = Theme.Caption("");
    public readonly Label modeLevelText = Theme.Caption("");
    public readonly Label levelText2 = Theme.Caption("");
    /// <summary>
    /// Guards Retry against a second press: SetUp arms it, Retry clears it, and Retry sets it again
    /// if there are no hearts, so that the button still works once some are gained.
    /// </summary>
    public bool canClick;

    public static ResultPanelFail Instance { get; private set; } = null!;

    public static ResultPanelFail Build() => Theme.Dialog(new ResultPanelFail(), panel =>
    [
        Theme.ResultIcon("lose"),
        panel.levelText,
        panel.modeLevelText,
        panel.challengeLevelText,
        Theme.MainButton("Try again", panel.Retry, Icon.Refresh).Says(Loc.ID.Result.TryAgain),
        Layout.Row(Theme.GAP,
            Theme.HalfButton("Main levels", panel.PlayNormalMode).Says(Loc.ID.Result.MainLevels),
            Theme.HalfButton("Home", panel.Home, Icon.Home).Says(Loc.ID.Pause.Home)),
    ]);

    public override void PostInit() => Instance = this;

    /// <summary>
    /// The parameter counts in the challenge packs, while the main pack shows currentLevel. The
    /// title pads to three digits and the challenge line doesn't: level 7 of a challenge pack gives
    /// "Level 007" above "Level 7" in English, and in the main pack the second line is empty.
    /// </summary>
    public void SetUp(int level)
    {
        canClick = true;
        var (controller, caption) = (GameController.Instance, Localization.GetEntry(null, "/Common/LevelText", "Level").Content);
        var shown = controller.currentMode == GameMode.WaterSort_Mode0 ? controller.currentLevel : level;
        levelText.Shows($"{caption} {shown:000}");
        challengeLevelText.Shows(controller.currentMode == GameMode.WaterSort_Mode0 ? "" : $"{caption} {level}");
        modeLevelText.Shows(Controller.MODE_NAMES[(int)controller.currentMode]);
        Active();
    }

    public void Retry()
    {
        if (!canClick)
            return;
        canClick = false;
        if (HeartManager.CurrentHearts <= 0)
        {
            canClick = true;
            OnNoHeart();
            return;
        }

        Close();
        GameController.Instance.Retry();
    }

    /// <summary>
    /// The same heart check as Retry, but without canClick, so it goes through even after Retry has
    /// cleared that flag.
    /// </summary>
    public void UpdateButton()
    {
        if (HeartManager.CurrentHearts <= 0)
        {
            OnNoHeart();
            return;
        }

        Close();
        GameController.Instance.Retry();
    }

    /// <summary>
    /// Skips the heart check, so the caller decides that this retry is allowed.
    /// </summary>
    public void RetryNoHeart()
    {
        Close();
        GameController.Instance.Retry();
    }

    public void PlayNormalMode()
    {
        Close();
        GameController.Instance.SetUp(GameController.Instance.NextMainLevel(), GameMode.WaterSort_Mode0);
    }

    public void Home()
    {
        Close();
        GameController.Instance.Close();
        Controller.Instance.SetUpHome();
    }

    public override void Close() => Hide();

    public void WatchAd() { }

    public void FreeGift() { }

    /// <summary>
    /// With no hearts the back key does nothing; otherwise it acts as the retry button, including
    /// its canClick guard.
    /// </summary>
    public override void OnBack()
    {
        if (PlayerData.GetHeart() > 0)
            Retry();
    }

    /// <summary>What a retry without hearts opens: the heart panel, where there is one.</summary>
    protected virtual void OnNoHeart() => HeartPanel.Instance.SetUp();
}

/// <summary>Opened after the last level of a pack: more are on their way, and meanwhile a random level is played.</summary>
public sealed class ComingSoonPanel : BaseSource.Panel
{
    public static ComingSoonPanel Build() => Theme.Dialog(new ComingSoonPanel(), panel =>
    [
        Theme.Emblem(Icon.PartyPopper, Palette.Gold),
        Theme.Title("").Says(Loc.ID.Result.AllDone),
        Theme.Paragraph("").Says(Loc.ID.Result.AllDoneQuote),
        Theme.MainButton("Play a random level", panel.OnClose, Icon.Shuffle).Says(Loc.ID.Result.PlayRandomLevel).OnBackKey(),
    ]);

    /// <summary>A random level of the main pack: the bag holds main-pack levels, which a challenge pack may not have.</summary>
    public override void OnClose()
    {
        // Closing is what starts the random level, so any call of OnClose, not just the button,
        // leads into play. The dialog goes first, then the level is set up.
        base.OnClose();
        SoundManager.Instance.PlayClickSfx();
        GameController.Instance.SetUp(GameController.Instance.RandomLevelIndex(), GameMode.WaterSort_Mode0);
    }
}
