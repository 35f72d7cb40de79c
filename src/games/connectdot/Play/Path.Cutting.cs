namespace ConnectDot;

// How the path gives way to another that is drawn across it. Its own cells stay until the release, so it can grow back.
public sealed partial class Path
{
    /// <summary>What it would keep if the drag ended now.</summary>
    List<Vector2Int> cutOffPath = [];

    int cutCount;
    int lastCutCount;

    /// <summary>The side that a cut takes away.</summary>
    public enum CutOffType { None, FromBegin, FromEnd }

    public CutOffType cutOffType { get; private set; }

    /// <summary>The first cell of the one list that lies in the other, or (-1, -1).</summary>
    public static Vector2Int FirstCutPath1IntoPath2(List<Vector2Int> path1, List<Vector2Int> path2) =>
        path1.FirstOrDefault(path2.Contains, Vector2Int.None);

    public void DrawCutOffPath(List<Vector2Int> occupied)
    {
        if (PathState != State.Waiting)
            return;

        (cutOffPath, cutCount, cutOffType) = ([.. path], 0, CutOffType.None);
        if (path.IndexOf(FirstCutPath1IntoPath2(occupied, path)) is >= 0 and var index)
            CutAt(index, occupied);

        if (IsConnected && cutCount > 0 && lastCutCount == 0)
            AudioManager.Instance.Play("FlowCut");
        lastCutCount = cutCount;
        DrawPath(cutOffPath);
    }

    /// <summary>A connected path keeps its longer side, any other the side at its dot; either only up to the next crossing.</summary>
    void CutAt(int index, List<Vector2Int> occupied)
    {
        cutOffType = IsConnected && index < path.Count - 1 - index ? CutOffType.FromBegin : CutOffType.FromEnd;
        List<Vector2Int> side = cutOffType == CutOffType.FromBegin ? [.. path.Skip(index + 1).Reverse()] : path[..index];
        cutOffPath = [.. side.TakeWhile(cell => !occupied.Contains(cell))];
        cutCount = cutOffPath.Count < side.Count ? 2 : 1;
    }

    void ReConstructFromCutOffPath()
    {
        if (cutOffType == CutOffType.None)
            return;
        if (cutOffType == CutOffType.FromBegin && cutOffPath.Count > 0)
            SwapDots();
        SetCells(cutOffPath);
        cutOffType = CutOffType.None;
    }
}
