/// <summary>The home screen's entries. A scene's index is its entry's value + 1.</summary>
public enum GameIndex { Home, TicTacToe, WaterSort, Sudoku, BlockPuzzle, ConnectDots, TileMatch, AirHockey, Ludo, VexoArrows, Stackdrop }

/// <summary>The fixed places in the scene table.</summary>
public static class GameConfigs
{
    public const int HomeSceneID = 1;

    extension(GameIndex game)
    {
        public int SceneID => (int)game + 1;
    }
}
