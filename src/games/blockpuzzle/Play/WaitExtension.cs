namespace BlockPuzzle;

/// <summary>The game's delayed calls. Unlike the shell's, they count real time.</summary>
public static class WaitExtension
{
    public static Routine Wait(this Component mono, float delay, Action action) => mono.AfterRealSeconds(delay, action);

    public static Routine WaitTicks(this Component mono, int tick, Action action) => mono.AfterFrames(tick, action);
}
