/// <summary>The twelve waters. Neighbours in the list differ in lightness as well as in hue, so that no two are told apart by hue alone.</summary>
public static class WaterColors
{
    public static readonly IReadOnlyList<Color> All =
    [
        Color.Hex(0xE8363B), // red
        Color.Hex(0x2F6BFF), // blue
        Color.Hex(0xFFE14D), // yellow
        Color.Hex(0x2DB84C), // green
        Color.Hex(0x7A3CD6), // purple
        Color.Hex(0xFF9326), // orange
        Color.Hex(0xFF8FD0), // pink
        Color.Hex(0x6FEAF5), // sky
        Color.Hex(0x86461F), // brown
        Color.Hex(0xBDF25A), // lime
        Color.Hex(0x13939C), // teal
        Color.Hex(0xE4E7F2), // milk
    ];

    public static readonly IReadOnlyList<string> Names =
        ["red", "blue", "yellow", "green", "purple", "orange", "pink", "sky", "brown", "lime", "teal", "milk"];

    /// <summary>An empty layer: the glass shows through.</summary>
    public static readonly Color Empty = Color.Clear;
}
