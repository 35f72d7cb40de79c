namespace VexoArrow;

/// <summary>The game's scene.</summary>
public static class VexoArrowScene
{
    public static void Build(Scene scene) => ComingSoon.Build(scene, GameIndex.VexoArrows);
}
