namespace BlockPuzzle;

/// <summary>What the game keeps between visits. Score, best and count belong to the stored board size.</summary>
public static class PlayerData
{
    public static bool IS_CONTINUE { get => Prefs.GetBool("Continue"); set => Prefs.SetBool("Continue", value); }

    /// <summary>The game in play has gone past the best it started with; a score that only ties it has not.</summary>
    public static bool IS_BEST_BEATEN { get => Prefs.GetBool("BestBeaten"); set => Prefs.SetBool("BestBeaten", value); }

    public static GameMode GAME_MODE
    {
        get => (GameMode)Prefs.GetInt("Mode") is var mode && Enum.IsDefined(mode) ? mode : GameMode._8x8;
        set => Prefs.SetInt("Mode", (int)value);
    }

    public static int SCORE { get => Prefs.GetCount($"Score{GAME_MODE}"); set => Prefs.SetInt($"Score{GAME_MODE}", value); }

    public static int BEST { get => BestOf(GAME_MODE); set => Prefs.SetInt($"Best{GAME_MODE}", value); }

    public static int GAME_COUNT { get => Prefs.GetCount($"GameCount{GAME_MODE}"); set => Prefs.SetInt($"GameCount{GAME_MODE}", value); }

    public static string BOARD_STATE { get => Prefs.GetString("BoardState"); set => Prefs.SetString("BoardState", value); }

    public static string BLOCKGROUPS_STATE { get => Prefs.GetString("BlockGroupsState"); set => Prefs.SetString("BlockGroupsState", value); }

    public static int BestOf(GameMode mode) => Prefs.GetCount($"Best{mode}");
}
