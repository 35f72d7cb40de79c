namespace TileMatch;

/// <summary>The sorting orders of the world that are not a tile's, which follow from its depth.</summary>
public static class Layers
{
    /// <summary>In front of every tile: the top layer's icon has order -1 and the bar's 1.</summary>
    public const int EFFECTS = 10;
}
