extern alias WaterSort;

using System.Text;
using BaseSource;
using LevelManager = WaterSort::LevelManager;
using ReadFileTextTest = WaterSort::ReadFileTextTest;
using Solver = WaterSort::Solver;
using WaterColors = WaterSort::WaterColors;

namespace Tools.WaterSortGame;

/// <summary>
/// Makes the four packs. Each level is dealt from a seed of its own, and kept only if the solver sorts it without the
/// extra tube, it does not start sorted, no tube starts complete, and no earlier level is the same but for tube order or
/// colour names. The solution is kept beside the pack, for the hint.
/// </summary>
public static class LevelGenerator
{
    const int SEEDS_PER_PACK = 100_000;
    const int TRIES_PER_SEED = 1000;

    /// <summary>The main-pack levels at which one more colour joins, up to twelve.</summary>
    static readonly int[] CLIMB = [11, 26, 46, 71, 101, 131, 161, 191, 221];

    /// <summary>The clearest colours, which the smallest boards use.</summary>
    static readonly int[] BRIGHT = [0, 1, 2, 3, 5, 6, 7];

    /// <summary>What a pack's levels are like.</summary>
    public sealed record Pack(GameMode Mode, int Levels, Func<int, Deal> DealOf, string Character);

    /// <summary>How one level is dealt: its colours, how many tubes share them, how many start empty, and how its water lies.</summary>
    public sealed record Deal(int Colors, int FilledTubes, int EmptyTubes, int RunLength = 1, int MinMoves = 0);

    public static readonly IReadOnlyList<Pack> Packs =
    [
        new(GameMode.WaterSort_Mode0, 275, MainDeal, "climbs from a two-tube lesson to 14 tubes and 12 colours, with easier levels in between"),
        new(GameMode.WaterSort_Mode1, 70, level => new(3 + Math.Min(5, (level - 1) / 12), 3 + Math.Min(5, (level - 1) / 12), 1),
            "one empty tube only, so every pour must count"),
        new(GameMode.WaterSort_Mode2, 70, level => new(4 + Math.Min(7, (level - 1) / 9), 5 + Math.Min(7, (level - 1) / 9), 1),
            "the water lies unevenly over one tube more than there are colours"),
        new(GameMode.WaterSort_Mode3, 60, level => new(5 + Math.Min(7, (level - 1) / 7), 5 + Math.Min(7, (level - 1) / 7), 2, RunLength: 2),
            "every colour comes in linked pairs, on the largest boards"),
    ];

    /// <summary>The main pack's deal of a level. Every fifth level, the fourth, is a breather with two colours fewer.</summary>
    public static Deal MainDeal(int level)
    {
        if (level == 1)
            return new(1, 2, 0);
        if (level == 2)
            return new(2, 2, 1);
        var colors = 3 + CLIMB.Count(first => level >= first);
        if (level % 5 == 4)
            colors = Math.Max(3, colors - 2);
        return new(colors, colors, 2, MinMoves: colors + 2);
    }

    public static void WriteAll()
    {
        HashSet<string> seen = [];
        foreach (var pack in Packs)
        {
            List<List<List<int>>> levels = [];
            List<string> solutions = [];
            for (var level = 1; level <= pack.Levels; level++)
            {
                var (board, solution) = Generate(pack, level, seen);
                levels.Add(board);
                solutions.Add(LevelManager.WriteSolution(solution));
                if (level % 25 == 0)
                    Console.WriteLine($"{pack.Mode}: {level} of {pack.Levels}");
            }

            var name = pack.Mode.ToString();
            AtomicFile.Write(Repository.Resource(LevelManager.PackFile(name)), ReadFileTextTest.Write(levels.Select(board => (IReadOnlyList<IReadOnlyList<int>>)board.ToList<IReadOnlyList<int>>())));
            AtomicFile.Write(Repository.Resource(LevelManager.SolutionFile(name)), string.Join('\n', solutions) + "\n");
            Console.WriteLine($"{name}: {levels.Count} levels, {levels[0].Count} to {levels.Max(board => board.Count)} tubes, " +
                $"{solutions.Average(line => line.Split(' ').Length):0.0} pours on average; {pack.Character}");
        }
    }

    public static (List<List<int>> Board, List<(int From, int To)> Solution) Generate(Pack pack, int level, HashSet<string> seen)
    {
        var deal = pack.DealOf(level);
        var random = new Random((int)pack.Mode * SEEDS_PER_PACK + level);
        for (var attempt = 0; attempt < TRIES_PER_SEED; attempt++)
        {
            var board = DealBoard(deal, random);
            if (Solver.IsSorted(board) || board.Any(tube => tube.Count == Solver.CAPACITY && tube.Distinct().Count() == 1))
                continue;
            if (Solver.Solve(board) is not { } solution || solution.Count < deal.MinMoves)
                continue;
            if (seen.Add(Fingerprint(board)))
                return (board, solution);
        }

        throw new InvalidOperationException($"No level {level} of {pack.Mode} was found.");
    }

    /// <summary>The same for two boards that differ only in the order of their tubes or the names of their colours.</summary>
    public static string Fingerprint(IReadOnlyList<IReadOnlyList<int>> board)
    {
        var colors = board.SelectMany(tube => tube).Distinct().ToList();
        var label = colors.ToDictionary(color => color, color => string.Join(',',
            board.SelectMany(tube => tube.Select((unit, i) => (unit, i, tube.Count))).Where(place => place.unit == color)
                .Select(place => $"{place.i}/{place.Count}").Order()));
        for (var round = 0; round < 2; round++)
        {
            var tubes = board.Select(tube => string.Join(';', tube.Select(unit => label[unit]))).ToList();
            label = colors.ToDictionary(color => color, color => Hash(string.Join('|',
                board.Select((tube, t) => (tube, t)).SelectMany(pair => pair.tube.Select((unit, i) => (unit, i, tubes[pair.t])))
                    .Where(place => place.unit == color).Select(place => $"{place.i}:{place.Item3}").Order())));
        }

        return string.Join('#', board.Select(tube => string.Join(';', tube.Select(unit => label[unit]))).Order());
    }

    static List<List<int>> DealBoard(Deal deal, Random random)
    {
        var choice = deal.Colors <= BRIGHT.Length / 2 ? BRIGHT : Enumerable.Range(0, WaterColors.All.Count);
        var palette = choice.OrderBy(_ => random.Next()).Take(deal.Colors).ToList();
        List<List<int>> runs = [];
        foreach (var color in palette)
        {
            for (var unit = 0; unit < Solver.CAPACITY; unit += deal.RunLength)
                runs.Add([.. Enumerable.Repeat(color, deal.RunLength)]);
        }

        runs = [.. runs.OrderBy(_ => random.Next())];
        var heights = Heights(deal, random);
        List<List<int>> board = [.. heights.Select(_ => new List<int>())];
        var tube = 0;
        foreach (var run in runs)
        {
            while (board[tube].Count + run.Count > heights[tube])
                tube++;
            board[tube].AddRange(run);
        }

        board.AddRange(Enumerable.Range(0, deal.EmptyTubes).Select(_ => new List<int>()));
        return board;
    }

    /// <summary>How many units each filled tube takes: four each, or, spread over more tubes, at least one each and four at most.</summary>
    static List<int> Heights(Deal deal, Random random)
    {
        var units = deal.Colors * Solver.CAPACITY;
        if (deal.FilledTubes * Solver.CAPACITY == units)
            return [.. Enumerable.Repeat(Solver.CAPACITY, deal.FilledTubes)];

        var heights = Enumerable.Repeat(1, deal.FilledTubes).ToList();
        for (var left = units - deal.FilledTubes; left > 0;)
        {
            var tube = random.Next(heights.Count);
            if (heights[tube] < Solver.CAPACITY)
                (heights[tube], left) = (heights[tube] + 1, left - 1);
        }

        return heights;
    }

    static string Hash(string text) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..12];
}
