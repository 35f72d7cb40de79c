using SkiaSharp;
using Topten.RichTextKit;

namespace Engine;

/// <summary>A typeface from <c>Assets/Fonts</c>. A character it lacks is taken from the first Noto font there that has it.</summary>
public sealed class Font
{
    static readonly string folder = Path.Combine(Resources.AssetsFolder, "Fonts");
    static readonly Dictionary<string, Font> fonts = [];
    static readonly Lazy<Font[]> fallbacks = new(() =>
        [.. Directory.GetFiles(folder, "Noto*.ttf").Order(StringComparer.Ordinal).Select(file => Named(Path.GetFileNameWithoutExtension(file)))]);

    readonly Lazy<SKFont> face;
    readonly Dictionary<ushort, SKPath?> outlines = [];

    static Font() => FontFallback.CharacterMatcher = new Library();

    Font(string name)
    {
        Name = name;
        face = new(() => new(
            SKTypeface.FromFile(Path.Combine(folder, name + ".ttf")) ?? throw new StartupException($"The asset Fonts/{name}.ttf is missing."),
            TextLayout.EM)
        { Hinting = SKFontHinting.None });
    }

    public static Font Bold { get; } = Named("Nunito-Bold");

    public static Font ExtraBold { get; } = Named("Nunito-ExtraBold");

    /// <summary>Its file's name, without the ending.</summary>
    public string Name { get; }

    internal static FontMapper Mapper { get; } = new Library();

    public static Font Named(string name)
    {
        lock (fonts)
            return fonts.TryGetValue(name, out var font) ? font : fonts[name] = new(name);
    }

    /// <summary>
    /// How much of its own line height a line of this font takes: fonts whose lines are taller than the main font's, as
    /// Arabic's are, for its stacked marks, are set on lines as tall as the main font's, so that a label fits them as well.
    /// </summary>
    public float LineScale => lineScale ??= MathF.Min(1, LineHeight(ExtraBold) / LineHeight(this));

    float? lineScale;

    static float LineHeight(Font font) => font.face.Value.Metrics is var metrics ? metrics.Descent - metrics.Ascent + metrics.Leading : 1;

    /// <summary>Whether this font or a fallback has the character.</summary>
    public bool CanShow(int codePoint) => Has(codePoint) || fallbacks.Value.Any(font => font.Has(codePoint));

    internal static SKPath? OutlineOf(SKTypeface typeface, ushort glyph)
    {
        lock (fonts)
        {
            var font = fonts.Values.First(font => font.face.IsValueCreated && font.face.Value.Typeface == typeface);
            return font.outlines.TryGetValue(glyph, out var path) ? path : font.outlines[glyph] = font.face.Value.GetGlyphPath(glyph);
        }
    }

    bool Has(int codePoint) => face.Value.ContainsGlyph(codePoint);

    /// <summary>Keeps the text library to our fonts, so that text looks the same on every machine.</summary>
    sealed class Library : FontMapper, ICharacterMatcher
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Named(style.FontFamily).face.Value.Typeface;

        public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
            fallbacks.Value.Prepend(Bold).FirstOrDefault(font => font.Has(character))?.face.Value.Typeface;
    }
}
