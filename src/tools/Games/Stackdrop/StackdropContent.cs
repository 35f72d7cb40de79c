/*
 * Builds the text of the game's level and mask resources, and the commands that write, import or
 * print such data. The command from ContentCommands passes the results of LevelsText and MasksText
 * to Write, which overwrites the resource files. The commands from Commands report to the
 * invocation's output instead. The levels share one seeded random source and are made in ascending
 * order, so their text repeats from run to run.
 */
using System.CommandLine;
using Stackdrop;

namespace Tools.StackdropGame;

/// <summary>The shipped content of hexagon stack: the 100 levels, and the allowed masks of the base shapes.</summary>
public static class StackdropContent
{
    public const int LEVELS = 100;
    const int FIRST_ROWS = 4;
    const int LAST_ROWS = 29;
    /// <summary>
    /// Sets how many floors a tower gets, not how tall a floor may be: the extra rows are dealt at
    /// random, so one floor can end up with more than five.
    /// </summary>
    const int ROWS_PER_FLOOR = 5;
    const int MAX_FLOORS = 6;
    const int SEED = 14;

    /// <summary>The rows of the floors of level n, from the bottom. Towers grow from a few rows to 29, with a little give on the way.</summary>
    public static int[] FloorsOf(int level, Random random)
    {
        // Runs from 0 at level 1 to 1 at level 100, so the curve starts at 4 rows and ends at 29.
        // The exponent below 1 makes the early levels grow faster than the late ones.
        var progress = (level - 1) / (float)(LEVELS - 1);
        var total = (int)MathF.Round(FIRST_ROWS + (LAST_ROWS - FIRST_ROWS) * MathF.Pow(progress, 0.85f));
        // Adds -1, 0 or 1 row. The first and last levels take no draw, which pins them at exactly
        // 4 and 29 rows.
        if (level is > 1 and < LEVELS)
            total = Math.Clamp(total + random.Next(-1, 2), FIRST_ROWS, LAST_ROWS);
        // Rounds up: 29 rows give (29 + 4) / 5 = 6 floors, and 4 rows give one.
        var floors = Math.Clamp((total + ROWS_PER_FLOOR - 1) / ROWS_PER_FLOOR, 1, MAX_FLOORS);
        // One row goes to each floor first, so that none is empty; with 29 rows on 6 floors, 23
        // are left to deal.
        var rows = Enumerable.Repeat(1, floors).ToArray();
        for (var extra = total - floors; extra > 0; extra--)
            rows[random.Next(floors)]++;
        // The first entry is the bottom floor, so descending order puts the tallest floor there.
        return [.. rows.OrderDescending()];
    }

    public static string LevelsText()
    {
        // Shared by all the levels: one draw more or less in FloorsOf shifts the levels after it
        // too.
        var random = new Random(SEED);
        return string.Join('\n', Enumerable.Range(1, LEVELS).Select(level => string.Join(',', FloorsOf(level, random))));
    }

    public static string MasksText()
    {
        var generator = new FloorMaskGenerator { shapeMasks = [.. ShapeCatalog.BaseShapes] };
        generator.GenerateFullShapeMasks();
        return ShapeCatalog.Write(generator.fullShapeMasks);
    }

    public static IEnumerable<Command> ContentCommands()
    {
        var command = new Command("stackdrop", "The 100 levels of hexagon stack and the allowed masks of its pieces");
        command.SetAction(given =>
        {
            Write(given, LevelDataList.SHIPPED_PATH, LevelsText() + "\n");
            Write(given, ShapeCatalog.FULL_MASKS_PATH, MasksText());
        });
        return [command];
    }

    /// <summary>The authoring commands: the importer, the masks of the base shapes and the variations of one mask.</summary>
    public static IEnumerable<Command> Commands()
    {
        var file = new Argument<string>("file") { Description = "Levels, one a line: the rows of its floors from the bottom, separated by commas" };
        var import = new Command("stackdrop-import", "Import hexagon-stack levels from a text file and report what was read") { file };
        import.SetAction(given =>
        {
            // Starts with the shipped levels, so that a failed read still has a count to report.
            var list = new LevelDataList { levelsInText = given.GetValue(file)!, levelDatas = [.. LevelDataList.Shipped().LevelDatas] };
            var isRead = list.LoadDataFromText();
            given.InvocationConfiguration.Output.WriteLine(isRead
                ? $"{list.LevelDatas.Count} levels, {list.LevelDatas.Min(level => level.FloorSizes.Sum(size => size.Y))} to {list.LevelDatas.Max(level => level.FloorSizes.Sum(size => size.Y))} rows"
                : $"Not imported; the {list.LevelDatas.Count} levels stay");
            // Becomes the exit code, so that a script can tell a failed import.
            return isRead ? 0 : 1;
        });

        var masks = new Command("stackdrop-masks", "Print the allowed masks of the base shapes, as the game ships them");
        masks.SetAction(given => given.InvocationConfiguration.Output.Write(MasksText()));

        var rows = new Argument<string[]>("rows") { Arity = ArgumentArity.OneOrMore, Description = "The mask's rows from the top, # for a cell and . for none" };
        var variations = new Command("stackdrop-variations", "Print the distinct turns and mirror images of a mask") { rows };
        variations.SetAction(given =>
        {
            var mask = Shape.Mask.Parse(0, given.GetValue(rows)!);
            foreach (var variation in new FloorMaskGenerator().GetMaskVariations(mask))
                given.InvocationConfiguration.Output.WriteLine($"turned {variation.Rotated}, mirrored {variation.Flipped}:\n{variation}\n");
        });
        return [import, masks, variations];
    }

    static void Write(ParseResult given, string path, string text)
    {
        File.WriteAllText(Repository.Resource(path), text);
        given.InvocationConfiguration.Output.WriteLine($"Wrote {path}");
    }
}
