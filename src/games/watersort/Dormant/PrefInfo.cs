/*
 * Gives the dormant copy one static entry point to the store, holding no state of its own: nearly
 * every call goes straight on to PlayerData with its arguments unchanged. Callers that hold a live
 * mode turn it into this copy's pack with Of first, then pass that pack to the level and star
 * methods, which is what keeps the progress apart. Only the daily gift step has logic here: it
 * reads the index through PlayerData, writes it to Prefs itself, and then marks the week and the
 * day.
 */
using PlayerData = BaseSource.PlayerData;

namespace Watersort;

/// <summary>The dormant copy's packs. Their member names key its progress, so that it is kept apart from the live copy's.</summary>
public enum GameMode { Mode0, Mode1, Mode2, Mode3 }

/// <summary>
/// The dormant copy's save data, over the same store as the live copy's. Every key without a pack's name in it is shared:
/// coins, gems, hints, hearts, skins, spins and daily gifts. Progress is keyed by this copy's own pack names.
/// </summary>
public sealed class PrefInfo : Component
{
    /// <summary>
    /// SetCurrentDailyGiftIndex writes under this key but reads through PlayerData, so both must
    /// name the same entry or the index would stop moving on.
    /// </summary>
    public const string CurrentDailyIndexStr = "CurrentDailyIndex";
    public const string DayClaimed = "DayClaimed";
    public const string Complete7DayStr = "Complete7Day";
    public const string LastDayLoginStr = "LastDayLogin";
    /// <summary>
    /// The index counts from zero, so 6 is the seventh gift.
    /// </summary>
    const int LAST_DAILY_INDEX = 6;

    /// <summary>
    /// Converts by number, not by name, so the members of both enums must stay in the same order. A
    /// live mode of value 2 becomes Mode2; the cast is unchecked, and a value above 3 would give a
    /// pack without a name.
    /// </summary>
    public static GameMode Of(BaseSource.GameMode mode) => (GameMode)(int)mode;

    public static DateTime GetLastSpinTime() => PlayerData.GetLastSpinTime();

    public static void SetLastSpinTime(DateTime time) => PlayerData.SetLastSpinTime(time);

    public static int TotalExtraLife() => PlayerData.TotalExtraLife();

    public static void SetTotalExtraLife(int total) => PlayerData.SetTotalExtraLife(total);

    public static DateTime GetLastDieTime() => PlayerData.GetLastDieTime();

    public static void SetLastDieTime(DateTime time) => PlayerData.SetLastDieTime(time);

    public static int GetPlayTime(string id) => PlayerData.GetPlayTime(id);

    public static void SetPlayTime(int c, string id) => PlayerData.SetPlayTime(c, id);

    public static void IncreasePlayTime(int am, string id) => PlayerData.IncreasePlayTime(am, id);

    public static float GetIQ() => PlayerData.GetIQ();

    public static void SetIQ(float iq) => PlayerData.SetIQ(iq);

    public static int GetHeart() => PlayerData.GetHeart();

    public static void SetHeart(int total) => PlayerData.SetHeart(total);

    public static bool IsUnlimited() => PlayerData.IsUnlimited();

    public static void SetUnlimited(bool isUnlimited) => PlayerData.SetUnlimited(isUnlimited);

    public static int GetSpin() => PlayerData.GetSpin();

    public static void SetSpin(int total) => PlayerData.SetSpin(total);

    public static int GetGem() => PlayerData.GetGem();

    public static void SetGem(int total) => PlayerData.SetGem(total);

    public static void AddGem(int total) => PlayerData.AddGem(total);

    public static bool GetItemStatus(int id) => PlayerData.GetItemStatus(id);

    public static void SetItemStatus(int id, bool status) => PlayerData.SetItemStatus(id, status);

    public static string GetName() => PlayerData.GetName();

    public static void SetName(string name) => PlayerData.SetName(name);

    public static float GetSensitivity() => PlayerData.GetSensitivity();

    public static void SetSensitivity(float sensitivity) => PlayerData.SetSensitivity(sensitivity);

    public static int GetCurrentSkin(int type) => PlayerData.GetCurrentSkin(type);

    /// <summary>
    /// The skin comes first and the type second, the reverse of SetTrialSkin; both are ints, so the
    /// compiler won't catch a swap.
    /// </summary>
    public static void SetCurrentSkin(int c, int type) => PlayerData.SetCurrentSkin(c, type);

    /// <summary>
    /// Home plays this number as the next level, and goes over to random levels once it exceeds the
    /// pack's total.
    /// </summary>
    public static int GetTotalUnlockedLevel(GameMode mode) => PlayerData.GetTotalUnlockedLevel(mode);

    /// <summary>
    /// Takes the new total, not a step: a win reads the old one and passes it plus one, while a new
    /// game passes 1.
    /// </summary>
    public static void SetTotalUnlockedLevel(int total, GameMode mode) => PlayerData.SetTotalUnlockedLevel(total, mode);

    public static int GetTotalStar(GameMode mode) => PlayerData.GetTotalStar(mode);

    public static void SetTotalStar(int totalStar, GameMode mode) => PlayerData.SetTotalStar(totalStar, mode);

    public static int GetCoin() => PlayerData.GetCoin();

    public static void SetCoin(int total) => PlayerData.SetCoin(total);

    public static void AddCoin(int total) => PlayerData.AddCoin(total);

    /// <summary>
    /// GameController reads the first character as the star digit, and takes an empty text or a
    /// non-digit as 0.
    /// </summary>
    public static string GetLevelStats(int level, GameMode mode) => PlayerData.GetLevelStats(level, mode);

    /// <summary>
    /// GameController passes the larger of the old and new digit, so replaying a level doesn't
    /// lower it.
    /// </summary>
    public static void SetLevelStats(int level, GameMode mode, int totalStar, bool isUnlocked) => PlayerData.SetLevelStats(level, mode, totalStar, isUnlocked);

    public static int GetLevelStar(int level, GameMode mode) => PlayerData.GetLevelStar(level, mode);

    /// <summary>
    /// Kept beside the stats digit, not derived from it: a quick skip stores at least 3 there but 0
    /// here.
    /// </summary>
    public static void SetLevelStar(int level, GameMode mode, int star) => PlayerData.SetLevelStar(level, mode, star);

    public static bool IsUnlocked(int id, int type) => PlayerData.IsUnlocked(id, type);

    public static void SetUnlocked(int id, bool active, int type) => PlayerData.SetUnlocked(id, active, type);

    public static int TotalHint() => PlayerData.TotalHint();

    public static void SetHint(int total) => PlayerData.SetHint(total);

    public static int CurrentDailyIndex() => PlayerData.CurrentDailyIndex();

    /// <summary>Counts a claimed day and moves on to the next gift; past the seventh the week is complete and starts again.</summary>
    public static void SetCurrentDailyGiftIndex()
    {
        // From index 5 this stores 6 and the week goes on; from 6 it stores 7, which is past the
        // last gift, so the week is marked and the index returns to 0.
        var next = CurrentDailyIndex() + 1;
        Prefs.SetInt(CurrentDailyIndexStr, next);
        if (next > LAST_DAILY_INDEX)
        {
            SetComplete7Day();
            Prefs.SetInt(CurrentDailyIndexStr, 0);
        }

        // Runs for every claim, including the one that ends the week.
        SetDayClaimed();
    }

    public static bool Complete7Day() => PlayerData.Complete7Day();

    public static void SetComplete7Day()
    {
        MyDebug.Log("Complete 7 day");
        PlayerData.SetComplete7Day();
    }

    public static int GetDayClaim() => PlayerData.GetDayClaim();

    public static void SetDayClaimed() => PlayerData.SetDayClaimed();

    public static string TimeLastDayLogin() => PlayerData.TimeLastDayLogin();

    /// <summary>
    /// The time is passed on as text, so whoever saves it and whoever parses it must agree on the
    /// format.
    /// </summary>
    public static void SaveTimeLastLogin(string time) => PlayerData.SaveTimeLastLogin(time);

    public static float GetSkinProgress() => PlayerData.GetSkinProgress();

    public static void SetSkinProgress(float progress) => PlayerData.SetSkinProgress(progress);

    public static int GetTrialSkin(int type) => PlayerData.GetTrialSkin(type);

    public static void SetTrialSkin(int type, int id) => PlayerData.SetTrialSkin(type, id);

    public static int GetBeforeTrialSkin(int type) => PlayerData.GetBeforeTrialSkin(type);

    public static void SetBeforeTrialSkin(int type, int id) => PlayerData.SetBeforeTrialSkin(type, id);

    /// <summary>
    /// Unlike the spin and die times this can be null, so callers must handle a missing time.
    /// </summary>
    public static DateTime? GetLastTrialTime(int type) => PlayerData.GetLastTrialTime(type);

    public static void SetLastTrialTime(int type, DateTime time) => PlayerData.SetLastTrialTime(type, time);

    public static int GetTimeTrial(int type) => PlayerData.GetTimeTrial(type);

    public static void SetTimeTrial(int type, int x) => PlayerData.SetTimeTrial(type, x);

    public static float Distance(Vector3 a, Vector3 b) => PlayerData.Distance(a, b);
}
