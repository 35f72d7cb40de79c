namespace Engine;

/// <summary>
/// The frames that may change what is shown, asked for by what changes it from its own update, such as a shown clock. A host
/// whose picture stands still sleeps until the next of them, or until input comes; see <see cref="App.FramesUntilDue"/>.
/// </summary>
public static class Due
{
    static readonly SortedSet<long> askedFrames = [];

    /// <summary>What is shown changes again after this much game time. While time stands still it never does.</summary>
    public static void In(double seconds)
    {
        if (FramesUntil(Clock.Time + seconds) is { } frames)
            askedFrames.Add(Clock.Frame + frames);
    }

    /// <summary>What is shown changes again after this many frames, whatever the time scale.</summary>
    public static void InFrames(long frames) => askedFrames.Add(Clock.Frame + Math.Max(1, frames));

    /// <summary>What is shown changes again in the next frame, as anything moving by its own update does.</summary>
    public static void NextFrame() => askedFrames.Add(Clock.Frame + 1);

    /// <summary>The frames from the current one until game time reaches <paramref name="time"/>, at least one; none while time stands still.</summary>
    internal static long? FramesUntil(double time)
    {
        // A hair early rather than a frame late: waking once too soon costs a frame, not a late picture.
        var frames = Math.Ceiling((time - Clock.Time) * Clock.FRAMES_PER_SECOND / Clock.Scale - 1e-3);
        return time <= Clock.Time ? 1 : Clock.Scale > 0 ? Math.Max(1, (long)Math.Min(frames, long.MaxValue / 2)) : null;
    }

    /// <summary>Frames until the next one asked for, if any.</summary>
    internal static long? FramesUntilAsked()
    {
        askedFrames.RemoveWhere(static frame => frame <= Clock.Frame);
        return askedFrames.Count > 0 ? askedFrames.Min - Clock.Frame : null;
    }

    internal static void Reset() => askedFrames.Clear();
}
