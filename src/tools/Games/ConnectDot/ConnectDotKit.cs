/*
 * Drives the running game with presses and drags to take its pictures, time a heavy drag, play at
 * random and prove the shipped levels. Photograph, Measure and Prove open an app of their own,
 * while PlayMove and CheckInvariants work on the caller's. The board is read through
 * LevelHolder.Instance, so only after an app has opened. CheckBoard, which DesignerKit uses too,
 * expects the finger to be up, so a drag has to be released before it runs.
 */
using System.CommandLine;
using ConnectDot;
using static Tools.ConnectDotGame.ConnectDotPlayer;
using Path = ConnectDot.Path;

namespace Tools.ConnectDotGame;

/// <summary>Connect-the-dots in the gallery, the bench, the soak and the content command.</summary>
public sealed class ConnectDotKit : Kit
{
    public override GameIndex Game => GameIndex.ConnectDots;

    /// <summary>What must hold of the board whenever no finger is down.</summary>
    public static void CheckBoard()
    {
        var level = LevelHolder.Instance;
        // Puts the cells of all paths in one list, so a cell held twice, even by one path, makes
        // the distinct count smaller.
        List<Vector2Int> drawn = [.. level.Paths.SelectMany(path => path.Positions)];
        Check.That(drawn.Distinct().Count() == drawn.Count, "no cell belongs to two paths");
        foreach (var path in level.Paths)
        {
            var cells = path.Positions;
            Check.That(path is { PathState: Path.State.Waiting, cutOffType: Path.CutOffType.None }, "every path is at rest");
            Check.That(cells.All(cell => CellCodes.IsPlayable(level.LevelMatrix.At(cell))), "no path holds a blocked or missing cell");
            Check.That(cells.All(cell => level.DotMatrix.At(cell) is not { } dot || dot.path == path), "no path holds another's dot");
            Check.That(cells.Count == 0 || level.DotMatrix.At(cells[0]) is not null, "a path begins at its dot");
            // Pairs each cell with the next, so three cells give two steps to test, and an empty
            // or one-cell path passes.
            Check.That(cells.Zip(cells.Skip(1), Korvane.Common.Grider.IsNeighbor).All(isStep => isStep), "a path has no gaps");
            Check.That(path.Node.Get<LineRenderer>()!.Points.SequenceEqual(cells.Select(PositionOf)), "a path is what is shown");
            Check.That(cells.Count < 2 || cells.All(cell => level.TileAt(cell).Color == path.Color), "a path tints its tiles");
        }
    }

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start(Game))
        {
            gallery.Shot(app, "difficulties");
            gallery.Shot(app.Tap("Medium"), "locked");
            gallery.Strip(app.Tap("OK").Tap("Easy", settle: 0), "to-levels", 0.6f);
            gallery.Shot(app.Tap("1"), "first-level");
        }

        using (var app = Open(GameDifficulty.Medium, 10))
        {
            var last = LevelHolder.Instance.CopyHintPaths()[^1];
            // Leaves one colour open and stops its drag two cells short with the finger still
            // down, so the level is not yet won. The full drag of that same path wins it below.
            gallery.Shot(app.Solve(LevelHolder.Instance.MaxFlowCount - 1).Wait(41).Trace(last[..^2]).Wait(0.5f), "drawing");
            gallery.Shot(app.Release().Tap("Pause"), "pause");
            gallery.Strip(app.Tap("Continue").Draw(last), "win", 1.4f);
            gallery.Shot(app, "result");
            gallery.Shot(app.Tap("Next"), "new-difficulty");
            gallery.Shot(app.Tap("OK").Tap("Hint"), "missing-cells");
            gallery.Shot(app.Tap("Pause").Tap("Select level"), "levels");
        }

        using (var app = Open(GameDifficulty.Expert, 45))
        {
            gallery.Shot(app, "largest");
            gallery.Shot(app.Solve(LevelHolder.Instance.MaxFlowCount - 1).Wait(1), "largest-filled");
            gallery.Shot(app.Tap("Pause").Tap("Select level").Tap("Back"), "all-difficulties");
        }
    }

    /// <summary>
    /// Level 43 is on the third page, as 42 / 20 = 2, so its side is 10 + 2 = 12, and 43 % 6 = 1
    /// leaves no blocked or missing cells.
    /// </summary>
    public override void Measure(Bench bench) => bench.Frames(
        "A fast drag across a full 12x12",
        () => Open(GameDifficulty.Expert, 43).Solve(CellCodes.COLORS - 1).Wait(1),
        app =>
        {
            Vector2Int[] sweep = [new(0, 1), new(11, 2), new(1, 5), new(10, 6), new(0, 9), new(11, 11), new(6, 0), new(5, 11)];
            app.Trace(LevelHolder.Instance.CopyHintPaths()[^1][0]);
            foreach (var cell in sweep.Concat(sweep))
                app.GlideTo(PositionOf(cell), frames: 5);
            app.Release().Wait(0.3f);
        });

    public override void PlayMove(TestApp app, Random random)
    {
        // With no Hint to tap, the board is not ready for a finger, so this taps on through the
        // menus. Next(3) gives 0 to 2, the first three difficulties.
        if (!app.CanTap("Hint"))
        {
            var (difficulty, level) = ((GameDifficulty)random.Next(3), LevelManager.Instance.UnlockLevel);
            app.TapAnyOf("OK", "Continue", "Next", $"{level}", $"{difficulty}", "Next page");
            return;
        }

        var solutions = LevelHolder.Instance.CopyHintPaths();
        // Of the ten values, 0 and 1 scribble, 2 to 5 ask for a hint and 6 to 9 draw one stored
        // path, so levels can get finished too.
        _ = random.Next(10) switch
        {
            < 2 => app.Scribble(random),
            // The result of a level just won may come up over the hint at any moment.
            < 6 => app.TapAnyOf("Hint"),
            _ => app.Draw(Corners(solutions[random.Next(solutions.Count)])),
        };
    }

    public override void CheckInvariants(TestApp app)
    {
        CheckBoard();
        // An absent or closing panel counts as no result, and the next check then passes whatever
        // IsWon says.
        var isResultOpen = app.Find<ResultPanel>() is { IsRunning: true, IsClosing: false };
        Check.That(!isResultOpen || LevelHolder.Instance.IsWon, "no result stands over a level in play");
        Check.That(!app.Find<Pointer>().Node.IsActive, "the marker goes with the finger");
    }

    /// <summary>Plays every shipped level through, from the first to the last.</summary>
    public override void Prove(int seed)
    {
        using var app = Open(GameDifficulty.Easy, 1);
        var random = new Random(seed);
        foreach (var difficulty in Enum.GetValues<GameDifficulty>())
        {
            for (var level = 1; level <= LevelManager.Instance.GetMaxLevel(difficulty); level++)
            {
                // The labels show that Next led to the expected level. Scribbles can leave stray
                // paths, so Solve has to win from a muddled board.
                app.AssertShows($"Mode: {difficulty}").AssertShows($"Level {level}").Scribble(random).Scribble(random);
                CheckBoard();
                app.Solve().Tap("Next").TapAnyOf("OK");
            }
        }
        Check.That(app.CanTap("Expert"), "the last level leads back to the difficulties");
    }

    public override IEnumerable<Command> ContentCommands()
    {
        var command = new Command("connectdot", "The 300 levels of connect-the-dots");
        command.SetAction(_ => LevelGenerator.WriteAll());
        return [command];
    }
}
