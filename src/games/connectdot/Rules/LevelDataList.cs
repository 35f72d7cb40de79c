using System.Text.Json.Serialization;

namespace ConnectDot;

/// <summary>The levels of one difficulty, which is what a level file holds. Level n is element n - 1.</summary>
public sealed class LevelDataList
{
    public List<LevelData>? list;

    [JsonIgnore]
    public List<LevelData> List => list ??= [];

    /// <summary>Null for a text that holds no list, or a level from which no board can be built.</summary>
    public static LevelDataList? FromJson(string text) =>
        Json.Read(text, LevelJson.Default.LevelDataList) is { list: { } levels } read && levels.All(level => level?.IsWellFormed() == true)
            ? read
            : null;

    public string ToJson() => Json.Write(new() { list = List }, LevelJson.Default.LevelDataList);
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelDataList))]
sealed partial class LevelJson : JsonSerializerContext;
