using System.Text.Json.Serialization;

namespace Engine;

/// <summary>A cell or a size on a grid.</summary>
public readonly record struct Vector2Int([property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y)
{
    public static readonly Vector2Int Zero = new(0, 0);

    /// <summary>(-1, -1): what grids answer for a point that lies on no cell.</summary>
    public static readonly Vector2Int None = new(-1, -1);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    public static implicit operator Vector2(Vector2Int cell) => new(cell.X, cell.Y);

    /// <summary>Every cell of a grid of this size, column after column.</summary>
    public IEnumerable<Vector2Int> Cells()
    {
        for (var x = 0; x < X; x++)
        {
            for (var y = 0; y < Y; y++)
                yield return new(x, y);
        }
    }

    /// <summary>Whether a grid of this size has that cell.</summary>
    public bool Contains(Vector2Int cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < X && cell.Y < Y;

    public override string ToString() => $"({X}, {Y})";
}
