extern alias WaterSort;

using Desktop;
using Dormant = WaterSort::Watersort;
using TubeController = WaterSort::TubeController;

namespace Tools.WaterSortGame;

/// <summary>How the tests and the tools reach the dormant copy of water sort, which no player reaches: by its own scene.</summary>
public static class DormantPlayer
{
    public const string SCENE = "watersort-dormant";

    /// <summary>The options that boot straight into the dormant copy.</summary>
    public static LaunchOptions Options(int seed = 1, bool developer = false) =>
        new() { Scene = SCENE, ExtraScenes = [new(SCENE, Dormant.WatersortScene.Build)], Seed = seed, IsDeveloper = developer };

    /// <summary>Boots into the dormant copy and waits for its home, which comes up once its loading cover has gone.</summary>
    public static TestApp StartDormant(Action? save = null, int seed = 1, bool developer = false) =>
        TestApp.Start(Options(seed, developer), save).WaitUntil(() => Dormant.Home.Instance is { Node.IsActive: true });

    /// <summary>Boots into the dormant copy with progress in its main pack and plays that level from its home.</summary>
    public static TestApp OpenDormant(int level = 1, Action? save = null, int seed = 1, bool developer = false)
    {
        var app = StartDormant(() =>
        {
            Dormant.PrefInfo.SetTotalUnlockedLevel(level, Dormant.GameMode.Mode0);
            save?.Invoke();
        }, seed, developer);
        return app.Tap("Play").WaitUntil(() => TubeController.Instance is { IsRunning: true }).Wait(0.3f);
    }
}
