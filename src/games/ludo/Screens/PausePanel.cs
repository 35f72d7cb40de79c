using BaseSource;

namespace Ludo;

/// <summary>The pause. The game goes on behind it, so a bot that is moving finishes its turn.</summary>
public sealed class PausePanel : Panel
{
    public required HomePanel homePanel;

    public static PausePanel Build(HomePanel home) => Theme.Dialog(new PausePanel { homePanel = home }, pause =>
    [
        Theme.Title("Paused"),
        Theme.MainButton("Continue", pause.OnContinue, Icon.Play).OnBackKey(),
        Theme.Button("Restart", pause.OnResetGame, Icon.Refresh),
        Theme.Button("New game", pause.OnNewMode, Icon.ViewGrid),
        Theme.Button("Home", pause.OnBackToHome, Icon.Home),
    ]);

    public override void OnOpen()
    {
        AudioManager.Instance.Play("TapButton");
        base.OnOpen();
    }

    public override void OnClose()
    {
        AudioManager.Instance.Play("TapButton");
        base.OnClose();
    }

    /// <summary>The same teams and mode, from the start.</summary>
    public void OnResetGame()
    {
        GameHolder.Instance.StartGame();
        OnClose();
    }

    /// <summary>Back to the choice of players and colours.</summary>
    public void OnNewMode()
    {
        MasterControl.Instance.ShowInterstitialAd();
        homePanel.OnOpen();
        OnClose();
    }

    public void OnBackToHome() => homePanel.OnBackToHome();

    public void OnContinue() => OnClose();
}
