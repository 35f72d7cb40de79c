namespace Korvane.System.Pooling;

/// <summary>A store of objects for reuse.</summary>
public interface IPool<T>
{
    T Pull();

    void Push(T t);
}

/// <summary>An object that knows the way back to its pool.</summary>
public interface IPoolable<T>
{
    Action<T>? ReturnAction { get; set; }

    /// <summary>Called on every pull.</summary>
    void Initialize(Action<T> returnAction);

    void ReturnToPool();
}
