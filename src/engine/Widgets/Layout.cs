namespace Engine;

/// <summary>A component that sizes its node or places its children.</summary>
public interface ILayout
{
    /// <summary>Called at the end of every frame, after the children's own layouts.</summary>
    void Arrange();
}

/// <summary>Rows, columns and grids. Each places its active children in sibling order and takes the size that they need.</summary>
public static class Layout
{
    public static GridLayout Row(float gap, params IEnumerable<ISceneObject> children) => Grid(int.MaxValue, new(gap), children);

    public static GridLayout Column(float gap, params IEnumerable<ISceneObject> children) => Grid(1, new(gap), children);

    public static GridLayout Grid(int columns, Vector2 gap, params IEnumerable<ISceneObject> children) =>
        new GridLayout { Columns = columns, Gap = gap }.With(children);

    /// <summary>Empty room in a row or a column.</summary>
    public static Node Space(float size) => new Node("Space").Sized(size, size);

    /// <summary>Lays a branch out now, for code that must measure it before the frame ends.</summary>
    public static void Refresh(ISceneObject branch)
    {
        foreach (var child in branch.Node.ChildSpan)
        {
            if (child.IsActive)
                Refresh(child);
        }

        foreach (var component in branch.Node.ComponentSpan)
        {
            if (component is ILayout layout && component.Enabled)
                Log.Guard(layout, static each => each.Arrange());
        }
    }
}
