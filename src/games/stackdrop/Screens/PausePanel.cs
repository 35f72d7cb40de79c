namespace Stackdrop;

/// <summary>The pause: time stands still until it closes. From here a new run can be started, or the game left.</summary>
public sealed class PausePanel : LevelPausePanel<NewGamePanel>
{
    public required HomePanel homePanel;

    public static PausePanel Build(NewGamePanel newGame, HomePanel home, LevelTest levelTest) =>
        Theme.Dialog(new PausePanel { newGamePanel = newGame, homePanel = home }, pause =>
        [
            Theme.Title("Paused"),
            Theme.MainButton("Continue", pause.OnClose, Icon.Play).OnBackKey(),
            Theme.Button("New game", pause.OnNewGame, Icon.Refresh),
            Theme.Button("Home", pause.OnBackToHome, Icon.Home),
            .. Theme.ForDevelopers(levelTest.Controls()),
        ]);

    public void OnBackToHome() => homePanel.OnBackToHome();
}
