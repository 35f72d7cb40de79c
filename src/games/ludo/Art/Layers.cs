namespace Ludo;

/// <summary>The sorting orders of the world, from the back. A piece's own orders lie between <see cref="PIECES"/> and <see cref="MOVING_PIECE"/>.</summary>
public static class Layers
{
    public const int BOARD = 0;
    public const int CELLS = 1;
    public const int EFFECTS = 2;
    public const int PIECES = 3;
    public const int MOVING_PIECE = 20;
    public const int FOCUS = 21;
}
