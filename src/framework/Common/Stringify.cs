using System.Text.RegularExpressions;

namespace Korvane.Common;

/// <summary>Something with a name to list.</summary>
public interface INameable
{
    string Name { get; }
}

/// <summary>Lists and time spans as text.</summary>
public static partial class Stringify
{
    /// <summary>Every element followed by a comma and a space, the last too.</summary>
    public static string ToString<T>(IEnumerable<T> list) => string.Concat(list.Select(item => $"{item}, "));

    public static string ToString(IEnumerable<Node> list) => ToString(ToStringList(list));

    public static List<string> ToStringList(IEnumerable<INameable> list) => [.. list.Select(item => item.Name)];

    public static List<string> ToStringList(IEnumerable<Node> list) => [.. list.Select(node => node.Name)];

    public static string CapitalizeEachWord(string s) => WordStart().Replace(s, letter => letter.Value.ToUpperInvariant());

    /// <summary>The two largest units that the span needs, such as "01d 05h" or "59m 03s".</summary>
    public static string ToCustomStringFormat(TimeSpan timeSpan) => timeSpan switch
    {
        { Ticks: < 0 } => ToCustomStringFormat(TimeSpan.Zero),
        { Days: > 0 } => $"{timeSpan.Days:D2}d {timeSpan.Hours:D2}h",
        { Hours: > 0 } => $"{timeSpan.Hours:D2}h {timeSpan.Minutes:D2}m",
        _ => $"{timeSpan.Minutes:D2}m {timeSpan.Seconds:D2}s",
    };

    [GeneratedRegex(@"\b[a-z]")]
    private static partial Regex WordStart();
}
