namespace ConnectDot;

/// <summary>What the game keeps between visits. The best records are those of the level in play.</summary>
public sealed class PlayerData : KeyedData<PlayerData>, IKeyPrefix
{
    /// <summary>The best move count of a level that was never won.</summary>
    public const int NO_BEST = int.MaxValue;

    const string TIME_FORMAT = "c";

    PlayerData() { }

    static string IKeyPrefix.Prefix => "ConnectDot_";

    /// <summary>These names end the keys.</summary>
    public enum DataName { UnlockLevel, BestMoveCount, BestDuration }

    /// <summary>Only in memory: it outlives the scene but not the run.</summary>
    public static GameDifficulty GameDifficulty { get; set; }

    public static int UnlockLevel { get => GetUnlockLevel(GameDifficulty); set => SetUnlockLevel(GameDifficulty, value); }

    public static int BestMoveCount
    {
        get => LoadInt(LevelKey(DataName.BestMoveCount), NO_BEST);
        set => SaveInt(LevelKey(DataName.BestMoveCount), value);
    }

    /// <summary>The longest time there is, when none is stored or the stored text is no time.</summary>
    public static TimeSpan BestDuration
    {
        get => TimeSpan.TryParseExact(LoadString(LevelKey(DataName.BestDuration), ""), TIME_FORMAT, null, out var best) && best.Ticks >= 0
            ? best
            : TimeSpan.MaxValue;
        set => SaveString(LevelKey(DataName.BestDuration), value.ToString(TIME_FORMAT));
    }

    /// <summary>The highest level that may be opened.</summary>
    public static int GetUnlockLevel(GameDifficulty difficulty) => Math.Max(1, LoadInt($"{difficulty}{DataName.UnlockLevel}", 1));

    public static void SetUnlockLevel(GameDifficulty difficulty, int level) => SaveInt($"{difficulty}{DataName.UnlockLevel}", level);

    static string LevelKey(DataName name) => $"{GameDifficulty}{LevelManager.Instance.LevelIndex}{name}";
}
