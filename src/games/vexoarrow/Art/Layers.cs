namespace VexoArrow;

/// <summary>Which world graphics are drawn over which.</summary>
public static class Layers
{
    public const int TARGET = 1;
    public const int ARROWS = 2;
    public const int FLASH = 3;
    public const int SPARKS = 4;
}
