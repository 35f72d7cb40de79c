/*
 * Keeps the last level and difficulty in Prefs and checks them on reading, so that LevelDesigner
 * can start from them directly.
 */
namespace ConnectDot;

/// <summary>Where the author left off.</summary>
public static class DesignData
{
    const string LEVEL_KEY = "levelIndex";
    const string DIFFICULTY_KEY = "difficulty";

    public static int LevelIndex
    {
        // A stored 0 or 10000 reads as 1, since the designer indexes its list with this number
        // minus one.
        get => Prefs.GetInt(LEVEL_KEY, 1) is >= 1 and <= LevelDesigner.MAX_LEVEL and var level ? level : 1;
        set => Prefs.SetInt(LEVEL_KEY, value);
    }

    public static GameDifficulty Difficulty
    {
        get => (GameDifficulty)Prefs.GetInt(DIFFICULTY_KEY) is var stored && Enum.IsDefined(stored) ? stored : GameDifficulty.Easy;
        set => Prefs.SetInt(DIFFICULTY_KEY, (int)value);
    }
}
