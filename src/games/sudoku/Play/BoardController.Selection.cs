namespace Sudoku;

// The selected cell, and what lights up around it.
public sealed partial class BoardController
{
    public Color selectedCellColor = BoardArt.Selected;
    public Color highlightNumberColor = BoardArt.SameDigit;
    public Color hightlightNumberSequenceColor = BoardArt.Peer;
    public Sudoku_Cell? selectedCell;

    /// <summary>The row, the column and the box of the selected cell.</summary>
    List<List<Sudoku_Cell>> highlightSequenceCells = [[], [], []];

    List<Sudoku_Cell> highlightNumberCells = [];

    public void SetCellClicked(Sudoku_Cell? cell)
    {
        if (cell is null || cell == selectedCell)
            return;

        Select(cell);
        if (isAutoNote ? cell.isCellEase : !cell.IsShowingHint())
        {
            Pad.SetTextNumberIsWhite();
            return;
        }
        Pad.SetTextNumberIsBlack();
        cell.TurnLightNumSelectFollowHint();
    }

    /// <summary>Despite the name, a row.</summary>
    List<Sudoku_Cell> GetVerticalCell(int row) => CellsAt(mode.board.Row(row));

    /// <summary>Despite the name, a column.</summary>
    List<Sudoku_Cell> GetHorizontalCell(int column) => CellsAt(mode.board.Column(column));

    List<Sudoku_Cell> GetSquareCell(Sudoku_Cell cell) => CellsAt(mode.board.Box(mode.board.BoxOf(cell.Index)));

    List<Sudoku_Cell> CellsAt(IEnumerable<int> indices) => [.. indices.Select(index => cells[index])];

    /// <summary>The cell's row, column and box.</summary>
    List<Sudoku_Cell>[] HousesOf(Sudoku_Cell cell) =>
        [GetVerticalCell((int)cell.position.Y), GetHorizontalCell((int)cell.position.X), GetSquareCell(cell)];

    IEnumerable<Sudoku_Cell> PeersOf(Sudoku_Cell cell) => HousesOf(cell).SelectMany(house => house);

    /// <summary>Also after the cell has changed, since what lights up depends on its digit.</summary>
    void Select(Sudoku_Cell cell)
    {
        HighlightSequenceCells(cell);
        HighlightNumberCells(cell.number);
        cell.SetColorBackground(selectedCellColor);
        selectedCell = cell;
    }

    void HighlightSequenceCells(Sudoku_Cell cell)
    {
        foreach (var house in highlightSequenceCells)
        {
            house.ForEach(lit => lit.DisActiveBackground());
            house.Clear();
        }
        foreach (var (house, cells) in highlightSequenceCells.Zip(HousesOf(cell)))
        {
            house.AddRange(cells);
            ChangeColorCells(house, hightlightNumberSequenceColor);
        }
    }

    /// <summary>With 0, the cells of the digit lit before only go dark.</summary>
    void HighlightNumberCells(int d)
    {
        foreach (var lit in highlightNumberCells.Where(lit => !highlightSequenceCells.Any(house => house.Contains(lit))))
            lit.DisActiveBackground();
        if (d != 0)
            ChangeColorCells(highlightNumberCells = ShowingDigit(d), highlightNumberColor);
    }

    static void ChangeColorCells(List<Sudoku_Cell> cells, Color color) => cells.ForEach(cell => cell.SetColorBackground(color));
}
