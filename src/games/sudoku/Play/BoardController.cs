using Common;
using Korvane.System.General;

namespace Sudoku;

/// <summary>
/// The board and its rules. This file builds it and keeps its time. The controller stands apart from the board object that it shows
/// and hides, so that a paused game is still saved when the window closes.
/// </summary>
public sealed partial class BoardController : SceneInstance<BoardController>
{
    public const int MAX_MISTAKES = 3;

    /// <summary>The board object: the grid of boxes, with the tray's image on its node.</summary>
    public required GridLayout gridLayout;

    public required Label modeText;
    public required Label mistakeText;
    public required Label timerText;
    public Func<Sudoku_Cell> cellTemplate9x9 = () => new(GameBoard._9x9);
    public Func<Sudoku_Cell> cellTemplate6x6 = () => new(GameBoard._6x6);
    public Func<GameBoard, Sudoku_BaseCell> baseCellTemplate = board => new(board);
    public Vector2 cellSize9x9 = BoardArt.CellSize(GameBoard._9x9);
    public Vector2 cellSize6x6 = BoardArt.CellSize(GameBoard._6x6);
    public Vector2 baseCellSize9x9 = BoardArt.BoxSize(GameBoard._9x9);
    public Vector2 baseCellSize6x6 = BoardArt.BoxSize(GameBoard._6x6);

    public GameMode mode = new();
    public int[] datas = [];
    public int[] dataSolutions = [];
    /// <summary>By box number, room for the 9x9 board; the 6x6 board leaves the last three empty.</summary>
    public readonly Sudoku_BaseCell[] baseCells = new Sudoku_BaseCell[Geometry.MAX_SIDE];

    /// <summary>Row by row, room for the 9x9 board; the 6x6 board fills the first 36. All empty until a level is built.</summary>
    public readonly Sudoku_Cell[] cells = new Sudoku_Cell[Geometry.MAX_CELLS];

    /// <summary>The cells that show each digit.</summary>
    public readonly Dictionary<int, List<Sudoku_Cell>> positions = [];

    public int mistake;
    public bool isPlaying;
    public float time;

    public Vector2 boardSize => new(mode.board.Side);

    /// <summary>The cells that the board has, row by row; none until a level is built.</summary>
    public ArraySegment<Sudoku_Cell> BoardCells => new(cells, 0, cells[0] is null ? 0 : mode.board.CellCount);

    static Sudoku_NumberButtonController Pad => Sudoku_NumberButtonController.instance;

    static Sudoku_LevelMap Level => Sudoku_LevelMap.instance;

    public void Initialize()
    {
        if (Cached is not null && Cached != this)
        {
            Node.Destroy();
            return;
        }

        (Cached, isPlaying) = (this, false);
        for (var digit = 0; digit <= Geometry.MAX_SIDE; digit++)
            positions[digit] = [];
        LoadDataFromJson();
    }

    public void SetUp(GameMode gameMode)
    {
        mode = gameMode;
        ClearData();
        modeText.Text = $"{mode}";
        if (PrefInfo.IsContinue)
            RestoreCounters();
        Sudoku_BoosterController.instance.SetUp();
        Pad.SetUp();
        isPlaying = true;
    }

    public void Init(int[] datas, int[] dataSolutions)
    {
        (this.datas, this.dataSolutions) = (datas, dataSolutions);
        var board = mode.board;
        (gridLayout.Columns, gridLayout.Node.Get<Image>()!.Sprite) = (board.BoxHeight, BoardArt.Tray(board));
        for (var boxNumber = 0; boxNumber < board.Side; boxNumber++)
            baseCells[boxNumber] = BuildBox(boxNumber);

        SetCellClicked(baseCells.Take(board.Side).SelectMany(box => box.cells.Take(board.Side)).FirstOrDefault(cell => cell.number == 0));
        Pad.SetNumberColorDependingOnAmount();
    }

    /// <summary>Forgets the saved game and all that was counted, but not the puzzle.</summary>
    public void ResetBoardController()
    {
        (Sudoku_Utilities.LevelPrefsData, savedDatalevel) = ("", new());
        RestoreCounters();
    }

    public void HideByPause(bool isPause) => gridLayout.Node.SetActive(isPlaying = !isPause);

    public void Active() => gridLayout.Node.SetActive(true);

    public void Deactive() => gridLayout.Node.SetActive(false);

    public void SetTextMistake() => mistakeText.Text = $"Mistake: {mistake}/{MAX_MISTAKES}";

    protected override void Update()
    {
        if (!isPlaying || Home.Instance.IsRunning || !gridLayout.IsRunning)
            return;

        var shownSecond = (int)time;
        time += Clock.Delta;
        if ((int)time != shownSecond)
            Sudoku_Utilities.DisplayTime(timerText, time);
        Due.In(MathF.Floor(time) + 1 - time);
    }

    void ClearData()
    {
        (isAutoNote, isNote, selectedCell) = (false, false, null);
        (datas, dataSolutions) = ([], []);
        Array.Clear(cells);
        Array.Clear(baseCells);
        (highlightSequenceCells, highlightNumberCells) = ([[], [], []], []);
        gridLayout.Node.DestroyChildren();
        foreach (var showing in positions.Values)
            showing.Clear();
    }

    Sudoku_BaseCell BuildBox(int boxNumber)
    {
        var (cellTemplate, cellSize, boxSize) = mode.board == GameBoard._9x9
            ? (cellTemplate9x9, cellSize9x9, baseCellSize9x9)
            : (cellTemplate6x6, cellSize6x6, baseCellSize6x6);
        var box = baseCellTemplate(mode.board).Sized(boxSize);
        box.SetColor(boxNumber);
        foreach (var (k, index) in mode.board.Box(boxNumber).Index())
        {
            var cell = cells[index] = cellTemplate().Sized(cellSize);
            cell.SetUp(datas[index]);
            cell.SetPosition(index);
            box.AddCell(cell, k);
            AddCellPositions(cell.number, cell);
            if (PrefInfo.IsContinue)
                RestoreCell(cell);
        }
        return box.In(gridLayout);
    }

    void AddCellPositions(int number, Sudoku_Cell cell)
    {
        var showing = ShowingDigit(number);
        if (!showing.Contains(cell))
            showing.Add(cell);
    }

    void RemoveCellPosition(int number, Sudoku_Cell cell) => ShowingDigit(number).Remove(cell);

    List<Sudoku_Cell> ShowingDigit(int number) => positions.TryGetValue(number, out var showing) ? showing : positions[number] = [];
}
