using Korvane.System.General;
using Korvane.System.Pooling;

namespace Stackdrop;

/// <summary>Keeps one pool of pieces for each base shape, and hands them out turned and mirrored as a mask asks.</summary>
public sealed class ShapeManager : Singleton<ShapeManager>
{
    /// <summary>Entry k makes a piece of base shape k.</summary>
    public required IReadOnlyList<Func<Shape>> shapes;

    public List<ObjectPool<Shape>> shapePools = [];

    /// <summary>Every piece that is out of its pool.</summary>
    public IEnumerable<Shape> Released => shapePools.SelectMany(pool => pool.Released);

    /// <summary>A mask that matches no allowed one is drawn as base shape 0.</summary>
    public Shape GetShape(Shape.Mask mask, Vector2 position)
    {
        var shape = shapePools[mask.index].Pull();
        (shape.Body.Velocity, shape.Body.AngularVelocity) = (Vector2.Zero, 0);
        (shape.Node.Position, shape.Node.Rotation, shape.Node.Scale) = (position, 0, Vector2.One);
        shape.ShapeMask = mask;

        // Built at rest, a tower stands as it was built until a piece goes.
        shape.Body.Sleep();
        return shape;
    }

    public void ClearAllShapes()
    {
        foreach (var pool in shapePools)
            pool.PushAll();
    }

    protected override void OnInitialization() => shapePools = [.. shapes.Select(template => new ObjectPool<Shape>(template, this))];
}
