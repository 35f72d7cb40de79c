/*
 * Tests waits, tweens, sequences and workers that belong to one owner, a Witness placed in the
 * world before each test. The tests schedule work on the owner, advance the app by frames or
 * seconds and then look at what has run. One second is 60 frames, so most expected numbers follow
 * from multiplying by 60. Clock.Scale slows or stops game time but leaves real time alone.
 */
namespace Engine.Tests;

public class TimingTests : Stage
{
    readonly Witness owner = new();

    public TimingTests() => owner.In(World);

    [Fact]
    public void Frozen_time_holds_game_waits_and_tweens_but_not_real_ones_nor_a_wait_of_zero()
    {
        List<string> done = [];
        Clock.Scale = 0;
        owner.AfterSeconds(0.1f, () => done.Add("game"));
        owner.AfterSeconds(0, () => done.Add("zero"));
        owner.AfterRealSeconds(0.1f, () => done.Add("real"));
        owner.TweenScale(2, 0.05f).Then(() => done.Add("tween"));
        owner.TweenOpacity(0, 0.05f).Unscaled().Then(() => done.Add("unscaled"));

        // Six frames are 0.1 s: the unscaled tween ends after about three, the real wait at the
        // sixth. The game wait and the scaled tween have not moved, so they need the next six
        // frames at scale 1.
        app.Frames(6);
        Assert.Equal(["zero", "unscaled", "real"], done);
        Clock.Scale = 1;
        app.Frames(6);
        Assert.Equal(["tween", "game"], done[3..]);
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_owner_is_hidden_and_its_worker_is_cancelled()
    {
        var (hasActed, wasCancelled) = (false, new TaskCompletionSource());
        using var started = new ManualResetEventSlim();
        owner.AfterSeconds(0.1f, () => hasActed = true);
        owner.OnWorker(token =>
        {
            started.Set();
            return token.WaitHandle.WaitOne() && wasCancelled.TrySetResult();
        }, _ => hasActed = true);
        // Without this the owner could be hidden before the worker began, and a worker cancelled
        // that early might never report it.
        started.Wait();

        // Shown again at once, because the waits must not resume when the owner comes back.
        owner.Hidden().Node.SetActive(true);
        app.Wait(1).WaitForThreads(() => wasCancelled.Task.IsCompleted);

        Assert.False(hasActed);
    }

    [Fact]
    public void A_worker_answers_on_the_main_thread()
    {
        (int Worker, int Answer)? threads = null;
        owner.OnWorker(_ => Environment.CurrentManagedThreadId, worker => threads = (worker, Environment.CurrentManagedThreadId));

        app.Frames(1);

        // If the answer had not arrived, threads would be null and this would fail too.
        Assert.Equal(Environment.CurrentManagedThreadId, threads?.Answer);
        Assert.NotEqual(threads?.Worker, threads?.Answer);
    }

    [Fact]
    public void Each_part_of_a_sequence_starts_from_where_the_one_before_left_off()
    {
        var calls = 0;
        owner.Sequence()
            .Append(owner.TweenLocalX(10, 1).Eased(Ease.Linear))
            .Call(() => calls++)
            .Append(owner.TweenLocalX(20, 1).Eased(Ease.Linear))
            .Looped(2);

        float XAfter(float seconds) => app.Wait(seconds).Find<Witness>().Node.LocalPosition.X;

        // Measured at 0.5, 1.5, 2.5 and 4.5 s. The 15 shows that the second tween starts from 10,
        // not from the 0 at which it was built; the second 5 shows that the next pass starts from
        // 0 again.
        Assert.Equal([5, 15, 5, 20], new[] { XAfter(0.5f), XAfter(1), XAfter(1), XAfter(2) }.Select(x => MathF.Round(x, 2)));
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Jolts_and_round_trips_end_where_they_began()
    {
        owner.At(1, 2).ShakePosition(0.5f, strength: 3);
        owner.PunchScale(new(0.4f), 0.5f);
        owner.TweenRotation(90, 0.25f).BackAndForth(2);

        // Eight frames are 0.13 s, well inside the half second that each of the three effects
        // lasts.
        app.Frames(8);
        Assert.NotEqual(new(1, 2), owner.Node.LocalPosition);
        app.Wait(1);
        Assert.Equal((new Vector2(1, 2), Vector2.One, 0), (owner.Node.LocalPosition, owner.Node.Scale, owner.Node.LocalRotation));
    }

    [Fact]
    public void The_next_due_frame_is_the_soonest_that_anything_waits_for_and_none_while_all_is_still()
    {
        long? Due() => App.Current.FramesUntilDue();
        app.WaitUntil(() => Due() is null);

        owner.AfterSeconds(2, () => { });
        owner.AfterRealSeconds(3, () => { });
        // The game wait is due in 2 × 60 = 120 frames and the real one in 180, so the sooner
        // counts.
        Assert.Equal(120, Due());
        // Written with its namespace because the local function Due hides the type.
        Engine.Due.In(0.5);
        Assert.Equal(30, Due());
        app.Frames(40);
        Assert.Equal(80, Due());

        Clock.Scale = 0;
        // Stopped game time leaves only the real wait: 180 - 40 = 140. At half speed the game wait
        // needs 80 / 0.5 = 160 frames, so 140 still wins.
        Assert.Equal(140, Due());
        Clock.Scale = 0.5f;
        Assert.Equal(140, Due());
        Clock.Scale = 1;

        var tween = owner.TweenScale(2, 5);
        Assert.Equal(1, Due());
        tween.Kill();
        var holds = false;
        owner.When(() => holds, () => { });
        // A condition that does not hold asks for no frame; once it holds, the next frame is due.
        Assert.Equal(80, Due());
        holds = true;
        Assert.Equal(1, Due());
        app.Frames(1);
        var work = new TaskCompletionSource();
        owner.After(Wait.For(work.Task), () => { });
        Assert.Equal(1, Due());
        work.SetResult();
    }

    [Theory]
    [InlineData(0.1f, 1f, false)]
    [InlineData(0.7f, 1f, false)]
    [InlineData(2.35f, 0.3f, false)]
    [InlineData(1.05f, 1f, true)]
    public void A_wait_ends_on_the_frame_that_was_due_and_not_before(float seconds, float scale, bool isReal)
    {
        var endedAt = -1L;
        Clock.Scale = scale;
        _ = isReal ? owner.AfterRealSeconds(seconds, () => endedAt = Clock.Frame) : owner.AfterSeconds(seconds, () => endedAt = Clock.Frame);

        // As a sleeping host plays them: each frame until the next due one without a picture, then that one.
        while (endedAt < 0)
        {
            var dueAt = Clock.Frame + App.Current.FramesUntilDue();
            // With nothing due the difference is null and a single frame is played. A due frame
            // may pass without ending the wait, and the loop then asks again, but the wait must
            // not end in any other frame.
            app.Frames((int)(dueAt - Clock.Frame ?? 1));
            Assert.True(endedAt < 0 || endedAt == dueAt, $"The wait ended in frame {endedAt}, before frame {dueAt} that was due.");
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void A_punch_swings_as_many_times_as_its_vibrato_whatever_its_length(float seconds)
    {
        owner.PunchScale(new(0.4f), seconds, vibrato: 4);
        var (turns, side) = (0, 0f);
        // Ten frames more than the punch lasts, to catch a swing too many.
        for (var frame = 0; frame < seconds * 60 + 10; frame++)
        {
            app.Frames(1);
            // Rounding turns a scale within 0.00005 of 1 into 0, which is skipped, so signs of 1,
            // 1, 0, -1 count as two turns.
            var now = MathF.Sign(MathF.Round(owner.Node.Scale.X - 1, 4));
            if (now != 0 && now != side)
                (turns, side) = (turns + 1, now);
        }

        Assert.Equal(4, turns);
    }

    /// <summary>
    /// The numbers are cast straight to Ease, so renumbering its members breaks this test. A
    /// quarter of the way tells the curves apart: number 0 gives 1 - 0.75² = 0.4375 and number 1
    /// gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4375f)]
    [InlineData(1, 0.25f)]
    [InlineData(4, 0.1464f)]
    [InlineData(9, 0.5781f)]
    [InlineData(21, 0.6614f)]
    [InlineData(26, -0.0641f)]
    [InlineData(30, 0.4727f)]
    public void Stored_ease_numbers_give_the_standard_curves(int number, float atOneQuarter) =>
        Assert.Equal(atOneQuarter, ((Ease)number).At(0.25f), tolerance: 1e-3f);
}
