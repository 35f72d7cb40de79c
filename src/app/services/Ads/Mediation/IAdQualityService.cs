namespace BaseSource;

/// <summary>The mediation service's companion, which watches what its ads do.</summary>
public interface IAdQualityService
{
    void Initialize(string appKey, AdQualitySdkInit callback);
}

/// <summary>Hears how the start of the ad-quality companion went.</summary>
public sealed class AdQualitySdkInit
{
    public void OnSuccess() => Log.Info("Ad quality has started");

    public void OnFailure(ServiceError error) => Log.Info($"Ad quality failed to start: {error}");
}
