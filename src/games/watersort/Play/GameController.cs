using BaseSource;

/// <summary>
/// Runs the levels: starts one of a pack, records a win, shows the result, goes on to the next level or a random one,
/// restarts, gives up and skips. It never builds a board itself: the level manager does, and the board reports the win.
/// </summary>
public class GameController : Component
{
    public const string MUSIC = "WaterSortBGM";
    public const string MODE_TEXT = "WaterSort";
    const int QUICK_SKIP_COINS = 2;
    const float RESULT_MUSIC_DELAY = 1.2f;
    const float QUIET_MUSIC = 0.3f;
    const float MUSIC_FADE = 0.2f;
    const int SKIN_PROGRESS_LIMIT = 10;

    public required LevelManager levelManager;
    public required PausePanel pausePanel;
    public required ComingSoonPanel comingSoonlPanel;
    public GameMode currentMode;
    public int currentLevel;
    public int currentEarnedCoin;
    public int playCount;
    public bool canTap;
    public int randomIndex = 1;
    public bool isPlaying;
    public float timeWaitShowWin = 0.5f;
    public bool isLevelDone;
    public int currentStar;
    public int currentSkin;
    public bool isRetry;
    public int[] randomArray = [];
    public List<int> randomListLevel = [];
    public AudioClip? endClip;
    public List<int> targetStarList = [];

    /// <summary>Counts level starts, so that a result due for one level never opens over the next.</summary>
    protected int starts;

    public static GameController Instance { get; private set; } = null!;

    public void SetUp(int level, GameMode mode, bool isFromMenu = false, bool delay = false)
    {
        EffectManager.Instance.StopFireWork2();
        currentSkin = CurrentSkin;
        Controller.Instance.SetLocalPosPour(currentSkin);
        if (levelManager.selectedLevelMap is not null)
            Clear();
        canTap = true;
        if (!PrepareLevel(level, mode))
            return;

        if (PlayerData.GetSkinProgress() >= SKIN_PROGRESS_LIMIT)
            PlayerData.SetSkinProgress(0);
        LogLevelStart(level);
    }

    /// <summary>Resets the level state and builds the board. False when the level cannot be found: the player is told, and taken home.</summary>
    public bool PrepareLevel(int level, GameMode mode)
    {
        Clear();
        (isLevelDone, currentMode, currentLevel, currentEarnedCoin) = (false, mode, level, 0);
        starts++;
        if (!levelManager.SetUp(level, mode))
        {
            isLevelDone = true;
            MessagePanel.Instance.SetUp(Words.Of(Loc.ID.Message.LevelMissing, level), Words.Of(Loc.ID.Message.Sorry));
            Controller.Instance.SetUpHome();
            return false;
        }

        GameUI.Instance.SetUp(level, mode);
        isPlaying = true;
        playCount++;
        return true;
    }

    public void FinishLevel()
    {
        if (isLevelDone)
            return;

        isLevelDone = true;
        SaveWin();
        Run(ShowResult(starts));
    }

    public virtual void NextLevel()
    {
        currentEarnedCoin = 0;
        Log.Info($"Current Water Sort level = {currentLevel}");
        if (IsPastOpenLevels(currentLevel + 1))
        {
            OnOpenLevelsPlayed();
            return;
        }

        if (currentLevel < levelManager.GetTotalLevel(currentMode))
        {
            var isRandom = currentMode == GameMode.WaterSort_Mode0 && (pausePanel.isRandom || IsMainPackDone) && Prefs.GetInt("RandomLevel", 1) == 1;
            SetUp(isRandom ? RandomLevelIndex() : currentLevel + 1, currentMode);
            return;
        }

        if (currentMode != GameMode.WaterSort_Mode0)
        {
            Close();
            FinishChallengePanel.Instance.SetUp(currentMode);
            return;
        }

        comingSoonlPanel.OnOpen();
        pausePanel.isRandom = true;
        Close();
    }

    /// <summary>The next level of the bag, which holds the main pack's levels but its last two, each once in a shuffled order.</summary>
    public int RandomLevelIndex()
    {
        var n = levelManager.GetTotalLevel(GameMode.WaterSort_Mode0) - randomIndex - 1;
        if (n <= 0)
        {
            OnEmptyBag();
            return 1;
        }

        if (randomListLevel.Count == 0)
        {
            randomArray = [.. Enumerable.Range(randomIndex, n)];
            MixArray.Shuffle(randomArray);
            randomListLevel = [.. randomArray];
        }

        var level = randomListLevel[0];
        randomListLevel.RemoveAt(0);
        return level;
    }

    public void NextRandomLevel() => SetUp(RandomLevelIndex(), currentMode);

    /// <summary>
    /// Whether the main pack's last level has been won. From then on the main pack is played at random, also in a later visit,
    /// which starts with a fresh pause panel.
    /// </summary>
    public bool IsMainPackDone => UnlockedLevel(GameMode.WaterSort_Mode0) > levelManager.GetTotalLevel(GameMode.WaterSort_Mode0);

    /// <summary>The main level that a "play the main levels" button starts: the next one, or a random one once the pack is done.</summary>
    public int NextMainLevel() => IsMainPackDone ? RandomLevelIndex() : UnlockedLevel(GameMode.WaterSort_Mode0);

    public virtual void Retry()
    {
        isRetry = true;
        SetUp(currentLevel, currentMode);
        currentEarnedCoin = 0;
        FirebaseManager.Instance.IsLastInGame = true;
        MasterControl.Instance.ShowInterstitialAd();
    }

    public void GameOver()
    {
        if (isLevelDone)
            return;
        isLevelDone = true;
        Retry();
    }

    public virtual void QuickSkip()
    {
        if (StarOf(currentLevel) == 0)
            PlayerData.SetTotalUnlockedLevel(UnlockedLevel(currentMode) + 1, currentMode);
        currentEarnedCoin = QUICK_SKIP_COINS;
        PlayerData.SetLevelStats(currentLevel, currentMode, Math.Max(StarOf(currentLevel), 3), true);
        PlayerData.SetLevelStar(currentLevel, currentMode, 0);
        PlayerData.SetLevelStats(currentLevel + 1, currentMode, Math.Max(0, StarOf(currentLevel + 1)), true);
        CoinManager.Instance.UpdateCoin(CoinManager.Instance.currentCoin + QUICK_SKIP_COINS);
        NextLevel();
    }

    public void QuickContinue()
    {
        SetUp(currentLevel, currentMode);
        currentEarnedCoin = 0;
    }

    public void Close()
    {
        Clock.Scale = 1;
        GameUI.Instance.Close();
        Clear();
    }

    public void Clear()
    {
        GameUI.Instance.Deactive();
        isPlaying = false;
        levelManager.selectedLevelMap?.Deactive();
    }

    public void ToLevelMenu(bool isEndGame)
    {
        Clock.Scale = 1;
        SelectLevelPanel.Instance.SetUp(currentMode);
    }

    public void ToIQPackMenu()
    {
        Clock.Scale = 1;
        GameUI.Instance.Close();
        Clear();
    }

    public void ActiveUI() => GameUI.Instance.Active();

    /// <summary>Records a win: the next level unlocks when this was the newest, and the level's stats and star.</summary>
    protected virtual void SaveWin()
    {
        var star = StarOf(currentLevel);
        if (currentLevel >= UnlockedLevel(currentMode))
            PlayerData.SetTotalUnlockedLevel(currentLevel + 1, currentMode);
        PlayerData.SetTotalStar(currentStar, currentMode);
        PlayerData.SetLevelStar(currentLevel, currentMode, currentStar);
        PlayerData.SetLevelStats(currentLevel, currentMode, Math.Max(star, 3), true);
        PlayerData.SetLevelStats(currentLevel + 1, currentMode, Math.Max(0, StarOf(currentLevel + 1)), true);
    }

    /// <summary>
    /// Whether a level of a challenge pack waits for more main levels: the packs open ten levels at a time. The level after a
    /// pack's last is not one of them, for it leads to the end of the pack.
    /// </summary>
    protected bool IsPastOpenLevels(int level) =>
        currentMode != GameMode.WaterSort_Mode0 && level <= levelManager.GetTotalLevel(currentMode) && level > Controller.Instance.GetMaxLevel(currentMode);

    /// <summary>Every open level of the pack has been played: home, where the player is told to win more main levels.</summary>
    protected void OnOpenLevelsPlayed()
    {
        Close();
        Controller.Instance.SetUpHome();
        MessagePanel.Instance.SetUp(Words.Of(Loc.ID.FinishMode.KeepPlayingText), Words.Of(Loc.ID.Common.MessageText));
    }

    /// <summary>Called when the bag's range holds no level, before level 1 is given.</summary>
    protected virtual void OnEmptyBag() { }

    /// <summary>The tube skin that a level starts with; the dormant copy keeps it elsewhere.</summary>
    protected virtual int CurrentSkin => PlayerData.GetCurrentSkin(0);

    protected virtual void LogLevelStart(int level) => FirebaseManager.Instance.LogLevelStart(level, MODE_TEXT);

    protected override void Awake()
    {
        if (Instance is { IsAlive: true } && Instance != this)
            return;
        Instance = this;
        StartMusic();
    }

    /// <summary>The music that the game starts with; the dormant copy starts its own from its menu.</summary>
    protected virtual void StartMusic() => AudioManager.Instance.Play(MUSIC);

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    protected override void Update()
    {
        if (DevelopementManager.Instance.IsDeveloper && Input.WasPressed(Key.F10) && isPlaying)
            FinishLevel();
    }

    /// <summary>The furthest level the player may play in a pack; a stored count below one counts as absent.</summary>
    public static int UnlockedLevel(GameMode mode) =>
        Math.Max(1, Instance is { IsAlive: true } flow ? flow.StoredUnlockedLevel(mode) : PlayerData.GetTotalUnlockedLevel(mode));

    /// <summary>Where the running copy keeps a pack's progress; the dormant copy keeps it under its own pack names.</summary>
    protected virtual int StoredUnlockedLevel(GameMode mode) => PlayerData.GetTotalUnlockedLevel(mode);

    int StarOf(int level) => PlayerData.GetLevelStats(level, currentMode) is [var digit, ..] && char.IsAsciiDigit(digit) ? digit - '0' : 0;

    /// <summary>The pause between the win and its result; the result is dropped when another level has started meanwhile.</summary>
    protected virtual IEnumerable<Wait> ShowResult(int start)
    {
        yield return Wait.Seconds(timeWaitShowWin);
        if (start != starts)
            yield break;

        GameUI.Instance.ShowResult(currentLevel, currentEarnedCoin, false);
        yield return Wait.Seconds(RESULT_MUSIC_DELAY);
        AudioManager.Instance.ChangeVolume(MUSIC, QUIET_MUSIC, MUSIC_FADE);
    }
}
