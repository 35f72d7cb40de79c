namespace Sudoku;

/// <summary>The kinds of pooled object. Their pools are registered in this order.</summary>
public enum PoolID { Cell, BaseCell }

/// <summary>A pool to register, and how many of its objects to make at once.</summary>
public sealed record Sudoku_PoolData(PoolID poolID, int quantity, Func<ISceneObject> poolTemplate);

/// <summary>The way to the scene's pools that also copes with a scene that has none.</summary>
public static class Sudoku_Pooler
{
    public static void InitPooler(Sudoku_PoolData data, bool enabled)
    {
        if (Sudoku_PoolerManager.instance is { } manager)
            manager.Init(data.poolID, data.quantity, data.poolTemplate, enabled);
        else
            Log.Info("Init Pooler Manager failed !!!");
    }

    public static Node? GetPoolObject(PoolID id, bool enabled) => Sudoku_PoolerManager.instance?.Get(id, enabled);

    public static bool PushPoolObject(PoolID id, Node obj) => Sudoku_PoolerManager.instance?.Push(id, obj, enabled: false) ?? false;

    public static Node? GetParentPoolObject(PoolID id) => Sudoku_PoolerManager.instance?.GetParentPoolObject(id);
}

/// <summary>Registers its pools as it wakes.</summary>
public sealed class Sudoku_PoolRegister : Component
{
    public required IReadOnlyList<Sudoku_PoolData> poolData;

    protected override void Awake()
    {
        foreach (var data in poolData)
            Sudoku_Pooler.InitPooler(data, enabled: false);
    }
}
