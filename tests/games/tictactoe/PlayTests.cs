/*
 * Plays whole games of tic-tac-toe through the running app and checks the board, pop-ups, sounds,
 * analytics and stored log. A test calls Begin with a board size and, to face the bot, a
 * difficulty, then plays moves written as "x,y;" pairs. AwaitTurn or Wait lets the bot or the
 * animations finish before the board is read. Several tests pause or change the board while the
 * bot is still thinking, to check that its pending stone is held back or dropped.
 */
using Tools.TicTacToeGame;
using static Tools.TicTacToeGame.TicTacToePlayer;

namespace TicTacToe.Tests;

public class PlayTests
{
    /// <summary>
    /// Read from Instance at each use, so no test holds on to a board of an earlier app.
    /// </summary>
    static Board Board => Board.Instance;

    /// <summary>The pop-up leaves the board's top corners and its middle uncovered but for its dimming.</summary>
    static void AssertBoardInSight(PopUp popUp)
    {
        // X serves for both axes because the boards are square: on 9x9 the cells checked are 0,0,
        // 8,0 and 4,4.
        var last = Board.MatrixSize.X - 1;
        var parts = popUp.Node.FindAll<Image>().Where(image => image.Node.Name != "Backdrop").Select(image => image.Node.WorldRect).ToList();
        foreach (var cell in (Vector2Int[])[new(0, 0), new(last, 0), new(last / 2, last / 2)])
            Assert.DoesNotContain(parts, part => part.Contains(Board.CellPosition(cell)));
    }

    /// <summary>
    /// Single makes the lookup itself a check: it throws unless exactly one label bears the name.
    /// </summary>
    static Label NameCard(string name) => Scenes.Root.FindAll<Label>().Single(label => label.Text == name);

    /// <summary>
    /// A hint is told from a placed stone by its text, which is null on a stone.
    /// </summary>
    static IEnumerable<Piece> Hints => Scenes.Root.FindAll<Piece>().Where(piece => piece.text is not null);

    [Fact]
    public void A_win_lights_its_run_and_the_rematch_swaps_the_sides()
    {
        using var app = Begin(MatrixBuildSize._6x6).AssertShows("4 in a row");

        app.Play(DIAGONAL_WIN).Wait(1);
        Assert.Equal((1f, 0.5f), (NameCard("Player 1").Alpha, NameCard("Player 2").Alpha));
        app.Wait(2).AssertShows("Player 1 win").AssertShows("???");
        // Scans the whole board, so a glowing stone outside the run fails as surely as a dark one
        // within it.
        Assert.Equal(
            [new(1, 1), new(2, 2), new(3, 3), new Vector2Int(4, 4)],
            Board.MatrixSize.Cells().Where(cell => Board.PieceAt(cell)?.material?.GetFloat(SurfaceProperty.GLOW) == 1.5f));
        Assert.Equal(1, Board.borderMaterial.GetFloat(SurfaceProperty.HOLOGRAM_MIN_ALPHA, fallback: 0));
        var glowing = Board.PieceAt(new(1, 1))!;
        glowing.UnGlowing();
        // The fallback of -1 tells a glow that was set to 0 from one that was never set.
        Assert.Equal(0, glowing.material!.GetFloat(SurfaceProperty.GLOW, fallback: -1));
        AssertBoardInSight(app.Tap("Next board").Find<GameResultUI>());

        // The same moves now win for Player 2, because the rematch lets the other side begin.
        app.Tap("Previous board").Tap("Rematch").Play(DIAGONAL_WIN).Wait(3).AssertShows("Player 2 win");
        Assert.Equal(2, app.Sounds.Count(sound => sound == "GameWin"));
        Assert.Equal(
            ["1 TicTacToe6_Hard", "2 TicTacToe6_Hard"],
            app.Analytics.Where(line => (string?)line["event"] == "level_end").Select(line => $"{line["level"]} {line["level_mode"]}"));
    }

    [Fact]
    public void A_stone_that_fills_the_board_without_a_line_is_a_draw()
    {
        using var app = Begin(MatrixBuildSize._3x3);

        // Nine moves fill the nine cells, and the last one, 0,2, completes no line: its diagonal
        // is stopped by the stone on 2,0.
        app.Play("1,1;0,0;2,2;2,0;1,0;1,2;0,1;2,1;0,2;").Wait(2).AssertShows("Draw");

        Assert.Contains("GameDraw", app.Sounds);
    }

    [Fact]
    public void A_loss_is_reported_and_the_bot_opens_the_rematch_with_a_stone_that_cannot_be_undone()
    {
        using var app = Begin(MatrixBuildSize._9x9, GameDifficulty.Hard).PlayBadly().AssertShows("You lose!");
        Assert.Contains("Tictactoe_Lose_Hard_3", app.AnalyticsNames);

        app.Tap("Rematch").AwaitTurn();

        // The bot's opening stone is alone in the log. With no move of the player's before it
        // there is nothing to take back, so Undo stays off.
        Assert.Equal(new(4, 4), Assert.Single(Board.MoveLog).MatrixPos);
        Assert.False(app.CanTap("Undo"));
    }

    [Fact]
    public void A_hint_places_nothing_and_an_undo_takes_back_the_reply_too()
    {
        using var app = Begin(MatrixBuildSize._9x9, GameDifficulty.Medium).Play("4,4;0,0;").AwaitTurn();

        app.Tap("Hint").AwaitTurn();
        // Two moves and two replies make four stones. The hint belongs to player 1 and is not in
        // the log.
        Assert.Equal((4, 1), (Board.MoveLog.Count, Assert.Single(Hints).player));

        app.Tap("Undo");
        // Undo drops the bot's reply and the player's move before it, leaving two stones, the
        // player's turn and no hint.
        Assert.Equal((2, Turn.First, 0), (Board.MoveLog.Count, Board.CurrentTurn, Hints.Count()));
    }

    [Fact]
    public void A_finished_game_gives_no_hint_and_no_pause()
    {
        using var app = Begin(MatrixBuildSize._6x6).Play(DIAGONAL_WIN);

        // Called on the board directly, so the refusal can't come from a disabled button.
        Board.ShowHint();
        app.Tap("Pause").Wait(0.7f);

        Assert.Empty(Hints);
        Assert.False(app.Shows("Paused"));
    }

    [Fact]
    public void Only_a_press_on_the_board_that_is_let_go_over_an_empty_cell_places_a_stone()
    {
        using var app = Begin(MatrixBuildSize._3x3, GameDifficulty.Easy).Play("1,1;").AwaitTurn();
        var free = Board.CellPosition(Board.MatrixSize.Cells().First(Board.IsEmpty));

        // The first drag ends on a taken cell and the second on row 3, outside the 3x3 board, so
        // neither places a stone.
        app.Drag(free, Board.CellPosition(new(1, 1))).Drag(free, Board.CellPosition(new(0, 3)));
        // Losing focus in the middle of a press opens the pause and drops the press, so the log
        // still holds only the first move and its reply.
        app.Press(free).SetFocus(false).SetFocus(true).AssertShows("Paused").Tap("Continue").Tap("Difficulty").Tap("Hell");

        Assert.Equal((2, GameDifficulty.Hell), (Board.MoveLog.Count, Bot.Instance.Difficulty));
    }

    [Fact]
    public void The_pause_steps_through_empty_boards_and_back_to_the_game()
    {
        using var app = Begin(MatrixBuildSize._9x9).Play("4,4;4,5;").Tap("Pause");
        // The pause stores the log, from which the game is brought back after other boards have
        // been shown.
        Assert.Equal("4,4;4,5;", Prefs.GetString("TicTacToe_MoveLog"));

        // From 9x9 the boards come round as 11, 3, 6, 9 and 11. Just the 9x9 one shows the two
        // stones of the paused game.
        foreach (var expected in ((int, int)[])[(11, 0), (3, 0), (6, 0), (9, 2), (11, 0)])
        {
            app.Tap("Next board");
            Assert.Equal(expected, (Board.MatrixSize.X, Board.MoveLog.Count));
            AssertBoardInSight(app.Find<PauseUI>());
        }

        // Continue returns to the 9x9 game although the 11x11 board was in view. With two players
        // Undo takes back a single stone.
        app.Tap("Continue").AssertShows("5 in a row").Tap("Undo");
        Assert.Single(Board.MoveLog);
    }

    [Fact]
    public void While_the_bot_thinks_its_tools_rest_and_a_pause_holds_back_its_stone()
    {
        using var app = Begin(MatrixBuildSize._9x9, GameDifficulty.Hard).Play("4,4;").Frames(2);
        Assert.True(Board.IsBotThinking);
        Assert.False(app.CanTap("Hint") || app.CanTap("Undo"));

        // With settle at 0 the test doesn't wait after the tap, so the pause falls within the
        // bot's search; two more seconds must bring no stone.
        app.Tap("Pause", settle: 0).Wait(2);
        Assert.Single(Board.MoveLog);
        // Four steps go once round the four boards, back to the 9x9 one with its single stone.
        foreach (var _ in Enumerable.Range(0, 4))
            app.Tap("Next board");
        Assert.Equal((9, 1), (Board.MatrixSize.X, Board.MoveLog.Count));

        app.Tap("Continue").AwaitTurn();
        Assert.Equal(2, Board.MoveLog.Count);
        Assert.True(app.CanTap("Hint") && app.CanTap("Undo"));
    }

    /// <summary>A number that cannot be read stands for 0, so a move with one lands in the first row or column.</summary>
    [Theory]
    [InlineData("0,0;1,1;3,0;2,2;", 2)]
    [InlineData("0,0;1,1;0,0;2,2;", 2)]
    [InlineData("0,0;1,1;2;2,2;", 4)]
    [InlineData("0,0;1,1;2,x;2,2;", 4)]
    public void A_damaged_log_is_replayed_up_to_its_first_move_off_the_board_or_on_a_stone(string log, int replayed)
    {
        using var app = Begin(MatrixBuildSize._3x3).Tap("Pause").Tap("Next board");
        // The damaged values are written after the pause has stored its own, or they would be
        // overwritten. "0,0;1,1;3,0;2,2;" stops before 3,0, which is off a 3x3 board, so two moves
        // remain. In "0,0;1,1;2,x;2,2;" the x reads as 0, and all four are legal.
        Prefs.SetString("TicTacToe_MoveLog", log);
        // No board has this size, and the game must still come back as 3x3.
        Prefs.SetInt("TicTacToe_MatrixSize", 4000);

        app.Tap("Continue");

        Assert.Equal((3, replayed, Turn.First), (Board.MatrixSize.X, Board.MoveLog.Count, Board.CurrentTurn));
    }

    [Theory]
    [InlineData("Next board")]
    [InlineData("Home")]
    public void The_move_of_an_interrupted_search_is_never_played(string way)
    {
        using var app = Begin(MatrixBuildSize._3x3, GameDifficulty.Hard).Play("1,1;");

        app.Tap("Pause", settle: 0).Tap(way).Wait(2);

        // The sound of an O stone stands for the bot's move: two seconds after leaving the game it
        // must not have been heard.
        Assert.DoesNotContain("PlacePieceO", app.Sounds);
    }

    [Fact]
    public void A_new_board_ends_a_search_in_real_time_at_once_and_the_bot_starts_afresh()
    {
        using var app = Begin(MatrixBuildSize._9x9, GameDifficulty.Hard);
        app.Host.WaitsForWorkers = false;
        // An hour, so the search can't have run out of time by itself when the board changes.
        Bot.Instance.thinkingDurationInMilliseconds = 3_600_000;
        app.Play("4,4;").Frames(2);
        Assert.True(Board.IsBotThinking);

        // The new board waits for the worker to let go of the bot's grid; a worker that slept to its deadline would hold it an hour.
        app.Tap("Pause", settle: 0).Tap("Next board");

        Assert.Equal((11, 0, 0), (Board.MatrixSize.X, Board.MoveLog.Count, Bot.Instance.moveLog.Count));
        Assert.All(Bot.Instance.binMatrix.Cast<int>(), cell => Assert.Equal(0, cell));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_search_that_throws_or_has_no_time_still_gives_a_legal_move(bool throws)
    {
        using var app = Begin(MatrixBuildSize._6x6, GameDifficulty.Easy).Play("0,0;").AwaitTurn();
        // Either the search throws at its first log line that starts with "Depth", or it gets no
        // time at all. The first exchange has already been played undisturbed.
        if (throws)
            Log.Written += Sabotage;
        else
            Bot.Instance.thinkingDurationInMilliseconds = 0;

        try
        {
            app.Play("5,5;").AwaitTurn();
        }
        finally
        {
            // The event is static, so a handler left on it would go on throwing in later tests.
            Log.Written -= Sabotage;
        }

        // Two moves and two replies on four different cells show that the bot's fallback move
        // landed on an empty one.
        Assert.Equal(4, Board.MoveLog.DistinctBy(move => move.MatrixPos).Count());
        Assert.Equal(throws, app.LogLines.Any(line => line.StartsWith("The bot's search failed", StringComparison.Ordinal)));

        static void Sabotage(LogLevel level, string line) => Check.That(!line.StartsWith("Depth", StringComparison.Ordinal), "sabotage");
    }

    [Fact]
    public void The_same_seed_gives_the_same_game()
    {
        // Each call starts and disposes its own app, so the seed is all that the two games share.
        static string Game()
        {
            using var app = Begin(MatrixBuildSize._11x11, GameDifficulty.Medium, seed: 5).PlayBadly();
            return string.Concat(Board.MoveLog.Select(move => move.MatrixPos));
        }

        Assert.Equal(Game(), Game());
    }

    [Fact]
    public void A_long_swipe_turns_the_carousel_and_the_chosen_rules_hold()
    {
        using var app = TestApp.Start(GameIndex.TicTacToe);

        // Half a unit is too short a swipe and leaves 3x3 in view; the swipes of three units below
        // do turn the carousel.
        app.Drag(new(2, 1), new(1.5f, 1)).Wait(0.5f).AssertShows("3x3");
        app.Drag(new(2, 1), new(-1, 1)).Drag(new(2, 1), new(-1, 1)).Wait(0.5f).AssertShows("6x6");
        // Under the second rules X's four from 1,0 to 4,0 don't win, as O holds both ends, 0,0 and
        // 5,0. Under the first rules the seventh stone would end the game.
        app.Tap("Next rules").Tap("2 Players").Play("1,0;0,0;2,0;5,0;3,0;0,3;4,0;");

        Assert.Equal((7, false), (Board.MoveLog.Count, Board.IsGameOver));
    }

    /// <summary>
    /// Has no assertion of its own: it passes unless the 90 seconds of seeded play throw.
    /// </summary>
    [Fact]
    public void A_restless_player_breaks_nothing() => Soak.PlayRound(new TicTacToeKit(), seed: 1, seconds: 90);
}
