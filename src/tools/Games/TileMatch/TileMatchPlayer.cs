using TileMatch;

namespace Tools.TileMatchGame;

/// <summary>How the tests and the tools play tile match: by tapping tiles where they lie, through real input.</summary>
public static class TileMatchPlayer
{
    /// <summary>Boots with the game played up to that level, and picks it on the level page.</summary>
    public static TestApp Open(int level, int seed = 1, Action? save = null) =>
        TestApp.Start(GameIndex.TileMatch, seed, () =>
        {
            PlayerData.SaveInt(PlayerData.DataName.UnlockLevel, level);
            save?.Invoke();
        }).Tap($"{level}");

    public static LevelHolder Board => LevelHolder.Instance;

    public static IEnumerable<Tile> Pickable => Board.GetOnBoardTiles().Where(tile => tile.Interactable);

    extension(TestApp app)
    {
        /// <summary>A tap in the middle of the tile.</summary>
        public TestApp Pick(Tile tile, float settle = 0.1f) => app.TapAt(tile.Node.Position, settle);

        /// <summary>Picks the pickable tile whose icon has most tiles on the bar, as the simple player does.</summary>
        public TestApp PickWisely(float settle = 0.1f)
        {
            var onBar = QueueBar.Instance.Tiles.CountBy(tile => tile.Index).ToDictionary();
            var pickable = Pickable.ToList();
            var byIcon = pickable.CountBy(tile => tile.Index).ToDictionary();
            return pickable.Count == 0 ? app : app.Pick(pickable.MaxBy(tile => 100 * onBar.GetValueOrDefault(tile.Index) + byIcon[tile.Index])!, settle);
        }

        /// <summary>Picks tiles of as many different icons as it can, which soon fills the bar.</summary>
        public TestApp PickCarelessly(int picks)
        {
            for (var i = 0; i < picks; i++)
            {
                var onBar = QueueBar.Instance.Tiles.Select(tile => tile.Index).ToHashSet();
                if (Pickable.OrderBy(tile => onBar.Contains(tile.Index)).FirstOrDefault() is not { } tile)
                    break;
                app.Pick(tile);
            }
            return app;
        }

        /// <summary>Clears the board, one wise pick after another.</summary>
        public TestApp PlayToTheEnd(int maxPicks = 400)
        {
            for (var picks = 0; picks < maxPicks && PlayerControls.EnableControls && Board.GetOnBoardTiles().Count > 0; picks++)
                app.PickWisely();
            return app;
        }

        /// <summary>Loads a level at once, as the developer's field does.</summary>
        public TestApp Load(int level)
        {
            LevelManager.Instance.LoadLevel(level);
            return app.Wait(0.5f);
        }
    }
}
