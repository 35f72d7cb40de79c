namespace BlockPuzzle;

/// <summary>The game's scene.</summary>
public static class BlockPuzzleScene
{
    public static void Build(Scene scene) => ComingSoon.Build(scene, GameIndex.BlockPuzzle);
}
