namespace BaseSource;

/// <summary>Tells analytics and attribution what an ad earned. Main thread only; a report that fails is dropped.</summary>
static class RevenueReports
{
    const string DOLLARS = "USD";
    const double MICROS_PER_UNIT = 1_000_000;

    static bool IsGameScreen => Scenes.Current.Index > GameConfigs.HomeSceneID;

    extension(IAttributionService attribution)
    {
        /// <summary>An impression of the mediation service. One with no revenue earned 0.</summary>
        public void Report(ImpressionData impression)
        {
            var (analytics, revenue) = (FirebaseManager.Instance, impression.Revenue ?? 0);
            if (IsGameScreen || analytics.IsLastInGame)
            {
                analytics.LogAdRevenueLevel(impression.AdUnit, revenue, DOLLARS);
                analytics.IsLastInGame = false;
            }

            analytics.OnPaidEvent(impression);
            Track(attribution, "ironsource_sdk", (float)revenue, DOLLARS);
        }

        /// <summary>A paid value of the mobile-ads service. It is never reported twice, whatever fails.</summary>
        public void Report(AdValue paid, string name, string format)
        {
            var amount = paid.Value / MICROS_PER_UNIT;
            try
            {
                FirebaseManager.Instance.OnPaidEvent(paid, name);
                FirebaseManager.Instance.LogAdRevenueOpenNative(format, amount, paid.CurrencyCode);
            }
            catch (Exception)
            {
                // A report that fails takes those after it along, and the value is gone all the same.
                return;
            }

            Track(attribution, "admob_sdk", amount, paid.CurrencyCode);
        }
    }

    static void Track(IAttributionService attribution, string source, double amount, string currency)
    {
        try
        {
            attribution.TrackAdRevenue(source, amount, currency);
        }
        catch (Exception)
        {
            // A lost report is never worth disturbing a game for.
        }
    }
}
