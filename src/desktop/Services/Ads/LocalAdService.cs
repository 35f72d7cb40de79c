using BaseSource;

namespace Desktop;

/// <summary>A local service that puts full-screen ads on the stage.</summary>
public abstract class LocalAdService(ServiceLoop loop, AdStage stage) : LocalService(loop)
{
    static readonly ServiceError CANNOT_SHOW = new("ShowFailed", "The ad could not be shown.");

    /// <summary>Full-screen ads still load, but none comes up.</summary>
    public bool FailsToShow { get; set; }

    protected AdStage Stage => stage;

    /// <summary>Null when the ad is up. The callback hears whether it was watched to its end.</summary>
    protected ServiceError? Present(AdType kind, Action<bool> closed) =>
        !FailsToShow && stage.TryShow(stage.NextAd(), kind, closed) ? null : CANNOT_SHOW;
}
