/// <summary>The game's scene.</summary>
public static class WaterSortScene
{
    public static void Build(Scene scene) => ComingSoon.Build(scene, GameIndex.WaterSort);
}
