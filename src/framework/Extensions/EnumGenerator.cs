using Korvane.System.Data;

namespace Korvane.Extensions;

/// <summary>A developer's tool that writes the source of an enumeration, relative to the working folder.</summary>
public static class EnumGenerator
{
    public const string FOLDER = "Assets/_Korvane/Enum/";

    public static void Generate(string enumName, IEnumerable<string> elements) => Saver.WriteTextFile($"{FOLDER}{enumName}.cs", Source(enumName, elements));

    public static string Source(string enumName, IEnumerable<string> elements)
    {
        var members = elements.Select(name => $"    {(name is [var first, ..] && (char.IsLetter(first) || first == '_') ? "" : "_")}{name},\n");
        return $"// Written by EnumGenerator.\nnamespace Korvane.Enum;\n\npublic enum {enumName}\n{{\n{string.Concat(members)}}}\n";
    }
}
