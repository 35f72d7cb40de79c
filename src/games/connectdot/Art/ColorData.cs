namespace ConnectDot;

/// <summary>The tint of an empty tile, and then the colour of each dot code.</summary>
public sealed record ColorData(IReadOnlyList<Color> colors)
{
    /// <summary>Small boards use the first few, so those are the furthest apart.</summary>
    public static ColorData Default { get; } = new(
    [
        Color.Hex(0x4A5399),
        Palette.Red, Palette.Blue, Palette.Green, Palette.Gold, Palette.Violet, Palette.Orange,
        Color.Hex(0x6FF3FA), Color.Hex(0xFFA3D1), Palette.Text, Color.Hex(0xC81CA8), Color.Hex(0x17AFA0), Color.Hex(0xB27545),
    ]);
}
