/// <summary>The text that begins every key of one game's own saved values.</summary>
public interface IKeyPrefix
{
    static abstract string Prefix { get; }
}

/// <summary>
/// A game's own saved values, each under the game's prefix followed by a name. The game's type derives from this over itself and
/// names its prefix; what it keeps are its own accessors.
/// </summary>
public abstract class KeyedData<TGame> where TGame : IKeyPrefix
{
    /// <summary>The fallback stands for anything stored that is not a count.</summary>
    public static int LoadInt(string key, int fallback) => Prefs.GetCount(TGame.Prefix + key, fallback);

    public static void SaveInt(string key, int value) => Prefs.SetInt(TGame.Prefix + key, value);

    public static string LoadString(string key, string fallback) => Prefs.GetString(TGame.Prefix + key, fallback);

    public static void SaveString(string key, string value) => Prefs.SetString(TGame.Prefix + key, value);
}
