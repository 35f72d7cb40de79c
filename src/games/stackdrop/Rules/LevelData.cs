using System.Text.Json.Serialization;

namespace Stackdrop;

/// <summary>A level: its number and its floors, from the bottom up, each as (columns, rows).</summary>
public sealed class LevelData
{
    public const int FLOOR_WIDTH = 5;
    public const int MIN_ROWS = 1;
    public const int MAX_ROWS = 200;

    // The generator's ranges; the upper bounds are left out of the draws.
    const int MIN_FLOORS = 4;
    const int FLOORS_BELOW = 7;
    const int MIN_TOTAL_ROWS = 17;
    const int TOTAL_ROWS_BELOW = 30;

    [JsonInclude]
    public int index;

    [JsonInclude]
    public List<Vector2Int> floorSizes = [];

    public LevelData() { }

    public LevelData(int levelIndex) => index = levelIndex;

    [JsonIgnore]
    public int Index => index;

    [JsonIgnore]
    public List<Vector2Int> FloorSizes => floorSizes;

    /// <summary>What the game can build: a number from 1, and at least one floor, each 5 columns wide and 1 to 200 rows high.</summary>
    [JsonIgnore]
    public bool IsPlayable => index >= 1 && floorSizes is [_, ..] && floorSizes.TrueForAll(IsFloorSize);

    public static bool IsFloorSize(Vector2Int size) => size.X == FLOOR_WIDTH && size.Y is >= MIN_ROWS and <= MAX_ROWS;

    /// <summary>
    /// A level past the authored ones: 4 to 6 floors whose rows add up to 17 to 29, each at least one row high, the tallest at
    /// the bottom. <paramref name="range"/> draws from a range with its upper bound left out.
    /// </summary>
    public static LevelData Generate(int levelIndex, Func<int, int, int> range)
    {
        var floors = range(MIN_FLOORS, FLOORS_BELOW);
        var total = range(MIN_TOTAL_ROWS, TOTAL_ROWS_BELOW);
        var rows = Enumerable.Repeat(MIN_ROWS, floors).ToArray();
        for (var extra = total - floors; extra > 0; extra--)
            rows[range(0, floors)]++;
        return new(levelIndex) { floorSizes = [.. rows.OrderDescending().Select(height => new Vector2Int(FLOOR_WIDTH, height))] };
    }
}

[JsonSerializable(typeof(LevelData))]
sealed partial class LevelJson : JsonSerializerContext;
