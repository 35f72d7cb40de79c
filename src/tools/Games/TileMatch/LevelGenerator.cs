using TileMatch;

namespace Tools.TileMatchGame;

/// <summary>
/// Designs the thousand levels from fixed seeds: symmetric figures stacked in layers, which grow in tiles, icons and layers
/// as the levels go on. A level that the simple player never wins is designed again.
/// </summary>
public static class LevelGenerator
{
    public const int LEVELS = LevelLoader.LEVEL_COUNT;

    /// <summary>The widest layer decides the tile size; beyond this a tile grows too small to pick.</summary>
    public const int MAX_WIDTH = 11;

    /// <summary>Below this the tiles of a small level would be larger than a finger needs.</summary>
    public const int MIN_WIDTH = 5;

    /// <summary>The room between the top bar and the queue bar is this much higher than the board is wide.</summary>
    public const float MAX_HEIGHT_PER_WIDTH = 1.4f;

    public const int MIN_TILES = 12;

    /// <summary>How many tiles the levels gain from the first to the last, before each level's own swing.</summary>
    const int TILE_GROWTH = 132;

    const int MAX_LAYERS = 6;

    /// <summary>Deals that the simple player plays of each level while it is designed.</summary>
    public const int TRIAL_DEALS = 16;

    const int CANDIDATES = 600;
    const float TILE_TOLERANCE = 0.12f;

    /// <summary>The first levels teach: the simple player must win nearly every deal of them.</summary>
    const int EASY_LEVELS = 10;
    const float EASY_WIN_RATE = 0.9f;

    /// <summary>Every later level must be won in more than one trial deal, so that it is surely won in some.</summary>
    const float MIN_WIN_RATE = 2f / TRIAL_DEALS;

    enum Stacking { Pyramid, Banded, Zigzag, Crown }

    /// <summary>The share of all tiles that must be covered in part only, and show dimmed beside the tiles over them.</summary>
    const float MIN_PEEKING = 0.15f;

    static readonly Vector2[] QUARTERS = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f)];

    /// <summary>Most figures show their lower layers around the upper ones.</summary>
    static readonly Stacking[] STACKINGS =
        [Stacking.Pyramid, Stacking.Pyramid, Stacking.Pyramid, Stacking.Zigzag, Stacking.Zigzag, Stacking.Crown, Stacking.Crown, Stacking.Banded];

    public static float Threshold => new LevelManager { levelDataList = new() }.DifficultyThreshold;

    /// <summary>Every level, and the simple player's win rate of each; <paramref name="progress"/> hears each level as it is done.</summary>
    public static List<(LevelData Level, float WinRate)> GenerateAll(Action<int>? progress = null)
    {
        HashSet<string> seen = [];
        List<(LevelData, float)> levels = [];
        for (var level = 1; level <= LEVELS; level++)
        {
            levels.Add(Generate(level, seen));
            progress?.Invoke(level);
        }
        return levels;
    }

    /// <summary>One level, unlike those already seen, which it joins.</summary>
    public static (LevelData Level, float WinRate) Generate(int level, HashSet<string> seen)
    {
        var random = new Random(level * 7919);
        for (var attempt = 0; ; attempt++)
        {
            // A level that keeps beating the simple player gets one icon fewer.
            var (design, print) = Design(level, attempt / 3, random, seen);
            var winRate = SimplePlayer.WinRate(design, TRIAL_DEALS, Threshold, firstSeed: level * 1000);
            if (winRate >= (level > EASY_LEVELS ? MIN_WIN_RATE : EASY_WIN_RATE))
            {
                seen.Add(print);
                return (design, winRate);
            }
        }
    }

    public static int TargetTiles(int level)
    {
        var progress = (level - 1) / (float)(LEVELS - 1);
        var wave = (level % 10) switch { 0 => 1.2f, 1 => 0.8f, 5 => 1.1f, _ => 1 };
        return (int)(MIN_TILES + TILE_GROWTH * MathF.Pow(progress, 0.62f) * wave);
    }

    /// <summary>Fewer triples of each icon make a level harder: two to an icon at first, little more than one at the end.</summary>
    public static int TargetIcons(int level, int tiles)
    {
        var triplesPerIcon = 2 - 0.8f * (level - 1) / (LEVELS - 1);
        return Math.Clamp((int)MathF.Round(tiles / QueueBar.CONSECUTIVE_LIMIT / triplesPerIcon), 2, LevelHolder.MaxTileIndex);
    }

    /// <summary>A level's shape as text, the same for a figure and its upside-down twin.</summary>
    public static string Fingerprint(LevelData level)
    {
        var layers = level.Layers;
        string Describe(bool flipped) => string.Join('/', layers.Select(layer => $"{layer.size}:" + string.Concat(layer.size.Cells()
            .Select(cell => layer.matrix[cell.X, flipped ? layer.size.Y - 1 - cell.Y : cell.Y] != 0 ? '1' : '0'))));
        return string.CompareOrdinal(Describe(false), Describe(true)) < 0 ? Describe(false) : Describe(true);
    }

    static (LevelData, string) Design(int level, int fewerIcons, Random random, HashSet<string> seen)
    {
        var target = TargetTiles(level);
        (LevelData Level, string Print, int Miss)? closest = null;
        for (var candidate = 0; candidate < CANDIDATES; candidate++)
        {
            if (Candidate(level, random) is not { } layers)
                continue;
            var design = Record(layers, Math.Max(2, TargetIcons(level, layers.Sum(Count)) - fewerIcons));
            var print = Fingerprint(design);
            var miss = Math.Abs(design.TileCount - target);
            if (seen.Contains(print) || (closest is { } best && best.Miss <= miss))
                continue;
            closest = (design, print, miss);
            if (miss <= target * TILE_TOLERANCE)
                break;
        }
        return closest is { } found ? (found.Level, found.Print) : throw new InvalidOperationException($"No design for level {level}.");
    }

    /// <summary>A figure of layers, each cut from a shape; null when it does not fit or cannot be dealt.</summary>
    static List<bool[,]>? Candidate(int level, Random random)
    {
        var progress = (level - 1) / (float)(LEVELS - 1);
        var layerCount = Math.Clamp((int)MathF.Round(1 + 4.4f * MathF.Pow(progress, 0.8f) + (float)random.NextDouble() * 1.6f - 0.8f), 1, MAX_LAYERS);
        var width = random.Next(MIN_WIDTH, MAX_WIDTH + 1);
        var height = Math.Clamp(width + random.Next(-3, 4), 2, (int)(width * MAX_HEIGHT_PER_WIDTH));
        var stacking = STACKINGS[random.Next(STACKINGS.Length)];
        var (first, second) = (Figures.All[random.Next(Figures.All.Count)].Keeps, Figures.All[random.Next(Figures.All.Count)].Keeps);

        // Bands of one shape would be a plain pyramid.
        if (stacking == Stacking.Banded && first == second)
            return null;

        List<bool[,]> layers = [];
        for (var k = 0; k < layerCount; k++)
        {
            var (shrink, shape) = stacking switch
            {
                Stacking.Pyramid => (k, first),
                Stacking.Banded => (k, k % 2 == 0 ? first : second),
                Stacking.Zigzag => (k % 2, k % 2 == 0 ? first : second),
                _ => (k == 0 ? 0 : 2 * k - 1, k == 0 ? first : second),
            };
            var size = new Vector2Int(width - shrink, height - shrink);
            if (size.X < 1 || size.Y < 1)
                break;
            var layer = Trimmed(Cut(shape, size));
            if (Count(layer) > 0)
                layers.Add(layer);
        }

        return layers.Count > 0 && Fits(layers) && ShowsItsLayers(layers) && Crowned(layers, random) ? layers : null;
    }

    /// <summary>Without empty columns and rows at both ends, which would only make the tiles smaller. The middle stays where it was.</summary>
    static bool[,] Trimmed(bool[,] layer)
    {
        var (width, height) = layer.Size;
        bool IsEmptyColumn(int x) => Enumerable.Range(0, height).All(y => !layer[x, y]);
        bool IsEmptyRow(int y) => Enumerable.Range(0, width).All(x => !layer[x, y]);
        var columns = 0;
        while (2 * (columns + 1) < width && IsEmptyColumn(columns) && IsEmptyColumn(width - 1 - columns))
            columns++;
        var rows = 0;
        while (2 * (rows + 1) < height && IsEmptyRow(rows) && IsEmptyRow(height - 1 - rows))
            rows++;

        var trimmed = new bool[width - 2 * columns, height - 2 * rows];
        foreach (var cell in trimmed.Size.Cells())
            trimmed.At(cell) = layer[cell.X + columns, cell.Y + rows];
        return trimmed;
    }

    /// <summary>
    /// A figure reads as layers only when enough covered tiles still show beside the ones over them, dimmed. A tile shows when
    /// some quarter of it lies under no higher tile.
    /// </summary>
    static bool ShowsItsLayers(List<bool[,]> layers)
    {
        if (layers.Count == 1)
            return true;
        List<(int Layer, Vector2Int Offset)> tiles = [.. layers.SelectMany((layer, index) =>
            layer.Size.Cells().Where(cell => layer.At(cell)).Select(cell => (index, Overlap.HalfCellOffset(cell, layer.Size))))];
        bool IsUnder(Vector2 point, int layer) => tiles.Any(over =>
            over.Layer > layer && MathF.Abs(point.X - over.Offset.X) < 1 && MathF.Abs(point.Y - over.Offset.Y) < 1);
        var peeking = tiles.Count(tile => tile.Layer < layers.Count - 1
            && tiles.Any(over => over.Layer > tile.Layer && Overlap.BeOverlaped(tile.Offset, over.Offset))
            && QUARTERS.Any(quarter => !IsUnder(tile.Offset + quarter, tile.Layer)));
        return peeking >= MIN_PEEKING * tiles.Count;
    }

    static bool Fits(List<bool[,]> layers) =>
        layers.Max(layer => layer.Size.Y) <= MAX_HEIGHT_PER_WIDTH * layers.Max(layer => layer.Size.X);

    static bool[,] Cut(Figures.Shape shape, Vector2Int size)
    {
        var layer = new bool[size.X, size.Y];
        foreach (var cell in size.Cells())
            layer.At(cell) = Figures.Keeps(shape, cell.X, cell.Y, size);
        return layer;
    }

    /// <summary>
    /// Makes the count a multiple of three and keeps the figure symmetric: a cap of one or two tiles on top, or else tiles
    /// taken from the top layer's middle column or from its middle row in mirrored pairs.
    /// </summary>
    static bool Crowned(List<bool[,]> layers, Random random)
    {
        var over = layers.Sum(Count) % QueueBar.CONSECUTIVE_LIMIT;
        if (over == 0)
            return true;
        if (random.Next(2) == 0 && layers.Count < MAX_LAYERS)
        {
            layers.Add(over == 1 ? new bool[2, 1] { { true }, { true } } : new bool[1, 1] { { true } });
            return true;
        }

        // A tile of the middle column takes one; a mirrored pair takes two, and two pairs take four, one over a triple.
        var top = layers[^1];
        var (width, middleRow) = (top.Size.X, top.Size.Y / 2);
        var byMiddleTile = width % 2 == 1 && over == 1;
        IEnumerable<Vector2Int[]> removals = byMiddleTile
            ? [[new(width / 2, middleRow)]]
            : Enumerable.Range(0, width / 2).Select(x => new Vector2Int[] { new(x, middleRow), new(width - 1 - x, middleRow) });
        List<Vector2Int> taken = [.. removals.Where(cells => cells.All(cell => top.At(cell))).Take(byMiddleTile || over == 2 ? 1 : 2).SelectMany(cells => cells)];
        if ((layers.Sum(Count) - taken.Count) % QueueBar.CONSECUTIVE_LIMIT != 0)
            return false;
        taken.ForEach(cell => top.At(cell) = false);
        if (Count(top) == 0)
            layers.RemoveAt(layers.Count - 1);
        return layers.Count > 0;
    }

    static int Count(bool[,] layer) => layer.Cast<bool>().Count(kept => kept);

    static LevelData Record(List<bool[,]> layers, int icons) => new()
    {
        uniqueTiles = Math.Max(1, icons),
        savableLayers = [.. layers.Select(layer => new LevelData.SavableLayer
        {
            size = layer.Size,
            rows = [.. Enumerable.Range(0, layer.Size.X).Select(x => new LevelData.Row
            {
                elements = [.. Enumerable.Range(0, layer.Size.Y).Select(y => layer[x, y] ? 1 : 0)],
            })],
        })],
    };
}
