/*
 * Holds a colour as four floats that nothing clamps until it is converted to bytes, so products
 * and mixes may leave the range from 0 to 1 on the way. Hue conversions and hex text go through
 * 8-bit channels, by way of SkiaSharp for the hue, and therefore round.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Red, green, blue and alpha from 0 to 1. As a tint, channels above 1 are over-bright.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    public static Color Bytes(int red, int green, int blue, int alpha = 255) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value) =>
        FromSkia(SKColor.FromHsv(hue * 360, saturation * 100, value * 100));

    /// <summary>
    /// An amount outside 0 to 1 is not clamped and runs on past either end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha too: White * 0.5f is half transparent. Darker dims without touching alpha.
    /// </summary>
    public static Color operator *(Color color, float factor) => color * new Color(factor, factor, factor, factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The other colour first takes on this one's alpha, so mixing with an opaque White or Black
    /// leaves transparency as it was.
    /// </summary>
    public Color Mix(Color other, float amount) => Lerp(this, other.WithAlpha(A), amount);

    public Color Lighter(float amount) => Mix(White, amount);

    public Color Darker(float amount) => Mix(Black, amount);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        // Over-bright channels are cut to 1 here, so a tint does not survive the trip to HSV and
        // back.
        ToSkia().ToHsv(out var hue, out var saturation, out var value);
        return (hue / 360, saturation / 100, value / 100);
    }

    /// <summary>Six upper-case digits, RRGGBB.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    internal static Color FromSkia(SKColor color) => Bytes(color.Red, color.Green, color.Blue, color.Alpha);

    /// <summary>
    /// Clamped before the cast, which would not saturate by itself; 0.5 gives 127.5 and rounds to
    /// 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
