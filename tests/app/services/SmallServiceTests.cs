/*
 * Checks the review prompt, the reminders, sharing and the frame counter, each through a whole
 * TestApp. For the first three the proof lies in what the service was asked, which Asked reads
 * back from that service's own .jsonl file.
 */
using System.Text.Json.Nodes;
using Desktop;

namespace BaseSource.Tests;

public class SmallServiceTests
{
    static IEnumerable<string> Asked(TestApp app, string service) =>
        File.ReadAllLines(app.DataFile($"{service}.jsonl")).Select(line => $"{JsonNode.Parse(line)!["event"]}");

    [Fact]
    public void A_review_is_asked_for_on_each_visit_home_until_it_has_gone_through_once()
    {
        using var app = new TestApp(new()) { PrepareServices = services => services.Review.Condition = ServiceCondition.Failing };
        app.Boot(save: () => PlayerData.GamesCompleted = 5).Wait(2);
        Assert.False(GameReviewController.RequestedReview);

        // Without the preparation the restarted app gets a working service: the first visit
        // failed, the second requests and launches, and the third asks nothing.
        app.PrepareServices = null;
        app.Restart().Wait(2).Restart().Wait(2);

        Assert.Equal(["request", "request", "launch"], Asked(app, "review"));
    }

    /// <summary>
    /// The first reminder is due two hours after the start and the second a day after it, but a
    /// night hour moves on to the morning with its minutes kept: 21:30 leads to 23:30, which
    /// becomes 11:30.
    /// </summary>
    [Theory]
    [InlineData("19:59", "2030-03-14 21:59", "2030-03-15 19:59")]
    [InlineData("21:30", "2030-03-15 11:30", "2030-03-15 21:30")]
    [InlineData("01:10", "2030-03-14 10:10", "2030-03-15 10:10")]
    public void Reminders_keep_out_of_the_night_and_move_ahead_with_play(string now, string first, string second)
    {
        using var app = new TestApp(new());
        app.Host.StartTime = DateTime.Parse($"2030-03-14 {now}");
        var scheduled = app.Boot().Wait(3).Services.Notifications.Scheduled;
        Assert.Equal([first, second], scheduled.Take(2).Select(reminder => $"{reminder.FireTime:yyyy-MM-dd HH:mm}"));
        var last = scheduled[7].FireTime;

        app.Wait(121);

        Assert.Equal((8, 2), (scheduled.Count, (int)Math.Round((scheduled[7].FireTime - last).TotalMinutes)));
        // The eight reminders of the start are put in once more during play, which makes 16.
        Assert.Equal(16, Asked(app, "notifications").Count(what => what == "schedule"));
    }

    [Fact]
    public void Sharing_logs_in_first_and_a_failure_is_only_logged()
    {
        using var app = TestApp.Start(AdShowroom.Options() with { BuildMode = DevelopementState.Unlock });
        // The first tap only logs in and the second shares; going offline comes after both.
        app.Tap("Share").Tap("Share").Host.IsOnline = false;
        app.Tap("Invite");

        Assert.Equal(["activate", "login", "share", "app_request"], Asked(app, "social"));
        Assert.Contains("ShareLink success!", app.LogLines);
        Assert.Contains("request Error: The device is offline.", app.LogLines);
    }

    [Fact]
    public void The_frame_counter_counts_in_game_time()
    {
        using var app = TestApp.Start(scene => scene.Ui.With(Theme.Text("").And(new FPSCounter())));
        app.Wait(1).AssertShows("FPS: 60");
        // At scale 2 a frame takes 1/30 of a game second, hence 30.
        Clock.Scale = 2;
        app.Wait(2).AssertShows("FPS: 30");
    }
}
