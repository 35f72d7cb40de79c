/*
 * Draws a strip's commands in list order, by two routes. Desaturation, and finished bakes with
 * neither shine nor over-bright colour, go to the compositor, which writes the frame's pixels
 * directly; the rest goes through the canvas. The direct route bypasses the canvas's clip, so it
 * is open only while that clip is an upright rectangle that can be passed along. Paints and
 * filters are reused and altered from command to command, so one instance must not draw on two
 * threads at once.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Turns commands into pixels within one strip of the frame. Each strip has its own canvas, so strips can be drawn side by side.</summary>
sealed class Band(SKBitmap frame) : IDisposable
{
    const int MAX_FILTERS = 512;
    /// <summary>
    /// Half the light's width, as a share of the image's extent along its direction: 0.16 lights 32
    /// pixels of 100.
    /// </summary>
    const float SHINE_WIDTH = 0.16f;

    /// <summary>How much white each unit of over-brightness adds, so that even a pure colour flashes.</summary>
    const float SPILL = 0.14f;

    static readonly SKSamplingOptions SMOOTH = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions EXACT = new(SKFilterMode.Nearest);

    readonly SKCanvas canvas = new(frame);
    readonly Compositor compositor = new(frame);
    readonly SKPaint imagePaint = new();
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint pen = Painter.Pen(1);
    readonly Dictionary<Vector3, SKColorFilter> filters = [];

    public void Draw(ReadOnlySpan<DrawCommand> commands, Rect area)
    {
        canvas.Save();
        canvas.ClipRect(area.ToSkia());
        canvas.Clear(SKColors.Black);
        // This second level holds the current command's clip and is swapped at each change; the
        // first keeps the strip's own.
        canvas.Save();
        Clip? clip = null;
        var box = ClipBox();
        foreach (ref readonly var command in commands)
        {
            if (!command.Bounds.Overlaps(area))
                continue;

            if (command.Clip != clip)
            {
                // A canvas clip can only shrink, so the old one is popped before the next is
                // applied.
                canvas.Restore();
                canvas.Save();
                Apply(clip = command.Clip);
                box = ClipBox();
            }

            if (box is { } pixels && TryComposite(command, pixels))
                continue;

            canvas.SetMatrix(command.Matrix.ToSkia());
            if (command.Source is Bake { Image: { } image })
                DrawImage(command, image);
            else
                DrawShape(command);
        }

        // Leaves no clip and the identity matrix, on which the next call's area relies.
        canvas.RestoreToCount(1);
    }

    public void Dispose()
    {
        DropFilters();
        canvas.Dispose();
        imagePaint.Dispose();
        fill.Dispose();
        pen.Dispose();
    }

    static SKBlendMode ModeOf(Blend blend) => blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    /// <summary>
    /// Zero while no channel exceeds 1. Pure red at 2 gives 0.14, so a shape is painted (2.14,
    /// 0.14, 0.14).
    /// </summary>
    static float Spill(Color color) => MathF.Max(0, MathF.Max(color.R, MathF.Max(color.G, color.B)) - 1) * SPILL;

    /// <summary>Null while drawing is kept inside anything but an upright rectangle.</summary>
    SKRectI? ClipBox() => canvas.IsClipRect ? canvas.DeviceClipBounds : null;

    bool TryComposite(in DrawCommand command, SKRectI box)
    {
        if (command.Blend == Blend.Desaturate)
            compositor.Desaturate(box, command.Color.A);
        else if (command is { Source: Bake { Image: not null } bake, Shine: null } && Spill(command.Color) == 0)
            compositor.Draw(command, bake, box);
        else
            return false;
        return true;
    }

    void Apply(Clip? clip)
    {
        // Clips intersect, so their order does not matter. Each is fixed in frame pixels once
        // applied, and later matrices do not move it.
        for (; clip is not null; clip = clip.Outer)
        {
            canvas.SetMatrix(clip.Matrix.ToSkia());
            if (clip.Figure is { } figure)
                canvas.ClipPath(figure.Path, antialias: true);
            else
                canvas.ClipRect(clip.Bounds.ToSkia());
        }
    }

    void DrawShape(in DrawCommand command)
    {
        var (color, spill) = (command.Color, Spill(command.Color));
        var paint = command.StrokeWidth > 0 ? pen : fill;
        paint.Color = new Color(color.R + spill, color.G + spill, color.B + spill, color.A).ToSkia();
        paint.BlendMode = ModeOf(command.Blend);
        paint.StrokeWidth = command.StrokeWidth;
        // Without a figure it is a unit square about the origin, which the command's matrix brings
        // to size.
        if (command.Source is Figure figure)
            canvas.DrawPath(figure.Path, paint);
        else
            canvas.DrawRect(-0.5f, -0.5f, 1, 1, paint);
    }

    void DrawImage(in DrawCommand command, SKImage image)
    {
        imagePaint.Color = Color.White.WithAlpha(command.Color.A).ToSkia();
        imagePaint.ColorFilter = FilterFor(command.Color);
        imagePaint.BlendMode = ModeOf(command.Blend);
        imagePaint.IsAntialias = command.Matrix.M12 != 0;
        // The shine is laid only where its layer already has pixels; without a layer of its own it
        // would light the background too.
        if (command.Shine is not null)
            canvas.SaveLayer(SKRect.Create(image.Width, image.Height), null);
        canvas.DrawImage(image, 0, 0, command.IsPlainCopy ? EXACT : SMOOTH, imagePaint);
        if (command.Shine is { } shine)
        {
            DrawShine(shine, new(image.Width, image.Height));
            canvas.Restore();
        }
    }

    void DrawShine(Shine shine, Vector2 size)
    {
        var direction = Vector2.FromAngle(-shine.Angle);
        // The image's extent along the direction. For direction (1, 0) and 100 by 40 pixels it is
        // (100, 0), so location 0.5 centres the light at x = 50, from 34 to 66.
        var across = direction * Vector2.Dot(Vector2.Abs(direction), size);
        var middle = size / 2 + across * (shine.Location - 0.5f);
        var clear = SKColors.White.WithAlpha(0);
        using var light = SKShader.CreateLinearGradient(
            (middle - across * SHINE_WIDTH).ToSkia(), (middle + across * SHINE_WIDTH).ToSkia(),
            [clear, SKColors.White.WithAlpha(190), clear], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    }

    SKColorFilter? FilterFor(Color color)
    {
        // Steps of 1/128 let nearly equal colours share a filter: 0.503 becomes 0.5.
        var tint = Vector3.Round(new Vector3(color.R, color.G, color.B) * 128) / 128;
        if (tint == Vector3.One)
            return null;
        if (filters.TryGetValue(tint, out var filter))
            return filter;
        if (filters.Count >= MAX_FILTERS)
            DropFilters();

        var spill = Spill(new(tint.X, tint.Y, tint.Z));
        // The blend filter takes a colour in bytes, which cannot exceed 1, so over-bright tints
        // need a matrix: each row scales one channel and adds the spill.
        return filters[tint] = spill > 0
            ? SKColorFilter.CreateColorMatrix([tint.X, 0, 0, 0, spill, 0, tint.Y, 0, 0, spill, 0, 0, tint.Z, 0, spill, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(new Color(tint.X, tint.Y, tint.Z).ToSkia(), SKBlendMode.Modulate);
    }

    void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
