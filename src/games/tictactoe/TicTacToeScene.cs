namespace TicTacToe;

/// <summary>The game's scene.</summary>
public static class TicTacToeScene
{
    public static void Build(Scene scene) => ComingSoon.Build(scene, GameIndex.TicTacToe);
}
