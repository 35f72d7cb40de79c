namespace Ludo;

/// <summary>What the game keeps between visits: only how many games were started.</summary>
public sealed class PlayerData : KeyedData<PlayerData>, IKeyPrefix
{
    PlayerData() { }

    static string IKeyPrefix.Prefix => "Ludo_";

    /// <summary>These names end the keys.</summary>
    public enum DataName { GameCount }

    public static int GameCount { get => LoadInt(nameof(DataName.GameCount), 0); set => SaveInt(nameof(DataName.GameCount), value); }
}
