extern alias WaterSort;

using BaseSource;
using Controller = WaterSort::Controller;
using Solver = WaterSort::Solver;
using TubeController = WaterSort::TubeController;

namespace Tools.WaterSortGame;

/// <summary>How the tests and the tools play water sort: through real taps on the tubes.</summary>
public static class WaterSortPlayer
{
    /// <summary>Boots into the game with progress in the main pack and opens that level from the home screen.</summary>
    public static TestApp Open(int level = 1, GameMode mode = GameMode.WaterSort_Mode0, int seed = 1)
    {
        var app = TestApp.Start(GameIndex.WaterSort, seed, save: () => PlayerData.SetTotalUnlockedLevel(level, mode));
        if (mode == GameMode.WaterSort_Mode0)
            return app.Tap("Play").WaitUntil(() => TubeController.Instance is { IsRunning: true }).Wait(0.3f);
        Controller.Instance.PlayChallenge(level, mode, false);
        return app.WaitUntil(() => TubeController.Instance is { IsRunning: true }).Wait(0.3f);
    }

    /// <summary>Whether every tube is at rest.</summary>
    public static bool IsAtRest => TubeController.Instance.listTube.All(tube => !tube.isPouring && !tube.isPoured && !tube.isMoving && !tube.isWaiting);

    extension(TestApp app)
    {
        /// <summary>Taps a tube, by its index.</summary>
        public TestApp TapTube(int index, float settle = 0.1f) =>
            app.TapAt(TubeController.Instance.listTube[index].Node.Position, settle);

        /// <summary>Taps the source, then, once it is lifted, the target.</summary>
        public TestApp Pour(int from, int to, float settle = 0.1f, float lift = 0.35f) => app.TapTube(from, lift).TapTube(to, settle);

        public TestApp WaitForRest() => app.WaitUntil(() => IsAtRest);

        /// <summary>Plays pours one after the other, each to its end.</summary>
        public TestApp PlayPours(IEnumerable<(int From, int To)> pours)
        {
            foreach (var (from, to) in pours)
                app.Pour(from, to).WaitForRest();
            return app;
        }

        /// <summary>Starts pours one after the other without waiting for them, so that they run at once.</summary>
        public TestApp PlayTogether(IEnumerable<(int From, int To)> pours)
        {
            foreach (var (from, to) in pours)
                app.Pour(from, to, 0.05f);
            return app;
        }

        /// <summary>Plays the solver's way from the board as it stands.</summary>
        public TestApp Solve(int pours = int.MaxValue)
        {
            var board = TubeController.Instance.Shown.Select(tube => tube.Units).ToList();
            return app.PlayPours(Solver.Solve(board)!.Take(pours));
        }
    }
}
