namespace Korvane.System.General;

/// <summary>A component of which only the first counts: it is always set up, whoever read <c>Instance</c> before.</summary>
public abstract class Unique<T> : SceneInstance<T> where T : Unique<T>
{
    /// <summary>Called when the first one wakes.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Called instead when a later copy wakes.</summary>
    protected virtual void OnDuplicate() => Node.Destroy();

    protected sealed override void Awake()
    {
        if (Instance == this)
            OnCreated();
        else
            OnDuplicate();
    }
}

/// <summary>A unique component that lives for the whole run.</summary>
public abstract class Service<T> : Unique<T> where T : Service<T>
{
    protected override void OnCreated() => Node.KeepAcrossScenes();
}
