namespace Sudoku;

/// <summary>The game's scene.</summary>
public static class SudokuScene
{
    public static void Build(Scene scene) => ComingSoon.Build(scene, GameIndex.Sudoku);
}
