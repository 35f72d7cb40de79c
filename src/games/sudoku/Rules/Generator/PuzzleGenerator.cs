using System.Globalization;

namespace Sudoku;

/// <summary>
/// Makes every puzzle of the game: fills a grid at random, always at a cell with the fewest candidates, then finds the cells that logic
/// alone can bring back. This file fills the grid; the others rule candidates out, choose the clues and show what was made.
/// </summary>
public sealed partial class PuzzleGenerator(Random random)
{
    /// <summary>The rows and the columns of a box. Call <see cref="InitAllSet"/> after changing it.</summary>
    public Vector2Int areaSize = GameBoard._9x9.AreaSize;

    public int maxTriesGenerateBoard = 50;
    public int matrixSize;

    /// <summary>The working grid, by row and column.</summary>
    public Cell[,] matrix = new Cell[0, 0];

    /// <summary>Fill steps taken in the current try.</summary>
    public int iterations;

    public int tries;
    public bool succeed;
    public DateTime timeStart;

    /// <summary>The solution, by row and column.</summary>
    public int[,] board = new int[0, 0];

    /// <summary>The areas, then the <see cref="SudokuSetType.Row"/> sets, then the <see cref="SudokuSetType.Col"/> sets.</summary>
    public List<Set> allSets = [];

    /// <summary>The cells of <see cref="matrix"/> row by row, for the loops that visit them all.</summary>
    Cell[] cells = [];

    Vector2Int setsAreaSize;

    /// <summary>The first cell of each cell's area, by the cell's place row by row: the solver asks for it often, and divisions are slow.</summary>
    Vector2Int[] areaStartOfCell = [];

    readonly List<Vector2Int> minEntropyPositions = [];

    /// <summary>A new puzzle of that mode and its solution, as strings.</summary>
    public (string Puzzle, string Solution) Generate(GameMode mode)
    {
        PuzzleGeneration(mode.board.AreaSize);
        return (EncodedPuzzle(board, BlankAreaWithDifficulty(mode.difficulty)), EncodedPuzzle(board, null));
    }

    public void InitAllSet()
    {
        // The same size gives the same sets, so the grid made for them stays.
        if (areaSize == setsAreaSize)
            return;

        var (ax, ay) = areaSize;
        if (ax < 1 || ay < 1 || 3 * ax * ay >= sizeof(int) * 8)
            throw new ArgumentOutOfRangeException(nameof(areaSize), areaSize, "The sets of a board must fit the bits of a mask");

        (setsAreaSize, matrixSize) = (areaSize, ax * ay);
        allSets.Clear();
        for (var i = 0; i < matrixSize; i++)
        {
            allSets.Add(new(SudokuSetType.Col, [.. Enumerable.Range(0, matrixSize).Select(y => new Vector2Int(i, y))]));
            allSets.Add(new(SudokuSetType.Row, [.. Enumerable.Range(0, matrixSize).Select(x => new Vector2Int(x, i))]));
        }
        for (var x = 0; x < matrixSize; x += ax)
        {
            for (var y = 0; y < matrixSize; y += ay)
                allSets.Add(new(SudokuSetType.Area, [.. areaSize.Cells().Select(cell => new Vector2Int(x + cell.X, y + cell.Y))]));
        }
        allSets = [.. allSets.OrderBy(set => set.type)];
        MakeGrid();
    }

    public void PuzzleGeneration(Vector2Int areaSize)
    {
        this.areaSize = areaSize;
        InitAllSet();
        PuzzleGeneration();
    }

    public void PuzzleGeneration()
    {
        timeStart = DateTime.UtcNow;

        // Without a new grid there is nothing to go on with, and the last puzzle must not come again: a run of dead ends starts the
        // count anew.
        do
            BoardGeneration();
        while (!succeed);
        FindLongestChain();
        InitMatrix();
        blankArea.Clear();
        unoccupiedArea.Clear();
        foreach (var subChain in longestChain)
        {
            blankArea.AddRange(subChain);
            var (x, y) = subChain[random.Next(subChain.Count)];
            RevealPosition(x, y);
            blankArea.Remove(new(x, y));
        }
        foreach (var cell in cells)
        {
            if (cell.IsEmpty && !blankArea.Contains(cell.position))
                unoccupiedArea.Add(cell.position);
        }
        Expansion();

        Log.Info($"Number of clues: {matrixSize * matrixSize - blankArea.Count}");
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Excuted Duration: {(DateTime.UtcNow - timeStart).TotalMilliseconds}ms"));
        if (standalone)
            ShowInViews();
    }

    /// <summary>A fresh grid: every cell empty, with every candidate.</summary>
    public void InitMatrix()
    {
        iterations = 0;
        foreach (var cell in cells)
            cell.Clear();
        MarkAllChanged();
    }

    /// <summary>Takes a digit that was placed at (x, y) from the candidates of its column, its row and its area, its own included.</summary>
    public void Collapse(int x, int y, int d)
    {
        MarkChanged(x * matrixSize + y, ALL_DIGITS);
        for (var i = 0; i < matrixSize; i++)
        {
            ClearBit(i * matrixSize + y, d);
            ClearBit(x * matrixSize + i, d);
        }
        var start = AreaStartPosition(x, y);
        for (var dx = 0; dx < areaSize.X; dx++)
        {
            for (var dy = 0; dy < areaSize.Y; dy++)
                ClearBit((start.X + dx) * matrixSize + start.Y + dy, d);
        }
    }

    public Vector2Int AreaStartPosition(int x, int y) => areaStartOfCell[x * matrixSize + y];

    /// <summary>New cells for the sets' size, and what the solver keeps to find them fast.</summary>
    void MakeGrid()
    {
        matrix = new Cell[matrixSize, matrixSize];
        cells = [.. new Vector2Int(matrixSize, matrixSize).Cells().Select(position => matrix[position.X, position.Y] = new(position, matrixSize))];
        areaStartOfCell = [.. cells.Select(cell => new Vector2Int(cell.position.X - cell.position.X % areaSize.X, cell.position.Y - cell.position.Y % areaSize.Y))];
        board = new int[matrixSize, matrixSize];
        used = new bool[matrixSize, matrixSize];
        IndexSets();
        InitMatrix();
    }

    /// <summary>Leaves <see cref="succeed"/> false when every try ran into a dead end; <see cref="board"/> is then as it was.</summary>
    void BoardGeneration()
    {
        (tries, succeed) = (1, false);
        while (true)
        {
            InitMatrix();

            // At least one try, or a generation that starts over after a run of dead ends would never try at all.
            if (tries > Math.Max(1, maxTriesGenerateBoard))
            {
                Log.Info(Colorized("Generation Stopped!", Palette.Red, bold: true));
                return;
            }
            if (tries > 1)
                Log.Info(Colorized($"Regenerating... (Times: {tries - 1})", Palette.Gold));

            WaveFunctionCollapse();
            if (succeed)
            {
                SaveBoard();
                return;
            }
            tries++;
        }
    }

    /// <summary>Fills one of the cells with the fewest candidates, again and again. It never takes a step back.</summary>
    void WaveFunctionCollapse()
    {
        while (true)
        {
            iterations++;
            var positions = GetMinEntropyPositions();
            if (positions.Count == 0)
            {
                Log.Info(Colorized("Generation Succeeded!", Palette.Green, bold: true));
                succeed = true;
                return;
            }

            if (!FillPosition(positions[random.Next(positions.Count)]) || iterations > matrixSize * matrixSize)
            {
                Log.Info(Colorized("Generation Failed!", Palette.Red));
                succeed = false;
                return;
            }
            EliminateCandidates(basicTechniqueOnly: true);
        }
    }

    /// <summary>The empty cells with the fewest candidates, none included; row by row.</summary>
    List<Vector2Int> GetMinEntropyPositions()
    {
        var least = int.MaxValue;
        minEntropyPositions.Clear();
        foreach (var cell in cells)
        {
            var entropy = cell.Entropy;
            if (!cell.IsEmpty || entropy > least)
                continue;
            if (entropy < least)
            {
                least = entropy;
                minEntropyPositions.Clear();
            }
            minEntropyPositions.Add(cell.position);
        }
        return minEntropyPositions;
    }

    /// <summary>False when the cell had no candidate.</summary>
    bool FillPosition(Vector2Int position)
    {
        var cell = matrix[position.X, position.Y];
        var isFilled = cell.FillRandomCandidate(random);
        Collapse(position.X, position.Y, cell.value);
        return isFilled;
    }

    void SaveBoard()
    {
        foreach (var cell in cells)
            board[cell.position.X, cell.position.Y] = cell.value;
    }
}
