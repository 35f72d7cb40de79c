/*
 * Wraps a message in colour and optional bold tags and passes it to the engine's log at one of
 * three levels, all through one private method that a single switch can silence.
 */
namespace Korvane.Prettier;

/// <summary>Writes log lines wrapped in colour tags.</summary>
public static class PrettyDebug
{
    public static bool enableLog { get; set; } = true;

    public static void Log(string content, Color color, bool setBold = false) => Write(Engine.Log.Info, content, color, setBold);

    public static void LogWarning(string content, Color color, bool setBold = false) => Write(Engine.Log.Warning, content, color, setBold);

    public static void LogError(string content, Color color, bool setBold = false) => Write(Engine.Log.Error, content, color, setBold);

    /// <summary>The text in the tags that give it that colour.</summary>
    public static string Colorized(string content, Color color, bool setBold = false)
    {
        var colored = $"<color=#{color.ToHex()}>{content}</color>";
        return setBold ? $"<b>{colored}</b>" : colored;
    }

    static void Write(Action<string> log, string content, Color color, bool setBold)
    {
        // The switch is tested before the text is built, so a silenced call formats nothing;
        // Colorized itself ignores it.
        if (enableLog)
            log(Colorized(content, color, setBold));
    }
}
