using System.Runtime.InteropServices;
using Korvane.Prettier;

namespace Sudoku;

/// <summary>Makes every puzzle of the game: fills a grid at random, then finds the cells that logic alone can bring back.</summary>
public sealed partial class PuzzleGenerator(Random random)
{
    /// <summary>The rows and the columns of a box. Call <see cref="InitAllSet"/> after changing it.</summary>
    public Vector2Int areaSize = GameBoard._9x9.AreaSize;

    public int maxTriesGenerateBoard = 50;

    /// <summary>The solution, by row and column.</summary>
    public int[,] board = new int[0, 0];

    /// <summary>The cells that may be left blank.</summary>
    public List<Vector2Int> blankArea = [];

    readonly List<Cell> leastOpenCells = [];
    CandidateGrid grid = null!;
    LogicSolver solver = null!;

    public void InitAllSet()
    {
        if (grid?.areaSize == areaSize)
            return;
        grid = new(areaSize);
        solver = new(grid, LogTechnique);
    }

    /// <summary>A new puzzle of that mode and its solution, as strings.</summary>
    public (string Puzzle, string Solution) Generate(GameMode mode)
    {
        PuzzleGeneration(mode.board.AreaSize);
        return (EncodedPuzzle(mode.difficulty), EncodedBoard());
    }

    public void PuzzleGeneration(Vector2Int areaSize)
    {
        this.areaSize = areaSize;
        InitAllSet();
        PuzzleGeneration();
    }

    public void PuzzleGeneration()
    {
        var timeStart = DateTime.UtcNow;

        // Without a new grid there is nothing to go on with, so a run of dead ends only starts the count again.
        while (!BoardGeneration())
            Log.Info(PrettyDebug.Colorized("Generation Stopped!", Palette.Red, setBold: true));
        blankArea = new ClueSelector(grid, solver, board, random).ChooseBlanks();

        Log.Info($"Number of clues: {board.Length - blankArea.Count}");
        Log.Info($"Excuted Duration: {(DateTime.UtcNow - timeStart).TotalMilliseconds}ms");
        if (standalone)
            ShowInViews();
    }

    /// <summary>The blanks of a puzzle of that difficulty, drawn anew on every call.</summary>
    public List<Vector2Int> BlankAreaWithDifficulty(GameDifficulty difficulty)
    {
        var quartersRevealed = GameDifficulty.Professional - difficulty;
        List<Vector2Int> blanks = [.. blankArea];
        random.Shuffle(CollectionsMarshal.AsSpan(blanks));
        return blanks[(blanks.Count * quartersRevealed / 4)..];
    }

    /// <summary>One character to a cell, row by row, with '0' for a blank.</summary>
    public string EncodedPuzzle(int[,] matrix, List<Vector2Int>? blankArea)
    {
        char[] digits = [.. matrix.Size.Cells().Select(position => (char)('0' + matrix.At(position)))];
        foreach (var (x, y) in blankArea ?? [])
            digits[x * matrix.Size.Y + y] = '0';
        return new(digits);
    }

    public string EncodedPuzzle(GameDifficulty difficulty) => EncodedPuzzle(board, BlankAreaWithDifficulty(difficulty));

    public string EncodedBoard() => EncodedPuzzle(board, null);

    bool BoardGeneration()
    {
        for (var tries = 1; tries <= Math.Max(1, maxTriesGenerateBoard); tries++)
        {
            grid.InitMatrix();
            if (tries > 1)
                Log.Info(PrettyDebug.Colorized($"Regenerating... (Times: {tries - 1})", Palette.Gold));

            if (WaveFunctionCollapse())
            {
                Log.Info(PrettyDebug.Colorized("Generation Succeeded!", Palette.Green, setBold: true));
                SaveBoard();
                return true;
            }
            Log.Info(PrettyDebug.Colorized("Generation Failed!", Palette.Red));
        }
        return false;
    }

    /// <summary>Fills one of the cells with the fewest candidates, again and again. It never takes a step back.</summary>
    bool WaveFunctionCollapse()
    {
        for (var iterations = 1; iterations <= grid.cells.Length; iterations++)
        {
            var choices = GetMinEntropyPositions();
            if (!FillPosition(choices[random.Next(choices.Count)]))
                return false;
            solver.EliminateCandidates(basicTechniqueOnly: true);
        }
        return true;
    }

    List<Cell> GetMinEntropyPositions()
    {
        var least = int.MaxValue;
        foreach (var cell in grid.cells)
        {
            if (!cell.IsEmpty || cell.Entropy > least)
                continue;
            if (cell.Entropy < least)
                leastOpenCells.Clear();
            least = cell.Entropy;
            leastOpenCells.Add(cell);
        }
        return leastOpenCells;
    }

    bool FillPosition(Cell cell)
    {
        var isFilled = cell.FillRandomCandidate(random);
        grid.Collapse(cell.Position.X, cell.Position.Y, cell.Value);
        return isFilled;
    }

    void SaveBoard()
    {
        board = new int[grid.matrixSize, grid.matrixSize];
        foreach (var cell in grid.cells)
            board.At(cell.Position) = cell.Value;
    }
}
