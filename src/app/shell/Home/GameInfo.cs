/// <summary>How a game presents itself, on the home screen and on its own menu.</summary>
public sealed record GameInfo(GameIndex Index, string Title, Color Accent, Sprite Picture)
{
    /// <summary>In the order of <see cref="GameIndex"/>.</summary>
    public static IReadOnlyList<GameInfo> All { get; } =
    [
        new(GameIndex.TicTacToe, "Tic-Tac-Toe", Palette.Cyan, GamePictures.TicTacToe),
        new(GameIndex.WaterSort, "Water Sort", Palette.Blue, GamePictures.WaterSort),
        new(GameIndex.Sudoku, "Sudoku", Palette.Violet, GamePictures.Sudoku),
        new(GameIndex.BlockPuzzle, "Block Puzzle", Palette.Orange, GamePictures.BlockPuzzle),
        new(GameIndex.ConnectDots, "Connect Dots", Palette.Green, GamePictures.ConnectDots),
        new(GameIndex.TileMatch, "Tile Match", Palette.Gold, GamePictures.TileMatch),
        new(GameIndex.AirHockey, "Air Hockey", Palette.Red, GamePictures.AirHockey),
        new(GameIndex.Ludo, "Ludo", Palette.Cyan, GamePictures.Ludo),
        new(GameIndex.VexoArrows, "Vexo Arrows", Palette.Pink, GamePictures.VexoArrows),
        new(GameIndex.Stackdrop, "Stackdrop", Palette.Violet, GamePictures.Stackdrop),
    ];

    /// <summary>
    /// All has no entry for Home, whose value is 0, so the index is the enum value less one:
    /// TicTacToe, 1, finds entry 0 and Stackdrop, 10, finds entry 9. This holds only while All
    /// keeps the enum's order; a game inserted in just one of them would shift titles and pictures.
    /// Home itself gives -1 and throws.
    /// </summary>
    public static GameInfo Of(GameIndex game) => All[(int)game - 1];
}
