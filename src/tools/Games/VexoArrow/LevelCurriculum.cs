using VexoArrow;

namespace Tools.VexoArrowGame;

/// <summary>
/// Makes the shipped levels, each from a seed of its own. They bring in one thing at a time: speed first, then a turn back,
/// then easing, then a crowded target; and each is kept only when the scripted player wins it in the real scene.
/// </summary>
public static class LevelCurriculum
{
    public const int LEVELS = 100;
    const int SEEDS_PER_LEVEL = 1000;
    const int GENERATED_CHECKS = 100;

    /// <summary>What a stretch of levels may draw from. Ranges include both ends.</summary>
    sealed record Stage(int First, (int, int) Stuck, (int, int) Thrown, (float, float) Speed, (int, int) Keyframes, bool Reverses, Ease[] Eases, int SpareSlots);

    static readonly Stage[] STAGES =
    [
        new(1, (0, 0), (3, 5), (55, 75), (1, 1), false, [Ease.Linear], 0),
        new(6, (1, 3), (4, 6), (65, 95), (1, 1), false, [Ease.Linear], 4),
        new(16, (2, 4), (5, 7), (75, 105), (2, 2), true, [Ease.Linear], 6),
        new(31, (3, 6), (6, 8), (85, 120), (2, 3), true, [Ease.Linear, Ease.InOutSine], 6),
        new(51, (4, 7), (7, 9), (90, 130), (2, 3), true, [Ease.InOutSine, Ease.Linear, Ease.OutBack], 8),
        new(71, (6, 10), (8, 10), (95, 145), (2, 4), true, [Ease.InOutSine, Ease.Linear, Ease.OutBack], 6),
        new(86, (9, 13), (8, 11), (100, 160), (2, 4), true, [Ease.InOutSine, Ease.Linear, Ease.OutBack], 4),
    ];

    /// <summary>Writes the levels, playing each in a scene of its own, and says how it went.</summary>
    public static void WriteAll()
    {
        var list = new LevelDataList();
        HashSet<string> seen = [];
        for (var number = 1; number <= LEVELS; number++)
        {
            var (level, tries) = Make(number, seen);
            list.levelDatas.Add(level);
            var map = level.mapSettings;
            Console.WriteLine($"Level {number,3}: {map.StuckArrows,2} stuck of {map.mask.Count,2} slots, {map.arrows,2} to throw, "
                + $"{level.orbitSettings.Count} keyframes ({string.Join(" ", level.orbitSettings.Select(Describe))}), won at try {tries}");
        }

        AtomicFile.Write(Repository.Resource(LevelDataList.RESOURCE), list.ToJson());
        Console.WriteLine($"{LevelDataList.RESOURCE}: {list.levelDatas.Count} levels");
        Console.WriteLine($"Levels drawn from the generator's ranges: {WinsOfGenerated(GENERATED_CHECKS)} of {GENERATED_CHECKS} won");
    }

    /// <summary>Plays levels from the game's own generator, as they come after the authored ones.</summary>
    public static int WinsOfGenerated(int count)
    {
        var wins = 0;
        for (var i = 1; i <= count; i++)
        {
            using var app = TestApp.Start(GameIndex.VexoArrows, seed: i).Tap("Play");
            LevelHolder.Instance.BuildLevel(new LevelGenerator().GenerateLevelData(LEVELS + i));
            wins += app.PlayLevel() == true ? 1 : 0;
        }

        return wins;
    }

    /// <summary>The first level from this number's seeds that is new and that the scripted player wins.</summary>
    public static (LevelData Level, int Tries) Make(int number, HashSet<string> seen)
    {
        for (var attempt = 0; ; attempt++)
        {
            var level = Draw(number, new Random(number * SEEDS_PER_LEVEL + attempt));
            if (!seen.Contains(Fingerprint(level)) && IsWon(level))
            {
                seen.Add(Fingerprint(level));
                return (level, attempt + 1);
            }
        }
    }

    public static LevelData Draw(int number, Random random)
    {
        var stage = STAGES.Last(stage => stage.First <= number);
        var stuck = Between(random, stage.Stuck);
        var slots = stuck == 0 ? 0 : stuck + random.Next(stage.SpareSlots + 1);
        List<int> mask = [.. Enumerable.Repeat(1, stuck), .. Enumerable.Repeat(0, slots - stuck)];
        var firstClockwise = random.Next(2) == 0;
        var keyframes = Between(random, stage.Keyframes);
        return new LevelData(number)
        {
            mapSettings = new()
            {
                mask = [.. mask.OrderBy(_ => random.Next())],
                rotation = MathF.Round((float)random.NextDouble() * 360),
                arrows = Between(random, stage.Thrown),
            },
            orbitSettings = [.. Enumerable.Range(0, keyframes).Select(i =>
            {
                var speed = float.Lerp(stage.Speed.Item1, stage.Speed.Item2, (float)random.NextDouble());
                var arc = MathF.Round(stage.Reverses ? float.Lerp(150, 420, (float)random.NextDouble()) : 360);
                var ease = stage.Eases[random.Next(stage.Eases.Length)];
                return new OrbitKeyframe { arc = arc, clockwise = firstClockwise == (i % 2 == 0), ease = ease, duration = MathF.Round(arc / speed, 2) };
            })],
        };
    }

    /// <summary>Plays the level in the game's scene, as a player who looks ahead would.</summary>
    public static bool IsWon(LevelData level)
    {
        using var app = TestApp.Start(GameIndex.VexoArrows, seed: level.index).Tap("Play");
        LevelHolder.Instance.BuildLevel(level);
        return app.PlayLevel() == true;
    }

    static int Between(Random random, (int Min, int Max) range) => random.Next(range.Min, range.Max + 1);

    static string Fingerprint(LevelData level) => level.ToJson();

    static string Describe(OrbitKeyframe keyframe) => $"{(keyframe.clockwise ? "cw" : "ccw")} {keyframe.arc:0}/{keyframe.duration:0.##}s {keyframe.ease}";
}
