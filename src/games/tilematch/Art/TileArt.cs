namespace TileMatch;

/// <summary>The game's sprites. A tile is one world unit square, like its cell, and its icon sits on its face.</summary>
public static class TileArt
{
    const float CELL = 100;
    const float FACE = 92;
    const float RADIUS = 18;
    const float ICON = 66;
    const float BAR_RIM = 20;

    /// <summary>Where the face's middle lies above the cell's, since the tile's side shows below it.</summary>
    public const float FACE_LIFT = 3;

    static readonly Color Ivory = Color.Hex(0xFFF9EA);
    static readonly Color Cream = Color.Hex(0xF2E5C4);
    static readonly Color Side = Color.Hex(0xC6AE7C);

    /// <summary>
    /// In icon order: each a shape of its own and a colour of its own. The colours are strong and of different lightness,
    /// so that they still tell apart on a dimmed tile.
    /// </summary>
    static readonly (Icon Shape, Color Color)[] ICONS =
    [
        (Icon.FruitCherries, Color.Hex(0xC8102E)),
        (Icon.Fish, Color.Hex(0x1E88E5)),
        (Icon.FlowerTulip, Color.Hex(0xF6768E)),
        (Icon.FruitGrapes, Color.Hex(0x7B2D8E)),
        (Icon.Leaf, Color.Hex(0x2E9E44)),
        (Icon.Mushroom, Color.Hex(0x8B3A1A)),
        (Icon.Carrot, Color.Hex(0xFF6A00)),
        (Icon.Star, Color.Hex(0xFFB300)),
        (Icon.Heart, Color.Hex(0xE8175D)),
        (Icon.MoonWaningCrescent, Color.Hex(0x4B3A8C)),
        (Icon.Snowflake, Color.Hex(0x4FC3F7)),
        (Icon.Anchor, Color.Hex(0x263238)),
        (Icon.Bell, Color.Hex(0xC9A063)),
        (Icon.Crown, Color.Hex(0xF2D000)),
        (Icon.DiamondStone, Color.Hex(0x00ACC1)),
        (Icon.Key, Color.Hex(0x78909C)),
        (Icon.MusicNote, Color.Hex(0x2F3FA8)),
        (Icon.Umbrella, Color.Hex(0x00897B)),
        (Icon.Flash, Color.Hex(0x9BB300)),
        (Icon.Ghost, Color.Hex(0xB39DDB)),
        (Icon.Butterfly, Color.Hex(0xFF8A65)),
        (Icon.Paw, Color.Hex(0x5D4037)),
        (Icon.Turtle, Color.Hex(0x1B5E20)),
        (Icon.RocketLaunch, Color.Hex(0xD84315)),
        (Icon.Cupcake, Color.Hex(0xEC8FD0)),
        (Icon.Bone, Color.Hex(0x8D6E63)),
        (Icon.Planet, Color.Hex(0x5C6BC0)),
    ];


    public static readonly Sprite Tile = new(CELL, CELL, p =>
    {
        var face = Figure.Box(FACE, FACE, RADIUS).Moved(0, FACE_LIFT);
        p.Glow(Figure.Box(FACE, FACE, RADIUS).Moved(0, -4), Color.Black.WithAlpha(0.45f), 4)
            .Fill(Figure.Box(FACE, FACE, RADIUS).Moved(0, -3), Side)
            .Fill(face, Brush.Vertical(Ivory, Cream))
            .Within(face, q => q.Fill(Figure.Oval(150, 70).Moved(-10, 44), Color.White.WithAlpha(0.35f)))
            .Stroke(Figure.Box(FACE - 2, FACE - 2, RADIUS - 1).Moved(0, FACE_LIFT), Color.White.WithAlpha(0.55f), 2);
    })
    { Bleed = 14 };

    /// <summary>By icon id.</summary>
    public static readonly IReadOnlyList<Sprite> Icons = [.. ICONS.Select(icon => IconOf(icon.Shape, icon.Color))];

    /// <summary>Registers the icons under a resource folder, named by their ids, as the icon importer expects to find them.</summary>
    public static void Register(string folder)
    {
        foreach (var (id, icon) in Icons.Index())
            Resources.Sprites[$"{folder}/{id}"] = icon;
    }

    /// <summary>A darker rim keeps the shape clear on the ivory face.</summary>
    static Sprite IconOf(Icon shape, Color color) => new(CELL, CELL, p =>
    {
        var figure = Figure.Of(shape, ICON);
        p.Stroke(figure, color.Darker(0.35f), 5).Fill(figure, Brush.Vertical(color.Lighter(0.18f), color, color.Darker(0.12f)));
    })
    { Bleed = 4 };

    /// <summary>In screen units: the side of a slot of the queue bar, and the room from one slot's middle to the next.</summary>
    public const float SLOT = 108;

    /// <summary>Never drawn: the part of the world that the camera fits once, before a level sizes it.</summary>
    public static readonly Sprite Rink = new(Screen.WIDTH, Screen.HEIGHT, _ => { });

    /// <summary>The well of the queue bar, with a sunken square for each slot.</summary>
    public static readonly Sprite Bar = BarOf(QueueBar.MAX_CAPACITY, SLOT);

    static Sprite BarOf(int slots, float pitch) => new(slots * pitch + 2 * BAR_RIM, pitch + 2 * BAR_RIM, p =>
    {
        var well = Figure.Box(p.Size, 40);
        p.Glow(well.Moved(0, -6), Color.Black.WithAlpha(0.4f), 8)
            .Fill(well, Brush.Vertical(Palette.Well, Palette.Night))
            .Stroke(Figure.Box(p.Size - new Vector2(3), 39), Palette.Line, 3);
        for (var slot = 0; slot < slots; slot++)
        {
            var square = Figure.Box(pitch - 14, pitch - 14, 16).Moved((slot - (slots - 1) / 2f) * pitch, 0);
            p.Fill(square, Palette.Card.Darker(0.25f)).Stroke(square, Palette.Line.WithAlpha(0.6f), 2);
        }
    })
    { Bleed = 30 };

    /// <summary>The free slot that the extra-slot button sits in.</summary>
    public static readonly Sprite SlotButton = ThemeArt.Plate(Palette.Card, 16, Palette.Green.WithAlpha(0.7f));
}
