/// <summary>Where the seven-day gift cycle stands on a given day.</summary>
public enum DailyState
{
    /// <summary>The seventh gift was taken today.</summary>
    FinishedToday,

    /// <summary>Today's gift was taken; the next one waits for another date.</summary>
    ClaimedToday,

    /// <summary>The gift of the stored day is waiting.</summary>
    Claimable,

    /// <summary>The cycle starts afresh at day 1.</summary>
    Fresh,
}

/// <summary>The rule of the daily gifts. A new day is a different date; a stored date or day that can't be used starts the cycle afresh.</summary>
public static class DailyCycle
{
    public const int DAYS = 7;

    public static DailyState Decide(int index, bool completedSevenDays, string? lastLogin, DateTime now)
    {
        if (index is < 0 or >= DAYS || lastLogin is null || !TryRead(lastLogin, out var last))
            return DailyState.Fresh;

        var sameDate = last.Date == now.Date;
        if (index == 0)
            return completedSevenDays && sameDate ? DailyState.FinishedToday : DailyState.Fresh;
        return sameDate ? DailyState.ClaimedToday : DailyState.Claimable;
    }

    /// <summary>The general date-and-time text that starts a cycle, and the long date text of a claim, both read back.</summary>
    public static bool TryRead(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date)
        || DateTime.TryParseExact(text, CultureInfo.CurrentCulture.DateTimeFormat.LongDatePattern, CultureInfo.CurrentCulture, DateTimeStyles.None, out date);

    public static string GeneralText(DateTime time) => time.ToString(CultureInfo.CurrentCulture);

    public static string LongDateText(DateTime time) => time.ToString("D", CultureInfo.CurrentCulture);

    /// <summary>Hours, minutes and seconds to the next midnight, two digits each.</summary>
    public static string UntilMidnight(DateTime now)
    {
        var left = now.Date.AddDays(1) - now;
        return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
