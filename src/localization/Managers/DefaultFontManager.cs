/*
 * Builds two font maps in Init from the configuration; the getters only look up, and give null for
 * what is unknown.
 */
namespace Talvern.Localize;

/// <summary>Finds fonts by name and by language.</summary>
public interface ILocalizationFontManager
{
    void Init();

    Font? GetFont(string fontName);

    Font? GetLanguageDefaultFont(string language);
}

/// <summary>The fonts that the configuration lists.</summary>
public sealed class DefaultFontManager : ILocalizationFontManager
{
    readonly Dictionary<string, Font> _fontMap = [];
    readonly Dictionary<string, Font> _defaultFontMap = [];

    public void Init()
    {
        var config = LocalizationConfig.Load();
        foreach (var name in config.AllFonts)
            _fontMap.Add(name, Font.Named(name));

        foreach (var info in config.LanguageSettings)
        {
            // A language names its font directly or, if that is empty, refers to one already in
            // the map, which is why AllFonts is loaded first.
            if ((info.DefaultFont == "" ? GetFont(info.DefaultFontName) : Font.Named(info.DefaultFont)) is not { } font)
                continue;
            _defaultFontMap.Add(info.Language, font);
            // The font may be listed already, and Add would throw then.
            _fontMap.TryAdd(font.Name, font);
        }
    }

    public Font? GetFont(string fontName) => _fontMap.GetValueOrDefault(fontName);

    public Font? GetLanguageDefaultFont(string language) => _defaultFontMap.GetValueOrDefault(language);
}
