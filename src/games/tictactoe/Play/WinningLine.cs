namespace TicTacToe;

/// <summary>The beam through a winning run.</summary>
public sealed class WinningLine : Korvane.Common.Game2DObject
{
    public static WinningLine Build() => new WinningLine().And(new SpriteRenderer { Order = Layers.ABOVE_PIECES }).Hidden();

    /// <summary>Shows it without length. Its art is painted once at full size and stretched as it grows.</summary>
    public void Begin(Vector2 fullSize)
    {
        Sprite = BoardArt.Beam(fullSize * Sprite.ART_UNITS_PER_WORLD_UNIT);
        this.Scaled(0).Node.SetActive(true);
    }
}
