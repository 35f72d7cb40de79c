using System.Text.Json.Serialization;

namespace VexoArrow;

/// <summary>One stretch of the target's spin: an arc turned in a time, one way round, along an easing curve.</summary>
[Serializable]
public sealed class OrbitKeyframe
{
    public float duration = 5;
    public float arc = 360;
    public bool clockwise = true;
    public Ease ease = Ease.Linear;

    public static OrbitKeyframe Default => new();

    [JsonIgnore]
    public float Duration { get => duration; set => duration = value; }

    /// <summary>Degrees; above 360 it turns more than once.</summary>
    [JsonIgnore]
    public float Arc { get => arc; set => arc = value; }

    [JsonIgnore]
    public bool Clockwise { get => clockwise; set => clockwise = value; }

    [JsonIgnore]
    public Ease Ease { get => ease; set => ease = value; }

    /// <summary>-1 clockwise, +1 counter-clockwise, as angles count on screen.</summary>
    [JsonIgnore]
    public int Direction => clockwise ? -1 : 1;

    /// <summary>Degrees a second, signed by the direction. A stretch of no time has no speed.</summary>
    [JsonIgnore]
    public float Speed => duration > 0 ? Direction * arc / duration : 0;
}
