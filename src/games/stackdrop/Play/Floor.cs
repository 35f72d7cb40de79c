using Korvane.Common;
using Korvane.System.Pooling;

namespace Stackdrop;

/// <summary>One floor of the tower: a grid of cells cut into coloured pieces, one of which shines.</summary>
public sealed class Floor : Poolable<Floor>
{
    public required ColorData colorData;
    public Vector2Int size;
    public Grider grider = new();
    public List<Shape> shapes = [];
    public List<Placement> placements = [];

    /// <summary>Cuts the floor and lays out its pieces. Returns how many stars its shining piece holds.</summary>
    public int Generate(Vector2Int floorSize)
    {
        size = floorSize;
        grider = new Grider { CellSize = LevelHolder.Instance.CellSize };
        grider.Initialize(InitType.FromCellSize, Node.Position, size);
        placements = FloorMaskGenerator.Instance.GeneratePlacements(size);
        shapes.Clear();
        placements.ForEach(CreateShape);

        var shining = Chance.Pick(shapes);
        shining.Shining = true;
        return shining.PointerCount;
    }

    public void CreateShape(Placement placement)
    {
        var position = (grider.GridToWorldSpacePosition(placement.MinBound) + grider.GridToWorldSpacePosition(placement.MaxBound)) / 2;
        var shape = ShapeManager.Instance.GetShape(placement.Mask, position);
        var colour = Chance.Range(0, colorData.Block.Count);
        (shape.BodyColor, shape.GlowColor) = (colorData.Block[colour], colorData.Glow[colour]);
        shapes.Add(shape);
    }
}
