/*
 * Works the level designer through its own buttons: it paints dots and blocked cells, switches to
 * play, solves, and goes back to edit and save. Paint and PaintSample need the editor showing, and
 * SolveSample needs the board that PaintSample made. The checks after a random move add the
 * recorded solution to ConnectDotKit's rules for the board.
 */
using ConnectDot;
using Desktop;
using static Tools.ConnectDotGame.ConnectDotPlayer;

namespace Tools.ConnectDotGame;

/// <summary>The dots designer in the gallery and the soak, and how tests work it.</summary>
public sealed class DesignerKit : Kit
{
    const string SCENE = "connectdot-designer";

    public override GameIndex Game => GameIndex.ConnectDots;

    public override string Name => SCENE;

    public static TestApp Start(string? levels = null) => TestApp.Start(new LaunchOptions { Scene = SCENE, Levels = levels });

    /// <summary>
    /// Opens the palette, picks the code, then taps the cells one by one. An early return leaves
    /// the cells unpainted.
    /// </summary>
    public static TestApp Paint(TestApp app, int code, params Vector2Int[] cells)
    {
        app.Tap("Paint", settle: 0);

        // A service's screen, as the consent form, can come up between the press and the release and take the click.
        if (app.Services.Stage.IsBusy && !app.CanTap($"Paint {code}"))
            return app;
        app.Tap($"Paint {code}", settle: 0);
        foreach (var cell in cells)
            app.TapAt(PositionOf(cell));
        return app;
    }

    /// <summary>A new 3x3 level with two pairs and a blocked corner.</summary>
    public static TestApp PaintSample(TestApp app, int level)
    {
        app.Tap("Level", settle: 0).Type($"{level}").Tap("Size", settle: 0).Type("3x3").Tap("New", settle: 0);
        Paint(app, 1, new(0, 0), new(2, 2));
        Paint(app, 2, new(1, 0), new(2, 1));
        return Paint(app, CellCodes.BLOCKADE, new Vector2Int(2, 0));
    }

    /// <summary>
    /// The first path bends at (0, 2) and takes five cells, the second takes three, and with the
    /// blocked corner that makes all nine. Both have to match the dots of PaintSample.
    /// </summary>
    public static TestApp SolveSample(TestApp app) =>
        app.Tap("Play").Draw(new(0, 0), new(0, 2), new(2, 2)).Draw(new(1, 0), new(1, 1), new(2, 1));

    public override void Photograph(Gallery gallery)
    {
        using (var app = Start())
        {
            gallery.Shot(app, "editing");
            gallery.Shot(app.Tap("Paint"), "palette");
            gallery.Shot(app.PressKey(Key.Escape).Tap("Difficulty"), "difficulties");
            gallery.Shot(PaintSample(app.Tap("Hard"), level: 61), "new-level");
            gallery.Shot(SolveSample(app).Wait(0.6f), "solved");
            gallery.Shot(app.Tap("Edit"), "please-save");
        }

        using var folder = new TemporaryFolder();
        // A lone brace is not valid JSON, and it has to be in the folder before the app starts.
        // The app is disposed before the folder, in reverse order of declaration.
        File.WriteAllText(folder["Easy.txt"], "{");
        using var developer = TestApp.Start(new LaunchOptions { Scene = SCENE, Levels = folder.Path, IsDeveloper = true });
        gallery.Shot(developer, "unreadable-files");
        gallery.Shot(developer.Tap("OK").Tap("JSON sample"), "json-sample");
    }

    public override void PlayMove(TestApp app, Random random)
    {
        var level = LevelHolder.Instance;
        // Edit can be tapped while a level is being played. Scribble picks a stored path by index,
        // which fails on an empty list, so a level without pairs goes straight back to editing.
        if (app.CanTap("Edit"))
            (level.MaxFlowCount > 0 ? app.Scribble(random).Solve() : app).Tap("Edit").Tap("Save");
        else if (!app.CanTap("Paint"))
            app.PressKey(Key.Escape);
        else if (random.Next(3) == 0)
            app.Tap("Level").Type($"{random.Next(-2, 64)}").Tap("Play");
        else
            Paint(app, random.Next(-1, 14), new Vector2Int(random.Next(level.LevelMatrix.Size.X), random.Next(level.LevelMatrix.Size.Y)));
    }

    public override void CheckInvariants(TestApp app)
    {
        ConnectDotKit.CheckBoard();
        var level = LevelHolder.Instance.WriteLevelData();
        // A level with no recorded paths passes, as a board still being painted has nothing to
        // prove.
        Check.That(level.paths.Count == 0 || level.HasSolution(), "a recorded solution solves the board");
    }
}
