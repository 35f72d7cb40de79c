namespace BlockPuzzle;

/// <summary>The events that the game's displays listen to while they are enabled.</summary>
public static class GameMaster
{
    public delegate void LevelEvent();

    public static event LevelEvent? NewHighScore;

    /// <summary>Makes the score the best one if it has beaten it.</summary>
    public static void CheckHighScore()
    {
        if (PlayerData.BEST >= PlayerData.SCORE)
            return;
        PlayerData.BEST = PlayerData.SCORE;
        PlayerData.IS_BEST_BEATEN = true;
        NewHighScore?.Invoke();
    }
}
