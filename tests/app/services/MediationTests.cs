/*
 * Checks how mediation ads load, show and report their revenue, and ends with a long random run
 * over failing services. Paid impressions are raised on another thread, held, and then reported on
 * the app's frames to analytics and to the attribution file, which the helpers Reports and
 * Attributions read back. Interstitials and banners are driven through MasterControl, the
 * collapsible banner through AdmobManager.
 */
using System.Text.Json.Nodes;
using Desktop;

namespace BaseSource.Tests;

public class MediationTests
{
    /// <summary>
    /// The file is missing until a first attribution has been written, which counts as none.
    /// </summary>
    static string[] Attributions(TestApp app) =>
        File.Exists(app.DataFile("attribution.jsonl")) ? File.ReadAllLines(app.DataFile("attribution.jsonl")) : [];

    /// <summary>
    /// A currency marks the revenue events. The middle part is the level or, where there is none,
    /// the ad unit, as in "ad_revenue_sdk 7 0.25" and "ad_impression first 0.25".
    /// </summary>
    static IEnumerable<string> Reports(TestApp app) => app.Analytics.Where(line => line["currency"] is not null)
        .Select(line => $"{line["event"]} {line["level"] ?? line["ad_unit_name"]} {line["value"]}");

    [Fact]
    public void Impressions_cross_from_their_thread_and_are_reported_one_to_a_frame_oldest_first()
    {
        using var app = TestApp.StartWithAds(AdShowroom.Options());
        var (mediation, threads) = (app.Services.Mediation, new List<int>());
        mediation.ImpressionDataReady += _ => threads.Add(Environment.CurrentManagedThreadId);
        FirebaseManager.Instance.LogLevelStart(7, "Easy");

        mediation.ReportImpression(new("net", "first", "top", 0.25));
        // The empty impression raises its event like the others, hence three threads noted, but
        // leaves no report.
        mediation.ReportImpression(null);
        mediation.ReportImpression(new("net", "unpaid", "top", Revenue: null));
        Assert.Equal(3, threads.Count(thread => thread != Environment.CurrentManagedThreadId));
        Assert.Empty(Reports(app));

        // One frame handles one impression, which makes two reports. The unpaid one has to wait
        // for a later frame, and its missing revenue is reported as 0.
        Assert.Equal(["ad_revenue_sdk 7 0.25", "ad_impression first 0.25"], Reports(app.Frames(1)));
        Assert.Equal(["ad_revenue_sdk 7 0", "ad_impression unpaid 0"], Reports(app.Wait(1)).Skip(2));
        Assert.Equal(
            ["ironsource_sdk 0.25 USD", "ironsource_sdk 0 USD"],
            Attributions(app).Select(line => JsonNode.Parse(line)!)
                .Select(line => $"{line["source"]} {line["amount"]} {line["currency"]}"));
    }

    [Fact]
    public void At_home_only_the_impression_after_a_level_carries_it_and_a_failing_attribution_holds_nothing_up()
    {
        using var app = TestApp.StartWithAds();
        (FirebaseManager.Instance.IsLastInGame, app.Services.Attribution.Condition) = (true, ServiceCondition.Failing);

        app.Services.Mediation.ReportImpression(new("net", "first", "top", 1));
        app.Services.Mediation.ReportImpression(new("net", "second", "top", 2));

        // The first impression after play still gives a level event, with level 0 as none was
        // started here. The second gives its ad_impression alone.
        Assert.Equal(["ad_revenue_sdk 0 1", "ad_impression first 1", "ad_impression second 2"], Reports(app.Wait(1)));
        Assert.Empty(Attributions(app));
    }

    [Fact]
    public void An_interstitial_on_the_way_home_can_be_closed_and_the_next_loads_two_seconds_later()
    {
        using var app = TestApp.StartWithAds(GameIndex.BlockPuzzle, save: () => Prefs.SetInt("TimeToShowAds", 1));
        SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(GameConfigs.HomeSceneID);
        // The scene change is already under way, so the ad comes up in the middle of it. Closing
        // it must also let the change finish, or the player would never arrive at home.
        MasterControl.Instance.ShowInterstitialAd();
        Assert.Equal((AdType.Interstitial, 0), (app.Wait(1).ShownAd, Clock.Scale));

        app.Tap("Continue", settle: 2);

        Assert.Equal(("home", false), (Scenes.Current.Name, Prefs.HasKey("TimeToShowAds")));
        // Two seconds after the ad was closed the next one is not ready yet; a second later it is.
        Assert.False(app.Services.Mediation.IsInterstitialReady);
        Assert.Superset(new HashSet<string> { "Ads_Inter", "Inter_004", "ad_impression" }, app.AnalyticsNames.ToHashSet());
        Assert.True(app.Wait(1).Services.Mediation.IsInterstitialReady);

        MasterControl.Instance.TurnOffAds();
        Assert.False(MasterControl.Instance.ShowInterstitialAd());
    }

    [Fact]
    public void A_banner_comes_four_seconds_after_its_request_or_once_it_loads_and_never_over_play()
    {
        using var app = TestApp.StartWithAds(AdShowroom.Options());
        var stage = app.Services.Stage;
        Assert.False(app.Tap("Banner", settle: 3.9f).CanTap("Banner ad"));
        // 3.9 and 0.2 seconds make 4.1, just past the four-second delay.
        Assert.Empty(app.Wait(0.2f).ControlsUnderAds());
        Assert.Equal(AdType.Banner, app.Tap("Banner ad").ShownAd);
        Assert.True(MasterControl.Instance.IsShowAds);

        MasterControl.Instance.IsBannerBlockGameplay = true;
        // Five seconds are more than the delay, so it is the flag that keeps the banner away.
        app.CloseAd().Tap("Banner", settle: 5);
        Assert.False(stage.ShowsBanner);

        app.Restart().WaitForAds().Services.Mediation.Condition = ServiceCondition.Failing;
        // The delay is long over, but nothing has loaded. Once the service works again the banner
        // follows within a second, without a new request.
        Assert.False(app.Tap("Banner", settle: 6).CanTap("Banner ad"));
        app.Services.Mediation.Condition = ServiceCondition.Working;
        Assert.True(app.Wait(1).CanTap("Banner ad"));
    }

    [Fact]
    public void The_collapsible_banner_loads_shows_pays_and_gives_way_to_the_next()
    {
        using var app = TestApp.StartWithAds();
        var wrapper = AdmobManager.Instance;
        wrapper.LoadBanner();
        app.WaitUntil(wrapper.IsBannerReady);

        wrapper.ShowBanner();
        Assert.True(app.Frames(2).CanTap("Banner ad"));
        Assert.Single(Attributions(app));

        // Loading the next banner takes the shown one down at once, before any frame has run.
        wrapper.LoadBanner();
        Assert.False(app.CanTap("Banner ad"));
    }

    [Fact]
    public void A_restless_player_among_failing_services_breaks_nothing_and_the_same_seed_gives_the_same_run()
    {
        var first = Play();

        // Shows that the run got as far as a rewarded ad, so that the comparison below is not one
        // of two empty logs.
        Assert.Contains("Reward ad: Opened", first);
        Assert.Equal(first, Play());

        static List<string> Play()
        {
            List<string> lines = [];
            void Note(LogLevel level, string line) => lines.Add(line);
            Log.Written += Note;
            Soak.PlayRound(new ServicesKit(), seed: 2, seconds: 90);
            // Log.Written outlives the run: a handler left on it would add the second run's lines
            // to the first list.
            Log.Written -= Note;
            return lines;
        }
    }
}
