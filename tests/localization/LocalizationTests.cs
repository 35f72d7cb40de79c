/*
 * Checks text lookup: each key declared in Loc.ID finds a text, and a failed lookup falls back to
 * the caller's default.
 */
using System.Reflection;
using Engine.Tests;

namespace Talvern.Localize.Tests;

public class LocalizationTests : Stage
{
    [Fact]
    public void Every_named_key_has_an_English_text()
    {
        var keys = typeof(Loc.ID).GetNestedTypes().Append(typeof(Loc.ID))
            .SelectMany(group => group.GetFields(BindingFlags.Public | BindingFlags.Static)).Select(key => (string)key.GetValue(null)!).ToList();

        // Assert.All passes on an empty list, so this guards against reflection finding no keys.
        Assert.NotEmpty(keys);
        Assert.All(keys, key => Assert.NotEqual("", Localization.GetEntry(null, key).Content));
    }

    [Fact]
    public void An_unknown_key_or_language_gives_the_default_text()
    {
        Assert.Equal("Hello", Localization.GetEntry(null, "No.Such.Key", "Hello").Content);

        // The failed switch must only be logged, leaving lookups working.
        Localization.Instance.SwitchLanguage("../xx");

        Assert.Equal("Hello", Localization.GetEntry(null, "No.Such.Key", "Hello").Content);
        Assert.Contains("Can not find language [../xx]", app.LogLines);
    }
}
