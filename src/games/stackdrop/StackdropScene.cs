namespace Stackdrop;

/// <summary>The game's scene.</summary>
public static class StackdropScene
{
    public static void Build(Scene scene) => ComingSoon.Build(scene, GameIndex.Stackdrop);
}
