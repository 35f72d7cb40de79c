/*
 * Shows the outcome of a finished match and leads on to a rematch, the home panel or out of the
 * game. The entry point is OnOpen with the winner: it logs the end of the level, fills in the
 * texts, then runs the shared opening of MatchPanel, which stops the clock. Each way out sets the
 * clock going again through the base class.
 */
using BaseSource;

namespace AirHockey;

/// <summary>The end of a match: who won and by how much, the difficulty for the next one, and the ways on.</summary>
public sealed class ResultPanel : MatchPanel
{
    readonly Label resultText = Theme.Title("");
    readonly Label topScoreText = Theme.Text("", TextSize.HUGE, color: TableArt.TopColor).Sized(200, 180);
    readonly Label bottomScoreText = Theme.Text("", TextSize.HUGE, color: TableArt.BottomColor).Sized(200, 180);
    readonly EndGameIcon endGameIcon = Theme.ResultIcon();

    public static ResultPanel Build(HomePanel home) => Theme.Dialog(new ResultPanel { homePanel = home }, result =>
    [
        result.endGameIcon,
        result.resultText,
        Layout.Row(Theme.GAP, result.bottomScoreText, Theme.Text(":", TextSize.DISPLAY, color: Palette.QuietText).Sized(60, 180), result.topScoreText),
        result.DifficultyRow(),
        Theme.MainButton("Rematch", result.OnNewGame, Icon.Refresh),
        Layout.Row(Theme.GAP, Theme.HalfButton("Mode", result.OnNewMode, Icon.AccountSwitch), Theme.HalfButton("Home", result.OnBackToHome, Icon.Home).OnBackKey()),
    ]);

    /// <summary>
    /// The labels are filled before the parameterless OnOpen shows the panel, so the last match's
    /// result does not appear first.
    /// </summary>
    public void OnOpen(Player winner)
    {
        FirebaseManager.Instance.LogLevelEnd(PlayerData.GameCount, Level.GetGameModeInString());
        UpdateDisplay(winner);
        OnOpen();
    }

    public void UpdateDisplay(Player winner)
    {
        // Counts from 1 in the event names: Medium is 1 in the enum, so losing to it logs
        // Hockey_Lose_2.
        var difficulty = (int)Level.GameDifficulty + 1;
        // The order of the arms matters. A bot is caught first whichever side it holds, then a top
        // winner; only a bottom winner reaches the mode test, which tells Cyan from You. Matches
        // between two people log no win or lose event.
        var (text, animation, sound, analytics) = winner switch
        {
            { type: Player.Type.Bot } => ("You lose", "lose", "GameOver", string.Format("Hockey_Lose_{0}", difficulty)),
            { side: Player.LocateSide.Top } => ("Red win", "win", "GameWin", null),
            _ when Level.GameMode == GameMode.PlayerVersusPlayer => ("Cyan win", "win", "GameWin", null),
            _ => ("You win", "win", "GameWin", string.Format("Hockey_Win_{0}", difficulty)),
        };
        (resultText.Text, endGameIcon.animationName) = (text, animation);
        (topScoreText.Text, bottomScoreText.Text) = ($"{ScoreManager.Instance.TopPlayerScore}", $"{ScoreManager.Instance.BottomPlayerScore}");
        AudioManager.Instance.Play(sound);
        if (analytics is not null)
            FirebaseManager.Instance.LogEvent(analytics);
    }

    public override void OnBackToHome()
    {
        base.OnBackToHome();
        AllowBanner();
    }

    public override void OnNewGame()
    {
        // OnContinue comes first, so the clock runs again and the panel is closed before the new
        // match is set up.
        OnContinue();
        Level.OnNewGame();
        MasterControl.Instance.ShowInterstitialAd();
    }

    public override void OnNewMode()
    {
        OnContinue();
        Level.EnableDynamicObjects = false;
        homePanel.OnOpen();
        MasterControl.Instance.ShowInterstitialAd();
    }
}
