namespace Ludo;

/// <summary>The pause. The game goes on behind it, so a bot that is moving finishes its turn.</summary>
public sealed class PausePanel : GameMenuPanel
{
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

    public void OnContinue() => OnClose();
}
