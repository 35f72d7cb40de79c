/*
 * Describes three bursts as particle settings and turns them into effects. Each builder fills in a
 * particle system of its own and hands it to Sparks, which adds the settings they share and builds
 * the effect.
 */
namespace VexoArrow;

/// <summary>The sparks of a hit on the target, the clash of two arrows, and the blast of a won level.</summary>
public static class Effects
{
    /// <summary>
    /// Holds the builders, not finished effects, so each call gives a new one.
    /// </summary>
    public static IReadOnlyList<Func<Effect>> Templates { get; } = [HitTarget, HitArrow, Blast];

    static Effect HitTarget() => Sparks(new()
    {
        Sprites = [ArrowArt.Spark],
        Colors = [Color.White, Palette.Pink, Palette.Pink.Lighter(0.4f)],
        Burst = 9,
        Angle = (200, 340),
        Speed = (3, 7),
        Drag = 4,
        Size = (0.28f, 0.5f),
        EndSize = 0.3f,
        Lifetime = (0.18f, 0.32f),
    });

    static Effect HitArrow() => Sparks(new()
    {
        Sprites = [ArrowArt.Spark, ThemeArt.Sparkle],
        Colors = [Color.White, Palette.Gold, Palette.Orange],
        Burst = 18,
        Speed = (3, 9),
        Drag = 3,
        Gravity = new(0, -9),
        Size = (0.3f, 0.55f),
        EndSize = 0.2f,
        Lifetime = (0.3f, 0.55f),
    });

    static Effect Blast() => Sparks(new()
    {
        Sprites = [ArrowArt.Spark, ThemeArt.Sparkle, ThemeArt.SoftDot],
        Colors = [Palette.Pink, Palette.Cyan, Palette.Gold, Color.White, Palette.Violet],
        Burst = 48,
        Area = new(2.4f),
        Speed = (9, 24),
        Drag = 2.5f,
        Gravity = new(0, -5),
        Size = (0.35f, 0.8f),
        EndSize = 0.25f,
        Lifetime = (0.5f, 1),
        FadeStart = 0.55f,
    });

    /// <summary>
    /// Overwrites the order, facing and blending of the system it is given, so setting those in a
    /// builder has no effect.
    /// </summary>
    static Effect Sparks(ParticleSystem particles)
    {
        (particles.Order, particles.FacesVelocity, particles.IsAdditive) = (Layers.SPARKS, true, true);
        return Effect.Build(particles);
    }
}
