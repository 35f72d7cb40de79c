namespace AirHockey;

/// <summary>The sorting orders of the world, from the back.</summary>
public static class Layers
{
    public const int FLOOR = 0;
    public const int LINES = 1;
    public const int WALLS = 2;
    public const int TRAIL = 3;
    public const int PUCK = 4;
    public const int MALLETS = 5;
    public const int SPARKS = 6;
    public const int DEBUG = 7;
}
