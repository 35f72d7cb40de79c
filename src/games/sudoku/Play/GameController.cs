using BaseSource;
using Korvane.System.General;

namespace Sudoku;

/// <summary>The flow of one game: its start, its win or loss, and the ways on from there.</summary>
public sealed class GameController : Singleton<GameController>
{
    const float SCALE_SECONDS = 0.3f;

    /// <summary>The play area: the board, the tools and the pad.</summary>
    public required Node container;

    public required LevelManager levelManager;
    public GameMode currentMode = new();
    public int currentLevel;

    /// <summary>A level has been set up.</summary>
    public bool isPlaying;

    /// <summary>Its win or loss has been handled.</summary>
    public bool isLevelDone;

    public int randomIndex = 11;
    public int[] randomArray = [];
    public readonly List<int> randomListLevel = [];

    static BoardController Board => BoardController.Instance;

    public static string GetGameModeInString(GameMode mode) => $"Sudoku{mode.board}_{mode.difficulty}";

    public void SetUp(int level, GameMode mode)
    {
        FirebaseManager.Instance.LogLevelStart(level, GetGameModeInString(mode));
        PrepareLevel(level, mode);
        ShowTutorialAtTheFirstTimePlay();
    }

    public void FinishLevel()
    {
        if (isLevelDone)
            return;
        isLevelDone = true;
        PrefInfo.SetTotalUnlockedLevel(currentLevel + 1, currentMode.IntValue);
        this.AfterFrames(1, DoShowWin);
    }

    public void GameOver()
    {
        if (isLevelDone)
            return;
        isLevelDone = true;
        this.AfterFrames(1, DoShowLose);
    }

    public void Retry()
    {
        Board.ResetBoardController();
        SetUp(currentLevel, currentMode);
    }

    public void NextLevel()
    {
        Board.ResetBoardController();
        SetUp(currentLevel + 1, currentMode);
    }

    /// <summary>Reopens a lost game with one mistake to spare; the level too, or closing the window would not save it.</summary>
    public void SecondChance()
    {
        (isPlaying, isLevelDone, levelManager.selectedLevelMap.isFinished) = (true, false, false);
        (Board.isPlaying, Board.mistake) = (true, BoardController.MAX_MISTAKES - 1);
        Board.SetTextMistake();
        GameUI.Instance.Show();
    }

    public void ShowGamePlay()
    {
        container.KillTweens();
        container.Scaled(0).SetActive(true);
        container.TweenScale(1, SCALE_SECONDS).Eased(Ease.OutBack);
    }

    public void HideGamePlay()
    {
        container.KillTweens();
        container.TweenScale(0, SCALE_SECONDS).Eased(Ease.InBack).Then(() => container.Hidden());
    }

    public void Clear()
    {
        GameUI.Instance.Deactive();
        isPlaying = false;
    }

    public void Close()
    {
        GameUI.Instance.Close();
        Clear();
    }

    public void ActiveUI() => GameUI.Instance.Active();

    /// <summary>Level numbers from <see cref="randomIndex"/> on, in random order, each once before any comes again.</summary>
    public int RandomLevelIndex()
    {
        var count = levelManager.GetTotalLevel(currentMode.IntValue) - randomIndex - 1;
        if (count <= 0)
            return 1;

        if (randomListLevel.Count == 0)
        {
            randomArray = [.. Enumerable.Range(randomIndex, count)];
            MixArray.Shuffle(randomArray);
            randomListLevel.AddRange(randomArray);
        }
        var level = randomListLevel[0];
        randomListLevel.RemoveAt(0);
        return level;
    }

    /// <summary>Only now, so that the pad and the tools have woken.</summary>
    protected override void Start() => container.Hidden();

    static void ShowTutorialAtTheFirstTimePlay()
    {
        if (PrefInfo.HasSeenTutorial)
            return;
        PrefInfo.HasSeenTutorial = true;
        GameUI.Instance.OnClickTutorial();
    }

    static void DoShowWin()
    {
        AudioManager.Instance.Play("GameWin");
        GameUI.Instance.ShowResult();
    }

    static void DoShowLose()
    {
        AudioManager.Instance.Play("GameOver");
        GameUI.Instance.ShowResultFail();
    }

    void PrepareLevel(int level, GameMode mode)
    {
        Clear();
        (currentMode, currentLevel, isLevelDone) = (mode, level, false);
        levelManager.SetUp(level, mode);
        GameUI.Instance.SetUp();
        isPlaying = true;
    }
}
