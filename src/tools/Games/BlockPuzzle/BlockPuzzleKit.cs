/*
 * Drives block puzzle for the tools: it photographs set positions, times a big clear, makes single
 * moves and checks the running game against its save. Moves come from BlockPuzzlePlayer, and the
 * state is read from Board, BlockGroupController and PlayerData, so CheckInvariants compares what
 * is shown, what is held in memory and what is stored.
 */
using BlockPuzzle;

namespace Tools.BlockPuzzleGame;

/// <summary>Block puzzle in the gallery, the bench and the soak.</summary>
public sealed class BlockPuzzleKit : Kit
{
    public override GameIndex Game => GameIndex.BlockPuzzle;

    public override void Photograph(Gallery gallery)
    {
        using (var app = TestApp.Start(Game))
        {
            gallery.Shot(app, "menu");
            gallery.Shot(app.Tap("New game"), "sizes");
            app.Tap("8 x 8");
            for (var i = 0; i < 9; i++)
                app.PlayGreedily();
            gallery.Shot(app.Wait(2), "playing");
            gallery.Shot(app.Tap("Pause"), "pause");
            // Restart boots again on the same data folder, so the menu meets the game that was
            // just left.
            gallery.Shot(app.Restart(), "menu-continue");
        }

        using (var app = BlockPuzzlePlayer.BeforeSixLines())
        {
            // Carry leaves the piece held over its place, and the Release below lets it fall just
            // as the strip begins.
            gallery.Shot(app.Carry(0, new(3, 3)), "preview");
            gallery.Strip(app.Release(), "six-lines", 1.4f);
        }

        using (var app = BlockPuzzlePlayer.BeforeSixLines())
            gallery.Shot(app.Drop(0, new(3, 3)).Wait(0.8f), "praise");

        using (var app = BlockPuzzlePlayer.BeforeLastMove())
        {
            gallery.Shot(app, "last-move");
            gallery.Shot(app.Drop(0, new(0, 0)).Wait(4), "game-over");
        }
    }

    public override void Measure(Bench bench) =>
        bench.Frames("A six-line clear on 10x10", BlockPuzzlePlayer.BeforeSixLines, app => app.Drop(0, new(3, 3)).Wait(1.6f));

    public override void PlayMove(TestApp app, Random random)
    {
        // Tapping is left for when a pop-up is open or no valid move remains.
        if (PopUp.NumberOfPopUpOpening == 0 && BlockGroupController.Instance.ValidMoves.Count > 0)
            app.PlayGreedily();
        else
            app.TapAnyOf("Continue", "Replay", random.Next(2) == 0 ? "8 x 8" : "10 x 10", "New game");
    }

    public override void CheckInvariants(TestApp app)
    {
        var (board, pieces) = (Board.Instance, BlockGroupController.Instance.blockGroups);
        // An empty matrix means that no board has been laid out, so there is nothing to compare.
        if (board.BinMatrix.Length == 0)
            return;

        List<Vector2Int> cells = [.. board.MatrixSize.Cells()];
        // A cell without a block and one whose block is inactive both count as empty.
        Check.That(cells.All(cell => board.BinMatrix.IsFilled(cell) == board.BlockAt(cell) is { Node.IsActive: true }), "the matrix is what is shown");
        Check.That(!board.BinMatrix.HasFullLine(), "no full line stays");
        // SequenceEqual also compares the order, so the blocks must be saved in the order of
        // FilledCells.
        Check.That(Board.SavedBlocks!.SequenceEqual(board.BinMatrix.FilledCells().Select(cell => (cell, board.BlockAt(cell)!.InitColor))), "the board is saved");
        // For a placed piece only the flag must agree; one still to be placed must match in colour
        // and shape as well.
        Check.That(
            pieces.Zip(BlockGroupController.SavedPieces!, (piece, saved) =>
                piece.IsPlaced ? saved.IsPlaced : saved == new SavedPiece(false, piece.Color, piece.StructID)).All(agrees => agrees),
            "the pieces are saved");

        // Tries the unplaced pieces on each cell instead of relying on ValidMoves. If all were
        // placed this would be false, so a running game must hold at least one unplaced piece
        // here.
        var anyFits = pieces.Any(piece => !piece.IsPlaced && cells.Any(cell => board.IsValidToPlace(cell, piece.Matrix)));
        Check.That(anyFits == PlayerData.IS_CONTINUE, "the game is over exactly when nothing fits");
        Check.That(!anyFits || app.Find<GameOverUI>() is not { IsRunning: true, IsClosing: false }, "no result stands over a running game");
    }
}
