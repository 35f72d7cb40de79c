/*
 * Keeps Sudoku's counters, settings and per-mode statistics in Prefs, and turns seconds into clock
 * text. Statistics take a mode code that becomes part of the key, so modes do not mix. Several
 * setters add to what is stored instead of replacing it. After a win, the completed count has to
 * go up before the average time is updated, because the average divides by that count.
 */
namespace Common;

/// <summary>Sudoku's odds and ends. This file has the statistics of each mode, the other saved values and the time display.</summary>
public static partial class Sudoku_Utilities
{
    const int MINUTE = 60;
    const int HOUR = 60 * MINUTE;

    public static string LevelPrefsData { get => Prefs.GetString("levelprefs"); set => Prefs.SetString("levelprefs", value); }

    /// <summary>The key of water sort's hint stock, with another default.</summary>
    public static int Hint { get => Prefs.GetInt("Hint", 5); set => BaseSource.PlayerData.SetHint(value); }

    public static int AutoNote { get => Prefs.GetInt("AutoNote", 1); set => Prefs.SetInt("AutoNote", value); }

    /// <summary>
    /// The default of 5 applies while the key is absent; reading does not store it.
    /// </summary>
    public static int Undo { get => Prefs.GetInt("Undo", 5); set => Prefs.SetInt("Undo", value); }

    public static int HighScore { get => Prefs.GetInt("highscore"); set => Prefs.SetInt("highscore", value); }

    public static int Score { get => Prefs.GetInt("score"); set => Prefs.SetInt("score", value); }

    public static int Coin { get => Prefs.GetInt("coin", 100); set => Prefs.SetInt("coin", value); }

    public static int Lives { get => Prefs.GetInt("lives", 99); set => Prefs.SetInt("lives", value); }

    public static int CurrentTheme { get => Prefs.GetInt("Current_Theme"); set => Prefs.SetInt("Current_Theme", value); }

    public static int GotDailyReward { get => Prefs.GetInt("gotdailyreward"); set => Prefs.SetInt("gotdailyreward", value); }

    public static float TimeGiftRemaining { get => Prefs.GetFloat("time_remaining"); set => Prefs.SetFloat("time_remaining", value); }

    /// <summary>
    /// Saved the other way round: a missing key reads as 0 and so means the first start, and
    /// setting false stores true.
    /// </summary>
    public static bool IsGameStartForTheFirstTime
    {
        get => Prefs.GetInt("IsGameStartForTheFirstTime") == 0;
        set => Prefs.SetBool("IsGameStartForTheFirstTime", !value);
    }

    /// <summary>
    /// This and the next property return key names, not saved values.
    /// </summary>
    public static string LastClaimedDailyRewardTime => "LAST_CLAIMED_TIME";

    public static string LastClaimedRewardKey => "LAST_CLAIMED_REWARD_KEY";

    /// <summary>Not saved.</summary>
    public static bool PauseGame { get; set; }

    public static int GetLevelUnlocked() => Prefs.GetInt("UnlockedLevel", 1);

    public static void SetLevelUnlocked(int level) => Prefs.SetInt("UnlockedLevel", level);

    /// <summary>
    /// Passing restore as true locks the theme again.
    /// </summary>
    public static void SetUnlockedTheme(int id, bool restore = false) => Prefs.SetBool($"UnlockedTheme_{id}", !restore);

    public static bool GetUnlockedTheme(int id)
    {
        // Theme 0 is marked unlocked before every lookup, whichever id is asked for, so it reads
        // as unlocked even on a fresh install. The getter therefore also writes.
        SetUnlockedTheme(0);
        return Prefs.GetBool($"UnlockedTheme_{id}");
    }

    public static int GetGameStarted(int code) => Prefs.GetCount($"gamestarted_mode_{code}");

    /// <summary>
    /// Takes no count: each call adds one to the stored number.
    /// </summary>
    public static void SetGameStarted(int code) => Prefs.SetInt($"gamestarted_mode_{code}", GetGameStarted(code) + 1);

    public static int GetGameCompleted(int code) => Prefs.GetCount($"gamecompleted_mode_{code}");

    public static void SetGameCompleted(int code) => Prefs.SetInt($"gamecompleted_mode_{code}", GetGameCompleted(code) + 1);

    public static int GetGamePerfectWin(int code) => Prefs.GetCount($"gameperfectwin_mode_{code}");

    public static void SetGamePerfectWin(int code) => Prefs.SetInt($"gameperfectwin_mode_{code}", GetGamePerfectWin(code) + 1);

    /// <summary>The largest float until the mode has been won.</summary>
    public static float GetBestTime(int code) => Prefs.GetFloat($"besttime_{code}", float.MaxValue);

    /// <summary>
    /// Overwrites without comparing, so the caller must first check the time against GetBestTime,
    /// whose default lets any ordinary first time win.
    /// </summary>
    public static void SetBestTime(int code, float seconds) => Prefs.SetFloat($"besttime_{code}", seconds);

    public static float GetTotalTime(int code) => Prefs.GetFloat($"totaltime_{code}");

    /// <summary>Adds to the total.</summary>
    public static void SetTotalTime(int code, float seconds) => Prefs.SetFloat($"totaltime_{code}", GetTotalTime(code) + seconds);

    public static float GetAverageTime(int code) => Prefs.GetFloat($"averagetime_{code}");

    /// <summary>Takes in the time of a win that has already been counted.</summary>
    public static void SetAverageTime(int code, float seconds)
    {
        // The total must include this win before the division. With 300 seconds from two wins and
        // a third of 90, the count is already 3 and the average becomes 390 / 3 = 130.
        SetTotalTime(code, seconds);
        Prefs.SetFloat($"averagetime_{code}", GetTotalTime(code) / GetGameCompleted(code));
    }

    /// <summary>Wins for every hundred starts.</summary>
    public static string GetRate(int code) =>
        GetGameStarted(code) == 0 ? "0" : $"{Math.Round((double)((float)GetGameCompleted(code) / GetGameStarted(code) * 100), 2)}";

    public static void DisplayTime(Label? text, float seconds)
    {
        // Zero, negative and NaN times show as 00:00. Fractions are dropped, and a time too large
        // for an int, such as the unset best time, is capped at the largest int instead of
        // wrapping.
        var whole = seconds > 0 ? int.CreateSaturating(seconds) : 0;
        var clock = $"{whole % HOUR / MINUTE:00}:{whole % MINUTE:00}";
        // Hours appear from 3600 seconds on: 65 gives 01:05 and 3725 gives 01:02:05. A null label
        // is skipped.
        text?.Text = whole < HOUR ? clock : $"{whole / HOUR:00}:{clock}";
    }
}
