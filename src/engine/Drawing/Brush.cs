using SkiaSharp;

namespace Engine;

/// <summary>What a figure is painted with: a colour, or a gradient laid across the figure's own bounds.</summary>
public sealed class Brush
{
    readonly Color[] colors;
    readonly Func<Rect, SKColor[], SKShader>? gradient;

    Brush(Color[] colors, Func<Rect, SKColor[], SKShader>? gradient = null) => (this.colors, this.gradient) = (colors, gradient);

    public static implicit operator Brush(Color color) => new([color]);

    /// <summary>From top to bottom.</summary>
    public static Brush Vertical(params Color[] colors) => Linear(Anchor.Top, Anchor.Bottom, colors);

    /// <summary>From left to right.</summary>
    public static Brush Horizontal(params Color[] colors) => Linear(Anchor.Left, Anchor.Right, colors);

    /// <summary>From one anchor of the figure to another.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) => new(colors, (bounds, stops) =>
        SKShader.CreateLinearGradient(
            (bounds.Center + from * bounds.Size).ToSkia(), (bounds.Center + to * bounds.Size).ToSkia(), stops, SKShaderTileMode.Clamp));

    /// <summary>From the middle outward.</summary>
    public static Brush Radial(params Color[] colors) => new(colors, (bounds, stops) =>
        SKShader.CreateRadialGradient(bounds.Center.ToSkia(), MathF.Max(bounds.Size.X, bounds.Size.Y) / 2, stops, SKShaderTileMode.Clamp));

    internal void ApplyTo(SKPaint paint, Rect bounds)
    {
        using var shader = gradient?.Invoke(bounds, [.. colors.Select(color => color.ToSkia())]);
        paint.Color = shader is null ? colors[0].ToSkia() : SKColors.White;
        paint.Shader = shader;
        paint.IsDither = shader is not null;
    }
}
