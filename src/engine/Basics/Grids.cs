namespace Engine;

/// <summary>Two-dimensional arrays by cell. The first index is x.</summary>
public static class Grids
{
    extension<T>(T[,] grid)
    {
        public Vector2Int Size => new(grid.GetLength(0), grid.GetLength(1));

        public ref T At(Vector2Int cell) => ref grid[cell.X, cell.Y];
    }
}
