using Shared = Korvane.System.General;

namespace ConnectDots.System.General;

/// <summary>The base of this game's managers. Unlike the shared one it has no shut-down hook: override the destruction handler.</summary>
public abstract class Singleton<T> : Shared.Singleton<T> where T : Singleton<T>
{
    protected static T? _ins => Cached;

    /// <summary>Not called when anything read <c>Instance</c> before this object woke.</summary>
    protected virtual void Initialize() { }

    protected sealed override void OnInitialization() => Initialize();

    protected sealed override void OnExtinction() { }
}

/// <summary>Small sums on integers and cells.</summary>
public static class FastMath
{
    public static int Sign(int x) => Shared.FastMath.Sign(x);

    public static int Abs(int x) => Shared.FastMath.Abs(x);

    public static bool IsEqual(IEnumerable<Vector2Int> list1, IEnumerable<Vector2Int> list2) => Shared.FastMath.IsEqual(list1, list2);

    public static void Swap(ref Vector2Int a, ref Vector2Int b) => Shared.FastMath.Swap(ref a, ref b);
}

/// <summary>Runs an action later, as a routine of the component.</summary>
public static class WaitExtension
{
    public static void WaitForSeconds(this Component component, float seconds, Action action) => Shared.WaitExtension.WaitForSeconds(component, seconds, action);

    public static void WaitForFrames(this Component component, int frames, Action action) => Shared.WaitExtension.WaitForFrames(component, frames, action);

    public static void WaitForCondition(this Component component, Func<bool> condition, Action action) =>
        Shared.WaitExtension.WaitForCondition(component, condition, action);
}
