namespace AirHockey;

/// <summary>What the game keeps between visits.</summary>
public sealed class PlayerData : KeyedData<PlayerData>, IKeyPrefix
{
    PlayerData() { }

    static string IKeyPrefix.Prefix => "AirHockey_";

    /// <summary>These names end the keys.</summary>
    public enum DataName { GameCount }

    /// <summary>The matches started on this device.</summary>
    public static int GameCount { get => LoadInt(nameof(DataName.GameCount), 0); set => SaveInt(nameof(DataName.GameCount), value); }
}
