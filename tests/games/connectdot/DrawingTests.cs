/*
 * Draws on small boards written as text and checks which cells the paths take. Boards.Play builds
 * a board without a solution, so no drawing can win and end the test early, and the flow counter
 * shows a total of 0. Cells turns pairs of digits, column before row, into finger positions, and
 * PathOf writes a path the same way. ConnectDotKit.CheckBoard follows many of the drawings to test
 * the board as a whole.
 */
using Tools.ConnectDotGame;
using static ConnectDot.Tests.Boards;

namespace ConnectDot.Tests;

public class DrawingTests
{
    [Fact]
    public void A_path_follows_the_finger_however_fast_and_keeps_off_what_is_not_its_own()
    {
        (string Finger, string Path)[] cases =
        [
            ("00 22", "00 10 11 21 22"),
            ("00 30", "00 10"),
            ("00 10 20", "00 10"),
            ("00 01 04", "00 01"),
            ("00 02 03", "00 01 02"),
            ("00 22 11", "00 10 11"),
            ("00 22 00", "00"),
            ("44 41", "44 43 42 41"),
            ("00 02 42 44 34", "00 01 02 12 22 32 42 43 44"),
            ("00 02 42 43", "00 01 02 12 22 32 42 43 44"),
            ("43 43", "00 01 02 12 22 32 42 43"),
        ];
        // Colour 1 has its dots at 00 and 44. Cell 20 is blocked, 03 is missing, and 04 and 24
        // belong to colour 2.
        using var app = Play("1.#..", ".....", ".....", "-....", "2.2.1");

        // The cases share one board and their order matters: the last touches 43 on the path left
        // by the one before, which cuts off 44.
        foreach (var (finger, path) in cases)
        {
            app.Draw(Cells(finger));
            Assert.Equal((finger, path), (finger, PathOf(1)));
            ConnectDotKit.CheckBoard();
        }
    }

    [Fact]
    public void A_rebuilt_board_has_one_path_a_colour_and_one_listener_a_dot_and_path()
    {
        using var app = Play("..3", "1.1", "..1", "#..", "3.-");
        // Play has already built the board once, so listeners that outlive a rebuild would raise
        // the counts below.
        LevelHolder.Instance.BuildLevel();
        LevelHolder.Instance.BuildLevel();

        // Five dots and two paths; the pointer also hides on every release.
        Assert.Equal([5 + 2, 2, 2 + 1, 2], new Delegate?[]
        {
            PlayerControls.OnPlayerStartDraw, PlayerControls.OnPlayerDrawing, PlayerControls.OnPlayerFinishDraw, LevelHolder.OnRepairPath,
        }.Select(handlers => handlers!.GetInvocationList().Length));

        // Colour 1 pairs the first two dots of the scan, column after column; its third dot starts nothing.
        app.Draw(Cells("22 12 02")).Draw(Cells("04 14 10 20"));
        // No dot has colour 2, so colour 3 owns the second path. PathOf takes the colour less one
        // as its index and would miss it.
        Assert.Equal(["", "04 14 13 12 11 10 20"], LevelHolder.Instance.Paths.Select(path => string.Join(' ', path.Positions.Select(c => $"{c.X}{c.Y}"))));
        app.AssertShows("Flows: 1/0");
        ConnectDotKit.CheckBoard();
    }

    /// <summary>
    /// The row from 01 to 61 has seven cells. Cut at 21 it keeps the four on the right, and cut at
    /// 31, with three on each side, the half it was drawn from. An unfinished path keeps only the
    /// part at its dot, without a sound. In the last case the finger backs out twice, so the path
    /// is whole again after two cuts.
    /// </summary>
    [Theory]
    [InlineData("01 61", "30 20 21", "61 51 41 31", 1)]
    [InlineData("01 61", "30 31", "01 11 21", 1)]
    [InlineData("01 61", "30 20 22 42 41", "61 51", 1)]
    [InlineData("01 41", "30 10 11", "01", 0)]
    [InlineData("01 61", "30 20 21 20 21 30", "01 11 21 31 41 51 61", 2)]
    public void A_crossed_path_keeps_its_longer_side_and_grows_back(string first, string across, string kept, int cutSounds)
    {
        using var app = Play("...2...", "1.....1", ".......", "2......");

        app.Draw(Cells(first)).Draw(Cells(across));

        Assert.Equal((kept, cutSounds), (PathOf(1), app.Sounds.Count(sound => sound == "FlowCut")));
        ConnectDotKit.CheckBoard();
    }

    [Fact]
    public void A_move_is_a_change_to_another_colour_than_the_last()
    {
        // A tap changes nothing, and going on with the same colour adds no move. The second "00
        // 20" redraws what is there and is not counted, but "20 40" changes colour 1 after colour
        // 2 and makes three.
        using var app = Play("1...1", "2...2");

        foreach (var (finger, moves) in new[] { ("00", 0), ("00 10", 1), ("00 20", 1), ("01 21", 2), ("00 20", 2), ("20 40", 3) })
            app.Draw(Cells(finger)).AssertShows($"Moves: {moves} / Best: -");
    }

    [Fact]
    public void A_pause_in_mid_drag_ends_the_drag_and_stops_the_clock()
    {
        using var app = Play("..2..", "1...1", ".....", "2....");
        // The drag crosses the finished path of colour 1 at 21 and is still held when Escape
        // pauses the game.
        app.Draw(Cells("01 41")).Trace(Cells("20 22")).PressKey(Key.Escape);
        var time = LevelHolder.Instance.Duration;

        // Neither the rest of the held drag nor a new one may reach the board during the pause,
        // and two seconds must not move the clock.
        app.Trace(Cells("22 42")).Release().Draw(Cells("01 00")).Wait(2);
        Assert.Equal(("01 11", "20 21 22", time), (PathOf(1), PathOf(2), LevelHolder.Instance.Duration));
        new ConnectDotKit().CheckInvariants(app);

        app.Tap("Continue").Draw(Cells("22 02")).AssertShows("Flows: 1/0");
        Assert.True(LevelHolder.Instance.Duration > time);
    }
}
