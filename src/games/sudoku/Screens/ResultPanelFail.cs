using BaseSource;

namespace Sudoku;

/// <summary>The loss: play on for an ad, start the same puzzle again, or move on.</summary>
public sealed class ResultPanelFail : EndPanel
{
    public static ResultPanelFail Build(NewGamePanel newGame) => Theme.Dialog(new ResultPanelFail(), fail =>
    [
        Theme.ResultIcon("lose"),
        Theme.Title("Game over"),
        Theme.Caption("That was your third mistake"),
        Layout.Space(4),
        Theme.MainButton("Second chance", fail.SecondChance, Icon.Heart).WithAdMark(),
        Theme.Button("Retry", fail.Retry, Icon.Refresh),
        Layout.Row(Theme.GAP,
            Theme.HalfButton("New game", () => newGame.OpenInPlaceOf(fail), Icon.Play),
            Theme.HalfButton("Home", fail.OnBackHome, Icon.Home).OnBackKey()),
    ]);

    public void Retry()
    {
        MasterControl.Instance.ShowInterstitialAd();

        // Continuing with an empty record is how the stored puzzle starts again from its clues.
        PrefInfo.IsContinue = true;
        OnClose();
        GameController.Instance.Retry();
    }

    public void SecondChance() => MasterControl.Instance.ShowRewardedAd(isRewarded =>
    {
        if (!isRewarded || !IsRunning || IsClosing)
            return;

        var game = GameController.Instance;
        OnClose();
        game.SecondChance();
        FirebaseManager.Instance.LogReward();
        FirebaseManager.Instance.LogLevelStart(game.currentLevel, GameController.GetGameModeInString(game.currentMode));
    });
}
