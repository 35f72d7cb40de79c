using System.Diagnostics;
using Korvane.System.General;

namespace Stackdrop;

/// <summary>
/// Cuts a floor of cells into pieces of the allowed shapes. The cut goes cell by cell in random order: a cell joins a neighbouring
/// piece only when the grown piece still has an allowed mask, and otherwise starts a piece of its own. It needs no scene.
/// </summary>
public sealed class FloorMaskGenerator : Singleton<FloorMaskGenerator>
{
    /// <summary>Piece ids are indexes into the marks, so a floor holds at most this many pieces.</summary>
    public const int MAX_PIECES = 1000;

    /// <summary>The base shapes; entry k has index k.</summary>
    public List<Shape.Mask> shapeMasks = [];

    /// <summary>The allowed masks: every base shape with its distinct turns and mirror images.</summary>
    public List<Shape.Mask> fullShapeMasks = [];

    public Vector2Int size;
    public int[,] floorMask = new int[0, 0];
    public List<Vector2Int> dirs = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];
    public bool[] tick = new bool[MAX_PIECES + 1];

    /// <summary>Cuts a floor of that size and returns its pieces, ordered by each one's first cell, column after column.</summary>
    public List<Placement> GeneratePlacements(Vector2Int floorSize)
    {
        size = floorSize;
        GenerateFloorMask();
        Array.Clear(tick);
        List<Placement> placements = [];
        foreach (var cell in size.Cells())
        {
            ref var seen = ref tick[floorMask[cell.X, cell.Y]];
            if (!seen)
            {
                seen = true;
                placements.Add(GetPlacement(cell));
            }
        }

        // A piece that stayed a single cell keeps its own mask, with index 0, when the single cell is not allowed.
        return placements.ConvertAll(placement =>
            fullShapeMasks.Find(allowed => allowed.Equals(placement.Mask)) is { } allowed ? placement with { Mask = allowed } : placement);
    }

    /// <summary>The mask, then its mirror, after each of four quarter turns, leaving out any that repeats an earlier one.</summary>
    public List<Shape.Mask> GetMaskVariations(Shape.Mask mask)
    {
        List<Shape.Mask> variations = [];
        for (var turn = 0; turn < 4; turn++, mask = mask.RotateClockwise)
        {
            if (IsContains(variations, mask))
                continue;
            variations.Add(mask);
            if (mask.FlipAlongXAxis is var mirror && !IsContains(variations, mirror))
                variations.Add(mirror);
        }

        return variations;
    }

    public static bool IsContains(List<Shape.Mask> masks, Shape.Mask mask) => masks.Exists(mask.Equals);

    /// <summary>An authoring command: derives the allowed masks from the base shapes.</summary>
    public void GenerateFullShapeMasks()
    {
        fullShapeMasks = [.. shapeMasks.SelectMany(GetMaskVariations)];
        Log.Warning("Generate Succeeded!");
    }

    public bool IsInMask(Vector2Int position) => size.Contains(position);

    public void GenerateFloorMask()
    {
        var watch = Stopwatch.StartNew();
        if (size.X * size.Y > MAX_PIECES)
            throw new ArgumentOutOfRangeException(nameof(size), size, $"A floor has at most {MAX_PIECES} cells.");

        floorMask = new int[size.X, size.Y];
        List<Vector2Int> open = [.. size.Cells()];
        var nextId = 1;
        for (var left = size.X * size.Y; left > 0; left--)
        {
            var position = open[Chance.Range(0, open.Count)];
            var isNewPiece = FillPosition(position, nextId);
            open.Remove(position);
            if (isNewPiece)
                nextId++;
        }

        Log.Info($"Generate Excuted Duration: {watch.ElapsedMilliseconds}ms");
    }

    /// <summary>Gives the cell to a neighbouring piece that stays allowed with it, or else to a new piece. Says whether it started one.</summary>
    public bool FillPosition(Vector2Int position, int value)
    {
        // A piece reached through two neighbours is listed twice, and so has twice the chance.
        List<int> candidates = [];
        foreach (var neighbor in GetNeighbors(position))
        {
            var id = floorMask[neighbor.X, neighbor.Y];
            if (id == 0)
                continue;
            floorMask[position.X, position.Y] = id;
            if (IsContains(fullShapeMasks, GetPlacement(position).Mask))
                candidates.Add(id);
        }

        floorMask[position.X, position.Y] = value;
        if (candidates.Count == 0)
            return true;

        floorMask[position.X, position.Y] = candidates[Chance.Range(0, candidates.Count)];
        return false;
    }

    public List<Vector2Int> GetNeighbors(Vector2Int position) => dirs.Select(dir => position + dir).Where(IsInMask).ToList();

    /// <summary>The cells of the piece that holds this cell, found by a flood fill from it.</summary>
    public List<Vector2Int> GetAllPositions(Vector2Int position)
    {
        var id = floorMask[position.X, position.Y];
        List<Vector2Int> cells = [position];
        for (var queue = new Queue<Vector2Int>([position]); queue.TryDequeue(out var cell);)
        {
            foreach (var neighbor in GetNeighbors(cell))
            {
                if (floorMask[neighbor.X, neighbor.Y] == id && !cells.Contains(neighbor))
                {
                    cells.Add(neighbor);
                    queue.Enqueue(neighbor);
                }
            }
        }

        return cells;
    }

    public static (Vector2Int Min, Vector2Int Max) GetMaskBound(List<Vector2Int> positions) => positions.Aggregate(
        (Min: positions[0], Max: positions[0]),
        (bound, cell) => (new(Math.Min(bound.Min.X, cell.X), Math.Min(bound.Min.Y, cell.Y)), new(Math.Max(bound.Max.X, cell.X), Math.Max(bound.Max.Y, cell.Y))));

    /// <summary>The piece that holds this cell, with a mask of its own that is neither turned nor mirrored.</summary>
    public Placement GetPlacement(Vector2Int position)
    {
        var id = floorMask[position.X, position.Y];
        var (min, max) = GetMaskBound(GetAllPositions(position));
        var mask = new Shape.Mask(max - min + new Vector2Int(1, 1));
        foreach (var (i, j) in mask.size.Cells())
            mask.bitBoard[i, j] = floorMask[min.X + i, min.Y + j] == id ? 1 : 0;
        mask.SaveBitBoardData();
        return new(min, max, mask);
    }
}
