/// <summary>
/// The picture hint of a level: the next pours of a true solution from the board as it stands, one row each. Every row
/// shows the board as that pour finds it, in miniature, with an arrow from the tube to pour to the tube that takes it.
/// A board of one row of tubes shows three pours; a board of two rows shows two, each row of tubes clear of the other.
/// </summary>
public static class HintArt
{
    public const int STEPS = 3;
    public const int STEPS_OF_TWO_ROWS = 2;

    const float WIDTH = 720;
    const float ROW_HEIGHT = 300;
    const float TWO_ROWS_HEIGHT = 440;
    const float TUBE_WIDTH = 50;
    const float UNIT = 30;
    const float GLASS = 4 * UNIT + 14;
    const float BADGE = 34;

    // Where the bottoms of the tubes stand in a row of the picture, from its middle.
    const float ONE_ROW_BOTTOM = -60;
    const float UPPER_BOTTOM = 16;
    const float LOWER_BOTTOM = -196;

    public static bool HasTwoRows(int tubes) => tubes > 5;

    /// <summary>How many pours the picture of a board of that many tubes shows.</summary>
    public static int StepsFor(int tubes) => HasTwoRows(tubes) ? STEPS_OF_TWO_ROWS : STEPS;

    public static Sprite Picture(IReadOnlyList<IReadOnlyList<int>> board, IReadOnlyList<(int From, int To)> solution)
    {
        var twoRows = HasTwoRows(board.Count);
        var rowHeight = twoRows ? TWO_ROWS_HEIGHT : ROW_HEIGHT;
        var steps = solution.Take(StepsFor(board.Count)).ToList();
        List<List<List<int>>> boards = [];
        for (var i = 0; i < steps.Count; i++)
            boards.Add(Solver.Play(board, steps.Take(i)));
        return new(WIDTH, rowHeight * Math.Max(1, steps.Count), p =>
        {
            for (var i = 0; i < steps.Count; i++)
                p.At(0, p.Height / 2 - rowHeight * (i + 0.5f), row => Row(row, rowHeight, boards[i], steps[i], i + 1));
        })
        { Bleed = 4 };
    }

    static void Row(Painter p, float height, List<List<int>> board, (int From, int To) pour, int number)
    {
        p.Fill(Figure.Box(WIDTH - 8, height - 16, 36), Palette.Well);
        var places = BoardLayout.Places(board.Count);
        var spread = places.Max(place => MathF.Abs(place.X)) * 2 + BoardLayout.PITCH;
        var scale = MathF.Min(80, (WIDTH - 150) / spread);
        var twoRows = HasTwoRows(board.Count);
        Vector2 Place(int i) => new(40 + places[i].X * scale, !twoRows ? ONE_ROW_BOTTOM : places[i].Y > 0 ? UPPER_BOTTOM : LOWER_BOTTOM);

        for (var i = 0; i < board.Count; i++)
            Tube(p, Place(i), board[i], i == pour.From ? Palette.Gold : i == pour.To ? Palette.Cyan : Palette.Line);

        // The arrow rises from the lip of one tube and comes down on the lip of the other, over its own row.
        var (from, to) = (Place(pour.From) + new Vector2(0, GLASS + 14), Place(pour.To) + new Vector2(0, GLASS + 14));
        var apex = MathF.Max(from.Y, to.Y) + 36;
        var arrow = Figure.Svg($"M{from.X} {from.Y} Q{(from.X + to.X) / 2} {2 * apex - (from.Y + to.Y) / 2} {to.X} {to.Y + 8}");
        p.Stroke(arrow, Palette.Well, 16).Stroke(arrow, Palette.Gold, 8);
        var head = Figure.Polygon(new(to.X - 14, to.Y + 22), new(to.X + 14, to.Y + 22), new(to.X, to.Y));
        p.Fill(head, Palette.Gold);

        var digit = Figure.Of($"{number}", 44);
        p.Fill(Figure.Circle(BADGE).Moved(-WIDTH / 2 + 58, 0), Palette.Gold)
            .Fill(digit.Moved(-WIDTH / 2 + 58 - digit.Bounds.Center.X, -digit.Bounds.Center.Y), Palette.Well);
    }

    static void Tube(Painter p, Vector2 bottom, List<int> units, Color rim)
    {
        var glass = Figure.Box(TUBE_WIDTH, GLASS, TUBE_WIDTH / 2 - 4).Moved(bottom.X, bottom.Y + GLASS / 2);
        p.Fill(glass, Palette.Card);
        p.Within(glass, inside =>
        {
            for (var k = 0; k < units.Count; k++)
                inside.Fill(Figure.Box(TUBE_WIDTH, UNIT).Moved(bottom.X, bottom.Y + 4 + (k + 0.5f) * UNIT), WaterColors.All[units[k]]);
        });
        p.Stroke(glass, rim, 4);
    }
}
