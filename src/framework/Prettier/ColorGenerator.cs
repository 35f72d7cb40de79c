using Korvane.System.General;

namespace Korvane.Prettier;

/// <summary>A list of random light colours.</summary>
public sealed class ColorGenerator : Singleton<ColorGenerator>
{
    static readonly (float, float) CHANNEL = (0.3f, 1);

    public int numberOfColors;

    readonly List<Color> colors = [];

    public List<Color> Colors => colors;

    public void GenerateColors()
    {
        colors.Clear();
        for (var i = 0; i < numberOfColors; i++)
            colors.Add(new(Chance.Range(CHANNEL), Chance.Range(CHANNEL), Chance.Range(CHANNEL)));
    }
}

/// <summary>Marks an object for tools that list a scene.</summary>
public sealed class ColorInHierarchy : Component;
