using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine;

/// <summary>Keeps a picture of the scene up to date, on the CPU, drawing only the part that differs from the frame before.</summary>
public sealed class Renderer : IDisposable
{
    const int MIN_PIXELS_PER_BAND = 40_000;
    const int FRAMES_OF_BAKED_ART = 8;

    /// <summary>More than there are cores, because the busy part of a frame is seldom spread evenly over it.</summary>
    static readonly int MAX_BANDS = Math.Min(3 * Environment.ProcessorCount, 24);

    readonly BakeCache bakes = new();
    DrawList shown;
    DrawList next;
    Band[] bands = [];
    bool ownsFrame = true;
    Vector2Int frameSize;

    internal Renderer() => (shown, next) = (new(bakes), new(bakes));

    /// <summary>The picture as of the last <see cref="Draw"/> or <see cref="DrawInto"/>: blue, green, red and an unused byte per pixel.</summary>
    public SKBitmap Frame { get; private set; } = new();

    /// <summary>Brings <see cref="Frame"/> up to date at a height in pixels. Returns the pixels that changed, or null when none did.</summary>
    public SKRectI? Draw(int height)
    {
        var size = new Vector2Int(Math.Max(1, (int)(height * Screen.WIDTH / Screen.HEIGHT)), Math.Max(1, height));
        var isNew = !ownsFrame || size != frameSize;
        if (isNew)
            Use(new(size.X, size.Y, SKColorType.Bgra8888, SKAlphaType.Premul), isOwn: true);
        return Update(isNew);
    }

    /// <summary>
    /// Like <see cref="Draw"/>, into pixels that the caller holds, such as a window's own, which spares a second copy of the
    /// picture. They must hold the picture this drew last; a bitmap other than last time's is drawn whole.
    /// </summary>
    public SKRectI? DrawInto(SKBitmap frame)
    {
        var isNew = frame != Frame;
        if (isNew)
            Use(frame, isOwn: false);
        return Update(isNew);
    }

    /// <summary>The scene as a PNG file's content.</summary>
    public byte[] Capture(int height)
    {
        // The second drawing finds everything at rest, and so bakes it sharp.
        Draw(height);
        Draw(height);
        using var pixels = Frame.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        DropFrame();
        bakes.Dispose();
    }

    internal void ForgetBakedArt() => bakes.Dispose();

    /// <summary>Art baked for one size of frame is kept for another frame of that size.</summary>
    void Use(SKBitmap frame, bool isOwn)
    {
        var size = new Vector2Int(frame.Width, frame.Height);
        if (size != frameSize)
            bakes.Dispose();
        DropFrame();
        (Frame, ownsFrame, frameSize) = (frame, isOwn, size);
        bands = [.. Enumerable.Range(0, MAX_BANDS).Select(_ => new Band(Frame))];
    }

    void DropFrame()
    {
        foreach (var band in bands)
            band.Dispose();
        bands = [];
        if (ownsFrame)
            Frame.Dispose();
    }

    SKRectI? Update(bool isWhole)
    {
        next.Collect(frameSize);
        bakes.FinishFrame(budget: 4L * frameSize.X * frameSize.Y * FRAMES_OF_BAKED_ART);
        var changed = isWhole ? new(Vector2.Zero, frameSize) : next.DifferenceFrom(shown);
        (shown, next) = (next, shown);
        if (changed is not { } difference)
            return null;

        var area = SKRectI.Intersect(SKRectI.Ceiling(difference.ToSkia(), outwards: true), Frame.Info.Rect);
        DrawInBands(area);
        return area;
    }

    void DrawInBands(SKRectI area)
    {
        var count = Math.Clamp(area.Width * area.Height / MIN_PIXELS_PER_BAND, 1, bands.Length);
        if (count == 1)
            DrawBand(0);
        else
            Parallel.ForEach(Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering), DrawBand);

        void DrawBand(int i) => bands[i].Draw(
            shown.Commands, new(new(area.Left, area.Top + area.Height * i / count), new(area.Right, area.Top + area.Height * (i + 1) / count)));
    }
}
