using BaseSource;

namespace Sudoku;

/// <summary>The choice of the next game, after a result.</summary>
public sealed class NewGamePanel : ModePanel
{
    Panel? opener;

    public static NewGamePanel Build() => Theme.Dialog(new NewGamePanel(), panel =>
    [
        Theme.Title("New game"),
        Theme.Labelled("Board", panel.boardSelector),
        Theme.Labelled("Difficulty", panel.difficultySelector),
        Layout.Space(4),
        Theme.MainButton("Play", panel.OnNewGame, Icon.Play),
        Theme.CloseButton(panel.OnCancel),
    ]);

    /// <summary>Takes the place of a result, which comes back if no game is started.</summary>
    public void OpenInPlaceOf(Panel result)
    {
        (opener = result).OnClose();
        OnOpen();
    }

    public override void OnNewGame()
    {
        MasterControl.Instance.ShowInterstitialAd();
        base.OnNewGame();
    }

    void OnCancel()
    {
        Sounds.Tap();
        OnClose();
        opener?.OnOpen();
    }
}
