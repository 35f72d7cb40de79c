namespace BlockPuzzle;

/// <summary>The sorting orders of the world, from the back.</summary>
public static class Layers
{
    public const int FLOOR = -1;
    public const int LINES = 0;
    public const int GHOSTS = 1;
    public const int BLOCKS = 2;
    public const int DEBRIS = 4;
    public const int HELD = 5;
}
