namespace TicTacToe;

/// <summary>What the pause and the result share: arrows for the board and the difficulty, a rematch, and the way home.</summary>
public abstract class MatchPopUp : PopUp
{
    /// <summary>The arrows leave out <see cref="GameDifficulty.Hell"/>.</summary>
    const int CYCLED_DIFFICULTIES = 3;

    /// <summary>Two pickers side by side, each wide enough for "11x11".</summary>
    const float PICKER_WIDTH = 420;

    /// <summary>Room above the card for the ad banner, as the tool bar leaves it.</summary>
    const float CARD_Y = Theme.BANNER_HEIGHT + 12;

    /// <summary>Low enough for the result's icon, which stands out above its place.</summary>
    const float HEADING_Y = Theme.TOP_MARGIN + 150;

    static readonly Color UNAVAILABLE = Color.Grey(0.5f);

    readonly SelectArea sizePicker = Theme.Picker("board", [], PICKER_WIDTH);
    readonly SelectArea difficultyPicker = Theme.Picker("difficulty", [], PICKER_WIDTH);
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

    protected GridLayout SettingRows(string sizeCaption) =>
        Layout.Row(Theme.GAP, Row(RowLabel(sizeCaption), sizePicker, OnChangeSize), Row(difficultyLabel, difficultyPicker, OnChangeDifficulty));

    /// <summary>
    /// Lays a pop-up out around the board rather than over it: the heading stands over the HUD at the top, and the card with the
    /// settings and the buttons below the board, so that the board a size step puts behind the pop-up can be seen between them.
    /// </summary>
    protected static T AroundTheBoard<T>(T popUp, IEnumerable<ISceneObject> heading, IEnumerable<ISceneObject> card) where T : MatchPopUp
    {
        var body = Layout.Column(Theme.GAP, card);
        Theme.Dialog(popUp, _ => [body]);
        var cardNode = body.Node.Parent!.Pinned(Anchor.Bottom, y: CARD_Y);
        var top = Layout.Column(Theme.GAP, heading).Pinned(Anchor.Top, y: HEADING_Y);
        var window = cardNode.Parent!.With(top);

        // Both halves come and go together, and the heading's buttons rest with the card's while the pop-up closes.
        popUp.rects = [popUp.rects[0], window, .. popUp.rects.Skip(2), .. top.Node.FindAll<Button>(includeInactive: true).Select(button => button.Node)];
        return popUp;
    }

    static Label RowLabel(string text) => Theme.Text(text, TextSize.CAPTION, color: Color.White).Sized(PICKER_WIDTH, TextSize.CAPTION * 1.3f);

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
