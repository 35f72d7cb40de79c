/*
 * Photographs water sort's economy panels by tapping through them in a fresh session for each
 * language, and measures the wheel's spin. `Start` gives every session the same saved coins and
 * progress, so pictures differ by language and not by earlier play. `Tour` runs in full for
 * English and briefly for the others, and two further sessions cover the first level and the
 * developer panels.
 */
extern alias WaterSort;

using BaseSource;
using Desktop;
using FinishChallengePanel = WaterSort::FinishChallengePanel;
using HeartPanel = WaterSort::HeartPanel;
using LevelChallengePanel = WaterSort::LevelChallengePanel;
using SpinPanel = WaterSort::SpinPanel;
using TubeController = WaterSort::TubeController;

namespace Tools.WaterSortGame;

/// <summary>The pictures of water sort's economy: the home screen's tools and every panel they open, in English and in the languages whose texts run longest or differ most.</summary>
public static class EconomyPictures
{
    /// <summary>
    /// Each entry costs a whole extra session and becomes the prefix of its picture names.
    /// </summary>
    static readonly string[] languages = ["gm", "ru", "ar", "in", "jp"];

    public static void Photograph(Gallery gallery)
    {
        Tour(gallery, "en");
        foreach (var language in languages)
            Tour(gallery, language, brief: true);

        // The first pour needs level 1, so this save step replaces the level 48 that `Start`
        // stores.
        using (var app = Start("en", () => PlayerData.SetTotalUnlockedLevel(1, GameMode.WaterSort_Mode0)))
        {
            app.Tap("Play").WaitUntil(() => TubeController.Instance is { IsRunning: true });
            gallery.Strip(app, "first-pour-hand", 2.4f);
        }

        using (var app = Start("en", developer: true))
            gallery.Shot(app.Tap("Panels"), "developer-panels");
    }

    /// <summary>The economy's busiest moment: the wheel at full speed, its lanes lighting up, then its prize's fireworks and flying coins.</summary>
    public static void Measure(Bench bench) =>
        bench.Frames("The wheel spinning to its prize", () => Start("en").Tap("Spin"), app => app.Tap("Free spin", 0).Wait(9));

    /// <summary>
    /// The caller's `save` runs last, so it can override any of the defaults set before it.
    /// </summary>
    static TestApp Start(string language, Action? save = null, bool developer = false) =>
        TestApp.Start(new LaunchOptions { Scene = SceneTable.NameOf(GameIndex.WaterSort), IsDeveloper = developer }, () =>
        {
            Prefs.SetInt("FirstLang", 1);
            Talvern.Localize.Localization.StoredLanguage = language;
            PlayerData.SetCoin(450);
            PlayerData.SetTotalUnlockedLevel(48, GameMode.WaterSort_Mode0);
            PlayerData.SetTotalUnlockedLevel(12, GameMode.WaterSort_Mode1);
            save?.Invoke();
        });

    /// <summary>
    /// Pictures taken only in the full tour mostly carry no language prefix, so a second full tour
    /// would reuse names such as "wheel-prize".
    /// </summary>
    static void Tour(Gallery gallery, string language, bool brief = false)
    {
        using var app = Start(language);
        gallery.Shot(app, $"{language}-home");
        gallery.Shot(app.Tap("Skins"), $"{language}-skins");
        if (!brief)
            gallery.Shot(app.Tap("Skin 5"), $"{language}-skin-locked");
        app.Tap("Back");

        gallery.Shot(app.Tap("Store"), $"{language}-coin-shop");
        app.Tap("Back");

        gallery.Shot(app.Tap("Spin"), $"{language}-wheel");
        if (!brief)
        {
            // A settle time of 0 lets the strip begin with the spin itself, not after it has got
            // under way.
            gallery.Strip(app.Tap("Free spin", 0), "wheel-spin", 3);
            // Both flags must agree that the wheel is at rest; the extra 1.5 s lets the prize come
            // up before the picture.
            app.WaitUntil(() => SpinPanel.Instance is { canSpin: true, isSpinning: false }, 20).Wait(1.5f);
            gallery.Shot(app, "wheel-prize");
            gallery.Shot(app.Tap("No, thanks").Wait(1.2f), "wheel-countdown");
        }

        app.Tap("Back");
        gallery.Shot(app.Tap("Daily gift"), $"{language}-daily-gift");
        if (!brief)
            gallery.Shot(app.Tap("Claim").Wait(1), "daily-gift-claimed");
        app.Tap("Close");

        gallery.Shot(app.Tap("Settings"), $"{language}-settings");
        gallery.Shot(app.Tap("Language"), $"{language}-languages");
        app.Tap("Close").Tap("Close");

        // Opened directly for the pack in which `Start` stored progress up to level 12, so the
        // list shows both a played part and a locked part.
        LevelChallengePanel.Instance.SetUp(GameMode.WaterSort_Mode1);
        gallery.Shot(app.Wait(0.6f), $"{language}-challenge-levels");
        app.Tap("Close");

        // A brief tour ends on a locked pack, one for which `Start` stores no progress; the hearts
        // and the finished pack are pictured in the full tour alone.
        if (brief)
        {
            gallery.Shot(app.Tap(WaterSort::ModeButton.PACK_NAMES[3]), $"{language}-pack-locked");
            return;
        }

        HeartPanel.Instance.SetUp();
        gallery.Shot(app.Wait(0.6f), "hearts-full");
        app.Tap("Close");

        FinishChallengePanel.Instance.SetUp(GameMode.WaterSort_Mode2);
        gallery.Shot(app.Wait(1), "pack-finished");
    }
}
