/*
 * Runs the front page and is the one place where games are started or resumed, also for the pause
 * and result dialogs. Two child pages share the same spot, and Slide swaps them sideways. Choosing
 * a size goes through OnSelectGameMode, which sets the board and then calls StartAfresh, while
 * OnContinueGame restores the saved board and pieces. Buttons and best scores depend on
 * PlayerData, so Refresh reads them again at each opening.
 */
using BaseSource;

namespace BlockPuzzle;

/// <summary>The game's front page: continue, or slide on to choose the board for a new game.</summary>
public sealed class MenuUI : PopUp
{
    const float MENU_MUSIC_VOLUME = 1;
    const float PLAY_MUSIC_VOLUME = 0.5f;
    const float MUSIC_FADE_SECONDS = 0.2f;

    public readonly Node selectGameStateUI = new("Continue or new");
    public readonly Node selectGameModeUI = new("Board sizes");
    /// <summary>
    /// One screen width, so that the page waiting its turn starts fully out of view.
    /// </summary>
    public Vector2 distance = new(Screen.WIDTH, 0);
    public float switchDuration = 0.3f;

    readonly Button continueButton;
    readonly Button newGameButton;
    /// <summary>
    /// Indexed by the number of the GameMode, so a further board size needs a further label here
    /// and in frontBestTexts. There are two sets because each page shows its own.
    /// </summary>
    readonly Label[] bestTexts = [Theme.Caption(""), Theme.Caption("")];
    readonly Label[] frontBestTexts = [BestValue(), BestValue()];
    Tween? slide;

    MenuUI()
    {
        // Made in the constructor, since a field initializer cannot refer to this object's own
        // methods.
        continueButton = Theme.MainButton("Continue", OnContinueGame, Icon.Play);
        newGameButton = Theme.MainButton("New game", OnSwitchToSelectGameMode);
    }

    /// <summary>The board size last chosen here.</summary>
    public GameMode Mode { get; private set; }

    public static MenuUI Build() => Theme.Page(new MenuUI(), Palette.Orange, menu =>
    [
        Theme.BackButton(menu.OnBack),
        Theme.Logo(GameIndex.BlockPuzzle).At(0, 360),
        new Node("Pages").At(0, -380).With(
            menu.selectGameStateUI.With(
                Layout.Row(Theme.GAP, Enum.GetValues<GameMode>().Select(mode => Theme.Stat(menu.frontBestTexts[(int)mode], Theme.Caption($"Best on {mode.Title}"))))
                    .At(0, 290),
                Layout.Column(Theme.GAP, menu.continueButton, menu.newGameButton)),
            menu.selectGameModeUI.Hidden().With(Layout.Column(Theme.GAP,
                Theme.Heading("Choose your board"),
                Layout.Row(40, Enum.GetValues<GameMode>().Select(menu.SizeCard))))),
    ]);

    public override void OnOpen()
    {
        FadeMusic(MENU_MUSIC_VOLUME);
        Refresh();
        base.OnOpen();
    }

    public void OnSwitchToSelectGameMode()
    {
        AudioManager.Instance.Play("TapButton");
        Slide(selectGameStateUI, selectGameModeUI, distance);
    }

    public void OnSwitchToSelectGameState() => Slide(selectGameModeUI, selectGameStateUI, -distance);

    /// <summary>
    /// With no saved game to continue, this starts a new one on the 8 x 8 board instead.
    /// </summary>
    public void OnContinueGame()
    {
        AudioManager.Instance.Play("TapButton");
        FadeMusic(PLAY_MUSIC_VOLUME);
        if (!PlayerData.IS_CONTINUE)
        {
            OnSelectGameMode(GameMode._8x8);
            return;
        }

        // The pool is reset before the board and the pieces are loaded; done afterwards, it would
        // also take back what they had just drawn from it.
        PoolingSystem.Instance.ResetPool();
        Board.Instance.LoadLastBoardState();
        BlockGroupController.Instance.LoadLastBlockGroups();

        // The pause offers the size on show, so that its new game never switches the board unasked.
        Mode = PlayerData.GAME_MODE;
        OnClose();
    }

    public void OnSelectGameMode(GameMode modeID)
    {
        AudioManager.Instance.Play("TapButton");
        FadeMusic(PLAY_MUSIC_VOLUME);
        // The size comes first, because the count below and the score in StartAfresh are stored
        // under keys that contain PlayerData.GAME_MODE.
        Board.Instance.SetMode(Mode = modeID);
        // The increment stores the new count and passes it on, so the first game of a size is
        // logged as 1. GameOverUI logs the end with the same number.
        FirebaseManager.Instance.LogLevelStart(++PlayerData.GAME_COUNT, Mode.AnalyticsText);
        StartAfresh();
        OnClose();
    }

    /// <summary>An empty board of the current size, no score and three new pieces.</summary>
    public void StartAfresh()
    {
        PlayerData.SCORE = 0;
        PlayerData.IS_BEST_BEATEN = false;
        PoolingSystem.Instance.ResetPool();
        Board.Instance.Initialize();
        // Saving the empty board at once replaces the stored state of the game before.
        Board.Instance.SaveBoard();
        BlockGroupController.Instance.Initialize();
    }

    public void OnGoBackHome()
    {
        AudioManager.Instance.Play("TapButton");
        LeaveGame.ToHome(Sounds.MUSIC);
    }

    protected override void Awake() => Refresh();

    static Label BestValue() => Theme.Text("", TextSize.DISPLAY, color: Palette.Gold);

    static void FadeMusic(float volume) => AudioManager.Instance.ChangeVolume(Sounds.MUSIC, volume, MUSIC_FADE_SECONDS);

    Button SizeCard(GameMode mode) => Theme.CustomButton(mode.Title, new(400, 500), ThemeArt.TintedCard(Palette.Blue), () => OnSelectGameMode(mode),
        new Image(BlockArt.Miniatures[(int)mode]).AtNativeSize().At(0, 72),
        Theme.Text(mode.Title, TextSize.TITLE).Sized(340, 80).At(0, -126),
        bestTexts[(int)mode].Sized(340, 48).At(0, -192));

    void Refresh()
    {
        // Without a game to continue, that button disappears and New game takes over the main
        // colour.
        continueButton.Node.SetActive(PlayerData.IS_CONTINUE);
        newGameButton.Recolor(PlayerData.IS_CONTINUE ? Palette.Button : Palette.MainButton);
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            bestTexts[(int)mode].Text = $"Best {PlayerData.BestOf(mode)}";
            frontBestTexts[(int)mode].Text = $"{PlayerData.BestOf(mode)}";
        }
    }

    void OnBack()
    {
        // The size page stays active until its slide out has ended, so going back during that
        // slide repeats the slide and does not leave the game.
        if (selectGameModeUI.IsActive)
            OnSwitchToSelectGameState();
        else
            OnGoBackHome();
    }

    void Slide(Node leaving, Node coming, Vector2 offset)
    {
        // Stops a slide still under way, so that two tweens do not pull the same pages in
        // different directions.
        slide?.Kill();
        // Starting from where the leaving page is now keeps the two exactly one offset apart, even
        // when a slide is interrupted. If the size page is caught at 0.4 of a width and offset is
        // minus one width, the front page starts at -0.6 and moves to 0, while the size page moves
        // on to 1.
        coming.At(leaving.LocalPosition + offset).SetActive(true);
        slide = this.Sequence()
            .Join(coming.TweenLocalPosition(Vector2.Zero, switchDuration))
            .Join(leaving.TweenLocalPosition(-offset, switchDuration))
            .Then(() => leaving.Hidden());
    }
}
