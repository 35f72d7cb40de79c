namespace Korvane.System.Pooling;

/// <summary>The plain way to be poolable, for components that need no other base.</summary>
public abstract class Poolable<T> : Component, IPoolable<T> where T : Poolable<T>
{
    public Action<T>? ReturnAction { get; set; }

    public virtual void Initialize(Action<T> returnAction) => ReturnAction = returnAction;

    public virtual void ReturnToPool() => ReturnAction?.Invoke((T)this);
}

/// <summary>Makes any object poolable.</summary>
public sealed class PoolObject : Poolable<PoolObject>;
