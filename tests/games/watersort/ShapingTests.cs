namespace WaterSortGame.Tests;

public class ShapingTests : Engine.Tests.Stage
{
    /// <summary>A conjunct of three code points is one glyph in Devanagari only if the text is shaped.</summary>
    [Theory]
    [InlineData("क्ष", 1)]
    [InlineData("हिन्दी", 3)]
    public void Hindi_conjuncts_and_vowel_signs_become_one_glyph(string text, int glyphs)
    {
        HashSet<int> drawn = [];
        new Label(text) { Font = Font.Named("NotoSansDevanagari-Bold"), CharacterPoses = index => { drawn.Add(index); return default; } }
            .Sized(600, 120).In(Front);
        app.Frames(1);
        App.Current.Renderer.Draw(960);

        Assert.Equal(glyphs, drawn.Count);
    }

    /// <summary>Joined letters take their narrow initial and middle forms; unshaped, each would keep its wide tail.</summary>
    [Fact]
    public void Arabic_letters_join()
    {
        Label Letters(string text) => new Label(text) { Font = Font.Named("NotoSansArabic-Bold"), FontSize = 80, HugsWidth = true }.Sized(0, 120).In(Front);
        var (alone, joined) = (Letters("ب"), Letters("ببب"));
        app.Frames(1);

        Assert.InRange(joined.TextSize.X, alone.TextSize.X, 2.2f * alone.TextSize.X);
    }
}
