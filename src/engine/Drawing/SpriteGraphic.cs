namespace Engine;

/// <summary>A band of light across a sprite. Its location runs from 0 to 1 in the direction of its angle, in degrees.</summary>
readonly record struct Shine(float Location, float Angle);

/// <summary>A graphic made of baked sprites, which can glow and shine as its <see cref="Surface"/> says.</summary>
public abstract class SpriteGraphic : Graphic
{
    const float STEADY_TOLERANCE = 1e-4f;

    Vector2 lastStretch;
    Surface? surface;

    /// <summary>May be shared by many graphics, so that what is set on it shows on all of them that have none of their own.</summary>
    public Surface? SharedSurface { get; set; }

    /// <summary>This graphic's own. The first time it is asked for, it is made as a copy of the shared one, and from then on it is
    /// the one drawn.</summary>
    public Surface Surface
    {
        get => surface ??= new Surface(SharedSurface);
        set => surface = value;
    }

    /// <summary>What it is drawn with, without making one.</summary>
    private protected Surface? DrawnSurface => surface ?? SharedSurface;

    /// <summary>Draws a sprite's box, given in art units, at <paramref name="localUnitsPerArtUnit"/>.</summary>
    private protected void DrawSprite(DrawList list, in DrawState state, Sprite sprite, Vector2 box, float localUnitsPerArtUnit)
    {
        var art = Place(state, localUnitsPerArtUnit, Vector2.Zero);
        var (color, drawn) = (ShownColor, DrawnSurface);
        if (drawn is null)
        {
            list.AddSprite(state, sprite, box, art, color);
            return;
        }

        color = color with { A = color.A * drawn.GetFloat(SurfaceProperty.HOLOGRAM_MIN_ALPHA, 1) };
        var glow = drawn.GetFloat(SurfaceProperty.GLOW);
        if (glow > 0)
            list.AddHalo(state, sprite, box, art, color with { A = color.A * glow });
        list.AddSprite(state, sprite, box, art, color, ShineOf(drawn));
    }

    /// <summary>The band of light that a surface lays across the art, if any.</summary>
    private protected static Shine? ShineOf(Surface? drawn) => drawn is not null && drawn.IsKeywordEnabled(SurfaceProperty.SHINE_ON)
        ? new Shine(
            drawn.GetFloat(SurfaceProperty.SHINE_LOCATION),
            drawn.GetFloat(SurfaceProperty.SHINE_SLANT) + float.RadiansToDegrees(drawn.GetFloat(SurfaceProperty.SHINE_ROTATE)))
        : null;

    /// <summary>Works out where art lands and whether it has kept its size since the last frame. Once a frame.</summary>
    private protected ArtPlacement Place(in DrawState state, float localUnitsPerArtUnit, Vector2 offset)
    {
        var matrix = new Matrix3x2(localUnitsPerArtUnit, 0, 0, localUnitsPerArtUnit, offset.X, offset.Y) * state.Matrix;
        var stretch = matrix.Stretch();
        var isSteady = (stretch - lastStretch).Length() <= stretch.Length() * STEADY_TOLERANCE;
        lastStretch = stretch;
        return new(matrix, stretch, isSteady, state.RestScale * localUnitsPerArtUnit);
    }
}
