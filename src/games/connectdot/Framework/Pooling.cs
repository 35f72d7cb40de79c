using Shared = Korvane.System.Pooling;

namespace ConnectDots.System.Pooling;

/// <summary>A store of objects for reuse.</summary>
public interface IPool<T> : Shared.IPool<T>;

/// <summary>An object that knows the way back to its pool.</summary>
public interface IPoolable<T> : Shared.IPoolable<T>;

/// <summary>Makes any object poolable.</summary>
public sealed class PoolObject : Component, IPoolable<PoolObject>
{
    Action<PoolObject>? returnToPool;

    public Action<PoolObject>? ReturnAction { get => returnToPool; set => returnToPool = value; }

    public void Initialize(Action<PoolObject> returnAction) => returnToPool = returnAction;

    public void ReturnToPool() => returnToPool?.Invoke(this);
}

/// <summary>The shared pool, except that every position is a world position.</summary>
public sealed class ObjectPool<T> : Shared.ObjectPool<T>, IPool<T> where T : Component, IPoolable<T>
{
    public ObjectPool(Func<T> template, ISceneObject parent) : base(template, parent) { }

    public ObjectPool(Func<T> template, int count) : base(template, count) { }

    public ObjectPool(Func<T> template, Action<T>? pullObject, Action<T>? pushObject, int count)
        : base(template, pullObject, pushObject, count) { }

    public new T Pull(Vector2 position) => PullSceneObject(position).Get<T>()!;

    public T Pull(Vector2 position, float rotation) => PullSceneObject(position, rotation).Get<T>()!;
}
