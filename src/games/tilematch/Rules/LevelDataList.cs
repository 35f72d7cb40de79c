using System.Text.Json.Serialization;

namespace TileMatch;

/// <summary>The levels that the game plays, as shipped: level n is <c>list[n - 1]</c>.</summary>
public sealed class LevelDataList
{
    public const string RESOURCE = "TileMatch/Levels.json";

    public List<LevelData> list = [];

    static LevelDataList? shipped;

    /// <summary>
    /// The shipped list, read once and shared by every visit, which must not change it. A missing or unreadable asset stops
    /// the start with one clear line.
    /// </summary>
    public static LevelDataList Shipped() => shipped ??= FromJson(Resources.Text(RESOURCE))
        ?? throw new StartupException($"The asset Resources/{RESOURCE} holds no level that can be dealt.");

    /// <summary>Null for a text that holds no list, or a level that cannot be dealt.</summary>
    public static LevelDataList? FromJson(string text) =>
        Json.Read(text, LevelJson.Default.LevelDataList) is { list: { Count: > 0 } levels } read
        && levels.All(level => level?.savableLayers?.All(IsWellFormed) == true && level.WhyNotDealable() is null)
            ? read
            : null;

    /// <summary>One level to a line, so that a change to one level is one changed line.</summary>
    public string ToJson() =>
        $"{{\"list\":[\n{string.Join(",\n", list.Select(level => Json.Write(level, LevelJson.Default.LevelData)))}\n]}}\n";

    static bool IsWellFormed(LevelData.SavableLayer layer) =>
        layer?.rows is { } rows && layer.size is { X: > 0, Y: > 0 } && rows.Count == layer.size.X
        && rows.All(row => row?.elements?.Count == layer.size.Y);
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelDataList))]
sealed partial class LevelJson : JsonSerializerContext;
