/*
 * Checks the Ludo board and its rules without playing whole games. Place sets pieces straight onto
 * cells, which Walk finds along a piece's own route and Loop along the outer ring, and the tests
 * then ask the pieces what they may do or where they stand. The art test draws a frame, reads
 * single pixels from it with PixelAt and matches them to a team with TeamOfColour. Board and
 * Holder reach the running game, so an app must be started before they are used.
 */
using SkiaSharp;
using static Tools.LudoGame.LudoPlayer;

namespace Ludo.Tests;

public class RulesTests
{
    static GameHolder Holder => GameHolder.Instance;

    static Board Board => Holder.board;

    /// <summary>
    /// Positive turns go clockwise with y growing downward: (-1, -1) turned by 90 degrees gives (1,
    /// -1). (2, 0) is not one of the eight directions, so the answer is (0, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 0, XYMatrix.Degree._N45, -1, -1)]
    [InlineData(-1, -1, XYMatrix.Degree._P90, 1, -1)]
    [InlineData(1, 0, XYMatrix.Degree._180, -1, 0)]
    [InlineData(-1, 1, XYMatrix.Degree._N90, 1, 1)]
    [InlineData(2, 0, XYMatrix.Degree._P45, 0, 0)]
    public void Directions_turn_in_steps_of_45_degrees_and_a_stranger_gives_nothing(int x, int y, XYMatrix.Degree turn, int toX, int toY)
    {
        // Attribute arguments must be constants, so a vector can't be passed; (0, 0) stands for
        // XYMatrix.Up.
        var direction = x == 0 && y == 0 ? XYMatrix.Up : new Vector2Int(x, y);
        Assert.Equal(new Vector2Int(toX, toY), XYMatrix.Rotate(direction, turn));
    }

    [Fact]
    public void The_loop_has_52_cells_and_each_team_walks_56_steps_into_its_own_home_column()
    {
        using var app = Begin(4);

        var cells = Board.Cells.ToList();
        var loop = cells.Where(cell => cell.CellType != Cell.Type.Home).ToList();
        // The 24 cells beyond the loop are the four home columns of 6 cells each.
        Assert.Equal((76, 52), (cells.Count, loop.Count));
        Assert.All(loop, cell => Assert.Same(cell, cell.Forward!.Backward));
        Assert.All(cells, cell => Assert.NotNull(cell.Backward));
        Assert.Equal(loop.Where(cell => cell.CellType == Cell.Type.Finish), cells.Where(cell => cell.Home is not null));
        // The cells without a next one are the ends of the four home columns, since every loop
        // cell was shown above to have a Forward.
        Assert.Equal(4, cells.Count(cell => cell.Forward is null));
        // 52 different cells and a return to the first on step 52 prove one closed ring, not
        // several smaller ones.
        Assert.Equal(52, Enumerable.Range(0, 52).Select(step => Loop(loop[0], step)).Distinct().Count());
        Assert.Same(loop[0], Loop(loop[0], 52));

        foreach (var player in Holder.players)
        {
            var piece = player.playerBase.pieces[0];
            List<Cell> route = [piece.StartCell!];
            // The count bounds the walk, so a route that never ended would still stop at 57 cells.
            while (route.Count <= Board.ROUTE_STEPS && piece.GetNextCell(route[^1]) is { } next)
                route.Add(next);

            // The start cell is entry 0, so 56 steps make 57 entries: 0 to 50 lie on the loop and
            // 51 to 56 in the home column.
            Assert.Equal(Board.ROUTE_STEPS + 1, route.Count);
            Assert.Equal(piece.TurnCell, route[50]);
            Assert.Equal(Cell.Type.Finish, route[50].CellType);
            Assert.All(route.Skip(51), cell => Assert.Equal(Cell.Type.Home, cell.CellType));
            Assert.Equal(route[50].Home, route[51]);
        }
    }

    [Fact]
    public void Two_rivals_bar_a_plain_cell_but_not_a_safe_one_and_a_piece_finishes_only_on_the_exact_count()
    {
        using var app = Begin(2, developer: true);
        var (mover, rivals) = (PieceOf(Piece.Team.Green, 0), new[] { PieceOf(Piece.Team.Yellow, 0), PieceOf(Piece.Team.Yellow, 1) });
        Place(mover, mover.StartCell!);
        Place(rivals, Walk(mover, 3));
        // The two rivals stand 3 steps ahead. Rolls of 1 and 2 stop short of them; 3 would land on
        // them and 4 to 6 would pass them, so those are barred.
        Assert.Equal([true, true, false, false, false, false], Enumerable.Range(1, 6).Select(mover.IsMovable));

        Place(rivals, Walk(mover, 8));
        Assert.Equal(Cell.Type.Star, Walk(mover, 8).CellType);
        // Eight is no roll of a die, but IsMovable takes any number of steps, so the star cell can
        // be tested directly.
        Assert.True(mover.IsMovable(8));

        Place(rivals[..1], Walk(mover, 3));
        Assert.True(mover.IsMovable(3));

        // The mover now stands at step 53 of 56, so 1 to 3 fit and 4 to 6 overshoot. The piece
        // asked next is still in its base and can only use a six.
        Place(mover, Walk(mover, Board.ROUTE_STEPS - 3));
        Assert.Equal([true, true, true, false, false, false], Enumerable.Range(1, 6).Select(mover.IsMovable));
        Assert.Equal([false, false, false, false, false, true], Enumerable.Range(1, 6).Select(PieceOf(Piece.Team.Green, 1).IsMovable));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Pieces_that_share_a_cell_stand_along_its_diagonal_with_the_first_on_top(int count)
    {
        using var app = Begin(2);
        var cell = Walk(PieceOf(Piece.Team.Green, 0), 4);
        var pieces = Enumerable.Range(0, count).Select(index => PieceOf(Piece.Team.Green, index)).ToArray();

        Place(pieces, cell);
        app.Wait(0.5f);

        // Two pieces stand a quarter cell either side of the centre; with three, the middle one
        // takes the centre. The drawing order falls with the index, for three pieces 3, 2, 1 above
        // Layers.PIECES, so the first is on top.
        var quarter = cell.Size / 4;
        var expected = count == 2
            ? [cell.Node.Position + quarter, cell.Node.Position - quarter]
            : new[] { cell.Node.Position + quarter, cell.Node.Position, cell.Node.Position - quarter };
        Assert.All(pieces.Zip(expected), pair => Assert.True(Vector2.Distance(pair.First.Node.Position, pair.Second) < 1e-3f));
        Assert.Equal(Enumerable.Range(0, count).Select(index => count - index + Layers.PIECES), pieces.Select(piece => piece.SprRenderer.Order));
    }

    /// <summary>Along the piece's own route, from its start cell.</summary>
    [Theory]
    [InlineData(Piece.Team.Green)]
    [InlineData(Piece.Team.Yellow)]
    [InlineData(Piece.Team.Blue)]
    [InlineData(Piece.Team.Red)]
    public void The_art_turns_so_that_each_seat_has_its_colour_at_its_base_and_its_start_cell(Piece.Team first)
    {
        // Seats follow the colours round from the first one: starting at 3 gives 3, 0, 1, 2.
        using var app = Begin(4, teams: [.. Enumerable.Range(0, 4).Select(seat => (Piece.Team)(((int)first + seat) % 4))]).Wait(1);
        var cell = LudoArt.CELL / Sprite.ART_UNITS_PER_WORLD_UNIT;

        foreach (var player in Holder.players)
        {
            Assert.Equal(player.Team, TeamOfColour(PixelAt(player.playerBase.StartCell!.Node.Position + new Vector2(0.38f, -0.38f) * cell)));
            Assert.Equal(player.Team, TeamOfColour(PixelAt(player.playerBase.Node.Position + new Vector2(0, 2.55f) * cell)));
        }
    }

    /// <summary>
    /// Picks the team with the smallest sum of channel differences, so a pixel slightly off the
    /// pure colour through blending still finds its team.
    /// </summary>
    static Piece.Team TeamOfColour(SKColor pixel) => Enum.GetValues<Piece.Team>().MinBy(team =>
    {
        var color = LudoArt.TeamColors[(int)team];
        return MathF.Abs(color.R * 255 - pixel.Red) + MathF.Abs(color.G * 255 - pixel.Green) + MathF.Abs(color.B * 255 - pixel.Blue);
    });

    static SKColor PixelAt(Vector2 point)
    {
        const int HEIGHT = 960;
        var renderer = App.Current.Renderer;
        renderer.Draw(HEIGHT);
        // Screen points have their origin in the middle and y upward, the bitmap at the top left
        // and y downward. So y is flipped, half the screen added and the sum scaled to pixels.
        var pixel = (Camera.Main.WorldToScreen(point) * new Vector2(1, -1) + Screen.Size / 2) * (HEIGHT / Screen.HEIGHT);
        return renderer.Frame.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Zero steps gives the start cell. More than Board.ROUTE_STEPS would run off the end of the
    /// route.
    /// </summary>
    static Cell Walk(Piece piece, int steps)
    {
        var cell = piece.StartCell!;
        for (var i = 0; i < steps; i++)
            cell = piece.GetNextCell(cell)!;
        return cell;
    }

    static Cell Loop(Cell from, int steps)
    {
        for (var i = 0; i < steps; i++)
            from = from.Forward!;
        return from;
    }

    /// <summary>
    /// Bypasses rolls and movement. The cell arranges its pieces once, after all of them have
    /// arrived, so their places fit the final number.
    /// </summary>
    static void Place(IEnumerable<Piece> pieces, Cell cell)
    {
        foreach (var piece in pieces)
            piece.CurrentCell = cell;
        cell.OnRearrangePieces();
    }

    static void Place(Piece piece, Cell cell) => Place([piece], cell);
}
