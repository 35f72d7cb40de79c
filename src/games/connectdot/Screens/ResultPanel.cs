/*
 * Closes a won level: it stores new records, shows the figures beside them and leads on to the
 * next level or the level list. OnOpen(bool) reads the finished round from LevelManager and
 * LevelHolder, so it must run before NextLevel replaces that round. It also sets up the next
 * button anew at each opening, since an unlock message may be chained to it.
 */
using BaseSource;

namespace ConnectDot;

/// <summary>A won level: its moves and time over the best ones, and the ways on.</summary>
public sealed class ResultPanel : Panel
{
    public required LevelSelectPanel levelSelectPanel;

    readonly Label difficultyText = Theme.Caption("", TextSize.BODY);
    readonly Label levelText = Theme.Title("");
    readonly Label moveText = Theme.Heading("");
    readonly Label bestMoveText = Theme.Text("", 38, color: Palette.Gold);
    readonly Label durationText = Theme.Heading("");
    readonly Label bestDurationText = Theme.Text("", 38, color: Palette.Gold);
    readonly Button nextButton;

    /// <summary>
    /// The button is made here because a field initializer cannot refer to the instance method
    /// OnNextLevel.
    /// </summary>
    ResultPanel() => nextButton = Theme.MainButton("Next", OnNextLevel, Icon.Play);

    public static ResultPanel Build(LevelSelectPanel levels) => Theme.Dialog(new ResultPanel { levelSelectPanel = levels }, result =>
    [
        Theme.ResultIcon(),
        Layout.Column(0, result.levelText, result.difficultyText),
        Layout.Row(Theme.GAP, Theme.Stat(result.moveText, result.bestMoveText), Theme.Stat(result.durationText, result.bestDurationText)),
        result.nextButton,
        Theme.Button("Select level", result.OnSelectLevel, Icon.ViewGrid).OnBackKey(),
    ]);

    public void OnOpen(bool noticeNewDifficulty)
    {
        var (levels, round) = (LevelManager.Instance, LevelHolder.Instance);
        OnOpen();
        AudioManager.Instance.Play("GameWin");
        FirebaseManager.Instance.LogLevelEnd(levels.LevelIndex, LevelManager.AnalyticsText(levels.Difficulty));

        // Records are updated before the labels are filled, so a new record shows as its own best:
        // 9 moves against a best of 12 reads 9 in both places. An equal result changes nothing.
        if (round.MoveCount < PlayerData.BestMoveCount)
            PlayerData.BestMoveCount = round.MoveCount;
        if (round.Duration < PlayerData.BestDuration)
            PlayerData.BestDuration = round.Duration;

        (difficultyText.Text, levelText.Text) = ($"Mode: {levels.Difficulty}", $"Level: {levels.LevelIndex}");
        (moveText.Text, bestMoveText.Text) = ($"Move: {round.MoveCount}", $"Best: {PlayerData.BestMoveCount}");
        (durationText.Text, bestDurationText.Text) = (InGameUI.Format(round.Duration), InGameUI.Format(PlayerData.BestDuration));

        // Plain assignment drops the handler that an earlier opening may have added; without it,
        // the unlock message would come back after later levels.
        nextButton.Clicked = OnNextLevel;
        if (noticeNewDifficulty && !levels.InMaxDifficluty)
        {
            // Built after the next level is loaded: it names the difficulty after the one in play then.
            nextButton.Clicked += () =>
            {
                // Handlers run in the order they were added, so OnNextLevel has already called
                // NextLevel when Difficulty is read here.
                MessageUI.Instance.ShowTextMessage($"{LevelManager.Instance.Difficulty + 1} mode has been unlocked!");
                LevelHolder.Instance.HoldUnder(MessageUI.Instance.messageTextBox);
            };
        }
    }

    public void OnNextLevel()
    {
        MasterControl.Instance.ShowInterstitialAd();
        AudioManager.Instance.Play("TapButton");
        LevelManager.Instance.NextLevel();
        OnClose();
    }

    /// <summary>
    /// The list is opened before this panel closes, the same order as in the pause panel.
    /// </summary>
    public void OnSelectLevel()
    {
        AudioManager.Instance.Play("TapButton");
        levelSelectPanel.OnOpen();
        OnClose();
    }
}
