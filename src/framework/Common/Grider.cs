namespace Korvane.Common;

public enum InitType { FromWorldSpaceSize, FromCellSize }

/// <summary>The geometry of a grid of equal cells centred on a point. Row 0 is the top row, although world y grows upward.</summary>
public class Grider
{
    static readonly Vector2 DOWNWARD = new(1, -1);

    Vector2 rectSize;

    /// <summary>The area to fit, for <see cref="InitType.FromWorldSpaceSize"/>.</summary>
    public Vector2 WorldSpaceSize { get; set; }

    public Vector2Int GridSize { get; private set; }

    /// <summary>The gap between neighbours, as a fraction of a cell.</summary>
    public Vector2 GapPercent { get; set; }

    public Vector2 TopLeftCellPosition { get; private set; }

    public Vector2 TopLeftCornerPosition { get; private set; }

    public Vector2 CenterPosition { get; private set; }

    /// <summary>Given for <see cref="InitType.FromCellSize"/>, otherwise worked out.</summary>
    public Vector2 CellSize { get; set; }

    public Vector2 GapSize { get; private set; }

    Vector2 Pitch => CellSize + GapSize;

    Vector2 GapCount => GridSize - Vector2.One;

    /// <summary>Whether two cells share an edge.</summary>
    public static bool IsNeighbor(Vector2Int pos1, Vector2Int pos2) => Math.Abs(pos1.X - pos2.X) + Math.Abs(pos1.Y - pos2.Y) == 1;

    public void Initialize(InitType initType, Vector2 centerPos, Vector2Int boardGridSize)
    {
        (CenterPosition, GridSize) = (centerPos, boardGridSize);
        if (initType == InitType.FromWorldSpaceSize)
            CalculateSizesFromWorldSpaceSize();
        else if (initType == InitType.FromCellSize)
            CalculateSizesFromCellSize();
        CalculatePositions();
    }

    public void CalculateSizesFromWorldSpaceSize()
    {
        var (columns, rows) = GridSize;
        rectSize = WorldSpaceSize;
        if (columns > rows)
            rectSize.Y = rectSize.X / columns * rows;
        else if (columns < rows)
            rectSize.X = rectSize.Y / rows * columns;
        CellSize = rectSize / (GridSize + GapPercent * GapCount);
        GapSize = CellSize * GapPercent;
    }

    public void CalculateSizesFromCellSize()
    {
        GapSize = CellSize * GapPercent;
        rectSize = CellSize * GridSize + GapSize * GapCount;
    }

    public void CalculatePositions()
    {
        TopLeftCornerPosition = CenterPosition - rectSize / 2 * DOWNWARD;
        TopLeftCellPosition = TopLeftCornerPosition + CellSize / 2 * DOWNWARD;
    }

    public Vector2 GridToWorldSpacePosition(Vector2Int gridPos) => TopLeftCellPosition + Pitch * gridPos * DOWNWARD;

    /// <summary>(-1, -1) in a gap. A cell owns its right and bottom edges; a point off the grid gives a cell off the grid.</summary>
    public Vector2Int WorldSpaceToGridPosition(Vector2 worldSpacePos)
    {
        var offset = (worldSpacePos - TopLeftCornerPosition) * DOWNWARD;
        return offset.X % Pitch.X <= CellSize.X && offset.Y % Pitch.Y <= CellSize.Y
            ? new((int)MathF.Ceiling(offset.X / Pitch.X) - 1, (int)MathF.Ceiling(offset.Y / Pitch.Y) - 1)
            : Vector2Int.None;
    }

    public bool IsInBoardGrid(Vector2Int gridPos) => GridSize.Contains(gridPos);

    public bool IsInBoardGrid(Vector2 worldSpacePos) => IsInBoardGrid(WorldSpaceToGridPosition(worldSpacePos));
}
