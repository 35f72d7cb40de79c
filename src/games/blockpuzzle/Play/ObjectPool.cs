namespace BlockPuzzle;

/// <summary>The ring that holds one kind of <see cref="Entity"/>.</summary>
public sealed class ObjectPool(Func<ISceneObject> template, int size) : Korvane.System.Pooling.RingPool(template, size);
