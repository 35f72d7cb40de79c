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

    /// <summary>A tween counts as done this close to its end.</summary>
    const double TOLERANCE = 1e-5;

    public float hitDuration = 0.3f;
    public float hitStrength = 0.16f;
    public required Node core;
    public required BlastEffect blastEffect;

    Tween? knock;
    Tween? blast;
    Tween? spin;

    /// <summary>The keyframes of the spin, and the core's angle when their pass began: what the look-ahead reckons from.</summary>
    Orbit orbit = new([]);
    float passStart;

    public Vector2 InitPosition { get; private set; }

    public int ColorIndex { get; set; }

    /// <summary>Degrees a second of the keyframe in play, negative clockwise.</summary>
    public float Speed { get; private set; }

    public Node Core => core;

    public bool IsSpinning => spin?.IsPlaying == true;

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

    /// <summary>
    /// Plays the keyframes one after the other, each turning the core on from where the last left it, and starts again with
    /// the same list when they are done. An empty list leaves the target standing. A list that takes no time turns the core
    /// once and stands, as starting it again would turn it by a whole pass every frame.
    /// </summary>
    public void Spin(List<OrbitKeyframe> orbitKeyframes)
    {
        spin?.Kill();
        spin = null;
        if (orbitKeyframes.Count == 0)
            return;

        (orbit, passStart) = (new(orbitKeyframes), core.LocalRotation % 360);
        core.LocalRotation = passStart;
        if (orbit.CycleDuration <= 0)
        {
            core.LocalRotation += orbit.ArcPerCycle;
            return;
        }

        var sequence = core.Sequence();
        foreach (var keyframe in orbitKeyframes)
        {
            // A stretch of no time has no speed: the drift of a falling arrow divides nothing by it.
            sequence.Append(core.TweenRotationBy(keyframe.Direction * keyframe.arc, keyframe.duration).Eased(keyframe.ease)
                .OnStart(() => Speed = keyframe.Speed));
        }

        spin = sequence.Then(() => Spin(orbitKeyframes));
    }

    public void StopSpin()
    {
        spin?.Kill();
        spin = null;
    }

    /// <summary>
    /// The core's angle so many seconds of game time from now, if nothing stops it. A pass ends in the first frame that
    /// reaches its end, and the next begins to turn a frame later.
    /// </summary>
    public float PredictRotation(double secondsAhead)
    {
        if (spin is not { IsPlaying: true })
            return core.LocalRotation;

        var (played, start, cycle) = (spin.Elapsed, passStart, orbit.CycleDuration);
        while (played + secondsAhead >= cycle - TOLERANCE)
        {
            var framesToEnd = Math.Max(1, Math.Ceiling((cycle - played) / Clock.STEP - TOLERANCE / Clock.STEP));
            if (secondsAhead < framesToEnd * Clock.STEP + TOLERANCE)
                return start + orbit.ArcPerCycle;

            (secondsAhead, played, start) = (secondsAhead - framesToEnd * Clock.STEP, 0, (start + orbit.ArcPerCycle) % 360);
        }

        return (float)(start + orbit.AngleAt(played + secondsAhead));
    }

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
}
