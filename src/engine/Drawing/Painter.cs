using SkiaSharp;

namespace Engine;

/// <summary>Paints a sprite's art: the origin is the middle and y grows upward. It may run on any thread, at any later time.</summary>
public sealed class Painter
{
    readonly SKCanvas canvas;

    internal Painter(SKCanvas canvas, Vector2 size) => (this.canvas, Size) = (canvas, size);

    /// <summary>Of the box to paint, without the sprite's bleed.</summary>
    public Vector2 Size { get; }

    public float Width => Size.X;

    public float Height => Size.Y;

    public Painter Fill(Figure figure, Brush brush) => Paint(figure, brush, new() { IsAntialias = true });

    public Painter Stroke(Figure figure, Brush brush, float width) => Paint(figure, brush, Pen(width));

    /// <summary>A blurred fill, for glows and shadows. It reaches about three times <paramref name="blur"/> beyond the figure.</summary>
    public Painter Glow(Figure figure, Brush brush, float blur)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return Paint(figure, brush, new() { IsAntialias = true, MaskFilter = soft });
    }

    /// <summary>A stroke that glows in its own colour.</summary>
    public Painter Neon(Figure figure, Color color, float width) =>
        Glow(figure.Stroked(width * 1.3f), color.WithAlpha(color.A * 0.6f), width * 0.9f).Stroke(figure, color, width);

    /// <summary>Paints only inside the figure.</summary>
    public Painter Within(Figure figure, Action<Painter> paint) => Nested(Size, paint, () => canvas.ClipPath(figure.Path, antialias: true));

    /// <summary>Paints a part in a frame of its own.</summary>
    public Painter At(float x, float y, Action<Painter> paint, float scale = 1, float degrees = 0) =>
        Nested(Size, paint, () => Place(x, y, scale, degrees));

    /// <summary>Paints another sprite as a part of this one.</summary>
    public Painter Draw(Sprite sprite, float x = 0, float y = 0, float scale = 1, float degrees = 0) =>
        Nested(sprite.ArtSize, sprite.Paint, () => Place(x, y, scale, degrees));

    internal static SKPaint Pen(float width) =>
        new() { IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    Painter Paint(Figure figure, Brush brush, SKPaint paint)
    {
        using (paint)
        {
            brush.ApplyTo(paint, figure.Bounds.Grown(paint.StrokeWidth / 2));
            canvas.DrawPath(figure.Path, paint);
        }

        return this;
    }

    Painter Nested(Vector2 size, Action<Painter> paint, Action prepare)
    {
        canvas.Save();
        prepare();
        paint(new(canvas, size));
        canvas.Restore();
        return this;
    }

    void Place(float x, float y, float scale, float degrees)
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
    }
}
