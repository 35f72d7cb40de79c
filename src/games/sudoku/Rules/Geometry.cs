namespace Sudoku;

/// <summary>What follows from a board size. Cells, boxes and the cells inside a box are all numbered row by row.</summary>
public static class Geometry
{
    public const int MAX_SIDE = 9;
    public const int MAX_CELLS = MAX_SIDE * MAX_SIDE;

    /// <summary>The columns of a box, on either board.</summary>
    public const int BOX_WIDTH = 3;

    extension(GameBoard board)
    {
        public string Title => $"{board}"[1..];

        public int Side => board == GameBoard._9x9 ? 9 : 6;

        public int CellCount => board.Side * board.Side;

        /// <summary>The rows of a box, which is also how many boxes stand side by side.</summary>
        public int BoxHeight => board.Side / BOX_WIDTH;

        /// <summary>The rows and the columns of a box.</summary>
        public Vector2Int AreaSize => new(board.BoxHeight, BOX_WIDTH);

        public int CellIndex(int box, int k) =>
            (box - box % board.BoxHeight + k / BOX_WIDTH) * board.Side + box % board.BoxHeight * BOX_WIDTH + k % BOX_WIDTH;

        public int BoxOf(int cell) => cell / board.Side / board.BoxHeight * board.BoxHeight + cell % board.Side / BOX_WIDTH;

        public bool IsDigit(int number) => number >= 1 && number <= board.Side;

        public IEnumerable<int> Row(int row) => Enumerable.Range(row * board.Side, board.Side);

        public IEnumerable<int> Column(int column) => Enumerable.Range(0, board.Side).Select(row => row * board.Side + column);

        public IEnumerable<int> Box(int box) => Enumerable.Range(0, board.Side).Select(k => board.CellIndex(box, k));

        /// <summary>Whether the solution is a solved grid of this size, and the puzzle is that grid with some cells blank.</summary>
        public bool Accepts(string puzzle, string solution) =>
            puzzle.Length == board.CellCount && solution.Length == board.CellCount
            && puzzle.Zip(solution).All(cell => board.IsDigit(cell.Second - '0') && (cell.First == '0' || cell.First == cell.Second))
            && Enumerable.Range(0, board.Side)
                .SelectMany(i => new[] { board.Row(i), board.Column(i), board.Box(i) })
                .All(house => house.DistinctBy(cell => solution[cell]).Count() == board.Side);
    }
}
