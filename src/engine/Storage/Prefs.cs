namespace Engine;

/// <summary>The player's saved values, one per key. All that a frame changes is saved together. A value of another type counts as absent.</summary>
public static class Prefs
{
    static PreferenceStore Store => App.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;

    /// <summary>A score or a tally. One that is negative, or so large that adding to it could overflow, counts as absent.</summary>
    public static int GetCount(string key, int fallback = 0) => Store[key] is int value and >= 0 and <= int.MaxValue / 2 ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key] is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    /// <summary>Switches are stored as 1 and 0; only 1 is on.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Store[key] = value;

    /// <summary>A value that is no finite number cannot be saved, and clears the key.</summary>
    public static void SetFloat(string key, float value) => Store[key] = float.IsFinite(value) ? value : null;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Store[key] is not null;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();
}
