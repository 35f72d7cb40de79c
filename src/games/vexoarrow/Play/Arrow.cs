using Korvane.Common;
using Korvane.System.Pooling;

namespace VexoArrow;

/// <summary>
/// An arrow: waiting at the thrower, in flight, stuck in the target, or falling after it struck another. It is hit on the very
/// outline it is drawn with, and its flight is tested along the whole way of each frame, so no arrow passes through another.
/// </summary>
public sealed class Arrow : Game2DObject, IPoolable<Arrow>
{
    public const string TAG = "Arrow";

    const float APPEAR_DROP = 5;
    const float FALL_DROP = 15;
    const float FALL_SECONDS = 0.3f;
    const float FALL_DRIFT_DIVISOR = 20;
    const float FALL_SPIN = 360;
    const int SETTLE_FRAMES = 2;

    /// <summary>How far the two may move against each other between the poses that are tested.</summary>
    const float SWEEP_STEP = 0.04f;
    const int MAX_SWEEP_STEPS = 200;

    public required SpriteData spriteData;

    /// <summary>Kinematic: the flight carries it, and nothing the physics does pushes it off its way.</summary>
    public required Body rigidBody;
    public float appearDuration = 0.16f;
    public float throwDuration = 0.12f;

    Tween? appear;
    Tween? flight;
    Tween? fall;
    bool isFlying;
    bool isSettling;
    Pose lastPose;

    public bool EnableCollider { get; set; } = true;

    public int ColorIndex
    {
        get;
        set
        {
            field = value;
            Sprite = spriteData.arrow[value];
        }
    }

    public Target Target { get; set; } = null!;

    public Vector2 InitPosition { get; set; }

    /// <summary>Where it sticks.</summary>
    public Vector2 TargetPositon { get; set; }

    /// <summary>Stuck or bounced: it no longer reacts to other arrows.</summary>
    public bool Stable { get; set; }

    /// <summary>Thrown and not yet stuck or bounced.</summary>
    public bool IsFlying => isFlying;

    /// <summary>Game seconds of the flight so far, as its tween counts them.</summary>
    public float FlightSeconds { get; private set; }

    /// <summary>Stuck in the target and not bounced: what a flying arrow must miss.</summary>
    public bool IsInTarget => EnableCollider && Node.Parent == Target?.Core;

    public Action<Arrow>? ReturnAction { get; set; }

    public static Arrow Build(SpriteData sprites)
    {
        var body = new Body(BodyKind.Kinematic);
        return new Node(TAG).Tagged(TAG).And(new SpriteRenderer { Order = Layers.ARROWS }).And(body).Add(new Arrow { spriteData = sprites, rigidBody = body });
    }

    public void Appear()
    {
        appear?.Kill();
        Alpha = 0;
        Node.Position = InitPosition - new Vector2(0, APPEAR_DROP);
        appear = this.Sequence()
            .Join(SprRenderer.TweenAlpha(1, appearDuration))
            .Join(this.TweenPosition(InitPosition, appearDuration));
    }

    public void Throw()
    {
        AudioManager.Instance.Play("ArrowFly");
        appear?.Kill();
        Alpha = 1;
        (isFlying, FlightSeconds) = (true, 0);
        RememberPose();
        var from = Node.Position;
        flight = this.TweenValue(from, TargetPositon, throwDuration, point => rigidBody.Node.Position = point).Eased(Ease.InSine).Then(OnHitTarget);
    }

    public void OnHitTarget()
    {
        Node.Position = Target.HitPosition;
        Node.SetParent(Target.Core, keepWorldPose: true);
        Target.OnHit();
        AudioManager.Instance.Play("ArrowHitTarget");
        isSettling = true;
        this.AfterFrames(SETTLE_FRAMES, () =>
        {
            (Stable, isSettling) = (true, false);
            LevelHolder.Instance.Arrows--;
        });
    }

    public void OnHitOtherArrow()
    {
        AudioManager.Instance.Play("ArrowHitArrow");
        StopRoutines();
        flight?.Kill();
        (isFlying, isSettling) = (false, false);
        Node.SetParent(null, keepWorldPose: true);
        Fall();
        Target.OnHit();
        Target.StopSpin();
        Stable = true;
        LevelHolder.Instance.OnLevelFailed();
    }

    /// <summary>Drops and spins the way that the bottom of the target was moving.</summary>
    public void Fall()
    {
        EnableCollider = false;
        fall?.Kill();
        var to = Node.Position + new Vector2(Target.Speed / FALL_DRIFT_DIVISOR, -FALL_DROP);
        fall = this.Sequence()
            .Join(this.TweenPosition(to, FALL_SECONDS).Eased(Ease.InSine))
            .Join(this.TweenRotationBy(Target.Speed >= 0 ? -FALL_SPIN : FALL_SPIN, FALL_SECONDS).Eased(Ease.OutSine));
    }

    public void Initialize(Action<Arrow> returnAction)
    {
        (Stable, EnableCollider, ReturnAction) = (false, true, returnAction);
        (isFlying, isSettling, Alpha) = (false, false, 1);
    }

    public void ReturnToPool()
    {
        flight?.Kill();
        appear?.Kill();
        fall?.Kill();
        StopRoutines();
        (Stable, EnableCollider, isFlying, isSettling) = (false, true, false, false);
        Node.SetParent(null);
        Node.LocalRotation = 0;
        ReturnAction?.Invoke(this);
    }

    /// <summary>After the tweens of the frame: tests the way from where the arrow and the target were to where they are now.</summary>
    protected override void LateUpdate()
    {
        if (!isFlying && !isSettling)
            return;

        FlightSeconds += Clock.Delta;
        Sweep();
        if (isFlying || isSettling)
            RememberPose();
        if (isSettling)
            isFlying = false;
    }

    void Sweep()
    {
        var core = Target.Core;
        var (from, to) = (lastPose, Pose.Of(Node, core));
        List<Arrow> obstacles = [.. core.Children.Select(child => child.Get<Arrow>()).OfType<Arrow>().Where(other => other.IsInTarget && other != this)];
        if (obstacles.Count == 0)
            return;

        var (turn, coreTurn) = (DeltaAngle(from.Rotation, to.Rotation), DeltaAngle(from.CoreRotation, to.CoreRotation));
        var travel = Vector2.Distance(from.Position, to.Position) + Vector2.Distance(from.Core, to.Core)
            + float.DegreesToRadians(MathF.Abs(turn) + MathF.Abs(coreTurn)) * (Target.HIT_OFFSET + ArrowShape.LENGTH);
        var steps = Math.Clamp((int)MathF.Ceiling(travel / SWEEP_STEP), 1, MAX_SWEEP_STEPS);
        for (var step = 1; step <= steps; step++)
        {
            var t = (float)step / steps;
            var (position, rotation) = (Vector2.Lerp(from.Position, to.Position, t), from.Rotation + turn * t);
            var (center, coreRotation) = (Vector2.Lerp(from.Core, to.Core, t), from.CoreRotation + coreTurn * t);
            var local = (position - center).Rotated(-coreRotation);
            var struck = obstacles.FirstOrDefault(other =>
                ArrowShape.Overlaps(local, rotation - coreRotation, other.Node.LocalPosition, other.Node.LocalRotation));
            if (struck is null)
                continue;

            // It is shown where it struck, not where the frame would have taken it.
            if (Node.Parent != core)
                Node.Position = position;
            var point = NearestPointOn(struck);
            OnHitOtherArrow();
            EffectManager.Instance.PlayOneShot(Effect.Type.HitArrow, point);
            return;
        }
    }

    static float DeltaAngle(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;

    /// <summary>The point of the other arrow's shaft nearest to this arrow's tip.</summary>
    Vector2 NearestPointOn(Arrow other)
    {
        var tip = Node.ToWorld(new(0, ArrowShape.Tip));
        var (a, b) = (other.Node.ToWorld(new(0, ArrowShape.Tip)), other.Node.ToWorld(new(0, ArrowShape.Tail)));
        var along = Math.Clamp(Vector2.Dot(tip - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);
        return Vector2.Lerp(a, b, along);
    }

    void RememberPose() => lastPose = Pose.Of(Node, Target.Core);

    readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Core, float CoreRotation)
    {
        public static Pose Of(Node arrow, Node core) => new(arrow.Position, arrow.Rotation, core.Position, core.Rotation);
    }
}
