/*
 * Drives the ads, consent and tracking screens for three uses: pictures, frame timings and random
 * play. Photograph starts a fresh app for each group of pictures and walks it from screen to
 * screen, so within a group every tap relies on where the one before left the app. Measure,
 * SoakOptions and PlayMove work on the AdShowroom scene, whose button titles they tap by name.
 * CheckInvariants then compares that scene's counts, the clock and the stage.
 */
using BaseSource;
using Desktop;

namespace Tools;

/// <summary>The ads, the consent form and the tracking panels in the gallery, the bench and the soak.</summary>
public sealed class ServicesKit : Kit
{
    public override GameIndex Game => GameIndex.Home;

    public override string Name => AdShowroom.NAME;

    public override LaunchOptions SoakOptions(int seed) => AdShowroom.Options(seed);

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start(new LaunchOptions { BuildMode = DevelopementState.Product }))
        {
            gallery.Shot(app.Wait(1.5f), "consent");
            gallery.Shot(app.Tap("Accept").WaitForAds().Tap("Settings"), "native-large");
            gallery.Shot(app.Tap("Large native ad"), "ad-page");
            gallery.Shot(app.CloseAd().Tap("Done").Wait(6), "banner");
            // A restart keeps the consent given above, so this picture needs no second tap on
            // Accept.
            gallery.Shot(app.Restart().Wait(1), "app-open");
        }

        using (var app = TestApp.StartWithAds(AdShowroom.Options()))
        {
            gallery.Shot(app.Wait(1), "frame-counter");
            gallery.Shot(app.Tap("Interstitial"), "interstitial");
            gallery.Shot(app.CloseAd().Tap("Rewarded").Wait(0.6f), "rewarded-countdown");
            gallery.Shot(app.Wait(2.5f), "rewarded-earned");
            // With no settling after the tap, the strip begins as the ad does instead of some way
            // into it.
            gallery.Strip(app.FinishRewardedAd().Tap("Rewarded", settle: 0), "rewarded", 3.8f);
            gallery.Shot(app.CloseAd().Tap("Dialog").Tap("Taller"), "native-normal");
            // Set while the second dialog is open, so that the stall is in force when the next
            // Taller opens the third.
            app.Services.MobileAds.Condition = ServiceCondition.Stalled;
            gallery.Shot(app.Tap("Taller").Wait(1).Tap("Done"), "native-loading");
        }

        using (var app = TestApp.StartWithAds(GameIndex.BlockPuzzle))
            gallery.Shot(app.Tap("New game").Tap("8 x 8").Tap("Pause"), "native-in-a-game");

        // The initializer runs before Boot, so the platform is chosen in time for the start of the
        // app.
        using (var app = new TestApp(new()) { PrepareServices = services => services.Device.Platform = DevicePlatform.Apple }.Boot())
        {
            IOSTrackingPanel.Instance!.SetUp();
            gallery.Shot(app.Wait(1), "tracking");
            app.Tap("Close");
            IOSTrackingReminderPanel.Instance!.SetUp();
            gallery.Shot(app.Wait(1), "tracking-reminder");
        }
    }

    public override void Measure(Bench bench)
    {
        bench.Frames("A rewarded ad, from tap to reward", Start, app => app.Tap("Rewarded").FinishRewardedAd());
        bench.Frames("A dialog opening over a native ad", Start, app => app.Tap("Dialog").Tap("Done").Wait(1));

        static TestApp Start() => TestApp.StartWithAds(AdShowroom.Options());
    }

    /// <summary>
    /// Done is offered beside one button drawn at random, so a move can close an open dialog as
    /// well as ask for something new. The draw uses the given Random, so a seed repeats it.
    /// </summary>
    public override void PlayMove(TestApp app, Random random) =>
        app.TapAnyOf("Done", random.GetItems(["Rewarded", "Interstitial", "Banner", "Dialog"], 1)[0]);

    public override void CheckInvariants(TestApp app)
    {
        var showroom = app.Find<AdShowroom>();
        // Fewer answers than requests is fine, as one may still be pending; 3 requests with 4
        // answers fails.
        Check.That(showroom.Answers.Count <= showroom.Requests, "no request is answered twice");
        // An equality, so it catches both a clock that runs under an ad and one that stays stopped
        // after it.
        Check.That(Clock.Scale == (app.ShownAd is null ? 1 : 0), "time stands still exactly while an ad is up");
        Check.That(!app.Services.Stage.ShowsBanner || app.ShownNativeAd == NativeAdType.None, "a banner gives way to a native ad");
    }
}
