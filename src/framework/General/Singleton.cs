namespace Korvane.System.General;

/// <summary>The base of a scene's managers. A copy stays alive, uninitialised.</summary>
public abstract class Singleton<T> : SceneInstance<T> where T : Singleton<T>
{
    /// <summary>Not called when anything read <c>Instance</c> before this object woke.</summary>
    protected virtual void OnInitialization() { }

    protected virtual void OnExtinction() { }

    protected override void Awake()
    {
        if (Cached is not null)
            return;

        Cached = Scenes.Find<T>();
        OnInitialization();
    }

    protected override void OnDestroy()
    {
        Cached = null;
        OnExtinction();
    }
}
