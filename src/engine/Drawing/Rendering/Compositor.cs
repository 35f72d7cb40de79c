using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Lays baked art onto the frame, eight pixels at a time. Nearly all of a frame is tinted, scaled or turned images, for which
/// the drawing library's general path is several times slower.
/// </summary>
sealed unsafe class Compositor(SKBitmap frame)
{
    const MethodImplOptions INLINE = MethodImplOptions.AggressiveInlining;

    readonly uint* pixels = (uint*)frame.GetPixels();
    readonly int stride = frame.RowBytes / sizeof(uint);

    /// <summary>What happens to a run of eight pixels of the frame, the first of them at x.</summary>
    interface IRowPainter
    {
        void Paint(int x, uint* target);
    }

    /// <summary>Draws the command's bake within an area of the frame. The command has no shine, and its colour is not over-bright.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(in DrawCommand command, Bake bake, SKRectI area)
    {
        var ink = new Ink(command);
        if (command.IsPlainCopy)
        {
            var (left, top) = ((int)command.Matrix.M31, (int)command.Matrix.M32);
            area = SKRectI.Intersect(area, SKRectI.Create(left, top, bake.Size.X, bake.Size.Y));
            for (var y = area.Top; y < area.Bottom; y++)
                PaintRow(new Copy(bake.FirstPixel + (y - top) * bake.Stride - left, ink), y, area.Left, area.Right);
        }
        else if (Matrix3x2.Invert(command.Matrix, out var toBake))
        {
            var step = new Vector2(toBake.M11, toBake.M12);
            for (var y = Math.Max(area.Top, (int)command.Bounds.Min.Y); y < Math.Min(area.Bottom, command.Bounds.Max.Y); y++)
            {
                // Counted from the middle of the clear pixel outside the bake's corner, into which its edges fade.
                var start = Vector2.Transform(new(0.5f, y + 0.5f), toBake) + new Vector2(0.5f);
                var (across, down) = (Within(start.X, step.X, bake.Size.X + 1), Within(start.Y, step.Y, bake.Size.Y + 1));
                var from = Math.Clamp(MathF.Max(across.From, down.From), area.Left, area.Right);
                var to = Math.Clamp(MathF.Min(across.To, down.To) + 1, area.Left, area.Right);
                PaintRow(new Resample(bake, start, step, ink), y, (int)from, (int)to);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Desaturate(SKRectI area, float amount)
    {
        for (var y = area.Top; y < area.Bottom; y++)
            PaintRow(new Fade(Vector256.Create((ushort)(amount * 256))), y, area.Left, area.Right);
    }

    /// <summary>The values of x for which start + x * step lies between 0 and the limit.</summary>
    static (float From, float To) Within(float start, float step, float limit)
    {
        if (MathF.Abs(step) < 1e-6f)
            return start >= 0 && start <= limit ? (float.MinValue, float.MaxValue) : (float.MaxValue, float.MinValue);
        var (enter, leave) = (-start / step, (limit - start) / step);
        return (MathF.Min(enter, leave), MathF.Max(enter, leave));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PaintRow<T>(T painter, int y, int from, int to) where T : struct, IRowPainter
    {
        var row = pixels + y * stride;
        var x = from;
        for (; x + Octet.COUNT <= to; x += Octet.COUNT)
            painter.Paint(x, row + x);
        if (x >= to)
            return;

        // What lies beyond the end may be another thread's to paint, so the last few pixels are painted aside.
        var rest = stackalloc uint[Octet.COUNT];
        new Span<uint>(row + x, to - x).CopyTo(new(rest, Octet.COUNT));
        painter.Paint(x, rest);
        new Span<uint>(rest, to - x).CopyTo(new(row + x, to - x));
    }

    readonly struct Ink(in DrawCommand command)
    {
        readonly Octet tint = Octet.Tint(command.Color);
        readonly bool isAdditive = command.Blend == Blend.Additive;

        /// <summary>Opaque pixels replace what is behind them as they are.</summary>
        public readonly bool IsPlain = command.Color == Color.White && command.Blend == Blend.Normal;

        [MethodImpl(INLINE)]
        public void Lay(Octet source, uint* target)
        {
            var behind = Octet.Unpack(Vector256.Load(target));
            (isAdditive ? (source * tint).Plus(behind) : (source * tint).Over(behind)).Pack().Store(target);
        }
    }

    readonly struct Copy(uint* row, Ink ink) : IRowPainter
    {
        [MethodImpl(INLINE)]
        public void Paint(int x, uint* target)
        {
            var source = Vector256.Load(row + x);
            if (ink.IsPlain && source >> 24 == Vector256.Create(0xFFu))
                source.Store(target);
            else if (source != Vector256<uint>.Zero)
                ink.Lay(Octet.Unpack(source), target);
        }
    }

    /// <summary>Mixes the four pixels of the bake around each point. Points are in 256ths of a pixel.</summary>
    readonly struct Resample(Bake bake, Vector2 start, Vector2 step, Ink ink) : IRowPainter
    {
        readonly uint* corner = bake.FirstPixel - bake.Stride - 1;
        readonly int stride = bake.Stride;
        readonly Vector2Int size = bake.Size;

        [MethodImpl(INLINE)]
        public void Paint(int x, uint* target)
        {
            var lanes = Vector256<float>.Indices + Vector256.Create<float>(x);
            var (u, v) = (Along(lanes, start.X, step.X, size.X), Along(lanes, start.Y, step.Y, size.Y));
            var index = (v >> 8) * stride + (u >> 8);
            var (topLeft, topRight) = (Gather(corner, index), Gather(corner + 1, index));
            var (bottomLeft, bottomRight) = (Gather(corner + stride, index), Gather(corner + stride + 1, index));
            if ((topLeft | topRight | bottomLeft | bottomRight) == Vector256<uint>.Zero)
                return;

            var fraction = Vector256.Create(0xFFu);
            var across = Octet.Spread(u.AsUInt32() & fraction);
            var top = Octet.Lerp(Octet.Unpack(topLeft), Octet.Unpack(topRight), across);
            var bottom = Octet.Lerp(Octet.Unpack(bottomLeft), Octet.Unpack(bottomRight), across);
            ink.Lay(Octet.Lerp(top, bottom, Octet.Spread(v.AsUInt32() & fraction)), target);
        }

        /// <summary>Clamped as whole numbers, so that no point, however wild, leads outside the bake's clear border.</summary>
        [MethodImpl(INLINE)]
        static Vector256<int> Along(Vector256<float> x, float start, float step, int size) => Vector256.Clamp(
            Vector256.ConvertToInt32Native(x * (step * 256) + Vector256.Create(start * 256)), Vector256<int>.Zero, Vector256.Create(size * 256 + 255));

        [MethodImpl(INLINE)]
        static Vector256<uint> Gather(uint* from, Vector256<int> i) => Avx2.IsSupported
            ? Avx2.GatherVector256(from, i, sizeof(uint))
            : Vector256.Create(from[i[0]], from[i[1]], from[i[2]], from[i[3]], from[i[4]], from[i[5]], from[i[6]], from[i[7]]);
    }

    readonly struct Fade(Vector256<ushort> amount) : IRowPainter
    {
        [MethodImpl(INLINE)]
        public void Paint(int x, uint* target)
        {
            var color = Octet.Unpack(Vector256.Load(target));
            Octet.Lerp(color, color.Grey(), amount).Pack().Store(target);
        }
    }
}
