/*
 * Takes the water sort gallery's shots once for each language. Photograph hands each code to Tour,
 * which boots four apps in turn, each disposed before the next starts, because each needs a
 * different save. Within an app, every shot is taken from where the taps before it led, so the
 * order of the shots matters.
 */
extern alias WaterSort;

using BaseSource;
using AdInterPanel = WaterSort::AdInterPanel;
using GameController = WaterSort::GameController;
using QuitPanel = WaterSort::QuitPanel;
using RatePanel = WaterSort::RatePanel;
using ResultPanelFail = WaterSort::ResultPanelFail;
using TubeController = WaterSort::TubeController;
using UINoInternetPanel = WaterSort::UINoInternetPanel;

namespace Tools.WaterSortGame;

/// <summary>The screens around a level in the languages whose texts run longest or differ most: the selectors, the HUD, a hint, the pause, the win, the notices and the small panels.</summary>
public static class LevelPictures
{
    static readonly string[] languages = ["gm", "ru", "ar", "in", "jp"];

    public static void Photograph(Gallery gallery)
    {
        foreach (var language in languages)
            Tour(gallery, language);
    }

    /// <summary>
    /// The caller's save runs last, so its values are written after the common ones: the hint run
    /// writes level 2 after the 15 set here.
    /// </summary>
    static TestApp Start(string language, Action? save = null) =>
        TestApp.Start(GameIndex.WaterSort, save: () =>
        {
            Prefs.SetInt("FirstLang", 1);
            Talvern.Localize.Localization.StoredLanguage = language;
            PlayerData.SetTotalUnlockedLevel(15, GameMode.WaterSort_Mode0);
            save?.Invoke();
        });

    static void Tour(Gallery gallery, string language)
    {
        using (var app = Start(language))
        {
            gallery.Shot(app.Tap("Levels"), $"{language}-levels");
            gallery.Shot(app.Tap("Back").Tap("Chapters"), $"{language}-chapters");
            gallery.Shot(app.Tap("Back").Tap("Play").WaitUntil(() => TubeController.Instance is { IsRunning: true }).Wait(0.5f), $"{language}-level");
            gallery.Shot(app.Tap("Shuffle"), $"{language}-shuffle-choice");
            gallery.Shot(app.TapTube(0, 1.5f).Tap("Pause"), $"{language}-pause");
            gallery.Shot(app.Tap("Continue").Solve().Wait(2.5f), $"{language}-result");

            // Leaves the result for the next level first, since the failure panel and those after
            // it are opened by direct calls, not by play.
            app.Tap("Next").Wait(0.5f);
            ResultPanelFail.Instance.SetUp(16);
            gallery.Shot(app.Wait(0.6f), $"{language}-failure");
            ResultPanelFail.Instance.Close();
            // The instances are read while this array is built, so all four panels must exist
            // before the first one opens.
            foreach (var (name, panel, open) in new (string, WaterSort::Panel, Action)[]
                     {
                         ("rate", RatePanel.Instance, RatePanel.Instance.SetUp), ("quit", QuitPanel.Instance, QuitPanel.Instance.Show),
                         ("no-connection", UINoInternetPanel.instance, UINoInternetPanel.instance.SetUp), ("promotion", AdInterPanel.Instance, AdInterPanel.Instance.Show),
                     })
            {
                open();
                gallery.Shot(app.Wait(0.6f), $"{language}-{name}");
                panel.Close();
                // Gives the closed panel time to go before the next one opens and is shot.
                app.Wait(0.6f);
            }
        }

        using (var app = Start(language, () => PlayerData.SetTotalUnlockedLevel(2, GameMode.WaterSort_Mode0)))
            gallery.Shot(app.Tap("Play").Wait(0.5f).Tap("Hint"), $"{language}-hint-text");

        using (var app = Start(language, () => PlayerData.SetHint(0)))
            gallery.Shot(app.Tap("Play").Wait(0.5f).Tap("Hint"), $"{language}-no-hints-left");

        // Waits a fixed second, as the shot is of a missing level and not of a running board.
        using (var app = Start(language, () => Prefs.SetInt("Optimize_Remote", 1)))
            gallery.Shot(app.Tap("Play").Wait(1), $"{language}-missing-level");

        using (var app = Start(language, () => PlayerData.SetTotalUnlockedLevel(275, GameMode.WaterSort_Mode0)))
        {
            app.Tap("Play").WaitUntil(() => TubeController.Instance is { IsRunning: true });
            // Asks for the level after 275 directly, without solving the board, which must be
            // running by then.
            GameController.Instance.NextLevel();
            gallery.Shot(app.Wait(1), $"{language}-all-done");
        }
    }
}
