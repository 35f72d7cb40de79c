namespace Ludo;

/// <summary>The eight grid directions, with y growing downward, and turns between them in steps of 45 degrees.</summary>
public static class XYMatrix
{
    /// <summary>Steps of 45 degrees; a positive turn is clockwise on screen, since <see cref="Up"/> turned by <see cref="_P90"/> is <see cref="Right"/>.</summary>
    public enum Degree { _N90 = -2, _N45 = -1, _P45 = 1, _P90 = 2, _180 = 4 }

    public static readonly Vector2Int Up = new(0, -1);
    public static readonly Vector2Int UpRight = new(1, -1);
    public static readonly Vector2Int Right = new(1, 0);
    public static readonly Vector2Int DownRight = new(1, 1);
    public static readonly Vector2Int Down = new(0, 1);
    public static readonly Vector2Int DownLeft = new(-1, 1);
    public static readonly Vector2Int Left = new(-1, 0);
    public static readonly Vector2Int UpLeft = new(-1, -1);

    /// <summary>In turning order: the index is what a turn counts in.</summary>
    static readonly Vector2Int[] DIRECTIONS = [Up, UpRight, Right, DownRight, Down, DownLeft, Left, UpLeft];

    /// <summary>(0, 0), with a log line, for a vector that is none of the eight.</summary>
    public static Vector2Int Rotate(Vector2Int direction, Degree degree)
    {
        var index = Array.IndexOf(DIRECTIONS, direction);
        if (index < 0)
        {
            Log.Warning("Invalid XYMatrix Direction");
            return Vector2Int.Zero;
        }
        return DIRECTIONS[(index + (int)degree + DIRECTIONS.Length) % DIRECTIONS.Length];
    }
}
