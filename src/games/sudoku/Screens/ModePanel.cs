using BaseSource;

namespace Sudoku;

/// <summary>A dialog in which the board and the difficulty of a new game can be picked. It opens on those of the current game.</summary>
public abstract class ModePanel : Panel
{
    public readonly SelectArea boardSelector = Theme.Picker("board", [.. Enum.GetValues<GameBoard>().Select(board => board.Title)]);
    public readonly SelectArea difficultySelector = Theme.Picker("difficulty", Enum.GetNames<GameDifficulty>());

    public override void OnOpen()
    {
        base.OnOpen();
        boardSelector.SetIndex((int)Home.Instance.SelectMode.board);
        difficultySelector.SetIndex((int)Home.Instance.SelectMode.difficulty);
        AudioManager.Instance.Play("PopUp");
    }

    public virtual void OnNewGame()
    {
        Home.Instance.OnNewGame(new(boardSelector.Index, difficultySelector.Index));
        OnClose();
    }
}
