namespace Ludo;

/// <summary>The game's scene.</summary>
public static class LudoScene
{
    public static void Build(Scene scene) => ComingSoon.Build(scene, GameIndex.Ludo);
}
