/*
 * Parents the cells of one box under a grid as wide as the box, and tints the box by the parity of
 * its index.
 */
namespace Sudoku;

/// <summary>One box of the board, which lays its cells out in rows.</summary>
public sealed class Sudoku_BaseCell : Component
{
    /// <summary>
    /// Sized for the largest board; slots that AddCell has not filled stay null.
    /// </summary>
    public readonly Sudoku_Cell[] cells = new Sudoku_Cell[Geometry.MAX_SIDE];
    public readonly Image img;
    public Color oddColor = BoardArt.OddBox;
    public Color evenColor = BoardArt.EvenBox;

    public Sudoku_BaseCell(GameBoard board)
    {
        img = Node.Add(new Image(BoardArt.Box(board)));
        this.And(new GridLayout { Columns = Geometry.BOX_WIDTH, Gap = new(BoardArt.CELL_GAP) });
    }

    public void SetColor(int index) => img.Color = index % 2 == 1 ? oddColor : evenColor;

    public void AddCell(Sudoku_Cell cell, int index) => cells[index] = cell.In(this);

    public Sudoku_Cell GetCell(int index) => cells[index];
}
