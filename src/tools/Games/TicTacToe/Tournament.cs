using System.CommandLine;
using TicTacToe;

namespace Tools.TicTacToeGame;

/// <summary>Measures the bot's strength: against every line of play on 3x3, and against its lower levels on the larger boards.</summary>
public static class Tournament
{
    /// <summary>The bot breaks ties at random, so each position is put to it with this many seeds.</summary>
    const int SEEDS = 40;

    public static Command Command()
    {
        var games = new Option<int>("--games") { Description = "For each board and opponent", DefaultValueFactory = _ => 10 };
        var pace = new Option<int>("--pace") { Description = "Positions in a millisecond of thought", DefaultValueFactory = _ => 1000 };
        var command = new Command("tournament", "Measure the strength of the tic-tac-toe bot") { games, pace };
        command.SetAction(given => Run(given.GetValue(games), given.GetValue(pace)));
        return command;
    }

    /// <summary>Every game on 3x3 that the bot can lose as that side, as move logs.</summary>
    public static IEnumerable<string> LostGames(int botSide, GameDifficulty difficulty, int pace, int seeds)
    {
        var grid = TicTacToePlayer.BotOf(MatrixBuildSize._3x3, difficulty: difficulty);
        grid.positionsPerMillisecond = pace;
        HashSet<long> seen = [];
        List<string> lost = [];
        Explore(side: 1);
        return lost;

        void Explore(int side)
        {
            var cells = side == botSide
                ? Enumerable.Range(0, seeds).Select(seed => Decide(grid, difficulty, new(seed)).MatrixPos).Distinct()
                : grid.matrixSize.Cells().Where(cell => grid.binMatrix.At(cell) == 0);
            foreach (var move in cells.Select(cell => new Move(side, cell.X, cell.Y)).ToList())
            {
                grid.MakeMoveInSelfMatrix(move);
                var hasWon = HasWon(grid);
                if (hasWon && side != botSide)
                    lost.Add(LogOf(grid));
                else if (!hasWon && !IsFull(grid) && seen.Add(grid.GenerateHashKey()))
                    Explore(-side);
                grid.UndoMoveInSelfMatrix(move);
            }
        }
    }

    static void Run(int games, int pace)
    {
        foreach (var side in Enum.GetValues<Turn>())
        {
            var lost = LostGames((int)side, GameDifficulty.Hard, pace, SEEDS).ToList();
            Console.WriteLine($"3x3, Hard moving {side}: {lost.Count} ways to beat it {string.Join(' ', lost.Take(3))}");
        }

        foreach (var size in MatrixBuildSizes.Offered.Skip(1))
        {
            foreach (var rival in (GameDifficulty[])[GameDifficulty.Easy, GameDifficulty.Medium])
            {
                var results = Enumerable.Range(0, games).AsParallel().AsOrdered().Select(seed => Play(size, rival, pace, seed)).ToList();
                var (won, drawn) = (results.Count(game => game.Result > 0), results.Count(game => game.Result == 0));
                Console.WriteLine($"{size.Title}, Hard against {rival}: {won} won, {drawn} drawn, {games - won - drawn} lost");
                foreach (var (seed, lost) in results.Index().Where(game => game.Item.Result < 0))
                    Console.WriteLine($"  lost with seed {seed}, Hard moving {(seed % 2 == 0 ? "First" : "Second")}: {lost.Log}");
            }
        }
    }

    /// <summary>1 when the champion wins and -1 when it loses, with the game's moves. It opens the games with even seeds.</summary>
    static (int Result, string Log) Play(MatrixBuildSize size, GameDifficulty rival, int pace, int seed)
    {
        var (grid, random) = (TicTacToePlayer.BotOf(size), new Random(seed));
        grid.positionsPerMillisecond = pace;
        while (!IsFull(grid))
        {
            var isChampion = (grid.moveLog.Count + seed) % 2 == 0;
            grid.MakeMoveInSelfMatrix(Decide(grid, isChampion ? GameDifficulty.Hard : rival, random));
            if (HasWon(grid))
                return (isChampion ? 1 : -1, LogOf(grid));
        }
        return (0, LogOf(grid));
    }

    /// <summary>In the form of the saved game.</summary>
    static string LogOf(Bot grid) => string.Concat(grid.moveLog.Select(played => $"{played.MatrixPos.X},{played.MatrixPos.Y};"));

    /// <summary>A copy of the bot's move, which its next search may change.</summary>
    static Move Decide(Bot bot, GameDifficulty difficulty, Random random)
    {
        (bot.Difficulty, bot.random) = (difficulty, random);
        bot.DecidingMove(bot.moveLog.LastOrDefault(), isHint: false);
        bot.MakeBadMoveByChance();
        var move = bot.BestMove!;
        return new(move.Player, move.MatrixPos.X, move.MatrixPos.Y);
    }

    static bool HasWon(Bot grid) => new WinRule(grid.currentCP).FindRun(grid.binMatrix, grid.moveLog[^1]) is not null;

    static bool IsFull(Bot grid) => grid.moveLog.Count == grid.binMatrix.Length;
}
