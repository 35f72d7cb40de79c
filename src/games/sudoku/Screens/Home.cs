/*
 * Leads from the front page into a game, either the saved one or a new one. SetUp receives the
 * saved level and mode, and Continue takes them up. For a new game, a board card opens the
 * difficulty selector and stores the board in selectMode; a difficulty button then calls PlayMode,
 * which adds the difficulty and starts the game. The dialogs join the same path through OnNewGame.
 * Other panels read SelectMode to learn which mode is being played.
 */
using BaseSource;
using Common;

namespace Sudoku;

/// <summary>The game's front page: continue, choose a board and then a difficulty, or read the statistics.</summary>
public sealed class Home : Panel
{
    const float SELECTOR_SECONDS = 0.4f;
    const float CARD_WIDTH = 400;
    const float CARD_GAP = 40;
    const float WIDTH = 2 * CARD_WIDTH + CARD_GAP;
    const float LOGO_GAP = 24;
    /// <summary>
    /// Indexed by the difficulty's number, so it needs a colour for each GameDifficulty value; with
    /// one too few, DifficultyButton throws while the page is built.
    /// </summary>
    static readonly Color[] DIFFICULTY_COLORS = [Palette.Green, Palette.Blue, Palette.Orange, Palette.Pink];

    /// <summary>With <see cref="gameMode"/>, the game to continue.</summary>
    public int level;

    public GameMode gameMode = new();

    readonly Button continueButton;
    readonly Node difficultySelector;
    readonly Image shade = new Image { Color = Palette.Shade, BlocksPointer = true }.Stretched().Hidden();
    readonly Label selectorTitle = Theme.Title("");
    readonly Label savedText = Theme.Caption("");
    GameMode selectMode = new();

    Home()
    {
        continueButton = Theme.MainButton("Continue", Continue, Icon.Play, WIDTH);
        difficultySelector = Layout.Column(Theme.GAP,
        [
            selectorTitle,
            Theme.Caption("Choose a difficulty"),
            .. Enum.GetValues<GameDifficulty>().Select(DifficultyButton),
            Theme.CloseButton(HideDifficultySelector),
        ]).Padded(64, 64).And(new Image(ThemeArt.Card)).Hidden().Node;
    }

    public static Home Instance { get => field is { IsAlive: true } ? field : null!; private set; }

    /// <summary>The mode of the next game, and then of the game under way.</summary>
    public GameMode SelectMode => selectMode;

    static BoardController Board => BoardController.Instance;

    static GameController Game => GameController.Instance;

    public static Home Build() => Theme.Page(new Home { closeDuration = 0.25f }, Palette.Violet, home =>
    [
        Theme.BackButton(home.OnBackHome),

        // One column, so that the page closes up and stays centred when there is no game to continue.
        Layout.Column(Theme.GAP,
            Theme.Logo(GameIndex.Sudoku, scale: 1.7f),
            Layout.Space(LOGO_GAP),
            Layout.Column(12, home.continueButton, home.savedText, Layout.Space(12)),
            Theme.Heading("New game"),
            Layout.Row(CARD_GAP, Enum.GetValues<GameBoard>().Select(home.BoardCard)),
            Layout.Space(0),
            Theme.Button("Statistics", home.OnClickStatistic, Icon.ChartBar, WIDTH)).At(0, -20),
        home.shade,
        home.difficultySelector,
    ]);

    public override void Init() => Instance = this;

    public void SetUp(int level, GameMode mode)
    {
        (this.level, gameMode) = (level, mode);
        ShowSavedGame();
    }

    public override void OnOpen()
    {
        base.OnOpen();
        ShowSavedGame();
    }

    public void OnClose(bool skipAnimation)
    {
        if (skipAnimation)
            Node.SetActive(false);
        else
            OnClose();
    }

    /// <summary>
    /// A game still in play is only shown again, with its bar; otherwise Game.SetUp gets the saved
    /// level and mode. selectMode takes over the saved mode first, because the result and the
    /// dialogs read the current mode from there.
    /// </summary>
    public void Continue()
    {
        (selectMode, Board.isPlaying) = (gameMode, true);
        Game.ShowGamePlay();
        Board.Active();
        OnClose();
        if (Game.isPlaying)
            GameUI.Instance.Show();
        else
            Game.SetUp(level, gameMode);
        Sounds.Tap();
    }

    public void ShowDifficultySelector(int boardID)
    {
        AudioManager.Instance.Play("PopUp");
        selectMode.board = (GameBoard)boardID;
        selectorTitle.Text = selectMode.board.Title;
        // PlayMode switches the selector off at full size, so it has to be brought back to nothing
        // before it is shown again.
        shade.Alpha = 0;
        difficultySelector.Scaled(0);
        SetSelectorActive(true);
        AnimateSelector(1, Ease.OutBack);
    }

    public void HideDifficultySelector()
    {
        Sounds.Tap();
        AnimateSelector(0, Ease.InBack).Then(() => SetSelectorActive(false));
    }

    /// <summary>
    /// The board must already be in selectMode. IntValue stands for board and difficulty together,
    /// so the difficulty is stored before the statistics and the level are looked up by it.
    /// </summary>
    public void PlayMode(int difficultyID)
    {
        Game.ShowGamePlay();
        selectMode.difficulty = (GameDifficulty)difficultyID;
        SetSelectorActive(false);
        PrefInfo.IsContinue = false;
        Board.ResetBoardController();
        Board.Active();
        Sudoku_Utilities.SetGameStarted(selectMode.IntValue);
        level = PrefInfo.GetTotalUnlockedLevel(selectMode.IntValue);
        Game.SetUp(level, selectMode);
        Sounds.Tap();
        // A new game from the pause or a result can get here with this page already closed.
        if (Node.IsActive)
            OnClose();
    }

    public void OnNewGame(GameMode mode)
    {
        selectMode = mode;
        PlayMode((int)mode.difficulty);
    }

    public void OnClickStatistic()
    {
        OnClose();
        Sounds.Tap();
        Board.Deactive();
        StatisticPanel.Instance.SetUp();
    }

    public void OnBackHome()
    {
        Sounds.Tap();
        LeaveGame.ToHome(Sounds.MUSIC);
    }

    Button BoardCard(GameBoard board) => Theme.CustomButton(
        board.Title, new(CARD_WIDTH, 480), ThemeArt.TintedCard(Palette.Violet), () => ShowDifficultySelector((int)board),
        new Image(Illustrations.Miniatures[(int)board]).Sized(316, 316).At(0, 44),
        Theme.Text(board.Title, TextSize.TITLE).Sized(340, 80).At(0, -172));

    Button DifficultyButton(GameDifficulty difficulty) =>
        Theme.Button($"{difficulty}", () => PlayMode((int)difficulty), color: DIFFICULTY_COLORS[(int)difficulty]);

    void ShowSavedGame()
    {
        // The parent is the small column from Build that holds the button, the caption and a gap,
        // so all three come and go together.
        continueButton.Node.Parent!.SetActive(PrefInfo.IsContinue);
        Sudoku_Utilities.DisplayTime(savedText, Board.savedDatalevel.time);
        // DisplayTime has just written the time into the label, so it is read back and the mode
        // put before it. The other way round, the mode would be overwritten.
        savedText.Text = $"{gameMode}  ·  {savedText.Text}";
    }

    void SetSelectorActive(bool isActive)
    {
        shade.Node.SetActive(isActive);
        difficultySelector.SetActive(isActive);
    }

    /// <summary>
    /// One number drives both: 1 brings the selector to full size and the shade to its own alpha, 0
    /// takes both to nothing. Running tweens are killed first, so that an opening and a closing
    /// don't fight over the scale.
    /// </summary>
    Tween AnimateSelector(float to, Ease ease)
    {
        difficultySelector.KillTweens();
        return difficultySelector.Sequence()
            .Join(difficultySelector.TweenScale(to, SELECTOR_SECONDS).Eased(ease))
            .Join(shade.TweenAlpha(to * Palette.Shade.A, SELECTOR_SECONDS));
    }
}
