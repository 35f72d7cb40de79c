using System.Text.Json.Serialization;

namespace VexoArrow;

/// <summary>One level: its number, how it starts, and the spin that is played first to last and then again.</summary>
[Serializable]
public sealed class LevelData
{
    /// <summary>More would not fit on the screen, nor in a second of tapping.</summary>
    public const int MAX_ARROWS = 99;

    /// <summary>Slots beyond this would be narrower than an arrow.</summary>
    public const int MAX_SLOTS = 64;

    public int index;
    public MapSettings mapSettings = null!;
    public List<OrbitKeyframe> orbitSettings = null!;

    /// <summary>Every field empty, as a reader fills it.</summary>
    public LevelData() { }

    public LevelData(int index) => (this.index, mapSettings, orbitSettings) = (index, MapSettings.Default, []);

    [JsonIgnore]
    public int Index { get => index; set => index = value; }

    [JsonIgnore]
    public MapSettings MapSettings { get => mapSettings; set => mapSettings = value; }

    [JsonIgnore]
    public List<OrbitKeyframe> OrbitSettings { get => orbitSettings; set => orbitSettings = value; }

    /// <summary>On one line, as the generated level is stored.</summary>
    public string ToJson() => Json.Write(this, StoredLevelJson.Default.LevelData);

    public static LevelData? FromJson(string text) => Json.Read(text, StoredLevelJson.Default.LevelData);

    /// <summary>Whether a level can be built from it, as an authored file must hold. A file may hold anything, nulls included.</summary>
    public bool IsWellFormed() =>
        index >= 1
        && mapSettings is { mask: { Count: <= MAX_SLOTS } mask, arrows: >= 1 and <= MAX_ARROWS } && float.IsFinite(mapSettings.rotation)
        && mask.All(entry => entry is 0 or 1)
        && orbitSettings is not null
        && orbitSettings.All(keyframe => keyframe is { duration: >= 0, ease: >= Ease.Unset and <= Ease.InOutFlash }
            && float.IsFinite(keyframe.duration) && float.IsFinite(keyframe.arc));

    /// <summary>Whether it can also be won, as a stored generated level must be.</summary>
    public bool IsPlayable() => IsWellFormed() && (mapSettings.arrows == 1 || Spins);

    /// <summary>A target that never turns takes one arrow, since the next would strike it.</summary>
    [JsonIgnore]
    public bool Spins => orbitSettings?.Any(keyframe => keyframe is { duration: > 0 } && keyframe.arc != 0) == true;
}
