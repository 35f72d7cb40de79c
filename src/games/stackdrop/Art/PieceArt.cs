using System.Collections.Concurrent;

namespace Stackdrop;

/// <summary>The three pictures of a piece, each tinted by its own renderer.</summary>
public sealed record PiecePicture(Sprite Body, Sprite Border, Sprite Halo);

/// <summary>The pictures of the pieces, the hexagon and the goal: neon glass on the night sky, white where the game tints them.</summary>
public static class PieceArt
{
    /// <summary>Of a cell, in world units.</summary>
    public const float CELL = 1.25f;

    /// <summary>The collider stands back this far from the cell's edge, so that neighbours never start pressed together.</summary>
    public const float COLLIDER_INSET = 0.01f;

    public const float HEXAGON_RADIUS = 0.85f * CELL;

    /// <summary>Of its outline and collider; the rest of its radius is glow.</summary>
    public const float HEXAGON_BODY_RADIUS = HEXAGON_RADIUS - 0.04f;

    /// <summary>The height of the hexagon's picture: a level puts it 0.45 of that above the tower, which sets it down just on top.</summary>
    public static readonly float HEXAGON_BOX_HEIGHT = (HEXAGON_BODY_RADIUS * MathF.Sqrt(3) / 2 + 0.004f) / 0.45f;

    const float ART_CELL = CELL * Sprite.ART_UNITS_PER_WORLD_UNIT;
    const float PICTURE_INSET = 5;
    const float BORDER_INSET = 10;
    const float ROUNDING = 16;
    const float GLOW_BLEED = 18;

    public static readonly IReadOnlyList<Color> Blocks = [Palette.Cyan, Palette.Violet, Palette.Pink, Palette.Green, Palette.Blue, Palette.Orange, Color.Hex(0xE95BFF)];

    /// <summary>Paired with <see cref="Blocks"/>: lighter, so that the edge reads brighter than the glass.</summary>
    public static readonly IReadOnlyList<Color> Glows = [.. Blocks.Select(color => color.Lighter(0.25f))];

    static readonly ConcurrentDictionary<string, PiecePicture> pictures = [];

    public static readonly Sprite StarMark = new(100, 100, p => p
        .Glow(Figure.Star(5, 46, 23, rounding: 6), Palette.Gold.WithAlpha(0.6f), 8)
        .Fill(Figure.Star(5, 44, 22, rounding: 6), Brush.Vertical(Color.White, Palette.Gold.Lighter(0.4f))))
    { Bleed = 26 };

    public static readonly Sprite Hexagon = new(2 * HEXAGON_RADIUS * 100, HEXAGON_BOX_HEIGHT * 100, p =>
    {
        var (radius, outline) = (HEXAGON_RADIUS * 100, HEXAGON_BODY_RADIUS * 100);
        p.Fill(Figure.Regular(6, outline, rounding: 6), Palette.Gold.Darker(0.72f))
            .Neon(Figure.Regular(6, outline - 5, rounding: 8), Palette.Gold, 10)
            .Fill(Figure.Regular(6, radius * 0.62f, rounding: 8), Brush.Vertical(Palette.Gold.Lighter(0.55f), Palette.Gold, Palette.Orange.Lighter(0.2f)))
            .Stroke(Figure.Regular(6, radius * 0.62f - 4, rounding: 8), Color.White.WithAlpha(0.5f), 3);
    })
    { Bleed = 40 };

    /// <summary>White, for the ring that spreads from the hexagon when it lands.</summary>
    public static readonly Sprite HexagonRing = new(2 * HEXAGON_RADIUS * 100, HEXAGON_BOX_HEIGHT * 100, p =>
        p.Neon(Figure.Regular(6, HEXAGON_BODY_RADIUS * 100 - 5, rounding: 8), Color.White, 8))
    { Bleed = 24 };

    /// <summary>The chequered landing strip, as wide as the floors.</summary>
    public static Sprite Goal(float width, float height) => new(width * 100, height * 100, p =>
    {
        const int ROWS = 2;
        var square = p.Height / ROWS;
        var columns = (int)MathF.Round(p.Width / square);
        p.Glow(Figure.Box(p.Width, 10).Moved(0, p.Height / 2), Palette.Text.WithAlpha(0.35f), 10)
            .Fill(Figure.Box(p.Size), Palette.Well);
        for (var row = 0; row < ROWS; row++)
        {
            for (var column = (row % 2); column < columns; column += 2)
                p.Fill(Figure.Box(square - 2, square - 2, 2).Moved(-p.Width / 2 + (column + 0.5f) * p.Width / columns, p.Height / 2 - (row + 0.5f) * square), Palette.Text.WithAlpha(0.92f));
        }
    })
    { Bleed = 34 };

    /// <summary>
    /// The glass, rim and glow of a mask as it lies, turned and mirrored: a piece shows them upright, which the compositor copies
    /// far faster than it resamples a turned picture.
    /// </summary>
    public static PiecePicture PictureOf(Shape.Mask mask) => pictures.GetOrAdd(mask.ToString(), _ => new(Body(mask), Border(mask), Halo(mask)));

    /// <summary>Where the mask's cells lie in the piece's own frame, y upward.</summary>
    public static IEnumerable<Vector2> CellCentres(Shape.Mask mask) => mask.Cells.Select(cell =>
        new Vector2(cell.X - (mask.size.X - 1) / 2f, (mask.size.Y - 1) / 2f - cell.Y) * CELL);

    static Sprite Body(Shape.Mask shape) => OfShape(shape, 2, p =>
    {
        var glass = Figure.RoundedPolygon(ROUNDING, Outline.Of(shape, ART_CELL, PICTURE_INSET));
        p.Fill(glass, Brush.Linear(Anchor.TopLeft, Anchor.BottomRight, Color.White, Color.White.WithAlpha(0.82f), Color.White.WithAlpha(0.7f)))
            .Within(glass, q => q.Fill(Figure.Oval(p.Width * 1.4f, p.Height * 0.9f).Moved(-p.Width * 0.25f, p.Height * 0.55f), Color.White.WithAlpha(0.14f)));
    });

    static Sprite Border(Shape.Mask shape) => OfShape(shape, 4, p =>
        p.Stroke(Figure.RoundedPolygon(ROUNDING - 4, Outline.Of(shape, ART_CELL, BORDER_INSET)), Color.White.WithAlpha(0.5f), 5));

    static Sprite Halo(Shape.Mask shape) => OfShape(shape, GLOW_BLEED, p =>
        p.Neon(Figure.RoundedPolygon(ROUNDING, Outline.Of(shape, ART_CELL, PICTURE_INSET + 2)), Color.White, 6));

    static Sprite OfShape(Shape.Mask shape, float bleed, Action<Painter> paint) => new(shape.size.X * ART_CELL, shape.size.Y * ART_CELL, paint) { Bleed = bleed };
}
