/*
 * Checks native ads, the cards shown with dialogs: which size fits, what stands there while none
 * is loaded, and when one is replaced or taken away. The size follows the frontmost dialog, and a
 * banner takes over when no dialog is left. Two tests restart the app with a failing ad service,
 * so that the card has to wait from the start. The last test drives a NativeAdController of its
 * own to count how requests are paced.
 */
using Desktop;

namespace BaseSource.Tests;

public class NativeAdTests
{
    [Fact]
    public void The_frontmost_dialog_gets_the_largest_ad_that_covers_nothing_and_a_banner_follows_the_last()
    {
        using var app = TestApp.StartWithAds(AdShowroom.Options());
        (string Tap, NativeAdType Shown)[] steps =
        [
            ("Dialog", NativeAdType.Large), ("Taller", NativeAdType.Normal), ("Taller", NativeAdType.None),
            ("Done", NativeAdType.Normal), ("Done", NativeAdType.Large), ("Done", NativeAdType.None),
        ];
        // Each dialog opens over the last and leaves less room, from Large to Normal to None.
        // Closing them brings the sizes back in reverse, and the final None comes from there being
        // no dialog.
        foreach (var (tap, shown) in steps)
        {
            Assert.Equal(shown, app.Tap(tap).ShownNativeAd);
            Assert.Empty(app.ControlsUnderAds());
        }

        Assert.True(app.Wait(5).CanTap("Banner ad"));
        Assert.False(app.Tap("Dialog").CanTap("Banner ad"));
    }

    [Fact]
    public void It_waits_for_a_service_that_recovers_takes_a_click_at_time_scale_zero_and_is_replaced_once_it_has_paid()
    {
        using var app = TestApp.StartWithAds();
        app.PrepareServices = services => services.MobileAds.Condition = ServiceCondition.Failing;
        app.Restart().Tap("Settings", settle: 2).AssertShows("Loading ad...");
        app.Services.MobileAds.Condition = ServiceCondition.Working;
        // The loader tries again by itself: a second after the service recovers the ad is there,
        // and its text has replaced the placeholder.
        var first = app.Wait(1).Find<NativeAdLoader>().NativeAd!;
        Assert.False(app.AssertShows(first.Content.Body).Shows("Loading ad..."));

        Clock.Scale = 0;
        Assert.Equal((AdType.Native, true), (app.Tap("Large native ad").ShownAd, MasterControl.Instance.IsShowAds));
        app.CloseAd();
        // Closing the ad restores the scale it found, which was 0, and does not simply set time
        // running.
        Assert.Equal(0, Clock.Scale);

        Clock.Scale = 1;
        // The ad has paid by now, so another takes its place within two seconds. Its revenue must
        // have been reported once.
        Assert.False(app.Wait(2).Shows(first.Content.Body));
        Assert.Equal("native 0.002", app.Analytics.Where(line => $"{line["event"]}" == "cc_openad_native_revenue")
            .Select(line => $"{line["ad_format"]} {line["value"]}").Single());
        Assert.Contains("ADS_NATIVE", app.AnalyticsNames);
    }

    [Fact]
    public void A_card_that_waits_for_its_ad_is_marked_as_one_and_stands_still_however_long_it_takes()
    {
        using var app = TestApp.StartWithAds();
        app.PrepareServices = services => services.MobileAds.Condition = ServiceCondition.Failing;
        app.Restart().Tap("Settings", settle: 2).AssertShows("Loading ad...").AssertShows("Ad");

        // The first drawing sets the picture to compare with. The second, at the same height,
        // gives null when nothing has changed, so any movement in the waiting card would fail the
        // test.
        App.Current.Renderer.Draw(height: 480);
        app.Wait(3);
        Assert.Null(App.Current.Renderer.Draw(height: 480));
    }

    [Fact]
    public void Switching_ads_off_takes_it_away_at_once_and_the_remote_switch_keeps_it_from_coming()
    {
        using (var app = TestApp.StartWithAds())
        {
            var lifted = app.Tap("Settings").ControlNamed("Done")!.Node.Position.Y;
            MasterControl.Instance.TurnOffAds();
            Assert.Equal(NativeAdType.None, app.ShownNativeAd);
            // The ad had pushed the button to a higher Y. It must have moved back as soon as ads
            // are off, with no waiting in between.
            Assert.True(app.ControlNamed("Done")!.Node.Position.Y < lifted);
        }

        using (var app = TestApp.StartWithAds(new LaunchOptions(), remoteConfig: """{ "NativeAd": "0" }"""))
            Assert.Equal(NativeAdType.None, app.Tap("Settings").ShownNativeAd);
    }

    [Theory]
    [InlineData(74, 74)]
    [InlineData(75, 78)]
    [InlineData(200, 78)]
    public void A_long_body_is_cut_short(int length, int shown) => Assert.Equal(shown, NativeAdDisplayer.Compact(new('x', length)).Length);

    [Fact]
    public void Paced_requests_start_one_a_second_with_four_in_flight_at_most()
    {
        var (pacer, started) = (new NativeAdController(), 0);
        using var app = TestApp.Start();
        pacer.In(Scenes.Current.World);
        for (var i = 0; i < 6; i++)
            pacer.Register(() => started++);

        // At one a second, two requests have started after 2.5 seconds. After 7.5 the count stands
        // at four, as none has completed; one completion frees one place, so the fifth starts and
        // the sixth still waits.
        app.Wait(2.5f);
        Assert.Equal(2, started);
        app.Wait(5);
        Assert.Equal(4, started);
        pacer.RequestComplete();
        app.Wait(3);
        Assert.Equal(5, started);
    }
}
