namespace TicTacToe;

/// <summary>What the pause and the result share: arrows for the board and the difficulty, a rematch, and the way home.</summary>
public abstract class MatchPopUp : PopUp
{
    /// <summary>The arrows leave out <see cref="GameDifficulty.Hell"/>.</summary>
    const int CYCLED_DIFFICULTIES = 3;

    static readonly Color UNAVAILABLE = Color.Grey(0.5f);

    readonly SelectArea sizePicker = Theme.Picker("board", []);
    readonly SelectArea difficultyPicker = Theme.Picker("difficulty", []);
    readonly Label difficultyLabel = RowLabel("Difficulty");

    protected static Board board => Board.Instance;

    protected static Bot bot => Bot.Instance;

    Label boardSizeText => sizePicker.valueText;

    Label difficultyText => difficultyPicker.valueText;

    Button prevDifficulty => difficultyPicker.prevButton;

    Button nextDiffficulty => difficultyPicker.nextButton;

    /// <summary>Puts an empty board of the next size behind the pop-up.</summary>
    public virtual void OnChangeSize(bool isNext)
    {
        board.RequestSize = isNext ? Utilities.NextMatrixBuildSize(board.RequestSize) : Utilities.PrevMatrixBuildSize(board.RequestSize);
        board.SetupBoard();
        GameplayUI.Instance.SetUIInGame();
        ShowSettings();
    }

    public virtual void OnChangeDifficulty(bool isNext)
    {
        bot.Difficulty = (GameDifficulty)(((int)bot.Difficulty + (isNext ? 1 : CYCLED_DIFFICULTIES - 1)) % CYCLED_DIFFICULTIES);
        GameplayUI.Instance.SetDifficultyName();
        ShowSettings();
    }

    public void SetDifficultySettingInteractable()
    {
        prevDifficulty.Interactable = nextDiffficulty.Interactable = board.IsAgainstBot;
        difficultyLabel.Color = difficultyText.Color = board.IsAgainstBot ? Color.White : UNAVAILABLE;
        if (!board.IsAgainstBot)
            difficultyText.Text = "???";
    }

    public void Rematch()
    {
        GameplayUI.Instance.Rematch();
        OnClose();
    }

    public void Home() => GameplayUI.Instance.OnBackToHome();

    protected void ShowSettings()
    {
        (boardSizeText.Text, difficultyText.Text) = (board.RequestSize.Title, $"{bot.Difficulty}");
        SetDifficultySettingInteractable();
    }

    protected ISceneObject[] SettingRows(string sizeCaption) =>
        [Row(RowLabel(sizeCaption), sizePicker, OnChangeSize), Row(difficultyLabel, difficultyPicker, OnChangeDifficulty)];

    static Label RowLabel(string text) => Theme.Text(text, TextSize.CAPTION, color: Color.White);

    GridLayout Row(Label label, SelectArea picker, Action<bool> change)
    {
        (picker.prevButton.Clicked, picker.nextButton.Clicked) = (() => Step(-1), () => Step(1));
        return Layout.Column(8, label, picker);

        void Step(int direction)
        {
            if (IsClosing)
                return;
            picker.PlayClickedButtonAnimation(direction);
            change(direction > 0);
        }
    }
}
