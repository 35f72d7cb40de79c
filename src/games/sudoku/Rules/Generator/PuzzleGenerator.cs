using Korvane.Prettier;

namespace Sudoku;

/// <summary>
/// Makes every puzzle of the game: fills a grid at random, always at a cell with the fewest candidates, then finds the cells that logic
/// alone can bring back. This file fills the grid; the others rule candidates out and choose the clues.
/// </summary>
public sealed partial class PuzzleGenerator(Random random)
{
    /// <summary>The rows and the columns of a box. Call <see cref="InitAllSet"/> after changing it.</summary>
    public Vector2Int areaSize = GameBoard._9x9.AreaSize;

    public int maxTriesGenerateBoard = 50;
    public int matrixSize;

    /// <summary>The working grid, by row and column.</summary>
    public Cell[,] matrix = new Cell[0, 0];

    public int iterations;
    public int tries;
    public bool succeed;
    public DateTime timeStart;

    /// <summary>The solution, by row and column.</summary>
    public int[,] board = new int[0, 0];

    /// <summary>The areas, then the <see cref="SudokuSetType.Row"/> sets, then the <see cref="SudokuSetType.Col"/> sets.</summary>
    public List<Set> allSets = [];

    /// <summary>A new puzzle of that mode and its solution, as strings.</summary>
    public (string Puzzle, string Solution) Generate(GameMode mode)
    {
        PuzzleGeneration(mode.board.AreaSize);
        return (EncodedPuzzle(board, BlankAreaWithDifficulty(mode.difficulty)), EncodedPuzzle(board, null));
    }

    public void InitAllSet()
    {
        var (ax, ay) = areaSize;
        matrixSize = ax * ay;
        allSets.Clear();
        for (var i = 0; i < matrixSize; i++)
        {
            allSets.Add(new(SudokuSetType.Col, [.. Enumerable.Range(0, matrixSize).Select(y => new Vector2Int(i, y))]));
            allSets.Add(new(SudokuSetType.Row, [.. Enumerable.Range(0, matrixSize).Select(x => new Vector2Int(x, i))]));
        }
        for (var x = 0; x < matrixSize; x += ax)
        {
            for (var y = 0; y < matrixSize; y += ay)
                allSets.Add(new(SudokuSetType.Area, [.. new Vector2Int(ax, ay).Cells().Select(cell => new Vector2Int(x + cell.X, y + cell.Y))]));
        }
        allSets = [.. allSets.OrderBy(set => set.type)];
        InitSetsOf();
    }

    public void PuzzleGeneration(Vector2Int areaSize)
    {
        this.areaSize = areaSize;
        InitAllSet();
        PuzzleGeneration();
    }

    public void PuzzleGeneration()
    {
        timeStart = DateTime.Now;

        // Without a new grid there is nothing to go on with, so a run of dead ends only starts the count again.
        while (!BoardGeneration())
            continue;
        FindLongestChain();
        InitMatrix();
        (blankArea, unoccupiedArea) = ([], []);
        foreach (var subChain in longestChain)
        {
            blankArea.AddRange(subChain);
            var (x, y) = subChain[random.Next(subChain.Count)];
            RevealPosition(x, y);
            blankArea.Remove(new(x, y));
        }
        foreach (var cell in matrix)
        {
            if (cell.IsEmpty && !blankArea.Contains(cell.position))
                unoccupiedArea.Add(cell.position);
        }
        Expansion();

        Log.Info($"Number of clues: {matrixSize * matrixSize - blankArea.Count}");
        Log.Info($"Excuted Duration: {(DateTime.Now - timeStart).TotalMilliseconds}ms");
        if (standalone)
            ShowInViews();
    }

    /// <summary>A fresh grid: every cell empty, with every candidate.</summary>
    public void InitMatrix()
    {
        iterations = 0;
        matrix = new Cell[matrixSize, matrixSize];
        for (var x = 0; x < matrixSize; x++)
        {
            for (var y = 0; y < matrixSize; y++)
                matrix[x, y] = new(new(x, y), matrixSize);
        }
        MarkAllSetsChanged();
    }

    /// <summary>Takes a digit that was placed at (x, y) from the candidates of its row, its column and its area, its own included.</summary>
    public void Collapse(int x, int y, int d)
    {
        MarkChanged(new(x, y));
        for (var i = 0; i < matrixSize; i++)
        {
            ClearBit(new(i, y), d);
            ClearBit(new(x, i), d);
        }
        var start = AreaStartPosition(x, y);
        for (var dx = 0; dx < areaSize.X; dx++)
        {
            for (var dy = 0; dy < areaSize.Y; dy++)
                ClearBit(new(start.X + dx, start.Y + dy), d);
        }
    }

    public Vector2Int AreaStartPosition(int x, int y) => new(x - x % areaSize.X, y - y % areaSize.Y);

    /// <summary>False when every try ran into a dead end; <see cref="board"/> is then as it was.</summary>
    bool BoardGeneration()
    {
        (tries, succeed) = (1, false);
        while (true)
        {
            InitMatrix();
            if (tries > maxTriesGenerateBoard)
            {
                Log.Info(PrettyDebug.Colorized("Generation Stopped!", Palette.Red, setBold: true));
                return false;
            }
            if (tries > 1)
                Log.Info(PrettyDebug.Colorized($"Regenerating... (Times: {tries - 1})", Palette.Gold));

            WaveFunctionCollapse();
            if (succeed)
            {
                SaveBoard();
                return true;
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
                Log.Info(PrettyDebug.Colorized("Generation Succeeded!", Palette.Green, setBold: true));
                succeed = true;
                return;
            }

            if (!FillPosition(positions[random.Next(positions.Count)]) || iterations > matrixSize * matrixSize)
            {
                Log.Info(PrettyDebug.Colorized("Generation Failed!", Palette.Red));
                succeed = false;
                return;
            }
            EliminateCandidates(basicTechniqueOnly: true);
        }
    }

    /// <summary>The empty cells with the fewest candidates, none included; row by row.</summary>
    List<Vector2Int> GetMinEntropyPositions()
    {
        var (least, positions) = (int.MaxValue, new List<Vector2Int>());
        foreach (var cell in matrix)
        {
            if (!cell.IsEmpty || cell.Entropy > least)
                continue;
            if (cell.Entropy < least)
                (least, positions) = (cell.Entropy, []);
            positions.Add(cell.position);
        }
        return positions;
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
        board = new int[matrixSize, matrixSize];
        foreach (var cell in matrix)
            board[cell.position.X, cell.position.Y] = cell.value;
    }
}
