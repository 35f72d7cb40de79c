using Korvane.System.General;

namespace TileMatch;

/// <summary>How icons are dealt over the tiles: whole triples, grouped, then mixed the more the higher the threshold.</summary>
public static class Dealing
{
    /// <summary>One icon id to a tile, the lowest layers' first.</summary>
    public static List<int> GetRandomTilesIndex(int tileCount, int uniqueTiles, float threshold)
    {
        var triples = tileCount / QueueBar.CONSECUTIVE_LIMIT;
        var icons = FastMath.GetRandomizedOrderList(0, LevelHolder.MaxTileIndex - 1);
        List<int> ids = [];
        for (var i = 0; i < uniqueTiles; i++)
        {
            var share = triples / uniqueTiles + (i < triples % uniqueTiles ? 1 : 0);
            ids.AddRange(Enumerable.Repeat(icons[i], QueueBar.CONSECUTIVE_LIMIT * share));
        }
        return FastMath.ShuffleWithProbability(ids, threshold);
    }

    /// <summary>Takes each layer's share from the front of the list, bottom layer first; each layer then shuffles its own.</summary>
    public static List<List<int>> SplitByLayers(List<int> ids, IEnumerable<int> tilesPerLayer)
    {
        List<List<int>> shares = [];
        var taken = 0;
        foreach (var count in tilesPerLayer)
        {
            shares.Add([.. ids.Skip(taken).Take(count)]);
            taken += count;
        }
        return shares;
    }

    /// <summary>Equal icons together, the icons in random order; the redeal starts from this.</summary>
    public static List<int> GroupedInRandomOrder(IEnumerable<int> ids)
    {
        var key = FastMath.GetRandomizedOrderList(0, LevelHolder.MaxTileIndex - 1);
        return [.. ids.OrderBy(id => key[id])];
    }
}
