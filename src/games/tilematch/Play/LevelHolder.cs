using Korvane.System.General;
using Korvane.System.Pooling;

namespace TileMatch;

/// <summary>The board of the level in play: it builds the layers, deals the icons and keeps track of which tiles can be picked.</summary>
public sealed partial class LevelHolder : Singleton<LevelHolder>, ICommandable
{
    /// <summary>The number of icon ids, 0 to 26.</summary>
    public const int MaxTileIndex = 27;

    /// <summary>The camera shows this many times the widest layer's width above and below its middle.</summary>
    const float CAMERA_PER_COLUMN = 1.2f;

    /// <summary>A tile on the bar is as large on screen whatever the camera, since its scale grows with the camera's size.</summary>
    const float QUEUE_COLUMNS = 11;

    const float RESULT_DELAY = 1;

    readonly RoundEnd roundEnd = new() { delay = RESULT_DELAY };

    public required Func<Layer> layerTemplate;
    public required QueueBar queueBar;
    public required ResultPanel resultPanel;
    public required Camera worldSpaceCamera;

    /// <summary>The middle of the room between the top bar and the queue bar, in screen units from the screen's middle.</summary>
    public float boardScreenY;

    readonly List<Layer> layers = [];
    readonly int[] indexCount = new int[MaxTileIndex];
    List<LevelData.FormalLayer> layersData = [];
    int uniqueTiles;
    ObjectPool<Layer>? layerPool;

    /// <summary>The factor of a tile's first scale while it is on the bar.</summary>
    public float TileScaleOnQueue { get; private set; } = 1;

    /// <summary>Bottom layer first.</summary>
    public IReadOnlyList<Layer> Layers => layers;

    public ObjectPool<Layer>? LayerPool => layerPool;

    /// <summary>From the end of a level until its result panel opens.</summary>
    public bool IsResultPending => roundEnd.IsPending;

    public LevelHolder() => this.And(roundEnd);

    public void BuildLevel(LevelData levelData)
    {
        // Whatever the level before still had under way ends here.
        roundEnd.Begin();
        pendingRedeal?.Stop();
        InGameUI.Instance.Interactable = true;
        queueBar.ClearTiles();
        CommandManager.Instance.Clear();

        Initialize();
        (layersData, uniqueTiles) = (levelData.Layers, levelData.uniqueTiles);
        SetUpCameraOrthographicSize();
        GenerateLayers();
        SetTilesIndex(GetRandomTilesIndex());
        UpdateLayersState();
    }

    public void Initialize()
    {
        layerPool ??= new(layerTemplate, this);
        layers.Clear();
        layerPool.PushAll();
    }

    public void SetUpCameraOrthographicSize()
    {
        var widest = layersData.Max(layer => layer.size.X);
        worldSpaceCamera.OrthographicSize = widest * CAMERA_PER_COLUMN;
        TileScaleOnQueue = widest * CAMERA_PER_COLUMN / QUEUE_COLUMNS;
        this.At(0, boardScreenY * worldSpaceCamera.UnitsPerScreenUnit);
        this.WaitForFrames(1, queueBar.InitGrid);
    }

    public void GenerateLayers()
    {
        var z = layersData.Count;
        foreach (var data in layersData)
        {
            var layer = layerPool!.Pull();
            layer.Node.LocalPosition = Vector2.Zero;
            layer.BuildLayer(data);
            layer.Depth = z--;
            layers.Add(layer);
        }
    }

    public List<int> GetRandomTilesIndex() =>
        Dealing.GetRandomTilesIndex(layers.Sum(layer => layer.NumberOfOnLayerTiles), uniqueTiles, LevelManager.Instance.DifficultyThreshold);

    /// <summary>Lower layers take the front of the list, so a low threshold keeps an icon's three tiles in neighbouring layers.</summary>
    public void SetTilesIndex(List<int> ids)
    {
        foreach (var (layer, share) in layers.Zip(Dealing.SplitByLayers(ids, layers.Select(layer => layer.NumberOfOnLayerTiles))))
            layer.SetTilesIndex(share);
    }

    /// <summary>From the top down, every tile that a higher tile lies over is dimmed; the others can be picked.</summary>
    public void UpdateLayersState()
    {
        List<Layer> upperLayers = [];
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            layers[i].MakeAllInteractable();
            foreach (var upper in upperLayers)
                layers[i].OverlapingLayer(upper);
            upperLayers.Add(layers[i]);
        }
    }

    /// <summary>Layer after layer from the bottom, each column by column.</summary>
    public List<Tile> GetOnBoardTiles() => [.. layers.SelectMany(layer => layer.GetOnLayerTiles())];

    public List<Tile> GetAllTilesWithIndex(int id) => GetOnBoardTiles().FindAll(tile => tile.Index == id);

    /// <summary>Pickable tiles first, then covered ones from the highest layer down.</summary>
    public static int CompareTileDepth(Tile a, Tile b) => DepthKey(a).CompareTo(DepthKey(b));

    public void Excute(Command command)
    {
        command.Tile.IsOnBoard = false;
        UpdateLayersState();
        CheckGameCompleted();
    }

    public void Undo(Command command)
    {
        command.Tile.IsOnBoard = true;
        UpdateLayersState();
    }

    /// <summary>The last pick always completes a run, so a level is won as soon as the board is empty.</summary>
    public void CheckGameCompleted()
    {
        if (!layers.Exists(layer => layer.GetOnLayerTiles().Any()))
            OnShowResult(ResultPanel.ResultType.Win);
    }

    /// <summary>Only the first end of a level counts; its result opens a second later, unless another level is built by then.</summary>
    public void OnShowResult(ResultPanel.ResultType type)
    {
        if (!roundEnd.TryEnd((int)type, result => resultPanel.OnOpen((ResultPanel.ResultType)result)))
            return;

        PlayerControls.EnableControls = false;
        InGameUI.Instance.Interactable = false;
        if (type == ResultPanel.ResultType.Win)
        {
            var levels = LevelManager.Instance;
            levels.LevelIndex++;
            levels.UnlockLevel = Math.Max(levels.UnlockLevel, levels.LevelIndex);
        }
    }

    /// <summary>After a loss, the level is in play again.</summary>
    public void ResumeRound() => roundEnd.Begin();

    protected override void OnInitialization()
    {
        CommandManager.OnExcute += Excute;
        CommandManager.OnUndo += Undo;
    }

    protected override void OnExtinction()
    {
        CommandManager.OnExcute -= Excute;
        CommandManager.OnUndo -= Undo;
    }

    static int DepthKey(Tile tile) => tile.Interactable ? 0 : tile.Depth;
}
