using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Engine;

public enum BodyKind { Static, Kinematic, Dynamic }

/// <summary>Puts its node under physics, shaped by the colliders on it and below it. Moving the node by hand moves the body at once.</summary>
public sealed class Body : Component
{
    const float MIN_SCALE = 1e-3f;

    PhysicsWorld? joined;
    (Vector2 Position, float Rotation) syncedPose;
    Vector2 shapedScale;
    bool needsShape;
    bool sleepsWhenPlaced;
    Vector2? destination;

    public Body(BodyKind kind = BodyKind.Dynamic) => (Native.Tag, Kind) = (this, kind);

    /// <summary>The world it joins when it is enabled; null is the scene's.</summary>
    public PhysicsWorld? World { get; set; }

    public BodyKind Kind
    {
        get => (BodyKind)Native.BodyType;
        set
        {
            WakeNeighbours();
            Native.BodyType = (Aether.BodyType)value;
        }
    }

    public Vector2 Velocity { get => Native.LinearVelocity.ToNumerics(); set => Native.LinearVelocity = value.ToAether(); }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Native.AngularVelocity);
        set => Native.AngularVelocity = float.DegreesToRadians(value);
    }

    public float Drag { get => Native.LinearDamping; set => Native.LinearDamping = value; }

    public float AngularDrag { get => Native.AngularDamping; set => Native.AngularDamping = value; }

    public bool HasFixedRotation { get => Native.FixedRotation; set => Native.FixedRotation = value; }

    /// <summary>Swept along its whole way in each step, so that it cannot pass through anything.</summary>
    public bool IsBullet { get => Native.IsBullet; set => Native.IsBullet = value; }

    /// <summary>Bounces off what it meets even at a crawl, where the solver would let it stop dead against it.</summary>
    public bool BouncesWhenSlow { get; set; }

    public bool CanSleep { get => Native.SleepingAllowed; set => Native.SleepingAllowed = value; }

    public bool IsAwake => Native.Awake;

    internal Aether.Body Native { get; } = new();

    /// <summary>
    /// Puts it to rest where the next step leaves it, until something wakes it: a body that moves into it, a neighbour that goes,
    /// or a move by hand. A stack built at rest so stands as it was built, without settling.
    /// </summary>
    public void Sleep() => sleepsWhenPlaced = true;

    /// <summary>Travels there during the next step, pushing what is in the way, and stops.</summary>
    public void MoveTo(Vector2 position) => destination = position;

    protected override void OnEnable()
    {
        joined = World ?? Scenes.Current.Physics;
        joined.Add(this);
        (needsShape, syncedPose) = (true, (new(float.NaN), 0));
    }

    protected override void OnDisable()
    {
        WakeNeighbours();
        joined?.Remove(this);
        (joined, destination) = (null, null);
    }

    internal void Reshape() => needsShape = true;

    /// <summary>Before a step: takes over what scene code did to the node and its colliders.</summary>
    internal void ReadNode()
    {
        var pose = (Node.Position, Node.Rotation);
        if (pose != syncedPose)
        {
            syncedPose = pose;
            Native.SetTransform(pose.Position.ToAether(), float.DegreesToRadians(pose.Rotation));
            Native.Awake = Kind != BodyKind.Static;
        }

        if (needsShape || Node.WorldScale != shapedScale)
            BuildShape();
        if (destination is { } target)
            Velocity = (target - pose.Position) / Clock.STEP;
    }

    /// <summary>After a step: moves the node to where the body went.</summary>
    internal void WriteNode()
    {
        // The solver lets nothing travel more than a few units in a step; a body moved by hand still ends where it was sent.
        if (destination is { } target && Kind == BodyKind.Kinematic && Native.Position.ToNumerics() != target)
            Native.SetTransform(target.ToAether(), Native.Rotation);

        var hasMoved = Kind == BodyKind.Dynamic ? IsAwake : Velocity != Vector2.Zero || AngularVelocity != 0;
        if (hasMoved)
        {
            (Node.Position, Node.Rotation) = (Native.Position.ToNumerics(), float.RadiansToDegrees(Native.Rotation));
            syncedPose = (Node.Position, Node.Rotation);
        }

        if (destination is not null)
            (Velocity, destination) = (Vector2.Zero, null);

        // After a step rather than before it: a step that reshapes a body wakes it.
        if (sleepsWhenPlaced)
            (Native.Awake, sleepsWhenPlaced) = (false, false);
    }

    void BuildShape()
    {
        (needsShape, shapedScale) = (false, Node.WorldScale);
        WakeNeighbours();
        while (Native.FixtureList.Count > 0)
            Native.Remove(Native.FixtureList[^1]);
        if (MathF.Abs(shapedScale.X * shapedScale.Y) < MIN_SCALE)
            return;

        // Adding a fixture moves the centre of mass, which would otherwise nudge the velocity.
        var velocity = Velocity;
        foreach (var collider in Node.FindAll<Collider>().Where(collider => collider.IsRunning && collider.Body == this))
        {
            var toBody = Matrix3x2.CreateTranslation(collider.Offset);
            for (var node = collider.Node; node != Node; node = node.Parent!)
                toBody *= node.LocalMatrix;
            foreach (var shape in collider.Shapes(toBody * Matrix3x2.CreateScale(shapedScale)))
                Native.Add(new(shape) { Tag = collider, IsSensor = collider.IsTrigger, Friction = collider.Friction, Restitution = collider.Bounciness });
        }

        Velocity = velocity;
    }

    /// <summary>
    /// Wakes the bodies that it may touch, and those that they may touch, and so on: a sleeping stack would otherwise wake a layer
    /// at a time, or not at all where two bodies lie just within touching distance, and hang in the air above a gap.
    /// </summary>
    void WakeNeighbours()
    {
        HashSet<Aether.Body> reached = [Native];
        for (var queue = new Queue<Aether.Body>([Native]); queue.TryDequeue(out var body);)
        {
            for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            {
                if (edge.Other.BodyType != Aether.BodyType.Dynamic || !reached.Add(edge.Other))
                    continue;
                edge.Other.Awake = true;
                queue.Enqueue(edge.Other);
            }
        }
    }
}
