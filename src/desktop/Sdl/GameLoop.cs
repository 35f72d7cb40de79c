using System.Diagnostics;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Plays sixty frames a second on any monitor. While the picture stands still and nothing is due, it sleeps until the next
/// frame that is, or until input comes, and then plays the frames it slept through at once, so that nothing keeps time
/// differently; sound goes on meanwhile on its own thread.
/// </summary>
static class GameLoop
{
    /// <summary>After a longer stall the lost time is dropped, so the game does not race to catch up.</summary>
    const int MAX_FRAMES_BEHIND = 4;

    /// <summary>
    /// After the picture changed in a frame that nothing asked for, such as one that a component moved in its own update,
    /// frames keep coming this long before the loop may sleep, so that such a motion is not cut short.
    /// </summary>
    const int STILL_FRAMES_BEFORE_SLEEP = 30;

    /// <summary>The longest sleep. Its frames are played on waking, so a longer one would make the first tap after it wait.</summary>
    static readonly TimeSpan LONGEST_SLEEP = TimeSpan.FromSeconds(1);

    /// <summary>The frames ahead when nothing is due until input comes.</summary>
    const long NEVER = long.MaxValue / 2;

    static readonly TimeSpan FRAME = TimeSpan.FromSeconds(1.0 / Clock.FRAMES_PER_SECOND);

    public static void Run(App app, SdlWindow window)
    {
        using var speaker = new SdlSpeaker(app.Mixer);
        var events = new SdlEvents(app, window);
        var clock = Stopwatch.StartNew();
        var next = TimeSpan.Zero;
        var (stillFrames, dueFrame, hasSlept) = (0, long.MaxValue, false);
        Scene? shownScene = null;
        Log.Info($"Window shown at {window.ShownAt:O}");
        while (!app.IsQuitting)
        {
            if (clock.Elapsed - next > (hasSlept ? LONGEST_SLEEP : TimeSpan.Zero) + MAX_FRAMES_BEHIND * FRAME)
                next = clock.Elapsed;

            // The frames that fell while asleep, before the input that may have woken it.
            for (; next + FRAME <= clock.Elapsed; next += FRAME)
                Play(app, speaker, isLaidOut: next + 2 * FRAME > clock.Elapsed);
            events.Pump();
            Play(app, speaker, isLaidOut: true);
            next += FRAME;

            var wasAskedFor = Clock.Frame >= dueFrame;
            var hasChanged = window.Present(app.Renderer);
            stillFrames = hasChanged && !wasAskedFor ? 0 : stillFrames + 1;
            if (shownScene != Scenes.Current)
                Log.Info($"Scene {(shownScene = Scenes.Current).Name} shown at {DateTime.UtcNow:O}");

            var framesAhead = app.FramesUntilDue() ?? NEVER;
            dueFrame = Clock.Frame + framesAhead;
            hasSlept = stillFrames >= STILL_FRAMES_BEFORE_SLEEP && framesAhead > 1
                && SleepUntil(next + Math.Min(framesAhead - 1, (long)(LONGEST_SLEEP / FRAME)) * FRAME, clock);
            WaitUntil(next, clock);
        }
    }

    static void Play(App app, SdlSpeaker speaker, bool isLaidOut)
    {
        app.Step(isLaidOut);
        speaker.Advance();
    }

    /// <summary>Sleeps until that time or until input comes; returns whether it slept at all.</summary>
    static unsafe bool SleepUntil(TimeSpan wakeAt, Stopwatch clock)
    {
        if (wakeAt - clock.Elapsed is not { Ticks: > 0 } rest)
            return false;

        if (!SDL_WaitEventTimeout(null, (int)rest.TotalMilliseconds))
            WaitUntil(wakeAt, clock);
        return true;
    }

    static void WaitUntil(TimeSpan time, Stopwatch clock)
    {
        if (time - clock.Elapsed is { Ticks: > 0 } rest)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
