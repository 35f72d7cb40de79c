namespace Engine;

/// <summary>A band of light across a sprite. Its location runs from 0 to 1 in the direction of its angle, in degrees.</summary>
public readonly record struct Shine(float Location, float Angle = 0);

/// <summary>A graphic made of baked sprites, which can glow and shine.</summary>
public abstract class SpriteGraphic : Graphic
{
    const float STEADY_TOLERANCE = 1e-4f;

    Vector2 lastStretch;

    /// <summary>The strength of a halo in the art's own colours: 0 is none, 1 is full.</summary>
    public float Glow { get; set; }

    public Shine? Shine { get; set; }

    /// <summary>Draws a sprite's box, given in art units, at <paramref name="localUnitsPerArtUnit"/>.</summary>
    private protected void DrawSprite(DrawList list, in DrawState state, Sprite sprite, Vector2 box, float localUnitsPerArtUnit)
    {
        var art = Place(state, localUnitsPerArtUnit, Vector2.Zero);
        if (Glow > 0)
            list.AddHalo(state, sprite, box, art, ShownColor with { A = ShownColor.A * Glow });
        list.AddSprite(state, sprite, box, art, ShownColor, Shine);
    }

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
