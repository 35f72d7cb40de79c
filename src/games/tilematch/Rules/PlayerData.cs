namespace TileMatch;

/// <summary>What the game keeps between visits: one key, the prefix followed by a member of <see cref="DataName"/>.</summary>
public static class PlayerData
{
    public const string prefix = "TileMatch_";

    /// <summary>These names end the keys.</summary>
    public enum DataName { UnlockLevel }

    public static int LoadInt(DataName name, int fallback) => Prefs.GetInt(prefix + name, fallback);

    public static void SaveInt(DataName name, int value) => Prefs.SetInt(prefix + name, value);

    public static string LoadString(DataName name, string fallback) => Prefs.GetString(prefix + name, fallback);

    public static void SaveString(DataName name, string value) => Prefs.SetString(prefix + name, value);
}
