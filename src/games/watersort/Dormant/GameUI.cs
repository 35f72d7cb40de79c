using System.Diagnostics.CodeAnalysis;

namespace Watersort;

/// <summary>
/// The dormant copy's HUD, on the live layout. Every tool is free: a hint is shown, the extra tube added, a shuffle made
/// and a move undone at once. The shuffle button shows only where the store switches it on.
/// </summary>
public sealed class GameUI : global::GameUI, IBack
{
    public const string UNDO_KEY = "Undo";
    public const int UNDO_STOCK = 10;
    public const string REMOTE_SHUFFLE_KEY = "Remote_Shufle";
    const float CLAP_DELAY = 0.5f;

    /// <summary>This copy's own pause and win screens, in place of the live ones.</summary>
    readonly PausePanel pause;
    readonly ResultPanel result;

    [SetsRequiredMembers]
    public GameUI(PausePanel pause, ResultPanel result)
    {
        (this.pause, this.result) = (pause, result);
        (pausePanel, resultPanel, resultPanelFail) = (null!, null!, null!);
    }

    public new static GameUI Instance => (GameUI)global::GameUI.Instance;

    public override bool FollowsMoveStack => false;

    public override void SetUp(int level, BaseSource.GameMode mode)
    {
        base.SetUp(level, mode);
        hintButton.Node.SetActive(global::LevelManager.Instance.selectedLevelMap is MindloopLevelMap { hintType: not HintType.NoHint });
        shufleButton.Node.SetActive(Prefs.GetInt(REMOTE_SHUFFLE_KEY) != 0);
        CheckUndo();
    }

    public override void Deactive()
    {
        SoundManager.Instance.PlaySFX(SFX.popUpClose, 0.5f);
        base.Deactive();
    }

    public override void ShowResult(int level, int earnedCoin, bool isNewReach)
    {
        if (SettingPanel.Instance is { IsOpen: true } settings)
            settings.Close();
        canBack = false;
        Run(DoShowResult(level, earnedCoin, isNewReach));
    }

    public override void ShowResultFail(int level, int earnedCoin)
    {
        canBack = false;
        MyDebug.Log($"{level}");
        Deactive();
    }

    /// <summary>Spends one of the undo count, which every undo fills again first, so that it never runs out.</summary>
    /// <param name="canUndo">Here: whether a move was undone.</param>
    public override void SetUndo(bool canUndo)
    {
        Prefs.SetInt(UNDO_KEY, Prefs.GetInt(UNDO_KEY, UNDO_STOCK) - (canUndo ? 1 : 0));
        CheckUndo();
    }

    /// <summary>Undo is always offered and never costs an ad.</summary>
    public void CheckUndo()
    {
        undoAdsIcon.SetActive(false);
        undoButton.Interactable = true;
    }

    public override void OpenPause()
    {
        if (GameController.Instance.isLevelDone)
            return;
        pause.SetUp(false);
    }

    public override void Retry()
    {
        if (global::LevelManager.Instance.selectedLevelMap is { isFinished: true })
            return;
        SoundManager.Instance.PlayClickSfx();
        GameController.Instance.Retry();
    }

    public override void ToHome()
    {
        SoundManager.Instance.PlayClickSfx();
        GameController.Instance.Close();
        Controller.Instance.SetUpHome();
    }

    public override void Hint()
    {
        if (GameController.Instance.isLevelDone)
            return;
        totalClickHint++;
        SoundManager.Instance.PlayClickSfx();
        global::LevelManager.Instance.selectedLevelMap?.ShowHint();
    }

    public override void OnClickUndo()
    {
        if (Controller.Instance.isPouring || GameController.Instance.isLevelDone)
            return;
        SoundManager.Instance.PlayClickSfx();
        Prefs.SetInt(UNDO_KEY, UNDO_STOCK);
        var isAction = TubeController.Instance.stackMove.Count > 0;
        TubeController.Instance.Undo();
        SetUndo(isAction);
    }

    /// <summary>Turns a part of the HUD slowly round, for as long as it is shown. Nothing in the copy starts it.</summary>
    public IEnumerable<Wait> DoRotate(Node target)
    {
        while (target.IsActiveInScene)
        {
            target.LocalRotation += 0.4f;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Pops an image in after a delay: it swells past its size as it fades in, then settles. Nothing in the copy starts it.</summary>
    public IEnumerable<Wait> DoPopUpImage(Image image, float delay, float alpha = 1)
    {
        yield return Wait.Seconds(delay);
        image.Node.Scale = Vector2.Zero;
        while (image.Node.Scale.X < 1.05f)
        {
            image.Node.Scale += (new Vector2(1.1f) - image.Node.Scale) * 0.2f;
            image.Alpha = MathF.Abs(alpha - image.Alpha) < 0.2f ? alpha : image.Alpha + MathF.Sign(alpha - image.Alpha) * 0.2f;
            yield return Wait.NextFrame;
        }

        while (image.Node.Scale.X > 1.01f)
        {
            image.Node.Scale += (Vector2.One - image.Node.Scale) * 0.15f;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>What costs an ad in the live copy is given here at once.</summary>
    protected override void WithReward(Action reward) => reward();

    IEnumerable<Wait> DoShowResult(int level, int earnedCoin, bool isNewReach)
    {
        yield return Wait.Seconds(timeActiveResultPanel);
        SoundManager.Instance.PlaySFX(SFX.clap, 1, CLAP_DELAY);
        EffectManager.Instance.PlayFireWork2();
        Deactive();
        result.SetUp(level, earnedCoin, isNewReach);
    }
}
