using SkiaSharp;

namespace Engine;

/// <summary>
/// A piece of vector art. It is baked to pixels at the size it is shown, and the bake is shared by all who show it,
/// so make each sprite once and keep it in a static field.
/// </summary>
public sealed class Sprite(float width, float height, Action<Painter> paint)
{
    public const float ART_UNITS_PER_WORLD_UNIT = 100;

    /// <summary>In art units, which on a canvas are screen units.</summary>
    public Vector2 ArtSize { get; } = new(width, height);

    /// <summary>In world units.</summary>
    public Vector2 Size => ArtSize / ART_UNITS_PER_WORLD_UNIT;

    /// <summary>How far glows and shadows reach beyond the sprite's box; what goes further is cut off.</summary>
    public float Bleed { get; init; }

    /// <summary>Painted anew for whatever box it is shown in, like a card or a button, instead of being scaled.</summary>
    public bool IsResizable { get; private init; }

    internal Action<Painter> Paint { get; } = paint;

    internal List<Bake> Bakes { get; } = [];

    public static Sprite Resizable(Action<Painter> paint, float bleed = 0) => new(100, 100, paint) { IsResizable = true, Bleed = bleed };

    /// <summary>A resizable sprite, fixed at one size in art units.</summary>
    public Sprite At(float fixedWidth, float fixedHeight) => new(fixedWidth, fixedHeight, Paint) { Bleed = Bleed };

    /// <summary>The art as a square of pixels, for an icon outside the game's own screen.</summary>
    public SKBitmap ToBitmap(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(side / ArtSize.X, -side / ArtSize.Y);
        Paint(new(canvas, ArtSize));
        return bitmap;
    }
}
