namespace TileMatch;

/// <summary>
/// Where tiles lie, in half cells from the middle of their layer. All layers share one middle and one cell size, so a layer of
/// even width sits half a cell sideways from one of odd width.
/// </summary>
public static class Overlap
{
    /// <summary>Two offsets closer than this on both axes belong to squares that share some area.</summary>
    public const int TILE_SPAN = 2;

    public static Vector2Int HalfCellOffset(Vector2Int cell, Vector2Int layerSize) =>
        new(2 * cell.X + 1 - layerSize.X, 2 * cell.Y + 1 - layerSize.Y);

    /// <summary>Neighbours, also diagonal ones, do not cover each other.</summary>
    public static bool BeOverlaped(Vector2Int lower, Vector2Int upper) =>
        Math.Abs(lower.X - upper.X) < TILE_SPAN && Math.Abs(lower.Y - upper.Y) < TILE_SPAN;
}
