using BaseSource;
using ConnectDots.Common;
using ConnectDots.System.General;

namespace ConnectDot;

/// <summary>Knows which level is in play, loads it, and moves on to the next.</summary>
public sealed class LevelManager : Singleton<LevelManager>, ILevelManagable
{
    /// <summary>Winning this level opens the next difficulty.</summary>
    public const int ConditionalLevelToOpenNewDifficulty = 10;

    // The panels need this manager to be built, so the scene sets them afterwards.
    public LevelSelectPanel levelSelectPanel = null!;
    public HomePanel homePanel = null!;

    public required LevelDataSet levelDataSet;

    /// <summary>The level in play, counted from 1.</summary>
    int levelIndex = 1;

    public LevelDataSet LevelDataSet => levelDataSet;

    public int LevelIndex => levelIndex;

    public int UnlockLevel { get => PlayerData.UnlockLevel; set => PlayerData.UnlockLevel = value; }

    public GameDifficulty Difficulty { get => PlayerData.GameDifficulty; set => PlayerData.GameDifficulty = value; }

    public bool InMaxDifficluty => Difficulty == GameDifficulty.Expert;

    public static string AnalyticsText(GameDifficulty difficulty) => $"ConnectDots_{difficulty}";

    public int GetMaxLevel(GameDifficulty difficulty) => levelDataSet[difficulty].Count;

    public void LoadLevel(GameDifficulty difficulty, int index)
    {
        if (index < 1 || index > GetMaxLevel(difficulty))
        {
            Log.Warning("Level index is out of range!");
            return;
        }

        FirebaseManager.Instance.LogLevelStart(index, AnalyticsText(difficulty));
        LevelHolder.Instance.BuildLevel(levelDataSet[difficulty][index - 1]);
        PlayerControls.Instance.EnablePlayerControls = true;
        if (levelSelectPanel.Node.IsActive)
            levelSelectPanel.OnClose();
    }

    public void LoadLevel(int levelIndex) => LoadLevel(Difficulty, this.levelIndex = levelIndex);

    public void ReloadLevel() => LoadLevel(Difficulty, levelIndex);

    /// <summary>Rolls over into the next difficulty, and after the very last level opens the difficulty screen.</summary>
    public void NextLevel()
    {
        if (++levelIndex > GetMaxLevel(Difficulty))
        {
            levelIndex = 1;
            if (InMaxDifficluty)
            {
                homePanel.OnOpen();
                return;
            }
            Difficulty++;
        }
        ReloadLevel();
    }

    public void UnlockAllLevel()
    {
        foreach (var difficulty in Enum.GetValues<GameDifficulty>())
            PlayerData.SetUnlockLevel(difficulty, GetMaxLevel(difficulty) + 1);
    }
}
