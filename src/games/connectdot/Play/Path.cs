using ConnectDots.Common;
using ConnectDots.System.General;
using ConnectDots.System.Pooling;

namespace ConnectDot;

/// <summary>The line of one colour. This file has its cells, how they are shown, and what a release or a hint does to them.</summary>
public sealed partial class Path : Component, IPoolable<Path>
{
    /// <summary>How far the glow reaches, as a share of the width.</summary>
    const float GLOW = 0.24f;

    readonly LineRenderer lineRenderer = new() { Order = Layers.PATHS };
    Action<Path>? returnToPool;

    /// <summary>From the begin dot on.</summary>
    List<Vector2Int> path = [];

    /// <summary>The cells as they were before the move under way.</summary>
    List<Vector2Int> lastPath = [];

    Dot beginDot = null!;
    Dot endDot = null!;
    State state;
    Color color;
    float width;

    /// <summary>When it was last connected; 0 for never.</summary>
    long connectOrder;

    public Path() => this.And(lineRenderer);

    public enum State { Waiting, Constructing }

    /// <summary>Counts the connections of the whole run.</summary>
    public static long CONNECT_ORDER { get; private set; }

    /// <summary>The path that is being drawn has changed, and now has these cells.</summary>
    public static Action<List<Vector2Int>>? OnOccupiedPositions { get; set; }

    /// <summary>A path of this colour starts being drawn.</summary>
    public static Action<Color>? OnClickOnPath { get; set; }

    public List<Vector2Int> Positions => path;

    public long ConnectOrder { get => connectOrder; set => connectOrder = value; }

    public Color Color { get => color; set => lineRenderer.Color = color = value; }

    public float Width
    {
        get => width;
        set => (lineRenderer.Width, lineRenderer.GlowWidth) = (width = value, value * GLOW);
    }

    public Vector2Int EndPosition => path.Count > 0 ? path[^1] : Vector2Int.None;

    public State PathState { get => state; set => state = value; }

    public bool IsConnected => path.Contains(beginDot.gridPosition) && path.Contains(endDot.gridPosition);

    public int OccupiedPositionsCount => path.Count;

    public Action<Path>? ReturnAction { get => returnToPool; set => returnToPool = value; }

    static LevelHolder Level => LevelHolder.Instance;

    public void Initialize(Action<Path> returnAction)
    {
        returnToPool = returnAction;
        PlayerControls.OnPlayerStartDraw += StartUpdatePath;
        PlayerControls.OnPlayerDrawing += UpdatingPath;
        PlayerControls.OnPlayerFinishDraw += FinishUpdatePath;
        LevelHolder.OnRepairPath += RepairPath;
        OnOccupiedPositions += DrawCutOffPath;
        (path, cutOffPath, connectOrder, lastCutCount) = ([], [], 0, 0);
    }

    public void ReturnToPool()
    {
        PlayerControls.OnPlayerStartDraw -= StartUpdatePath;
        PlayerControls.OnPlayerDrawing -= UpdatingPath;
        PlayerControls.OnPlayerFinishDraw -= FinishUpdatePath;
        LevelHolder.OnRepairPath -= RepairPath;
        OnOccupiedPositions -= DrawCutOffPath;
        SetCells([]);
        returnToPool?.Invoke(this);
    }

    public void SetDots(Dot begin, Dot end) => (beginDot, endDot, begin.path, end.path) = (begin, end, this, this);

    public void SwapDots() => (beginDot, endDot) = (endDot, beginDot);

    public void FinishUpdatePath()
    {
        if (PathState == State.Waiting)
        {
            ReConstructFromCutOffPath();
        }
        else
        {
            PathState = State.Waiting;
            AutoConnectLastPosition();
            SetOrderWhenConnected();
            CountMove();
        }
        CommitPath(path);
    }

    /// <summary>A hint: the solution's owner takes it over, and any path in its way is removed whole.</summary>
    public void RepairPath(List<Vector2Int> solution)
    {
        if (solution[0] == endDot.gridPosition)
            SwapDots();

        if (solution[0] == beginDot.gridPosition)
        {
            PathState = State.Waiting;
            DecommitPath(path);
            SetCells(solution);
            SetOrderWhenConnected();
            CountMove();
        }
        else if (FirstCutPath1IntoPath2(path, solution) != Vector2Int.None)
        {
            DecommitPath(path);
            SetCells([]);
        }
    }

    static void DecommitPath(List<Vector2Int> cells) => TintTiles(cells, GameManager.Instance.ColorData.colors[0]);

    static void TintTiles(List<Vector2Int> cells, Color color)
    {
        foreach (var cell in cells)
            Level.ChangeTileColor(cell, color);
    }

    void CommitPath(List<Vector2Int> cells)
    {
        if (cells.Count > 1)
            TintTiles(cells, Color);
    }

    void SetCells(List<Vector2Int> cells) => DrawPath(path = [.. cells]);

    void DrawPath(List<Vector2Int> cells) => lineRenderer.Points = cells.ConvertAll(BoardHelper.Instance.GridToWorldSpacePosition);

    void SetOrderWhenConnected()
    {
        if (!IsConnected)
            return;
        ConnectOrder = ++CONNECT_ORDER;
        AudioManager.Instance.Play("FlowConnected");
        beginDot.PlayConnectedAnimation();
        endDot.PlayConnectedAnimation();
    }

    /// <summary>Going on with the colour that moved last is still the same move.</summary>
    void CountMove()
    {
        if (Level.LastPath == this || path.Count <= 1 || FastMath.IsEqual(path, lastPath))
            return;
        Level.LastPath = this;
        Level.MoveCount++;
    }
}
