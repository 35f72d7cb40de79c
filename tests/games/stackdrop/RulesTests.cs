/*
 * Checks the tiling of floors, the shape masks and the level data by samples over random seeds and
 * by small fixed cases. Generator() gives a fresh floor generator each time, limited to the
 * shipped masks unless a test passes its own list, so what the tests share is SHIPPED_MASKS, read
 * once. Level tests go through LevelData.Generate for made levels and through LevelDataList for
 * levels read from text, with import errors caught from the log.
 */
using CsCheck;

namespace Stackdrop.Tests;

public class RulesTests
{
    static readonly List<Shape.Mask> SHIPPED_MASKS = ShapeCatalog.Read(Resources.Text(ShapeCatalog.FULL_MASKS_PATH))!;

    static FloorMaskGenerator Generator(List<Shape.Mask>? allowed = null) => new() { shapeMasks = [.. ShapeCatalog.BaseShapes], fullShapeMasks = allowed ?? SHIPPED_MASKS };

    [Fact]
    public void Every_floor_is_covered_exactly_by_allowed_shapes()
    {
        // The seed goes in through the static Chance rather than through the generator, so the
        // samples run one after another on a single thread.
        Gen.Select(Gen.Int[1, 40], Gen.Int).Sample(sample =>
        {
            var (rows, seed) = sample;
            Chance.Seed(seed);
            var size = new Vector2Int(LevelData.FLOOR_WIDTH, rows);
            var placements = Generator().GeneratePlacements(size);

            // 0 means uncovered, which is why the ids of the placements start at 1.
            var owner = new int[size.X, size.Y];
            foreach (var (placement, id) in placements.Select((placement, i) => (placement, i + 1)))
            {
                // The placement must carry the very instance from the allowed list, not merely an
                // equal mask.
                Assert.Contains(SHIPPED_MASKS, allowed => ReferenceEquals(allowed, placement.Mask));
                // Both bounds are inclusive: a piece from (2, 3) to (3, 3) has size (2, 1).
                Assert.Equal(placement.MaxBound - placement.MinBound + new Vector2Int(1, 1), placement.Mask.size);
                foreach (var cell in placement.Mask.Cells)
                {
                    var at = placement.MinBound + cell;
                    // A cell that already has an owner means an overlap, and one outside the floor
                    // throws on the index. With the check for leftover zeros below this proves an
                    // exact cover.
                    Assert.Equal(0, owner[at.X, at.Y]);
                    owner[at.X, at.Y] = id;
                }
            }

            Assert.DoesNotContain(0, owner.Cast<int>());
            // Orders pieces by their first cell, column before row. With at most 40 rows the y
            // part stays below 1000: a piece at (2, 3) whose first column starts at y 1 gives
            // 2004.
            var firstCells = placements.Select(placement => placement.MinBound.X * 1000 + placement.Mask.Cells.Where(cell => cell.X == 0).Min(cell => cell.Y) + placement.MinBound.Y);
            Assert.Equal(firstCells.Order(), firstCells);
        }, iter: 300, threads: 1);
    }

    [Fact]
    public void The_shipped_masks_are_every_turn_and_mirror_of_the_base_shapes_from_one_cell_to_all_of_four()
    {
        var generator = Generator();
        generator.GenerateFullShapeMasks();

        Assert.Equal(ShapeCatalog.Write(generator.fullShapeMasks), ShapeCatalog.Write(SHIPPED_MASKS));
        // Symmetry lowers the count below eight: a single cell or a square has 1 form, a straight
        // piece 2, and the last shape, with no symmetry, all 8.
        Assert.Equal([1, 2, 2, 4, 2, 1, 4, 4, 8], ShapeCatalog.BaseShapes.Select(shape => generator.GetMaskVariations(shape).Count));
        Assert.Equal([1, 2, 3, 3, 4, 4, 4, 4, 4], ShapeCatalog.BaseShapes.Select(shape => shape.Cells.Count()));
        // FindIndex returns the first equal mask, so equal masks in the list must carry the same
        // index.
        Assert.All(SHIPPED_MASKS, mask => Assert.Equal(mask.index, SHIPPED_MASKS.FindIndex(mask.Equals) is var first and >= 0 ? SHIPPED_MASKS[first].index : -1));
    }

    [Fact]
    public void A_quarter_turn_swaps_the_sides_and_counts_the_turn_and_a_mask_equals_only_one_of_its_size()
    {
        var mirroredL = Shape.Mask.Parse(8, "#.", "#.", "##").FlipAlongXAxis;
        var turned = mirroredL.RotateClockwise;

        // The 2 by 3 mask becomes 3 by 2, and the index 8 given to Parse survives both the flip
        // and the turn.
        Assert.Equal((new Vector2Int(3, 2), 1, false, 8), (turned.size, turned.Rotated, turned.Flipped, turned.Index));
        Assert.Equal("###\n..#", turned.ToString());
        // Four quarter turns lead back to the start and the second flip undoes the first, which
        // leaves the text given to Parse.
        Assert.Equal("#.\n#.\n##", mirroredL.RotateClockwise.RotateClockwise.RotateClockwise.RotateClockwise.FlipAlongXAxis.ToString());
        Assert.False(Shape.Mask.Parse(0, "##").Equals(Shape.Mask.Parse(0, "#", "#")));
        Assert.False(Shape.Mask.Parse(0, "##").Equals(Shape.Mask.Parse(0, "###")));
    }

    [Fact]
    public void With_only_the_single_cell_allowed_every_cell_is_a_piece_of_its_own()
    {
        var generator = Generator([Shape.Mask.Parse(0, "#")]);

        var placements = generator.GeneratePlacements(new(5, 3));

        Assert.Equal(15, placements.Count);
        Assert.Equal(Enumerable.Range(1, 15), new Vector2Int(5, 3).Cells().Select(cell => generator.floorMask[cell.X, cell.Y]).Order());
        // The floor is full by now, so this is the call on a taken cell, which must still answer
        // true.
        Assert.True(generator.FillPosition(new(2, 1), 99));
    }

    [Fact]
    public void A_generated_level_has_four_to_six_floors_of_17_to_29_rows_the_tallest_at_the_bottom()
    {
        Gen.Int.Sample(seed =>
        {
            var random = new Random(seed);
            // The random source is handed in, so each sample depends on its own seed alone.
            var level = LevelData.Generate(101, random.Next);
            var rows = level.FloorSizes.ConvertAll(size => size.Y);

            Assert.True(level.IsPlayable);
            Assert.InRange(rows.Count, 4, 6);
            Assert.InRange(rows.Sum(), 17, 29);
            Assert.Equal(rows.OrderDescending(), rows);
            Assert.Equal((101, LevelData.FLOOR_WIDTH), (level.Index, level.FloorSizes.Select(size => size.X).Distinct().Single()));
        }, iter: 500);
    }

    /// <summary>
    /// In the second case "x" and the empty field drop out, leaving 6, 2 and 1. A line break at the
    /// end adds no empty level.
    /// </summary>
    [Theory]
    [InlineData("3,4,5", "3 4 5")]
    [InlineData(" 6, x,2,,1 \r\n4", "6 2 1|4")]
    [InlineData("4\n", "4")]
    public void A_line_of_the_level_file_is_a_level_of_its_rows_and_fields_that_are_no_number_are_skipped(string text, string floors) =>
        Assert.Equal(floors, string.Join('|', LevelDataList.Parse(text, out _)!.Select(level => string.Join(' ', level.FloorSizes.Select(size => size.Y)))));

    /// <summary>
    /// With null no file is written at all. The other texts are empty, hold a row count of 0 or
    /// 201, or have a line without a number.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("3,4\n0,2")]
    [InlineData("3,201")]
    [InlineData("3\nno level here")]
    public void Importing_a_missing_or_bad_file_reports_it_and_keeps_the_levels(string? text)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "levels.txt");
        if (text is not null)
            File.WriteAllText(path, text);
        List<string> errors = [];
        void Note(LogLevel level, string line)
        {
            if (level == LogLevel.Error)
                errors.Add(line);
        }

        Log.Written += Note;
        var list = new LevelDataList { levelsInText = path, levelDatas = [new LevelData(1) { floorSizes = [new(5, 9)] }] };
        var isImported = list.LoadDataFromText();
        Log.Written -= Note;

        Assert.False(isImported);
        // The old level of 9 rows survives even where the first line of the text was good, so
        // nothing is taken over before the whole text has passed.
        Assert.Equal(9, Assert.Single(list.LevelDatas).FloorSizes.Single().Y);
        // "File not found!" has 15 characters; otherwise the error starts with the path, a colon
        // and a space.
        Assert.Equal(text is null ? "File not found!" : $"{path}: ", Assert.Single(errors)[..(text is null ? 15 : path.Length + 2)]);
    }

    [Fact]
    public void The_shipped_levels_grow_from_a_few_rows_to_29()
    {
        var levels = LevelDataList.Shipped().LevelDatas;
        var totals = levels.Select(level => level.FloorSizes.Sum(size => size.Y)).ToList();

        Assert.Equal(100, levels.Count);
        Assert.InRange(totals[0], 3, 6);
        Assert.Equal(29, totals[^1]);
        // Averages of ten levels are compared, so a single level may be smaller than the one
        // before it.
        Assert.True(totals.Max() == 29 && totals.Take(10).Average() < totals.TakeLast(10).Average() - 15);
        Assert.All(levels, level => Assert.Equal(level.FloorSizes.Select(size => size.Y).OrderDescending(), level.FloorSizes.Select(size => size.Y)));
    }
}
