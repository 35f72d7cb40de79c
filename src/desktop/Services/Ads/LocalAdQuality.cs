using BaseSource;

namespace Desktop;

/// <summary>Says whether it started. Our own ads need no watching.</summary>
public sealed class LocalAdQuality(ServiceLoop loop) : LocalService(loop), IAdQualityService
{
    public void Initialize(string appKey, AdQualitySdkInit callback) => Answer(error =>
    {
        if (error is null)
            callback.OnSuccess();
        else
            callback.OnFailure(error);
    });
}
