/*
 * Drives Sudoku through its real interface to take pictures, time it, play it at random and check
 * its state, and prints generated puzzles from the command line. The random play and the checks
 * share no fields here: both read the running game through the static Board and OpenCells of
 * SudokuPlayer, so an app must be running before they are used. Timing and printing go through
 * NewGenerator, where a seed fixes the puzzles.
 */
using System.CommandLine;
using System.Diagnostics;
using Sudoku;
using static Tools.SudokuGame.SudokuPlayer;

namespace Tools.SudokuGame;

/// <summary>Sudoku in the gallery, the bench, the soak and the content command.</summary>
public sealed class SudokuKit : Kit
{
    const int TIMED_PUZZLES = 2000;

    public override GameIndex Game => GameIndex.Sudoku;

    public override void Photograph(Gallery gallery)
    {
        // The visit disposes of its app on return, so it has ended before the next one starts. It
        // also walks through the tutorial, which the second app skips by its saved flag.
        PhotographAVisit(gallery);
        using var app = TestApp.StartWithAds(Game, save: () => PrefInfo.HasSeenTutorial = true).Tap("9x9").Tap("Hard");
        gallery.Shot(app.EnterWrong(OpenCells.First()).Wait(5), "with-ads");
    }

    public override void Measure(Bench bench)
    {
        // A fixed seed times the same puzzles on every run, so results can be compared.
        var generator = NewGenerator(seed: 1);
        List<double> times = [];
        for (var i = 0; i < TIMED_PUZZLES; i++)
        {
            // Each puzzle is timed alone, since percentiles need the single times and not a total.
            var start = Stopwatch.GetTimestamp();
            generator.Generate(new(GameBoard._9x9, GameDifficulty.Professional));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        bench.AtMost("A 9x9 Professional puzzle, median", Bench.Percentile(times, 50), 0.6, "ms");
        bench.AtMost("A 9x9 Professional puzzle, 99th percentile", Bench.Percentile(times, 99), 2, "ms");

        bench.Frames("Auto-note and entries on 9x9", () => NewGame("9x9", "Professional"), app => app.Tool("Auto note").Solve(leaving: 30));
        // The setup leaves one open cell, so the first entry in the measured part wins the game.
        bench.Frames("A win on 9x9", () => NewGame("9x9", "Easy").Solve(leaving: 1), app => app.Solve().Wait(2));
    }

    public override void PlayMove(TestApp app, Random random)
    {
        if (!Board.isPlaying)
        {
            // Outside play, one button of each group is drawn, so that menus, results and
            // statistics all get visited.
            string[] starts = ["6x6", "9x9", "Statistics"], ways = ["Second chance", "Retry", "New game"];
            app.TapAnyOf($"{(GameDifficulty)random.Next(4)}", "Play", "Next page", "Continue", Any(ways), Any(starts), "Back");
            return;
        }

        // Any fails on an empty array, so a game in play must have an open cell; CheckInvariants
        // holds the game to that.
        var cell = Any([.. OpenCells]);
        // One roll from 0 to 99 picks the move, and the arms are tried in order. A roll of 3
        // enters a wrong digit, but if the cell has none it falls through to the tools. A roll of
        // 40 leaves note mode if it is on, and otherwise enters the right digit.
        _ = random.Next(100) switch
        {
            < 1 => CheckRestoring(app),
            < 6 when WrongDigitFor(cell) != 0 => app.EnterWrong(cell),
            < 30 => app.Select(cell).Tool(Any(["Undo", "Undo", "Erase", "Note", "Auto note", "Hint"])),
            < 45 when Board.isNote => app.Tool("Note"),
            _ => app.EnterRight(cell),
        };

        T Any<T>(T[] items) => items[random.Next(items.Length)];
    }

    public override void CheckInvariants(TestApp app)
    {
        if (Board.BoardCells.Count == 0)
            return;

        var (puzzle, solution, cells) = (PrefInfo.LastPuzzle, PrefInfo.LastBoard, Board.BoardCells);
        // A '0' in the puzzle marks a cell without a clue, which may hold anything; a '7' demands
        // the number 7.
        Check.That(cells.Zip(puzzle).All(pair => pair.Second == '0' || pair.First.number == pair.Second - '0'), "clues never change");
        // Wrong digits count as placed too. With seven 5s on a 9x9 board, key 5 must show 2 and be
        // enabled; with nine it must show 0 and be disabled.
        Check.That(
            Enumerable.Range(1, Board.mode.board.Side).All(d =>
                KeyOf(d).count == Board.mode.board.Side - cells.Count(cell => cell.number == d)
                && KeyOf(d).button.Interactable == KeyOf(d).count > 0),
            "the pad's counts match the board");
        Check.That(cells.All(cell => cell.number == 0 || !cell.IsShowingHint()), "no cell shows both a digit and notes");

        var hasEnded = Board.mistake >= BoardController.MAX_MISTAKES || !OpenCells.Any();
        // Finished and ended must agree both ways, but a game that is not playing need not have
        // ended.
        Check.That(hasEnded == Sudoku_LevelMap.instance.isFinished && !(hasEnded && Board.isPlaying), "a win or a loss ends the game");
        // The state goes through JSON and back, as a saved game would, and must still fit its
        // puzzle. Ended games are let off.
        Check.That(hasEnded || SavedDataLevel.FromJson(Board.SaveData().ToJson())!.Fits(puzzle, solution), "an open game can be continued");
    }

    public override IEnumerable<Command> ContentCommands()
    {
        var mode = new Option<int>("--mode") { HelpName = "CODE", Description = "0-3: 6x6, 4-7: 9x9, each from Easy to Professional" };
        // Codes outside the known modes are refused while parsing, before a GameMode is made from
        // them.
        mode.AcceptOnlyFromAmong([.. Enumerable.Range(0, GameMode.numberOfModes).Select(code => $"{code}")]);
        mode.DefaultValueFactory = _ => new GameMode(GameBoard._9x9, GameDifficulty.Easy).IntValue;
        var count = new Option<uint>("--count") { HelpName = "N", Description = "How many puzzles", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same puzzles", DefaultValueFactory = _ => 1 };
        var command = new Command("sudoku", "Print puzzles, each on a line with its solution on the next") { mode, count, seed };
        command.SetAction(given =>
        {
            var generator = NewGenerator(given.GetValue(seed));
            for (var i = 0u; i < given.GetValue(count); i++)
            {
                // One generator serves the whole run, so each puzzle depends on the seed and on
                // those before it: a larger count only adds puzzles at the end.
                var (puzzle, solution) = generator.Generate(new(given.GetValue(mode)));
                given.InvocationConfiguration.Output.Write($"{puzzle}\n{solution}\n");
            }
        });
        return [command];
    }

    static PuzzleGenerator NewGenerator(int seed) => new(new(seed)) { logAllTechniques = false };

    void PhotographAVisit(Gallery gallery)
    {
        using var app = TestApp.Start(Game);
        gallery.Shot(app, "menu");
        gallery.Shot(app.Tap("9x9"), "difficulties");
        gallery.Shot(app.Tap("Medium"), "tutorial-1");
        gallery.Shot(app.Tap("Next page", settle: 1), "tutorial-2");
        gallery.Shot(app.Tap("Next page", settle: 1), "tutorial-3");

        // Arguments are evaluated after the calls before them, so Last is the last cell still open
        // once Solve is done. Cell 40 is the middle one of 0 to 80.
        app.Tap("Play").Wait(70).Solve(leaving: 16).EnterWrong(OpenCells.Last()).Select(Board.cells[40]);
        gallery.Shot(app.Wait(1), "playing");
        gallery.Shot(app.Tap("Pause"), "pause");
        app.Tap("Next difficulty").Tap("Next difficulty").Tap("New game");
        gallery.Shot(app.Tool("Auto note").Tool("Note").Wait(1), "notes");

        // Note is tapped again to leave note mode, as Lose needs its digits to count as mistakes.
        gallery.Shot(app.Tool("Note").Lose().Wait(2), "lose");
        gallery.Shot(app.Tap("New game"), "new-game");
        gallery.Shot(app.Tap("Next board").Tap("Play").Solve(leaving: 14).Tool("Auto note").Wait(31), "small-board");
        gallery.Strip(app.Solve(), "win", 1.2f);
        gallery.Shot(app.Wait(1), "win");

        app.Tap("New game").Tap("Play").Wait(12);
        gallery.Shot(app.Restart(), "menu-continue");
        gallery.Strip(app.Tap("Statistics", settle: 0), "statistics", 0.4f);
        gallery.Shot(app.Tap("6x6 Professional", settle: 1), "statistics");
    }

    static TestApp CheckRestoring(TestApp app)
    {
        // Position is text, so this copy outlives the restart, while the later call reads the
        // board that was restored.
        var before = Position;
        app.Restart().Tap("Continue");
        Check.That(Position == before, "saving and restoring gives the same board, notes and history");
        return app;
    }
}
