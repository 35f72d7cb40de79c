/*
 * Calls the rule functions for unlocks, heart refills, the prize wheel, the daily reward and the
 * camera directly, with no app started. Times, randomness and earlier values go in as arguments,
 * so a result can be compared with a number worked out by hand. Many rows sit on the edge of a
 * range, where a changed comparison or rounding shows first. The tests share no changeable state
 * and can run in any order.
 */
extern alias WaterSort;

using BaseSource;
using CameraShake = WaterSort::CameraShake;
using ChallengeUnlocks = WaterSort::ChallengeUnlocks;
using DailyCycle = WaterSort::DailyCycle;
using DailyState = WaterSort::DailyState;
using HeartRefill = WaterSort::HeartRefill;
using WheelRules = WaterSort::WheelRules;

namespace WaterSortGame.Tests;

public class EconomyRulesTests
{
    /// <summary>
    /// The first number is the highest main level unlocked, one more than the last one passed: at
    /// 15 nothing is open, and at 16, with level 15 passed, the first ten are.
    /// </summary>
    [Theory]
    [InlineData(GameMode.WaterSort_Mode1, 15, 0)]
    [InlineData(GameMode.WaterSort_Mode1, 16, 10)]
    [InlineData(GameMode.WaterSort_Mode1, 21, 20)]
    [InlineData(GameMode.WaterSort_Mode1, 46, 30)]
    [InlineData(GameMode.WaterSort_Mode1, 106, 70)]
    [InlineData(GameMode.WaterSort_Mode1, 300, 70)]
    [InlineData(GameMode.WaterSort_Mode2, 300, 70)]
    [InlineData(GameMode.WaterSort_Mode3, 101, 60)]
    [InlineData(GameMode.WaterSort_Mode3, 36, 10)]
    public void A_challenge_pack_opens_ten_levels_for_each_fixed_main_level_passed(GameMode mode, int mainUnlocked, int open)
    {
        // The total is the ceiling of the count: in mode 1 both 106 and 300 unlocked levels give
        // 70.
        var total = mode == GameMode.WaterSort_Mode3 ? 60 : 70;
        Assert.Equal(open, ChallengeUnlocks.GetMaxLevel(mode, mainUnlocked, total));
    }

    /// <summary>
    /// Here the number is the level just finished, so 45 matches and 46 gives -1, meaning no pack.
    /// Levels 45 and 50 both name row 0, but only 45 counts as its first opening.
    /// </summary>
    [Theory]
    [InlineData(45, 0, true)]
    [InlineData(50, 0, false)]
    [InlineData(46, -1, false)]
    [InlineData(25, 1, true)]
    [InlineData(280, 2, false)]
    [InlineData(1000, -1, false)]
    public void A_finished_main_level_names_the_pack_it_opens(int level, int row, bool first)
    {
        Assert.Equal(row, ChallengeUnlocks.IsAtUnlockLevel(level, out var isFirst));
        Assert.Equal(first, isFirst);
    }

    [Fact]
    public void The_refill_tiers_give_a_period_that_grows_with_progress()
    {
        var (levels, minutes) = HeartRefill.ParseTiers("50-1,100-3,200-5,300-10,1000-15");
        // The lookup uses the level before the unlocked one, with progress capped at 275: 52 is
        // looked up as 51, and 400 as 274.
        float PeriodAt(int unlocked) => HeartRefill.ChooseRefillTime(Math.Min(unlocked, 275) - 1, levels, minutes, previous: 20);

        // A tier includes its bound: 51 unlocked is looked up as 50 and gives 1 minute, while 52
        // gives 3. Because of the cap, 400 stays in the tier that ends at 300 and gives 10.
        Assert.Equal([1f, 1, 3, 5, 10, 10], new[] { 10, 51, 52, 150, 202, 400 }.Select(PeriodAt));
        // Level 2000 lies past the last bound, 1000, so no tier fits and the previous period is
        // kept.
        Assert.Equal(7f, HeartRefill.ChooseRefillTime(2000, levels, minutes, previous: 7));
        // An entry that lacks a number on either side of the dash is dropped, and the entries
        // around it still count.
        Assert.Equal([50, 300], HeartRefill.ParseTiers("50-1,x-3,300-10,,7").Levels);
    }

    /// <summary>
    /// The periods are one minute long, so 150 seconds hold two whole periods and 30 seconds of a
    /// third: two hearts become four, with 30 seconds to go. Three hearts reach the maximum of five
    /// in the same time, and a full set has nothing left to count down.
    /// </summary>
    [Theory]
    [InlineData(3, 150, 5, 2, 0)]
    [InlineData(2, 150, 4, 2, 30)]
    [InlineData(5, 10, 5, 0, 0)]
    [InlineData(0, 59, 0, 0, 1)]
    public void Hearts_come_back_for_each_whole_period_away(int stored, int secondsAgo, int hearts, int periods, int secondsLeft)
    {
        var now = new DateTime(2030, 3, 14, 9, 0, 0);
        var restored = HeartRefill.Restore(stored, now.AddSeconds(-secondsAgo), now, refillMinutes: 1, max: 5);

        Assert.Equal((hearts, periods, secondsLeft), (restored.Hearts, restored.Periods, (int)restored.Span.TotalSeconds));
        // The start moves on by whole periods only, so time already waited is not lost: a loss 150
        // seconds ago becomes a period begun 30 seconds ago.
        Assert.Equal(now.AddSeconds(-secondsAgo + 60 * periods), restored.PeriodStart);
    }

    [Fact]
    public void A_clock_set_back_takes_no_hearts_and_starts_the_period_again()
    {
        var now = new DateTime(2030, 3, 14, 9, 0, 0);
        // The stored loss lies five hours ahead of now, which can't be an elapsed time, so the
        // hearts stay at 3 and a full period begins now.
        var restored = HeartRefill.Restore(3, now.AddHours(5), now, refillMinutes: 3, max: 5);

        Assert.Equal((3, now, TimeSpan.FromMinutes(3), true), (restored.Hearts, restored.PeriodStart, restored.Span, restored.MovedClock));
    }

    /// <summary>
    /// Whole hours are dropped from the text: 3723 seconds are 1 hour, 2 minutes and 3 seconds,
    /// shown as 02:03.
    /// </summary>
    [Theory]
    [InlineData(247, "04:07")]
    [InlineData(3723, "02:03")]
    [InlineData(0, "00:00")]
    public void The_heart_countdown_shows_minutes_and_seconds_only(int seconds, string text) =>
        Assert.Equal(text, HeartRefill.Countdown(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Eight lanes are 45 degrees wide and centred on their angles, so lane 0 runs from 337.5 up
    /// to, but not including, 22.5. Angles wrap both ways: -45 is 315, lane 7, and 810 is 90, lane
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(340, 0)]
    [InlineData(337.4f, 7)]
    [InlineData(22.5f, 1)]
    [InlineData(0, 0)]
    [InlineData(-45, 7)]
    [InlineData(720 + 90, 2)]
    public void The_lane_under_the_pointer_follows_the_wheel_angle(float angle, int lane) => Assert.Equal(lane, WheelRules.LaneAt(angle, 8));

    [Fact]
    public void The_weighted_bag_holds_each_value_as_often_as_its_weight_rounded_up()
    {
        // Weights round up, so 64.8 gives 65 entries and 0.2 still gives one, while a weight of
        // zero gives none. The sum is 65 + 1 + 10 + 20 + 5 + 3 = 104.
        var bag = WheelRules.BuildBag([new(1, 0), new(2, 64.8f), new(3, 0.2f), new(4, 10), new(5, 20), new(6, 5), new(7, 2.5f)]);

        Assert.Equal(104, bag.Count);
        Assert.Equal([65, 1, 10, 20, 5, 3], new[] { 2, 3, 4, 5, 6, 7 }.Select(value => bag.Count(item => item == value)));
        Assert.DoesNotContain(1, bag);
    }

    [Fact]
    public void A_shuffle_keeps_every_prize_once()
    {
        // The fixed seed makes a failure repeatable. Sorting the result shows that nothing was
        // lost or doubled, whatever the order.
        var random = new Random(3);
        var order = WheelRules.Shuffled([.. Enumerable.Range(0, 8)], random.Next);
        Assert.Equal(Enumerable.Range(0, 8), order.Order());
    }

    /// <summary>
    /// Rows are judged at noon on 5 March 2030, and slashed dates put the month first. Only the
    /// date counts: 23:59:59 the evening before is a new day, and so is a date a month ahead. An
    /// index of -1 or 7, or text that is no date, starts afresh.
    /// </summary>
    public static TheoryData<int, bool, string?, DailyState> Days => new()
    {
        { 0, false, null, DailyState.Fresh },
        { 1, false, "03/05/2030 10:00:00", DailyState.ClaimedToday },
        { 1, false, "Tuesday, 05 March 2030", DailyState.ClaimedToday },
        { 1, false, "Friday, 05 April 2030", DailyState.Claimable },
        { 3, false, "03/04/2030 23:59:59", DailyState.Claimable },
        { 0, true, "Tuesday, 05 March 2030", DailyState.FinishedToday },
        { 0, true, "Monday, 04 March 2030", DailyState.Fresh },
        { 0, false, "03/05/2030 08:00:00", DailyState.Fresh },
        { 4, false, "not a date", DailyState.Fresh },
        { 7, false, "03/04/2030 10:00:00", DailyState.Fresh },
        { -1, false, "03/04/2030 10:00:00", DailyState.Fresh },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void A_new_day_is_a_different_date_and_an_unusable_record_starts_afresh(int index, bool complete, string? last, DailyState state) =>
        Assert.Equal(state, DailyCycle.Decide(index, complete, last, new DateTime(2030, 3, 5, 12, 0, 0)));

    [Fact]
    public void Both_stored_date_forms_read_back()
    {
        var time = new DateTime(2030, 12, 31, 23, 5, 9);
        Assert.True(DailyCycle.TryRead(DailyCycle.GeneralText(time), out var general) && general == time);
        // The long form has no time of day, so it reads back as midnight of the same date.
        Assert.True(DailyCycle.TryRead(DailyCycle.LongDateText(time), out var longDate) && longDate == time.Date);
        Assert.Equal("00:54:51", DailyCycle.UntilMidnight(time));
    }

    /// <summary>
    /// The size is not a straight scale of the aspect: it falls from 6.4 to 5.0 as the screen
    /// widens to 0.5625, and is larger again at 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 6.4f)]
    [InlineData(0.5f, 5.7f)]
    [InlineData(0.5625f, 5.0f)]
    [InlineData(0.75f, 6.0f)]
    public void The_camera_size_follows_the_screens_shape(float aspect, float size) => Assert.Equal(size, CameraShake.SizeFor(aspect));
}
