using ConnectDot;

namespace Tools.ConnectDotGame;

/// <summary>
/// Makes the shipped levels. Each comes from a seed of its own, so changing one leaves the others as they are. A board is
/// dealt again until its solution is proved the only one.
/// </summary>
public static class LevelGenerator
{
    public const int LEVELS_PER_DIFFICULTY = 60;
    const int LEVELS_PER_SIZE = 20;
    const int SEEDS_PER_DIFFICULTY = 1000;

    /// <summary>The side of each difficulty's first boards. Every page of levels adds one.</summary>
    static readonly int[] FIRST_SIDES = [5, 6, 7, 8, 10];

    public static void WriteAll()
    {
        HashSet<string> seen = [];
        foreach (var difficulty in Enum.GetValues<GameDifficulty>())
        {
            var levels = new LevelDataList();
            for (var level = 1; level <= LEVELS_PER_DIFFICULTY; level++)
                levels.List.Add(Generate(difficulty, level, seen));

            var file = LevelDataSet.FileOf(LevelDataSet.RESOURCE_FOLDER, difficulty);
            AtomicFile.Write(Repository.Resource(file), levels.ToJson());
            Console.WriteLine($"{file}: {levels.List.Count} levels, from {levels.List[0].size} to {levels.List[^1].size}");
        }
    }

    /// <param name="seen">The fingerprints of the levels so far; the new one's is added.</param>
    public static LevelData Generate(GameDifficulty difficulty, int level, HashSet<string> seen)
    {
        var random = new Random((int)difficulty * SEEDS_PER_DIFFICULTY + level);
        var (page, place) = Math.DivRem(level - 1, LEVELS_PER_SIZE);
        var side = FIRST_SIDES[(int)difficulty] + page;

        // Fewer colours make longer paths, so each page ends harder than it begins.
        var colors = Math.Min(CellCodes.COLORS, place < LEVELS_PER_SIZE / 2 ? side : side - 1);
        while (true)
        {
            var matrix = Board(side, difficulty == GameDifficulty.Easy ? 0 : level, random);
            if (PathWeaver.Weave(matrix, colors, random) is not { } paths)
                continue;

            foreach (var (index, path) in paths.Index())
                matrix.At(path[0]) = matrix.At(path[^1]) = index + 1;
            var made = LevelData.Of(matrix, paths.ConvertAll(path => new LevelData.Path { positions = path }));
            LevelAudit.Check(made);
            if (LevelAudit.HasOneSolution(made) && seen.Add(LevelAudit.Fingerprint(made)))
                return made;
        }
    }

    /// <summary>Of every six levels, the third has blocked cells and the fifth missing ones, in opposite pairs.</summary>
    static int[,] Board(int side, int level, Random random)
    {
        var (matrix, last) = (new int[side, side], side - 1);
        if (level % 6 == 3)
        {
            for (var pair = 0; pair < side / 4; pair++)
                MarkPair(random.Next(1, last), random.Next(1, last), CellCodes.BLOCKADE);
        }
        else if (level % 6 == 5)
        {
            var (shape, bite) = (random.Next(3), side / 4);
            foreach (var (x, y) in new Vector2Int(bite, bite).Cells())
            {
                if (shape == 0)
                {
                    MarkPair((side - bite) / 2 + x, (side - bite) / 2 + y, CellCodes.MISSING);
                    MarkPair(last - (side - bite) / 2 - x, (side - bite) / 2 + y, CellCodes.MISSING);
                    continue;
                }
                MarkPair(x, y, CellCodes.MISSING);
                if (shape == 1)
                    MarkPair(last - x, y, CellCodes.MISSING);
            }
        }
        return matrix;

        void MarkPair(int x, int y, int code) => matrix[x, y] = matrix[last - x, last - y] = code;
    }
}
