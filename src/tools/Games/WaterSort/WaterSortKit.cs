/*
 * Plugs water sort into the tools: it takes pictures, measures frames, makes the soak's moves,
 * checks the rules of the board, and proves levels by their stored solutions. Nearly everything
 * drives a booted TestApp through the taps of WaterSortPlayer, while the board is read from
 * TubeController. The private helpers at the end pick pours that suit a picture or a measurement,
 * working on lists of units whose last element is the top of the tube. Tube numbers in those lists
 * are used as indexes for the taps.
 */
extern alias WaterSort;

using System.CommandLine;
using BaseSource;
using Desktop;
using static Tools.WaterSortGame.WaterSortPlayer;
using GameController = WaterSort::GameController;
using LevelManager = WaterSort::LevelManager;
using ResultPanel = WaterSort::ResultPanel;
using Solver = WaterSort::Solver;
using Controller = WaterSort::Controller;
using TubeController = WaterSort::TubeController;

namespace Tools.WaterSortGame;

/// <summary>Water sort in the gallery, the bench, the soak and the content command.</summary>
public sealed class WaterSortKit : Kit
{
    /// <summary>
    /// The dormant copy is played when the seed divides by this, so seeds 3, 6 and 9 get it and
    /// seeds 1, 2, 4 and 5 get the normal scene.
    /// </summary>
    const int DORMANT_ROUNDS = 3;

    public override GameIndex Game => GameIndex.WaterSort;

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start(Game, save: () => PlayerData.SetTotalUnlockedLevel(14, GameMode.WaterSort_Mode0)))
        {
            gallery.Shot(app, "home");
            gallery.Shot(app.Tap("Levels"), "levels");
            gallery.Shot(app.Tap("Back").Tap("Chapters"), "chapters");
            // A settle of 0 starts the strip right at the tap, so that it catches the page while
            // it turns.
            gallery.Strip(app.Tap("Next chapter", settle: 0), "chapter-turn", 0.4f);
            gallery.Shot(app.Tap("Back").Tap("Play").Wait(0.5f), "level-14");
            gallery.Shot(app.Tap("Hint"), "hint-picture");
            gallery.Shot(app.Tap("Got it").Tap("Pause"), "pause");
            gallery.Shot(app.Tap("Continue").Tap("Shuffle"), "shuffle-choice");
        }

        using (var app = Open(1))
        {
            gallery.Shot(app, "level-1");
            gallery.Shot(app.Tap("Hint"), "hint-text");
            app.Tap("Got it");
            gallery.Strip(app.Pour(0, 1, 0), "lesson-win", 1.6f);
            gallery.Shot(app.Wait(1.5f), "result");
        }

        // Pairs of the units poured and the side: 1 pours to a tube with a higher index, named
        // right, and -1 to a lower one, named left.
        foreach (var (units, side) in new[] { (1, 1), (2, -1), (3, 1), (4, -1), (2, 1), (1, -1) })
        {
            var (mode, level, prefix, pour) = FindPour(units, side);
            using var app = Open(level, mode);
            // Each pour of the prefix comes to rest before the next, so the board here is the one
            // FindPour worked out, and its pour is possible.
            app.PlayPours(prefix);
            gallery.Strip(app.Pour(pour.From, pour.To, 0), $"pour-{units}-{(side > 0 ? "right" : "left")}", 1.3f);
        }

        using (var app = Open(12))
        {
            var board = TubeController.Instance.Shown.Select(tube => tube.Units).ToList();
            // Both pours are chosen from the same board before either starts, which holds only
            // because they share no tube.
            var (first, second) = FourUnitPour(board);
            gallery.Strip(app.Pour(first.From, first.To, 0).Pour(second.From, second.To, 0), "two-pours-at-once", 1.4f);
        }

        foreach (var skin in new[] { 3, 4, 5 })
        {
            using var app = TestApp.Start(Game, save: () =>
            {
                PlayerData.SetCurrentSkin(skin, 0);
                PlayerData.SetTotalUnlockedLevel(30, GameMode.WaterSort_Mode0);
            });
            app.Tap("Play").Wait(0.8f);
            // The first pour of the solver's solution is certain to be allowed on this board,
            // whatever its colors.
            var (from, to) = Solver.Solve(TubeController.Instance.Shown.Select(tube => tube.Units).ToList())![0];
            var name = WaterSort::TubeSkin.All[skin].Name.ToLowerInvariant();
            gallery.Shot(app.Pour(from, to, 0.55f), $"skin-{name}");
        }

        using (var app = Open(40))
        {
            gallery.Strip(app.Tap("Add tube", settle: 0), "extra-tube", 1.2f);
        }

        using (var app = Open(275))
        {
            gallery.Shot(app, "level-275");
            gallery.Strip(app.PlayTogether(ThreePours()), "fourteen-tubes-three-pours", 1.2f);
        }

        // A mode other than the main one is opened by Open through PlayChallenge, not through the
        // home screen.
        using (var app = Open(10, GameMode.WaterSort_Mode3))
            gallery.Shot(app, "linkora-10");

        // Uses a hint on level 8, restarts and wins it, then asks for another on the next level;
        // only that last screen is shot.
        using (var app = Open(8))
            gallery.Shot(app.Tap("Hint").Tap("Got it").Tap("Pause").Tap("Restart").Solve().Wait(2.5f).Tap("Next").Wait(0.5f).Tap("Hint"), "no-hints-left");

        using (var app = TestApp.Start(Game, save: () => Prefs.SetInt("Optimize_Remote", 1)))
            gallery.Shot(app.Tap("Play").Wait(1), "missing-level");

        using (var app = Open(275))
        {
            GameController.Instance.NextLevel();
            gallery.Shot(app.Wait(1), "all-done");
        }

        EconomyPictures.Photograph(gallery);
        DormantPictures.Photograph(gallery);
        LevelPictures.Photograph(gallery);
    }

    /// <summary>Every third round plays the dormant copy, which no player reaches.</summary>
    public override LaunchOptions SoakOptions(int seed) => seed % DORMANT_ROUNDS == 0 ? DormantPlayer.Options(seed) : base.SoakOptions(seed);

    public override void Measure(Bench bench)
    {
        // The first function opens the board and the second is the load on it. The fireworks start
        // before the pours so that they overlap, and the wait lets the pours run on.
        bench.Frames("14 tubes, three pours and fireworks", () => Open(275), app =>
        {
            WaterSort::EffectManager.Instance.PlayFireWork();
            WaterSort::EffectManager.Instance.PlayFireWork2();
            app.PlayTogether(ThreePours()).Wait(1.4f);
        });
        EconomyPictures.Measure(bench);
    }

    public override void PlayMove(TestApp app, Random random)
    {
        // With no board running, the level done, or neither Undo nor Shuffle within reach of a
        // tap, a move on the tubes makes no sense, so this taps a button that leads onward
        // instead.
        if (TubeController.Instance is not { IsRunning: true } board || GameController.Instance.isLevelDone || !app.CanTap("Undo") && !app.CanTap("Shuffle"))
        {
            app.TapAnyOf("Next", "Got it", "OK", "Continue", "Play a random level", "Play", "Later");
            return;
        }

        var shown = board.Shown.ToList();
        // A source must be wholly at rest, but a target may already be receiving a pour, so the
        // soak also gets several pours into one tube.
        var pours = (from source in shown
                     from target in shown
                     where source != target && !source.isPouring && !source.isPoured && !target.isPouring && Solver.CanPour(source.Units, target.Units)
                     select (source, target)).ToList();
        // Next(4) gives 0 to 3, so a possible pour is made three times in four. With no pour
        // possible, a button is always tried.
        if (pours.Count > 0 && random.Next(4) > 0)
        {
            // A level change asked for just before ("Start over" waits for the menu) can replace the board while the source is lifted.
            var (source, target) = pours[random.Next(pours.Count)];
            // TapTube counts in listTube, so the index is looked up there and not taken from the
            // position among the shown tubes. The 0.35 is the same lift time that Pour uses by
            // default.
            app.TapTube(board.listTube.IndexOf(source), 0.35f);
            if (TubeController.Instance == board)
                app.TapTube(board.listTube.IndexOf(target), random.Next(3) * 0.2f);
        }
        else
        {
            // One button in five each; the last case stands for 4.
            app.TapAnyOf(random.Next(5) switch { 0 => "Undo", 1 => "Shuffle", 2 => "Add tube", 3 => "Hint", _ => "Retry" });
        }
    }

    public override void CheckInvariants(TestApp app)
    {
        // Comes before the early return, so the economy is checked even when no board is running.
        EconomyInvariants.Hold();
        if (TubeController.Instance is not { IsRunning: true } board)
            return;

        Check.That(board.listTube.All(tube => tube.waterList.Count <= Solver.CAPACITY), "no tube holds more than four");
        // Counts the units of each color over all tubes, so a color with 3 or 5 units breaks the
        // next check, even in the middle of a pour.
        var units = board.listTube.SelectMany(tube => tube.waterList).CountBy(color => color).ToList();
        Check.That(units.All(color => color.Value == Solver.CAPACITY), "no unit is made or lost");
        // Tubes taking part in a pour are left out, as their shown level is in motion. The margin
        // allows for float rounding: 4.0005 passes and 4.01 does not.
        Check.That(board.listTube.All(tube => tube.isPouring || tube.isPoured || tube.ShownLevel <= Solver.CAPACITY + 1e-3f), "no tube shows more than four");
        // The shown level and the tilt need to match the stored units only once nothing moves and
        // no pointer is held.
        if (IsAtRest && !Input.PointerHeld)
        {
            Check.That(board.listTube.All(tube => MathF.Abs(tube.ShownLevel - tube.waterList.Count) < 1e-3f && tube.Tilt == 0), "every tube comes to rest");
            // Empty tubes count as sorted, and each of the others must pass its own check.
            var isSorted = board.listTube.All(tube => tube.waterList.Count == 0 || tube.Check());
            // Holds one way only: a sorted board must be done, but a done level is not required to
            // look sorted here.
            Check.That(!isSorted || GameController.Instance.isLevelDone, "a sorted board wins");
        }

        // The dormant scene has a result panel of its own type. In the normal scene, a panel that
        // is already closing does not count as open.
        var isResultOpen = Scenes.Current.Name == DormantPlayer.SCENE
            ? WaterSort::Watersort.ResultPanel.Instance is { IsOpen: true }
            : app.Find<ResultPanel>() is { IsRunning: true, IsClosing: false };
        // Comparing with true makes a missing level map count as unfinished, so a result with no
        // selected level also fails.
        Check.That(!isResultOpen || LevelManager.Instance.selectedLevelMap?.isFinished == true, "no result stands over a level in play");
    }

    /// <summary>Plays a level from every page of every pack through to its win, by the taps of its stored solution.</summary>
    public override void Prove(int seed)
    {
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            var solutions = File.ReadAllLines(Repository.Resource(LevelManager.SolutionFile($"{mode}")));
            // The seed shifts the start within a page of 20: seed 1 proves levels 2, 22, 42 and so
            // on, and seed 20 proves 1, 21, 41. Twenty seeds in a row cover every level.
            for (var level = 1 + seed % 20; level <= solutions.Length; level += 20)
            {
                using var app = Open(level, mode, seed);
                // Line n of the solution file belongs to level n, hence the index one lower. The
                // wait gives the win time to show its text.
                app.PlayPours(LevelManager.ParseSolution(solutions[level - 1])).Wait(2.5f);
                Check.That(app.Shows($"Level {level} solved!"), $"{mode} level {level} is won by its solution");
            }
        }
    }

    public override IEnumerable<Command> ContentCommands()
    {
        var command = new Command("watersort", "The 475 levels of water sort, with a solution of each");
        command.SetAction(_ => LevelGenerator.WriteAll());
        return [command];
    }

    public override IEnumerable<Command> Commands()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go" };
        var all = new Option<bool>("--all") { Description = "Every main-pack level from 91 on, rather than the chosen few" };
        var command = new Command("watersort-capture", "Photographs of water sort's main-pack levels, as the game's own capture takes them")
        {
            folder,
            all,
        };
        command.SetAction(given => Capture(given.GetValue(folder)!, given.GetValue(all)));
        return [command];
    }

    /// <summary>Runs the game's capture from a level in a headless app, then copies the pictures from its data folder.</summary>
    static void Capture(string folder, bool all)
    {
        // The capture runs on the game's own Controller, so a level is opened first, and the app
        // stays open until the pictures are copied.
        using var app = Open();
        var capture = Controller.Instance.Run(all ? Controller.Instance.DoCapture() : Controller.Instance.DoCapture2());
        // Waiting is what moves the app on, and so the capture too; the large timeout leaves room
        // for a run over many levels.
        app.WaitUntil(() => !capture.IsRunning, timeout: 3600);

        Directory.CreateDirectory(folder);
        var pictures = Directory.GetFiles(app.DataFile($"{GameMode.WaterSort_Mode0}"), "*.png");
        // Pictures of the same name from an earlier run are replaced, and other files in the
        // folder stay.
        foreach (var picture in pictures)
            File.Copy(picture, Path.Combine(folder, Path.GetFileName(picture)), overwrite: true);
        Console.WriteLine($"{pictures.Length} pictures in {folder}");
    }

    /// <summary>Three pours that can run at once on the largest board: two into its empty tubes, and one more onto the first.</summary>
    static List<(int From, int To)> ThreePours()
    {
        var board = TubeController.Instance.Shown.Select(tube => tube.Units).ToList();
        // Takes the last two tubes as the empty ones: with 14 tubes, these are 12 and 13. The
        // tubes before them must all hold something, since reading the top of an empty one throws.
        var (empty, other) = (board.Count - 2, board.Count - 1);
        // The first tube whose top color also tops another tube, so that both can go into the same
        // empty tube.
        var first = Enumerable.Range(0, empty).First(from => Enumerable.Range(0, empty).Any(third => third != from && board[third][^1] == board[from][^1]));
        var third = Enumerable.Range(0, empty).First(tube => tube != first && board[tube][^1] == board[first][^1]);
        var second = Enumerable.Range(0, empty).First(tube => tube != first && tube != third);
        // The order matters for the shared target: once the first pour has gone into the empty
        // tube, the third matches its color there.
        return [(first, empty), (second, other), (third, empty)];
    }

    /// <summary>
    /// A pour of that many units towards that side, found by playing the shipped levels' solutions: a level, the pours
    /// that lead up to it, and the pour. A full tube poured into an empty one gives the four.
    /// </summary>
    static (GameMode Mode, int Level, List<(int From, int To)> Prefix, (int From, int To) Pour) FindPour(int units, int side)
    {
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            var reader = new WaterSort::ReadFileTextTest();
            reader.CreateLevel(File.ReadAllText(Repository.Resource(LevelManager.PackFile($"{mode}"))));
            var solutions = File.ReadAllLines(Repository.Resource(LevelManager.SolutionFile($"{mode}")));
            // Index comes before the filter, so each level keeps its place in the pack, which is
            // also the line of its solution. Only boards of 4 to 8 tubes are tried.
            foreach (var (index, level) in reader.Levels.Index().Where(level => level.Item.Board.Count is >= 4 and <= 8))
            {
                var solution = LevelManager.ParseSolution(solutions[index]);
                // Stops short of the finished board: a solution of 10 pours is looked at after 0
                // to 8 of them.
                for (var played = 0; played < solution.Count - 1; played++)
                {
                    // Replays from the start each time. The pour sought below may be any allowed
                    // one on this board, not just the solution's next.
                    var board = Solver.Play(level.Board, solution.Take(played));
                    for (var from = 0; from < board.Count; from++)
                    {
                        for (var to = 0; to < board.Count; to++)
                        {
                            // Counts the equal units at the top: 1, 2, 2 gives 2. An empty tube
                            // gives 0, which no request matches.
                            var run = board[from].Count == 0 ? 0 : board[from].AsEnumerable().Reverse().TakeWhile(unit => unit == board[from][^1]).Count();
                            var isSide = side > 0 ? to > from : to < from;
                            // The whole run must fit, so that exactly the wanted units move: a run
                            // of 2 onto 3 units would make 5 and is passed over.
                            if (from != to && isSide && run == units && Solver.CanPour(board[from], board[to]) && board[to].Count + run <= Solver.CAPACITY)
                                return (mode, reader.FirstLevel + index, [.. solution.Take(played)], (from, to));
                        }
                    }
                }
            }
        }

        throw new InvalidOperationException($"No pour of {units} units was found.");
    }

    /// <summary>Two pours that can run together into different targets.</summary>
    static ((int From, int To), (int From, int To)) FourUnitPour(List<IReadOnlyList<int>> board)
    {
        // Lists the allowed pours by source, then by target, so the same board always gives the
        // same pair.
        var pours = (from source in Enumerable.Range(0, board.Count)
                     from target in Enumerable.Range(0, board.Count)
                     where source != target && Solver.CanPour(board[source], board[target])
                     select (source, target)).ToList();
        var first = pours[0];
        // The pours may share no tube at all, in either role, so neither changes what the other
        // needs. A board without such a pair throws.
        var second = pours.First(pour => pour.source != first.source && pour.source != first.target && pour.target != first.source && pour.target != first.target);
        return (first, second);
    }
}
