/*
 * Checks how the consent answer is asked for, stored and passed to the mediation, and how the
 * tracking panels report theirs. The form comes up in the Product build mode; ads start once it is
 * answered or has failed, and a stored answer spares later launches the question. GDPRHandler
 * judges the string kept under CONSENT_KEY, while the mediation's Consent is null until the ads
 * are set up.
 */
using Desktop;
using KV.Utils;

namespace BaseSource.Tests;

public class ConsentTests
{
    static readonly LaunchOptions PRODUCT = new() { BuildMode = DevelopementState.Product };

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void No_ad_loads_before_the_form_is_answered_and_the_answer_either_way_is_remembered_as_given(string answer, bool isConsent)
    {
        using var app = TestApp.Start(PRODUCT);
        // With this count and a return to the app an ad would be due, so its absence below is owed
        // to the unanswered form.
        PlayerData.OpenAdRequestedSession = 1;
        app.Wait(1).SetFocus(false).SetFocus(true).Wait(3);
        Assert.DoesNotContain("Open ad loading!", app.LogLines);
        Assert.Null(app.Services.Mediation.Consent);

        PlayerData.OpenAdEnable = false;
        app.Tap(answer).WaitForAds();
        // isCMPConsent tells whether there is an answer at all, so it is true after a refusal too.
        // Which answer it was shows in the mediation's value.
        Assert.Equal((isConsent, true), (app.Services.Mediation.Consent, GDPRHandler.Instance.isCMPConsent()));

        // Either answer spares the next launch the question, which opens with an app-open ad.
        Assert.Equal(AdType.Open, app.Restart().Wait(1.5f).ShownAd);
        app.CloseAd().WaitForAds();
        Assert.Equal((false, isConsent), (app.CanTap("Accept"), app.Services.Mediation.Consent));
        Assert.Single(app.LogLines, "Consent: request");
    }

    [Theory]
    [InlineData(0, "Consent: Refused")]
    [InlineData(0.7f, "Consent: Error Refused")]
    public void An_error_is_not_consent_but_the_ads_start_and_only_once(float failsAfter, string line)
    {
        using var app = new TestApp(PRODUCT);
        app.PlayFrame = running =>
        {
            // Set anew before each frame: with 0 the service fails from the start, with 0.7 it
            // works at first and fails later, which is logged in another way.
            app.Services.Consent.Condition = Clock.RealTime >= failsAfter ? ServiceCondition.Failing : ServiceCondition.Working;
            running.Step();
        };

        app.Boot().WaitForAds();
        Assert.False(app.Services.Mediation.Consent);
        Assert.Contains(app.LogLines, logged => logged.StartsWith(line, StringComparison.Ordinal));

        // A second check must not start the ads again, hence the single line after two more
        // seconds.
        GDPRHandler.Instance.CheckReloadCMP();
        Assert.Single(app.Wait(2).LogLines, "INIT ADS CONTROLLER");
    }

    [Fact]
    public void The_stored_string_is_read_through_the_bridge_and_any_failure_gives_the_default()
    {
        using var app = TestApp.StartWithAds();
        var device = app.Services.Device;
        (string?, bool IsAnswer, bool IsAgreed)[] cases =
        [
            (null, false, false), ("1~", false, false), ("1~7", false, false), ("1~70", true, false), ("1~2878", true, true),
            (LocalConsent.ACCEPTED, true, true), (LocalConsent.DECLINED, true, false), ("2~1.2878.33~dv.", true, true), ("2~1.28789~dv.2878", true, false),
            ("2878", true, true),
        ];
        // "1~7" is no answer yet, "1~70" is one without agreement. Agreement needs 2878 as an
        // entry of its own: in "2~1.28789~dv.2878" neither the longer number nor the one after
        // "dv." counts.
        foreach (var (stored, isAnswer, isAgreed) in cases)
        {
            device.Preferences[IConsentService.CONSENT_KEY] = stored;
            Assert.Equal((stored, isAnswer, isAgreed), (stored, GDPRHandler.Instance.isCMPConsent(), GDPRHandler.Instance.IsVendorAgreed()));
        }

        // The last case above left "2878" stored, so a complete bridge reads that number. Without
        // the plugin or the activity the given default, 5, comes back.
        foreach (var (hasPlugin, hasActivity, read) in new[] { (true, true, 2878), (false, true, 5), (true, false, 5) })
        {
            (device.HasPlugin, device.HasActivity) = (hasPlugin, hasActivity);
            PlayerPrefsNative.Connect(device);
            Assert.Equal(read, PlayerPrefsNative.GetInt(IConsentService.CONSENT_KEY, 5));
        }
    }

    [Fact]
    public void The_tracking_panels_report_their_outcome_when_the_focus_comes_back()
    {
        // The platform has to be set before the app boots, which PrepareServices sees to.
        using var app = new TestApp(new()) { PrepareServices = services => services.Device.Platform = DevicePlatform.Apple }.Boot();
        IOSTrackingPanel.Instance!.SetUp();
        app.SetFocus(false).SetFocus(true).Tap("Continue", settle: 1);

        AppTrackingListenner.Instance.isTest = true;
        IOSTrackingReminderPanel.Instance!.SetUp();
        app.Tap("Open settings", settle: 2);

        Assert.Equal(["ATAllow_000_Allow", "ATAllow_001_NotAllow"], app.AnalyticsNames.Where(name => name != "Home"));
        // Two panels report their outcome to analytics, but one line in all goes to the
        // attribution.
        Assert.Single(File.ReadAllLines(app.DataFile("attribution.jsonl")));
        Assert.True(app.CanTap("Settings"));
    }
}
