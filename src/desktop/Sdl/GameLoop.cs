using System.Diagnostics;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Plays sixty frames a second on any monitor, and sleeps in between.</summary>
static class GameLoop
{
    /// <summary>After a longer stall the lost time is dropped, so the game does not race to catch up.</summary>
    const int MAX_FRAMES_BEHIND = 4;

    /// <summary>Once the picture has stood still this long, frames are played in threes, which saves most of the cost of waking.</summary>
    const int STILL_FRAMES_BEFORE_DOZING = 30;

    static readonly TimeSpan FRAME = TimeSpan.FromSeconds(1.0 / Clock.FRAMES_PER_SECOND);

    public static void Run(App app, SdlWindow window)
    {
        using var speaker = new SdlSpeaker(app.Mixer);
        var events = new SdlEvents(app, window);
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        var stillFrames = 0;
        Scene? shownScene = null;
        Log.Info($"Window shown at {window.ShownAt:O}");
        while (!app.IsQuitting)
        {
            events.Pump();
            if (clock.Elapsed - due > MAX_FRAMES_BEHIND * FRAME)
                due = clock.Elapsed;

            do
            {
                app.Step();
                speaker.Advance();
                due += FRAME;
            }
            while (due <= clock.Elapsed - FRAME);

            stillFrames = window.Present(app.Renderer) ? 0 : stillFrames + 1;
            if (shownScene != Scenes.Current)
                Log.Info($"Scene {(shownScene = Scenes.Current).Name} shown at {DateTime.UtcNow:O}");

            if (due - clock.Elapsed is { Ticks: > 0 } rest)
                Sleep(rest, isDozing: stillFrames > STILL_FRAMES_BEFORE_DOZING);
        }
    }

    /// <summary>Any input ends a doze.</summary>
    static unsafe void Sleep(TimeSpan untilNextFrame, bool isDozing)
    {
        var start = Stopwatch.GetTimestamp();
        if (isDozing)
            SDL_WaitEventTimeout(null, (int)(untilNextFrame + 2.2 * FRAME).TotalMilliseconds);
        if (untilNextFrame - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
