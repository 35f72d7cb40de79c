namespace TicTacToe;

/// <summary>The sorting orders of the world, from the back.</summary>
public static class Layers
{
    public const int FRAME = 0;
    public const int CELLS = 1;
    public const int LINES = 2;
    public const int PIECES = 3;
    public const int ABOVE_PIECES = 4;
}
