using Korvane.System.General;
using TileMatch;

namespace Tools.TileMatchGame;

/// <summary>
/// Measures a level: a player who sees only the tiles that can be picked, and uses no booster, plays deals of it. It picks the
/// tile whose icon has most tiles on the bar, then one whose icon has most pickable tiles.
/// </summary>
public static class SimplePlayer
{
    /// <summary>The share of deals won, each dealt from its own seed, with the game's own dealing and blocking.</summary>
    public static float WinRate(LevelData level, int deals, float threshold, int firstSeed)
    {
        var board = Geometry.Of(level);
        var wins = 0;
        for (var deal = 0; deal < deals; deal++)
        {
            Chance.Seed(firstSeed + deal);
            wins += Wins(board, Deal(board, level.uniqueTiles, threshold), new Random(firstSeed + deal)) ? 1 : 0;
        }
        return (float)wins / deals;
    }

    static int[] Deal(Geometry board, int uniqueTiles, float threshold)
    {
        var ids = Dealing.GetRandomTilesIndex(board.Tiles, uniqueTiles, threshold);
        return [.. Dealing.SplitByLayers(ids, board.TilesPerLayer).SelectMany(FastMath.Shuffle)];
    }

    static bool Wins(Geometry board, int[] icons, Random random)
    {
        var covers = (int[])board.CoverCount.Clone();
        var onBoard = Enumerable.Repeat(true, board.Tiles).ToArray();
        var onBar = new int[LevelHolder.MaxTileIndex];
        var pickable = new int[LevelHolder.MaxTileIndex];
        var (barCount, left) = (0, board.Tiles);
        while (left > 0)
        {
            Array.Clear(pickable);
            for (var tile = 0; tile < board.Tiles; tile++)
            {
                if (onBoard[tile] && covers[tile] == 0)
                    pickable[icons[tile]]++;
            }

            var (best, bestScore) = (-1, -1.0);
            for (var tile = 0; tile < board.Tiles; tile++)
            {
                if (!onBoard[tile] || covers[tile] > 0)
                    continue;
                var score = 100 * onBar[icons[tile]] + pickable[icons[tile]] + random.NextDouble();
                if (score > bestScore)
                    (best, bestScore) = (tile, score);
            }

            (onBoard[best], left) = (false, left - 1);
            foreach (var below in board.Covered[best])
                covers[below]--;
            barCount++;
            if (++onBar[icons[best]] == QueueBar.CONSECUTIVE_LIMIT)
                (onBar[icons[best]], barCount) = (0, barCount - QueueBar.CONSECUTIVE_LIMIT);
            if (barCount >= QueueBar.MAX_CAPACITY - 1)
                return false;
        }
        return true;
    }

    /// <summary>Which tiles lie over which, worked out once for all deals. Tiles are numbered as they are dealt.</summary>
    sealed record Geometry(int Tiles, int[] TilesPerLayer, int[] CoverCount, List<int>[] Covered)
    {
        public static Geometry Of(LevelData level)
        {
            var layers = level.Layers;
            List<(int Layer, Vector2Int Offset)> tiles = [.. layers.SelectMany((layer, index) =>
                layer.Slots.Select(cell => (index, Overlap.HalfCellOffset(cell, layer.size))))];
            var (coverCount, covered) = (new int[tiles.Count], tiles.Select(_ => new List<int>()).ToArray());
            for (var upper = 0; upper < tiles.Count; upper++)
            {
                for (var lower = 0; lower < tiles.Count; lower++)
                {
                    if (tiles[upper].Layer > tiles[lower].Layer && Overlap.BeOverlaped(tiles[lower].Offset, tiles[upper].Offset))
                    {
                        coverCount[lower]++;
                        covered[upper].Add(lower);
                    }
                }
            }
            return new(tiles.Count, [.. layers.Select(layer => layer.Slots.Count())], coverCount, covered);
        }
    }
}
