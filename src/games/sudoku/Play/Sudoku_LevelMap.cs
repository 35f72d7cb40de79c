/*
 * Turns a mode into a playable board and passes the end of the game on to GameController. A new
 * game generates a puzzle and stores it with its solution in PrefInfo, while a continued one
 * reuses the stored pair. Either way the strings are then split into digits, counted for the pad
 * and handed to the board.
 */
namespace Sudoku;

/// <summary>The level: generates a puzzle or takes the stored one, has the board built, and reports how it ended.</summary>
public sealed class Sudoku_LevelMap : LevelMap
{
    public required PuzzleGenerator puzzleGenerator;
    public readonly int[] datas = new int[Geometry.MAX_CELLS];
    public readonly int[] dataSolutions = new int[Geometry.MAX_CELLS];

    // Room for ready-made levels, of which the game has none.
    public string? textAsset;
    public string levelDataString = "";
    public string[] lines = [];

    public static Sudoku_LevelMap instance => (Sudoku_LevelMap)Instance;

    public static Vector2Int GetAreaSize(GameBoard board) => board.AreaSize;

    public override void SetUp(int level, GameMode mode)
    {
        isFinished = false;
        LoadPuzzle(mode);
        // Runs last, so level and gameMode still hold the previous game's values while the puzzle
        // loads.
        base.SetUp(level, mode);
    }

    public void LoadPuzzle(GameMode mode)
    {
        if (!PrefInfo.IsContinue)
            (PrefInfo.LastPuzzle, PrefInfo.LastBoard) = puzzleGenerator.Generate(mode);
        BoardController.Instance.SetUp(mode);
        ProcessLevelFromString(PrefInfo.LastPuzzle, PrefInfo.LastBoard);
    }

    public void ProcessLevelFromString(string puzzle, string solution)
    {
        // The arrays are reused and sized for the largest board, so a 6x6 puzzle fills only the
        // first 36 places and the rest must read 0.
        Array.Clear(datas);
        Array.Clear(dataSolutions);
        (puzzle, solution) = (puzzle.Trim(), solution.Trim());
        if (puzzle.Length != solution.Length)
            return;

        var blanksByDigit = new int[Geometry.MAX_SIDE + 1];
        for (var i = 0; i < puzzle.Length; i++)
        {
            (datas[i], dataSolutions[i]) = (puzzle[i] - '0', solution[i] - '0');
            // A blank is '0' and so differs from its solution: puzzle "50" with solution "53" adds
            // one to the count for 3.
            if (datas[i] != dataSolutions[i])
                blanksByDigit[dataSolutions[i]]++;
        }
        Sudoku_NumberButtonController.instance.SetCount(blanksByDigit);
        BoardController.Instance.Init(datas, dataSolutions);
    }

    public override void Finish()
    {
        Log.Warning("Finish Game");
        base.Finish();
        GameController.Instance.FinishLevel();
    }

    public override void Lose()
    {
        base.Lose();
        GameController.Instance.GameOver();
    }

    protected override void Start() => puzzleGenerator.Start();
}
