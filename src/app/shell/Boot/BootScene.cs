using BaseSource;
using Talvern.Localize;

/// <summary>Scene 0: makes the services that live for the whole run, and leaves for the home screen.</summary>
public static class BootScene
{
    /// <summary>The order matters: the ads facade reads the build mode as it wakes.</summary>
    public static void Build(Scene scene, DevelopementManager development, ServicePorts ports) => scene.World.With(
        development,
        new Localization(),
        new AudioManager { audios = SharedSounds.All() },
        new VibrationManager(),
        MessageUI.Build(),
        new MasterControl().With(new FirebaseManager { analytics = ports.Analytics, remoteConfig = ports.RemoteConfig }),
        new GameReviewController(),
        SceneLoader.Build(isStartGame: true));
}

/// <summary>Where the canvases that outlive scenes stand, all in front of a scene's own interface.</summary>
public static class Overlays
{
    public const int MESSAGES = Canvas.UI_ORDER + 100;
    public const int LOADING = Canvas.UI_ORDER + 200;
}
