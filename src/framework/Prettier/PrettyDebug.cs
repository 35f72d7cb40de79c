namespace Korvane.Prettier;

/// <summary>Writes log lines wrapped in colour tags.</summary>
public static class PrettyDebug
{
    public static bool enableLog { get; set; } = true;

    public static void Log(string text, Color colour, bool bold = false) => Write(Engine.Log.Info, text, colour, bold);

    public static void LogWarning(string text, Color colour, bool bold = false) => Write(Engine.Log.Warning, text, colour, bold);

    public static void LogError(string text, Color colour, bool bold = false) => Write(Engine.Log.Error, text, colour, bold);

    /// <summary>The text in the tags that give it that colour.</summary>
    public static string Colorized(string text, Color colour, bool bold = false)
    {
        var colored = $"<color=#{colour.ToHex()}>{text}</color>";
        return bold ? $"<b>{colored}</b>" : colored;
    }

    static void Write(Action<string> log, string text, Color colour, bool bold)
    {
        if (enableLog)
            log(Colorized(text, colour, bold));
    }
}
