namespace BaseSource.Tests;

public class AnalyticsTests
{
    static FirebaseManager Analytics => FirebaseManager.Instance;

    [Fact]
    public void An_event_goes_out_a_real_second_later_under_a_pause_too_and_none_is_lost_when_the_app_quits()
    {
        using var app = TestApp.Start();
        Clock.Scale = 0;
        Analytics.LogEvent("Held");
        Assert.DoesNotContain("Held", app.Wait(0.9f).AnalyticsNames);
        Assert.Contains("Held", app.Wait(0.2f).AnalyticsNames);

        Analytics.LogEvent("Last");
        Analytics.LogParam("LastWithParameters", new Parameter("p", "v"));
        app.Frames(1).Restart().Wait(2);
        Assert.Equal(["Held", "Last", "LastWithParameters"], app.AnalyticsNames.Where(name => name != "Home"));
    }

    [Fact]
    public void An_event_logged_while_the_app_closes_is_sent_at_once()
    {
        using var app = TestApp.Start();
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
        Assert.Equal(warnings, app.LogLines.Count(line => line.Contains("wrong format", StringComparison.Ordinal) || line.StartsWith('\'')));
        Assert.Equal(file?.Contains("Game_Order4") == true ? "2" : "", Prefs.GetString("ConfigName_Game_Order4"));
    }

    sealed class LogsOnItsWayOut : Component
    {
        protected override void OnDestroy() => FirebaseManager.Instance.LogEvent("Goodbye");
    }
}
