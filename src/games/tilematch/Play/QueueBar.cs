using Korvane.Common;
using Korvane.System.General;

namespace TileMatch;

/// <summary>
/// The row of slots that picked tiles go to. Tiles of one icon stand together, and three of them fly into their middle one
/// and vanish. A pick that leaves the bar holding <see cref="Capacity"/> tiles loses the level.
/// </summary>
public sealed class QueueBar : Singleton<QueueBar>, ICommandable
{
    public const int CONSECUTIVE_LIMIT = 3;

    /// <summary>The slots of the bar; the last one is free only after the extra slot.</summary>
    public const int MAX_CAPACITY = 8;

    const float FLY_OFF_DELAY = 0.4f;
    const float COLLAPSE_DELAY = 0.4f;

    public int consecutiveLimit = CONSECUTIVE_LIMIT;
    public int maxCapacity = MAX_CAPACITY;
    public int capacity = MAX_CAPACITY - 1;
    public required Button addSlotButton;

    /// <summary>The bar's rectangle on the screen.</summary>
    public required Node bound;

    readonly int[] order = new int[LevelHolder.MaxTileIndex];
    readonly Grider grider = new();
    readonly List<Tile> tiles = [];
    readonly List<Tile> existingTiles = [];
    readonly List<Tile> removingTiles = [];

    /// <summary>On the bar and not leaving, in bar order.</summary>
    public IReadOnlyList<Tile> Tiles => tiles;

    /// <summary>Every tile shown on the bar, leaving ones too; a tile's index is its slot.</summary>
    public IReadOnlyList<Tile> ExistingTiles => existingTiles;

    public int MaxCapacity => maxCapacity;

    public int Capacity => capacity;

    public int ConsecutiveLimit => consecutiveLimit;

    public int ExistingTile => existingTiles.Count;

    /// <summary>The middle of a slot in the world.</summary>
    public Vector2 SlotPosition(int slot) => grider.GridToWorldSpacePosition(new(slot, 0));

    public void ClearTiles()
    {
        tiles.Clear();
        existingTiles.Clear();
        removingTiles.Clear();
        StopRoutines();
    }

    /// <summary>Square slots across the bar's width, on its middle line, with the middle of the world's x.</summary>
    public void InitGrid()
    {
        var corners = UIToolkits.CornersOfRect(bound);
        var (width, height) = (corners[2].X - corners[1].X, corners[1].Y - corners[0].Y);
        var center = new Vector2(0, (corners[1].Y + corners[0].Y) / 2);
        grider.WorldSpaceSize = new(width, height);
        grider.Initialize(InitType.FromWorldSpaceSize, center, new(maxCapacity, 1));
        tiles.Clear();
        Log.Info($"Queue bar centre: {center}");
    }

    public void Excute(Command command)
    {
        var tile = command.Tile;
        tile.ZoomToScale(LevelHolder.Instance.TileScaleOnQueue);
        tiles.Add(tile);
        existingTiles.Add(tile);
        ReArrangeTileQueue(tiles);
        ReArrangeTileQueue(existingTiles);
        ArrangeTilesToPosition();
        if (RemoveConsecutiveTiles())
            this.Wait(FLY_OFF_DELAY, RemoveTilesOnGameView);
        if (tiles.Count >= capacity)
            LevelHolder.Instance.OnShowResult(ResultPanel.ResultType.Lose);
    }

    public void Undo(Command command)
    {
        var tile = command.Tile;
        tile.ZoomToScale(1);
        tile.MoveBackToOriginPosition();
        tiles.Remove(tile);
        existingTiles.Remove(tile);
        ReArrangeTileQueue(tiles);
        ReArrangeTileQueue(existingTiles);
        ArrangeTilesToPosition();
    }

    /// <summary>
    /// Icons keep the order in which they first appear, so a new tile joins its icon and a new icon goes to the end. A run
    /// that is leaving keeps the slot that it is passing over until it is gone.
    /// </summary>
    public void ReArrangeTileQueue(List<Tile> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
            order[list[i].Index] = list[i].BeingRemoved ? 2 * SlotUnder(list[i]) + 1 : 2 * i;
        List<Tile> sorted = [.. list.OrderBy(tile => order[tile.Index])];
        list.Clear();
        list.AddRange(sorted);
    }

    public void ArrangeTilesToPosition()
    {
        foreach (var (slot, tile) in existingTiles.Index())
        {
            if (!tile.BeingRemoved)
                tile.MoveToPosition(SlotPosition(slot));
        }
    }

    /// <summary>Takes out the run of three that the last pick made, if it made one.</summary>
    public bool RemoveConsecutiveTiles()
    {
        if (tiles.Count < consecutiveLimit)
            return false;
        var run = 1;
        for (var i = 1; i < tiles.Count; i++)
        {
            run = tiles[i].Index == tiles[i - 1].Index ? run + 1 : 1;
            if (run == consecutiveLimit)
            {
                RemoveTilesOnList(i, consecutiveLimit);
                return true;
            }
        }
        return false;
    }

    public void RemoveTilesOnList(int end, int count)
    {
        for (var i = end; i > end - count; i--)
        {
            removingTiles.Add(tiles[i]);
            tiles[i].BeingRemoved = true;
            tiles.RemoveAt(i);
        }
    }

    /// <summary>The three fly into the middle one; when they get there it bursts, and the tiles behind close the gap.</summary>
    public void RemoveTilesOnGameView()
    {
        if (removingTiles.Count < consecutiveLimit)
            return;
        var point = removingTiles[consecutiveLimit / 2].Node.Position;
        var run = removingTiles[..consecutiveLimit];
        removingTiles.RemoveRange(0, consecutiveLimit);
        foreach (var tile in run)
            tile.BeRemovedOnGameView(point);

        this.Wait(COLLAPSE_DELAY, () =>
        {
            AudioManager.Instance.Play("TileCollapse");
            EffectManager.Instance.PlayTileCollapseEffect(run[0].Index, point);
            EffectManager.Instance.PlaySplashEffect(point);
            existingTiles.RemoveAll(run.Contains);
            ReArrangeTileQueue(existingTiles);
            ArrangeTilesToPosition();
        });
    }

    /// <summary>One more slot for the rest of the level, for an ad; every level load takes it back.</summary>
    public void SetExpand(bool expand)
    {
        AudioManager.Instance.Play("TapButton");
        if (!expand)
        {
            addSlotButton.Node.SetActive(true);
            capacity = maxCapacity - 1;
            return;
        }
        RewardedReplay.Offer(this, () =>
        {
            addSlotButton.Node.SetActive(false);
            capacity = maxCapacity;
            EffectManager.Instance.PlaySplashEffect(addSlotButton.Node.Position);
        });
    }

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

    int SlotUnder(Tile tile) => grider.WorldSpaceToGridPosition(tile.Node.Position).X;
}
