using System.Diagnostics.CodeAnalysis;

namespace Watersort;

/// <summary>
/// The dormant copy's level flow. It keeps its progress under its own pack names, raises it on every win, shows no ads,
/// starts no music of its own, and after the chosen level of the main pack asks once for a rating before it goes on.
/// </summary>
public sealed class GameController : global::GameController
{
    const float WIN_CLIP_DELAY = 1;
    const float WIN_CLIP_VOLUME = 0.7f;
    const float MUSIC_STOP_DELAY = 1.2f;
    const int DEFAULT_RATE_LEVEL = 5;
    const int QUICK_SKIP_COINS = 2;

    public float timeHousePaint;

    [SetsRequiredMembers]
    public GameController(global::LevelManager levels) => (levelManager, pausePanel, comingSoonlPanel) = (levels, null!, null!);

    public new static GameController Instance => (GameController)global::GameController.Instance;

    public void Init() => levelManager.isInit = true;

    public override void Retry()
    {
        isRetry = true;
        SetUp(currentLevel, currentMode);
        currentEarnedCoin = 0;
    }

    public override void NextLevel()
    {
        currentEarnedCoin = 0;
        MyDebug.Log("NEXT LEVEL");
        if (IsPastOpenLevels(currentLevel + 1))
        {
            OnOpenLevelsPlayed();
            return;
        }

        if (currentLevel >= levelManager.GetTotalLevel(currentMode))
        {
            // From here on the main pack goes on at random; the player, who would face an empty screen, is taken home.
            PausePanel.Instance.isRandom = true;
            Close();
            Controller.Instance.SetUpHome();
            return;
        }

        if (currentMode == BaseSource.GameMode.WaterSort_Mode0 && currentLevel == Prefs.GetInt("level_show_rate", DEFAULT_RATE_LEVEL) && Prefs.GetInt("Rate") == 0)
        {
            Run(RateRoutine());
            return;
        }

        var isRandom = currentMode == BaseSource.GameMode.WaterSort_Mode0 && (PausePanel.Instance.isRandom || IsMainPackDone) && Prefs.GetInt("RandomLevel", 1) == 1;
        SetUp(isRandom ? RandomLevelIndex() : currentLevel + 1, currentMode);
    }

    /// <summary>Asks for a rating; once it is answered, or once the thanks are read, the next level starts.</summary>
    public IEnumerable<Wait> RateRoutine()
    {
        RatePanel.Instance.SetUp();
        while (RatePanel.Instance.Node.IsActive)
            yield return Wait.NextFrame;
        if (Prefs.GetInt("Rate") == 1)
        {
            while (MessagePanel.Instance.Node.IsActive)
                yield return Wait.NextFrame;
        }

        SetUp(currentLevel + 1, currentMode);
    }

    public override void QuickSkip()
    {
        var mode = PrefInfo.Of(currentMode);
        if (StarOf(currentLevel, mode) == 0)
            PrefInfo.SetTotalUnlockedLevel(PrefInfo.GetTotalUnlockedLevel(mode) + 1, mode);
        currentEarnedCoin = QUICK_SKIP_COINS;
        PrefInfo.SetLevelStats(currentLevel, mode, Math.Max(StarOf(currentLevel, mode), 3), true);
        PrefInfo.SetLevelStar(currentLevel, mode, 0);
        PrefInfo.SetLevelStats(currentLevel + 1, mode, Math.Max(0, StarOf(currentLevel + 1, mode)), true);
        CoinManager.Instance.UpdateCoin(CoinManager.Instance.currentCoin + QUICK_SKIP_COINS);
        NextLevel();
    }

    protected override void SaveWin()
    {
        MyDebug.Log($"FINISH LEVEL {currentLevel}");
        var mode = PrefInfo.Of(currentMode);
        var star = StarOf(currentLevel, mode);
        PrefInfo.SetTotalUnlockedLevel(PrefInfo.GetTotalUnlockedLevel(mode) + 1, mode);
        PrefInfo.SetTotalStar(currentStar, mode);
        PrefInfo.SetLevelStar(currentLevel, mode, currentStar);
        PrefInfo.SetLevelStats(currentLevel, mode, Math.Max(star, 3), true);
        PrefInfo.SetLevelStats(currentLevel + 1, mode, Math.Max(0, StarOf(currentLevel + 1, mode)), true);
    }

    /// <summary>The skin that a level's tubes wear, once a trial that has run its time has ended.</summary>
    protected override int CurrentSkin
    {
        get
        {
            TrialSkinPanel.EndTrialIfOver();
            return PrefInfo.GetCurrentSkin(0);
        }
    }

    protected override int StoredUnlockedLevel(BaseSource.GameMode mode) => PrefInfo.GetTotalUnlockedLevel(PrefInfo.Of(mode));

    protected override void LogLevelStart(int level) => MyDebug.Log($"SET UP GAME {level} {PrefInfo.Of(currentMode)}");

    protected override void StartMusic() { }

    protected override void OnEmptyBag() => MyDebug.LogError("RandomIndex no valid!!! CHECK AGAIN");

    protected override void Awake()
    {
        base.Awake();
        Init();
    }

    protected override IEnumerable<Wait> ShowResult(int start)
    {
        yield return Wait.Seconds(timeWaitShowWin);
        if (start != starts)
            yield break;

        SoundManager.Instance.PlaySFX(SoundManager.Instance.soundTable.GetWinClip(), WIN_CLIP_VOLUME, WIN_CLIP_DELAY);
        GameUI.Instance.ShowResult(currentLevel, currentEarnedCoin, false);
        yield return Wait.Seconds(MUSIC_STOP_DELAY);
        SoundManager.Instance.StopMusic();
    }

    static int StarOf(int level, GameMode mode) => PrefInfo.GetLevelStats(level, mode) is [var digit, ..] && char.IsAsciiDigit(digit) ? digit - '0' : 0;
}
