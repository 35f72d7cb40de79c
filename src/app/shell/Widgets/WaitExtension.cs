/// <summary>The shell's delayed call.</summary>
public static class WaitExtension
{
    /// <summary>Acts after some game time, unless the behaviour's object is deactivated first.</summary>
    public static Routine Wait(this Component behaviour, float seconds, Action action) => behaviour.AfterSeconds(seconds, action);
}
