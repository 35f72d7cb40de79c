/*
 * Draws a board cell from a background sprite and an outline, both children of the tile, and lets
 * Type decide their look. BorderWidth is converted with the node's scale at the moment it is set,
 * so scale the tile first: a width of 0.1 at scale 0.5 is stored as 0.2.
 */
using ConnectDots.Common;
using static ConnectDots.Common.ITileable;

namespace ConnectDot;

/// <summary>One cell of the board: open, blocked or missing.</summary>
public sealed class Tile : Game2DObject, ITileable
{
    public required Game2DObject background;
    public required LineRenderer border;

    TileType type;

    /// <summary>In world units, whatever the tile's size.</summary>
    public float BorderWidth { get => border.Width * Node.Scale.X; set => border.Width = value / Node.Scale.X; }

    public Color Color { get => background.SprRenderer.Color; set => background.SprRenderer.Color = value; }

    public TileType Type
    {
        get => type;
        // Assigning a type also resets Color, even if the type is unchanged, so a tint has to be
        // applied afterwards. A missing tile gets the open look too, but both its nodes are
        // inactive.
        set
        {
            var (game, isThere) = (GameManager.Instance, value != TileType.Missing);
            type = value;
            background.Node.SetActive(isThere);
            border.Node.SetActive(isThere);
            (background.Sprite, Color) = value == TileType.Blockade
                ? (game.SpriteData.tiles[1], Color.White)
                : (game.SpriteData.tiles[0], game.ColorData.colors[0]);

            // In the tile's own units, which makes it as large as the tile.
            background.Size = Vector2.One;
        }
    }

    public static Tile Build()
    {
        var background = new Game2DObject().And(new SpriteRenderer { Order = Layers.TILES });
        var border = new LineRenderer { Points = DotArt.TileOutline, Color = Color.White.WithAlpha(0.07f), Order = Layers.BORDERS };
        return new Tile { background = background, border = border }
            .And(new SpriteRenderer(DotArt.Cell) { Enabled = false }).With(background, border);
    }
}
