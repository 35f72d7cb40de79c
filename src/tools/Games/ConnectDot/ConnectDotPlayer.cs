using ConnectDot;
using ConnectDots.Common;

namespace Tools.ConnectDotGame;

/// <summary>How the tests and the tools play connect-the-dots: through real drags from cell to cell.</summary>
public static class ConnectDotPlayer
{
    /// <summary>Boots with the game played up to that level, and opens it.</summary>
    public static TestApp Open(GameDifficulty difficulty, int level, Action? save = null) =>
        TestApp.Start(GameIndex.ConnectDots, save: () =>
        {
            for (var earlier = GameDifficulty.Easy; earlier < difficulty; earlier++)
                PlayerData.SetUnlockLevel(earlier, LevelGenerator.LEVELS_PER_DIFFICULTY / 2);
            PlayerData.SetUnlockLevel(difficulty, level);
            save?.Invoke();
        }).Tap($"{difficulty}").Tap($"{level}");

    public static Vector2 PositionOf(Vector2Int cell) => BoardHelper.Instance.GridToWorldSpacePosition(cell);

    /// <summary>The ends and the bends of a path, which is all that a fast finger touches.</summary>
    public static List<Vector2Int> Corners(List<Vector2Int> cells) =>
        [.. cells.Where((cell, i) => i == 0 || i == cells.Count - 1 || cell - cells[i - 1] != cells[i + 1] - cell)];

    extension(TestApp app)
    {
        /// <summary>Presses on the first cell and jumps to each of the others, one to a frame, without letting go.</summary>
        public TestApp Trace(params IReadOnlyList<Vector2Int> cells)
        {
            app.Press(PositionOf(cells[0]));
            foreach (var cell in cells.Skip(1))
                app.MoveTo(PositionOf(cell));
            return app;
        }

        public TestApp Draw(params IReadOnlyList<Vector2Int> cells) => app.Trace(cells).Release();

        /// <summary>Draws the stored solution, or its first paths.</summary>
        public TestApp Solve(int paths = int.MaxValue)
        {
            foreach (var solution in LevelHolder.Instance.CopyHintPaths().Take(paths))
                app.Draw(Corners(solution));
            return app;
        }

        /// <summary>From a dot to a few cells anywhere, and perhaps on to the other dot.</summary>
        public TestApp Scribble(Random random)
        {
            var (level, size) = (LevelHolder.Instance, LevelHolder.Instance.LevelMatrix.Size);
            var solution = level.CopyHintPaths()[random.Next(level.MaxFlowCount)];
            var detour = Enumerable.Range(0, 1 + random.Next(4)).Select(_ => new Vector2Int(random.Next(size.X), random.Next(size.Y)));
            return app.Draw([solution[random.Next(2) * random.Next(solution.Count)], .. detour, .. solution.TakeLast(random.Next(3))]);
        }
    }
}
