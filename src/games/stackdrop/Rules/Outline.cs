namespace Stackdrop;

/// <summary>The outline of a mask's cells, as a piece's picture and collider share it.</summary>
public static class Outline
{
    /// <summary>
    /// The corners of the cells' outline, counter-clockwise, in a frame centred on the mask's box with y upward and cells of
    /// the given side, moved inward by <paramref name="inset"/>. Only masks whose cells form one piece without holes have one.
    /// </summary>
    public static List<Vector2> Of(Shape.Mask mask, float cell, float inset = 0)
    {
        var (width, height) = mask.size;
        HashSet<Vector2Int> cells = [.. mask.Cells.Select(at => new Vector2Int(at.X, height - 1 - at.Y))];
        Dictionary<Vector2Int, Vector2Int> next = [];
        foreach (var (x, y) in cells)
        {
            // Each side that no cell of the piece lies beyond, going round the cell counter-clockwise.
            if (!cells.Contains(new(x, y - 1)))
                next[new(x, y)] = new(x + 1, y);
            if (!cells.Contains(new(x + 1, y)))
                next[new(x + 1, y)] = new(x + 1, y + 1);
            if (!cells.Contains(new(x, y + 1)))
                next[new(x + 1, y + 1)] = new(x, y + 1);
            if (!cells.Contains(new(x - 1, y)))
                next[new(x, y + 1)] = new(x, y);
        }

        List<Vector2Int> corners = [];
        var start = next.Keys.Min(point => (point.Y, point.X)) is var (startY, startX) ? new Vector2Int(startX, startY) : default;
        for (var point = start; corners.Count == 0 || point != start; point = next[point])
            corners.Add(point);
        corners = [.. corners.Where((point, i) => Turns(corners[(i + corners.Count - 1) % corners.Count], point, corners[(i + 1) % corners.Count]))];

        var middle = new Vector2(width, height) / 2;
        return [.. corners.Select((point, i) =>
        {
            var (before, after) = (corners[(i + corners.Count - 1) % corners.Count], corners[(i + 1) % corners.Count]);
            var inward = Left(Vector2.Normalize(point - (Vector2)before)) + Left(Vector2.Normalize(after - (Vector2)point));
            return ((Vector2)point - middle) * cell + inward * inset;
        })];
    }

    static bool Turns(Vector2Int before, Vector2Int point, Vector2Int after) =>
        (point.X - before.X) * (after.Y - point.Y) != (point.Y - before.Y) * (after.X - point.X);

    static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);
}
