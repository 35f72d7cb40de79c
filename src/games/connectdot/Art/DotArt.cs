namespace ConnectDot;

/// <summary>The game's sprites. Those of the board are one world unit square, and white where they are tinted.</summary>
public static class DotArt
{
    const float CELL = 100;

    /// <summary>A little smaller than its cell, so that tiles stand apart while every touch still lands on one.</summary>
    const float TILE = 93;
    const float TILE_CORNER = 14;
    const int POINTS_PER_CORNER = 4;

    /// <summary>In the order of <see cref="GameDifficulty"/>.</summary>
    public static readonly IReadOnlyList<Color> DifficultyAccents =
        [Palette.Green, Palette.Cyan, Palette.Gold, Palette.Orange, Palette.Pink];

    /// <summary>Never drawn: the part of the world that must be in view.</summary>
    public static readonly Sprite Rink = new(Screen.WIDTH, Screen.HEIGHT, _ => { });

    /// <summary>Never drawn: what gives a tile its size.</summary>
    public static readonly Sprite Cell = new(CELL, CELL, _ => { });

    /// <summary>Faint, so that a path stands out from a tile of its own colour.</summary>
    public static readonly Sprite Way = new(CELL, CELL, p => p.Fill(TileShape, Color.White.WithAlpha(0.29f)));

    public static readonly Sprite Blockade = new(CELL, CELL, p =>
    {
        var (stone, face) = (Color.Hex(0x566091), Figure.Box(TILE, TILE - 7, TILE_CORNER).Moved(0, 3.5f));
        var cross = Figure.Svg("M-16 -12 L16 20 M-16 20 L16 -12");
        p.Fill(TileShape, stone.Darker(0.5f))
            .Fill(face, Brush.Vertical(stone.Lighter(0.1f), stone.Darker(0.18f)))
            .Stroke(cross.Moved(0, -2), Color.White.WithAlpha(0.2f), 10)
            .Stroke(cross, stone.Darker(0.55f), 10);
    });

    public static readonly Sprite Dot = new(CELL, CELL, p => p
        .Glow(Figure.Circle(52), Color.White.WithAlpha(0.5f), 7)
        .Fill(Figure.Circle(50), Brush.Vertical(Color.White, Color.White, Color.Grey(0.84f))))
    { Bleed = 24 };

    /// <summary>Lies over a dot, untinted.</summary>
    public static readonly Sprite Gloss = new(CELL, CELL, p => p
        .Fill(Figure.Oval(66, 44).Moved(0, 21), Brush.Vertical(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0))));

    public static readonly Sprite Pointer = new(CELL, CELL, p => p
        .Fill(Figure.Circle(48), Color.White.WithAlpha(0.24f))
        .Stroke(Figure.Circle(48), Color.White.WithAlpha(0.55f), 2));

    public static readonly Sprite EmptyCell = new(CELL, CELL, p => p.Fill(TileShape, Palette.Well).Stroke(TileShape, Palette.QuietText, 5));

    public static readonly Sprite NoCell = new(CELL, CELL, p => p.Fill(Figure.Of(Icon.SquareOffOutline, CELL), Palette.QuietText));

    /// <summary>The edge of a tile as a closed line, in a cell one unit wide.</summary>
    public static readonly IReadOnlyList<Vector2> TileOutline =
    [
        .. Enumerable.Range(0, 4 * POINTS_PER_CORNER + 1).Select(i =>
        {
            var (corner, step) = Math.DivRem(i, POINTS_PER_CORNER);
            var rim = new Vector2(TILE / 2 - TILE_CORNER) + Vector2.FromAngle(90f * step / (POINTS_PER_CORNER - 1)) * TILE_CORNER;
            return rim.Rotated(90 * corner) / CELL;
        }),
    ];

    static Figure TileShape => Figure.Box(TILE, TILE, TILE_CORNER);

    public static Sprite Swatch(Color color) => new(CELL, CELL, p => p.Fill(Figure.Circle(44), color).Draw(Gloss, scale: 0.88f));

    /// <summary>A pair and its path, which winds the more the harder the difficulty is.</summary>
    public static Sprite Emblem(GameDifficulty difficulty) => new(CELL, CELL, p =>
    {
        Vector2[] route = difficulty switch
        {
            GameDifficulty.Easy => [new(-1, 1), new(-1, -1), new(1, -1)],
            GameDifficulty.Medium => [new(-1, 1), new(-1, -1), new(1, -1), new(1, 1)],
            GameDifficulty.Advanced => [new(-1, 1), new(-1, 0), new(0, 0), new(0, -1), new(1, -1), new(1, 1)],
            GameDifficulty.Hard => [new(-1, -1), new(-1, 1), new(0, 1), new(0, -1), new(1, -1), new(1, 1)],
            _ => [new(0, 0), new(0, 1), new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)],
        };
        var (color, points) = (DifficultyAccents[(int)difficulty], Array.ConvertAll(route, point => point * 34));
        p.Neon(Figure.Line(points), color, 12);
        foreach (var end in new[] { points[0], points[^1] })
            p.Draw(Swatch(color), end.X, end.Y, scale: 0.36f);
    })
    { Bleed = 32 };
}
