/*
 * Gives the Sudoku code one static place for its saved values, with no state of its own. The
 * members near the top read and write Prefs under keys written here, and the getters for the mode
 * and the level bring an unusable stored number back into range on reading. The rest hand their
 * arguments on to PlayerData, so a coin, heart or skin change made through them goes to the data
 * the app itself uses. A change of storage rules for those shared values therefore belongs in
 * PlayerData, not here.
 */
using BaseSource;
using Pack = BaseSource.GameMode;

namespace Sudoku;

/// <summary>The game's own saved values, and its names for those that it shares with the app's <see cref="PlayerData"/>.</summary>
public static class PrefInfo
{
    /// <summary>
    /// These alias PlayerData's constants instead of repeating their text, so the two names cannot
    /// drift apart.
    /// </summary>
    public const string CurrentDailyIndexStr = PlayerData.CurrentDailyIndexStr;
    public const string DayClaimed = PlayerData.DayClaimed;
    public const string Complete7DayStr = PlayerData.Complete7DayStr;
    public const string LastDayLoginStr = PlayerData.LastDayLoginStr;

    public static bool IsContinue { get => Prefs.GetBool("IsContinueSudoku"); set => Prefs.SetBool("IsContinueSudoku", value); }

    /// <summary>
    /// Stored under a different key from LastBoard and written in a separate step, so code that
    /// needs both has to set both.
    /// </summary>
    public static string LastPuzzle { get => Prefs.GetString("LastPuzzleSudoku"); set => Prefs.SetString("LastPuzzleSudoku", value); }

    public static string LastBoard { get => Prefs.GetString("LastBoardSudoku"); set => Prefs.SetString("LastBoardSudoku", value); }

    /// <summary>
    /// Read as a number, so any nonzero value counts as seen. The setter goes through SetBool, and
    /// the pair relies on Prefs storing a bool as a number that GetInt can read.
    /// </summary>
    public static bool HasSeenTutorial { get => Prefs.GetInt("the_first_play") != 0; set => Prefs.SetBool("the_first_play", value); }

    /// <summary>
    /// The stored number is captured once and tested before use: a code that IsCode rejects gives
    /// 0, so callers need no check of their own.
    /// </summary>
    public static int GetMode() => Prefs.GetInt("GameMode") is var code && GameMode.IsCode(code) ? code : 0;

    /// <summary>
    /// Stores the code unchecked; GetMode does the check when it reads.
    /// </summary>
    public static void SetMode(int code) => Prefs.SetInt("GameMode", code);

    /// <summary>The number of the mode's next new game.</summary>
    public static int GetTotalUnlockedLevel(int code) => Math.Max(1, Prefs.GetCount($"TotalUnlockedLevel_{code}"));

    /// <summary>
    /// Each mode code has its own key, so code 2 uses TotalUnlockedLevel_2. A level of 0 can be
    /// stored, but the getter lifts it to 1.
    /// </summary>
    public static void SetTotalUnlockedLevel(int level, int code) => Prefs.SetInt($"TotalUnlockedLevel_{code}", level);

    // Shared with the app: wallet and hearts
    public static int GetCoin() => PlayerData.GetCoin();
    public static void SetCoin(int n) => PlayerData.SetCoin(n);
    public static void AddCoin(int n) => PlayerData.AddCoin(n);
    public static int GetGem() => PlayerData.GetGem();
    public static void SetGem(int n) => PlayerData.SetGem(n);
    public static void AddGem(int n) => PlayerData.AddGem(n);
    public static int TotalHint() => PlayerData.TotalHint();
    public static void SetHint(int n) => PlayerData.SetHint(n);
    public static int TotalExtraLife() => PlayerData.TotalExtraLife();
    public static void SetTotalExtraLife(int n) => PlayerData.SetTotalExtraLife(n);
    public static int GetHeart() => PlayerData.GetHeart();
    public static void SetHeart(int n) => PlayerData.SetHeart(n);
    public static bool IsUnlimited() => PlayerData.IsUnlimited();
    public static void SetUnlimited(bool active) => PlayerData.SetUnlimited(active);
    /// <summary>
    /// No conversion between local time and UTC happens here, so the code that writes and the code
    /// that reads must agree on the kind.
    /// </summary>
    public static DateTime GetLastDieTime() => PlayerData.GetLastDieTime();
    public static void SetLastDieTime(DateTime time) => PlayerData.SetLastDieTime(time);

    // Levels and skins
    public static float GetIQ() => PlayerData.GetIQ();
    public static void SetIQ(float x) => PlayerData.SetIQ(x);
    /// <summary>
    /// Pack is the app's BaseSource.GameMode, a different type from the GameMode that GetMode
    /// checks codes with; the alias keeps the two apart.
    /// </summary>
    public static string GetLevelStats(int level, Pack mode) => PlayerData.GetLevelStats(level, mode);
    public static void SetLevelStats(int level, Pack mode, int totalStar, bool isUnlocked) =>
        PlayerData.SetLevelStats(level, mode, totalStar, isUnlocked);
    public static int GetLevelStar(int level, Pack mode) => PlayerData.GetLevelStar(level, mode);
    public static void SetLevelStar(int level, Pack mode, int star) => PlayerData.SetLevelStar(level, mode, star);
    public static int GetCurrentSkin(int type) => PlayerData.GetCurrentSkin(type);
    /// <summary>
    /// The new value comes first and the type second. Both are ints, so the compiler cannot catch a
    /// swap.
    /// </summary>
    public static void SetCurrentSkin(int n, int type) => PlayerData.SetCurrentSkin(n, type);
    public static bool IsUnlocked(int id, int type) => PlayerData.IsUnlocked(id, type);
    public static void SetUnlocked(int id, bool active, int type) => PlayerData.SetUnlocked(id, active, type);

    // Spins and daily gifts
    public static DateTime GetLastSpinTime() => PlayerData.GetLastSpinTime();
    public static void SetLastSpinTime(DateTime time) => PlayerData.SetLastSpinTime(time);
    public static int GetSpin() => PlayerData.GetSpin();
    public static void SetSpin(int n) => PlayerData.SetSpin(n);
    public static int CurrentDailyIndex() => PlayerData.CurrentDailyIndex();
    /// <summary>
    /// Takes no index: the caller only signals the step, and PlayerData settles what is stored.
    /// </summary>
    public static void SetCurrentDailyGiftIndex() => PlayerData.SetCurrentDailyGiftIndex();
    public static bool Complete7Day() => PlayerData.Complete7Day();
    public static void SetComplete7Day() => PlayerData.SetComplete7Day();
    public static int GetDayClaim() => PlayerData.GetDayClaim();
    public static void SetDayClaimed() => PlayerData.SetDayClaimed();
    public static string TimeLastDayLogin() => PlayerData.TimeLastDayLogin();
    public static void SaveTimeLastLogin(string text) => PlayerData.SaveTimeLastLogin(text);

    // The player
    public static bool GetItemStatus(int id) => PlayerData.GetItemStatus(id);
    public static void SetItemStatus(int id, bool status) => PlayerData.SetItemStatus(id, status);
    public static string GetName() => PlayerData.GetName();
    public static void SetName(string name) => PlayerData.SetName(name);
    public static float GetSensitivity() => PlayerData.GetSensitivity();
    public static void SetSensitivity(float x) => PlayerData.SetSensitivity(x);
    public static int GetPlayTime(string id) => PlayerData.GetPlayTime(id);
    public static void SetPlayTime(int n, string id) => PlayerData.SetPlayTime(n, id);
    public static void IncreasePlayTime(int n, string id) => PlayerData.IncreasePlayTime(n, id);
    public static float Distance(Vector3 a, Vector3 b) => PlayerData.Distance(a, b);
}
