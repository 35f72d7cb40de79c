/*
 * Compares every language's vocabulary with the English one, for keys, separators, placeholders
 * and share of untranslated texts, and checks that each language's font can show its characters.
 * Texts loads a language as a dictionary by key, and both tests build on it.
 */
using System.Globalization;
using Talvern.Localize;

namespace WaterSortGame.Tests;

public class VocabularyTests
{
    /// <summary>The 14 rows of the language list, and the one that the first launch may choose besides them.</summary>
    static readonly string[] codes = ["en", "fr", "vi", "es", "gm", "in", "ita", "jp", "kr", "ru", "tr", "ar", "pt", "id", "cn"];

    static readonly Dictionary<string, string> english = Texts("en");

    [Fact]
    public void Every_language_is_offered_and_has_a_text_for_every_English_key()
    {
        var config = LocalizationConfig.Load();
        Assert.Equal(codes, config.LanguageSettings.Select(language => language.Language));

        Assert.All(codes, code =>
        {
            var texts = Texts(code);
            // Sorted first, since only the set of keys matters and not their order in the asset.
            Assert.Equal(english.Keys.Order(), texts.Keys.Order());
            Assert.All(texts, text =>
            {
                Assert.False(string.IsNullOrWhiteSpace(text.Value), $"{code} {text.Key}");
                Assert.Equal(english[text.Key].Count(c => c == '|'), text.Value.Count(c => c == '|'));
                // Only the absence of an exception counts: a stray brace or a placeholder beyond
                // {0} throws.
                _ = string.Format(CultureInfo.InvariantCulture, text.Value, 7);
            });
            // Some words are rightly the same in both languages, so under a tenth may match: with
            // 250 texts, at most 24.
            if (code != "en")
                Assert.True(texts.Count(text => text.Value == english[text.Key]) < texts.Count / 10, $"{code} is mostly untranslated");
        });
    }

    [Fact]
    public void No_character_of_a_language_lacks_a_glyph_in_its_fonts()
    {
        var config = LocalizationConfig.Load();
        Assert.All(config.LanguageSettings, language =>
        {
            var font = Font.Named(language.DefaultFontName);
            var missing = Texts(language.Language).Values.SelectMany(EnumerateCodePoints).Where(point => point > ' ' && !font.CanShow(point)).Distinct();
            Assert.Empty(missing.Select(point => char.ConvertFromUtf32(point)));
        });
    }

    static Dictionary<string, string> Texts(string code) =>
        (VocabulariesAsset.Load(code)?.VocabularyEntries ?? []).ToDictionary(entry => entry.ID, entry => entry.Content);

    static IEnumerable<int> EnumerateCodePoints(string text)
    {
        // Runes join surrogate pairs, so a character outside the basic plane is looked up as one
        // code point.
        foreach (var rune in text.EnumerateRunes())
            yield return rune.Value;
    }
}
