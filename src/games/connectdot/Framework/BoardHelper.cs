/*
 * Fits a grid of cells into a square around this object's position and supplies the tiles and
 * lines drawn on it. Initialize must come first: it stores the grid size, makes the two pools and
 * has the Grider work out the geometry that positions and sizes are read from. LevelHolder then
 * asks for one tile per cell, and calls DestroyGrid before each Initialize so that old tiles go
 * back for reuse.
 */
using ConnectDots.System.General;
using ConnectDots.System.Pooling;

namespace ConnectDots.Common;

/// <summary>Lays a grid out in a square around its own position, and hands out its tiles and lines from pools.</summary>
public sealed class BoardHelper : Singleton<BoardHelper>
{
    const float TILE_DEPTH = 1;

    /// <summary>The side of the square that the board must fit in.</summary>
    public required float worldSpaceSize;

    public Vector2 gapPercent;
    public required Func<ISceneObject> tileTemplate;
    public required Func<LineRenderer> lineTemplate;
    public required float lineWidth;

    readonly Grider grid = new();
    ObjectPool<PoolObject>? linePool;
    ObjectPool<PoolObject>? tilePool;

    public Vector2 TopLeftCellPosition => grid.TopLeftCellPosition;

    public Vector2 TopLeftCornerPosition => grid.TopLeftCornerPosition;

    public Vector2 CellSize => grid.CellSize;

    public Vector2 GapSize => grid.GapSize;

    public Vector2Int GridSize { get; private set; }

    public Vector2 RectSize => Vector2.Abs(grid.CenterPosition - TopLeftCornerPosition) * 2;

    public static bool IsNeighbor(Vector2Int a, Vector2Int b) => Grider.IsNeighbor(a, b);

    public void Initialize(int width, int height)
    {
        GridSize = new(width, height);
        // Both pools outlive a level, so a template assigned after the first call has no effect.
        linePool ??= PoolOf(lineTemplate);
        tilePool ??= PoolOf(tileTemplate);
        CalculateSizesAndPositions();
    }

    public void CalculateSizesAndPositions()
    {
        (grid.WorldSpaceSize, grid.GapPercent) = (new(worldSpaceSize), gapPercent);
        // The node's position is read here, so a moved board needs another run; tiles already laid
        // stay put.
        grid.Initialize(Grider.InitType.FromWorldSpaceSize, Node.Position, GridSize);
    }

    public Vector2 GridToWorldSpacePosition(int x, int y) => GridToWorldSpacePosition(new(x, y));

    public Vector2 GridToWorldSpacePosition(Vector2Int cell) => grid.GridToWorldSpacePosition(cell);

    /// <summary>(-1, -1) in a gap; a point off the board gives a cell off the board.</summary>
    public Vector2Int WorldSpaceToGridPosition(Vector2 point) => grid.WorldSpaceToGridPosition(point);

    public bool IsInBoardGrid(int x, int y) => GridSize.Contains(new(x, y));

    public bool IsInBoardGrid(Vector2 point) => grid.IsInBoardGrid(point);

    public ITileable CreateTile(int x, int y)
    {
        var node = tilePool!.PullSceneObject(GridToWorldSpacePosition(x, y));
        var tile = node.Get<ITileable>()!;
        (node.Depth, tile.Size, tile.BorderWidth) = (TILE_DEPTH, CellSize, lineWidth);
        return tile;
    }

    public LineRenderer CreateLine(float width, Vector2 p1, Vector2 p2)
    {
        var line = linePool!.PullSceneObject(Vector2.Zero).Get<LineRenderer>()!;
        (line.Width, line.Points) = (width, [p1, p2]);
        return line;
    }

    /// <summary>Lines along the middle of the gaps, for a board whose tiles draw no borders.</summary>
    public void CreateGridFromLines(bool includeBorder)
    {
        // With the border, a board 5 wide gets 6 upright lines (j = 0 to 5); without it, the 4
        // inner ones.
        var (corner, pitch, inset) = (TopLeftCornerPosition, CellSize + GapSize, includeBorder ? 0 : 1);
        for (var j = inset; j <= GridSize.X - inset; j++)
        {
            // Half a gap back from the start of column j: with cells of 1 and gaps of 0.2, j = 1
            // gives 1.2 - 0.1 = 1.1 from the corner.
            var x = corner.X + pitch.X * j - GapSize.X / 2;
            CreateLine(lineWidth, new(x, corner.Y), new(x, corner.Y - RectSize.Y));
        }
        for (var j = inset; j <= GridSize.Y - inset; j++)
        {
            var y = corner.Y - pitch.Y * j + GapSize.Y / 2;
            CreateLine(lineWidth, new(corner.X, y), new(corner.X + RectSize.X, y));
        }
    }

    /// <summary>
    /// Does nothing before the first Initialize, when the pools are still null.
    /// </summary>
    public void DestroyGrid()
    {
        linePool?.PushAll();
        tilePool?.PushAll();
    }

    /// <summary>
    /// The added PoolObject lets one pool type serve tiles and lines alike; callers then get the
    /// component they want from the node.
    /// </summary>
    ObjectPool<PoolObject> PoolOf(Func<ISceneObject> template) => new(() => template().Node.Add(new PoolObject()), this);
}
