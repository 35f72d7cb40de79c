namespace Stackdrop;

/// <summary>The sorting orders of the world, from the back.</summary>
public static class Layers
{
    public const int GOAL = 0;
    public const int PIECE_GLOW = 1;
    public const int PIECE_BODY = 2;
    public const int PIECE_BORDER = 3;
    public const int PIECE_MARKS = 4;
    public const int HEXAGON = 5;
    public const int EFFECTS = 6;
    public const int STARS = 7;
}
