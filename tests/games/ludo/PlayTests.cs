/*
 * Plays Ludo through its own screens and checks turns, captures, wins, pauses and restarts. Begin
 * or Launch starts an app, chained calls on it force rolls and tap pieces or buttons, and the
 * assertions then read the shared GameHolder, the saved PlayerData and the app's record of sounds
 * and analytics. Most results hang on the state left by the roll before, so the order of calls in
 * a chain matters. Each app is disposed at the end of its scope, before another one starts.
 */
using static Tools.LudoGame.LudoPlayer;

namespace Ludo.Tests;

public class PlayTests
{
    /// <summary>
    /// Read afresh on each access, so a holder replaced by a later app is not kept.
    /// </summary>
    static GameHolder Holder => GameHolder.Instance;

    static IEnumerable<Piece> AllPieces => Holder.GetAllPieces();

    [Theory]
    [InlineData(Piece.Team.Green)]
    [InlineData(Piece.Team.Yellow)]
    [InlineData(Piece.Team.Blue)]
    [InlineData(Piece.Team.Red)]
    public void Each_colour_walks_its_route_from_the_first_seat_and_its_first_piece_home_wins(Piece.Team team)
    {
        // The rival sits two colours further on. The start cell expected below is the same grid
        // position for all four colours, because the board is laid out from the first seat.
        using var app = Begin(2, rule: 1, developer: true, teams: [team, GameHolder.GetNextTeam(GameHolder.GetNextTeam(team))]);
        var piece = PieceOf(team, 0);
        Assert.Equal(new Vector2Int(6, 13), piece.StartCell!.GridPosition);

        // The first six only brings the piece out onto its start cell; it does not walk any steps
        // yet.
        app.ForceRoll(6).MovePiece(piece);
        Assert.Same(piece.StartCell, piece.CurrentCell);
        // Nine sixes make 54 of the route's 56 steps, which is already inside the home column.
        // Each six also keeps the turn, so the rival never rolls in between.
        for (var six = 0; six < 9; six++)
            app.ForceRoll(6).MovePiece(piece);
        Assert.Equal(Cell.Type.Home, piece.CurrentCell!.CellType);

        // Exactly the 2 steps still missing. Under rule 1 this one finished piece decides the
        // game, and the wait gives the result time to appear.
        app.ForceRoll(2).Wait(2).AssertShows($"{team} wins");

        Assert.Equal(new Vector2Int(7, 8), piece.CurrentCell.GridPosition);
        Assert.Contains("PieceCompleted", app.Sounds);
        Assert.Contains("GameWin", app.Sounds);
        // The comparison with a one-element list also proves that the end of the game is reported
        // just once.
        Assert.Equal(["1 Ludo_1"], app.Analytics.Where(line => (string?)line["event"] == "level_end").Select(line => $"{line["level"]} {line["level_mode"]}"));
    }

    [Fact]
    public void Each_seat_is_told_when_it_plays_since_the_turn_goes_round_the_colours()
    {
        using var app = Launch(developer: true).Tap(MODE_BUTTONS[2]);
        var picker = app.Find<ColorPickerPanel>();
        string[] Captions() => [.. picker.seatCaptions.Take(3).Select(caption => caption.Text)];
        Assert.Equal(["Plays first", "Plays second", "Plays third"], Captions());

        // Seat 2 moves from colour 1 to colour 2, where seat 3 already is. Both then have one
        // colour ahead of them, so both read second.
        app.Tap("Next seat 2", settle: 0.1f);
        Assert.Equal(["Plays first", "Plays second", "Plays second"], Captions());
        // Seat 3 goes round the four colours from 2 to 3, 0 and 1, which puts it before seat 2 in
        // the order of play.
        app.Tap("Next seat 3", settle: 0.1f).Tap("Next seat 3", settle: 0.1f).Tap("Next seat 3", settle: 0.1f);
        Assert.Equal([0, 2, 1], picker.selectAreas.Take(3).Select(area => area.Index));
        Assert.Equal(["Plays first", "Plays third", "Plays second"], Captions());

        app.Tap("Play");
        var turns = new List<Piece.Team>();
        // The roll sits in the loop's step, after the current team is noted. With every piece
        // still in its base a 1 moves nothing, so it simply passes the turn.
        for (var turn = 0; turn < 3; turn++, app.ForceRoll(1).Settle())
            turns.Add(Holder.CurrentTeam);
        Assert.Equal([Piece.Team.Green, Piece.Team.Yellow, Piece.Team.Blue], turns);
    }

    [Fact]
    public void Four_finished_pieces_stand_apart_in_a_row_in_their_teams_triangle()
    {
        using var app = Begin(2, developer: true);
        var pieces = Enumerable.Range(0, 4).Select(index => PieceOf(Piece.Team.Green, index)).ToList();
        // Each piece needs one six to come out, nine to walk 54 steps and a 2 to finish. While
        // other pieces wait in the base a six leaves a choice, so the piece has to be tapped.
        foreach (var piece in pieces)
        {
            // The last piece is the only one that can move, and so moves untapped.
            for (var six = 0; six < 10; six++)
                (piece == pieces[^1] ? app.ForceRoll(6).Settle() : app.ForceRoll(6).MovePiece(piece)).Wait(0.1f);
            app.ForceRoll(2).Settle();
            // Finishing on a 2 ends Green's turn. The rival has no piece out, so its 1 hands the
            // turn straight back for the next piece.
            if (!IsOver)
                app.ForceRoll(1).Settle();
        }
        app.Wait(1).AssertShows("Green wins");

        var home = pieces[0].CurrentCell!;
        Assert.All(pieces, piece => Assert.Same(home, piece.CurrentCell));
        // Takes every ordered pair of different pieces; the smallest distance must exceed half a
        // cell, so no two pieces hide each other.
        var gaps = pieces.SelectMany(piece => pieces.Where(other => other != piece), (piece, other) => Vector2.Distance(piece.Node.Position, other.Node.Position));
        Assert.True(gaps.Min() > home.Size.X / 2, $"finished pieces {gaps.Min() / home.Size.X:F2} cells apart");
    }

    [Fact]
    public void A_restart_between_the_winning_move_and_its_result_starts_afresh_with_no_result()
    {
        using var app = Begin(2, rule: 1, developer: true);
        var piece = PieceOf(Piece.Team.Green, 0);
        for (var six = 0; six < 10; six++)
            app.ForceRoll(6).MovePiece(piece);

        // The game runs on behind the pause, so the winning move ends there. Restart is tapped at
        // TurnEnd, before the result is shown, and the 2 seconds after it would let a leftover
        // result appear.
        app.ForceRoll(2).Tap("Pause").WaitUntil(() => GameHolder.GameState == GameState.TurnEnd).Tap("Restart").Wait(2);

        Assert.False(Holder.resultPanel.Node.IsActive);
        // The count is 2 because the restart counts as a game of its own.
        Assert.Equal((Piece.Team.Green, GameState.TurnStart, 2), (Holder.CurrentTeam, GameHolder.GameState, PlayerData.GameCount));
        Assert.All(AllPieces, each => Assert.True(each.IsInBase));
        Assert.DoesNotContain("GameWin", app.Sounds);
    }

    [Fact]
    public void A_roll_with_no_move_passes_the_turn_and_a_landing_on_a_lone_rival_sends_it_home_with_no_extra_roll()
    {
        using var app = Begin(2, developer: true);
        var (green, yellow) = (PieceOf(Piece.Team.Green, 0), PieceOf(Piece.Team.Yellow, 0));

        // No piece can leave its base on a 3 or a 2, so each roll only hands the turn to the other
        // team.
        app.ForceRoll(3).Settle();
        Assert.Equal(Piece.Team.Yellow, Holder.CurrentTeam);
        app.ForceRoll(2).Settle();
        Assert.Equal(Piece.Team.Green, Holder.CurrentTeam);

        // Green stands on its start cell after the first six, then 6 and 7 steps on. The 1 needs
        // no tap, since only one piece can use it.
        app.ForceRoll(6).MovePiece(green).ForceRoll(6).MovePiece(green).ForceRoll(1).Settle();
        // Yellow comes out and goes one step past its start cell, which is where Green will land.
        app.ForceRoll(6).MovePiece(yellow).ForceRoll(1).Settle();
        // Takes Green from step 7 to step 13, the cell just before Yellow's piece. The six leaves
        // Green the turn for the capturing 1.
        app.ForceRoll(6).MovePiece(green);
        Assert.Same(Holder.board.CellAt(new(1, 6)), green.CurrentCell);
        Assert.Equal(Piece.Team.Green, Holder.CurrentTeam);

        // The extra half second lets the captured piece travel back to its place in the base,
        // which is compared by position below.
        app.ForceRoll(1).Settle().Wait(0.5f);

        Assert.Same(Holder.board.CellAt(new(2, 6)), green.CurrentCell);
        Assert.Null(yellow.CurrentCell);
        Assert.True(Vector2.Distance(yellow.InitPosition, yellow.Node.Position) < 1e-3f);
        Assert.Contains("PieceCapture", app.Sounds);
        Assert.Equal(Piece.Team.Yellow, Holder.CurrentTeam);
    }

    [Fact]
    public void A_result_that_falls_due_behind_the_pause_takes_its_place()
    {
        using var app = Begin(2, rule: 1, developer: true);
        var piece = PieceOf(Piece.Team.Green, 0);
        for (var six = 0; six < 10; six++)
            app.ForceRoll(6).MovePiece(piece);

        // The result comes up while the pause panel is open. That Continue can't be tapped
        // afterwards shows the panel gave way and did not wait underneath.
        app.ForceRoll(2).Tap("Pause").Wait(2).AssertShows("Green wins").Tap("Play again");

        Assert.False(app.CanTap("Continue"));
        Assert.Equal(GameState.TurnStart, GameHolder.GameState);
    }

    [Fact]
    public void A_game_left_for_a_new_mode_shows_no_result_over_the_choice()
    {
        using var app = Begin(2, rule: 1, developer: true);
        var piece = PieceOf(Piece.Team.Green, 0);
        for (var six = 0; six < 10; six++)
            app.ForceRoll(6).MovePiece(piece);

        app.ForceRoll(2).Tap("Pause").Tap("New game").Wait(2);

        // Proves that the winning move did run to its end, so the hidden result panel is not just
        // a game that stopped short.
        Assert.True(piece.IsFinishedRoute);
        Assert.False(Holder.resultPanel.Node.IsActive);
        app.AssertShows("2 Players");
    }

    [Fact]
    public void A_six_that_no_piece_can_use_rolls_again_for_the_same_seat()
    {
        using var app = Begin(2, developer: true);
        var pieces = Enumerable.Range(0, 4).Select(index => PieceOf(Piece.Team.Green, index)).ToArray();
        foreach (var (index, piece) in pieces.Index())
        {
            piece.CurrentCell = piece.StartCell;
            // Puts the pieces in place without rolling: three walk all 56 steps and are finished,
            // the fourth stops at 54. A six would overshoot, while the 2 rolled at the end fits
            // exactly and completes the four.
            for (var step = 0; step < (index < 3 ? Board.ROUTE_STEPS : Board.ROUTE_STEPS - 2); step++)
                piece.CurrentCell = piece.GetNextCell(piece.CurrentCell);
        }

        app.ForceRoll(6).Settle();

        Assert.Equal((Piece.Team.Green, GameState.TurnStart), (Holder.CurrentTeam, GameHolder.GameState));
        Assert.Contains("Bonus", app.Sounds);
        app.ForceRoll(2).Settle().Wait(1).AssertShows("Green wins");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_of_two_pieces_on_one_cell_can_be_tapped(int index)
    {
        using var app = Begin(2, developer: true);
        var pieces = new[] { PieceOf(Piece.Team.Green, 0), PieceOf(Piece.Team.Green, 1) };

        app.ForceRoll(6).MovePiece(pieces[0]).ForceRoll(6).MovePiece(pieces[1]);
        Assert.All(pieces, piece => Assert.Same(piece.StartCell, piece.CurrentCell));

        // Both pieces stand on the start cell and either could take the six, so the one that
        // leaves shows which of them the tap reached.
        app.ForceRoll(6).MovePiece(pieces[index]);

        Assert.NotSame(pieces[index].StartCell, pieces[index].CurrentCell);
        Assert.Same(pieces[1 - index].StartCell, pieces[1 - index].CurrentCell);
    }

    [Fact]
    public void A_tap_on_a_piece_that_may_not_move_says_no_and_changes_nothing()
    {
        using var app = Begin(2, developer: true);
        // With one piece out and three in the base, the second six leaves a choice, so the game
        // waits in MoveSelect for a tap.
        app.ForceRoll(6).MovePiece(PieceOf(Piece.Team.Green, 0)).ForceRoll(6).WaitUntil(() => GameHolder.GameState == GameState.MoveSelect);

        app.TapPiece(PieceOf(Piece.Team.Yellow, 2)).Wait(0.3f);

        Assert.Contains("Wrong2", app.Sounds);
        Assert.Equal(GameState.MoveSelect, GameHolder.GameState);
        // The first piece in the list is the one brought out; all the others must still be in
        // their bases.
        Assert.All(AllPieces.Skip(1), piece => Assert.Null(piece.CurrentCell));
    }

    [Fact]
    public void The_forced_rolls_are_there_only_for_developers()
    {
        using (var app = Begin(2))
            Assert.False(app.AwaitPerson().CanTap("Force 6"));
        using (var app = Begin(2, developer: true))
            Assert.True(app.AwaitPerson().CanTap("Force 6"));
    }

    [Fact]
    public void Two_seats_on_one_colour_cannot_start_until_they_differ()
    {
        using var app = Launch().Tap("3 Players").AssertShows("Ready to start!");

        // Seat 3 starts on Blue, so the first tap gives Red, which is free, and the second wraps
        // round to Green, which seat 1 holds. One step back is Red again.
        app.Tap("Next seat 3").Tap("Next seat 3").AssertShows("Duplicated colors!");
        Assert.False(app.CanTap("Play"));
        Assert.Equal(["PopUp", "Wrong"], app.Sounds.Where(sound => sound is "PopUp" or "Wrong"));

        app.Tap("Previous seat 3").AssertShows("Ready to start!").Tap("Play");
        Assert.Equal([Piece.Team.Green, Piece.Team.Yellow, Piece.Team.Red], Holder.joinedTeams);
        // Players are listed by colour, not by seat, so the gap is at Blue, the third.
        Assert.Equal([true, true, false, true], Holder.players.Select(player => player.Joined));
    }

    [Fact]
    public void The_bot_plays_on_behind_the_pause_and_a_restart_ends_everything_of_the_game_before()
    {
        using var app = Begin(1, developer: true);
        // The 3 moves nothing and passes the turn to the bot. The pause is opened during the bot's
        // turn, so the return to Green shows that it played behind the panel.
        app.ForceRoll(3).WaitUntil(() => Holder.CurrentTeam == Piece.Team.Yellow).Tap("Pause");
        app.WaitUntil(() => Holder.CurrentTeam == Piece.Team.Green && GameHolder.GameState == GameState.TurnStart);

        app.Tap("Continue").ForceRoll(6).MovePiece(PieceOf(Piece.Team.Green, 0)).ForceRoll(5);
        // Restarts while the piece is walking its 5 steps. The 3 seconds would let any step left
        // over from the old game put a piece back on the board.
        app.WaitUntil(() => GameHolder.GameState == GameState.Moving).Tap("Pause").Tap("Restart").Wait(3);

        Assert.All(AllPieces, piece => Assert.Null(piece.CurrentCell));
        Assert.All(AllPieces, piece => Assert.True(Vector2.Distance(piece.InitPosition, piece.Node.Position) < 1e-3f));
        Assert.Equal((Piece.Team.Green, GameState.TurnStart), (Holder.CurrentTeam, GameHolder.GameState));
        Assert.Equal(2, PlayerData.GameCount);
    }

    /// <summary>
    /// Rule 0 asks for four finished pieces and rule 1 for one. The same seed drives the game and
    /// the player, so a failing round can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 11)]
    [InlineData(4, 1, 12)]
    [InlineData(3, 0, 13)]
    public void Whole_games_of_real_taps_end_with_a_winner(int people, int rule, int seed)
    {
        using var app = Begin(people, rule, seed);

        app.PlayToWinner(new Random(seed)).Wait(1);

        // Single fails both when nobody has won and when more than one player has.
        var winner = Holder.players.Single(player => player.Joined && player.playerBase.HasWinGame);
        var text = people > 1 ? $"{winner.Team} wins" : winner.EnableAutoPlay ? "You lose" : "You win";
        app.AssertShows(text);
        Assert.Equal(rule == 0 ? 4 : 1, winner.playerBase.pieces.Count(piece => piece.IsFinishedRoute));
        if (people == 1)
            Assert.Contains(winner.EnableAutoPlay ? "Ludo_Lose" : "Ludo_Win", app.AnalyticsNames);
    }

    [Fact]
    public void The_music_plays_until_home_and_the_count_of_games_is_there_after_a_restart()
    {
        using var app = Begin(2);
        Assert.Contains("LudoBGM", app.Sounds);

        // Home and Restart leave the app and open it again on the saved data, so the second game
        // must be numbered 2 and not start over from 1.
        app.Tap("Pause").Tap("Home").Restart(GameIndex.Ludo).AssertShows("2 Players").Tap("2 Players").Tap("Play");

        Assert.Equal(2, PlayerData.GameCount);
        Assert.Equal(["1 Ludo_1", "2 Ludo_1"], app.Analytics.Where(line => (string?)line["event"] == "level_start").Select(line => $"{line["level"]} {line["level_mode"]}"));
    }
}
