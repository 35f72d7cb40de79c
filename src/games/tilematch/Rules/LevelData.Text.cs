namespace TileMatch;

/// <summary>A level text could not be read; the message says why.</summary>
public sealed class LevelTextException(string message) : Exception(message);

// The level text: nested bracketed lists of integers, the layers, and the icon count after the last colon.
public sealed partial class LevelData
{
    const int ROW_DEPTH = 2;

    /// <summary>Throws <see cref="LevelTextException"/> for a text from which no record can be made.</summary>
    public static LevelData FromData(string text) => new()
    {
        uniqueTiles = GetUniqueTiles(text),
        savableLayers = SimplifyLayersToSavableLayers(GetSimplifyLayers(text)),
    };

    /// <summary>Each layer as its text rows, top to bottom. Characters outside the brackets are skipped.</summary>
    public static List<List<List<int>>> GetSimplifyLayers(string text)
    {
        List<List<List<int>>> layers = [];
        List<List<int>> layer = [];
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '[' when depth == ROW_DEPTH:
                    var end = text.IndexOf(']', i + 1);
                    if (end < 0)
                        throw new LevelTextException($"a row that starts at character {i} is never closed");
                    layer.Add(StringToListInt(text[(i + 1)..end]));

                    // The closing bracket is read next, at the depth of a row's insides.
                    (i, depth) = (end - 1, ROW_DEPTH + 1);
                    break;
                case '[':
                    depth++;
                    break;
                case ']' when depth == ROW_DEPTH:
                    layers.Add(layer);
                    (layer, depth) = ([], 1);
                    break;
                case ']' when depth == 1:
                    return layers;
                case ']':
                    depth--;
                    break;
            }
        }
        return layers;
    }

    /// <summary>The integer between the last colon and the final character.</summary>
    public static int GetUniqueTiles(string text)
    {
        var colon = text.Length < 2 ? -1 : text.LastIndexOf(':', text.Length - 2);
        var count = colon < 0 ? "" : text[(colon + 1)..^1];
        return int.TryParse(count, out var unique) ? unique : throw new LevelTextException($"the icon count '{count.Trim()}' is no integer");
    }

    /// <summary>Comma-separated decimal integers, with white space allowed around each.</summary>
    public static List<int> StringToListInt(string text) =>
        [.. text.Split(',').Select(piece => int.TryParse(piece, out var number) ? number : throw new LevelTextException($"'{piece.Trim()}' is no integer"))];

    /// <summary>Turns text rows into columns. A layer is as wide as its first row; longer rows lose their extra entries.</summary>
    public static List<SavableLayer> SimplifyLayersToSavableLayers(List<List<List<int>>> layers) =>
        [.. layers.Where(rows => rows.Count > 0).Select(rows =>
        {
            var width = rows[0].Count;
            if (rows.FindIndex(row => row.Count < width) is >= 0 and var shortRow)
                throw new LevelTextException($"row {shortRow + 1} of a layer is shorter than its first row");
            return new SavableLayer
            {
                size = new(width, rows.Count),
                rows = [.. Enumerable.Range(0, width).Select(x => new Row { elements = rows.ConvertAll(row => row[x]) })],
            };
        })];

    /// <summary>Why the level cannot be dealt, or null when it can.</summary>
    public string? WhyNotDealable()
    {
        var tiles = TileCount;
        if (tiles == 0)
            return "it has no tile";
        if (tiles % QueueBar.CONSECUTIVE_LIMIT != 0)
            return $"its {tiles} tiles are no multiple of {QueueBar.CONSECUTIVE_LIMIT}";
        return uniqueTiles is < 1 or > LevelHolder.MaxTileIndex ? $"its icon count {uniqueTiles} is outside 1 to {LevelHolder.MaxTileIndex}" : null;
    }
}
