/*
 * Checks when analytics events leave the app, what they are called, and how values from the remote
 * config file reach the settings. Events go in through the FirebaseManager singleton and are read
 * back from the names the TestApp has collected, while the app's clock is moved on by hand. A
 * config file or a broken service has to be in place before the app boots, so those tests build
 * the TestApp first and call Boot themselves. Config values are read after IsFetchDone turns true.
 */
namespace BaseSource.Tests;

public class AnalyticsTests
{
    static FirebaseManager Analytics => FirebaseManager.Instance;

    [Fact]
    public void An_event_goes_out_a_real_second_later_under_a_pause_too_and_none_is_lost_when_the_app_quits()
    {
        using var app = TestApp.Start();
        // A scale of zero stops game time, so the event can go out only if its delay runs on real
        // time: it is missing after 0.9 seconds and there after 1.1.
        Clock.Scale = 0;
        Analytics.LogEvent("Held");
        Assert.DoesNotContain("Held", app.Wait(0.9f).AnalyticsNames);
        Assert.Contains("Held", app.Wait(0.2f).AnalyticsNames);

        Analytics.LogEvent("Last");
        Analytics.LogParam("LastWithParameters", new Parameter("p", "v"));
        // One frame is far less than the one-second delay, so both events are still held when the
        // app quits. They must turn up once each and in order.
        app.Frames(1).Restart().Wait(2);
        Assert.Equal(["Held", "Last", "LastWithParameters"], app.AnalyticsNames.Where(name => name != "Home"));
    }

    [Fact]
    public void An_event_logged_while_the_app_closes_is_sent_at_once()
    {
        using var app = TestApp.Start();
        // Its OnDestroy logs while the scene is being torn down, when no further second will pass
        // in which a held event could go out.
        Scenes.Current.Root.Add(new LogsOnItsWayOut());

        app.Restart();

        Assert.Contains("Goodbye", app.AnalyticsNames);
    }

    [Theory]
    [InlineData(null, "1,2", 0)]
    [InlineData("""{ "Game_Order4": "2" }""", "1,2", 0)]
    [InlineData("""{ "OpenAd": "1" }""", "1,2", 2)]
    [InlineData("""{ "OpenAd": "", "NativeAd": "x" }""", "1,2", 4)]
    public void A_key_without_a_value_keeps_its_default_quietly_and_only_a_malformed_one_warns(string? file, string openAd, int warnings)
    {
        using var app = new TestApp(new());
        if (file is not null)
            File.WriteAllText(app.DataFile("remote-config.json"), file);
        app.Boot().WaitUntil(() => Analytics.IsFetchDone);

        var value = Analytics.GetConfigValue(Korvane.Enum.ConfigName.OpenAd).Vector2IntValue;
        Assert.Equal(openAd, $"{value.X},{value.Y}");
        // Each malformed key leaves two matching log lines: "1" lacks its second number and gives
        // 2, and two bad keys give 4. An absent file or key gives none.
        Assert.Equal(warnings, app.LogLines.Count(line => line.Contains("wrong format", StringComparison.Ordinal) || line.StartsWith('\'')));
        // A fetched value is stored under its name with the prefix "ConfigName_"; without one the
        // stored string stays empty.
        Assert.Equal(file?.Contains("Game_Order4") == true ? "2" : "", Prefs.GetString("ConfigName_Game_Order4"));
    }

    [Fact]
    public void In_game_events_carry_the_game_s_number_and_none_is_logged_at_home()
    {
        using var app = TestApp.Start();
        var completed = PlayerData.GamesCompleted;
        foreach (var game in (GameIndex[])[GameIndex.Home, GameIndex.WaterSort, GameIndex.Stackdrop])
        {
            Analytics.CurrentGame = game;
            Analytics.LogEventInGame("Inter");
        }

        // At home the play time is not sent, but a finished level still counts. The same level
        // ended twice adds 2 to the total.
        Analytics.CurrentGame = GameIndex.Home;
        Analytics.LogPlayDurationInGame();
        Analytics.LogLevelEnd(3, "Test");
        Analytics.LogLevelEnd(3, "Test");
        app.Wait(1.2f);

        Assert.Equal(["Inter_002", "Inter_010"], app.AnalyticsNames.Where(name => name.StartsWith("Inter", StringComparison.Ordinal)));
        Assert.DoesNotContain("Time_game", app.AnalyticsNames);
        Assert.Equal(completed + 2, PlayerData.GamesCompleted);
        // Numbers are padded to three digits and longer ones are left whole: 7 gives "007", 1000
        // stays "1000".
        Assert.Equal(["000", "007", "042", "100", "1000"], new[] { 0, 7, 42, 100, 1000 }.Select(FirebaseManager.GetLevel));
    }

    [Fact]
    public void With_the_service_never_ready_an_event_still_goes_out_about_five_seconds_later()
    {
        using var app = new TestApp(new()) { PrepareServices = services => services.Analytics.Status = DependencyStatus.UnavailableOther };
        app.Boot();
        Analytics.LogEvent("Patient");

        // Nothing after 4.9 seconds, sent by 5.2: the wait for the service has a limit, and the
        // event survives it.
        Assert.DoesNotContain("Patient", app.Wait(4.9f).AnalyticsNames);
        Assert.Contains("Patient", app.Wait(0.3f).AnalyticsNames);
        Assert.Contains(app.LogLines, line => line.Contains("Could not resolve all Firebase dependencies: UnavailableOther", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("1,3", true, 3)]
    [InlineData("0,1", false, 1)]
    [InlineData("1", true, 2)]
    public void The_remote_open_ad_pair_sets_its_switch_and_its_launch_count(string openAd, bool isEnabled, int session)
    {
        using var app = new TestApp(new());
        File.WriteAllText(app.DataFile("remote-config.json"), $$"""{ "OpenAd": "{{openAd}}" }""");
        app.Boot().WaitUntil(() => Analytics.IsFetchDone);

        // The first number is the switch, the second the launch from which ads come. "1" has no
        // second number, so the default pair 1,2 applies and gives launch 2.
        Assert.Equal((isEnabled, session), (PlayerData.OpenAdEnable, PlayerData.OpenAdRequestedSession));
    }

    sealed class LogsOnItsWayOut : Component
    {
        protected override void OnDestroy() => FirebaseManager.Instance.LogEvent("Goodbye");
    }
}
