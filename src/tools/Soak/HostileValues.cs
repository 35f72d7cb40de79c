namespace Tools;

/// <summary>Replaces each stored value in turn with one that no game would write, and checks that the scene still opens and plays.</summary>
public static class HostileValues
{
    const int MOVES_BEFORE = 80;
    const int MOVES_AFTER = 8;

    static readonly object[] VALUES = [-7, int.MaxValue, int.MinValue, 1e30f, "", "{\"x\": [\u0001 garbage|9,9,9", "{}", "null"];

    /// <summary>Returns how many replacements were tried.</summary>
    public static int Prove(Kit kit, int seed)
    {
        var stored = ValuesAfterPlay(kit, seed);

        // Keys that differ only in a number, such as a level's, are read by the same code.
        List<string> keys = [.. stored.Keys.DistinctBy(key => string.Concat(key.Where(letter => !char.IsAsciiDigit(letter))))];
        foreach (var (key, value) in keys.SelectMany(key => VALUES.Select(value => (key, value))))
        {
            try
            {
                using var app = TestApp.Start(kit.SoakOptions(seed), save: () => Store(new(stored) { [key] = value }));
                Play(kit, app, new(seed), MOVES_AFTER);
                Check.That(app.TryWaitUntil(() => app.Controls.Any(), timeout: 20), "every screen has a way out");
            }
            catch (Exception exception)
            {
                throw new CheckFailedException($"With {key} = {value}: {exception.Message}", exception);
            }
        }
        return keys.Count * VALUES.Length;
    }

    static Dictionary<string, object> ValuesAfterPlay(Kit kit, int seed)
    {
        using var app = TestApp.Start(kit.SoakOptions(seed));
        Play(kit, app, new(seed), MOVES_BEFORE);

        // Some games save only as they are paused or closed.
        app.PressKey(Key.Escape).Restart();
        var store = App.Current.Preferences;
        return store.Keys.ToDictionary(key => key, key => store[key]!);
    }

    static void Store(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            App.Current.Preferences[key] = value;
    }

    static void Play(Kit kit, TestApp app, Random random, int moves)
    {
        for (var move = 0; move < moves && Scenes.Current.Name == app.Options.Scene; move++, app.Frames(10))
            kit.PlayMove(app, random);
    }
}
