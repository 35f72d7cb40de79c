/*
 * Audits the shipped connect-the-dots levels and the JSON format in which they are stored.
 * LevelDataSet.Shipped supplies the packs by difficulty, and LevelAudit checks soundness, likeness
 * and the number of solutions. The format tests start from the small sound level in ROW and either
 * read and write it back or break one spot in it.
 */
using Tools.ConnectDotGame;

namespace ConnectDot.Tests;

public class LevelTests
{
    /// <summary>
    /// Two dots of colour 1 side by side on a board of 2 x 1, joined by the stored path.
    /// </summary>
    const string ROW = """
        {"list":[{"size":{"x":2,"y":1},"elements":[{"index":1,"position":{"x":0,"y":0}},{"index":1,"position":{"x":1,"y":0}}],
        "paths":[{"positions":[{"x":0,"y":0},{"x":1,"y":0}]}]}]}
        """;

    [Fact]
    public void The_shipped_levels_are_sound_different_and_what_the_generator_makes()
    {
        var set = LevelDataSet.Shipped();
        var packs = Array.ConvertAll(Enum.GetValues<GameDifficulty>(), difficulty => set[difficulty]);
        List<LevelData> all = [.. packs.SelectMany(pack => pack)];

        Assert.All(packs, pack => Assert.Equal(60, pack.Count));
        Assert.All(all, LevelAudit.Check);
        Assert.Distinct(all.Select(LevelAudit.Fingerprint));
        Assert.Equal((new Vector2Int(5, 5), new Vector2Int(12, 12), 12), (all[0].size, all[^1].size, all.Max(level => level.paths.Count)));
        // Counts the different codes that are no playable colour: none in the first pack, two in
        // each of the others.
        Assert.Equal([0, 2, 2, 2, 2], packs.Select(pack =>
            pack.SelectMany(level => level.elements).Select(each => each.index).Distinct().Count(code => !CellCodes.IsPlayable(code))));
        // The list counts from 0 and the generator from 1, so index 2 is level 3. Generating it
        // again must give the same elements.
        Assert.Equal(set[GameDifficulty.Medium][2].elements, LevelGenerator.Generate(GameDifficulty.Medium, 3, []).elements);
    }

    [Fact]
    public void Every_shipped_level_has_only_its_stored_solution()
    {
        var set = LevelDataSet.Shipped();
        var levels = Enum.GetValues<GameDifficulty>().SelectMany(difficulty => set[difficulty].Select((level, index) => (difficulty, index, level)));
        // Collects the names of the failing levels, numbered from 1 as in the game, so that one
        // run reports them all.
        var doubtful = levels.AsParallel().Where(each => !LevelAudit.HasOneSolution(each.level)).Select(each => $"{each.difficulty} {each.index + 1}");
        Assert.Empty(doubtful.ToList());
    }

    [Fact]
    public void A_turned_and_recoloured_level_is_the_same_level()
    {
        static string Print(int[,] matrix) => LevelAudit.Fingerprint(LevelData.Of(matrix, []));

        // The second matrix is the first after a quarter turn, with 1 changed to 7 and 2 to 4. The
        // 13 stays, because it is not a colour to be renamed.
        Assert.Equal(Print(new[,] { { 1, 0, 1 }, { 2, 2, 13 } }), Print(new[,] { { 4, 7 }, { 4, 0 }, { 13, 7 } }));
        // The same codes in other places: here the 1s are neighbours and the 2s are not, so no
        // turn or recolouring makes the levels match.
        Assert.NotEqual(Print(new[,] { { 1, 0, 1 }, { 2, 2, 13 } }), Print(new[,] { { 1, 0, 2 }, { 1, 2, 13 } }));
    }

    [Fact]
    public void A_level_file_is_one_line_with_its_keys_in_order() =>
        Assert.Equal(ROW.ReplaceLineEndings(""), LevelDataList.FromJson(ROW)!.ToJson());

    /// <summary>
    /// Each case replaces a piece of ROW: a missing list, a null level, a width of 21, a width of 1
    /// that leaves the second dot outside, a code of 14, and a null path. One fault makes the whole
    /// file null.
    /// </summary>
    [Theory]
    [InlineData("\"list\"", "\"levels\"")]
    [InlineData("[{\"size\"", "[null,{\"size\"")]
    [InlineData("\"x\":2", "\"x\":21")]
    [InlineData("\"x\":2", "\"x\":1")]
    [InlineData("\"index\":1", "\"index\":14")]
    [InlineData("\"paths\":[", "\"paths\":[null,")]
    public void A_file_from_which_no_board_can_be_built_is_not_read(string sound, string broken) =>
        Assert.Null(LevelDataList.FromJson(ROW.Replace(sound, broken)));
}
