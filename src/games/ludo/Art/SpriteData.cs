namespace Ludo;

/// <summary>The six faces of one team's die, face n at index n - 1.</summary>
public sealed record Sprites(IReadOnlyList<Sprite> sprites);

/// <summary>The art that changes with a team. Every list is indexed by <see cref="Piece.Team"/>.</summary>
public sealed class SpriteData
{
    public required IReadOnlyList<Sprites> dice;
    public required IReadOnlyList<Sprite> diceHolder;
    public required IReadOnlyList<Sprite> piece;
    public required IReadOnlyList<Sprite> resultPanel;
    public required IReadOnlyList<Sprite> glow;
    public required IReadOnlyList<Color> color;

    /// <summary>The game's one set, made once.</summary>
    public static SpriteData Shipped { get; } = new()
    {
        dice = [.. LudoArt.TeamColors.Select(color => new Sprites(LudoArt.DieFaces(color)))],
        diceHolder = [.. LudoArt.TeamColors.Select(LudoArt.SeatCard)],
        piece = [.. LudoArt.TeamColors.Select(LudoArt.Pawn)],
        resultPanel = [.. LudoArt.TeamColors.Select(LudoArt.ResultCard)],
        glow = [.. LudoArt.TeamColors.Select(LudoArt.Glow)],
        color = LudoArt.TeamColors,
    };
}
