using BaseSource;
using Korvane.System.General;

namespace VexoArrow;

/// <summary>Knows the level the player is on, builds it from the authored list or the generator, and opens its result.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public const string ANALYTICS_LABEL = "VexoArrows";

    public required LevelDataList levelDataList;
    public required LevelGenerator levelGenerator;
    public required RoundEnd roundEnd;
    public ResultPanel resultPanel = null!;
    public InGameUI inGameUI = null!;

    LevelSeries<LevelData> series = null!;

    public int UnlockLevel { get => PlayerData.Level; set => PlayerData.Level = value; }

    public int MaxLevel => levelDataList.levelDatas.Count;

    static LevelHolder Holder => LevelHolder.Instance;

    public void LoadLevel(int level)
    {
        roundEnd.Begin();
        FirebaseManager.Instance.LogLevelStart(level, ANALYTICS_LABEL);
        FirebaseManager.Instance.LogEvent($"Vexo_Level_{level:D3}");
        if (level > MaxLevel)
        {
            LoadGenerateLevel();
            return;
        }

        Holder.BuildLevel(series.Authored(level));
        inGameUI.SetLevelText(level);
    }

    /// <summary>The stored level when it is the one of <see cref="UnlockLevel"/>, else a new one, which is stored in turn.</summary>
    public void LoadGenerateLevel()
    {
        inGameUI.SetLevelText(UnlockLevel);
        Holder.BuildLevel(series.Kept(UnlockLevel) ?? levelGenerator.GenerateLevelData(UnlockLevel));
    }

    /// <summary>The level just played, once more.</summary>
    public void ReloadLevel()
    {
        roundEnd.Begin();
        Holder.DestroyLevel();
        this.AfterFrames(1, Holder.BuildLevel);
    }

    public bool NextLevel()
    {
        LoadLevel(UnlockLevel);
        return true;
    }

    /// <summary>
    /// The level is taken down without a result, as when the player leaves it for the menu. A win whose result was still on
    /// its way counts all the same: the result does not open over the menu, but the player did clear the level.
    /// </summary>
    public void LeaveLevel()
    {
        if (roundEnd.IsPending && roundEnd.Result == (int)ResultPanel.ResultType.Win)
            UnlockLevel++;
        roundEnd.Abandon();
        StopRoutines();
        Holder.DestroyLevel();
    }

    /// <summary>The first end of a level counts: its result opens a moment later, unless another level has begun.</summary>
    public void OnLevelEnded(int resultIndex) => roundEnd.TryEnd(resultIndex, result => resultPanel.OnOpen((ResultPanel.ResultType)result));

    protected override void OnInitialization() => series = PlayerData.Series(levelDataList);

    // No frame-rate target is set: the engine runs every scene at a fixed Clock.FRAMES_PER_SECOND (60), the rate this game asks for.
    protected override void Start() => AudioManager.Instance.Play(Sounds.MUSIC);
}
