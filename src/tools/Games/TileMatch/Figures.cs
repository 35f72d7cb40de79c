namespace Tools.TileMatchGame;

/// <summary>
/// The shapes that layers are cut from. Each is given the cell's place as a share of the layer's half size, from -1 to 1 with
/// v upward, and keeps its cell or not. Every shape is the same when mirrored left to right, so every layer is.
/// </summary>
public static class Figures
{
    public delegate bool Shape(float u, float v);

    public static readonly IReadOnlyList<(string Name, Shape Keeps)> All =
    [
        ("block", (_, _) => true),
        ("diamond", (u, v) => MathF.Abs(u) + MathF.Abs(v) <= 1.05f),
        ("oval", (u, v) => u * u + v * v <= 1.15f),
        ("ring", (u, v) => u * u + v * v is >= 0.3f and <= 1.15f),
        ("frame", (u, v) => MathF.Max(MathF.Abs(u), MathF.Abs(v)) >= 0.6f),
        ("cross", (u, v) => MathF.Abs(u) <= 0.36f || MathF.Abs(v) <= 0.36f),
        ("saltire", (u, v) => MathF.Abs(MathF.Abs(u) - MathF.Abs(v)) <= 0.42f),
        ("hourglass", (u, v) => MathF.Abs(u) <= MathF.Abs(v) + 0.25f),
        ("bowtie", (u, v) => MathF.Abs(v) <= MathF.Abs(u) + 0.25f),
        ("heart", Heart),
        ("pyramid", (u, v) => MathF.Abs(u) <= (1.15f - v) / 2),
        ("cup", (u, v) => MathF.Abs(u) <= (1.15f + v) / 2),
        ("arch", (u, v) => v >= 0.2f || MathF.Abs(u) >= 0.5f),
        ("corners", (u, v) => (MathF.Abs(u) >= 0.35f && MathF.Abs(v) >= 0.35f) || u * u + v * v <= 0.1f),
        ("columns", (u, v) => MathF.Round(u * 4) % 2 == 0),
        ("steps", (u, v) => MathF.Abs(v) <= 1.05f - MathF.Floor(MathF.Abs(u) * 2.5f) * 0.34f),
        ("star", (u, v) => MathF.Abs(u) + MathF.Abs(v) <= 0.6f || MathF.Abs(u) <= 0.2f || MathF.Abs(v) <= 0.2f),
        ("moon", (u, v) => u * u + v * v <= 1.15f && u * u + (v - 0.6f) * (v - 0.6f) >= 0.55f),
    ];

    /// <summary>Whether a cell of a layer of that size is kept; row 0 is the top.</summary>
    public static bool Keeps(Shape shape, int x, int y, Vector2Int size) =>
        shape(Share(x, size.X), -Share(y, size.Y));

    static float Share(int cell, int count) => count == 1 ? 0 : (2f * cell - (count - 1)) / (count - 1);

    static bool Heart(float u, float v)
    {
        var (x, y) = (u * 1.15f, v * 1.15f + 0.2f);
        var lobe = x * x + y * y - 1;
        return lobe * lobe * lobe - x * x * y * y * y <= 0;
    }
}
