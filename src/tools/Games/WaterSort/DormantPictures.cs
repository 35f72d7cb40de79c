/*
 * Walks the dormant copy of water sort through two sessions and photographs each screen on the
 * way. The first goes through the home's panels and then plays level 5 to its result and rating;
 * the second starts in level 3 and opens reward and pack panels, largely by calling their `SetUp`.
 * The steps form one chain: each tap relies on the screen that the step before left open, so
 * moving or dropping one can strand those after it.
 */
extern alias WaterSort;

using static Tools.WaterSortGame.DormantPlayer;
using Dormant = WaterSort::Watersort;

namespace Tools.WaterSortGame;

/// <summary>The pictures of the dormant copy: its home, its wheels and shops, a level, its pause and settings with their switches, the win, and the rating.</summary>
public static class DormantPictures
{
    public static void Photograph(Gallery gallery)
    {
        using (var app = StartDormant(() => Dormant.PrefInfo.SetTotalUnlockedLevel(5, Dormant.GameMode.Mode0), developer: true))
        {
            gallery.Shot(app, "dormant-home");
            gallery.Shot(app.Tap("Chapters"), "dormant-chapters");
            app.Tap("Back");
            gallery.Shot(app.Tap("Daily gift").Tap("Claim"), "dormant-daily-gift");
            app.Tap("Close");
            // This wheel is opened by a direct call, not by a tap on the home.
            Dormant.SpinPanelOld.Instance.SetUp();
            gallery.Shot(app.Wait(0.3f).Tap("Free spin", settle: 2), "dormant-weighted-wheel");
            // The wheel can only be left once its spin is over, which the return of "Spin again"
            // shows; 30 seconds bounds the wait.
            app.WaitUntil(() => app.CanTap("Spin again"), timeout: 30).Tap("Back");
            gallery.Shot(app.Tap("Spin").Wait(1.2f), "dormant-wheel");
            gallery.Shot(app.Tap("Store"), "dormant-coin-shop");
            app.Tap("Back");
            gallery.Shot(app.Tap("Settings"), "dormant-settings");
            gallery.Shot(app.Tap("Language").Tap("Japanese"), "dormant-languages");
            app.Tap("Close").Tap("Close");
            gallery.Shot(app.Tap("WRIGGLO levels"), "dormant-pack-levels");
            app.Tap("Close");
            gallery.Shot(app.Tap("Play").WaitUntil(() => WaterSort::TubeController.Instance is { IsRunning: true }).Wait(0.5f), "dormant-level-5");
            gallery.Shot(app.Tap("Pause"), "dormant-pause");
            // Solving the level with real play brings up the result, and "Next" being tappable
            // marks it as ready for the picture.
            app.Tap("Continue").Solve().WaitUntil(() => app.CanTap("Next"));
            gallery.Shot(app, "dormant-result");
            gallery.Shot(app.Tap("Next").WaitUntil(() => Dormant.RatePanel.Instance.IsOpen).Tap("Star 4"), "dormant-rating");
        }

        using (var app = OpenDormant(3))
        {
            // Skipping reaches the result panel without solving, and the panel must be open before
            // its gift bar is run below.
            app.Tap("Skip").WaitUntil(() => Dormant.ResultPanel.Instance.IsOpen);
            // The progress is stored before the bar runs, so the bar's growth and the new skin
            // that follows do not depend on earlier play.
            Dormant.PrefInfo.SetSkinProgress(10);
            Dormant.ResultPanel.Instance.Run(Dormant.ResultPanel.Instance.DoIncreaseGift(4));
            gallery.Shot(app.Wait(0.8f), "dormant-skin-bar");
            gallery.Shot(app.WaitUntil(() => Dormant.TrialSkinPanel.Instance.IsOpen).Wait(3.2f), "dormant-new-skin");
            // Each panel below is opened over a running level, hence the wait for `IsRunning`
            // after every button that leaves one.
            app.Tap("No, thanks").WaitUntil(() => WaterSort::TubeController.Instance is { IsRunning: true });
            Dormant.TrialSkinPanel.Instance.SetUp(-1, false);
            gallery.Shot(app.Wait(0.4f), "dormant-gift");
            app.Tap("Get It!").Tap("Next").WaitUntil(() => WaterSort::TubeController.Instance is { IsRunning: true });
            Dormant.NewChallengePanel.Instance.SetUp(BaseSource.GameMode.WaterSort_Mode2);
            gallery.Shot(app.Wait(0.4f), "dormant-new-pack");
            app.Tap("Play now").WaitUntil(() => WaterSort::TubeController.Instance is { IsRunning: true });
            Dormant.FinishEndlessPanel.Instance.SetUp("Every level of this pack is sorted.");
            gallery.Shot(app.Wait(0.4f), "dormant-pack-done");
            app.Tap("Play a random level").WaitUntil(() => WaterSort::TubeController.Instance is { IsRunning: true });
            Dormant.FinishChallengePanel.Instance.SetUp(BaseSource.GameMode.WaterSort_Mode2);
            gallery.Shot(app.Wait(0.4f), "dormant-pack-finished");
        }
    }
}
