/*
 * Pools scene objects by kind, in three parallel lists that the number of the PoolID indexes. Init
 * appends to all three and stocks the pool, Get takes an object out, and Push puts one back under
 * its pool's parent. As entries are only appended, kinds must be registered in enum order.
 */
using Korvane.System.General;
using Korvane.System.Pooling;

namespace Sudoku;

/// <summary>One of the framework's pools for each <see cref="PoolID"/>, each with a parent for its idle objects.</summary>
public sealed class Sudoku_PoolerManager : Unique<Sudoku_PoolerManager>
{
    readonly List<ObjectPool<PoolObject>> pooler = [];
    readonly List<Func<ISceneObject>> pooler_Templates = [];
    readonly List<Node> pooler_Object_Parents = [];

    public static Sudoku_PoolerManager? instance => Instance;

    public void Init(PoolID id, int quantity, Func<ISceneObject> template, bool enabled)
    {
        if ((int)id >= pooler.Count)
        {
            var parent = new Node($"{id}_Pooler").In(this);
            pooler.Add(new(() => Poolable(template().Node), parent));
            pooler_Templates.Add(template);
            pooler_Object_Parents.Add(parent);
        }
        // Uses the stored template, so a second Init for the same kind adds stock but ignores the
        // template it was given.
        for (var i = 0; i < quantity; i++)
            InstantiaPoolObject(id, pooler_Templates[(int)id], GetParentPoolObject(id), enabled);
    }

    public void InstantiaPoolObject(PoolID id, Func<ISceneObject> template, Node parent, bool enabled) =>
        Push(id, template().At(Vector2.Zero).In(parent).Node, enabled);

    public Node Get(PoolID id, bool enabled)
    {
        // Unlike Push, this throws for a kind that was not registered.
        var obj = pooler[(int)id].PullSceneObject();
        obj.SetActive(enabled);
        return obj;
    }

    /// <summary>False, and the object stays where it is, when there is no such pool.</summary>
    public bool Push(PoolID id, Node obj, bool enabled)
    {
        if ((int)id >= pooler.Count)
            return false;
        pooler[(int)id].Push(Poolable(obj));
        // Set after the pool has taken the object, so the caller's choice of enabled has the last
        // word.
        obj.In(GetParentPoolObject(id)).SetActive(enabled);
        return true;
    }

    public Node GetParentPoolObject(PoolID id) => pooler_Object_Parents[(int)id];

    /// <summary>
    /// Reuses the component if there is one, so an object that comes back many times does not
    /// collect more.
    /// </summary>
    static PoolObject Poolable(Node obj) => obj.Get<PoolObject>() ?? obj.Add(new PoolObject());
}
