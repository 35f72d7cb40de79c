namespace Korvane.System.General;

/// <summary>Runs an action later, unless the component's object is deactivated or destroyed first.</summary>
public static class WaitExtension
{
    public static void WaitForSeconds(this Component component, float seconds, Action action) => component.AfterSeconds(seconds, action);

    public static void WaitForFrames(this Component component, int frames, Action action) => component.AfterFrames(frames, action);

    public static void WaitForCondition(this Component component, Func<bool> condition, Action action) => component.When(condition, action);
}
