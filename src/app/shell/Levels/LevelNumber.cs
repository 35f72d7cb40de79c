/// <summary>The level that a player is on, under one preference key. Levels count from 1, so a stored number below 1 counts as 1.</summary>
public static class LevelNumber
{
    public static int Read(string key) => Math.Max(1, Prefs.GetInt(key, 1));

    public static void Write(string key, int level) => Prefs.SetInt(key, level);
}
