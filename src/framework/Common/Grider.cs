namespace Korvane.Common;

public enum InitType { FromWorldSpaceSize, FromCellSize }

/// <summary>The geometry of a grid of equal cells centred on a point. Row 0 is the top row, although world y grows upward.</summary>
public class Grider
{
    static readonly Vector2 DOWNWARD = new(1, -1);

    Vector2 worldSpaceSize;
    Vector2Int gridSize;
    Vector2 gapPercent;
    Vector2 topLeftCellPosition;
    Vector2 topLeftCornerPosition;
    Vector2 centerPosition;
    Vector2 rectSize;
    Vector2 cellSize;
    Vector2 gapSize;

    /// <summary>The area to fit, for <see cref="InitType.FromWorldSpaceSize"/>.</summary>
    public Vector2 WorldSpaceSize { get => worldSpaceSize; set => worldSpaceSize = value; }

    public Vector2Int GridSize => gridSize;

    /// <summary>The gap between neighbours, as a fraction of a cell.</summary>
    public Vector2 GapPercent { get => gapPercent; set => gapPercent = value; }

    public Vector2 TopLeftCellPosition => topLeftCellPosition;

    public Vector2 TopLeftCornerPosition => topLeftCornerPosition;

    public Vector2 CenterPosition => centerPosition;

    /// <summary>Given for <see cref="InitType.FromCellSize"/>, otherwise worked out.</summary>
    public Vector2 CellSize { get => cellSize; set => cellSize = value; }

    public Vector2 GapSize => gapSize;

    Vector2 Pitch => CellSize + GapSize;

    Vector2 GapCount => GridSize - Vector2.One;

    /// <summary>Whether two cells share an edge.</summary>
    public static bool IsNeighbor(Vector2Int pos1, Vector2Int pos2) => Math.Abs(pos1.X - pos2.X) + Math.Abs(pos1.Y - pos2.Y) == 1;

    public void Initialize(InitType initType, Vector2 centerPos, Vector2Int boardGridSize)
    {
        (centerPosition, gridSize) = (centerPos, boardGridSize);
        if (initType == InitType.FromWorldSpaceSize)
            CalculateSizesFromWorldSpaceSize();
        else if (initType == InitType.FromCellSize)
            CalculateSizesFromCellSize();
        CalculatePositions();
    }

    public void CalculateSizesFromWorldSpaceSize()
    {
        var (columns, rows) = gridSize;
        rectSize = worldSpaceSize;
        if (columns > rows)
            rectSize.Y = rectSize.X / columns * rows;
        else if (columns < rows)
            rectSize.X = rectSize.Y / rows * columns;
        cellSize = rectSize / (gridSize + gapPercent * GapCount);
        gapSize = cellSize * gapPercent;
    }

    public void CalculateSizesFromCellSize()
    {
        gapSize = cellSize * gapPercent;
        rectSize = cellSize * gridSize + gapSize * GapCount;
    }

    public void CalculatePositions()
    {
        topLeftCornerPosition = centerPosition - rectSize / 2 * DOWNWARD;
        topLeftCellPosition = topLeftCornerPosition + cellSize / 2 * DOWNWARD;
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
