using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>What a bake shows: a sprite painted for a box, or the blurred halo of that.</summary>
readonly record struct BakeSubject(Sprite Sprite, Vector2 Box, bool IsHalo)
{
    /// <summary>In art units.</summary>
    public float Blur => IsHalo ? Math.Clamp(MathF.Min(Box.X, Box.Y) * 0.09f, 3, 16) : 0;

    public Rect Bounds => Rect.Around(Vector2.Zero, Box).Grown(Sprite.Bleed + 3 * Blur);
}

/// <summary>A sprite as pixels at one scale, inside a clear border of one pixel that spares the compositor all tests for edges.</summary>
sealed unsafe class Bake : IDisposable
{
    const float MAX_SIDE = 4096;

    /// <summary>Art bigger than this is painted in strips of rows, side by side on several cores; a full-screen
    /// background would otherwise keep one core busy for several frames.</summary>
    const int PIXELS_PER_STRIP = 65_536;

    static readonly int MAX_STRIPS = Environment.ProcessorCount;

    readonly Vector2 topLeft;
    readonly Vector2Int pixels;
    uint* memory;

    public Bake(BakeSubject subject, Vector2 scale, bool isRestSize)
    {
        (Subject, WantedScale, IsRestSize) = (subject, scale, isRestSize);
        var bounds = subject.Bounds;
        Scale = Vector2.Min(scale, new Vector2(MAX_SIDE) / bounds.Size);

        // Whole pixels of bleed put the box's own corner on the pixel grid, which keeps straight edges crisp.
        var bleed = (bounds.Size - subject.Box) / 2 * Scale;
        var margin = new Vector2(MathF.Ceiling(bleed.X), MathF.Ceiling(bleed.Y));
        var size = subject.Box * Scale + 2 * margin;
        topLeft = (subject.Box / 2 + margin / Scale) * new Vector2(-1, 1);
        pixels = new(Math.Max(1, (int)MathF.Ceiling(size.X - 0.01f)), Math.Max(1, (int)MathF.Ceiling(size.Y - 0.01f)));

        // Rows are read eight pixels at a time, and so a little past the end of the last.
        memory = (uint*)NativeMemory.AllocZeroed((nuint)(Stride * (pixels.Y + 2) + Octet.COUNT), sizeof(uint));
        Strips = subject.IsHalo ? 1 : Math.Clamp(pixels.X * pixels.Y / PIXELS_PER_STRIP, 1, MAX_STRIPS);
    }

    public BakeSubject Subject { get; }

    /// <summary>Pixels per art unit.</summary>
    public Vector2 Scale { get; }

    /// <summary>The scale that was asked for, which for giant art is more than it got.</summary>
    public Vector2 WantedScale { get; }

    /// <summary>Made for a size at which the art stays, not for one it passed through.</summary>
    public bool IsRestSize { get; set; }

    public long LastUsed { get; set; }

    public int Bytes => pixels.X * pixels.Y * 4;

    public Vector2Int Size => pixels;

    /// <summary>Pixels from one row to the next.</summary>
    public int Stride => pixels.X + 2;

    public uint* FirstPixel => memory + Stride + 1;

    /// <summary>The same pixels, for the drawing library; null until <see cref="Finish"/>.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>How many parts of its rows it is painted in, each of which may be painted on a thread of its own.</summary>
    public int Strips { get; }

    SKImageInfo Info => new(pixels.X, pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>Paints one strip: the art is painted whole each time, with drawing kept to the strip's rows.</summary>
    public void Paint(int strip)
    {
        using var surface = SKSurface.Create(Info, (nint)FirstPixel, Stride * sizeof(uint));
        var canvas = surface.Canvas;
        if (Strips > 1)
        {
            var (top, bottom) = (pixels.Y * strip / Strips, pixels.Y * (strip + 1) / Strips);
            canvas.ClipRect(SKRect.Create(0, top, pixels.X, bottom - top));
        }

        canvas.Scale(Scale.X, -Scale.Y);
        canvas.Translate(-topLeft.X, -topLeft.Y);
        if (Subject.IsHalo)
        {
            using var blur = SKImageFilter.CreateBlur(Subject.Blur, Subject.Blur);
            using var layer = new SKPaint { ImageFilter = blur };
            canvas.SaveLayer(layer);
        }

        Log.Guard(new Painter(canvas, Subject.Box), Subject.Sprite.Paint);
        canvas.RestoreToCount(1);
    }

    /// <summary>Once every strip is painted.</summary>
    public void Finish() => Image = SKImage.FromPixels(Info, (nint)FirstPixel, Stride * sizeof(uint));

    /// <summary>From the bake's pixels to the frame's. Upright art at the bake's own size is snapped, so that it is a plain copy.</summary>
    public Matrix3x2 PixelMatrix(in Matrix3x2 artToFrame)
    {
        var m = new Matrix3x2(1 / Scale.X, 0, 0, -1 / Scale.Y, topLeft.X, topLeft.Y) * artToFrame;
        var stray = (MathF.Abs(m.M11 - 1) + MathF.Abs(m.M12)) * pixels.X + (MathF.Abs(m.M22 - 1) + MathF.Abs(m.M21)) * pixels.Y;

        // The odd bias keeps art that sits on a half pixel from flickering between its two neighbours.
        return stray < 1 ? Matrix3x2.CreateTranslation(MathF.Floor(m.M31 + 0.49f), MathF.Floor(m.M32 + 0.49f)) : m;
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
        NativeMemory.Free(memory);
        memory = null;
    }
}
