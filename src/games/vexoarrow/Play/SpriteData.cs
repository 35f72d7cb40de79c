namespace VexoArrow;

/// <summary>The arrow sprites, one a colour.</summary>
public sealed record SpriteData(IReadOnlyList<Sprite> arrow)
{
    public static SpriteData Default { get; } = new(ArrowArt.Arrows);
}
