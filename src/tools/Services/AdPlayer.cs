using BaseSource;
using Desktop;

namespace Tools;

/// <summary>How tests and tools play with ads on.</summary>
public static class AdPlayer
{
    const string NO_APP_OPEN_ADS = """{ "OpenAd": "0,2" }""";

    extension(TestApp)
    {
        /// <summary>Boots into a game in the <c>Product</c> mode, past consent, with ads loaded and app-open ads off.</summary>
        public static TestApp StartWithAds(GameIndex game = GameIndex.Home, int seed = 1, Action? save = null) =>
            TestApp.StartWithAds(new LaunchOptions { Scene = SceneTable.NameOf(game), Seed = seed }, save);

        public static TestApp StartWithAds(LaunchOptions options, Action? save = null, string remoteConfig = NO_APP_OPEN_ADS)
        {
            var app = new TestApp(options with { BuildMode = DevelopementState.Product });
            new NativePreferences(app.Options.DataFolder)[IConsentService.CONSENT_KEY] = LocalConsent.ACCEPTED;
            File.WriteAllText(app.DataFile("remote-config.json"), remoteConfig);
            return app.Boot(save).WaitForAds();
        }
    }

    extension(TestApp app)
    {
        /// <summary>The kind of the full-screen ad that is up, if one is.</summary>
        public AdType? ShownAd => app.Services.Stage.Ad?.Kind;

        /// <summary>The size of the native ad that is up.</summary>
        public NativeAdType ShownNativeAd => NativeAdManager.Instance.containers.Index()
            .Where(container => container.Item.IsActive).Select(container => (NativeAdType)container.Index)
            .SingleOrDefault(NativeAdType.None);

        /// <summary>Until an interstitial and a rewarded ad are both loaded.</summary>
        public TestApp WaitForAds() =>
            app.WaitUntil(() => app.Services.Mediation is { IsInterstitialReady: true, IsRewardedVideoAvailable: true });

        /// <summary>Sits through the rewarded ad that is up and takes its reward.</summary>
        public TestApp FinishRewardedAd(float settle = Gestures.SETTLE) =>
            app.WaitUntil(() => app.ShownAd == AdType.Reward).Tap(FullScreenAd.CLAIM, settle);

        /// <summary>Closes the full-screen ad that is up, which for a rewarded one is too early for its reward.</summary>
        public TestApp CloseAd(float settle = Gestures.SETTLE) => app.Tap(FullScreenAd.CLOSE, settle);

        /// <summary>The controls that the banner or a native ad lies over, and that a tap would otherwise reach.</summary>
        public List<Control> ControlsUnderAds()
        {
            var layers = Scenes.Root.FindAll<Canvas>().FindAll(canvas => canvas.Order == Overlays.SMALL_ADS)
                .ConvertAll(canvas => canvas.Node);
            List<Rect> ads = [.. layers.SelectMany(layer => layer.Children).Where(ad => ad.IsActive).Select(ad => ad.ScreenRect)];
            if (ads.Count == 0 || app.Services.Stage.IsBusy)
                return [];

            layers.ForEach(layer => layer.IgnoresPointer = true);
            List<Control> covered = [.. app.Controls.Where(control =>
                control.Node.ScreenRect is { Size.Y: < Screen.HEIGHT / 2 } rect && ads.Any(rect.Overlaps)
                && control.Node.GetAbove<Canvas>()!.Order < Overlays.SMALL_ADS)];
            layers.ForEach(layer => layer.IgnoresPointer = false);
            return covered;
        }
    }
}
