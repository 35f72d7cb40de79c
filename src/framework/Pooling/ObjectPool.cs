namespace Korvane.System.Pooling;

/// <summary>Keeps objects made from one template for reuse, the last returned first. It never destroys one.</summary>
public class ObjectPool<T>(Func<T> template, ISceneObject? pooledObjectParent) : IPool<T> where T : Component, IPoolable<T>
{
    readonly Action<T>? pullObject;
    readonly Action<T>? pushObject;
    readonly Stack<T> pooledObjects = [];
    readonly List<T> releasedObjects = [];

    public ObjectPool(Func<T> template, int numToSpawn = 0) : this(template, null, null, numToSpawn) { }

    public ObjectPool(Func<T> template, Action<T>? pullObject, Action<T>? pushObject, int numToSpawn = 0) : this(template, pooledObjectParent: null)
    {
        (this.pullObject, this.pushObject) = (pullObject, pushObject);
        Spawn(numToSpawn);
    }

    public int PooledCount => pooledObjects.Count;

    /// <summary>The objects handed out, in the order they were pulled.</summary>
    public IReadOnlyList<T> Released => releasedObjects;

    /// <summary>The objects waiting for reuse.</summary>
    public IReadOnlyCollection<T> Pooled => pooledObjects;

    public T Pull()
    {
        var t = pooledObjects.TryPop(out var idle) ? idle : Create();
        t.Node.SetActive(true);
        t.Initialize(Push);
        pullObject?.Invoke(t);
        releasedObjects.Add(t);
        return t;
    }

    public T Pull(ISceneObject parent)
    {
        var t = Pull();
        t.Node.SetParent(parent, keepWorldPose: true);
        return t;
    }

    /// <summary>At a local position.</summary>
    public T Pull(Vector2 position) => Pull().At(position);

    public Node PullSceneObject() => Pull().Node;

    /// <summary>At a world position.</summary>
    public Node PullSceneObject(Vector2 position)
    {
        var node = PullSceneObject();
        node.Position = position;
        return node;
    }

    public Node PullSceneObject(Vector2 position, float rotation)
    {
        var node = PullSceneObject(position);
        node.Rotation = rotation;
        return node;
    }

    /// <summary>Each object must be pushed once: one pushed twice is handed out twice.</summary>
    public void Push(T t)
    {
        pooledObjects.Push(t);
        releasedObjects.Remove(t);
        pushObject?.Invoke(t);
        t.Node.SetActive(false);
    }

    public void PushAll()
    {
        while (releasedObjects.Count > 0)
            releasedObjects[0].ReturnToPool();
    }

    void Spawn(int number)
    {
        for (var i = 0; i < number; i++)
            pooledObjects.Push(Create().Hidden());
    }

    T Create() => template().In(pooledObjectParent ?? Scenes.Current.World);
}
