using Korvane.System.General;

namespace Sudoku;

/// <summary>The scene's root: wakes the board, starts the music, and tells the menu which game there is to continue.</summary>
public sealed class Controller : Unique<Controller>
{
    const float SET_UP_DELAY = 0.5f;

    public required BoardController boardController;
    public required GameUI gameUI;
    public required TutorialPanel tutorialPanel;
    public required StatisticPanel statisticPanel;

    public void SetUp()
    {
        AudioManager.Instance.Play(Sounds.MUSIC);
        Sounds.FadeMusic(Sounds.FULL_VOLUME);

        var saved = boardController.savedDatalevel;
        var code = PrefInfo.IsContinue ? saved.gameMode.IntValue : PrefInfo.GetMode();
        SetUpHome(PrefInfo.IsContinue ? saved.level : PrefInfo.GetTotalUnlockedLevel(code), new(code));
    }

    public void SetUpHome(int level, GameMode mode)
    {
        GameController.Instance.isLevelDone = false;
        MenuController.Instance.home.SetUp(level, mode);
    }

    public void PlayMode(int level, GameMode mode, bool delay)
    {
        if (Home.Instance.IsRunning)
            Home.Instance.OnClose(skipAnimation: true);
        PrepareLevel(level, mode, delay);
    }

    public void PrepareLevel(int level, GameMode mode, bool delay) => Run(DoSetUpGame(level, mode, delay));

    public bool IsPointerOverUIObject() => Ui.IsPointerOverInterface;

    // No frame-rate target is set: the engine runs every scene at a fixed Clock.FRAMES_PER_SECOND (60), the rate this game asks for.
    protected override void OnCreated()
    {
        boardController.Initialize();
        gameUI.Initialize();
        tutorialPanel.Initialize();
        statisticPanel.Initialize();
    }

    protected override void OnDuplicate() { }

    protected override void Start() => SetUp();

    static IEnumerable<Wait> DoSetUpGame(int level, GameMode mode, bool delay)
    {
        if (delay)
            yield return Wait.Seconds(SET_UP_DELAY);
        GameController.Instance.SetUp(level, mode);
    }
}
