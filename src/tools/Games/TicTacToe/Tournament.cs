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
        var bot = TicTacToePlayer.BotOf(MatrixBuildSize._3x3, difficulty: difficulty);
        bot.positionsPerMillisecond = pace;
        HashSet<long> seen = [];
        List<string> lost = [];
        Explore(side: 1);
        return lost;

        void Explore(int side)
        {
            var cells = side == botSide
                ? Enumerable.Range(0, seeds).Select(seed => Decide(bot, difficulty, new(seed)).MatrixPos).Distinct()
                : bot.matrixSize.Cells().Where(cell => bot.binMatrix.At(cell) == 0);
            foreach (var move in cells.Select(cell => new Move(side, cell.X, cell.Y)).ToList())
            {
                bot.MakeMoveInSelfMatrix(move);
                var hasWon = HasWon(bot);
                if (hasWon && side != botSide)
                    lost.Add(LogOf(bot));
                else if (!hasWon && !IsFull(bot) && seen.Add(bot.GenerateHashKey()))
                    Explore(-side);
                bot.UndoMoveInSelfMatrix(move);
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
        var (bot, random) = (TicTacToePlayer.BotOf(size), new Random(seed));
        bot.positionsPerMillisecond = pace;
        while (!IsFull(bot))
        {
            var isChampion = (bot.moveLog.Count + seed) % 2 == 0;
            bot.MakeMoveInSelfMatrix(Decide(bot, isChampion ? GameDifficulty.Hard : rival, random));
            if (HasWon(bot))
                return (isChampion ? 1 : -1, LogOf(bot));
        }
        return (0, LogOf(bot));
    }

    /// <summary>In the form of the saved game.</summary>
    static string LogOf(Bot bot) => string.Concat(bot.moveLog.Select(played => $"{played.MatrixPos.X},{played.MatrixPos.Y};"));

    /// <summary>A copy of the bot's move, which its next search may change.</summary>
    static Move Decide(Bot bot, GameDifficulty difficulty, Random random)
    {
        (bot.Difficulty, bot.random) = (difficulty, random);
        bot.DecidingMove(bot.moveLog.LastOrDefault(), isHint: false);
        bot.MakeBadMoveByChance();
        var move = bot.BestMove!;
        return new(move.Player, move.MatrixPos.X, move.MatrixPos.Y);
    }

    static bool HasWon(Bot bot) => new WinRule(bot.currentCP).FindRun(bot.binMatrix, bot.moveLog[^1]) is not null;

    static bool IsFull(Bot bot) => bot.moveLog.Count == bot.binMatrix.Length;
}
