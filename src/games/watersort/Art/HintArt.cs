/// <summary>
/// The picture hint of a level: the opening pours of a true solution, one row each. Every row shows the board as that pour
/// finds it, in miniature, with an arrow from the tube to pour to the tube that takes it.
/// </summary>
public static class HintArt
{
    public const int STEPS = 3;

    const float WIDTH = 720;
    const float ROW_HEIGHT = 300;
    const float TUBE_WIDTH = 50;
    const float UNIT = 30;
    const float BADGE = 34;

    public static Sprite Picture(IReadOnlyList<IReadOnlyList<int>> board, IReadOnlyList<(int From, int To)> solution)
    {
        var steps = solution.Take(STEPS).ToList();
        List<List<List<int>>> boards = [];
        for (var i = 0; i < steps.Count; i++)
            boards.Add(Solver.Play(board, steps.Take(i)));
        return new(WIDTH, ROW_HEIGHT * Math.Max(1, steps.Count), p =>
        {
            for (var i = 0; i < steps.Count; i++)
                p.At(0, p.Height / 2 - ROW_HEIGHT * (i + 0.5f), row => Row(row, boards[i], steps[i], i + 1));
        })
        { Bleed = 4 };
    }

    static void Row(Painter p, List<List<int>> board, (int From, int To) pour, int number)
    {
        p.Fill(Figure.Box(WIDTH - 8, ROW_HEIGHT - 16, 36), Palette.Well);
        var places = BoardLayout.Places(board.Count);
        var spread = places.Max(place => MathF.Abs(place.X)) * 2 + BoardLayout.PITCH;
        var scale = MathF.Min(80, (WIDTH - 150) / spread);
        var rows = board.Count <= 5 ? 1 : 2;
        Vector2 Place(int i) => new(40 + places[i].X * scale, rows == 1 ? -60 : places[i].Y > 0 ? 8 : -118);

        for (var i = 0; i < board.Count; i++)
            Tube(p, Place(i), board[i], i == pour.From ? Palette.Gold : i == pour.To ? Palette.Cyan : Palette.Line);

        var (from, to) = (Place(pour.From) + new Vector2(0, 4 * UNIT + 14), Place(pour.To) + new Vector2(0, 4 * UNIT + 14));
        var middle = (from + to) / 2 + new Vector2(0, 40);
        var arrow = Figure.Svg($"M{from.X} {from.Y} Q{middle.X} {middle.Y + 30} {to.X} {to.Y + 8}");
        p.Stroke(arrow, Palette.Well, 16).Stroke(arrow, Palette.Gold, 8);
        var head = Figure.Polygon(new(to.X - 14, to.Y + 22), new(to.X + 14, to.Y + 22), new(to.X, to.Y));
        p.Fill(head, Palette.Gold);

        var digit = Figure.Of($"{number}", 44);
        p.Fill(Figure.Circle(BADGE).Moved(-WIDTH / 2 + 58, 0), Palette.Gold)
            .Fill(digit.Moved(-WIDTH / 2 + 58 - digit.Bounds.Center.X, -digit.Bounds.Center.Y), Palette.Well);
    }

    static void Tube(Painter p, Vector2 bottom, List<int> units, Color rim)
    {
        var glass = Figure.Box(TUBE_WIDTH, 4 * UNIT + 14, TUBE_WIDTH / 2 - 4).Moved(bottom.X, bottom.Y + (4 * UNIT + 14) / 2);
        p.Fill(glass, Palette.Card);
        p.Within(glass, inside =>
        {
            for (var k = 0; k < units.Count; k++)
                inside.Fill(Figure.Box(TUBE_WIDTH, UNIT).Moved(bottom.X, bottom.Y + 4 + (k + 0.5f) * UNIT), WaterColors.All[units[k]]);
        });
        p.Stroke(glass, rim, 4);
    }
}
