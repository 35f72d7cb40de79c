namespace Engine;

/// <summary>Game time, real time and the calendar. Every frame is exactly one sixtieth of a second.</summary>
public static class Clock
{
    public const int FRAMES_PER_SECOND = 60;

    /// <summary>The length of a frame in real time, and of a physics step.</summary>
    public const float STEP = 1f / FRAMES_PER_SECOND;

    /// <summary>How fast game time runs; 0 freezes it. A new scene starts at 1.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public static double RealTime => (double)Frame / FRAMES_PER_SECOND;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Current.Host.Time.GetLocalNow().DateTime;

    internal static void Reset() => (Scale, Delta, Frame, Time) = (1, STEP, 0, 0);

    internal static void Advance()
    {
        Frame++;
        Delta = STEP * Scale;
        Time += (double)Scale / FRAMES_PER_SECOND;
    }
}
