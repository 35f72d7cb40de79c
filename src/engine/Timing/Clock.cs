namespace Engine;

/// <summary>Game time, real time and the calendar. Every frame is exactly one sixtieth of a second.</summary>
public static class Clock
{
    public const int FRAMES_PER_SECOND = 60;

    /// <summary>The length of a frame in real time, and of a physics step.</summary>
    public const float STEP = 1f / FRAMES_PER_SECOND;

    /// <summary>How fast game time runs; 0 freezes it. A new scene starts at 1. While time is held it reads 0, and what was set meanwhile holds once it is let go.</summary>
    public static float Scale { get => IsHeld ? 0 : scale; set => scale = value; }

    /// <summary>
    /// Set while something over the whole app, such as a full-screen ad, keeps game time still whatever the game asks for,
    /// so that a pause opened behind it is still standing when it goes.
    /// </summary>
    public static bool IsHeld { get; set; }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public static double RealTime => (double)Frame / FRAMES_PER_SECOND;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Current.Host.Time.GetLocalNow().DateTime;

    static float scale = 1;

    internal static void Reset() => (scale, IsHeld, Delta, Frame, Time) = (1, false, STEP, 0, 0);

    internal static void Advance()
    {
        Frame++;
        Delta = STEP * Scale;
        Time += (double)Scale / FRAMES_PER_SECOND;
    }
}
