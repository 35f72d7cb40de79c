using Sudoku;

namespace Tools.SudokuGame;

/// <summary>How the tests and the tools play Sudoku: by real taps on cells, keys and tools.</summary>
public static class SudokuPlayer
{
    const float BRIEF = 0.05f;

    public static BoardController Board => BoardController.Instance;

    public static IEnumerable<Sudoku_Cell> OpenCells => Board.BoardCells.Where(cell => !cell.IsFixed);

    /// <summary>All that is on the board and in its history, as text to compare.</summary>
    public static string Position => string.Join('|',
    [
        $"{Board.mode} {Board.mistake} {Board.isNote} {Board.isAutoNote}",
        .. Board.BoardCells.Select(cell => $"{cell.number} {cell.IsFixed} {string.Concat(cell.GetNoteNumbersActive())}"),
        .. Board.UndoStorage.Select(move => $"{move.cellOrder} {move.preNumber} {move.isAddNote} {move.isDeleteNote} {move.isAutoNote} "
            + string.Concat(move.notes) + string.Concat(move.listNote.Select(entry => $" {entry.cellOrder}:{string.Concat(entry.a)}"))),
    ]);

    /// <summary>Starts a game as a player who has seen the tutorial.</summary>
    public static TestApp NewGame(string board, string difficulty) =>
        TestApp.Start(GameIndex.Sudoku, save: () => PrefInfo.HasSeenTutorial = true).Tap(board).Tap(difficulty);

    public static SelectNumberButton KeyOf(int digit) => Sudoku_NumberButtonController.instance.selectNumberButtons[digit - 1];

    public static int SolutionOf(Sudoku_Cell cell) => Board.dataSolutions[cell.Index];

    /// <summary>A digit that would be a mistake there and is not used up; 0 if there is none.</summary>
    public static int WrongDigitFor(Sudoku_Cell cell) =>
        Enumerable.Range(1, Board.mode.board.Side).FirstOrDefault(d => d != SolutionOf(cell) && d != cell.number && KeyOf(d).count > 0);

    extension(TestApp app)
    {
        public TestApp Select(Sudoku_Cell cell) => app.Tap(cell, BRIEF);

        public TestApp Digit(int digit) => app.Tap(KeyOf(digit), BRIEF);

        public TestApp Tool(string name) =>
            app.Tap(Sudoku_BoosterController.instance.boosterButtons.Single(tool => tool.Node.Name == name), BRIEF);

        public TestApp EnterRight(Sudoku_Cell cell) => app.Select(cell).Digit(SolutionOf(cell));

        public TestApp EnterWrong(Sudoku_Cell cell) => app.Select(cell).Digit(WrongDigitFor(cell));

        /// <summary>Fills the open cells in order, but for the last so many.</summary>
        public TestApp Solve(int leaving = 0)
        {
            foreach (var cell in OpenCells.SkipLast(leaving).ToList())
                app.EnterRight(cell);
            return app;
        }

        /// <summary>Makes mistakes in one cell until the game is lost.</summary>
        public TestApp Lose()
        {
            for (var left = BoardController.MAX_MISTAKES - Board.mistake; left > 0; left--)
                app.EnterWrong(OpenCells.First());
            return app;
        }
    }
}
