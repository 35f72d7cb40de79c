using ConnectDots.Common;
using ConnectDots.System.General;

namespace ConnectDot;

// How the path follows the finger.
public sealed partial class Path
{
    /// <summary>Set once the path has grown in this drag: one that only retreated must not snap back onto its dot.</summary>
    bool enableAutoConnect;

    public void StartConnectFromDot(Dot dot)
    {
        DecommitPath(path);
        if (dot != beginDot)
            SwapDots();
        (PathState, lastPath) = (State.Constructing, [.. path]);
        SetCells([beginDot.gridPosition]);
    }

    public void StartUpdatePath(Vector2Int cell)
    {
        if (PathState == State.Waiting)
        {
            if (!path.Contains(cell))
                return;
            (PathState, lastPath) = (State.Constructing, [.. path]);
        }

        AudioManager.Instance.Play("FlowTap");
        OnClickOnPath?.Invoke(Color);
        enableAutoConnect = false;
        DecommitPath(path);
        ConstructingPath(cell);
        endDot.PlayTouchAnimation();
    }

    public void UpdatingPath(Vector2Int cell)
    {
        if (PathState == State.Constructing)
            ConstructingPath(cell);
    }

    /// <summary>Whether the path may grow onto the cell. It may over other paths, which it then cuts.</summary>
    public bool IsValidPosition(Vector2Int cell) =>
        Level.LevelMatrix.Size.Contains(cell)
        && EndPosition != endDot.gridPosition
        && (Level.DotMatrix.At(cell) is not { } dot || dot == endDot)
        && CellCodes.IsPlayable(Level.LevelMatrix.At(cell));

    void ConstructingPath(Vector2Int cell)
    {
        if (path.Contains(cell))
        {
            RemoveLoopPath(cell);
        }
        else if (IsValidPosition(cell))
        {
            enableAutoConnect = true;
            FillPathToPosition(cell);
        }
        else
        {
            return;
        }
        OnOccupiedPositions?.Invoke(path);
        DrawPath(path);
    }

    void RemoveLoopPath(Vector2Int cell) => path = path[..(path.LastIndexOf(cell) + 1)];

    /// <summary>Bridges the cells that a fast finger skipped. It never detours, so it may end short of the target.</summary>
    void FillPathToPosition(Vector2Int target)
    {
        while (StepToward(target) is { } next)
        {
            if (path.Contains(next))
                RemoveLoopPath(next);
            else
                path.Add(next);
        }
    }

    /// <summary>Along the axis with further to go if that is open, else along the other.</summary>
    Vector2Int? StepToward(Vector2Int target)
    {
        var (from, (dx, dy)) = (EndPosition, target - EndPosition);
        var (first, second) = (from + new Vector2Int(FastMath.Sign(dx), 0), from + new Vector2Int(0, FastMath.Sign(dy)));
        if (FastMath.Abs(dx) < FastMath.Abs(dy))
            FastMath.Swap(ref first, ref second);
        return IsOpen(first) ? first : IsOpen(second) ? second : null;

        bool IsOpen(Vector2Int cell) => cell != from && IsValidPosition(cell);
    }

    void AutoConnectLastPosition()
    {
        if (enableAutoConnect && BoardHelper.IsNeighbor(EndPosition, endDot.gridPosition))
            SetCells([.. path, endDot.gridPosition]);
    }
}
