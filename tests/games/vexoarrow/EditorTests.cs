/*
 * Drives the level editor of the arrow game through its fields and buttons, then checks both the
 * builders in memory and the files left on disk. Start opens the editor, on a given folder if the
 * test prepares one, and Open goes to a level by its number. Map and Orbit hold the level being
 * edited: the mask and arrow count, and the keyframes. Tests that look at a file restart the app
 * first, so that what was saved is read after leaving the editor.
 */
using Tools.VexoArrowGame;
using static Tools.VexoArrowGame.EditorKit;

namespace VexoArrow.Tests;

public class EditorTests
{
    /// <summary>
    /// Looked up at each use, so a test gets the current builder and not one kept from an earlier
    /// scene.
    /// </summary>
    static MapBuilder Map => MapBuilder.Instance;

    static OrbitBuilder Orbit => OrbitBuilder.Instance;

    static List<LevelData> LevelsIn(string file) => LevelDataList.FromJson(File.ReadAllText(file))!.levelDatas;

    /// <summary>
    /// Ten levels are few enough that numbers 11 and 12 are missing and have to be made.
    /// </summary>
    static string TenLevels(TemporaryFolder folder)
    {
        var file = folder[LevelFile.FILE_NAME];
        File.WriteAllText(file, new LevelDataList { levelDatas = [.. LevelDataList.Shipped().levelDatas.Take(10)] }.ToJson());
        return file;
    }

    /// <summary>
    /// Compares the boxes of two nodes in world space. The corners are sorted by Min and Max
    /// because a node's transform may swap them, and boxes that only touch do not count as
    /// overlapping.
    /// </summary>
    static bool Overlap(Node one, Node other)
    {
        (Vector2 Min, Vector2 Max) Box(Node node) => node.ToWorld(-node.Size / 2) is var a && node.ToWorld(node.Size / 2) is var b
            ? (Vector2.Min(a, b), Vector2.Max(a, b))
            : default;
        var (first, second) = (Box(one), Box(other));
        return first.Min.X < second.Max.X && second.Min.X < first.Max.X && first.Min.Y < second.Max.Y && second.Min.Y < first.Max.Y;
    }

    [Fact]
    public void A_missing_number_makes_a_new_level_in_order_and_saving_keeps_it_in_the_file_after_leaving()
    {
        using var folder = new TemporaryFolder();
        var file = TenLevels(folder);
        using var app = Start(folder.Path);

        Open(app, 12);
        Assert.Equal((0, 1), (Map.MapSettings.mask.Count, Map.MapSettings.arrows));
        Assert.Empty(Orbit.OrbitSettings);
        // Tapping the third of four slots fills it, which gives the mask 0,0,1,0 checked below.
        app.Tap("Slots", settle: 0).Type("4").Tap("Arrows", settle: 0).Type("6").Tap("Add keyframe").TapAt(Map.Placements[2].Node.Position);
        app.Tap("Save").AssertShows("Level data saved!");
        Assert.False(Overlap(Messenger.Instance.background.Node, app.Find<FollowTarget>().Node), "the message covers the arrow counter");
        // Level 11 is made after level 12 but must come before it in the file.
        Open(app, 11).Tap("Save");

        app.Restart();

        var levels = LevelsIn(file);
        Assert.Equal([.. Enumerable.Range(1, 12)], levels.Select(level => level.index));
        Assert.Equal([0, 0, 1, 0], levels[11].mapSettings.mask);
        Assert.Equal(6, levels[11].mapSettings.arrows);
        // The keyframe was added and never edited, so these are the values a new one starts with.
        Assert.Equal((5f, 360f, true, Ease.Linear), levels[11].orbitSettings.Single() is var keyframe
            ? (keyframe.duration, keyframe.arc, keyframe.clockwise, keyframe.ease) : default);
        Assert.Empty(levels[10].orbitSettings);
    }

    [Fact]
    public void A_level_saved_half_made_is_read_back_after_leaving()
    {
        using var app = Start();
        Open(app, 101).Tap("Arrows", settle: 0).Type("7").Tap("Save");

        app.Restart();

        Assert.False(app.CanTap("OK"));
        // Level 101 comes after the shipped hundred, so it is the last in the working copy.
        Assert.Equal(7, LevelsIn(app.DataFile(LevelFile.WORKING_COPY))[^1].mapSettings.arrows);
    }

    [Fact]
    public void Fewer_slots_cut_the_mask_and_more_add_empty_ones()
    {
        using var app = Start();
        Open(app, 1).Tap("Slots", settle: 0).Type("8");
        // Slots 1, 4 and 7 are filled out of eight. Cutting to five drops slot 7, and growing to
        // ten must not bring it back.
        foreach (var slot in new[] { 1, 4, 7 })
            app.TapAt(Map.Placements[slot].Node.Position);

        app.Tap("Slots", settle: 0).Type("5");
        Assert.Equal([0, 1, 0, 0, 1], Map.MapSettings.mask);

        app.Tap("Slots", settle: 0).Type("10");
        Assert.Equal([0, 1, 0, 0, 1, 0, 0, 0, 0, 0], Map.MapSettings.mask);
        Assert.Equal(Map.MapSettings.mask, Map.Placements.Select(slot => slot.Enable ? 1 : 0));
    }

    [Fact]
    public void A_keyframe_deleted_in_the_middle_renumbers_those_below_it()
    {
        using var app = Start();
        Open(app, 300).Tap("Add keyframe").Tap("Add keyframe").Tap("Add keyframe");
        // Only the outer two keyframes get arcs of their own, so the list left after deleting the
        // middle one shows which one went.
        Orbit.Slots[0].arcSlider.Value = 90;
        Orbit.Slots[2].arcSlider.Value = 270;

        Orbit.Slots[1].OnClose();

        Assert.Equal([1, 2], Orbit.Slots.Select(slot => slot.Index));
        Assert.Equal([90f, 270f], Orbit.OrbitSettings.Select(keyframe => keyframe.arc));
    }

    [Fact]
    public void A_try_without_keyframes_stands_still_and_restart_restarts_the_timer_only_once_the_try_is_over()
    {
        using var app = Start();
        Open(app, 400).Tap("Arrows", settle: 0).Type("2").Tap("Mode").Wait(1);

        Assert.False(LevelHolder.Instance.target.IsSpinning);
        // The target does not turn, so the second arrow meets the first at the same spot and the
        // try fails.
        app.Throw().Wait(0.5f).Throw().Wait(0.5f).AssertShows("Level Failed");
        var stopped = app.Find<LevelBuilder>().Duration;
        Assert.Equal(stopped, app.Wait(0.5f).Find<LevelBuilder>().Duration);

        app.Tap("Restart").Wait(1);
        Assert.InRange(app.Find<LevelBuilder>().Duration, 0.9f, 1.7f);
        app.Tap("Restart").Wait(0.5f);
        // Restart also sets the clock back during a running try. Had it run on, it would show at
        // least 1.4 seconds by now, which is outside the range.
        Assert.InRange(app.Find<LevelBuilder>().Duration, 0.4f, 1.2f);

        // Leaving the try with unsaved changes asks for a save, and the thrown arrows must be gone
        // from the scene.
        app.Tap("Mode").AssertShows("Please save level data!");
        Assert.Empty(LevelHolder.Instance.ArrowsInPlay);
    }

    [Fact]
    public void A_level_file_that_cannot_be_read_is_left_alone_and_the_work_goes_beside_it()
    {
        using var folder = new TemporaryFolder();
        var file = folder[LevelFile.FILE_NAME];
        File.WriteAllText(file, "{ not levels");
        using var app = Start(folder.Path);
        app.AssertShows("Levels.json can't be read, so it stays as it is. Your levels go to Levels.rescued.json.").Tap("OK");

        // The save goes to the rescue file, which then holds a full list of a hundred levels,
        // while the unreadable file keeps its text unchanged.
        Open(app, 2).Tap("Save").Restart();

        Assert.Equal("{ not levels", File.ReadAllText(file));
        Assert.Equal(100, LevelsIn(folder["Levels.rescued.json"]).Count);
    }

    [Fact]
    public void Merging_joins_the_lists_in_level_order()
    {
        static LevelDataList Of(params int[] numbers) => new() { levelDatas = [.. numbers.Select(number => new LevelData(number))] };
        // The lists are unsorted and their numbers interleave, so joining them end to end would
        // give 3, 1, 2, 5, 4.
        var merger = new LevelDataMerger { levelDataLists = [Of(3, 1), Of(2, 5), Of(4)] };

        merger.Merge();

        Assert.Equal([1, 2, 3, 4, 5], merger.mergedLevelDataList.levelDatas.Select(level => level.index));
    }
}
