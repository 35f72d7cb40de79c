/*
 * Turns a tagged string into drawable art. Markup.Parse splits it into spans, each span becomes a
 * styled stretch of one text block, Fit settles the font size, and CollectGlyphs places the letter
 * outlines around the middle of the text for Face, Edge and Characters to paint. Of is the way in:
 * it hands the same finished layout to equal requests from a locked cache, so a layout must not
 * change once built.
 */
using Topten.RichTextKit;

namespace Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>All that decides how a text is set. A box side of 0 is unbounded. The ink is for a text whose tags bring other colours.</summary>
readonly record struct TextRequest(
    string Text, Font Font, float FontSize, Vector2 Box, TextAlign Align, bool Wraps, Color Ink, IReadOnlyList<Sprite>? Sprites);

/// <summary>A text shaped, wrapped and shrunk into its box, as art in which one em is <see cref="EM"/> units.</summary>
sealed class TextLayout
{
    public const float EM = 100;

    const float BLEED = EM * 0.3f;
    const float EDGE_WIDTH = EM * 0.2f;
    const float SHRINK_STEP = 0.93f;
    const float MIN_SHRINK = 0.3f;
    const int MAX_CACHED = 512;
    const int FIRST_UNSPACED_SCRIPT = 0x2E80;

    static readonly Dictionary<TextRequest, TextLayout> cache = [];

    readonly List<Glyph> glyphs = [];
    readonly Vector2 artSize;

    TextLayout(TextRequest request)
    {
        var spans = Markup.Parse(request.Text);
        var block = new TextBlock { FontMapper = Font.Mapper, BaseDirection = TextDirection.Auto };
        block.Alignment = request.Align switch { TextAlign.Left => TextAlignment.Left, TextAlign.Right => TextAlignment.Right, _ => TextAlignment.Center };
        Dictionary<IStyle, TextSpan> styles = [];
        foreach (var span in spans)
        {
            // The b tag has an effect only in Font.Bold; in other fonts the text keeps the label's
            // font.
            var font = span.IsBold && request.Font == Font.Bold ? Font.ExtraBold : request.Font;
            // A size tag becomes a share of the label's size, so it shrinks along with the rest:
            // size=24 in a label of 48 is set at 50 units.
            var style = new Style { FontFamily = font.Name, FontSize = EM * (span.Size / request.FontSize ?? 1), LineHeight = font.LineScale };
            // Each span has a style object of its own, which later leads from a shaped run back to
            // its colour and sprite.
            styles[style] = span;
            block.AddText(span.Text, style);
        }

        // Fit must come first: it may set the wrap width, on which the measured size and the lines
        // read below depend.
        FontSize = Fit(block, request);
        artSize = new(MathF.Max(1, block.MeasuredWidth), MathF.Max(1, block.MeasuredHeight));
        CollectGlyphs(block, styles, request);
        Face = Paint((painter, glyph) => glyph.Paint(painter));
        Edge = Paint((painter, glyph) => painter.Stroke(glyph.Figure, Color.White, EDGE_WIDTH));
    }

    /// <summary>The size it is shown at, after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>In the label's units.</summary>
    public Vector2 Size => artSize * FontSize / EM;

    public Sprite Face { get; }

    /// <summary>A white rim around the letters.</summary>
    public Sprite Edge { get; }

    /// <summary>Each visible character on its own, for moving them one by one.</summary>
    public IReadOnlyList<(int Index, Vector2 Center, Sprite Sprite)> Characters => field ??=
    [
        .. glyphs.Select(glyph => (glyph.Index, glyph.Figure.Bounds.Center, new Sprite(
            glyph.Figure.Bounds.Size.X, glyph.Figure.Bounds.Size.Y,
            painter => painter.At(-glyph.Figure.Bounds.Center.X, -glyph.Figure.Bounds.Center.Y, glyph.Paint)) { Bleed = 2 })),
    ];

    public static TextLayout Of(in TextRequest request)
    {
        lock (cache)
        {
            if (cache.TryGetValue(request, out var layout))
                return layout;
            // Emptying the whole cache costs only rebuilding, as a label keeps its own reference
            // to the layout it shows.
            if (cache.Count >= MAX_CACHED)
                cache.Clear();
            return cache[request] = new(request);
        }
    }

    /// <summary>
    /// The text's outline as one figure around its middle. With no box nothing shrinks, so scaling
    /// from em units by fontSize gives the wanted size. Tags are read here too.
    /// </summary>
    public static Figure Outline(string text, float fontSize)
    {
        var layout = Of(new(text, Font.ExtraBold, fontSize, Vector2.Zero, TextAlign.Center, Wraps: false, Color.White, Sprites: null));
        return Figure.Build(path => layout.glyphs.ForEach(glyph => path.AddPath(glyph.Figure.Path))).Scaled(fontSize / EM);
    }

    /// <summary>Lays the block out, and returns the largest font size up to the wanted one at which it fits the box.</summary>
    static float Fit(TextBlock block, in TextRequest request)
    {
        var box = new Vector2(request.Box.X > 0 ? request.Box.X : float.MaxValue, request.Box.Y > 0 ? request.Box.Y : float.MaxValue);

        // A line's box is taller than its letters, so a tight label may let that air stick out.
        float Height() => MathF.Max(1, block.MeasuredHeight - EM * 0.3f);
        if (!request.Wraps || request.Box.X <= 0)
            return MathF.Min(request.FontSize, EM * MathF.Min(box.X / MathF.Max(1, block.MeasuredWidth), box.Y / Height()));

        // With wrapping, line breaks move as the size changes, so sizes are tried in turn, each 7%
        // smaller.
        for (var size = request.FontSize; ; size *= SHRINK_STEP)
        {
            // The box is widened instead of the letters shrunk: a width of 300 at size 50 wraps at
            // 600 units.
            block.MaxWidth = box.X * EM / size;
            // The first size below 30% of the wanted one is taken even if the text still does not
            // fit, which ends the loop.
            if (size < request.FontSize * MIN_SHRINK || (Height() * size / EM <= box.Y && !BreaksAWord(block)))
                return size;
        }
    }

    /// <summary>
    /// True when a line starts between two letters or digits, meaning that a word was too long for
    /// the width.
    /// </summary>
    static bool BreaksAWord(TextBlock block) => block.Lines.Any(line =>
        line.Start > 0 && line.Length > 0 && IsWordLetter(block.CodePoints[line.Start - 1]) && IsWordLetter(block.CodePoints[line.Start]));

    /// <summary>
    /// Code points from 0x2E80 up do not count, so a break between them is accepted. Testing this
    /// first also keeps the cast to char from cutting off a larger value.
    /// </summary>
    static bool IsWordLetter(int codePoint) => codePoint < FIRST_UNSPACED_SCRIPT && char.IsLetterOrDigit((char)codePoint);

    void CollectGlyphs(TextBlock block, Dictionary<IStyle, TextSpan> styles, in TextRequest request)
    {
        var runs = block.Lines.SelectMany(line => line.Runs).Where(run => run.RunKind == FontRunKind.Normal).ToList();
        // Aligned lines may start away from x = 0, so the middle is measured from the leftmost
        // run.
        var middle = new Vector2(runs.Count == 0 ? 0 : runs.Min(run => run.XCoord) + artSize.X / 2, artSize.Y / 2);
        foreach (var run in runs)
        {
            var span = styles[run.Style];
            var scale = run.Style.FontSize / EM;
            for (var i = 0; i < run.Glyphs.Length; i++)
            {
                if (Font.OutlineOf(run.Typeface, run.Glyphs[i]) is not { IsEmpty: false } outline)
                    continue;

                var origin = run.GlyphPositions[i];
                // Glyph positions count down from the top, figures count up from the middle: with
                // the middle at 100, a baseline at 150 lands at -50.
                var place = new Matrix3x2(scale, 0, 0, -scale, origin.X - middle.X, middle.Y - origin.Y);
                var sprite = span.Sprite is { } index ? request.Sprites?.ElementAtOrDefault(index) : null;
                // A sprite tag whose index has no sprite draws nothing, though its placeholder
                // still takes up room in the line.
                if (sprite is not null || span.Sprite is null)
                    glyphs.Add(new(run.Clusters[i], Figure.Build(path => path.AddPath(outline, place.ToSkia())), span.Color ?? request.Ink, sprite));
            }
        }
    }

    Sprite Paint(Action<Painter, Glyph> paint) =>
        new(artSize.X, artSize.Y, painter => glyphs.ForEach(glyph => paint(painter, glyph))) { Bleed = BLEED };

    sealed record Glyph(int Index, Figure Figure, Color Color, Sprite? Sprite)
    {
        public void Paint(Painter painter)
        {
            // The sprite's longer side is fitted to the placeholder's width: 180 by 60 over a
            // letter 90 wide gives a factor of 0.5.
            if (Sprite is null)
                painter.Fill(Figure, Color);
            else
                painter.Draw(Sprite, Figure.Bounds.Center.X, Figure.Bounds.Center.Y, Figure.Bounds.Size.X / MathF.Max(Sprite.ArtSize.X, Sprite.ArtSize.Y));
        }
    }
}
