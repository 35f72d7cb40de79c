namespace BlockPuzzle;

/// <summary>The board sizes. Their names are part of the saved keys.</summary>
public enum GameMode { _8x8, _10x10 }

/// <summary>The colours of blocks, saved by number. Only hints take <see cref="Suggest"/>.</summary>
public enum BlockColor { Pink, Green, Blue, Aqua, Red, Yellow, Purple, Suggest }

/// <summary>A piece, and the cell of the board where the top-left cell of its pattern can go.</summary>
public readonly record struct ValidMove(int ID, Vector2Int Place);

/// <summary>What follows from a board size.</summary>
public static class GameModes
{
    extension(GameMode mode)
    {
        public int Side => mode == GameMode._10x10 ? 10 : 8;

        public string Title => $"{mode.Side} x {mode.Side}";

        public string AnalyticsText => $"BlockPuzzle{mode.Side}";
    }
}
