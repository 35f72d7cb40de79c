using BaseSource;
using KV.Utils;
using Talvern.Localize;

/// <summary>Scene 0: makes the services that live for the whole run, and leaves for the home screen.</summary>
public static class BootScene
{
    /// <summary>The order matters: the ads facade reads the build mode as it wakes.</summary>
    public static void Build(Scene scene, DevelopementManager development, ServicePorts ports)
    {
        PlayerPrefsNative.Connect(ports.Device);
        scene.World.With(
            development,
            new Localization(),
            new AudioManager { audios = SharedSounds.All() },
            new VibrationManager(),
            MessageUI.Build(),
            MasterControl.Build(ports, IDConfigurations.Local),
            NativeAdManager.Build(ports, IDConfigurations.Local),
            new GameReviewController { reviewManager = ports.Review },
            new LocalNotificationManager { notifications = ports.Notifications },
            new FacebookManager { social = ports.Social },
            SceneLoader.Build(isStartGame: true));

        if (ports.Device.Platform == DevicePlatform.Apple)
            scene.World.With(AppTrackingListenner.Build(ports));

        // Without ads there is nothing to consent to, and so no ad service is ever started.
        if (development.DevelopementState != DevelopementState.Unlock)
            scene.World.With(new GDPRHandler { consent = ports.Consent, mediation = ports.Mediation, platform = ports.Device.Platform });
    }
}

/// <summary>Where the canvases that outlive scenes stand, all in front of a scene's own interface.</summary>
public static class Overlays
{
    /// <summary>The banner and the native ads.</summary>
    public const int SMALL_ADS = Canvas.UI_ORDER + 50;

    public const int MESSAGES = Canvas.UI_ORDER + 100;
    public const int LOADING = Canvas.UI_ORDER + 200;

    /// <summary>Full-screen ads and the consent form. An ad can halt a scene load, so it must be in front of the fade.</summary>
    public const int SERVICE_SCREENS = Canvas.UI_ORDER + 300;
}
