namespace ConnectDot;

/// <summary>The sorting orders of the world, from the back.</summary>
public static class Layers
{
    public const int TRAY = 0;
    public const int TILES = 1;
    public const int BORDERS = 2;
    public const int PATHS = 3;
    public const int DOTS = 4;
    public const int GLOSS = 5;
    public const int POINTER = 6;
}
