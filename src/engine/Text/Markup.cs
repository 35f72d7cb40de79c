using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine;

/// <summary>A stretch of text in one style, or one inline sprite.</summary>
sealed record TextSpan(string Text, bool IsBold, Color? Color, float? Size, int? Sprite);

/// <summary>Reads the tags <c>b</c>, <c>color=#RRGGBB</c>, <c>size=N</c> and <c>sprite=N</c>. Anything else in angle brackets is text.</summary>
static partial class Markup
{
    /// <summary>Holds an inline sprite's place in the line: a letter about as wide as it is high.</summary>
    const string PLACEHOLDER = "W";

    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        var style = new TextSpan("", IsBold: false, Color: null, Size: null, Sprite: null);
        var position = 0;
        foreach (Match tag in text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            spans.Add(style with { Text = text[position..tag.Index] });
            position = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "sprite":
                    spans.Add(style with { Text = PLACEHOLDER, Sprite = int.Parse(value) });
                    break;
                case "color" or "/color":
                    style = style with { Color = SKColor.TryParse(value, out var color) ? Color.FromSkia(color) : null };
                    break;
                case "size" or "/size":
                    style = style with { Size = int.TryParse(value, out var size) ? size : null };
                    break;
                case var name:
                    style = style with { IsBold = name == "b" };
                    break;
            }
        }

        spans.Add(style with { Text = text[position..] });
        spans.RemoveAll(span => span.Text == "");
        return spans;
    }

    [GeneratedRegex("<(?:(?<name>/?b|/color|/size)|(?<name>color)=(?<value>#[0-9A-Fa-f]{6})|(?<name>size|sprite)=(?<value>[0-9]{1,3}))>")]
    private static partial Regex Tag();
}
