namespace Engine;

/// <summary>
/// Places its active children in rows, from the top, each row centred. A child that is stretched or pinned, such as the
/// card behind them or a badge on a corner, is left where it is.
/// </summary>
public sealed class GridLayout : Component, ILayout
{
    readonly List<Node> items = [];

    public int Columns { get; set; } = 1;

    public Vector2 Gap { get; set; }

    /// <summary>Room around the children, on each side.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The least size of the node. The children then start from its top.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Starts a short row at the left, as the last row of a table does.</summary>
    public bool AlignsLeft { get; set; }

    public GridLayout Padded(float x, float y)
    {
        Padding = new(x, y);
        return this;
    }

    void ILayout.Arrange()
    {
        items.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (child is { IsActive: true, Inset: null } && child.Anchor == Anchor.Center)
                items.Add(child);
        }

        var columns = Math.Clamp(Columns, 1, Math.Max(1, items.Count));
        var content = new Vector2(0, -Gap.Y);
        for (var first = 0; first < items.Count; first += columns)
        {
            var row = RowSize(first, columns);
            content = new(MathF.Max(content.X, row.X), content.Y + row.Y + Gap.Y);
        }

        Node.Size = Vector2.Max(MinSize, Vector2.Max(content, Vector2.Zero) + 2 * Padding);
        var top = Node.Size.Y / 2 - Padding.Y;
        for (var first = 0; first < items.Count; first += columns)
        {
            var row = RowSize(first, columns);
            var left = AlignsLeft ? Padding.X - Node.Size.X / 2 : -row.X / 2;
            for (var i = first; i < Math.Min(first + columns, items.Count); i++)
            {
                items[i].LocalPosition = new(left + items[i].Size.X / 2, top - row.Y / 2);
                left += items[i].Size.X + Gap.X;
            }

            top -= row.Y + Gap.Y;
        }
    }

    Vector2 RowSize(int first, int columns)
    {
        var size = new Vector2(-Gap.X, 0);
        for (var i = first; i < Math.Min(first + columns, items.Count); i++)
            size = new(size.X + items[i].Size.X + Gap.X, MathF.Max(size.Y, items[i].Size.Y));
        return size;
    }
}
