using System.Buffers.Binary;
using System.Reflection;
using Material.Icons;

namespace Engine;

/// <summary>
/// The SVG path data of an icon. The library keeps all of its seven thousand icons in one method, whose first run costs some
/// 11 MB and 20 ms, as every string in it is made; so the one wanted is read from that method's table of cases, a page of the
/// library for each icon. Where the table is not laid out as expected, the library answers as usual.
/// </summary>
static class IconData
{
    const byte LOAD_ARGUMENT_1 = 0x03;
    const byte SWITCH = 0x45;
    const byte LOAD_STRING = 0x72;

    static readonly Lazy<(Module Module, byte[] Code)?> table = new(ReadTable);

    public static string Of(Icon icon) => ReadCase(icon) ?? MaterialIconDataProvider.GetData(icon);

    /// <summary>The case of a switch on the icon that loads a constant string.</summary>
    static string? ReadCase(Icon icon)
    {
        if (table.Value is not var (module, code))
            return null;

        var cases = BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(2));
        var index = (int)icon;
        var afterSwitch = 6 + (4 * cases);
        if (index < 0 || index >= cases)
            return null;

        var target = afterSwitch + BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(6 + (4 * index)));
        if (target < afterSwitch || target + 5 > code.Length || code[target] != LOAD_STRING)
            return null;

        try
        {
            return module.ResolveString(BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(target + 1)));
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static (Module, byte[])? ReadTable()
    {
        var method = typeof(MaterialIconDataProvider).GetMethod(
            "ProvideData", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(Icon)]);
        var code = method?.DeclaringType == typeof(MaterialIconDataProvider) && MaterialIconDataProvider.Instance.GetType() == typeof(MaterialIconDataProvider)
            ? method.GetMethodBody()?.GetILAsByteArray()
            : null;
        return code is { Length: > 6 } && code[0] == LOAD_ARGUMENT_1 && code[1] == SWITCH ? (method!.Module, code) : null;
    }
}
