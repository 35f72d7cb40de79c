/*
 * Keeps the player's ads settings, wallet, levels, skins, daily gifts and profile as separate
 * preferences. It holds no state of its own: getters read the store and supply the default for a
 * new player, setters write straight to it, and counters go through Add, which reads, adds and
 * writes back. Dates pass through GetDate and SetDate as text. The key texts are the save format,
 * so changing one makes the value already stored under it unreachable.
 */
namespace BaseSource;

/// <summary>The water-sort packs. Their names are part of the saved keys.</summary>
public enum GameMode { WaterSort_Mode0, WaterSort_Mode1, WaterSort_Mode2, WaterSort_Mode3 }

/// <summary>The app's shared save format: one preference key per value, read and written at the moment of the call.</summary>
public static class PlayerData
{
    const string adEnable = "AdEnabled";
    const string nativeAdEnable = "NativeAd_Enable";
    const string openAdEnable = "OpenAd_Enable";
    const string openAdRequestedSession = "OpenAd_Requested_Session";
    const string openAdAfterRewardOrInterEnable = "OpenAd_After_RewardOrInter_Enable";
    const string openAdAfterBannerOrNativeEnable = "OpenAd_After_BannerOrNative_Enable";
    const string gamesCompleted = "GamesCompleted";
    public const string CurrentDailyIndexStr = "CurrentDailyIndex";
    public const string DayClaimed = "DayClaimed";
    public const string Complete7DayStr = "Complete7Day";
    public const string LastDayLoginStr = "LastDayLogin";
    /// <summary>
    /// The week's gifts are numbered 0 to 6.
    /// </summary>
    const int LAST_DAILY_INDEX = 6;

    // Ads and counters

    public static bool AdEnable { get => Prefs.GetBool(adEnable, true); set => Prefs.SetBool(adEnable, value); }

    public static bool NativeAdEnable { get => Prefs.GetBool(nativeAdEnable, true); set => Prefs.SetBool(nativeAdEnable, value); }

    public static bool OpenAdEnable { get => Prefs.GetBool(openAdEnable, true); set => Prefs.SetBool(openAdEnable, value); }

    public static int OpenAdRequestedSession { get => Prefs.GetInt(openAdRequestedSession, 2); set => Prefs.SetInt(openAdRequestedSession, value); }

    public static bool OpenAdAfterRewardOrInterEnable
    {
        get => Prefs.GetBool(openAdAfterRewardOrInterEnable);
        set => Prefs.SetBool(openAdAfterRewardOrInterEnable, value);
    }

    public static bool OpenAdAfterBannerOrNativeEnable
    {
        get => Prefs.GetBool(openAdAfterBannerOrNativeEnable);
        set => Prefs.SetBool(openAdAfterBannerOrNativeEnable, value);
    }

    public static int GamesCompleted { get => Prefs.GetInt(gamesCompleted); set => Prefs.SetInt(gamesCompleted, value); }

    public static int GetSessionCount() => Prefs.GetInt("OPEN_COUNT");

    public static void CountSession() => Add("OPEN_COUNT", 1);

    public static int GetNumberOfTicTacToeGames() => Prefs.GetInt("NumberOfTicTacToeGames");

    public static void SetNumberOfTicTacToeGames(int number) => Prefs.SetInt("NumberOfTicTacToeGames", number);

    /// <summary>
    /// Returns the new total as stored: 4 games and an amount of 1 give 5.
    /// </summary>
    public static int IncreaseNumberOfTicTacToeGames(int amount) => Add("NumberOfTicTacToeGames", amount);

    // Wallet and hearts

    public static int GetCoin() => Prefs.GetInt("Coin");

    public static void SetCoin(int total) => Prefs.SetInt("Coin", total);

    /// <summary>
    /// The argument is an amount to add, not the new total: 50 coins and -20 leave 30.
    /// </summary>
    public static void AddCoin(int total) => Add("Coin", total);

    public static int GetGem() => Prefs.GetInt("Gem");

    public static void SetGem(int total) => Prefs.SetInt("Gem", total);

    public static void AddGem(int total) => Add("Gem", total);

    public static int TotalHint() => Prefs.GetInt("Hint", 1);

    public static void SetHint(int total) => Prefs.SetInt("Hint", total);

    /// <summary>
    /// Unlimited play reports a full set and ignores the stored count. Otherwise a player without a
    /// stored count also starts full, with 5 by default, and a stored -2 reads as 0.
    /// </summary>
    public static int GetHeart() => IsUnlimited() ? TotalExtraLife() : Math.Max(0, Prefs.GetInt("Heart", TotalExtraLife()));

    public static void SetHeart(int total) => Prefs.SetInt("Heart", total);

    public static bool IsUnlimited() => Prefs.GetBool("UnlimitedHeart");

    /// <summary>
    /// Leaves the stored hearts alone, so switching it off brings back the count from before.
    /// </summary>
    public static void SetUnlimited(bool isUnlimited) => Prefs.SetBool("UnlimitedHeart", isUnlimited);

    public static int TotalExtraLife() => Prefs.GetInt("TotalExtraLife", 5);

    /// <summary>
    /// Does not touch the stored hearts, and GetHeart does not cap them: with 5 stored, a new limit
    /// of 3 still reads as 5 while hearts are limited.
    /// </summary>
    public static void SetTotalExtraLife(int total) => Prefs.SetInt("TotalExtraLife", total);

    /// <summary>
    /// With no readable time stored it answers with the present, so a caller measuring the time
    /// since then gets about zero.
    /// </summary>
    public static DateTime GetLastDieTime() => GetDate("LastDieTime") ?? Clock.Now;

    public static void SetLastDieTime(DateTime time) => SetDate("LastDieTime", time);

    // Levels

    public static float GetIQ() => Prefs.GetFloat("IQ", 85);

    public static void SetIQ(float iq) => Prefs.SetFloat("IQ", iq);

    /// <summary>Progress is keyed by the name of a mode's member, so that a mode enumeration of its own keeps its progress apart.</summary>
    public static int GetTotalUnlockedLevel<TMode>(TMode mode)
        where TMode : struct, Enum => Prefs.GetInt($"TotalUnlockedLevel_{mode}", 1);

    /// <summary>
    /// The key holds the member's name but not its enumeration, as in
    /// TotalUnlockedLevel_WaterSort_Mode1. Two mode enumerations must therefore not share a member
    /// name, or they would share progress.
    /// </summary>
    public static void SetTotalUnlockedLevel<TMode>(int total, TMode mode)
        where TMode : struct, Enum => Prefs.SetInt($"TotalUnlockedLevel_{mode}", total);

    /// <summary>
    /// A total of its own, not a sum over the levels: SetLevelStar does not change it, so the
    /// caller has to keep the two in step.
    /// </summary>
    public static int GetTotalStar<TMode>(TMode mode)
        where TMode : struct, Enum => Prefs.GetInt($"TotalStar_{mode}");

    public static void SetTotalStar<TMode>(int totalStar, TMode mode)
        where TMode : struct, Enum => Prefs.SetInt($"TotalStar_{mode}", totalStar);

    /// <summary>The star count followed by 1 for an unlocked level or 0 for a locked one.</summary>
    public static string GetLevelStats<TMode>(int level, TMode mode)
        where TMode : struct, Enum => Prefs.GetString($"Stats_{level}_{mode}", level == 1 ? "01" : "00");

    /// <summary>
    /// The last character is the lock and what precedes it is the star count: 3 stars on an
    /// unlocked level give "31". Nothing is merged, so a lower count replaces a higher one.
    /// </summary>
    public static void SetLevelStats<TMode>(int level, TMode mode, int totalStar, bool isUnlocked)
        where TMode : struct, Enum =>
        Prefs.SetString($"Stats_{level}_{mode}", $"{totalStar}{(isUnlocked ? 1 : 0)}");

    /// <summary>
    /// Stored apart from the count inside GetLevelStats; writing either leaves the other as it was.
    /// </summary>
    public static int GetLevelStar<TMode>(int level, TMode mode)
        where TMode : struct, Enum => Prefs.GetInt($"Star{level}_{mode}");

    /// <summary>Only ever raises the count.</summary>
    public static void SetLevelStar<TMode>(int level, TMode mode, int star)
        where TMode : struct, Enum
    {
        // With 2 stars stored, a result of 1 changes nothing and a result of 3 is written.
        if (GetLevelStar(level, mode) < star)
            Prefs.SetInt($"Star{level}_{mode}", star);
    }

    // Skins

    public static int GetCurrentSkin(int type) => Prefs.GetInt($"Skin{type}");

    public static void SetCurrentSkin(int c, int type) => Prefs.SetInt($"Skin{type}", c);

    /// <summary>
    /// Skin 0 of type 0 is open to everyone whatever is stored. Any other skin, including number 0
    /// of another type, needs a non-zero entry.
    /// </summary>
    public static bool IsUnlocked(int id, int type) => (id, type) == (0, 0) || Prefs.GetInt($"Lock_{type}_{id}") != 0;

    public static void SetUnlocked(int id, bool active, int type) => Prefs.SetBool($"Lock_{type}_{id}", active);

    public static float GetSkinProgress() => Prefs.GetFloat("SkinProgress");

    public static void SetSkinProgress(float progress)
    {
        Log.Info($"SetSkinProgress: {progress}");
        Prefs.SetFloat("SkinProgress", progress);
    }

    /// <summary>-1 when no skin is on trial.</summary>
    public static int GetTrialSkin(int type) => Prefs.GetInt($"TrialSkin{type}", -1);

    /// <summary>
    /// The type comes first here, while SetCurrentSkin takes it last. Both are plain integers, so
    /// the compiler does not notice a swap.
    /// </summary>
    public static void SetTrialSkin(int type, int id) => Prefs.SetInt($"TrialSkin{type}", id);

    public static int GetBeforeTrialSkin(int type) => Prefs.GetInt($"BeforeTrialSkin{type}");

    public static void SetBeforeTrialSkin(int type, int id) => Prefs.SetInt($"BeforeTrialSkin{type}", id);

    /// <summary>
    /// Null when no readable time is stored, where GetLastDieTime would answer with the present.
    /// </summary>
    public static DateTime? GetLastTrialTime(int type) => GetDate($"LastTrialTime{type}");

    public static void SetLastTrialTime(int type, DateTime time) => SetDate($"LastTrialTime{type}", time);

    public static int GetTimeTrial(int type) => Prefs.GetInt($"TimeTrialSkin{type}", 3);

    public static void SetTimeTrial(int type, int x) => Prefs.SetInt($"TimeTrialSkin{type}", x);

    // Spins and daily gifts

    /// <summary>Without a stored time it stores yesterday's, so that the first spin is free.</summary>
    public static DateTime GetLastSpinTime()
    {
        // An unreadable text counts as missing too, and is overwritten here.
        if (GetDate("LastSpinTime") is null)
            SetLastSpinTime(Clock.Now.AddDays(-1));
        // Read back rather than computed, so this first answer is the same stored value that later
        // calls return. It cannot be null, since the lines above have just filled a gap.
        return GetDate("LastSpinTime")!.Value;
    }

    public static void SetLastSpinTime(DateTime time) => SetDate("LastSpinTime", time);

    public static int GetSpin() => Prefs.GetInt("Spin");

    public static void SetSpin(int total) => Prefs.SetInt("Spin", total);

    /// <summary>
    /// The gift to claim next, from 0 to 6.
    /// </summary>
    public static int CurrentDailyIndex() => Prefs.GetInt(CurrentDailyIndexStr);

    /// <summary>Counts a claimed day and moves on to the next gift of the week.</summary>
    public static void SetCurrentDailyGiftIndex()
    {
        // From 5 the index becomes 6 and stays there for the last gift. From 6 it becomes 7, which
        // marks the week as complete and starts again at 0.
        if (Add(CurrentDailyIndexStr, 1) > LAST_DAILY_INDEX)
        {
            SetComplete7Day();
            Prefs.SetInt(CurrentDailyIndexStr, 0);
        }

        // Counts every claim and does not start again with the week: after ten claims on a new
        // save the count is 10 and the index is 3.
        SetDayClaimed();
    }

    /// <summary>
    /// Stays true in the weeks that follow, because starting the index again does not clear it.
    /// </summary>
    public static bool Complete7Day() => Prefs.GetInt(Complete7DayStr) != 0;

    public static void SetComplete7Day() => Prefs.SetInt(Complete7DayStr, 1);

    public static int GetDayClaim() => Prefs.GetInt(DayClaimed);

    public static void SetDayClaimed() => Add(DayClaimed, 1);

    /// <summary>
    /// The text comes back just as SaveTimeLastLogin received it, so its form is up to the callers.
    /// </summary>
    public static string TimeLastDayLogin() => Prefs.GetString(LastDayLoginStr);

    public static void SaveTimeLastLogin(string time) => Prefs.SetString(LastDayLoginStr, time);

    // The player

    public static bool GetItemStatus(int id) => id == 0 || Prefs.GetInt($"Equipment_{id}") != 0;

    /// <summary>
    /// Has no visible effect for item 0, which GetItemStatus reports as owned in every case.
    /// </summary>
    public static void SetItemStatus(int id, bool status) => Prefs.SetBool($"Equipment_{id}", status);

    public static string GetName() => Prefs.GetString("PlayerName", "You");

    public static void SetName(string name) => Prefs.SetString("PlayerName", name);

    public static float GetSensitivity() => Prefs.GetFloat("Sensitivity", 0.5f);

    public static void SetSensitivity(float sensitivity) => Prefs.SetFloat("Sensitivity", sensitivity);

    public static int GetPlayTime(string id) => Prefs.GetInt($"PlayTime{id}");

    public static void SetPlayTime(int c, string id) => Prefs.SetInt($"PlayTime{id}", c);

    public static void IncreasePlayTime(int am, string id) => Add($"PlayTime{id}", am);

    /// <summary>In the plane: the third coordinate is ignored.</summary>
    public static float Distance(Vector3 a, Vector3 b) => (a - b).AsVector2().Length();

    /// <summary>A date that cannot be read counts as absent.</summary>
    public static DateTime? GetDate(string key) => DateTime.TryParse(Prefs.GetString(key), out var date) ? date : null;

    /// <summary>
    /// Written in the current culture's general format, which drops fractions of a second. A time
    /// read back can therefore be slightly earlier than the one given.
    /// </summary>
    public static void SetDate(string key, DateTime date) => Prefs.SetString(key, date.ToString());

    /// <summary>Stops at the largest number rather than wrapping round to a debt.</summary>
    static int Add(string key, int amount)
    {
        // Added as a long, because an int sum would wrap before it could be limited: 2147483647
        // plus 1 stays 2147483647. The lower end is limited in the same way.
        var total = int.CreateSaturating((long)Prefs.GetInt(key) + amount);
        Prefs.SetInt(key, total);
        return total;
    }
}
