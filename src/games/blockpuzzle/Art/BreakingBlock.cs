/*
 * Plays the burst of shards, smoke and sparkle when a block is cleared. Build makes three particle
 * systems without sprites, SetColor gives them those of one block colour, and Play starts them
 * together, so SetColor has to come before the first Play. The list of particles keeps the order
 * fragments, smoke, sparkle, which SetColor relies on.
 */
namespace BlockPuzzle;

/// <summary>The debris of one block colour: three shards, a puff and a sparkle.</summary>
public sealed record BreakingBlockVariation(IReadOnlyList<Sprite> fractions, Sprite smoke, Sprite kira);

/// <summary>The burst of a cleared block. It returns to its pool when its last shard has gone.</summary>
public sealed class BreakingBlock : Component
{
    /// <summary>Fragments, smoke and sparkle.</summary>
    public required IReadOnlyList<ParticleSystem> particles;

    public static BreakingBlock Build()
    {
        ParticleSystem fragments = new()
        {
            Sprites = [],
            Burst = 4,
            Area = new(0.6f),
            Angle = (20, 160),
            Speed = (2, 6),
            Gravity = new(0, -20),
            Size = (0.26f, 0.46f),
            EndSize = 0.6f,
            Spin = (-400, 400),
            Lifetime = (0.6f, 0.85f),
            FadeStart = 0.7f,
            Order = Layers.DEBRIS,
        };
        // One layer behind the shards, so the puff does not cover them.
        ParticleSystem smoke = new() { Sprites = [], Burst = 1, Size = (1, 1), EndSize = 1.5f, Lifetime = (0.3f, 0.3f), FadeStart = 0.2f, Order = Layers.DEBRIS - 1 };
        ParticleSystem sparkle = new()
        {
            Sprites = [],
            Burst = 1,
            Area = new(0.9f),
            Speed = (0.4f, 1.4f),
            Size = (0.4f, 0.7f),
            EndSize = 0.2f,
            Lifetime = (0.4f, 0.55f),
            Order = Layers.DEBRIS,
        };
        // Only the shards end the burst. They live at least 0.6 seconds, longer than the smoke's
        // 0.3 and the sparkle's 0.55, so hiding the whole node cuts neither short.
        fragments.Finished = () => fragments.Node.Parent!.Hidden();
        return new BreakingBlock { particles = [fragments, smoke, sparkle] }.With(fragments, smoke, sparkle);
    }

    public void SetColor(BlockColor color)
    {
        // The indices follow the order given in Build; a change there must be made here too.
        var variation = GameManager.Instance.GetBreakingBlockVariation(color);
        (particles[0].Sprites, particles[1].Sprites, particles[2].Sprites) = (variation.fractions, [variation.smoke], [variation.kira]);
    }

    public void Play()
    {
        foreach (var system in particles)
            system.Play();
    }
}
