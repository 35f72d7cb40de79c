namespace TileMatch;

/// <summary>The game's scene.</summary>
public static class TileMatchScene
{
    public static void Build(Scene scene) => ComingSoon.Build(scene, GameIndex.TileMatch);
}
