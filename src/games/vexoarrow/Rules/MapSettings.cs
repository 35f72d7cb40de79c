using System.Text.Json.Serialization;

namespace VexoArrow;

/// <summary>How a level starts: the slots around the target and which hold an arrow, the start angle, and the arrows to throw.</summary>
[Serializable]
public sealed class MapSettings
{
    /// <summary>One entry a slot; 1 holds a stuck arrow. Slot i lies i * 360 / count degrees clockwise from the target's bottom.</summary>
    public List<int> mask = [];

    /// <summary>Degrees, clockwise.</summary>
    public float rotation;

    public int arrows = 1;

    public static MapSettings Default => new();

    [JsonIgnore]
    public List<int> Mask { get => mask; set => mask = value; }

    [JsonIgnore]
    public float Rotation { get => rotation; set => rotation = value; }

    [JsonIgnore]
    public int Arrows { get => arrows; set => arrows = value; }

    [JsonIgnore]
    public int StuckArrows => mask.Count(entry => entry != 0);
}
