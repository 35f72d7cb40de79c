/*
 * Saves the running match when it opens, so that trying other boards behind the pop-up costs
 * nothing. Changing the size lays out an empty board, and the saved match returns either when the
 * picker comes back to its size or when the player continues. The size and difficulty noted in
 * OnOpen are what later choices are compared with.
 */
namespace TicTacToe;

/// <summary>The pause. It saves the game, so that the player can look at the other boards and come back to it.</summary>
public sealed class PauseUI : MatchPopUp
{
    const float BUTTON_WIDTH = 420;

    readonly Button continueButton;
    MatrixBuildSize lastMatrixSize;
    GameDifficulty lastDifficulty;

    PauseUI() => continueButton = Theme.MainButton("Continue", ResetAndPlay, Icon.Play).OnBackKey();

    Label continueText => continueButton.Label;

    public static PauseUI Build()
    {
        var pause = new PauseUI();
        return AroundTheBoard(pause, [Theme.Title("Paused"), pause.continueButton],
        [
            pause.SettingRows("Board for a rematch"),
            Layout.Row(Theme.GAP, Theme.Button("Rematch", pause.Rematch, Icon.Refresh, BUTTON_WIDTH), Theme.Button("Home", pause.Home, Icon.Home, BUTTON_WIDTH)),
        ]);
    }

    public override void OnOpen()
    {
        // A finished board opens no pause, so its state is not saved either.
        if (board.IsGameOver)
            return;

        base.OnOpen();
        ShowSettings();
        board.SaveGameState();
        (lastMatrixSize, lastDifficulty) = (board.RequestSize, bot.Difficulty);
    }

    public override void OnChangeSize(bool isNext)
    {
        Sounds.PlayTap();
        base.OnChangeSize(isNext);
        // The base call has just laid out an empty board, even at the paused size. Stepping to the
        // next size and back therefore needs this load to bring the stones back.
        if (board.RequestSize == lastMatrixSize)
            board.LoadGameState();
    }

    public override void OnChangeDifficulty(bool isNext)
    {
        Sounds.PlayTap();
        base.OnChangeDifficulty(isNext);
    }

    /// <summary>Returns to the paused game, whatever size is on show. A changed difficulty stays.</summary>
    public void ResetAndPlay()
    {
        // At the paused size the match is already on the board, untouched or reloaded by
        // OnChangeSize, so only another size needs the load. The HUD is refreshed afterwards
        // because it reads the board.
        if (board.RequestSize != lastMatrixSize)
            board.LoadGameState();
        GameplayUI.Instance.SetUIInGame();
        ShowSettings();
        OnClose();
    }

    public void ChangeContinueTextContent() =>
        continueText.Text = (board.RequestSize == lastMatrixSize, bot.Difficulty == lastDifficulty) switch
        {
            (true, true) => "Continue",
            (true, false) => "Continue with new AI",
            (false, true) => "Play with new board",
            _ => "Play with new settings",
        };
}
