namespace ConnectDot;

/// <summary>The sprites that the game picks by number.</summary>
/// <param name="tiles">The playable tile and the blocked one.</param>
/// <param name="options">The designer's palette, by cell code + 1.</param>
/// <param name="enableButton">The background of each open difficulty.</param>
/// <param name="disableButton">The background of each closed difficulty.</param>
public sealed record SpriteData(
    IReadOnlyList<Sprite> tiles, IReadOnlyList<Sprite> options, IReadOnlyList<Sprite> enableButton, IReadOnlyList<Sprite> disableButton)
{
    public static SpriteData Default { get; } = new(
        [DotArt.Way, DotArt.Blockade],
        [DotArt.NoCell, DotArt.EmptyCell, .. ColorData.Default.colors.Skip(1).Select(DotArt.Swatch), DotArt.Blockade],
        [.. DotArt.DifficultyAccents.Select(ThemeArt.TintedCard)],
        [.. DotArt.DifficultyAccents.Select(accent => ThemeArt.Plate(Palette.Well, 48, Palette.Card.Mix(accent, 0.12f)))]);
}
