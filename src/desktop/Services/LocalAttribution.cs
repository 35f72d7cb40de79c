/*
 * Records the start and each ad revenue report, with the service's condition applied to revenue
 * only.
 */
using BaseSource;

namespace Desktop;

/// <summary>Appends each report to <c>attribution.jsonl</c>. In trouble, it throws.</summary>
public sealed class LocalAttribution(ServiceLoop loop, string dataFolder) : LocalService(loop), IAttributionService
{
    readonly ServiceRecord record = new(dataFolder, "attribution");

    public void StartManually() => record.Add("start");

    public void TrackAdRevenue(string source, double amount, string currency)
    {
        // Trouble is checked at the call, so the caller gets the exception directly. A stall is
        // not trouble: the report waits and is written once it ends.
        if (Trouble is { } error)
            throw new InvalidOperationException(error.Message);
        UnlessStalled(() => record.Add("ad_revenue", ("source", source), ("amount", amount), ("currency", currency)));
    }
}
