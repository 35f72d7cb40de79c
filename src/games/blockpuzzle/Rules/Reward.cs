namespace BlockPuzzle;

/// <summary>A shake of the camera. Its strength is in world units.</summary>
public readonly record struct Shake(float Duration, float Strength, int Vibrato, float Randomness);

/// <summary>What a drop earns for the lines that it completes. The praise is both a word and the name of a clip.</summary>
public sealed record Reward(int Points, string Clip, string? Praise, Shake Shake)
{
    static readonly Reward[] TABLE =
    [
        new(20, "Combo1_", null, new(0.1f, 0.2f, 4, 0.5f)),
        new(60, "Combo2", "Great", new(0.3f, 0.5f, 10, 2)),
        new(120, "Combo3", "Awesome", new(0.6f, 1, 12, 5)),
        new(200, "Combo4", "Excellent", new(0.8f, 1, 15, 10)),
        new(500, "Combo5", "Wonderful", new(1, 1.1f, 16, 10)),
        new(1000, "Combo5", "Wonderful", new(1.2f, 1.2f, 18, 10)),
    ];

    public static Reward For(int lines) => TABLE[Math.Min(lines, TABLE.Length) - 1];

    /// <summary>Only the column that the power-up breaks is scored, not the row.</summary>
    public static int PowerUpPoints(int blocksInColumn) => 2 * blocksInColumn + 5;
}
