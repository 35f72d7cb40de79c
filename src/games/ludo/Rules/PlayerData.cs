namespace Ludo;

/// <summary>What the game keeps between visits: only how many games were started.</summary>
public static class PlayerData
{
    const string prefix = "Ludo_";

    /// <summary>These names end the keys.</summary>
    public enum DataName { GameCount }

    public static int GameCount { get => LoadInt(nameof(DataName.GameCount), 0); set => SaveInt(nameof(DataName.GameCount), value); }

    public static int LoadInt(string key, int fallback) => Prefs.GetCount(prefix + key, fallback);

    public static void SaveInt(string key, int value) => Prefs.SetInt(prefix + key, value);

    public static string LoadString(string key, string fallback) => Prefs.GetString(prefix + key, fallback);

    public static void SaveString(string key, string value) => Prefs.SetString(prefix + key, value);
}
