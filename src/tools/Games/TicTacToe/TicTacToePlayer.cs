using TicTacToe;

namespace Tools.TicTacToeGame;

/// <summary>How the tests and the tools play tic-tac-toe: through real taps, with moves written as in the saved log.</summary>
public static class TicTacToePlayer
{
    /// <summary>Twenty stones on 11x11, with no threat pending and X to move.</summary>
    public const string MIDDLE_GAME = "5,5;6,5;5,6;5,4;4,3;6,6;6,4;7,3;4,6;3,7;7,6;4,5;6,7;7,8;3,4;4,7;7,5;8,4;5,7;5,8;";

    /// <summary>X wins 6x6 on a diagonal with the last of these.</summary>
    public const string DIAGONAL_WIN = "1,1;2,1;2,2;3,2;3,1;1,4;3,3;2,3;4,4;";

    /// <summary>Boots and chooses a game; one for two players, unless a difficulty is given.</summary>
    public static TestApp Begin(MatrixBuildSize size, GameDifficulty? difficulty = null, int seed = 1) =>
        TestApp.Start(GameIndex.TicTacToe, seed).Choose(size, difficulty);

    public static List<Move> Moves(string log) => TicTacToe.GameManager.ConvertStringToMoveLog(log);

    /// <summary>A bot with a position on its grid, which needs no scene. Its time is counted in positions unless a pace is given.</summary>
    public static Bot BotOf(
        MatrixBuildSize size, string log = "", RuleSet ruleSet = RuleSet.Classic, GameDifficulty difficulty = GameDifficulty.Hard,
        int seed = 1)
    {
        var bot = new Bot { random = new(seed), Difficulty = difficulty, positionsPerMillisecond = 20 };
        bot.InitPatternInfors(size.PiecesToWin!.Value);
        bot.InitBoardData(size.Grid, ruleSet);
        bot.ResetPatternAmounts();
        Moves(log).ForEach(bot.MakeMoveInSelfMatrix);
        return bot;
    }

    extension(TestApp app)
    {
        public TestApp Choose(MatrixBuildSize size, GameDifficulty? difficulty = null)
        {
            for (var i = 1; i < size.Number; i++)
                app.Tap("Larger board");
            return difficulty is null ? app.Tap("2 Players") : app.Tap("1 Player").Tap($"{difficulty}");
        }

        public TestApp TapCell(Vector2Int cell) => app.TapAt(Board.Instance.CellPosition(cell));

        /// <summary>Taps each cell as soon as the board takes a move.</summary>
        public TestApp Play(string log) => Moves(log).Aggregate(app, (_, move) => app.AwaitTurn().TapCell(move.MatrixPos));

        public TestApp AwaitTurn() => app.WaitUntil(() =>
            Board.Instance is { IsGameOver: true } or { IsBotsTurn: false, IsBotThinking: false, IsPlacePieceCompleted: true });

        /// <summary>Takes the first empty cell every time, until the result is up.</summary>
        public TestApp PlayBadly()
        {
            while (!app.AwaitTurn().Find<Board>().IsGameOver)
                app.TapCell(Board.Instance.MatrixSize.Cells().First(Board.Instance.IsEmpty));
            return app.Wait(3);
        }
    }
}
