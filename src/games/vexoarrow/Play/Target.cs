namespace VexoArrow;

/// <summary>The target: a ring that turns through the level's keyframes, with the stuck arrows on its turning core.</summary>
public sealed class Target : Component
{
    /// <summary>Below the centre, where every arrow sticks.</summary>
    public const float HIT_OFFSET = 3.1f;

    const float HIT_EFFECT_OFFSET = 1.6f;
    const float BLAST_PUNCH = 0.3f;
    const float BLAST_SECONDS = 0.8f;
    const int BLAST_VIBRATO = 5;
    const int KNOCK_VIBRATO = 10;

    public float hitDuration = 0.14f;
    public float hitStrength = 0.16f;
    public required Node core;
    public required BlastEffect blastEffect;

    Tween? knock;
    Tween? blast;
    Orbit orbit = new([]);
    double spinTime;
    float spinStart;
    bool isSpinning;

    public Vector2 InitPosition { get; private set; }

    public int ColorIndex { get; set; }

    /// <summary>Degrees a second of the keyframe in play, negative clockwise.</summary>
    public float Speed { get; private set; }

    public Node Core => core;

    public bool IsSpinning => isSpinning;

    public Vector2 HitPosition => Node.Position + new Vector2(0, -HIT_OFFSET);

    public void Initialize(MapSettings mapSettings, List<OrbitKeyframe> orbitSettings)
    {
        core.LocalRotation = 0;
        var slots = mapSettings.mask.Count;
        for (var i = 0; i < slots; i++)
        {
            core.LocalRotation = i * 360f / slots;
            if (mapSettings.mask[i] == 0)
                continue;

            var arrow = LevelHolder.Instance.CreateArrow();
            arrow.Stable = true;
            (arrow.Node.Position, arrow.Node.Rotation) = (HitPosition, 0);
            arrow.Node.SetParent(core, keepWorldPose: true);
            arrow.ColorIndex = ColorIndex;
        }

        core.LocalRotation = -mapSettings.rotation;
        Spin(orbitSettings);
    }

    /// <summary>Plays the keyframes from the core's angle now, first to last and again. An empty list leaves the target standing.</summary>
    public void Spin(List<OrbitKeyframe> orbitKeyframes)
    {
        orbit = new(orbitKeyframes);
        (spinTime, spinStart, isSpinning) = (0, core.LocalRotation, !orbit.IsStanding);
        Turn();
    }

    public void StopSpin() => isSpinning = false;

    /// <summary>The core's angle so many seconds of game time from now, if nothing stops it.</summary>
    public float PredictRotation(double secondsAhead) => isSpinning ? AngleAt(spinTime + secondsAhead) : core.LocalRotation;

    public void OnHit()
    {
        knock?.Kill();
        Node.Position = InitPosition;
        knock = this.PunchPosition(new(0, hitStrength), hitDuration, KNOCK_VIBRATO).Then(() => Node.Position = InitPosition);
        EffectManager.Instance.PlayOneShot(Effect.Type.HitTarget, Node.Position + new Vector2(0, -HIT_EFFECT_OFFSET));
    }

    public void PlayBlastEffect()
    {
        AudioManager.Instance.Play("Thud");
        blastEffect.Play();
        EffectManager.Instance.PlayOneShot(Effect.Type.Blast, Node.Position);
        blast?.Kill();
        Node.Scale = Vector2.One;
        blast = this.PunchScale(new(BLAST_PUNCH), BLAST_SECONDS, BLAST_VIBRATO);
    }

    protected override void Awake() => InitPosition = Node.Position;

    protected override void Update()
    {
        if (!isSpinning)
            return;

        spinTime += Clock.Delta;
        Turn();
    }

    void Turn()
    {
        if (!isSpinning)
            return;

        core.LocalRotation = AngleAt(spinTime);
        Speed = orbit.KeyframeAt(spinTime)?.Speed ?? Speed;
    }

    float AngleAt(double time) => (float)((spinStart + orbit.AngleAt(time)) % 360);
}
