using System.Text.Json.Serialization;

namespace VexoArrow;

/// <summary>The authored levels, as the game ships them: level n is entry n - 1.</summary>
public sealed class LevelDataList
{
    public const string RESOURCE = "VexoArrow/Levels.json";

    public List<LevelData> levelDatas = [];

    [JsonIgnore]
    public List<LevelData> LevelDatas { get => levelDatas; set => levelDatas = value; }

    /// <summary>The levels that ship with the game.</summary>
    public static LevelDataList Shipped() =>
        FromJson(Resources.Text(RESOURCE)) ?? throw new StartupException($"The asset Resources/{RESOURCE} holds no playable levels.");

    /// <summary>Null for a text that holds no list, or a level from which no target can be built.</summary>
    public static LevelDataList? FromJson(string text) =>
        Json.Read(text, LevelJson.Default.LevelDataList) is { levelDatas: { } levels } read && levels.All(level => level?.IsWellFormed() == true)
            ? read
            : null;

    public string ToJson() => Json.Write(this, LevelJson.Default.LevelDataList);

    /// <summary>By level number, ascending; equal numbers keep their order.</summary>
    public void Sort() => levelDatas = [.. levelDatas.OrderBy(level => level.index)];
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(LevelDataList))]
[JsonSerializable(typeof(LevelData))]
sealed partial class LevelJson : JsonSerializerContext;

/// <summary>One level on one line, as the generated level is stored.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelData))]
sealed partial class StoredLevelJson : JsonSerializerContext;

