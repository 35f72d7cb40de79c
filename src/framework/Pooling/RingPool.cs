namespace Korvane.System.Pooling;

/// <summary>A ring of a fixed size. An object is free while it is inactive, so its user gives it back by hiding it.</summary>
public class RingPool(Func<ISceneObject> template, int size)
{
    public readonly List<Node> elements = [];

    /// <summary>The slot that the next search starts from.</summary>
    public int Cursor { get; private set; }

    /// <summary>The next free object, made if its slot is new. With every object in use, the one at the cursor is taken again.</summary>
    public Node Next()
    {
        var slot = Cursor;
        for (var tried = 0; tried < size && slot < elements.Count && elements[slot].IsActive; tried++)
            slot = (slot + 1) % size;

        Cursor = (slot + 1) % size;
        if (slot == elements.Count)
            elements.Add(template().Node);
        return elements[slot];
    }

    /// <summary>The next object, active at that pose in the world. Whatever it was still doing for its last user ends here.</summary>
    public Node Take(ISceneObject parent, Vector2 position, float rotation)
    {
        var node = Next().Hidden().In(parent);
        node.KillTweensWithin();
        (node.Position, node.Rotation) = (position, rotation);
        node.SetActive(true);
        return node;
    }

    public void Reset()
    {
        Cursor = 0;
        elements.ForEach(element => element.SetActive(false));
    }
}
