namespace Ludo;

/// <summary>
/// The board, pieces and dice, drawn in code. The board is painted as it stands with Blue first: Red at the top left, Green at the
/// top right, Yellow at the bottom right and Blue at the bottom left, each with its start cell, its home column and its part of the centre.
/// </summary>
public static class LudoArt
{
    /// <summary>The side of the board, in world units.</summary>
    public const float BOARD_SIDE = 9.8f;

    /// <summary>The side of a cell, in art units.</summary>
    public const float CELL = BOARD_SIDE * Sprite.ART_UNITS_PER_WORLD_UNIT / BoardMatrix.SIZE;

    const float CELL_INSET = 7;
    const float RIM = 18;

    /// <summary>Indexed by <see cref="Piece.Team"/>; they differ in lightness as well as hue.</summary>
    public static readonly IReadOnlyList<Color> TeamColors = [Palette.Green, Palette.Gold, Palette.Blue, Palette.Red];

    static readonly Color TRACK = Color.Hex(0xEEF1FF);
    static readonly Color TRACK_SHADE = Color.Hex(0xC9D0F0);
    static readonly Color MARK = Color.Hex(0x8E97C8);

    /// <summary>The team of each arm of the unturned art, from the left arm clockwise, which is also whose base lies before it.</summary>
    static readonly Piece.Team[] ARM_TEAMS = [Piece.Team.Red, Piece.Team.Green, Piece.Team.Yellow, Piece.Team.Blue];

    public static readonly Sprite Board = new(BOARD_SIDE * 100 + 2 * RIM, BOARD_SIDE * 100 + 2 * RIM, PaintBoard) { Bleed = 30 };

    /// <summary>White, to be tinted: what a cell shows over the board, as the trail of a piece.</summary>
    public static readonly Sprite CellGlow = new(CELL, CELL, p => p.Fill(Figure.Box(CELL - CELL_INSET, CELL - CELL_INSET, 12), Color.White));

    /// <summary>White, to be tinted: the ring of a safe landing and of a focus.</summary>
    public static readonly Sprite Ring = new(CELL, CELL, p => p.Stroke(Figure.Circle(CELL * 0.42f), Color.White, 7)) { Bleed = 6 };

    /// <summary>White, to be tinted: the burst of a capture.</summary>
    public static readonly Sprite Burst = new(CELL, CELL, p => p.Fill(Figure.Star(8, CELL * 0.5f, CELL * 0.22f, rounding: 3), Color.White));

    /// <summary>White, to be tinted: the glow under a piece that may move.</summary>
    public static readonly Sprite PieceGlow = new(CELL, CELL, p => p
        .Fill(Figure.Circle(CELL * 0.5f), Brush.Radial(Color.White, Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0)))
        .Stroke(Figure.Circle(CELL * 0.3f), Color.White, 4));

    /// <summary>White, to be tinted: the light around a seat's card.</summary>
    public static readonly Sprite CardGlow = Sprite.Resizable(bleed: 40, paint: p =>
        p.Glow(Figure.Box(p.Size, 48), Color.White, 14).Stroke(Figure.Box(p.Size - new Vector2(4), 46), Color.White, 6));

    /// <summary>White, to be tinted: an outline of a seat's card, which closes in on it when its turn comes.</summary>
    public static readonly Sprite CardFrame = Sprite.Resizable(bleed: 4, paint: p => p.Stroke(Figure.Box(p.Size - new Vector2(4), 46), Color.White, 5));

    /// <summary>The result's card, lit from the top in the winner's colour.</summary>
    public static Sprite ResultCard(Color color) => Sprite.Resizable(bleed: 36, paint: p =>
    {
        var card = Figure.Box(p.Size, ThemeArt.CARD_RADIUS);
        p.Glow(card.Moved(0, -8), Color.Black.WithAlpha(0.35f), 9)
            .Fill(card, Brush.Vertical(Palette.Card.Mix(color, 0.3f), Palette.Card, Palette.Card.Darker(0.1f)))
            .Stroke(Figure.Box(p.Size - new Vector2(5), ThemeArt.CARD_RADIUS - 2), Brush.Vertical(color, color.WithAlpha(0.25f)), 5);
    });

    public static Sprite Pawn(Color color) => new(CELL, CELL, p =>
    {
        var pawn = Figure.RoundedPolygon(10, new(-44, -56), new(44, -56), new(12, 14), new(-12, 14)) + Figure.Circle(28).Moved(0, 32);
        p.At(0, 2, q => q
            .Glow(Figure.Oval(92, 22).Moved(0, -60), Color.Black.WithAlpha(0.55f), 4)
            .Fill(pawn, Brush.Vertical(color.Lighter(0.3f), color.Darker(0.12f)))
            .Stroke(pawn, Color.White, 7)
            .Fill(Figure.Circle(8).Moved(-10, 42), Color.White.WithAlpha(0.65f)), scale: 0.5f);
    })
    { Bleed = 8 };

    /// <summary>A white die with pips in the team's colour, faces 1 to 6.</summary>
    public static IReadOnlyList<Sprite> DieFaces(Color color) => [.. Enumerable.Range(1, 6).Select(face => Die(face, color.Darker(0.25f)))];

    public static Sprite SeatCard(Color color) => Sprite.Resizable(bleed: 26, paint: p =>
    {
        var box = Figure.Box(p.Size, 44);
        p.Glow(box.Moved(0, -6), Color.Black.WithAlpha(0.35f), 6)
            .Fill(box, Brush.Vertical(Palette.Card.Mix(color, 0.16f), Palette.Card.Darker(0.2f)))
            .Stroke(Figure.Box(p.Size - new Vector2(5), 42), color.WithAlpha(0.85f), 5);
    });

    /// <summary>The well that the die sits in.</summary>
    public static readonly Sprite DieWell = ThemeArt.Plate(Palette.Well, 26);

    public static Sprite Glow(Color color) => new(640, 640, p => p.Fill(Figure.Circle(320),
        Brush.Radial(color.WithAlpha(0.55f), color.WithAlpha(0.22f), color.WithAlpha(0))));

    /// <summary>Where a cell of the matrix lies in the board's art, x from the left and y from the top.</summary>
    public static Vector2 ArtOf(int x, int y) => new((x - 7) * CELL, (7 - y) * CELL);

    static Sprite Die(int face, Color pip) => new(120, 120, p =>
    {
        var body = Figure.Box(110, 110, 26);
        p.Glow(body.Moved(0, -5), Color.Black.WithAlpha(0.4f), 5)
            .Fill(body, Brush.Vertical(Color.White, Color.Hex(0xDCE1F5)))
            .Stroke(Figure.Box(106, 106, 24), Color.White, 3);
        foreach (var (x, y) in Pips(face))
            p.Fill(Figure.Circle(11).Moved(x * 28, y * 28), pip);
    })
    { Bleed = 12 };

    static IEnumerable<(int X, int Y)> Pips(int face) => face switch
    {
        1 => [(0, 0)],
        2 => [(-1, 1), (1, -1)],
        3 => [(-1, 1), (0, 0), (1, -1)],
        4 => [(-1, 1), (1, 1), (-1, -1), (1, -1)],
        5 => [(-1, 1), (1, 1), (0, 0), (-1, -1), (1, -1)],
        _ => [(-1, 1), (1, 1), (-1, 0), (1, 0), (-1, -1), (1, -1)],
    };

    static void PaintBoard(Painter p)
    {
        var side = BOARD_SIDE * 100;
        var tray = Figure.Box(side + 2 * RIM, side + 2 * RIM, 44);
        p.Glow(tray.Moved(0, -10), Color.Black.WithAlpha(0.45f), 10)
            .Fill(tray, Brush.Vertical(Palette.Card.Lighter(0.04f), Palette.Well))
            .Stroke(Figure.Box(side + 2 * RIM - 4, side + 2 * RIM - 4, 42), Palette.Line, 4);

        for (var arm = 0; arm < 4; arm++)
            p.At(0, 0, q => PaintBase(q, TeamColors[(int)ARM_TEAMS[arm]]), degrees: -90 * arm);
        PaintCentre(p);

        var matrix = BoardMatrix.Load();
        for (var x = 0; x < BoardMatrix.SIZE; x++)
        {
            for (var y = 0; y < BoardMatrix.SIZE; y++)
                PaintCell(p, x, y, (Cell.Type)matrix[x * BoardMatrix.SIZE + y]);
        }
    }

    /// <summary>The base at the top left, to be turned into the other corners.</summary>
    static void PaintBase(Painter p, Color color)
    {
        var centre = new Vector2(-4.5f, 4.5f) * CELL;
        var plate = Figure.Box(6 * CELL - 10, 6 * CELL - 10, 40).Moved(centre);
        var well = Figure.Box(4.3f * CELL, 4.3f * CELL, 34).Moved(centre);
        p.Fill(plate, Brush.Vertical(color.Lighter(0.12f), color.Darker(0.12f)))
            .Stroke(plate, color.Lighter(0.45f).WithAlpha(0.7f), 3)
            .Fill(well, Brush.Vertical(color.Darker(0.62f), color.Darker(0.5f)))
            .Stroke(well, color.Darker(0.3f), 3);
        foreach (var spot in Base.SPOTS)
        {
            var at = centre + new Vector2(spot.X, -spot.Y) * CELL;
            p.Fill(Figure.Circle(0.56f * CELL).Moved(at), color.Darker(0.35f)).Stroke(Figure.Circle(0.56f * CELL).Moved(at), color.Darker(0.1f), 3);
        }
    }

    static void PaintCentre(Painter p)
    {
        var h = 1.5f * CELL;
        Vector2[] corners = [new(-h, h), new(h, h), new(h, -h), new(-h, -h)];
        for (var arm = 0; arm < 4; arm++)
        {
            var color = TeamColors[(int)ARM_TEAMS[arm]];
            var wedge = Figure.Polygon(corners[(arm + 3) % 4], corners[arm], Vector2.Zero);
            p.Fill(wedge, Brush.Radial(color.Lighter(0.1f), color.Darker(0.1f)));
        }
        p.Stroke(Figure.Line(corners[0], corners[2]), Color.White.WithAlpha(0.35f), 3)
            .Stroke(Figure.Line(corners[1], corners[3]), Color.White.WithAlpha(0.35f), 3)
            .Fill(Figure.Star(5, 0.42f * CELL, 0.2f * CELL, rounding: 3), Color.White.WithAlpha(0.9f));
    }

    static void PaintCell(Painter p, int x, int y, Cell.Type type)
    {
        // The last home cell lies in the centre, whose wedge stands for it.
        if (type == Cell.Type.Empty || (type == Cell.Type.Home && (x is 6 or 8 || y is 6 or 8)))
            return;

        var at = ArtOf(x, y);
        var box = Figure.Box(CELL - CELL_INSET, CELL - CELL_INSET, 12).Moved(at);
        var owner = TeamColors[(int)ArmTeam(x, y)];
        switch (type)
        {
            case Cell.Type.Home:
                p.Fill(box, Brush.Vertical(owner.Lighter(0.1f), owner.Darker(0.08f)));
                break;
            case Cell.Type.Start:
                p.Fill(box, Brush.Vertical(owner.Lighter(0.1f), owner.Darker(0.08f)))
                    .Fill(Figure.Of(Icon.ArrowRightBold, CELL * 0.7f).Turned(StartArrowAngle(x, y)).Moved(at), Color.White.WithAlpha(0.9f));
                break;
            case Cell.Type.Star:
                p.Fill(box, Brush.Vertical(TRACK, TRACK_SHADE)).Fill(Figure.Star(5, 0.34f * CELL, 0.16f * CELL, rounding: 3).Moved(at), MARK);
                break;
            case Cell.Type.Finish:
                p.Fill(box, Brush.Vertical(TRACK, TRACK_SHADE))
                    .Fill(Figure.Of(Icon.ArrowRightBold, CELL * 0.62f).Turned(FinishArrowAngle(x, y)).Moved(at), owner);
                break;
            default:
                p.Fill(box, Brush.Vertical(TRACK, TRACK_SHADE));
                break;
        }
    }

    /// <summary>Whose arm a cell of the unturned art is on, or whose base lies before it.</summary>
    static Piece.Team ArmTeam(int x, int y) => (x, y) switch
    {
        ( < 6, _) => ARM_TEAMS[0],
        (_, < 6) => ARM_TEAMS[1],
        ( > 8, _) => ARM_TEAMS[2],
        _ => ARM_TEAMS[3],
    };

    /// <summary>Along the loop, which runs clockwise: from each start cell, away from its base.</summary>
    static float StartArrowAngle(int x, int y) => (x, y) switch
    {
        (1, 6) => 0,
        (8, 1) => -90,
        (13, 8) => 180,
        _ => 90,
    };

    /// <summary>Into the home column.</summary>
    static float FinishArrowAngle(int x, int y) => (x, y) switch
    {
        (0, 7) => 0,
        (7, 0) => -90,
        (14, 7) => 180,
        _ => 90,
    };
}
