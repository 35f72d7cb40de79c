/*
 * Checks the text formats of the block puzzle without starting a game. StructFile.Parse turns
 * pattern text into pieces, and SavedGame reads the board and the waiting pieces from a save. Both
 * work on columns, so an index runs down a column before it moves on to the next. Unsound saved
 * text gives null as a whole, whereas a bad pattern only ends the list of pieces.
 */
namespace BlockPuzzle.Tests;

public class RulesTests
{
    /// <summary>
    /// The first line is column 0 with its top three cells filled, so the piece is one wide and
    /// three high. One line ends in \r\n, which the parser has to accept.
    /// </summary>
    const string UPRIGHT_BAR = "#\n1 1 1 0 0\r\n0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n";

    [Fact]
    public void The_shipped_pieces_are_different_connected_and_in_the_corner_of_their_pattern()
    {
        var pieces = StructFile.Parse(Resources.Text("BlockPuzzle/Structs.txt")).ConvertAll(pattern => pattern.FilledCells().ToList());

        Assert.True(pieces.Count >= 36);
        Assert.Distinct(pieces.Select(cells => string.Concat(cells)));
        Assert.All(pieces, cells =>
        {
            Assert.Equal((0, 0), (cells.Min(cell => cell.X), cells.Min(cell => cell.Y)));
            // Spreads from the first cell to its neighbours. A pass for each cell is enough, since
            // no cell of a connected piece is further away than that.
            HashSet<Vector2Int> reached = [cells[0]];
            foreach (var _ in cells)
                reached.UnionWith(cells.FindAll(cell => reached.Any(other => Korvane.Common.Grider.IsNeighbor(cell, other))));
            Assert.Equal(cells.Count, reached.Count);
        });
    }

    /// <summary>
    /// After the good bar come nothing, a pattern cut short, and a line with a doubled space. A
    /// sound bar follows the last of these and must not be read either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#\n1 0 0 0\n")]
    [InlineData("#\n1  0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n" + UPRIGHT_BAR)]
    public void A_line_of_the_struct_file_is_a_column_and_a_bad_one_ends_the_list(string rest) =>
        Assert.Equal(new(1, 3), Assert.Single(StructFile.Parse(UPRIGHT_BAR + rest)).Extent);

    [Fact]
    public void The_board_is_saved_column_after_column()
    {
        // The '4' has index 21 = 2 * 8 + 5, which is column 2, row 5.
        var text = new string('-', 21) + '4' + new string('-', 42);

        Assert.Equal([(new Vector2Int(2, 5), BlockColor.Red)], SavedGame.ReadBoard(text, GameMode._8x8));
        Assert.Null(SavedGame.ReadBoard(text, GameMode._10x10));
        Assert.Null(SavedGame.ReadBoard(text.Replace('4', '7'), GameMode._8x8));
        // The first eight characters fill column 0, and a full line would have been cleared before
        // saving.
        Assert.Null(SavedGame.ReadBoard("11111111" + text[8..], GameMode._8x8));
    }

    /// <summary>
    /// The bad texts have a piece too few, a field too few, 7 in the second field, 36 in the third
    /// where the count of 36 allows up to 35, 2 in the first, and a letter.
    /// </summary>
    [Theory]
    [InlineData("0,3,12|1,5,4|0,0,27", true)]
    [InlineData("0,3,12|1,5,4", false)]
    [InlineData("0,3,12|1,5|0,0,27", false)]
    [InlineData("0,7,12|1,5,4|0,0,27", false)]
    [InlineData("0,3,36|1,5,4|0,0,27", false)]
    [InlineData("2,3,12|1,5,4|0,0,x", false)]
    public void Only_pieces_that_could_have_been_written_are_read(string text, bool isSound) =>
        Assert.Equal(isSound ? text : null, SavedGame.ReadPieces(text, 3, structCount: 36) is { } pieces ? SavedGame.WritePieces(pieces) : null);
}
