/*
 * Opens the level viewer's scene in two launches, one to show a puzzle, its solution and a number
 * out of range, the other a missing level file.
 */
using Desktop;

namespace Tools.SudokuGame;

/// <summary>The Sudoku level viewer in the gallery.</summary>
public sealed class SudokuViewerKit : Kit
{
    public override GameIndex Game => GameIndex.Sudoku;

    /// <summary>
    /// Also the scene to launch, so a change here must match the scene's name.
    /// </summary>
    public override string Name => "sudoku-viewer";

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start(new LaunchOptions { Scene = Name }))
        {
            gallery.Shot(app.Tap("Level number").Type("11"), "puzzle");
            gallery.Shot(app.Tap("Solution"), "solution");
            gallery.Shot(app.Tap("Level number").Type("99").Wait(1), "out-of-range");
        }

        using (var app = TestApp.Start(new LaunchOptions { Scene = Name, Levels = "missing.txt" }))
            gallery.Shot(app, "missing-file");
    }
}
