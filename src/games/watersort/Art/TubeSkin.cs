/// <summary>How a tube's glass is finished.</summary>
public enum TubeFinish { Clear, Frosted, Neon, Gilded }

/// <summary>
/// The look of a tube: the shape of its glass and its finish. Every measure is in the tube's own world units, from the
/// tube's centre; the water's geometry and the pour are worked out from the same numbers, so every skin pours true.
/// </summary>
public sealed record TubeSkin(string Name, float InnerWidth, float BottomRadius, float LipFlare, TubeFinish Finish, Color Glass, Color Rim)
{
    /// <summary>The height of one unit of water in a standing tube.</summary>
    public const float UNIT_HEIGHT = 0.56f;

    /// <summary>The inside of the glass, from its bottom to its lip.</summary>
    public const float BOTTOM = -1.22f;
    public const float LIP = BOTTOM + 4 * UNIT_HEIGHT + 0.4f;
    public const float WALL = 0.065f;

    public float HalfWidth => InnerWidth / 2;

    /// <summary>How far the lip's outer edge lies from the tube's middle.</summary>
    public float LipX => HalfWidth + WALL + LipFlare;

    public Vector2 OuterSize => new(InnerWidth + 2 * (WALL + LipFlare) + 0.06f, LIP - BOTTOM + WALL + 0.1f);

    public static readonly IReadOnlyList<TubeSkin> All =
    [
        new("Classic", 0.80f, 0.40f, 0.05f, TubeFinish.Clear, Color.Hex(0xCFE6FF), Color.Hex(0xFFFFFF)),
        new("Flask", 0.86f, 0.43f, 0.02f, TubeFinish.Frosted, Color.Hex(0xB9F6E6), Color.Hex(0xDFFFF6)),
        new("Vial", 0.74f, 0.18f, 0.07f, TubeFinish.Clear, Color.Hex(0xE6D9FF), Color.Hex(0xF4EEFF)),
        new("Neon", 0.80f, 0.40f, 0.04f, TubeFinish.Neon, Color.Hex(0x2EE6F0), Color.Hex(0x2EE6F0)),
        new("Royal", 0.82f, 0.41f, 0.08f, TubeFinish.Gilded, Color.Hex(0xFFF1C4), Color.Hex(0xFFD600)),
        new("Beaker", 0.90f, 0.10f, 0.06f, TubeFinish.Frosted, Color.Hex(0xD6E4FF), Color.Hex(0xEAF0FF)),
        new("Candy", 0.78f, 0.39f, 0.05f, TubeFinish.Neon, Color.Hex(0xFF4F9A), Color.Hex(0xFF8FC4)),
        new("Amber", 0.84f, 0.30f, 0.04f, TubeFinish.Gilded, Color.Hex(0xFFC98A), Color.Hex(0xFF8A3D)),
    ];

    public static TubeSkin Of(int id) => All[Math.Clamp(id, 0, All.Count - 1)];

    /// <summary>The space inside the glass that water can fill, up to the lip, in the tube's units.</summary>
    public Figure Inside => Once(this, nameof(Inside), () =>
    {
        var height = LIP - BOTTOM;
        var rounded = Figure.Box(InnerWidth, height + 2 * BottomRadius, BottomRadius).Moved(0, BOTTOM + height / 2 + BottomRadius);
        return rounded & Figure.Box(InnerWidth, height).Moved(0, BOTTOM + height / 2);
    });

    /// <summary>The middle of the glass's outline, which its sprites are centred on.</summary>
    public static float SpriteCenterY => (LIP + BOTTOM - WALL) / 2;

    static readonly Dictionary<(TubeSkin, string), Figure> figures = [];

    static Figure Once(TubeSkin skin, string part, Func<Figure> make)
    {
        lock (figures)
        {
            if (!figures.TryGetValue((skin, part), out var figure))
                figures[(skin, part)] = figure = make();
            return figure;
        }
    }
}
