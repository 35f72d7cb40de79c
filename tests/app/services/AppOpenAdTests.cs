/*
 * Checks when an app-open ad may come up, what it reports, and in what state it leaves focus, time
 * scale and music. An ad is due at launch or when the focus comes back, provided that the
 * scheduler permits it and enough launches have been counted. Tests therefore either restart the
 * app to reach the second launch or lower PlayerData.OpenAdRequestedSession to 1. Changes to the
 * services are handed to PrepareServices before a restart, which starts the app with them.
 */
using Desktop;

namespace BaseSource.Tests;

public class AppOpenAdTests
{
    static MasterAdsController Scheduler => MasterControl.Instance.AdsController;

    static TestApp Start(string remoteConfig = "{}") => TestApp.StartWithAds(new LaunchOptions(), remoteConfig: remoteConfig);

    /// <summary>
    /// The second of waiting gives the ad time to come up, as it does not appear in the moment of
    /// the return.
    /// </summary>
    static TestApp ComeBack(TestApp app) => app.SetFocus(false).SetFocus(true).Wait(1);

    [Fact]
    public void Permission_is_denied_for_the_first_reason_that_holds()
    {
        using var app = Start();
        (Action Block, string Reason)[] fromLastToFirst =
        [
            (() => MasterControl.Instance.IsShowRate = true, "other Ads are showing"),
            (() => (MasterControl.Instance.IsShowRate, MasterControl.Instance.IsShowAds) = (false, true), "other Ads are showing"),
            (StartAShowThatWaits, "duplicate requests"),
            (() => PlayerData.OpenAdRequestedSession = 2, "session count is not enough [1 < 2]"),
            (() => PlayerData.OpenAdEnable = false, "Remote Configs Value \"OpenAd\" is false"),
            (() => PlayerData.AdEnable = false, "ads are turned off"),
        ];
        // This is the first launch, so a requested count of 1 is just met. The test has to begin
        // from a granted permission, or the first denial would prove nothing.
        PlayerData.OpenAdRequestedSession = 1;
        Assert.True(Scheduler.IsAllowToShowOpenAd());

        // The blocks pile up, from the reason checked last to the one checked first. Each new
        // block must change the answer although the earlier ones still hold, which shows that its
        // check comes before theirs.
        foreach (var (block, reason) in fromLastToFirst)
        {
            block();
            Assert.False(Scheduler.IsAllowToShowOpenAd());
            Assert.Equal($"Permission to show Open Ad is DENIED (reason: {reason}).", app.LogLines.Last());
        }

        void StartAShowThatWaits()
        {
            (MasterControl.Instance.IsShowAds, Scheduler.OpenAdsController) = (false, null);
            // A stalled service never finishes loading, so the request made next stays open and
            // counts as the one that a further request would duplicate.
            app.Services.MobileAds.Condition = ServiceCondition.Stalled;
            Scheduler.RequestOpenAd();
            app.Frames(2);
            // Set again so that "other Ads are showing" holds too, and "duplicate requests" has to
            // win over it.
            MasterControl.Instance.IsShowAds = true;
        }
    }

    [Fact]
    public void The_mode_without_ads_denies_it_even_with_ads_switched_on()
    {
        using var app = TestApp.Start().Restart();
        // Switched on by hand so that the denial cannot come from the check for ads that are
        // turned off.
        PlayerData.AdEnable = true;

        Assert.False(Scheduler.IsAllowToShowOpenAd());
        Assert.Contains("variable \"useOpenAd\" is false", app.LogLines.Last());
    }

    [Fact]
    public void It_comes_from_the_second_launch_and_is_paid_for_in_three_reports()
    {
        using var app = Start();
        Assert.Null(ComeBack(app).ShownAd);

        app.Restart().Wait(1);
        // The ad stops game time while it is up.
        Assert.Equal((AdType.Open, 0), (app.ShownAd, Clock.Scale));
        app.Tap("Continue", settle: 2).Tap("Settings");

        Assert.Equal(["ad_impression", "cc_openad_native_revenue", "Ads_open"], app.AnalyticsNames.Where(name => name != "Home"));
        Assert.Contains("\"source\":\"admob_sdk\",\"amount\":0.006", File.ReadAllText(app.DataFile("attribution.jsonl")));
    }

    [Fact]
    public void Coming_back_brings_one_each_time_but_not_from_an_ad_and_not_one_that_is_four_hours_old()
    {
        using var app = Start().Restart().CloseAd();
        // Closing the launch ad hands the focus back, and that return must not count as the player
        // coming back, or one ad would bring the next.
        Assert.Null(app.Wait(1).ShownAd);
        Assert.Equal(AdType.Open, ComeBack(app).ShownAd);

        // Moving the host's start time ages the ad that is already loaded: at 3 hours 59 minutes
        // it is still shown, at four hours it is dropped. The return after that finds a fresh one.
        app.CloseAd().Host.StartTime += new TimeSpan(3, 59, 0);
        Assert.Equal(AdType.Open, ComeBack(app).ShownAd);

        app.CloseAd().Host.StartTime += TimeSpan.FromHours(4);
        Assert.Null(ComeBack(app).ShownAd);
        Assert.Equal(AdType.Open, ComeBack(app).ShownAd);
    }

    [Fact]
    public void An_ad_takes_the_focus_as_another_app_would_and_hands_it_back_so_that_one_may_follow_an_interstitial()
    {
        using var app = Start("""{ "OpenAdsRewardInter": "1" }""");
        PlayerData.OpenAdRequestedSession = 1;
        MasterControl.Instance.ShowInterstitialAd();
        // The window gets its focus back here, but the interstitial still holds the app's, so the
        // app goes on as unfocused until the ad is closed.
        app.WaitUntil(() => app.ShownAd == AdType.Interstitial).SetFocus(false).SetFocus(true);
        Assert.False(App.Current.HasFocus);

        // No settling time, so that the focus is checked before the app-open ad comes up and takes
        // it again.
        app.CloseAd(settle: 0);
        Assert.True(App.Current.HasFocus);
        Assert.Equal(AdType.Open, app.Wait(1).ShownAd);

        // A window that lost the focus while the ad was up gets it back only when the player returns to it.
        app.SetFocus(false).CloseAd();
        Assert.False(App.Current.HasFocus);
        app.SetFocus(true);
        Assert.True(App.Current.HasFocus);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_to_a_paused_match_brings_one_over_the_pause_but_never_once_the_player_has_acted(bool isQuick)
    {
        using var app = TestApp.StartWithAds(new LaunchOptions { Scene = "airhockey" }, remoteConfig: "{}").Tap("2 Players").Wait(1);
        PlayerData.OpenAdRequestedSession = 1;

        app.SetFocus(false).SetFocus(true);
        if (isQuick)
        {
            // No time passes after this tap, so the player has resumed the match before the ad's
            // turn comes, and the ad is given up for good.
            app.Tap("Continue", settle: 0);
            Assert.Equal((null, 1), (app.Wait(3).ShownAd, Clock.Scale));
            Assert.Contains("Failed to show Open Ad (reason: the player acted after coming back).", app.LogLines);
            return;
        }

        Assert.Equal((AdType.Open, 0), (app.Wait(0.5f).ShownAd, Clock.Scale));
        // The pause must still be there under the closed ad. Three seconds after resuming, no
        // further ad has come and time runs at its normal rate.
        app.CloseAd().AssertShows("Paused").Tap("Continue");
        Assert.Equal((null, 1), (app.Wait(3).ShownAd, Clock.Scale));
    }

    [Fact]
    public void The_music_falls_silent_under_an_ad_and_comes_back_after_it()
    {
        using var app = TestApp.StartWithAds(GameIndex.BlockPuzzle);
        // The sources are gathered while they play, since afterwards silent music could not be
        // told from unused sources. An empty list would let both later checks pass without testing
        // anything.
        var music = Scenes.Root.FindAll<AudioSource>().Where(source => source is { Loop: true, IsPlaying: true }).ToList();
        Assert.NotEmpty(music);

        MasterControl.Instance.ShowInterstitialAd();
        app.WaitUntil(() => app.ShownAd == AdType.Interstitial);
        Assert.DoesNotContain(music, source => source.IsPlaying);

        app.CloseAd();
        Assert.All(music, source => Assert.True(source.IsPlaying));
    }

    [Theory]
    [InlineData(true, "Failed to present the ad (reason: The ad could not be shown.)")]
    [InlineData(false, "Failed to show Open Ad (reason: load Open Ad time limit exceeded!)")]
    public void One_that_does_not_come_up_leaves_the_screen_as_it_was(bool loads, string line)
    {
        using var app = Start();
        var condition = loads ? ServiceCondition.Working : ServiceCondition.Stalled;
        // A working service loads the ad and then fails to present it. A stalled one never gets
        // that far, so the time limit ends the attempt first.
        app.PrepareServices = services => (services.MobileAds.FailsToShow, services.MobileAds.Condition) = (true, condition);

        app.Restart().Wait(3);

        Assert.Contains(line, app.LogLines);
        Assert.True(app.CanTap("Settings"));
    }

    [Fact]
    public void The_remote_switch_lets_one_follow_a_reward()
    {
        using var app = Start("""{ "OpenAdsRewardInter": "1" }""");
        // Lets the first launch qualify, so that the session count does not stand in the way of
        // the ad after the reward.
        PlayerData.OpenAdRequestedSession = 1;
        MasterControl.Instance.ShowRewardedAd(_ => { });

        Assert.Equal(AdType.Open, app.FinishRewardedAd().ShownAd);
    }
}
