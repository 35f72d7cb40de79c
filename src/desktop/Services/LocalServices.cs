/*
 * Creates one instance of each local service and hands them out together as Ports. They share one
 * ServiceLoop for delays and background work, and those that show screens share one AdStage. AddTo
 * must put both into a scene, since the loop's waits run on frames and the stage's canvases need a
 * parent.
 */
using BaseSource;

namespace Desktop;

/// <summary>What stands behind the service ports on a desktop. Nothing here leaves the machine.</summary>
public sealed class LocalServices
{
    public LocalServices(string dataFolder)
    {
        Analytics = new(Loop, dataFolder);
        RemoteConfig = new(Loop, dataFolder);
        Mediation = new(Loop, Stage);
        AdQuality = new(Loop);
        MobileAds = new(Loop, Stage);
        Attribution = new(Loop, dataFolder);
        Device = new(dataFolder);
        // Device has to be created before this, because consent answers go into the same
        // preferences that the device bridge reads.
        Consent = new(Loop, Stage, Device.Preferences);
        Tracking = new(Loop, dataFolder);
        Review = new(Loop, dataFolder);
        Notifications = new(Loop, dataFolder);
        Social = new(Loop, dataFolder);
    }

    public ServiceLoop Loop { get; } = new();

    public AdStage Stage { get; } = new();

    public LocalAnalytics Analytics { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalMediation Mediation { get; }

    public LocalAdQuality AdQuality { get; }

    public LocalMobileAds MobileAds { get; }

    public LocalAttribution Attribution { get; }

    public LocalConsent Consent { get; }

    public LocalTracking Tracking { get; }

    public LocalStoreReview Review { get; }

    public LocalNotifications Notifications { get; }

    public LocalSocial Social { get; }

    public LocalDevice Device { get; }

    /// <summary>
    /// Each read builds a new ServicePorts around the same service instances.
    /// </summary>
    public ServicePorts Ports => new(
        Analytics, RemoteConfig, Mediation, AdQuality, MobileAds, Attribution, Consent, Tracking, Review, Notifications, Social, Device);

    /// <summary>Puts the services' clock and screens into the boot scene, from where they last the whole run.</summary>
    public void AddTo(Scene scene) => scene.World.With(Loop.With(Stage));
}
