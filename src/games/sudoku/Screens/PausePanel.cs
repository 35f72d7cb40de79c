/*
 * Pauses by opening over the game: OnOpen hides the board and OnClose shows it again, whether the
 * player continues or starts a new game, since ModePanel.OnNewGame ends in OnClose. Going home
 * saves first.
 */
using BaseSource;

namespace Sudoku;

/// <summary>The pause. It hides the board, so that no thinking is done while the clock stands still.</summary>
public sealed class PausePanel : ModePanel
{
    public static PausePanel Build() => Theme.Dialog(new PausePanel(), pause =>
    [
        Theme.Title("Paused"),
        Theme.MainButton("Continue", pause.OnClose, Icon.Play).OnBackKey(),
        Theme.Labelled("For a new game", pause.boardSelector),
        pause.difficultySelector,
        Theme.Button("New game", pause.OnNewGame, Icon.Refresh),
        Theme.Button("Home", pause.OnBackHome, Icon.Home),
    ]);

    public override void OnOpen()
    {
        base.OnOpen();
        BoardController.Instance.HideByPause(true);
    }

    public override void OnClose()
    {
        base.OnClose();
        BoardController.Instance.HideByPause(false);
        Sounds.Tap();
    }

    public void OnBackHome()
    {
        // Saved here, before leaving, because Home.OnBackHome itself only plays the tap and
        // leaves.
        BoardController.Instance.SaveDataJson();
        FirebaseManager.Instance.IsLastInGame = true;
        Home.Instance.OnBackHome();
    }
}
