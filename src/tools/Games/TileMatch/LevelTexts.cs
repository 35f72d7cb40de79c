using TileMatch;

namespace Tools.TileMatchGame;

/// <summary>The level texts that the importer reads: the layers as bracketed rows, then the icon count.</summary>
public static class LevelTexts
{
    public static string Write(LevelData level)
    {
        var layers = level.Layers.Select(layer =>
            "[" + string.Join(",", Enumerable.Range(0, layer.size.Y).Select(y =>
                "[" + string.Join(",", Enumerable.Range(0, layer.size.X).Select(x => layer.matrix[x, y])) + "]")) + "]");
        return $"{{\"layers\":[{string.Join(",\n", layers)}],\n\"uniqueTiles\":{level.uniqueTiles}}}\n";
    }

    /// <summary>Writes "Level 1.json" and on into the folder.</summary>
    public static void WriteAll(string folder, IEnumerable<LevelData> levels)
    {
        foreach (var (index, level) in levels.Index())
            File.WriteAllText(Path.Combine(folder, $"Level {index + 1}.json"), Write(level));
    }
}
