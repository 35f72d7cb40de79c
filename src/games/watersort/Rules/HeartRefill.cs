/// <summary>The arithmetic of the hearts: the refill tiers, and how many hearts came back while the game was away.</summary>
public static class HeartRefill
{
    /// <summary>The tiers of "level-minutes" pairs; a part that can't be read is left out.</summary>
    public static (int[] Levels, float[] Minutes) ParseTiers(string text)
    {
        List<(int Level, float Minutes)> tiers = [];
        foreach (var part in text.Split(','))
        {
            var pair = part.Split('-');
            if (pair.Length == 2 && int.TryParse(pair[0], out var level) && float.TryParse(pair[1], out var minutes) && minutes > 0)
                tiers.Add((level, minutes));
        }

        return ([.. tiers.Select(tier => tier.Level)], [.. tiers.Select(tier => tier.Minutes)]);
    }

    /// <summary>The period of the smallest tier whose level is at least <paramref name="reached"/>; past every tier, the previous period.</summary>
    public static float ChooseRefillTime(int reached, int[] levels, float[] minutes, float previous)
    {
        var chosen = previous;
        for (var i = levels.Length - 1; i >= 0; i--)
        {
            if (levels[i] >= reached)
                chosen = minutes[i];
        }

        return chosen;
    }

    /// <summary>
    /// The hearts at start-up, from the stored count and the time the current refill period began. A clock set back before that time
    /// gives no hearts and takes none: the period starts again from now.
    /// </summary>
    public static Restored Restore(int stored, DateTime lastTime, DateTime now, float refillMinutes, int max)
    {
        if (now < lastTime)
            return new(Math.Min(stored, max), Periods: 0, now, stored < max ? TimeSpan.FromMinutes(refillMinutes) : TimeSpan.Zero, MovedClock: true);

        var periods = (int)Math.Min((now - lastTime).TotalMinutes / refillMinutes, int.MaxValue);
        var hearts = (int)Math.Min((long)stored + periods, max);
        var periodStart = lastTime.AddMinutes(periods * refillMinutes);
        var span = hearts < max ? periodStart.AddMinutes(refillMinutes) - now : TimeSpan.Zero;
        return new(hearts, periods, periodStart, span, MovedClock: false);
    }

    /// <summary>What start-up finds. When <paramref name="Periods"/> is above 0 or the clock moved back, the count and the period's start are stored.</summary>
    public readonly record struct Restored(int Hearts, int Periods, DateTime PeriodStart, TimeSpan Span, bool MovedClock);

    /// <summary>Minutes and seconds, two digits each; hours are not shown.</summary>
    public static string Countdown(TimeSpan span) => $"{Math.Max(0, span.Minutes):00}:{Math.Max(0, span.Seconds):00}";
}
