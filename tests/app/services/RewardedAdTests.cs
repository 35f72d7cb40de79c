/*
 * Checks when a request for a rewarded ad is answered, and with what, by driving a demo scene that
 * gathers the answers in a list. The first test runs without ads and the others begin through
 * Start, with ads on. A test then makes trouble through the mediation, the network or the game
 * clock and reads Answers: true for a reward, false for an ad that could not be shown, nothing for
 * one closed early.
 */
using Desktop;

namespace BaseSource.Tests;

public class RewardedAdTests
{
    /// <summary>
    /// Looked up anew at each use, so a test that leaves the scene must take hold of the list
    /// first.
    /// </summary>
    static List<bool> Answers => Scenes.Find<AdShowroom>()!.Answers;

    static TestApp Start() => TestApp.StartWithAds(AdShowroom.Options());

    [Fact]
    public void By_default_rewards_come_at_once_and_nothing_is_ever_put_up()
    {
        using var app = TestApp.Start(AdShowroom.Options() with { BuildMode = DevelopementState.Unlock }).Restart();
        MasterControl.Instance.ShowRewardedAd(Answers.Add);
        Assert.Equal([true], Answers);
        Assert.True(MasterControl.Instance.ShowInterstitialAd());

        app.Tap("Banner").SetFocus(false).SetFocus(true).Tap("Dialog");

        Assert.False(app.TryWaitUntil(
            () => app.Services.Stage is { IsBusy: true } or { ShowsBanner: true } || app.ShownNativeAd != NativeAdType.None, 8));
        Assert.DoesNotContain("Ads_Inter", app.AnalyticsNames);
        Assert.Equal(2, PlayerData.GetSessionCount());
    }

    [Fact]
    public void An_ad_watched_for_three_seconds_rewards_once_and_one_closed_early_does_not()
    {
        using var app = Start();
        // After 2.8 of the 3 seconds 0.2 are left, which the count shows rounded up as 1.
        app.Tap("Rewarded", settle: 2.8f).AssertShows("Reward in 1");
        Assert.Equal(0, Clock.Scale);
        app.PressKey(Key.Escape);
        Assert.Empty(Answers);
        Assert.Equal(1, Clock.Scale);

        app.WaitForAds().Tap("Rewarded", settle: 3.1f);
        Assert.Empty(Answers);
        app.CloseAd();
        Assert.Equal([true], Answers);
        Assert.False(MasterControl.Instance.IsShowAds);

        // A second report of the same reward must find no request left to answer.
        MasterControl.Instance.OnRewardedAd();
        Assert.Single(Answers);
    }

    [Theory]
    [InlineData("withdrawn")]
    [InlineData("offline")]
    [InlineData("fails to show")]
    public void A_loaded_ad_that_cannot_be_shown_answers_false_once_and_the_next_one_works(string trouble)
    {
        using var app = Start();
        var mediation = app.Services.Mediation;
        // The trouble starts only once an ad has loaded, and each case sets all three switches so
        // that just one is bad.
        mediation.Condition = trouble == "withdrawn" ? ServiceCondition.Failing : ServiceCondition.Working;
        (app.Host.IsOnline, mediation.FailsToShow) = (trouble != "offline", trouble == "fails to show");

        app.Tap("Rewarded", settle: 2);
        MasterControl.Instance.OnRewardedAd();

        Assert.Equal([false], Answers);
        Assert.Equal(trouble == "offline", app.Shows("No connection"));

        (mediation.Condition, app.Host.IsOnline, mediation.FailsToShow) = (ServiceCondition.Working, true, false);
        app.PressKey(Key.Escape).WaitForAds().Tap("Rewarded").FinishRewardedAd();
        Assert.Equal([false, true], Answers);
    }

    [Fact]
    public void With_no_ad_a_request_fails_after_half_a_second_of_game_time_unless_one_loads_first()
    {
        using var app = Start();
        app.Services.Mediation.Condition = ServiceCondition.Stalled;
        // This uses up the loaded ad, and the stalled mediation brings no other.
        app.Tap("Rewarded").CloseAd();

        Clock.Scale = 0;
        app.Tap("Rewarded", settle: 3);
        Clock.Scale = 1;
        // The 3 seconds at scale 0 do not count, so 0.45 is still short of the half second and 0.6
        // is past it.
        app.Wait(0.45f);
        Assert.Empty(Answers);
        app.Wait(0.15f);
        Assert.Equal([false], Answers);

        app.Tap("Rewarded", settle: 0.2f);
        app.Services.Mediation.Condition = ServiceCondition.Working;
        app.FinishRewardedAd();
        Assert.Equal([false, true], Answers);
    }

    [Fact]
    public void Only_the_latest_request_is_answered_and_its_callback_may_ask_again()
    {
        using var app = Start();
        MasterControl.Instance.ShowRewardedAd(_ => Assert.Fail("It was replaced."));
        // This callback asks a third time, and only that request writes to Answers, so two
        // finished ads leave one answer.
        MasterControl.Instance.ShowRewardedAd(_ => MasterControl.Instance.ShowRewardedAd(Answers.Add));

        app.FinishRewardedAd().FinishRewardedAd();

        Assert.Equal([true], Answers);
    }

    [Fact]
    public void A_request_is_not_answered_into_a_scene_that_has_ended()
    {
        using var app = Start();
        app.Services.Mediation.Condition = ServiceCondition.Stalled;
        app.Tap("Rewarded").CloseAd().Tap("Rewarded", settle: 0);
        var answers = Answers;

        SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(GameConfigs.HomeSceneID);
        app.Wait(2);

        Assert.Empty(answers);
    }
}
