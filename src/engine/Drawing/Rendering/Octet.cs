/*
 * Does the arithmetic of blending on eight pixels at once: they are unpacked, combined and packed
 * again. Blue and red share one vector, green and alpha the other, so each channel has a spare
 * byte above it for products. Channels must stay within 255 and weights within 256, since 255 ×
 * 256 still fits sixteen bits.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>Eight premultiplied pixels, with sixteen bits to a channel so that they can be weighted. A weight of 256 is 1.</summary>
readonly struct Octet(Vector256<ushort> blueRed, Vector256<ushort> greenAlpha)
{
    public const int COUNT = 8;

    const MethodImplOptions INLINE = MethodImplOptions.AggressiveInlining;

    readonly Vector256<ushort> blueRed = blueRed;
    readonly Vector256<ushort> greenAlpha = greenAlpha;

    static Vector256<ushort> One => Vector256.Create<ushort>(256);

    [MethodImpl(INLINE)]
    public static Octet Unpack(Vector256<uint> pixels) => new(pixels.AsUInt16() & Vector256.Create<ushort>(0xFF), pixels.AsUInt16() >> 8);

    /// <summary>The weights that give pixels a colour and its alpha.</summary>
    public static Octet Tint(Color color)
    {
        // Multiplied by alpha because the pixels are premultiplied: red 1 at alpha 0.5 weighs 128
        // in both red and alpha.
        uint Weight(float channel) => (uint)MathF.Round(Math.Clamp(channel * color.A, 0, 1) * 256);
        return new(
            Vector256.Create(Weight(color.B) | Weight(color.R) << 16).AsUInt16(), Vector256.Create(Weight(color.G) | Weight(1) << 16).AsUInt16());
    }

    /// <summary>One weight for each pixel, repeated for its channels.</summary>
    [MethodImpl(INLINE)]
    public static Vector256<ushort> Spread(Vector256<uint> weights) => (weights | weights << 16).AsUInt16();

    [MethodImpl(INLINE)]
    public static Octet Lerp(Octet from, Octet to, Vector256<ushort> weight) => new(
        (from.blueRed * (One - weight) + to.blueRed * weight) >> 8, (from.greenAlpha * (One - weight) + to.greenAlpha * weight) >> 8);

    [MethodImpl(INLINE)]
    public static Octet operator *(Octet pixels, Octet weights) => new(Scale(pixels.blueRed, weights.blueRed), Scale(pixels.greenAlpha, weights.greenAlpha));

    [MethodImpl(INLINE)]
    public Vector256<uint> Pack() => (blueRed | greenAlpha << 8).AsUInt32();

    [MethodImpl(INLINE)]
    public Octet Over(Octet behind)
    {
        var alpha = Spread(greenAlpha.AsUInt32() >> 16);
        // Alphas from 128 up take off one more, so that 255 leaves what is behind a weight of 0,
        // while 0 leaves it 256.
        var rest = One - alpha - (alpha >> 7);
        return Plus(behind * new Octet(rest, rest));
    }

    [MethodImpl(INLINE)]
    public Octet Plus(Octet behind)
    {
        // Without the cap, a sum above 255 would spill into the neighbouring channel in Pack.
        var full = Vector256.Create<ushort>(0xFF);
        return new(Vector256.Min(blueRed + behind.blueRed, full), Vector256.Min(greenAlpha + behind.greenAlpha, full));
    }

    /// <summary>Opaque, and as light as it was.</summary>
    [MethodImpl(INLINE)]
    public Octet Grey()
    {
        var low = Vector256.Create(0xFFu);
        // The three weights add up to 256, so white stays at 255.
        var light = ((blueRed.AsUInt32() & low) * 28 + (greenAlpha.AsUInt32() & low) * 151 + (blueRed.AsUInt32() >> 16) * 77) >> 8;
        return new(Spread(light), (light | low << 16).AsUInt16());
    }

    /// <summary>
    /// Adding 128 rounds to the nearest: 255 at weight 128 gives 128, where cutting off would give
    /// 127.
    /// </summary>
    [MethodImpl(INLINE)]
    static Vector256<ushort> Scale(Vector256<ushort> channels, Vector256<ushort> weights) => (channels * weights + Vector256.Create<ushort>(128)) >> 8;
}
