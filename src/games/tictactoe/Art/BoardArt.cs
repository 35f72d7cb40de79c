namespace TicTacToe;

/// <summary>The sprites of the board and of the HUD. Whatever comes in pairs has X's first and O's second.</summary>
public static class BoardArt
{
    // A stone's art is one world unit wide.
    public const float X_REACH = 31;
    public const float O_RADIUS = 35;
    public const float TUBE = 13;
    public const float CORE_SHARE = 0.3f;

    /// <summary>The distance between the stones of the win condition.</summary>
    public const float CONDITION_PITCH = 52;

    const float RIM = 26;
    const float CORNER = 52;

    public static readonly Color LINE_COLOR = Palette.Line.Mix(Palette.Violet, 0.22f);
    public static readonly IReadOnlyList<Color> SideColors = [Palette.Cyan, Palette.Pink];

    public static readonly IReadOnlyList<Sprite> Pieces =
    [
        Stone(Figure.Svg($"M-{X_REACH} {X_REACH} L{X_REACH} -{X_REACH} M{X_REACH} {X_REACH} L-{X_REACH} -{X_REACH}"), SideColors[0]),
        Stone(Figure.Circle(O_RADIUS), SideColors[1]),
    ];

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Cell = new(100, 100, p => p
        .Fill(Figure.Box(90, 90, 12), Brush.Radial(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.55f))));

    public static readonly Sprite HintFrame = new(110, 110, p => p.Neon(Figure.Box(108, 108, 16), Palette.Gold, 4)) { Bleed = 14 };

    public static readonly IReadOnlyList<Sprite> TurnBorders = [.. SideColors.Select(TurnBorder)];

    /// <summary>For three to six stones.</summary>
    public static readonly IReadOnlyList<Sprite> ConditionBorders =
        [.. Enumerable.Range(3, 4).Select(count => ThemeArt.Pill.At(count * CONDITION_PITCH + 44, 72))];

    /// <summary>Never drawn: the part of the world that must be in view.</summary>
    public static readonly Sprite Rink = new(Screen.WIDTH, Screen.HEIGHT, _ => { });

    public static Color CoreOf(Color tube) => tube.Lighter(0.65f);

    /// <summary>A glowing glass tube with a bright core.</summary>
    public static Painter Tube(this Painter painter, Figure figure, Color color, float width) =>
        painter.Neon(figure, color, width).Stroke(figure, CoreOf(color), width * CORE_SHARE);

    /// <summary>The floor and the neon rim around a grid with this side, in world units.</summary>
    public static Sprite Frame(float side)
    {
        var artSide = side * Sprite.ART_UNITS_PER_WORLD_UNIT + 2 * RIM;
        return new(artSide, artSide, p => PaintFrame(p, CORNER)) { Bleed = 30 };
    }

    public static Sprite Beam(Vector2 size) => new(size.X, size.Y, p =>
    {
        var line = Figure.Line(new Vector2((size.Y - size.X) / 2, 0), new Vector2((size.X - size.Y) / 2, 0));
        Halo(p, line, Color.White, size.Y * 1.2f, layers: 10).Stroke(line, Color.White, size.Y * 0.36f);
    })
    { Bleed = size.Y * 0.15f };

    /// <summary>A board of that size with a game that X has just won, for the carousel.</summary>
    public static Sprite Preview(MatrixBuildSize size) => new(440, 440, p =>
    {
        const float GRID = 400;
        var (side, run) = ((int)size, size.PiecesToWin ?? 0);
        var (pitch, first) = (GRID / side, (side - run) / 2);
        Vector2 At(float x, float y) => new Vector2(x + 0.5f, -y - 0.5f) * pitch + new Vector2(-GRID, GRID) / 2;
        void Put(int piece, int x, int y) => p.Draw(Pieces[piece], At(x, y).X, At(x, y).Y, pitch * 0.8f / 100);

        PaintFrame(p, 40);
        for (var i = 1; i < side; i++)
        {
            var line = Figure.Line(At(i - 0.5f, -0.5f), At(i - 0.5f, side - 0.5f));
            p.Stroke(line, LINE_COLOR, 3).Stroke(line.Turned(90), LINE_COLOR, 3);
        }
        for (var i = first; i < first + run; i++)
        {
            Put(0, i, i);
            if (i > first)
                Put(1, i % 2 == 0 ? i : i - 1, i % 2 == 0 ? i - 1 : i);
        }
        p.Neon(Figure.Line(At(first - 0.35f, first - 0.35f), At(first + run - 0.65f, first + run - 0.65f)), Color.White, 3 + pitch * 0.04f);
    })
    { Bleed = 30 };

    static Sprite Stone(Figure figure, Color color) => new(100, 100, p => p.Tube(figure, color, TUBE)) { Bleed = 30 };

    static void PaintFrame(Painter p, float corner)
    {
        var box = Figure.Box(p.Size, corner);
        Halo(p.Fill(box, Palette.Well.Mix(Palette.Card, 0.12f)), box, Palette.Violet, 40, layers: 6)
            .Stroke(box, Palette.Violet, 8).Stroke(box, CoreOf(Palette.Violet), 8 * CORE_SHARE);
    }

    /// <summary>A glow of faint strokes. Blurring art as large as the board would hold up the frame that first shows it.</summary>
    static Painter Halo(Painter p, Figure figure, Color color, float width, int layers)
    {
        for (var layer = 1; layer <= layers; layer++)
        {
            var reach = (float)layer / layers;
            p.Stroke(figure, color.WithAlpha((1.15f - reach) / layers), width * float.Lerp(0.25f, 1, reach));
        }
        return p;
    }

    static Sprite TurnBorder(Color color) => Sprite.Resizable(bleed: 22, paint: p =>
    {
        var box = Figure.Box(p.Size, 44);
        p.Fill(box, Brush.Vertical(Palette.Card.Mix(color, 0.14f), Palette.Card.Darker(0.2f))).Neon(box, color, 6);
    });
}
