/*
 * Drives tic-tac-toe through taps for pictures, frame timings and random play, and checks that the
 * board, the bot and the screen agree. Search speed is measured apart from the scene, on bots that
 * BotOf sets up from a move log. The rest reads the running game through Board.Instance and
 * Bot.Instance. The bot may be thinking on a worker, so the checks look at its grid only when it
 * is idle.
 */
using System.CommandLine;
using System.Diagnostics;
using TicTacToe;
using static Tools.TicTacToeGame.TicTacToePlayer;

namespace Tools.TicTacToeGame;

/// <summary>Tic-tac-toe in the gallery, the bench and the soak.</summary>
public sealed class TicTacToeKit : Kit
{
    /// <summary>The bot's second of thought, and a little more.</summary>
    const float BOT_PATIENCE = 1.5f;

    /// <summary>
    /// Each log has an even number of moves, so the side that opened is to move. None is empty,
    /// because MeasureSearch passes the last move to the search.
    /// </summary>
    static readonly (MatrixBuildSize Size, string Log)[] POSITIONS =
    [
        (MatrixBuildSize._3x3, "1,1;0,0;"),
        (MatrixBuildSize._6x6, "0,0;2,2;5,0;4,3;"),
        (MatrixBuildSize._9x9, "4,4;5,4;4,5;4,3;3,2;5,5;5,3;6,2;"),
        (MatrixBuildSize._11x11, MIDDLE_GAME),
    ];

    public override GameIndex Game => GameIndex.TicTacToe;

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start(Game))
        {
            gallery.Strip(app, "sign", 2);
            gallery.Shot(app, "options");
            gallery.Shot(app.Tap("1 Player"), "difficulty");
            gallery.Shot(app.Tap("Hard").Play("0,0;").AwaitTurn().Tap("Hint").Wait(1.5f), "hint");
            gallery.Shot(app.Tap("Difficulty"), "drop-down");
            gallery.Shot(app.Tap("Hell").Tap("Pause"), "pause");
            gallery.Shot(app.Tap("Continue").PlayBadly(), "lose");
            gallery.Shot(app.Tap("Menu").Tap("Larger board").Tap("Larger board").Tap("Next rules"), "options-blockade");
        }

        using (var app = Begin(MatrixBuildSize._6x6))
        {
            // The pause is short enough to catch the line before the result covers it; the next
            // wait lets the result open.
            gallery.Shot(app.Play(DIAGONAL_WIN).Wait(1.8f), "winning-line");
            gallery.Shot(app.Wait(1.4f), "win");
            // From here to the draw is a single 3x3 game: these two moves and the seven of the
            // draw fill its nine cells without a line.
            gallery.Strip(app.Tap("Previous board").Tap("Rematch").Play("1,1;"), "x", 0.4f);
            gallery.Strip(app.Play("0,0;"), "o", 0.4f);
            gallery.Shot(app.Play("2,2;2,0;1,0;1,2;0,1;2,1;0,2;").Wait(3), "draw");
            gallery.Strip(app.Tap("Rematch").Play("0,0;1,1;1,0;2,2;2,0;").Wait(0.6f), "line", 1);
        }

        using (var app = Begin(MatrixBuildSize._11x11))
            gallery.Shot(app.Play(MIDDLE_GAME).Wait(1), "largest");
    }

    public override void Measure(Bench bench)
    {
        foreach (var (size, log) in POSITIONS)
        {
            MeasureSearch(bench, size, log, GameDifficulty.Hard);
            MeasureSearch(bench, size, log, GameDifficulty.Hell);
        }
        bench.Frames("The bot thinking on 11x11", () => Begin(MatrixBuildSize._11x11, GameDifficulty.Hard), ThinkInRealTime);
        // X already holds 0,0 and 1,1, so the measured part is only the winning stone and what
        // follows it.
        bench.Frames("A winning line", () => Begin(MatrixBuildSize._3x3).Play("0,0;1,0;1,1;2,0;"), app => app.Play("2,2;").Wait(2));
        bench.Frames("The result opening", () => Begin(MatrixBuildSize._6x6).Play(DIAGONAL_WIN).Wait(2), app => app.Wait(2));
    }

    public override void PlayMove(TestApp app, Random random)
    {
        // Cells are tapped even while the bot thinks, to try taps out of turn. GetItems fails on
        // an empty array, but a full board is over and goes to the buttons instead. It may draw
        // the same button twice.
        var board = Board.Instance;
        if (PopUp.NumberOfOpeningPopUp == 0 && !board.IsGameOver)
            app.TapCell(random.GetItems(board.MatrixSize.Cells().Where(board.IsEmpty).ToArray(), 1)[0]);
        else
            app.TapAnyOf(random.GetItems(["Continue", "Rematch", "Next board", "Next rules", "1 Player", "2 Players", "Easy", "Hard"], 3));
    }

    public override void CheckInvariants(TestApp app)
    {
        var (board, bot) = (Board.Instance, Bot.Instance);

        // While the bot thinks, its grid is its worker's, and holds the search's trial stones.
        if (!board.IsBotThinking)
        {
            // Cast walks a two-dimensional array row by row, so the grids are compared cell by
            // cell.
            Check.That(bot.binMatrix.Cast<int>().SequenceEqual(board.BinMatrix.Cast<int>()), "the bot's grid is the board's");
            Check.That(bot.moveLog.SequenceEqual(board.MoveLog), "the bot's log is the board's");
        }
        // The side to move is added after the moves played, so it is checked as well: after 1, -1,
        // 1 it must be -1, and on an empty board 1.
        var turns = board.MoveLog.Select(move => move.Player).Append((int)board.CurrentTurn);
        Check.That(turns.Index().All(turn => turn.Item == (turn.Index % 2 == 0 ? 1 : -1)), "turns alternate");
        // A cell with no stone, or with one that is not running, counts as 0, so a stone left over
        // from an earlier game would not hide a mismatch.
        var shown = board.MatrixSize.Cells().Select(cell => board.PieceAt(cell) is { IsRunning: true } stone ? stone.player : 0);
        Check.That(shown.SequenceEqual(board.BinMatrix.Cast<int>()), "the grid is what is shown");
        Check.That(!board.IsBotThinking || !(board.hintButton.Interactable || board.undoButton.Interactable), "the tools rest while the bot thinks");

        // Not every time, or the soak would never fidget while the bot thinks.
        if (Clock.Frame % 4 == 0)
            Check.That(app.TryWaitUntil(() => !IsBotAwaited(board), 2 * BOT_PATIENCE), "the bot always moves");
    }

    public override IEnumerable<Command> Commands() => [Tournament.Command()];

    /// <summary>
    /// An open pop-up or a stopped clock excuses the bot, as does the end of the game. Without
    /// these the wait in CheckInvariants would fail on a paused game.
    /// </summary>
    static bool IsBotAwaited(Board board) =>
        board is { IsAlive: true, IsGameOver: false } && (board.IsBotsTurn || board.IsBotThinking)
        && PopUp.NumberOfOpeningPopUp == 0 && Clock.Scale > 0;

    /// <summary>
    /// One search shares the machine with whatever else runs on it, and the first also waits for its code to be compiled, so
    /// the rate is the best of a few whole searches from the same position.
    /// </summary>
    const int SEARCHES_MEASURED = 3;

    static void MeasureSearch(Bench bench, MatrixBuildSize size, string log, GameDifficulty difficulty)
    {
        Bot bot = null!;
        var rate = 0.0;
        // The smaller boards report only a depth, so they are searched once.
        for (var search = 0; search < (size == MatrixBuildSize._11x11 ? SEARCHES_MEASURED : 1); search++)
        {
            // A new bot each time starts with an empty hash table, so no search gains from the one
            // before.
            bot = BotOf(size, log, difficulty: difficulty);
            // BotOf counts thinking time in positions; null puts the bot on the real clock,
            // without which the rate would say nothing about speed.
            bot.positionsPerMillisecond = null;
            var clock = Stopwatch.StartNew();
            bot.DecidingMove(bot.moveLog[^1], isHint: false);
            rate = Math.Max(rate, bot.EvalutedPositions / clock.Elapsed.TotalSeconds);
        }

        // The depth, like the hash count below, comes from the last search, while the rate is the
        // best of all.
        bench.Note($"Depth that {difficulty} plays from on {size.Title}", bot.MaxDepth - 1, "plies");
        if (size != MatrixBuildSize._11x11)
            return;
        bench.AtLeast($"Positions a second at {difficulty} in an 11x11 middle game", Math.Round(rate), 1_000_000, "");
        bench.Note($"Positions in the hash table after {difficulty}'s second on 11x11", bot.HashTable.Count, "");
    }

    static void ThinkInRealTime(TestApp app)
    {
        // Set before the move that starts the bot, so that frames go on while its worker searches.
        app.Host.WaitsForWorkers = false;
        Board.Instance.LoadBoardState(Moves(MIDDLE_GAME).Take(2));
        // Each pass sleeps for one step and then runs one frame, which keeps the game's clock near
        // the real time that the search uses. Play sits in the initializer, so the bot's turn has
        // begun before the first test.
        for (app.Play("5,6;"); Board.Instance.IsBotsTurn; app.Frames(1))
            Thread.Sleep(TimeSpan.FromSeconds(Clock.STEP));
        app.Wait(0.5f);
    }
}
