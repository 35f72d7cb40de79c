namespace Sudoku;

/// <summary>The measures, colours and sprites of the board.</summary>
public static class BoardArt
{
    public const float SIDE = 1024;
    public const float CELL_GAP = 4;

    /// <summary>Between two boxes, and between a box and the frame.</summary>
    public const float BOX_GAP = 16;

    const float CELL_RADIUS = 12;
    const float FRAME_RADIUS = 28;
    const float LINE_WIDTH = 6;

    public static readonly Color EvenBox = Color.Hex(0x2C357A);
    public static readonly Color OddBox = Color.Hex(0x1A1F50);
    public static readonly Color Selected = Color.Hex(0x6A35E0);
    public static readonly Color SameDigit = Color.Hex(0x4B2F94);
    public static readonly Color Peer = Color.Hex(0x3847A6);
    public static readonly Color Wrong = Color.Hex(0xFF7A85);
    public static readonly Color Correct = Palette.Cyan;
    public static readonly Color Note = Color.Hex(0xC9D0F7);

    /// <summary>The key of a digit still needed; its digit is light.</summary>
    public static readonly Sprite Key = ThemeArt.Button(Color.Hex(0x5564DE), radius: 30);

    /// <summary>The key of a digit that is used up. It is not faded, which would hide its black digit.</summary>
    public static readonly Sprite SpentKey = ThemeArt.Plate(Color.Hex(0x6A7099), radius: 30);

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Tile = ThemeArt.Plate(Color.White, CELL_RADIUS);

    static readonly Color BoxLine = Palette.Violet.Mix(Palette.QuietText, 0.35f);
    static readonly Sprite[] trays = [.. Enum.GetValues<GameBoard>().Select(MakeTray)];
    static readonly Sprite[] boxes = [.. Enum.GetValues<GameBoard>().Select(MakeBox)];

    /// <summary>The frame, and the lines between the boxes.</summary>
    public static Sprite Tray(GameBoard board) => trays[(int)board];

    /// <summary>The tiles of one box in white, to be tinted.</summary>
    public static Sprite Box(GameBoard board) => boxes[(int)board];

    public static Vector2 BoxSize(GameBoard board) => new Vector2(SIDE - BOX_GAP) / BoxCount(board) - new Vector2(BOX_GAP);

    public static Vector2 CellSize(GameBoard board) => (BoxSize(board) + new Vector2(CELL_GAP)) / CellCount(board) - new Vector2(CELL_GAP);

    public static float DigitSize(GameBoard board) => MathF.Round(CellSize(board).Y * 0.66f);

    /// <summary>Where a cell is, from the middle of the board.</summary>
    public static Vector2 CellPosition(GameBoard board, int cell) =>
        Spot(board.BoxOf(cell), BoxCount(board), BoxSize(board) + new Vector2(BOX_GAP))
        + InBox(board, cell / board.Side % board.BoxHeight * Geometry.BOX_WIDTH + cell % Geometry.BOX_WIDTH);

    /// <summary>The middle of a place in a centred grid of so many columns and rows.</summary>
    public static Vector2 Spot(int index, Vector2Int count, Vector2 pitch) =>
        new Vector2(index % count.X - (count.X - 1) / 2f, (count.Y - 1) / 2f - index / count.X) * pitch;

    /// <summary>The columns and the rows of a box.</summary>
    public static Vector2Int CellCount(GameBoard board) => new(Geometry.BOX_WIDTH, board.BoxHeight);

    /// <summary>A whole board as one picture. In the digits, anything but a digit is a blank.</summary>
    public static Sprite Picture(GameBoard board, string digits = "", Func<int, Color?>? highlight = null) => new(SIDE, SIDE, p =>
    {
        p.Draw(Tray(board));
        for (var cell = 0; cell < board.CellCount; cell++)
        {
            var at = CellPosition(board, cell);
            var color = highlight?.Invoke(cell) ?? (board.BoxOf(cell) % 2 == 0 ? EvenBox : OddBox);
            p.Fill(Figure.Box(CellSize(board), CELL_RADIUS).Moved(at), color);
            if (char.IsAsciiDigit(digits.ElementAtOrDefault(cell)))
                p.Fill(Figure.Of($"{digits[cell]}", DigitSize(board) * 1.1f).Moved(at), Palette.Text);
        }
    })
    { Bleed = Tray(board).Bleed };

    static Vector2Int BoxCount(GameBoard board) => new(board.BoxHeight, Geometry.BOX_WIDTH);

    static Vector2 InBox(GameBoard board, int k) => Spot(k, CellCount(board), CellSize(board) + new Vector2(CELL_GAP));

    static Sprite MakeBox(GameBoard board) => new(BoxSize(board).X, BoxSize(board).Y, p =>
    {
        for (var k = 0; k < board.Side; k++)
            p.Fill(Figure.Box(CellSize(board), CELL_RADIUS).Moved(InBox(board, k)), Color.White);
    })
    { Bleed = 2 };

    static Sprite MakeTray(GameBoard board) => new(SIDE, SIDE, p =>
    {
        const float SPAN = SIDE - LINE_WIDTH, INNER = SIDE - BOX_GAP;
        var (frame, (columns, rows)) = (Figure.Box(SPAN, SPAN, FRAME_RADIUS), BoxCount(board));
        p.Glow(frame, Palette.Violet.WithAlpha(0.45f), 8).Fill(frame, Palette.Well).Stroke(frame, BoxLine, LINE_WIDTH);
        for (var i = 1; i < columns; i++)
            p.Fill(Figure.Box(LINE_WIDTH, SPAN).Moved(INNER * i / columns - INNER / 2, 0), BoxLine);
        for (var i = 1; i < rows; i++)
            p.Fill(Figure.Box(SPAN, LINE_WIDTH).Moved(0, INNER * i / rows - INNER / 2), BoxLine);
    })
    { Bleed = 26 };
}
