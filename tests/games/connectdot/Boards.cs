using Tools.ConnectDotGame;

namespace ConnectDot.Tests;

/// <summary>Boards and paths written as text.</summary>
static class Boards
{
    /// <summary>A digit is a dot, '#' a blocked cell and '-' a missing one. The board has no solution, so it is never won.</summary>
    public static TestApp Play(params string[] rows)
    {
        var matrix = new int[rows[0].Length, rows.Length];
        foreach (var (x, y) in matrix.Size.Cells())
            matrix[x, y] = rows[y][x] switch { '.' => 0, '#' => CellCodes.BLOCKADE, '-' => CellCodes.MISSING, var digit => digit - '0' };

        var app = ConnectDotPlayer.Open(GameDifficulty.Easy, 1);
        LevelHolder.Instance.BuildLevel(LevelData.Of(matrix, []));
        return app;
    }

    /// <summary>Each cell is two digits, its column and its row.</summary>
    public static Vector2Int[] Cells(string text) => [.. text.Split(' ').Select(cell => new Vector2Int(cell[0] - '0', cell[1] - '0'))];

    public static string PathOf(int color) => string.Join(' ', LevelHolder.Instance.Paths[color - 1].Positions.Select(c => $"{c.X}{c.Y}"));
}
