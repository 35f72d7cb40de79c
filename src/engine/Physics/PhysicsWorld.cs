using nkast.Aether.Physics2D.Collision;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Engine;

/// <summary>
/// Bodies that can meet each other. A scene has one that is stepped for it; a second is stepped by hand. Contacts are told
/// after the step, so their handlers are free to change or remove bodies.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>The solver lets two colliders that meet more slowly than this stay together, however bouncy they are.</summary>
    const float SOLVER_BOUNCE_SPEED = 1;

    readonly Aether.World world = new();
    readonly Dictionary<Aether.Contacts.Contact, Vector2> slowBounces = [];
    readonly List<Body> bodies = [];
    readonly List<Meeting> begun = [];
    readonly List<Meeting> touching = [];
    readonly List<(Collider Trigger, Collider Other)> overlaps = [];
    readonly HashSet<(Collider, Collider)> earlierOverlaps = [];

    public PhysicsWorld()
    {
        Gravity = new(0, -9.81f);
        world.ContactManager.BeginContact = contact =>
        {
            Note(begun, contact);
            return true;
        };
        world.ContactManager.PreSolve = NoteSlowBounce;
    }

    public Vector2 Gravity { get => world.Gravity.ToNumerics(); set => world.Gravity = value.ToAether(); }

    /// <summary>More of both make tall stacks stand, at a price.</summary>
    public (int Velocity, int Position) Iterations { get; set; } = (8, 3);

    /// <summary>Whether a body moves, or may, in the next step; a dynamic body that has come to rest sleeps.</summary>
    public bool IsMoving => bodies.Exists(static body => body.Kind == BodyKind.Dynamic ? body.IsAwake : body.Velocity != Vector2.Zero || body.AngularVelocity != 0);

    /// <summary>Plays one step of <see cref="Clock.STEP"/> seconds.</summary>
    public void Step()
    {
        foreach (var body in bodies)
            body.ReadNode();

        var iterations = new Aether.SolverIterations
        {
            VelocityIterations = Iterations.Velocity,
            PositionIterations = Iterations.Position,
            TOIVelocityIterations = Iterations.Velocity,
            TOIPositionIterations = 20,
            AutoClearForces = true,
        };
        begun.Clear();
        slowBounces.Clear();
        world.Step(Clock.STEP, ref iterations);
        BounceSlowly();
        foreach (var body in bodies)
            body.WriteNode();

        FindTouching();
        FindOverlaps();
        foreach (var meeting in begun)
            meeting.Tell(static (component, contact) => component.OnContactBegin(contact));
        foreach (var meeting in touching)
            meeting.Tell(static (component, contact) => component.OnContactStay(contact));
        TellNewOverlaps();
    }

    internal void Add(Body body)
    {
        bodies.Add(body);
        world.Add(body.Native);
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        world.Remove(body.Native);
        overlaps.RemoveAll(overlap => overlap.Trigger.Body == body || overlap.Other.Body == body);
    }

    /// <summary>Before the solver meets a slow approach of a body that bounces even then: the change that the bounce will need.</summary>
    void NoteSlowBounce(Aether.Contacts.Contact contact, ref Manifold oldManifold)
    {
        var (a, b) = (contact.FixtureA.Body, contact.FixtureB.Body);
        if (a.Tag is not Body { BouncesWhenSlow: true } && b.Tag is not Body { BouncesWhenSlow: true })
            return;

        contact.GetWorldManifold(out var normal, out _);
        var approach = -Vector2.Dot((b.LinearVelocity - a.LinearVelocity).ToNumerics(), normal.ToNumerics());
        if (approach > 0 && approach <= SOLVER_BOUNCE_SPEED && contact.Restitution > 0)
            slowBounces[contact] = normal.ToNumerics() * approach * contact.Restitution;
    }

    /// <summary>After the step, in which the solver has stopped those approaches dead: sends the bodies apart as a bounce would.</summary>
    void BounceSlowly()
    {
        foreach (var (contact, change) in slowBounces)
        {
            var (a, b) = (contact.FixtureA.Body, contact.FixtureB.Body);
            var (shareA, shareB) = (MobilityOf(a), MobilityOf(b));
            if (!contact.IsTouching || shareA + shareB == 0)
                continue;

            a.LinearVelocity -= (change * shareA / (shareA + shareB)).ToAether();
            b.LinearVelocity += (change * shareB / (shareA + shareB)).ToAether();
        }

        static float MobilityOf(Aether.Body body) => body.BodyType == Aether.BodyType.Dynamic ? 1 / body.Mass : 0;
    }

    /// <summary>A collider of several convex parts meets another once, however many of the parts touch.</summary>
    static void Note(List<Meeting> meetings, Aether.Contacts.Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider { IsTrigger: false } a || contact.FixtureB.Tag is not Collider { IsTrigger: false } b)
            return;

        foreach (var meeting in meetings)
        {
            if ((meeting.A == a && meeting.B == b) || (meeting.A == b && meeting.B == a))
                return;
        }

        contact.GetWorldManifold(out var normal, out var points);
        meetings.Add(new(a, b, points[0].ToNumerics(), normal.ToNumerics()));
    }

    void FindTouching()
    {
        touching.Clear();
        foreach (var contact in world.ContactList)
        {
            if (contact.IsTouching)
                Note(touching, contact);
        }
    }

    /// <summary>Tested here rather than left to the solver, which never pairs two bodies that are both moved by hand.</summary>
    void FindOverlaps()
    {
        earlierOverlaps.Clear();
        earlierOverlaps.UnionWith(overlaps);
        overlaps.Clear();
        foreach (var body in bodies)
        {
            foreach (var fixture in body.Native.FixtureList)
            {
                if (fixture.IsSensor)
                    FindOverlaps(fixture);
            }
        }
    }

    void FindOverlaps(Aether.Fixture sensor)
    {
        // From where the body is now: the bounds that the fixture keeps are not moved along with a static body.
        var transform = sensor.Body.GetTransform();
        sensor.Shape.ComputeAABB(out var bounds, ref transform, 0);
        world.QueryAABB(fixture =>
        {
            var (trigger, other) = ((Collider)sensor.Tag, (Collider)fixture.Tag);
            var (here, there) = (sensor.Body.GetTransform(), fixture.Body.GetTransform());
            var canMeet = fixture.Body != sensor.Body && (trigger.Body!.Kind, other.Body!.Kind) is not (BodyKind.Static, BodyKind.Static);
            if (canMeet && Collision.TestOverlap(sensor.Shape, 0, fixture.Shape, 0, ref here, ref there) && !overlaps.Contains((trigger, other)))
                overlaps.Add((trigger, other));
            return true;
        }, ref bounds);
    }

    void TellNewOverlaps()
    {
        if (overlaps.Count == 0)
            return;

        foreach (var (trigger, other) in overlaps.Where(overlap => !earlierOverlaps.Contains(overlap)).ToList())
        {
            if (!trigger.IsRunning || !other.IsRunning)
                continue;

            trigger.Body!.Node.Tell(component => component.OnTriggerEnter(other));
            if (!other.IsTrigger)
                other.Body!.Node.Tell(component => component.OnTriggerEnter(trigger));
        }
    }

    /// <summary>Two solid colliders in touch; the normal points from the first to the second.</summary>
    readonly record struct Meeting(Collider A, Collider B, Vector2 Point, Vector2 Normal)
    {
        public void Tell(Action<Component, Contact> handler)
        {
            if (!A.IsRunning || !B.IsRunning)
                return;

            var (forA, forB) = (new Contact(B, Point, -Normal), new Contact(A, Point, Normal));
            A.Body!.Node.Tell(component => handler(component, forA));
            B.Body!.Node.Tell(component => handler(component, forB));
        }
    }
}
