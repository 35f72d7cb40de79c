using System.Text.Json.Serialization;

namespace TileMatch;

/// <summary>One level: a stack of layers, the bottom one first, and how many different icons are dealt over its tiles.</summary>
[Serializable]
public sealed partial class LevelData
{
    public List<SavableLayer> savableLayers = [];
    public int uniqueTiles;

    /// <summary>A fresh conversion on every read.</summary>
    [JsonIgnore]
    public List<FormalLayer> Layers => SavableLayersToFormalLayers(savableLayers);

    /// <summary>The slots of all layers.</summary>
    [JsonIgnore]
    public int TileCount => savableLayers.Sum(layer => layer.rows.Sum(row => row.elements.Count(cell => cell != 0)));

    public static List<FormalLayer> SavableLayersToFormalLayers(List<SavableLayer> layers) => layers.ConvertAll(FormalLayer.Of);

    /// <summary>One layer as it is stored: entry x of <see cref="rows"/> is column x, and its element y is the cell in row y, counted from the top.</summary>
    [Serializable]
    public sealed class SavableLayer
    {
        public Vector2Int size;
        public List<Row> rows = [];
    }

    /// <summary>Despite its name, one column of a layer.</summary>
    [Serializable]
    public sealed class Row
    {
        public List<int> elements = [];
    }

    /// <summary>A layer as a matrix whose first index is the column. A non-zero cell is a tile slot.</summary>
    public sealed class FormalLayer
    {
        public Vector2Int size;
        public int[,] matrix = new int[0, 0];

        public static FormalLayer Of(SavableLayer layer)
        {
            var formal = new FormalLayer { size = layer.size, matrix = new int[layer.size.X, layer.size.Y] };
            foreach (var (x, y) in layer.size.Cells())
                formal.matrix[x, y] = layer.rows[x].elements[y];
            return formal;
        }

        public IEnumerable<Vector2Int> Slots => size.Cells().Where(cell => matrix.At(cell) != 0);
    }
}
