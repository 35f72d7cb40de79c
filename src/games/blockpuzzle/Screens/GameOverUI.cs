/*
 * Shows how the finished game went and leads on from it. Opening it logs the end of the game,
 * fills the labels from PlayerData and closes the pause. The buttons then rely on the menu to
 * start a game or go home. Score, best and the beaten flag are only read here, so they must be up
 * to date before it opens.
 */
using BaseSource;

namespace BlockPuzzle;

/// <summary>The result: the score beside the best, and the ways on.</summary>
public sealed class GameOverUI : PopUp
{
    public required MenuUI menuUI;
    public required PauseUI pauseUI;

    readonly EndGameIcon icon = Theme.ResultIcon();
    readonly Label title = Theme.Title("");
    readonly Label scoreText = Theme.Text("", TextSize.DISPLAY);
    readonly Label bestText = Theme.Text("", TextSize.DISPLAY, color: Palette.Gold);

    public static GameOverUI Build(MenuUI menu, PauseUI pause) => Theme.Dialog(new GameOverUI { menuUI = menu, pauseUI = pause }, result =>
    [
        result.icon,
        result.title,
        Theme.Caption("No room for another piece"),
        Layout.Row(Theme.GAP, Theme.Stat(result.scoreText, Theme.Caption("Score")), Theme.Stat(result.bestText, Theme.Caption("Best"))),
        Theme.MainButton("Replay", result.OnReplay, Icon.Refresh),
        Layout.Row(Theme.GAP, Theme.HalfButton("New game", result.OnNewGame), Theme.HalfButton("Home", result.OnGoBackHome).OnBackKey()),
    ]);

    /// <summary>
    /// The flag picks the headline because the numbers cannot: once a best is beaten, BEST equals
    /// SCORE, just as in a tie.
    /// </summary>
    public override void OnOpen()
    {
        FirebaseManager.Instance.LogLevelEnd(PlayerData.GAME_COUNT, Board.Instance.GameMode.AnalyticsText);
        (icon.animationName, title.Text) = PlayerData.IS_BEST_BEATEN ? ("win", "Best score!") : ("lose", "Game over");
        (scoreText.Text, bestText.Text) = ($"{PlayerData.SCORE}", $"{PlayerData.BEST}");

        // The wait for the result runs on behind the pause.
        pauseUI.OnClose();
        base.OnOpen();
    }

    /// <summary>
    /// Keeps the current board size and leaves GAME_COUNT as it is, unlike a game started through
    /// OnSelectGameMode.
    /// </summary>
    public void OnReplay()
    {
        MasterControl.Instance.ShowInterstitialAd();
        menuUI.StartAfresh();
        OnClose();
    }

    public void OnNewGame()
    {
        MasterControl.Instance.ShowInterstitialAd();
        OnClose();
        menuUI.OnOpen();
    }

    public void OnGoBackHome() => menuUI.OnGoBackHome();
}
