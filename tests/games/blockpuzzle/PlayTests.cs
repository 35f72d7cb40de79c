/*
 * Plays whole block puzzle games through the user interface and then compares the screen, the
 * board, the sounds and the saved values. A test usually begins with Continue, which takes the
 * rows of a board and three pieces, or with BeforeSixLines or BeforeLastMove. It then chains
 * Carry, Drop, Tap and Wait on the app, and reads the outcome from Board, PlayerData and the
 * scene. The waits are part of the tests: effects and results come with a delay, and settle: 0
 * makes the next tap land before they do.
 */
using Tools.BlockPuzzleGame;
using static Tools.BlockPuzzleGame.BlockPuzzlePlayer;

namespace BlockPuzzle.Tests;

public class PlayTests
{
    /// <summary>
    /// A row has one character a column, where '-' is an empty cell and a digit is a block of some
    /// colour, '1' being green.
    /// </summary>
    const string EMPTY = "--------";

    /// <summary>
    /// Looked up at each use, so that no test holds on to a board from before a restart.
    /// </summary>
    static Board Board => Board.Instance;

    [Fact]
    public void The_lowest_row_is_in_reach_and_a_game_is_there_after_a_restart()
    {
        using var app = Continue([EMPTY, EMPTY, EMPTY, EMPTY, EMPTY, EMPTY, EMPTY, "1111111-"], SINGLE, SQUARE, TALL_THREE);
        // The single block fills the gap at column 7 of row 7, so the row clears for 20 points.
        app.Carry(0, new(7, 7));
        // A carried piece floats off the pointer by BlockGroup.LIFT, so the pointer is somewhere
        // else than the cell. It must still lie a banner's height inside the screen edges.
        Assert.True(Screen.Rect.Grown(-Theme.BANNER_HEIGHT).Contains(Input.PointerPosition));
        app.Release().Drop(1, new(2, 6)).Tap("Pause").Tap("Home");

        app.Restart().Tap("Continue").AssertShows("20");

        Assert.Equal([new(2, 6), new(2, 7), new(3, 6), new Vector2Int(3, 7)], Board.BinMatrix.FilledCells());
        // The saved game includes which pieces were used: the single and the square are placed,
        // the tall one is not.
        Assert.Equal([true, true, false], BlockGroupController.Instance.blockGroups.Select(piece => piece.IsPlaced));
        // Placing the third piece uses up the set, and a fresh one is dealt with none of its
        // pieces placed.
        app.Drop(2, new(0, 0));
        Assert.DoesNotContain(BlockGroupController.Instance.blockGroups, piece => piece.IsPlaced);
    }

    [Fact]
    public void A_preview_recolours_its_line_and_a_piece_let_go_elsewhere_changes_nothing()
    {
        using var app = Continue([EMPTY, EMPTY, EMPTY, "1111111-", EMPTY, EMPTY, EMPTY, EMPTY], SINGLE, SINGLE, SINGLE);
        var (piece, block) = (BlockGroupController.Instance.blockGroups[0], Board.BlockAt(new(0, 3))!);
        var slot = piece.Node.Position;

        // Over the gap at (7, 3) the piece would complete row 3, so the blocks of that row show
        // the preview colour.
        app.Carry(0, new(7, 3));
        Assert.Equal(BlockColor.Yellow, block.currColor);
        // Cell (4, 3) is taken, so letting go there places nothing. The lift is subtracted because
        // GlideTo moves the pointer and not the piece.
        app.GlideTo(Board.CellPosition(new(4, 3)) - BlockGroup.LIFT).Wait(0.4f).Release().Wait(0.4f);

        Assert.Equal((BlockColor.Green, 7, slot), (block.currColor, Board.NumberOfBlocksOnBoard(), piece.Node.Position));
    }

    [Theory]
    [InlineData(1, 20, "Combo1_1")]
    [InlineData(2, 60, "Great")]
    [InlineData(3, 120, "Awesome")]
    public void Completed_lines_are_cleared_and_scored(int lines, int points, string clip)
    {
        // The first rows lack only column 0, which the tall piece fills in rows 0 to 2. With two
        // such rows it completes both, and its third cell is the one block left: 3 - 2 = 1.
        using var app = Continue([.. Enumerable.Range(0, 8).Select(row => row < lines ? "-2222222" : EMPTY)], TALL_THREE, SINGLE, SINGLE);

        app.Drop(0, new(0, 0)).Wait(2);

        Assert.Equal((points, points, 3 - lines), (PlayerData.SCORE, PlayerData.BEST, Board.NumberOfBlocksOnBoard()));
        // Counts the blocks in the scene as well as those in the matrix, so a cleared block that
        // stays behind as a node is found.
        Assert.Equal(3 - lines, Board.Node.FindAll<Block>().Count);
        Assert.Equal(8 * lines, app.Sounds.Count(sound => sound == "PopBlock"));
        Assert.Contains(clip, app.Sounds);
    }

    [Fact]
    public void Six_lines_ripple_outward_and_leave_the_camera_where_it_was()
    {
        using var app = BeforeSixLines();
        var (near, far) = (Board.BlockAt(new(6, 3))!, Board.BlockAt(new(0, 3))!);

        app.Drop(0, new(3, 3)).Wait(0.25f).AssertShows("Wonderful");
        // After a quarter of a second the clearing has reached column 6, close to the drop, but
        // not yet column 0.
        Assert.True(near.Alpha < 0.5f && far.Alpha == 1);

        app.Wait(2);
        Assert.Equal((1000, Vector2.Zero), (PlayerData.SCORE, Camera.Main.Node.Position));
    }

    [Fact]
    public void The_power_up_breaks_the_fullest_column_and_then_the_fullest_row()
    {
        // Column 0 holds four blocks, and rows 3 and 5 hold three each. Breaking the column first
        // takes one from row 3, so row 5 is then the fullest row and only (4, 3) and (5, 3)
        // remain. In the other order the two rows would tie.
        using var app = Continue(["1-------", "1-------", "1-------", "1---33--", EMPTY, "--444---", EMPTY, EMPTY], SINGLE, SINGLE, SINGLE);

        app.Tap("Break");
        Assert.Equal([new(4, 3), new Vector2Int(5, 3)], Board.BinMatrix.FilledCells());
        Assert.Equal(2 * 4 + 5, PlayerData.SCORE);

        // The second use still works, and after it the button can't be tapped any more.
        Assert.False(app.Tap("Break").CanTap("Break"));
    }

    [Fact]
    public void The_last_move_is_hinted_and_ends_the_game()
    {
        using var app = BeforeLastMove();
        // The hint is drawn with blocks in the Suggest colour, one for each of the four cells
        // where the last piece fits.
        Assert.Equal(4, Board.Node.FindAll<Block>().Count(block => block.currColor == BlockColor.Suggest));

        app.Drop(0, new(0, 0)).Wait(3).AssertShows("Game over");
        // A finished game must not be offered for continuing; Replay below sets the flag again.
        Assert.False(PlayerData.IS_CONTINUE);

        app.Tap("Replay");
        Assert.Equal((0, 0, true), (Board.NumberOfBlocksOnBoard(), PlayerData.GAME_COUNT, PlayerData.IS_CONTINUE));
    }

    [Fact]
    public void A_result_never_opens_over_a_game_started_since()
    {
        using var app = BeforeLastMove();

        // The move ends the game, but its result opens only after a delay. The new game starts
        // within that delay, and the wait of three seconds then gives a late result time to
        // appear.
        app.Drop(0, new(0, 0)).Tap("Pause").Tap("Next board", settle: 0).Tap("New game").Wait(3);

        Assert.False(app.CanTap("Replay"));
        Assert.Equal((10, 1), (Board.MatrixSize.X, Prefs.GetInt("GameCount_10x10")));
        // Single fails on none and on two, so the new 10 x 10 game must be the one start that was
        // logged.
        Assert.Equal("BlockPuzzle10", (string?)app.Analytics.Single(line => (string?)line["event"] == "level_start")["level_mode"]);
    }

    [Fact]
    public void A_praise_glows_through_its_own_surfaces_and_the_points_through_the_one_that_the_points_share()
    {
        // Two lines at once earn a praise, which this test needs beside the points.
        using var app = Continue([.. Enumerable.Range(0, 8).Select(row => row < 2 ? "-2222222" : EMPTY)], TALL_THREE, SINGLE, SINGLE);

        app.Drop(0, new(0, 0)).Wait(0.5f);

        var praise = Scenes.Root.FindAll<EffectPraiseText>().Single();
        var glow = praise.Node.Get<Label>()!.Surface.GetColor(SurfaceProperty.GLOW_COLOR);
        // The glow may be the colour of any block, so the test takes the one found on the praise
        // and holds the halo and the points to it.
        Assert.Contains(glow, Enum.GetValues<BlockColor>().Select(Utilities.ConvertBlockColorToColor));
        Assert.Equal(glow, praise.halo.Surface.GetColor(SurfaceProperty.GLOW_COLOR));
        var points = Scenes.Root.FindAll<EffectScoreText>().Single().Node.Get<Label>()!;
        Assert.Equal((glow, glow), (points.SharedSurface!.GetColor(SurfaceProperty.GLOW_COLOR), points.GlowColor));
    }

    [Fact]
    public void The_points_of_a_praised_clear_never_show_in_a_game_started_since()
    {
        using var app = Continue([.. Enumerable.Range(0, 8).Select(row => row < 2 ? "-2222222" : EMPTY)], TALL_THREE, SINGLE, SINGLE);

        // The same clear shows its points within half a second in the test above. Here the new
        // game begins first, so the wait would reveal points that outlived their game.
        app.Drop(0, new(0, 0)).Tap("Pause", settle: 0).Tap("New game", settle: 0).Wait(0.5f);

        Assert.Empty(Scenes.Root.FindAll<EffectScoreText>());
    }

    [Fact]
    public void A_damaged_save_is_no_game_to_continue_but_the_best_score_stays()
    {
        // The save is written before the app starts. It claims a game to continue, but its board
        // of three characters is far short of the 64 cells of an 8 x 8 board.
        using var app = TestApp.Start(GameIndex.BlockPuzzle, save: () =>
            (PlayerData.IS_CONTINUE, PlayerData.BOARD_STATE, PlayerData.BEST) = (true, "--3", 740));

        Assert.False(app.CanTap("Continue"));
        app.AssertShows("740").AssertShows("Best on 8 x 8").Tap("New game").AssertShows("Best 740");
    }

    [Fact]
    public void A_touch_that_the_window_ends_sends_the_piece_home_and_pauses_the_game()
    {
        using var app = Continue([EMPTY, EMPTY, EMPTY, "1111111-", EMPTY, EMPTY, EMPTY, EMPTY], SINGLE, SINGLE, SINGLE);
        var piece = BlockGroupController.Instance.blockGroups[0];
        var slot = piece.Node.Position;

        // Losing the focus in mid-carry counts as a cancelled touch and not as a drop, although
        // the piece hovers over a cell where it fits.
        app.Carry(0, new(7, 3)).SetFocus(false).Wait(0.5f).SetFocus(true).AssertShows("Paused");

        Assert.Equal((7, false, slot), (Board.NumberOfBlocksOnBoard(), piece.IsPlaced, piece.Node.Position));
        Assert.Equal(BlockColor.Green, Board.BlockAt(new(0, 3))!.currColor);
        // The piece that went home can still be carried: dropped on the same gap, it completes the
        // row and empties the board.
        app.Tap("Continue").Drop(0, new(7, 3)).Wait(1);
        Assert.Equal(0, Board.NumberOfBlocksOnBoard());
    }

    [Fact]
    public void A_continued_game_keeps_its_size_in_the_pause()
    {
        // The saved game is 10 x 10, and a new game started from the pause must take over that
        // size.
        using var app = BeforeSixLines().Tap("Pause").AssertShows("10 x 10");

        app.Tap("New game");

        Assert.Equal((10, 0), (Board.MatrixSize.X, Board.NumberOfBlocksOnBoard()));
    }

    /// <summary>
    /// The first case ties with the best score and the second passes it by ten, so a tie is no new
    /// best.
    /// </summary>
    [Theory]
    [InlineData(40, 40, "Game over")]
    [InlineData(40, 30, "Best score!")]
    public void Only_a_score_past_the_best_is_celebrated(int score, int best, string title)
    {
        using var app = BeforeLastMove(score, best);

        app.Drop(0, new(0, 0)).Wait(3).AssertShows(title);
    }

    [Fact]
    public void The_points_of_a_big_clear_by_the_edge_stay_on_the_board_and_clear_of_the_praise()
    {
        // The square fills columns 0 to 2 of rows 5 to 7. That completes those three rows and also
        // columns 0 and 1, which rows 0 to 4 had already filled: five lines, for 500 points.
        string[] rows = [.. Enumerable.Range(0, 8).Select(row => row < 5 ? "11------" : "---22222")];
        using var app = Continue(rows, BIG_SQUARE, SINGLE, SINGLE).Carry(0, new(0, 5)).Release();

        // The texts stand still on the screen while the camera shakes the board under them.
        for (var frame = 0; frame < 90; frame++)
        {
            // Steps a single frame at a time, so that an overlap lasting only one frame is caught
            // too.
            var shake = app.Frames(1).Find<Board>().ShakeOffset;
            var praise = Scenes.Root.FindAll<EffectPraiseText>().Where(text => text.Node.IsActive)
                .Select(text => Rect.Around(text.Node.WorldRect.Center, text.Node.Size * text.Node.WorldScale)).ToList();
            foreach (var points in Scenes.Root.FindAll<EffectScoreText>().Where(text => text.Node.IsActive).Select(text => text.Node.WorldRect))
            {
                // The world position of a text moves with the camera, so the shake is taken off
                // before comparing it with the board. The 0.01 allows for rounding.
                Assert.InRange(points.Min.X - shake.X, Board.Bound.xMin - 0.01f, Board.Bound.xMax);
                Assert.InRange(points.Max.X - shake.X, Board.Bound.xMin, Board.Bound.xMax + 0.01f);
                Assert.DoesNotContain(praise, word => word.Overlaps(points));
            }
        }
        app.AssertShows("500");
    }

    [Fact]
    public void A_restless_player_breaks_nothing() => Soak.PlayRound(new BlockPuzzleKit(), seed: 1, seconds: 90);
}
