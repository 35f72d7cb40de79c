using ConnectDots.System.General;

namespace ConnectDot;

// The hint: it corrects the earliest wrong connection, and only when there is none adds a missing one.
public sealed partial class LevelHolder
{
    /// <summary>The first solution that starts at either end of these cells.</summary>
    public static List<Vector2Int>? FindRightPath(List<Vector2Int> cells, List<List<Vector2Int>> solutions) =>
        solutions.Find(solution => solution is [var first, ..] && (first == cells[0] || first == cells[^1]));

    /// <summary>Whether one of the solutions has these cells, from either end. That one is taken out of the list.</summary>
    public static bool IsExistInPaths(List<Vector2Int> cells, List<List<Vector2Int>> solutions) =>
        solutions.RemoveAll(solution => FastMath.IsEqual(solution, cells) || FastMath.IsEqual(solution, Enumerable.Reverse(cells))) > 0;

    public List<List<Vector2Int>> CopyHintPaths() => levelHintPaths.ConvertAll(solution => solution.Positions.ToList());

    public void ShowHint()
    {
        // The reward for an ad can arrive while a finger is down.
        PlayerControls.Instance.FinishDrag();
        if (IsWon || ChooseHint() is not [_, ..] solution)
            return;

        OnRepairPath?.Invoke(solution);
        PlayerControls.OnPlayerFinishDraw?.Invoke();
        CheckGameCompleted();
    }

    List<Vector2Int>? ChooseHint()
    {
        var remaining = CopyHintPaths();
        foreach (var path in paths.Where(path => path.IsConnected).OrderBy(path => path.ConnectOrder))
        {
            if (IsExistInPaths(path.Positions, remaining))
                continue;

            Log.Info("Wrong path has been detected!");
            var right = FindRightPath(path.Positions, remaining);
            if (right is null)
                Log.Warning("Oops, something gone wrong with the given hint...");
            return right;
        }

        Log.Info($"No wrong paths! Paths need to find left = {remaining.Count}");
        return remaining.Count > 0 ? Chance.Pick(remaining) : null;
    }
}
