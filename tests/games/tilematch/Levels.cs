namespace TileMatch.Tests;

/// <summary>Small levels written as level texts, and the scene playing them in place of the shipped list.</summary>
static class Levels
{
    /// <summary>One text row to a string, with the layers split by "|": "111|010" is two layers of one row each.</summary>
    public static LevelData Of(int icons, string layers) => LevelData.FromData(
        "{\"layers\":[" + string.Join(",", layers.Split('|').Select(layer =>
            "[" + string.Join(",", layer.Split(' ').Select(row => "[" + string.Join(",", row.Select(cell => cell)) + "]")) + "]")) + $"],\"uniqueTiles\":{icons}}}");

    /// <summary>Boots into the game with these levels, and opens the first.</summary>
    public static TestApp Play(params LevelData[] levels) => Play(1, levels);

    public static TestApp Play(int level, params LevelData[] levels)
    {
        var app = TestApp.Start(GameIndex.TileMatch, save: () => PlayerData.SaveInt(PlayerData.DataName.UnlockLevel, level));
        LevelManager.Instance.levelDataList = new() { list = [.. levels] };
        return app.Tap($"{level}");
    }

    public static QueueBar Bar => QueueBar.Instance;

    public static LevelHolder Board => LevelHolder.Instance;

    /// <summary>The pickable tiles of an icon, or of each icon in turn.</summary>
    public static List<Tile> Pickable(int icon) => [.. Board.GetOnBoardTiles().Where(tile => tile.Interactable && tile.Index == icon)];

    public static List<int> Icons => [.. Board.GetOnBoardTiles().Select(tile => tile.Index).Distinct().Order()];

    public static List<int> BarIcons => [.. Bar.Tiles.Select(tile => tile.Index)];
}
