using Korvane.Common;
using Korvane.System.General;
using Korvane.System.Pooling;

namespace TileMatch;

/// <summary>One layer of the board: its tiles on a grid of its own, centred where every layer is.</summary>
public sealed class Layer : Component, IPoolable<Layer>
{
    public required Func<Tile> tileTemplate;

    /// <summary>In world units; every layer has the same.</summary>
    public Vector2 cellSize = Vector2.One;

    readonly Grider grider = new();
    LevelData.FormalLayer layerData = new();
    ObjectPool<Tile>? tilePool;
    Tile?[,] tileMatrix = new Tile?[0, 0];
    int depth;

    public Action<Layer>? ReturnAction { get; set; }

    /// <summary>Where its tiles come from and go back to; none until it is first built.</summary>
    public ObjectPool<Tile>? TilePool => tilePool;

    public Vector2Int LayerSize => layerData.size;

    /// <summary>Also the layer's world z, and the depth of each of its tiles.</summary>
    public int Depth
    {
        get => depth;
        set
        {
            depth = value;
            Node.Depth = value;
            foreach (var tile in tileMatrix.OfType<Tile>())
                tile.Depth = tile.InitialDepth = value;
        }
    }

    /// <summary>Its tiles on the board, column by column, without those leaving in a run.</summary>
    public IEnumerable<Tile> GetOnLayerTiles() => tileMatrix.OfType<Tile>().Where(tile => tile is { IsOnBoard: true, BeingRemoved: false });

    public int NumberOfOnLayerTiles => GetOnLayerTiles().Count();

    public static Layer Build() => new() { tileTemplate = Tile.Build };

    public void Initialize(Action<Layer> returnAction) => ReturnAction = returnAction;

    /// <summary>Its tiles go back first, so that none of an earlier level stays in play.</summary>
    public void ReturnToPool()
    {
        tilePool?.PushAll();
        tileMatrix = new Tile?[0, 0];
        var returnAction = ReturnAction;
        ReturnAction = null;
        returnAction?.Invoke(this);
    }

    public void BuildLayer(LevelData.FormalLayer data)
    {
        tilePool ??= new(tileTemplate, this);
        tilePool.PushAll();
        layerData = data;
        grider.CellSize = cellSize;
        grider.Initialize(InitType.FromCellSize, Node.Position, data.size);
        GenerateTiles();
    }

    public void GenerateTiles()
    {
        tileMatrix = new Tile?[layerData.size.X, layerData.size.Y];
        foreach (var cell in layerData.Slots)
            tileMatrix.At(cell) = CreateTile(cell.X, cell.Y);
    }

    public Tile CreateTile(int x, int y)
    {
        var tile = tilePool!.Pull();
        tile.Grider = grider;
        tile.Size = cellSize;
        tile.InitialScale = tile.Node.Scale;
        (tile.GridPosition, tile.BeingRemoved, tile.IsOnBoard) = (new(x, y), false, true);
        tile.Interactable = true;
        tile.Node.Position = tile.WorldSpacePosition;
        tile.Node.LocalDepth = 0;
        return tile;
    }

    /// <summary>Shuffles its share of the ids and gives them to its tiles on the board in column order.</summary>
    public void SetTilesIndex(List<int> ids)
    {
        foreach (var (tile, id) in GetOnLayerTiles().ToList().Zip(FastMath.Shuffle(ids)))
        {
            tile.StopShuffleEffect();
            tile.Index = id;
            tile.UpdateInteractableDisplay();
        }
    }

    /// <summary>The half-cell offsets of its tiles on the board.</summary>
    public List<Vector2Int> ToDistanceFromCenterList() => [.. GetOnLayerTiles().Select(OffsetOf)];

    /// <summary>Dims every tile that a tile of the upper layer lies over.</summary>
    public void OverlapingLayer(Layer upper)
    {
        var above = upper.ToDistanceFromCenterList();
        foreach (var tile in GetOnLayerTiles().Where(tile => tile.Interactable))
        {
            var offset = OffsetOf(tile);
            if (above.Exists(over => Overlap.BeOverlaped(offset, over)))
                tile.Interactable = false;
        }
    }

    public void MakeAllInteractable()
    {
        foreach (var tile in GetOnLayerTiles())
            tile.Interactable = true;
    }

    Vector2Int OffsetOf(Tile tile) => Overlap.HalfCellOffset(tile.GridPosition, layerData.size);
}
