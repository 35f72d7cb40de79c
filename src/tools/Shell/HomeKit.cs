/*
 * Photographs the home screen, its messages, the loading screens and the shared widgets, and
 * measures memory, start-up and frames for the product as a whole. Photograph walks an app through
 * one screen after another, closing what it opened before it goes on. Measure takes memory before
 * the other benches, since that figure belongs to the whole process. ContentCommands adds a
 * command that draws the app's icon into the source tree.
 */
using BaseSource;
using Desktop;

using System.CommandLine;
using SkiaSharp;

namespace Tools;

/// <summary>The shell's entries: boot, home, the shared widgets, and the budgets of the product as a whole.</summary>
public sealed class HomeKit : Kit
{
    /// <summary>
    /// Must be at least 6, because MeasureMemory looks six readings back from the end. The two
    /// budget titles spell out ten and five themselves, so they need changing along with this.
    /// </summary>
    const int VISITS = 10;

    public override GameIndex Game => GameIndex.Home;

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start())
        {
            gallery.Shot(app, "home");
            gallery.Shot(app.Tap("Settings").Tap("Music"), "settings");
            app.Tap("Done");
            MessageUI.Instance.ShowTextMessage("Finish ten levels to unlock the next difficulty.");
            gallery.Strip(app, "pop-up", 0.4f);
            // The strip covers only the first 0.4 seconds of the opening; this wait lets the box
            // come to rest.
            gallery.Shot(app.Wait(1), "message");
            app.Tap("OK");
            MessageUI.Instance.ShowNoInternetMessage();
            gallery.Shot(app.Wait(1), "no-connection");
            SceneLoader.Instance.LoadScene(GameConfigs.HomeSceneID);
            // Only three frames on, to catch the loading screen before home replaces it.
            gallery.Shot(app.Frames(3), "loading");
        }

        using (var app = TestApp.Start(GameLoader.Build))
            gallery.Shot(app.Wait(0.6f), "boot-loader");

        using (var app = TestApp.Start(Showroom.Build))
        {
            gallery.Shot(app, "widgets");
            gallery.Shot(app.Tap("Difficulty"), "drop-down");
            // Without settling, the strip starts at the panel's first movement.
            gallery.Strip(app.Tap("Hard").Tap("Win", settle: 0), "float-in", 1);
            gallery.Shot(app, "win");
            gallery.Strip(app.Tap("Close").Tap("Lose", settle: 0), "flip-in", 0.4f);
            gallery.Shot(app.Wait(1), "lose");
            gallery.Shot(app.Tap("Close").Tap("Draw"), "draw");
            gallery.Shot(app.Tap("Close").Tap("Levels"), "levels");
        }
    }

    public override void Measure(Bench bench)
    {
        MeasureMemory(bench);
        WindowBench.StartUp(bench);
        WindowBench.StillScreen(bench);
        bench.Frames("A busy sample", () => TestApp.Start(BusySample.Build), app => app.Wait(2));
        bench.Frames("A dialog opening", () => TestApp.Start(), app => app.Tap("Settings").Tap("Done").Wait(1));
    }

    public override IEnumerable<Command> ContentCommands()
    {
        var command = new Command("icon", "The icon that the Linux build ships with");
        // Overwrites the picture in the source folder, so running it can leave a change to commit.
        command.SetAction(_ =>
        {
            using var icon = ThemeArt.AppIcon.ToBitmap(256);
            using var png = icon.Encode(SKEncodedImageFormat.Png, quality: 100);
            File.WriteAllBytes(Path.Combine(Repository.Root, "src", "desktop", "Linux", "minigames.png"), png.ToArray());
        });
        return [command];
    }

    /// <summary>First of all, while this process has done nothing else.</summary>
    static void MeasureMemory(Bench bench)
    {
        using var app = TestApp.Start(new LaunchOptions());
        App.Current.Mixer.IsHeard = true;
        // Draws every frame as well as stepping it, so that memory taken by drawing counts
        // although no window is open.
        app.PlayFrame = running =>
        {
            running.Step();
            running.Renderer.Draw(960);
        };

        List<double> megabytes = [];
        for (var visit = 0; visit < VISITS; visit++)
        {
            foreach (var game in GameInfo.All)
            {
                app.Tap(game.Title);
                // Returns home from code, which spares a route out of each game; the next title
                // can be tapped only from there.
                SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(GameConfigs.HomeSceneID);
                app.Wait(0.2f);
            }

            // One reading a round, in millions of bytes, taken after all the games have been
            // visited.
            megabytes.Add(Environment.WorkingSet / 1e6);
        }

        bench.AtMost("Resident after ten visits to every game, without a window", megabytes[^1], 120, "MB");
        // Of ten readings, ^1 is the tenth and ^6 the fifth, so the difference spans five rounds.
        // What the first five rounds load and keep is left out, and steady growth stands out.
        bench.AtMost("Growth over the last five of those rounds", megabytes[^1] - megabytes[^6], 8, "MB");
    }
}
