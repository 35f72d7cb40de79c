namespace AirHockey;

/// <summary>The game's scene.</summary>
public static class AirHockeyScene
{
    public static void Build(Scene scene) => ComingSoon.Build(scene, GameIndex.AirHockey);
}
