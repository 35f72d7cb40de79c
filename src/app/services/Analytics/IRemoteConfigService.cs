namespace BaseSource;

public enum LastFetchStatus { Success, Failure, Pending }

/// <summary>The outside service that overrides settings.</summary>
public interface IRemoteConfigService
{
    /// <summary>Answers on the service's own thread.</summary>
    Task<LastFetchStatus> Fetch(TimeSpan cacheAge);

    /// <summary>Makes the fetched values the ones that <see cref="GetValue"/> reads.</summary>
    Task Activate();

    /// <summary>Null for a key that has no value, whose default then stands.</summary>
    string? GetValue(string key);
}
