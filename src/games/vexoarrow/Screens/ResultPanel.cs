/*
 * Shows one of two button sets on a shared dialog, according to how the level ended.
 * OnOpen(ResultType) notes the level and the outcome, then SetResult switches the set, changes the
 * progress and writes the caption, all before the dialog opens. The buttons work on that changed
 * progress: the next level loads the number already raised, and a replay puts back the one noted
 * in currentLevel.
 */
using BaseSource;

namespace VexoArrow;

/// <summary>
/// The end of a level. A win moves the saved level on at once; a loss sends it back to 1, unless a rewarded ad is watched for a
/// replay of the same level.
/// </summary>
public sealed class ResultPanel : Panel
{
    /// <summary>
    /// The values index variations, so their order must match the order in which the constructor
    /// lists the columns.
    /// </summary>
    public enum ResultType { Win, Lose }

    public required NewGamePanel newGamePanel;
    public HomePanel homePanel = null!;
    public readonly List<Node> variations;
    /// <summary>
    /// Noted before SetResult changes the progress, since after a loss the saved level no longer
    /// tells which level was played.
    /// </summary>
    public int currentLevel;

    readonly EndGameIcon icon = Theme.ResultIcon();
    readonly Label winCaption = Theme.Paragraph("");
    readonly Label loseCaption = Theme.Paragraph("");

    ResultPanel() => variations =
    [
        Layout.Column(Theme.GAP,
            Theme.Title("Level cleared!"),
            winCaption,
            Theme.MainButton("Next level", OnNextLevel, Icon.Play),
            Layout.Row(Theme.GAP, Theme.HalfButton("New game", OnNewGame), Theme.HalfButton("Menu", OnMenu, Icon.Home).OnBackKey())).Node.Named("Win"),
        Layout.Column(Theme.GAP,
            Theme.Title("Missed!"),
            loseCaption,
            Theme.MainButton("Replay", OnReplay, Icon.Refresh).WithAdMark(),
            Layout.Row(Theme.GAP, Theme.HalfButton("Start over", OnNewGame), Theme.HalfButton("Menu", OnMenu, Icon.Home).OnBackKey())).Node.Named("Lose"),
    ];

    public ResultType Type { get; private set; }

    /// <summary>Open, and not on its way out.</summary>
    public bool IsShown => Node.IsActive && !IsClosing;

    public static ResultPanel Build(NewGamePanel newGame) =>
        Theme.Dialog(new ResultPanel { newGamePanel = newGame }, result => [result.icon, .. result.variations]);

    public void OnOpen(ResultType resultType)
    {
        // Logged ahead of SetResult, so UnlockLevel has not yet been raised by a win.
        FirebaseManager.Instance.LogLevelEnd(LevelManager.Instance.UnlockLevel, LevelManager.ANALYTICS_LABEL);
        // Without this stop, a second call while the panel is up would raise UnlockLevel twice for
        // one win.
        if (IsShown)
            return;

        (currentLevel, Type) = (PlayerData.Level, resultType);
        SetResult();
        OnOpen();
    }

    public void SetResult()
    {
        foreach (var variation in variations)
            variation.SetActive(false);
        variations[(int)Type].SetActive(true);
        icon.animationName = Type == ResultType.Win ? "win" : "lose";

        if (Type == ResultType.Win)
        {
            AudioManager.Instance.Play("GameWin");
            LevelManager.Instance.UnlockLevel++;
            FirebaseManager.Instance.LogEvent($"Vexo_Win_{currentLevel:D3}");
            winCaption.Text = $"Every arrow of level {currentLevel} went in.";
        }
        else
        {
            AudioManager.Instance.Play("GameOver");
            // Written at once, so leaving by the menu keeps the loss: after failing level 7 the
            // home page offers level 1.
            PlayerData.Level = 1;
            FirebaseManager.Instance.LogEvent($"Vexo_Lose_{currentLevel:D3}");
            loseCaption.Text = $"The arrow struck another. Replay level {currentLevel}, or start over from level 1.";
        }
    }

    public void OnReplay()
    {
        FirebaseManager.Instance.LogEvent($"Vexo_Replay_{currentLevel:D3}");
        AudioManager.Instance.Play("TapButton");
        RewardedReplay.Offer(this, () =>
        {
            // Runs as the callback of the replay offer; the level must be restored before the
            // reload, so a loss on 7 goes from 1 back to 7.
            PlayerData.Level = currentLevel;
            LevelManager.Instance.ReloadLevel();
            // The base version closes without the second tap sound that this class's own OnClose
            // would add.
            base.OnClose();
        });
    }

    public void OnNextLevel()
    {
        AudioManager.Instance.Play("TapButton");
        LevelManager.Instance.LoadLevel(LevelManager.Instance.UnlockLevel);
        MasterControl.Instance.ShowInterstitialAd();
        base.OnClose();
    }

    public void OnNewGame() => newGamePanel.OnOpen(this);

    public override void OnClose()
    {
        base.OnClose();
        AudioManager.Instance.Play("TapButton");
    }

    public void OnMenu()
    {
        base.OnClose();
        homePanel.OnBackToMenu();
    }
}
