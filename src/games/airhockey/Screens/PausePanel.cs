using BaseSource;

namespace AirHockey;

/// <summary>The pause: play stands still behind it until the player goes on, starts again, picks another mode or leaves.</summary>
public sealed class PausePanel : MatchPanel
{
    public static PausePanel Build(HomePanel home) => Theme.Dialog(new PausePanel { homePanel = home }, pause =>
    [
        Theme.Title("Paused"),
        Theme.MainButton("Continue", pause.OnContinue, Icon.Play).OnBackKey(),
        pause.DifficultyRow(),
        Theme.Button("New game", pause.OnNewGame, Icon.Refresh),
        Layout.Row(Theme.GAP, Theme.HalfButton("Mode", pause.OnNewMode, Icon.AccountSwitch), Theme.HalfButton("Home", pause.OnBackToHome, Icon.Home)),
    ]);

    /// <summary>A bot takes a changed difficulty as play goes on.</summary>
    public override void OnContinue()
    {
        AudioManager.Instance.Play("TapButton");
        Clock.Scale = 1;
        Level.OnGameContinue();
        OnClose();
    }

    public override void OnNewGame()
    {
        Level.OnNewGame();
        OnContinue();
        MasterControl.Instance.ShowInterstitialAd();
    }

    public override void OnNewMode()
    {
        Level.EnableDynamicObjects = false;
        OnContinue();
        homePanel.OnOpen();
        MasterControl.Instance.ShowInterstitialAd();
    }
}
