/*
 * Ends a level by showing one of two button columns under a shared icon. Build makes both columns
 * once, and OnOpen with a result type then logs the level's end, stores the type, has SetResult
 * show the matching column and opens the panel. The buttons that load a level, continue or go to
 * the level list finish through OnClose; Home leaves without it.
 */
using BaseSource;

namespace TileMatch;

/// <summary>The end of a level: on a win the way on, on a loss a second chance for an ad. A win offers no replay, since that is the next level.</summary>
public sealed class ResultPanel : Panel
{
    /// <summary>
    /// The values index the variations list, so their order must match the columns in Build: Win is
    /// 0, Lose is 1.
    /// </summary>
    public enum ResultType { Win, Lose }

    public required LevelSelectPanel levelSelectPanel;
    public required PausePanel pausePanel;

    /// <summary>By <see cref="ResultType"/>.</summary>
    public List<Node> variations = [];

    readonly EndGameIcon icon = Theme.ResultIcon();
    readonly Label winText = Theme.Caption("", TextSize.BODY);

    public ResultType Type { get; private set; }

    public static ResultPanel Build(LevelSelectPanel levels, PausePanel pause) =>
        Theme.Dialog(new ResultPanel { levelSelectPanel = levels, pausePanel = pause }, result =>
        {
            result.variations =
            [
                Layout.Column(Theme.GAP,
                    Theme.Title("Well done!"),
                    result.winText,
                    Theme.MainButton("Next", result.OnNextLevel, Icon.Play),
                    Theme.Button("Select level", result.OnSelectLevel, Icon.ViewGrid).OnBackKey(),
                    Theme.Button("Home", result.OnBackToHome, Icon.Home)).Named("Win").Node,
                Layout.Column(Theme.GAP,
                    Theme.Title("Out of room"),
                    Theme.Caption("The bar is full", TextSize.BODY),
                    Theme.MainButton("Continue", result.OnContinue, Icon.Play).WithAdMark(),
                    Theme.Button("Replay", result.OnReplay, Icon.Refresh),
                    Layout.Row(Theme.GAP,
                        Theme.HalfButton("Levels", result.OnSelectLevel, Icon.ViewGrid).OnBackKey(),
                        Theme.HalfButton("Home", result.OnBackToHome, Icon.Home))).Named("Lose").Node,
            ];
            return [result.icon, .. result.variations];
        });

    /// <summary>
    /// Open the panel through this overload: the one without a parameter would show the column of
    /// the previous result.
    /// </summary>
    public void OnOpen(ResultType type)
    {
        var levels = LevelManager.Instance;
        FirebaseManager.Instance.LogLevelEnd(levels.PlayedLevel, LevelManager.ANALYTICS_MODE);
        Type = type;
        // Reads Type, so it must come after the assignment.
        SetResult();

        // The result is due a second after the last pick, and takes over from a pause opened in between.
        if (pausePanel.Node.IsActive && !pausePanel.IsClosing)
            pausePanel.Close();
        OnOpen();
    }

    public void SetResult()
    {
        // The panel is reused, so the column of an earlier result may still be showing.
        foreach (var variation in variations)
            variation.SetActive(false);
        variations[(int)Type].SetActive(true);
        icon.animationName = Type == ResultType.Win ? "win" : "lose";
        winText.Text = $"Level {LevelManager.Instance.PlayedLevel} cleared";
        AudioManager.Instance.Play(Type == ResultType.Win ? "GameWin" : "GameOver");
    }

    public void OnContinue() => MasterControl.Instance.ShowRewardedAd(isRewarded =>
    {
        // Without a reward the panel stays open and the other buttons still work. The ad can also
        // end after the panel is gone.
        if (!isRewarded || !IsAlive)
            return;
        LevelHolder.Instance.GivePlayerOneMoreChance();
        OnClose();
    });

    public void OnReplay()
    {
        LevelManager.Instance.LoadLevel(LevelManager.Instance.LevelIndex);
        OnClose();
    }

    public void OnNextLevel()
    {
        if (!LevelManager.Instance.NextLevel())
        {
            // With no next level to go to, the level list opens and no ad is shown. OnSelectLevel
            // closes the panel itself, so returning here avoids a second close and tap sound.
            OnSelectLevel();
            return;
        }
        MasterControl.Instance.ShowInterstitialAd();
        OnClose();
    }

    public void OnSelectLevel()
    {
        OnClose();
        levelSelectPanel.OnOpen();
    }

    public override void OnClose()
    {
        base.OnClose();
        AudioManager.Instance.Play("TapButton");
    }

    public void OnBackToHome() => GameManager.BackToHome(offerInterstitial: true);
}
