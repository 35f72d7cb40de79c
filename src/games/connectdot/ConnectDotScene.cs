namespace ConnectDot;

/// <summary>The game's scene.</summary>
public static class ConnectDotScene
{
    public static void Build(Scene scene) => ComingSoon.Build(scene, GameIndex.ConnectDots);
}
