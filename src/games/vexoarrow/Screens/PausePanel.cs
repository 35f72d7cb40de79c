namespace VexoArrow;

/// <summary>The pause: game time stands still, the spin and the arrows with it, until the player goes on.</summary>
public sealed class PausePanel : LevelPausePanel<NewGamePanel>
{
    public HomePanel homePanel = null!;

    public static PausePanel Build(NewGamePanel newGame) => Theme.Dialog(new PausePanel { newGamePanel = newGame }, pause =>
    [
        Theme.Title("Paused"),
        Theme.MainButton("Continue", pause.OnClose, Icon.Play).OnBackKey(),
        Theme.Button("New game", pause.OnNewGame, Icon.Restart),
        Theme.Button("Menu", pause.OnMenu, Icon.Home),
    ]);

    public void OnMenu()
    {
        CloseSilently();
        homePanel.OnBackToMenu();
    }
}
