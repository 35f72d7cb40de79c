namespace Stackdrop;

/// <summary>The colour pairs of the pieces: entry k of both lists is one piece's body and its glow.</summary>
public sealed class ColorData
{
    public required IReadOnlyList<Color> block;
    public required IReadOnlyList<Color> glow;

    public IReadOnlyList<Color> Block => block;

    public IReadOnlyList<Color> Glow => glow;
}
