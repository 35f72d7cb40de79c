using BaseSource;
using Korvane.System.General;

namespace Stackdrop;

/// <summary>Chooses the level to play: an authored one, or past those a generated one that is kept until it is won.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public const string ANALYTICS_LABEL = "Stackdrop";

    public required LevelDataList levelDataList;

    LevelSeries<LevelData>? series;

    public int UnlockLevel { get => PlayerData.Level; set => PlayerData.Level = value; }

    public int MaxLevel => levelDataList.LevelDatas.Count;

    LevelSeries<LevelData> Series => series ??= new(levelDataList.LevelDatas, PlayerData.Generated, level => level.Index);

    public void LoadLevel(int levelIndex)
    {
        AudioManager.Instance.Stop(Sounds.MUSIC);
        FirebaseManager.Instance.LogLevelStart(levelIndex, ANALYTICS_LABEL);
        FirebaseManager.Instance.LogEvent($"Stak_Level_{levelIndex:D3}");
        UnlockLevel = levelIndex;
        if (!Series.IsAuthored(UnlockLevel))
            LoadGenerateLevel();
        else
            LevelHolder.Instance.BuildLevel(Series.Authored(UnlockLevel));
    }

    /// <summary>The stored generated level when it is this one, else a new one.</summary>
    public void LoadGenerateLevel() => LevelHolder.Instance.BuildLevel(Series.Kept(UnlockLevel) ?? GenerateLevelData());

    /// <summary>A new level of the current number, stored so that it comes back until it is won.</summary>
    public LevelData GenerateLevelData() => PlayerData.GeneratedLevelData = LevelData.Generate(UnlockLevel, Chance.Range);

    /// <summary>The same level again, with fresh cuts.</summary>
    public void ReloadLevel() => LevelHolder.Instance.BuildLevel();

    public void NextLevel() => LoadLevel(UnlockLevel);

    // No frame-rate target is set: the engine runs every scene at a fixed Clock.FRAMES_PER_SECOND (60), the rate this game asks for.
    protected override void Start() => AudioManager.Instance.Play(Sounds.MUSIC);
}
