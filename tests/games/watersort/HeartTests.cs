/*
 * Runs the heart counter inside a started app, where stored hearts and the time of the last loss
 * are turned into hearts on start and then followed by the running clock. Each test writes its
 * saved data through Hearts before the scene starts, since HeartManager has to find it there.
 * Moving the host's start time and restarting stands for a player who changes the device's clock.
 */
extern alias WaterSort;

using BaseSource;
using HeartManager = WaterSort::HeartManager;
using StateDropdown = WaterSort::StateDropdown;

namespace WaterSortGame.Tests;

public class HeartTests
{
    static readonly DateTime start = new(2030, 3, 14, 9, 0, 0);

    /// <summary>
    /// Ten unlocked levels lead to a one-minute refill period, which the expected spans below rely
    /// on.
    /// </summary>
    static TestApp Hearts(int stored, double secondsSinceLoss, StateDropdown counter = StateDropdown.On) =>
        TestApp.Start(scene => scene.World.With(new HeartManager { UseHeartCounter = counter }), save: () =>
        {
            PlayerData.SetTotalUnlockedLevel(10, GameMode.WaterSort_Mode0);
            PlayerData.SetHeart(stored);
            PlayerData.SetLastDieTime(start.AddSeconds(-secondsSinceLoss));
        });

    [Fact]
    public void Hearts_come_back_while_away_and_the_rest_counts_down_on_the_clock()
    {
        using var app = Hearts(stored: 2, secondsSinceLoss: 150);
        var hearts = app.Find<HeartManager>();
        Assert.Equal(4, hearts.currentHeart);
        // Two of the 150 seconds' periods are used up, leaving at most 30 seconds; the range
        // allows for time the app has already run.
        Assert.InRange(hearts.span.TotalSeconds, 20, 30);

        app.Wait(31);

        Assert.Equal((5, 5), (hearts.currentHeart, PlayerData.GetHeart()));
        // With all hearts back there is no period to count, so the stored time is removed.
        Assert.False(Prefs.HasKey("LastDieTime"));
    }

    [Fact]
    public void A_clock_set_back_takes_no_hearts_and_a_clock_set_forward_fills_them()
    {
        using var app = Hearts(stored: 3, secondsSinceLoss: 10);
        app.Host.StartTime = app.Host.StartTime.AddDays(-2);
        app.Restart();
        Assert.Equal(3, app.Find<HeartManager>().currentHeart);
        Assert.InRange(app.Find<HeartManager>().span.TotalSeconds, 50, 60);

        // This is still almost two days before the loss first stored. The hearts can fill only
        // because the restart above stored a new period start on the set-back clock.
        app.Host.StartTime = app.Host.StartTime.AddMinutes(90);
        app.Restart();
        Assert.Equal(5, app.Find<HeartManager>().currentHeart);
    }

    [Fact]
    public void With_the_counter_off_the_player_always_has_hearts()
    {
        using var app = Hearts(stored: 0, secondsSinceLoss: 0, StateDropdown.Off);
        Assert.Equal(HeartManager.MAX_HEART, app.Find<HeartManager>().GetHeart());
    }
}
