namespace Stackdrop;

/// <summary>The bursts of the game, from a cracked pane to the hexagon's end. Each is white, coloured by the effect that plays it.</summary>
public static class EffectArt
{
    static readonly Sprite Shard = new(100, 100, p => p.Fill(Figure.RoundedPolygon(8, new(-44, -30), new(46, -12), new(-4, 44)), Brush.Vertical(Color.White, Color.White.WithAlpha(0.75f))));

    /// <summary>
    /// The screen's flash: a light that is strongest in the middle and thins out towards the edges, added to what is
    /// behind it, so that even a full-strength flash brightens the level without hiding it.
    /// </summary>
    public static readonly Sprite ScreenFlash = new(108, 192, p => p.Fill(
        Figure.Box(108, 192, 0), Brush.Radial(Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0.08f))));

    static readonly Sprite Ring = new(100, 100, p => p.Neon(Figure.Circle(40), Color.White, 7)) { Bleed = 16 };

    public static IReadOnlyList<Func<Effect>> Templates { get; } =
    [
        () => Shards(count: 7, speed: (2, 5), size: (0.16f, 0.3f), lifetime: (0.45f, 0.7f)),
        () => Flash(size: 0.8f, growth: 2, lifetime: 0.28f),
        () => Shards(count: 12, speed: (3, 7), size: (0.2f, 0.36f), lifetime: (0.55f, 0.85f)),
        () => Flash(size: 1.1f, growth: 2.4f, lifetime: 0.36f),
        () => Shards(count: 20, speed: (4, 11), size: (0.22f, 0.45f), lifetime: (0.7f, 1.1f)),
        () => Flash(size: 1.6f, growth: 2.6f, lifetime: 0.5f),
    ];

    static Effect Shards(int count, (float, float) speed, (float, float) size, (float, float) lifetime) => Make(new ParticleSystem
    {
        Sprites = [Shard, ThemeArt.Sparkle],
        Burst = count,
        Area = new(0.5f),
        Speed = speed,
        Gravity = new(0, -14),
        Drag = 0.6f,
        Size = size,
        EndSize = 0.4f,
        Spin = (-540, 540),
        Lifetime = lifetime,
        FadeStart = 0.45f,
        Order = Layers.EFFECTS,
    });

    static Effect Flash(float size, float growth, float lifetime) => Make(new ParticleSystem
    {
        Sprites = [Ring],
        Burst = 1,
        Size = (size, size),
        EndSize = growth,
        Lifetime = (lifetime, lifetime),
        FadeStart = 0.1f,
        Order = Layers.EFFECTS,
    });

    static Effect Make(ParticleSystem particles) => new Effect { effect = particles }.And(particles);
}
