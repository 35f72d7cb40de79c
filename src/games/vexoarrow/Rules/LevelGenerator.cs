using Korvane.System.General;

namespace VexoArrow;

/// <summary>Makes a random level from five ranges, once the authored levels are used up, and stores it as the generated level.</summary>
public sealed class LevelGenerator : Component
{
    /// <summary>A mask is drawn over at most this many slots.</summary>
    const int MAX_MASK_DRAW = 32;

    /// <summary>Stuck plus thrown.</summary>
    public Vector2Int totalArrowCount = new(12, 18);
    public Vector2Int arrowCount = new(6, 10);

    /// <summary>Degrees a second.</summary>
    public Vector2 orbitSpeed = new(70, 150);

    /// <summary>Degrees.</summary>
    public Vector2 orbitArc = new(120, 540);
    public Vector2Int orbitCount = new(1, 4);

    public LevelData GenerateLevelData(int index)
    {
        var level = new LevelData(index) { mapSettings = GenerateMapSetting(), orbitSettings = GenerateOrbitSettings() };
        PlayerData.GeneratedLevelData = level;
        return level;
    }

    public MapSettings GenerateMapSetting()
    {
        var total = Chance.Range(totalArrowCount.X, totalArrowCount.Y + 1);
        var thrown = Chance.Range(arrowCount.X, arrowCount.Y + 1);
        return new() { arrows = thrown, rotation = Chance.Range(0f, 360f), mask = GenerateMapMask(total - thrown) };
    }

    /// <summary>The stuck arrows among some empty slots, in random order. With 32 or more stuck, there is no empty slot.</summary>
    public static List<int> GenerateMapMask(int stuck)
    {
        List<int> mask = [.. Enumerable.Repeat(1, Math.Max(0, stuck))];
        var slots = Chance.Range(stuck, MAX_MASK_DRAW + 1);
        if (slots > stuck + 1)
            mask.AddRange(Enumerable.Repeat(0, slots - stuck - 1));
        return FastMath.Shuffle(mask);
    }

    public List<OrbitKeyframe> GenerateOrbitSettings() =>
        [.. Enumerable.Range(0, Chance.Range(orbitCount.X, orbitCount.Y + 1)).Select(_ => GenerateOrbitKeyframe())];

    public OrbitKeyframe GenerateOrbitKeyframe()
    {
        var speed = Chance.Range(orbitSpeed.X, orbitSpeed.Y);
        var arc = Chance.Range(orbitArc.X, orbitArc.Y);
        var clockwise = Chance.Range(0f, 1f) <= 0.5f;
        return new() { arc = arc, clockwise = clockwise, ease = GenerateEase(), duration = arc / speed };
    }

    /// <summary>InOutSine five times in eight, Linear twice, OutBack once.</summary>
    public static Ease GenerateEase() =>
        Chance.Range(0f, 1f) <= 0.5f ? Ease.InOutSine
        : Chance.Range(0f, 1f) <= 0.5f ? Ease.Linear
        : Chance.Range(0f, 1f) <= 0.5f ? Ease.OutBack
        : Ease.InOutSine;
}
