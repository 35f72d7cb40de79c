/// <summary>The base of a pooled effect.</summary>
public abstract class EffectAbstract : Component
{
    public bool isUsing;

    /// <summary>An effect started with no place or shape of its own; the base does nothing.</summary>
    public virtual void Active() { }

    public virtual void Active(Vector2 pos) { }

    public virtual void Active(Node parent) { }

    // An effect shaped like a sprite takes the sprite's outline. There is no mesh-shaped start beside it: the engine draws
    // no meshes, so no mesh renderer exists to shape an effect by.
    public virtual void Active(SpriteRenderer sr) { }

    public virtual void Active(Vector2 pos, Color color) => throw new NotImplementedException();

    public virtual void Active(Vector2 pos, Vector2 direction) => throw new NotImplementedException();

    public virtual void Stop() { }

    public virtual bool IsUsing() => isUsing;

    public virtual void Deactive()
    {
        isUsing = false;
        Node.SetActive(false);
    }
}

/// <summary>A burst of sparks, placed at a point or on an object. It counts as in use while its sparks fly.</summary>
public class SmokeEffect : EffectAbstract
{
    public required ParticleSystem ps;

    /// <summary>Further systems that would follow the same shape; the burst here is one system, so there are none.</summary>
    public ParticleSystem[] otherPS = [];

    /// <summary>The full-tube burst: bright sparks that rise from the glass and fall back.</summary>
    public static SmokeEffect Build() => Build(ps => new SmokeEffect { ps = ps });

    /// <summary>The burst made by <paramref name="make"/>, which wraps the particles in the effect.</summary>
    public static T Build<T>(Func<ParticleSystem, T> make) where T : SmokeEffect
    {
        var sparks = new ParticleSystem
        {
            Sprites = [ThemeArt.Sparkle, ThemeArt.SoftDot],
            Colors = [Palette.Gold, Color.White, Palette.Cyan],
            Burst = 40,
            Angle = (40, 140),
            Speed = (2.5f, 6f),
            Gravity = new(0, -9),
            Drag = 1.5f,
            Size = (0.16f, 0.36f),
            EndSize = 0.2f,
            Spin = (-300, 300),
            Lifetime = (0.5f, 0.9f),
            Order = 200,
            IsAdditive = true,
        };
        return make(sparks).With(sparks);
    }

    public override void Active(Vector2 pos)
    {
        Node.Position = pos;
        Node.SetActive(true);
        isUsing = true;
        ps.Clear();
        ps.Play();
    }

    public override void Active(Node parent)
    {
        Node.SetParent(parent, keepWorldPose: true);
        Node.SetActive(true);
        isUsing = true;
        ps.Play();
    }

    /// <summary>Sparks over the whole of a sprite, for as long as the sprite lives.</summary>
    public override void Active(SpriteRenderer sr)
    {
        Node.SetActive(true);
        isUsing = true;
        Node.Position = sr.Node.Position;
        foreach (var system in otherPS.Prepend(ps))
            system.Area = sr.Size * sr.Node.WorldScale;
        ps.Clear();
        ps.Play();
        this.When(() => !sr.IsAlive, () => Node.SetActive(false));
    }

    public override void Stop() => ps.Stop();

    public override bool IsUsing() => ps.IsPlaying;
}

/// <summary>The scene's effects: a pool of each effect for reuse, and two groups of fireworks.</summary>
public class EffectManager : Component
{
    const int POOL_SIZE = 4;
    const float PULSE_STEP = MathF.PI / 20;

    public required List<Func<EffectAbstract>> templates;
    public readonly List<List<EffectAbstract>> list = [];
    public required List<ParticleSystem> fireworks;
    public required List<ParticleSystem> fireworks2;
    public float a;
    public float sinValue;

    public static EffectManager Instance { get; private set; } = null!;

    public void Init()
    {
        foreach (var template in templates)
        {
            List<EffectAbstract> pool = [];
            for (var i = 0; i < POOL_SIZE; i++)
                pool.Add(Make(template));
            list.Add(pool);
        }
    }

    /// <summary>An effect of that type that is free, or a new one.</summary>
    public EffectAbstract Get(int type)
    {
        var pool = list[type];
        if (pool.FirstOrDefault(effect => !effect.IsUsing()) is { } free)
            return free;
        var made = Make(templates[type]);
        pool.Add(made);
        return made;
    }

    public void StopAllEffect(int type)
    {
        foreach (var effect in list[type])
            effect.Stop();
    }

    public float GetSinValue() => sinValue;

    public void PlayFireWork()
    {
        foreach (var firework in fireworks)
        {
            firework.Node.SetActive(true);
            firework.Play();
        }
    }

    public void PlayFireWork2()
    {
        SoundManager.Instance.PlayFirework();
        foreach (var firework in fireworks2)
        {
            firework.Node.SetActive(true);
            firework.Play();
        }
    }

    public void StopFireWork2()
    {
        foreach (var firework in fireworks2)
            firework.Node.SetActive(false);
    }

    /// <summary>Bursts of sparks in the accents, in screen units, from points across the top half of the screen.</summary>
    public static List<ParticleSystem> Fireworks(IEnumerable<Vector2> places, float delayStep) =>
    [
        .. places.Select((place, i) => new ParticleSystem
        {
            Sprites = [ThemeArt.Sparkle, ThemeArt.SoftDot],
            Colors = [Palette.Accents[(2 * i) % Palette.Accents.Count], Palette.Accents[(2 * i + 3) % Palette.Accents.Count], Color.White],
            Burst = 60,
            Angle = (0, 360),
            Speed = (300, 900),
            Gravity = new(0, -500),
            Drag = 2.4f,
            Size = (14, 30),
            EndSize = 0.3f,
            Lifetime = (0.9f + delayStep * i, 1.5f + delayStep * i),
            FadeStart = 0.6f,
            IsUnscaled = true,
            IsAdditive = true,
        }.At(place)),
    ];

    protected override void Awake()
    {
        Instance = this;
        Init();
    }

    protected override void Update()
    {
        sinValue = MathF.Sin(a);
        a += PULSE_STEP;
        if (a >= MathF.Tau)
            a = 0;
    }

    EffectAbstract Make(Func<EffectAbstract> template)
    {
        var effect = template().In(this);
        effect.Deactive();
        return effect;
    }
}

/// <summary>The scene's background picture.</summary>
public class BackGroundManager : Component
{
    public required Image backGroundImg;
    public required List<Sprite> bgSprites;

    public static BackGroundManager Instance { get; private set; } = null!;

    public void Set(int id) => backGroundImg.Sprite = bgSprites[id];

    public virtual void Set(BaseSource.GameMode mode) { }

    public void Clear() { }

    protected override void Start() => Instance = this;
}

/// <summary>Turns its object at a constant speed, in degrees a second of game time.</summary>
public class Rotator : Component
{
    public float speed;

    protected override void Update() => Node.LocalRotation += speed * Clock.Delta;
}

/// <summary>Where a point of the world lies on an interface canvas.</summary>
public static class CanvasExtensions
{
    public static Vector2 WorldToCanvas(Vector2 worldPosition, Camera? camera = null) => (camera ?? Camera.Main).WorldToScreen(worldPosition);
}
