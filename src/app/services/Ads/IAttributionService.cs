namespace BaseSource;

/// <summary>The outside service that sets what ads earn against where players came from.</summary>
public interface IAttributionService
{
    /// <summary>For a device on which it must wait for the tracking question.</summary>
    void StartManually();

    void TrackAdRevenue(string source, double amount, string currency);
}
