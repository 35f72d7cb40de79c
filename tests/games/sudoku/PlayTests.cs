/*
 * Plays Sudoku through the running app by taps, tools and digit keys, then checks labels, board,
 * preferences, sounds and analytics. Each test starts an app of its own, mostly through NewGame,
 * and disposes of it at the end. Board, KeyOf, OpenCells and Position come from SudokuPlayer and
 * show the game as it is now, so tests keep earlier values in locals for comparison. Restart
 * closes and reopens the game to test what was saved, and its save callback can change the stored
 * values in between.
 */
using Common;
using Tools.SudokuGame;
using static Tools.SudokuGame.SudokuPlayer;

namespace Sudoku.Tests;

public class PlayTests
{
    [Fact]
    public void The_tutorial_opens_over_the_first_game_only_and_holds_the_clock()
    {
        using var app = TestApp.Start(GameIndex.Sudoku);
        Assert.False(app.CanTap("Continue"));

        app.Tap("9x9").Tap("Medium").Wait(2).AssertShows("Fill the grid").Tap("Next page").Tap("Next page");
        // Two seconds and two pages have passed, yet the clock must not start until the tutorial
        // is closed.
        Assert.Equal(0, Board.time);
        app.Tap("Play").Wait(1).AssertShows("9x9 Medium").AssertShows("00:01");

        app.Tap("Pause").Wait(5).Tap("Next board").Tap("New game").AssertShows("6x6 Medium");
        // A 6x6 board uses the digits up to 6, so key 7 must be out of play.
        Assert.Equal((true, false), (KeyOf(6).IsRunning, KeyOf(7).IsRunning));
        Assert.Equal(
            ["Sudoku_9x9_Medium", "Sudoku_6x6_Medium"],
            app.Analytics.Where(line => (string?)line["event"] == "level_start").Select(line => (string?)line["level_mode"]));
        // The mode code is four times the board plus the difficulty: 9x9 is board 1 and Medium is
        // 1, which makes 5.
        Assert.Equal(1, Prefs.GetInt("gamestarted_mode_5"));
    }

    [Fact]
    public void A_wrong_digit_costs_one_mistake_and_a_right_one_locks_its_cell_until_undone()
    {
        using var app = NewGame("9x9", "Professional");
        var cell = Board.selectedCell!;
        var wrong = WrongDigitFor(cell);
        var count = KeyOf(wrong).count;

        app.Digit(wrong).AssertShows("Mistake: 1/3");
        Assert.Equal((wrong, count - 1, Board.WrongAnswer), (cell.number, KeyOf(wrong).count, cell.numberText.Color));
        // The same digit again empties the cell and gives the key its count back, but the mistake
        // stays and is not counted twice.
        app.Digit(wrong);
        Assert.Equal((0, count, 1), (cell.number, KeyOf(wrong).count, Board.mistake));

        // The undo brings back the wrong digit and the hint replaces it with the right one. That
        // locks the cell, so the digits and the eraser after it change nothing, in note mode or
        // out of it.
        app.Tool("Undo").Tool("Note").Tool("Hint").Digit(wrong).Tool("Erase").Tool("Note").Digit(wrong);
        Assert.Equal((SolutionOf(cell), count, 1), (cell.number, KeyOf(wrong).count, Board.mistake));

        app.Tool("Undo");
        // Undoing the hint returns to the wrong digit and unlocks the cell, without charging a
        // second mistake.
        Assert.Equal((wrong, false, 1), (cell.number, cell.IsFixed, Board.mistake));
        app.Tool("Erase");
        Assert.Equal((0, "Delete"), (cell.number, app.Sounds[^1]));
    }

    [Fact]
    public void A_selection_lights_its_houses_and_its_digit_and_the_next_one_puts_out_the_rest()
    {
        using var app = NewGame("9x9", "Easy");
        var clue = Board.BoardCells.First(cell => !cell.canChangeNumber);
        // This cell shares no house with the clue, so the clue's own highlight would remain
        // visible if the second selection failed to clear the first.
        var empty = Board.BoardCells.First(cell => cell.number == 0 && !SharesAHouse(cell, clue)
            && Board.BoardCells.Any(other => other.number == clue.number && !SharesAHouse(other, cell)));

        foreach (var selected in new[] { clue, empty })
        {
            app.Select(selected);
            // The order of the cases is the order of precedence: the selected cell, then its
            // houses, then equal digits. Null means that the background must be off; an empty
            // selection lights no digit, as 0 is excluded.
            Assert.All(Board.BoardCells, cell => Assert.Equal<Color?>(
                cell == selected ? Board.selectedCellColor
                    : SharesAHouse(cell, selected) ? Board.hightlightNumberSequenceColor
                    : selected.number != 0 && cell.number == selected.number ? Board.highlightNumberColor
                    : null,
                cell.background.Node.IsActive ? cell.background.Color : null));
        }

        // Dividing by 3 both ways gives the boxes of a 9x9 board only.
        static bool SharesAHouse(Sudoku_Cell a, Sudoku_Cell b) =>
            a.position.X == b.position.X || a.position.Y == b.position.Y
            || ((int)a.position.X / 3, (int)a.position.Y / 3) == ((int)b.position.X / 3, (int)b.position.Y / 3);
    }

    [Fact]
    public void A_note_over_a_wrong_digit_clears_it_and_its_undo_does_not_bring_the_digit_back()
    {
        using var app = NewGame("9x9", "Professional");
        var cell = Board.selectedCell!;
        var (wrong, right) = (WrongDigitFor(cell), SolutionOf(cell));
        var count = KeyOf(wrong).count;

        app.Digit(wrong).Tool("Note").Digit(right);
        Assert.Equal((0, count, $"{right}"), (cell.number, KeyOf(wrong).count, string.Concat(cell.GetNoteNumbersActive())));
        // The board also keeps the cells of each digit in positions, which must forget this cell
        // along with the number.
        Assert.DoesNotContain(cell, Board.positions[wrong]);

        app.Tool("Undo");
        Assert.Equal((0, count, 0), (cell.number, KeyOf(wrong).count, cell.GetNoteNumbersActive().Count));
        // One more entry remains in the history, from the wrong digit; undoing it uses it up but
        // changes nothing visible.
        app.Tool("Undo");
        Assert.Equal((0, count, 0), (cell.number, KeyOf(wrong).count, Board.UndoStorage.Count));
    }

    [Fact]
    public void Notes_refuse_a_conflict_give_way_to_a_right_entry_and_come_back_with_undo()
    {
        using var app = NewGame("9x9", "Professional");
        // Fewer than 8 fixed cells leave at least two open ones, so the row has a clue to conflict
        // with and another open cell besides the one filled.
        var row = Board.BoardCells.Chunk(9).First(cells => cells.Count(cell => cell.IsFixed) is > 0 and < 8);
        var (cell, clue) = (row.First(cell => !cell.IsFixed), row.First(cell => cell.IsFixed));

        app.Select(cell).Tool("Note").Digit(clue.number);
        // A refused note makes the one conflicting clue blink and must leave nothing to undo.
        Assert.Equal(clue.number, Assert.Single(Board.BoardCells, each => each.isBlinkColor).number);
        Assert.Empty(Board.UndoStorage);

        app.Digit(SolutionOf(cell)).Tool("Note");
        // Taken after the player's own note and before the auto notes, since the last undo has to
        // lead back to exactly this.
        var ownNotes = Position;
        app.Tool("Auto note");
        Assert.All(OpenCells, open => Assert.True(open.IsNoteNumberActive(SolutionOf(open))));
        Assert.DoesNotContain(row, each => each.IsNoteNumberActive(clue.number));

        var notes = cell.GetNoteNumbersActive();
        app.EnterRight(cell);
        // A right entry takes its digit out of the notes in the row, and the first undo must
        // restore them; the second takes back the auto notes.
        Assert.DoesNotContain(row, each => each.IsNoteNumberActive(cell.number));
        app.Tool("Undo");
        Assert.Equal(notes, cell.GetNoteNumbersActive());
        app.Tool("Undo");
        Assert.Equal(ownNotes, Position);
    }

    [Fact]
    public void A_digit_key_looks_used_up_exactly_while_its_digit_is_used_up()
    {
        using var app = NewGame("9x9", "Easy");
        // The comparison with 0 binds tighter than ==, so this demands that a key is black if and
        // only if none of its digit is left.
        void AssertKeys(string when) => Assert.All(Sudoku_NumberButtonController.instance.selectNumberButtons, key =>
            Assert.True(key.count <= 0 == (key.numberText.Color == Color.Black), $"{when}: digit {key.number}, {key.count} left"));
        var cell = Board.selectedCell!;
        var note = SolutionOf(cell);

        app.Tool("Note").Digit(note).Tool("Note");
        AssertKeys("note mode switched off");
        app.Tool("Note").Digit(note).Tool("Note").Select(OpenCells.Last()).Select(cell);
        AssertKeys("every note taken off");

        var digit = SolutionOf(cell);
        // OpenCells shrinks as cells are filled, so the list is fixed before the first entry.
        foreach (var open in OpenCells.Where(open => SolutionOf(open) == digit).ToList())
            app.EnterRight(open);
        Assert.False(KeyOf(digit).button.Interactable);
        AssertKeys("a digit used up");
        app.Tool("Undo");
        Assert.True(KeyOf(digit).button.Interactable);
        AssertKeys("a digit needed again");

        app.Tool("Auto note").Select(Board.BoardCells.First(each => each.IsFixed));
        AssertKeys("a filled cell under auto notes");
    }

    [Fact]
    public void A_6x6_board_after_a_9x9_one_fills_the_first_36_cells_and_6_boxes_and_leaves_the_rest_empty()
    {
        using var app = NewGame("9x9", "Hard");
        Assert.Equal((81, 9), (Board.BoardCells.Count, Board.baseCells.Count(box => box is not null)));

        app.Tap("Pause").Tap("Next board").Tap("New game").AssertShows("6x6 Hard");

        Assert.Equal((81, 9, 36), (Board.cells.Length, Board.baseCells.Length, Board.BoardCells.Count));
        // Boxes here are 3 wide and 2 high, numbered in reading order. Index 20 is row 3, column
        // 2: box 20 / 12 * 2 + 2 / 3 = 2, and cell 1 * 3 + 2 = 5 within it.
        Assert.All(Board.BoardCells, cell => Assert.Equal(cell, Board.baseCells[cell.Index / 12 * 2 + cell.Index % 6 / 3].GetCell(cell.Index / 6 % 2 * 3 + cell.Index % 3)));
        // The arrays keep their 9x9 length, so what the bigger board left in the unused places has
        // to be cleared.
        Assert.All(Board.cells[36..], cell => Assert.Null(cell));
        Assert.All(Board.baseCells[6..], box => Assert.Null(box));
    }

    [Fact]
    public void The_front_page_closes_up_under_its_title_when_there_is_no_game_to_continue()
    {
        using var app = NewGame("6x6", "Easy");
        // World height of a label's edge, with side 1 for the top and -1 for the bottom. The
        // pattern always matches and only gives the label a name.
        float Edge(string text, int side) => app.Labels.Single(label => label.PlainText == text) is var label
            ? label.Node.ToWorld(new(0, side * label.Node.Size.Y / 2)).Y
            : 0;
        float GapUnderTitle(string next) => Edge("Sudoku", -1) - Edge(next, 1);

        app.EnterWrong(OpenCells.First()).Restart().AssertShows("Continue");
        var withSavedGame = GapUnderTitle("Continue");
        // Switching the flag off between the runs hides the Continue button, so New game has to
        // move up to the same gap.
        app.Restart(save: () => PrefInfo.IsContinue = false).AssertShows("New game");
        Assert.False(app.CanTap("Continue"));

        Assert.Equal(withSavedGame, GapUnderTitle("New game"), tolerance: 1);
    }

    [Fact]
    public void A_win_is_counted_shown_and_not_continued()
    {
        using var app = NewGame("6x6", "Professional").SetFocus(false).SetFocus(true).Wait(60).Solve();

        var music = AudioManager.Instance.audios.Single(audio => audio.name == Sounds.MUSIC).source!;
        Assert.Equal(1, music.Volume);

        // Nothing may come between the last move and its result.
        app.Tool("Undo").Tap("How to play", settle: 2).AssertShows("Solved!").AssertShows("Pro");
        Assert.Equal(0.5f, music.Volume);

        // The undo and the tap tried before the result appeared must have had no effect, so the
        // board is still full.
        Assert.Empty(OpenCells);
        var result = app.Find<ResultPanel>().Node;
        var confetti = result.FindAll<ParticleSystem>().Single();
        var card = confetti.Node.Parent!.Children.Single(child => child.Name == "Card");
        Assert.True(confetti.IsPlaying && confetti.Node.SiblingIndex < card.SiblingIndex, "the confetti falls behind the card");
        Assert.Contains("Sudoku_Win_6x6 Professional", app.AnalyticsNames);
        // Code 3 is 6x6 Professional, and the best time is the very value on the board's clock.
        Assert.Equal((2, Board.time), (Prefs.GetInt("TotalUnlockedLevel_3"), Prefs.GetFloat("besttime_3")));
        // Read before the restart, which ends this board, and looked for in the statistics
        // afterwards.
        var time = Board.timerText.Text;
        Assert.False(app.Restart().CanTap("Continue"));
        app.Tap("Statistics").Tap("6x6 Professional", settle: 1).AssertShows("100").AssertShows(time);
        Assert.Equal(3, app.Labels.Count(label => label.Text == "1"));
    }

    [Fact]
    public void A_second_chance_is_saved_on_closing_and_a_retry_starts_the_same_puzzle_afresh()
    {
        using var app = NewGame("9x9", "Hard");
        var start = Position;

        // The second chance takes one of the three mistakes back, and the restart must find that
        // count already saved.
        app.Solve(leaving: 30).Lose().Tap("Second chance").AssertShows("Mistake: 2/3");
        app.Restart().Tap("Continue").AssertShows("Mistake: 2/3");
        Assert.Equal(30, OpenCells.Count());

        app.Lose().Tap("Retry").AssertShows("00:00");
        // A retry resets the clock and the grid but does not count as another game started in mode
        // 6, 9x9 Hard.
        Assert.Equal((start, 1), (Position, Sudoku_Utilities.GetGameStarted(6)));

        app.Lose().Tap("Home");
        Assert.False(app.Restart().CanTap("Continue"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paused_game_comes_back_with_its_notes_and_history(bool leavesByHomeButton)
    {
        using var app = NewGame("9x9", "Hard");
        var start = Board.BoardCells.Select(cell => cell.number).ToList();
        app.Solve(leaving: 35).EnterWrong(OpenCells.Last()).Tool("Note").Select(OpenCells.First()).Digit(SolutionOf(OpenCells.First()));
        app.Tool("Auto note").Tool("Erase").Tap("Pause");
        var (position, time) = (Position, Board.time);

        (leavesByHomeButton ? app.Tap("Home") : app).Restart().Tap("Continue", settle: 0);

        // Continue is tapped with no settling time, so the clock has not moved on and can be
        // compared exactly.
        Assert.Equal((position, time), (Position, Board.time));
        // The wait is only the loop's first step, to let the game come up. Undoing the whole saved
        // history must then lead back to the numbers of the fresh puzzle.
        for (app.Wait(0.5f); Board.UndoStorage.Count > 0;)
            app.Tool("Undo");
        Assert.Equal(start, Board.BoardCells.Select(cell => cell.number));
    }

    [Fact]
    public void A_damaged_save_is_no_game_to_continue_but_the_statistics_stay()
    {
        using var app = NewGame("6x6", "Hard");
        app.EnterWrong(OpenCells.First()).Restart();
        var (record, puzzle, solution) = (Sudoku_Utilities.LevelPrefsData, PrefInfo.LastPuzzle, PrefInfo.LastBoard);
        Assert.StartsWith("""{"gameMode":{"board":0,"difficulty":2},"level":1,"mistake":1,"time":""", record);
        Assert.EndsWith("""
            "preNumber":0,"isAddNote":false,"isDeleteNote":false,"isAutoNote":false,"notes":[],"listNote":[]}]}
            """, record);

        (string Record, string Puzzle, string Solution)[] damaged =
        [
            ("", puzzle, solution),
            ("{}", puzzle, solution),
            (record[..^9], puzzle, solution),
            (record.Replace("\"board\":0", "\"board\":1"), puzzle, solution),
            (record.Replace("\"a\":[]", "\"a\":[7]"), puzzle, solution),
            (record.Replace("\"undoStorage\":[", "\"undoStorage\":[null,"), puzzle, solution),
            (record.Replace("\"numbers\":[", "\"numbers\":null,\"other\":["), puzzle, solution),
            (record, "", ""),
            (record, puzzle, solution[1..] + solution[0]),
        ];
        // The undamaged save can be continued, which shows that it is the damage that hides the
        // button below.
        Assert.True(app.CanTap("Continue"));
        // The cases cover a missing or cut-off record, one for the wrong board, nulls in the
        // history and for the numbers, missing grids, and a solution shifted by one digit so that
        // it no longer fits.
        Assert.All(damaged, save =>
        {
            // The flag is set to true for each case, so the button can disappear only because the
            // save itself is rejected.
            app.Restart(save: () =>
                ((Sudoku_Utilities.LevelPrefsData, PrefInfo.LastPuzzle, PrefInfo.LastBoard), PrefInfo.IsContinue) = (save, true));
            Assert.Equal((false, true, 1), (app.CanTap("Continue"), app.CanTap("6x6"), Sudoku_Utilities.GetGameStarted(2)));
        });
    }

    [Fact]
    public void Hints_auto_notes_and_second_chances_come_only_with_an_ad_that_was_watched()
    {
        using var app = TestApp.StartWithAds(GameIndex.Sudoku, save: () => PrefInfo.HasSeenTutorial = true).Tap("9x9").Tap("Hard");
        var (start, cell) = (Position, Board.selectedCell!);

        // Closing an advertisement early must give nothing; only finishing it brings the reward.
        app.Tap("Hint").CloseAd().WaitForAds().Tap("Auto note").CloseAd();
        Assert.Equal(start, Position);
        app.WaitForAds().Tap("Hint").FinishRewardedAd();
        Assert.Equal(SolutionOf(cell), cell.number);

        app.Lose().WaitForAds().Tap("Second chance").CloseAd().AssertShows("Mistake: 3/3");
        app.WaitForAds().Tap("Second chance").FinishRewardedAd().AssertShows("Mistake: 2/3");
    }

    [Fact]
    public void The_statistics_of_all_eight_modes_are_reached_by_arrows_and_swipes()
    {
        using var app = TestApp.Start(GameIndex.Sudoku, save: () =>
        {
            // Each mode gets a number of its own, 70 to 77, so the number shown tells which page
            // is open.
            foreach (var code in Enumerable.Range(0, 8))
                Prefs.SetInt($"gamestarted_mode_{code}", 70 + code);
        }).Tap("Statistics");
        void Swipe(float distance, int frames) => app.Drag(new(-distance / 2, 0), new(distance / 2, 0), frames).Wait(1);

        // The first page is already open, so seven taps reach the remaining modes.
        for (var code = 1; code < 8; code++)
            app.Tap("Next page").AssertShows($"{70 + code}");
        Assert.False(app.CanTap("Next page"));

        // A slow drag over 3 units springs back, while 7 units at the same number of frames turn
        // the page. The last one covers only 2 units but in 6 frames, so its speed is enough.
        Swipe(3, frames: 30);
        app.AssertShows("77");
        Swipe(7, frames: 30);
        app.AssertShows("76");
        Swipe(2, frames: 6);
        // The page last looked at is still open when the statistics are entered again.
        app.AssertShows("75").Tap("Back").Tap("Statistics").AssertShows("75");
    }

    /// <summary>
    /// Nothing is asserted here; the test passes if the round of 60 seconds ends without an
    /// exception.
    /// </summary>
    [Fact]
    public void A_restless_player_breaks_nothing() => Soak.PlayRound(new SudokuKit(), seed: 1, seconds: 60);
}
