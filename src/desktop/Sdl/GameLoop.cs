using System.Diagnostics;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Plays sixty frames a second on any monitor, and sleeps in between.</summary>
static class GameLoop
{
    /// <summary>After a longer stall the lost time is dropped, so the game does not race to catch up.</summary>
    const int MAX_FRAMES_BEHIND = 4;

    static readonly TimeSpan FRAME = TimeSpan.FromSeconds(1.0 / Clock.FRAMES_PER_SECOND);

    public static void Run(App app, SdlWindow window)
    {
        using var speaker = new SdlSpeaker(app.Mixer);
        var events = new SdlEvents(app, window);
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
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

            window.Present(app.Renderer);
            if (shownScene != Scenes.Current)
                Log.Info($"Scene {(shownScene = Scenes.Current).Name} shown at {DateTime.UtcNow:O}");

            if (due - clock.Elapsed is { Ticks: > 0 } rest)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }
}
