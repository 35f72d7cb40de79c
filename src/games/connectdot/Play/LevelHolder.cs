using ConnectDots.Common;
using ConnectDots.System.General;
using ConnectDots.System.Pooling;
using static ConnectDots.Common.ITileable;

namespace ConnectDot;

/// <summary>The level in play. This file turns its record into tiles, dots and one path for each colour.</summary>
public sealed partial class LevelHolder : Singleton<LevelHolder>
{
    public const int MISSING_TILE = CellCodes.MISSING;
    public const int BLOCKADE_TILE = CellCodes.BLOCKADE;
    const float DOT_SHARE_OF_CELL = 0.7f;
    const float PATH_SHARE_OF_DOT = 0.5f;

    /// <summary>In the designer there is no HUD, no result and no clock.</summary>
    public bool isInDesignMode;

    public InGameUI? inGameUI;
    public ResultPanel? resultPanel;
    public required Func<Path> pathTemplate;
    public required Func<Dot> dotTemplate;

    /// <summary>Slots for the colour codes 1 .. 19; slot 0 stays unused.</summary>
    const int DOT_STATISTIC_SLOTS = 20;

    Vector2Int levelMatrixSize;

    /// <summary>The <see cref="CellCodes"/>; null until a level is read.</summary>
    int[,]? levelMatrix;

    /// <summary>Shared with the level's record, not copied.</summary>
    List<LevelData.Path> levelHintPaths = [];

    BoardHelper boardHelper = null!;
    ObjectPool<Path> pathPool = null!;
    ObjectPool<Dot> dotPool = null!;
    Dot?[,] dotMatrix = new Dot?[0, 0];
    ITileable[,] tileMatrix = new ITileable[0, 0];
    int occuipablePositionCount;
    readonly List<Path> paths = [];

    /// <summary>The cells of each colour's dots, by colour code, in the order of the scan.</summary>
    readonly List<Vector2Int>[] dotStatistic = new List<Vector2Int>[DOT_STATISTIC_SLOTS];

    /// <summary>The designer's board was solved.</summary>
    public static Action? OnGameCompleted { get; set; }

    /// <summary>A hint gives out this solution.</summary>
    public static Action<List<Vector2Int>>? OnRepairPath { get; set; }

    /// <summary>The <see cref="CellCodes"/>; without cells until a level is read.</summary>
    public int[,] LevelMatrix => levelMatrix ?? new int[0, 0];

    public Dot?[,] DotMatrix => dotMatrix;

    /// <summary>By colour code.</summary>
    public IReadOnlyList<Path> Paths => paths;

    public void BuildLevel(LevelData levelData)
    {
        ReadLevelData(levelData);
        BuildLevel();
        InitLevelProperties();
    }

    /// <summary>Builds the board anew from the current matrix.</summary>
    public void BuildLevel()
    {
        if (levelMatrix is null)
            return;
        wasCompletedInDesign = false;
        ClearAllObjects();
        CreateBoard(levelMatrixSize.X, levelMatrixSize.Y);
        GenerateTiles();

        // Dots before paths: on a touch, every dot must answer before any path does.
        GenerateDots();
        GeneratePaths();
    }

    public void ReadLevelData(LevelData levelData)
    {
        (levelMatrixSize, levelHintPaths) = (levelData.size, levelData.paths);
        levelMatrix = new int[levelMatrixSize.X, levelMatrixSize.Y];
        foreach (var element in levelData.elements)
            levelMatrix.At(element.position) = element.index;
    }

    public void ClearAllObjects()
    {
        pathPool.PushAll();
        dotPool.PushAll();
    }

    public void CreateBoard(int width, int height)
    {
        boardHelper.DestroyGrid();
        boardHelper.Initialize(width, height);
    }

    public ITileable TileAt(Vector2Int cell) => tileMatrix.At(cell);

    public void ResetAllTileColor()
    {
        foreach (var tile in tileMatrix)
        {
            if (tile.Type == TileType.Way)
                tile.Color = GameManager.Instance.ColorData.colors[0];
        }
    }

    public void ChangeTileColor(Vector2Int cell, Color color) => TileAt(cell).Color = color;

    protected override void Initialize()
    {
        DropListeners();
        (pathPool, dotPool, boardHelper) = (new(pathTemplate, this), new(dotTemplate, this), BoardHelper.Instance);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DropListeners();
    }

    static void DropListeners() => (OnGameCompleted, OnRepairPath, Path.OnOccupiedPositions) = (null, null, null);

    void GenerateTiles()
    {
        (tileMatrix, occuipablePositionCount) = (new ITileable[levelMatrixSize.X, levelMatrixSize.Y], 0);
        foreach (var cell in levelMatrixSize.Cells())
            CreateTile(cell);
    }

    void CreateTile(Vector2Int cell)
    {
        var tile = tileMatrix.At(cell) = boardHelper.CreateTile(cell.X, cell.Y);
        tile.Type = levelMatrix!.At(cell) switch { MISSING_TILE => TileType.Missing, BLOCKADE_TILE => TileType.Blockade, _ => TileType.Way };
        if (tile.Type == TileType.Way)
            occuipablePositionCount++;
    }

    void GenerateDots()
    {
        dotMatrix = new Dot?[levelMatrixSize.X, levelMatrixSize.Y];
        foreach (var cell in levelMatrixSize.Cells().Where(cell => CellCodes.IsDot(levelMatrix!.At(cell))))
            CreateDot(cell);
    }

    void CreateDot(Vector2Int cell)
    {
        var dot = dotMatrix.At(cell) = dotPool.Pull(boardHelper.GridToWorldSpacePosition(cell));
        (dot.gridPosition, dot.Color) = (cell, GameManager.Instance.ColorData.colors[levelMatrix!.At(cell)]);
        dot.Size = boardHelper.CellSize * DOT_SHARE_OF_CELL;
    }

    /// <summary>One path for each colour with two dots or more, in ascending colour code; it begins at the dot met first.</summary>
    void GeneratePaths()
    {
        paths.Clear();
        for (var code = 1; code < DOT_STATISTIC_SLOTS; code++)
            dotStatistic[code] = [];

        // Column after column, each from the top, as the tiles were laid.
        foreach (var cell in levelMatrixSize.Cells().Where(cell => CellCodes.IsDot(levelMatrix!.At(cell))))
            dotStatistic[levelMatrix!.At(cell)].Add(cell);

        for (var code = 1; code < DOT_STATISTIC_SLOTS; code++)
        {
            if (dotStatistic[code] is not [var first, var second, ..])
                continue;
            var (begin, end) = (dotMatrix.At(first)!, dotMatrix.At(second)!);
            var path = pathPool.Pull();
            path.SetDots(begin, end);
            (path.PathState, path.Color, path.Width) = (Path.State.Waiting, begin.Color, begin.Size.X * PATH_SHARE_OF_DOT);
            paths.Add(path);
        }
    }
}
