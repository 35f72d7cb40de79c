using BlockPuzzle;

namespace Tools.BlockPuzzleGame;

/// <summary>How the tests and the tools play block puzzle: through real drags, from positions written as pictures.</summary>
public static class BlockPuzzlePlayer
{
    // Ids in the struct file.
    public const int SINGLE = 0;
    public const int TALL_THREE = 4;
    public const int SQUARE = 9;
    public const int BIG_SQUARE = 30;

    /// <summary>Boots with a saved game and continues it. A row has a colour's digit for each block, and a dash for each empty cell.</summary>
    public static TestApp Continue(string[] rows, params int[] structIDs) => ContinueScored(rows, score: 0, best: 0, structIDs);

    /// <summary>The same, with a score so far and a best already stored.</summary>
    public static TestApp ContinueScored(string[] rows, int score, int best, params int[] structIDs) => TestApp.Start(GameIndex.BlockPuzzle, save: () =>
    {
        (PlayerData.IS_CONTINUE, PlayerData.GAME_MODE) = (true, rows.Length == 10 ? GameMode._10x10 : GameMode._8x8);
        (PlayerData.SCORE, PlayerData.BEST) = (score, best);
        PlayerData.BOARD_STATE = string.Concat(new Vector2Int(rows.Length, rows.Length).Cells().Select(cell => rows[cell.Y][cell.X]));
        PlayerData.BLOCKGROUPS_STATE = SavedGame.WritePieces(structIDs.Select((id, slot) => new SavedPiece(false, BlockColor.Yellow - slot, id)));
    }).Tap("Continue");

    /// <summary>The large square, dropped at (3, 3), completes three rows and three columns of a crowded 10 x 10 board.</summary>
    public static TestApp BeforeSixLines() => Continue(
    [
        "-114422-66", "1-133300-6", "22-6662-11", "555---4440", "012---3456", "333---1122", "44-001-555", "6-6223311-", "-00555-444", "22-1146-03",
    ], BIG_SQUARE, SINGLE, SQUARE);

    /// <summary>Only the small square fits, at (0, 0), and completes nothing.</summary>
    public static TestApp BeforeLastMove(int score = 0, int best = 0) => ContinueScored(
        ["--11-226", "--144-26", "33-4-556", "3-0-055-", "-220-1-4", "66-33-14", "6-5-32-4", "15-0-22-"], score, best, SQUARE, BIG_SQUARE, BIG_SQUARE);

    extension(TestApp app)
    {
        /// <summary>Picks a piece up and carries it until it hovers over that cell.</summary>
        public TestApp Carry(int slot, Vector2Int place)
        {
            var piece = BlockGroupController.Instance.blockGroups[slot];
            var middle = (Board.Instance.CellPosition(place) + Board.Instance.CellPosition(place + piece.ActualSize - new Vector2Int(1, 1))) / 2;
            return app.Press(piece.Node.Position).GlideTo(middle - BlockGroup.LIFT, frames: 6).Wait(0.35f);
        }

        public TestApp Drop(int slot, Vector2Int place) => app.Carry(slot, place).Release();

        /// <summary>Plays the move that completes most lines, or else one near an edge.</summary>
        public TestApp PlayGreedily()
        {
            var controller = BlockGroupController.Instance;
            var move = controller.ValidMoves.MaxBy(move =>
            {
                var piece = controller.blockGroups[move.ID];
                return 100 * (piece.CompletedRows.At(move.Place)!.Count + piece.CompletedCols.At(move.Place)!.Count) + move.Place.Y + piece.ActualSize.Y;
            });
            return app.Drop(move.ID, move.Place).Wait(0.3f);
        }
    }
}
