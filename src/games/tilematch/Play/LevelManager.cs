using BaseSource;
using Korvane.Common;
using Korvane.System.General;

namespace TileMatch;

/// <summary>Knows which level is in play and how far the player has come, and starts a level.</summary>
public sealed class LevelManager : Singleton<LevelManager>, ILevelManagable
{
    public const string ANALYTICS_MODE = "TileMatch";
    const int FIRST_LEVEL = 1;

    public required LevelDataList levelDataList;

    /// <summary>How much the icons are mixed between layers when they are dealt and shuffled.</summary>
    public float difficultyThreshold = 1.5f;

    /// <summary>The developer's field for a level number; there only with <c>--developer</c>.</summary>
    public InputField? levelInput;

    public float DifficultyThreshold => difficultyThreshold;

    /// <summary>Counts from 1. A win moves it on to the level after the one won.</summary>
    public int LevelIndex { get; set; }

    /// <summary>The level that was last loaded, which a win does not move on.</summary>
    public int PlayedLevel { get; private set; }

    public int MaxLevel => levelDataList.list.Count;

    /// <summary>The furthest level that may be played; a stored value below 1 counts as absent.</summary>
    public int UnlockLevel
    {
        get => Math.Max(FIRST_LEVEL, PlayerData.LoadInt(PlayerData.DataName.UnlockLevel, FIRST_LEVEL));
        set => PlayerData.SaveInt(PlayerData.DataName.UnlockLevel, value);
    }

    public void LoadLevel(int levelIndex)
    {
        PlayedLevel = LevelIndex = Math.Min(levelIndex, MaxLevel);
        FirebaseManager.Instance.LogLevelStart(LevelIndex, ANALYTICS_MODE);
        LevelHolder.Instance.BuildLevel(levelDataList.list[LevelIndex - 1]);
        PlayerControls.EnableControls = true;
        InGameUI.Instance.Interactable = true;
        InGameUI.Instance.SetLevelText(LevelIndex);
        QueueBar.Instance.SetExpand(false);
    }

    public void ReloadLevel() => LoadLevel(LevelIndex);

    /// <summary>The win has already moved <see cref="LevelIndex"/> on; after the last level there is nothing to load.</summary>
    public bool NextLevel()
    {
        if (LevelIndex > MaxLevel)
        {
            LevelIndex = MaxLevel;
            return false;
        }
        LoadLevel(LevelIndex);
        return true;
    }

    public void OnLoadLevelByInputField()
    {
        if (int.TryParse(levelInput?.Text, out var level) && level >= 1 && level <= MaxLevel)
            LoadLevel(level);
    }
}
