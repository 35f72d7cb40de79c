using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Many small sprites thrown from the node, in the node's own units. Each pair of numbers is a range to draw from.</summary>
public sealed class ParticleSystem : SpriteGraphic
{
    readonly List<Particle> particles = [];
    float elapsed;
    float owed;

    /// <summary>Each particle takes one of these.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; set; }

    /// <summary>Each particle takes one of these, times the system's own colour.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>The colour that a particle has turned to by its end; null keeps its first.</summary>
    public Color? EndColor { get; set; }

    /// <summary>How many are thrown at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many more are thrown each second.</summary>
    public float Rate { get; set; }

    /// <summary>How long it goes on throwing at its rate; infinite for one that plays until it is stopped.</summary>
    public float EmitTime { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; set; }

    public (float Min, float Max) Size { get; set; } = (0.1f, 0.2f);

    /// <summary>The size at the end of its life, as a share of the first.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The share of its life after which it fades out.</summary>
    public float FadeStart { get; set; } = 0.5f;

    /// <summary>The directions thrown in, in degrees.</summary>
    public (float Min, float Max) Angle { get; set; } = (0, 360);

    /// <summary>Degrees a second. With any spin, particles also start at a random angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The box that they start in.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>Tumbles like paper.</summary>
    public bool Flutters { get; set; }

    /// <summary>Points its sprite's right side the way it flies, like a spark.</summary>
    public bool FacesVelocity { get; set; }

    public bool IsUnscaled { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>From the start until the last particle is surely gone.</summary>
    public float Duration => EmitTime + Lifetime.Max;

    public bool IsPlaying { get; private set; }

    /// <summary>Told when the last particle of a play has gone.</summary>
    public Action? Finished { get; set; }

    public void Play()
    {
        (IsPlaying, elapsed, owed) = (true, 0, 0);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => elapsed = float.PositiveInfinity;

    public void Clear()
    {
        particles.Clear();
        IsPlaying = false;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected internal override void Update()
    {
        if (!IsPlaying)
            return;

        Due.NextFrame();
        var seconds = IsUnscaled ? Clock.STEP : Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        var isEmitting = (elapsed += seconds) < EmitTime;
        for (owed += isEmitting ? Rate * seconds : 0; owed >= 1; owed--)
            Emit();
        if (isEmitting || particles.Count > 0)
            return;

        IsPlaying = false;
        Finished?.Invoke();
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (particles.Count == 0)
            return;

        // All particles share one bake per sprite, of a size that holds still while the system itself is scaled.
        var largest = Size.Max * MathF.Max(1, EndSize) * state.Matrix.Stretch().X;
        var bakedSide = Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)largest), 8, 256);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (sprite, life) = (particle.Sprite, particle.Age / particle.Lifetime);
            var artSide = MathF.Max(sprite.ArtSize.X, sprite.ArtSize.Y);
            var scale = particle.Size * float.Lerp(1, EndSize, Ease.OutQuad.At(life)) / artSide;
            var matrix = Matrix3x2.CreateScale(scale, Flutters ? scale * MathF.Cos(particle.Rotation / 25) : scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(FacesVelocity ? particle.Velocity.Angle : particle.Rotation));
            matrix.Translation = particle.Position;
            var art = new ArtPlacement(matrix * state.Matrix, new(bakedSide / artSide), IsSteady: true, RestScale: 0);
            list.AddSprite(state, sprite, sprite.ArtSize, art, ColorAt(particle, life));
        }
    }

    Color ColorAt(in Particle particle, float life)
    {
        var color = (EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color) * ShownColor;
        var fade = life > FadeStart ? (1 - life) / (1 - FadeStart) : 1;
        return color.WithAlpha(MathF.Min(color.A, 1) * fade);
    }

    void Emit() => particles.Add(new()
    {
        Sprite = Chance.Pick(Sprites),
        Color = Chance.Pick(Colors),
        Position = Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f),
        Velocity = Vector2.FromAngle(Chance.Range(Angle)) * Chance.Range(Speed),
        Rotation = Spin == default ? 0 : Chance.Range(0f, 360f),
        Spin = Chance.Range(Spin),
        Size = Chance.Range(Size),
        Lifetime = Chance.Range(Lifetime),
    });

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Rotation;
        public float Spin;
        public float Size;
        public float Age;
        public float Lifetime;
    }
}
