/*
 * Keeps the number and mode of the current game and passes both to the level object, whose SetUp
 * does the loading.
 */
using Korvane.System.General;

namespace Sudoku;

/// <summary>Holds the level object.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public required LevelMap selectedLevelMap;
    public int currentLevel;
    public GameMode currentMode = new();

    /// <summary>By mode code.</summary>
    public int[] totalLevels = new int[GameMode.numberOfModes];

    public bool isInit;

    public void Init() => isInit = true;

    public void SetUp(int level, GameMode mode)
    {
        (currentLevel, currentMode) = (level, mode);
        selectedLevelMap.SetUp(level, mode);
    }

    /// <summary>
    /// The array has one slot per mode, so a code that GameMode.IsCode rejects throws here.
    /// </summary>
    public int GetTotalLevel(int code) => totalLevels[code];
}
