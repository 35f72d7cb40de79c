using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Engine;

/// <summary>Where two colliders touch, as one of them sees it. The normal points away from the other.</summary>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 Normal);

/// <summary>An area that the pointer can press. With a <see cref="Body"/> on its node or above it, it is also that body's shape.</summary>
public abstract class Collider : Component
{
    /// <summary>Reports overlaps instead of pushing anything away.</summary>
    public bool IsTrigger { get; init; }

    public float Friction { get; init; } = 0.4f;

    /// <summary>Of two colliders that meet, the bouncier decides.</summary>
    public float Bounciness { get; init; }

    public float Density { get; init; } = 1;

    /// <summary>Of its middle from the node's, in the node's units.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The body that it is a shape of, while it runs.</summary>
    public Body? Body { get; private set; }

    /// <summary>Which of the 32 layers it is on; a hit test can be limited to some of them.</summary>
    public int Layer { get; init; }

    /// <summary>The running colliders under a point of the world, the nearest to the eye first.</summary>
    public static IEnumerable<Collider> At(Vector2 point) => At(point, layerMask: ~0);

    /// <summary>The same, counting only the colliders on the layers whose bits are set in the mask.</summary>
    public static IEnumerable<Collider> At(Vector2 point, int layerMask) => Scenes.Root.FindAll<Collider>()
        .Where(collider => (layerMask >> collider.Layer & 1) != 0 && collider.IsRunning && collider.Contains(point))
        .OrderBy(collider => collider.Node.Depth).ThenBy(collider => Vector2.DistanceSquared(collider.Node.ToWorld(collider.Offset), point));

    public bool Contains(Vector2 worldPoint) => ContainsLocal(Node.ToLocal(worldPoint) - Offset);

    protected override void OnEnable() => (Body = Node.GetAbove<Body>())?.Reshape();

    protected override void OnDisable() => Body?.Reshape();

    /// <summary>Its convex parts, given the way from its own units to the body's frame.</summary>
    internal abstract IEnumerable<Shape> Shapes(Matrix3x2 toBody);

    private protected abstract bool ContainsLocal(Vector2 point);
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius => radius;

    internal override IEnumerable<Shape> Shapes(Matrix3x2 toBody) =>
        [new CircleShape(radius * toBody.Stretch().X, Density) { Position = toBody.Translation.ToAether() }];

    private protected override bool ContainsLocal(Vector2 point) => point.Length() <= radius;
}

/// <summary>An open line of walls without thickness. Bodies slide along it without catching on its joints.</summary>
public class EdgeCollider(params IReadOnlyList<Vector2> points) : Collider
{
    public IReadOnlyList<Vector2> Points => points;

    private protected virtual IEnumerable<(Vector2 From, Vector2 To)> Edges => points.Zip(points.Skip(1));

    internal override IEnumerable<Shape> Shapes(Matrix3x2 toBody) => [new ChainShape(points.ToAether(toBody))];

    private protected override bool ContainsLocal(Vector2 point) => false;
}

/// <summary>The area inside an outline, which need not be convex.</summary>
public class PolygonCollider(params IReadOnlyList<Vector2> points) : EdgeCollider(points)
{
    private protected override IEnumerable<(Vector2 From, Vector2 To)> Edges => base.Edges.Append((Points[^1], Points[0]));

    internal override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        var outline = Points.ToAether(toBody);
        outline.ForceCounterClockWise();
        return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit).Select(part => new PolygonShape(part, Density));
    }

    private protected override bool ContainsLocal(Vector2 point) => Edges.Count(edge =>
        edge.From.Y > point.Y != edge.To.Y > point.Y
        && point.X < float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y))) % 2 == 1;
}

public sealed class BoxCollider(float width, float height)
    : PolygonCollider(new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2));
