namespace Sudoku;

/// <summary>Runs a task after some game time, unless its owner goes first.</summary>
public static class Sudoku_Timer
{
    /// <summary>The owner of the last delayed task.</summary>
    public static Component? behaviour { get => field is { IsAlive: true } ? field : null; private set; }

    public static void DelayAndDoTask(Component owner, float delay, Action? task) =>
        (behaviour = owner).AfterSeconds(delay, () => task?.Invoke());
}
