/*
 * Shows the win. Build lays out four labels that are still empty, and OnOpen fills them each time,
 * also when NewGamePanel brings the result back after a cancel. The mode comes from
 * Home.SelectMode and the time from the board's own timer label, so both must still be those of
 * the solved game when the panel opens.
 */
using Common;

namespace Sudoku;

/// <summary>The win: the mode, and the time beside the best.</summary>
public sealed class ResultPanel : EndPanel
{
    readonly Label boardText = Theme.Text("", TextSize.TITLE);
    readonly Label difficultyText = Theme.Text("", TextSize.TITLE);
    readonly Label timerText = Theme.Text("", TextSize.TITLE, color: Palette.Cyan);
    readonly Label bestTimeText = Theme.Text("", TextSize.TITLE, color: Palette.Gold);

    public static ResultPanel Build(NewGamePanel newGame) => Theme.Dialog(new ResultPanel(), result =>
    [
        Theme.ResultIcon("win"),
        Theme.Title("Solved!"),
        Layout.Grid(columns: 2, new(Theme.GAP),
            Theme.Stat(result.boardText, Theme.Caption("Board")),
            Theme.Stat(result.difficultyText, Theme.Caption("Difficulty")),
            Theme.Stat(result.timerText, Theme.Caption("Time")),
            Theme.Stat(result.bestTimeText, Theme.Caption("Best time"))),
        Theme.MainButton("New game", () => newGame.OpenInPlaceOf(result), Icon.Play),
        Theme.Button("Home", result.OnBackHome, Icon.Home).OnBackKey(),
    ]);

    public override void OnOpen()
    {
        base.OnOpen();
        var mode = Home.Instance.SelectMode;
        (timerText.Text, boardText.Text) = (BoardController.Instance.timerText.Text, mode.board.Title);
        difficultyText.Text = mode.difficulty == GameDifficulty.Professional ? "Pro" : $"{mode.difficulty}";
        // Looked up by the mode's number, so the best is the one for this board and difficulty
        // together.
        Sudoku_Utilities.DisplayTime(bestTimeText, Sudoku_Utilities.GetBestTime(mode.IntValue));
    }

    public override void OnClose()
    {
        base.OnClose();
        Sounds.Tap();
    }
}
