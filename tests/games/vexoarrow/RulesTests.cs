/*
 * Checks the arrow game's rules without running the app: the stored JSON form of levels, the
 * ranges of the level generator, the angles an Orbit gives over time, which levels count as
 * playable and when two arrows touch. Random draws come from Chance, which is seeded before each
 * generator test so that a failure repeats. Orbit angles fall for clockwise turns and rise for the
 * others.
 */
namespace VexoArrow.Tests;

public class RulesTests
{
    [Fact]
    public void A_new_level_is_written_in_the_stored_form_and_reads_back_equal()
    {
        var json = new LevelData(7).ToJson();

        Assert.Equal("""{"index":7,"mapSettings":{"mask":[],"rotation":0,"arrows":1},"orbitSettings":[]}""", json);
        Assert.Equal(json, LevelData.FromJson(json)!.ToJson());

        var keyframe = new LevelData(3) { orbitSettings = [new() { duration = 2, arc = 180, clockwise = false, ease = Ease.OutBack }] }.ToJson();
        // The ease is stored as its number, here 27 for OutBack, so renumbering the Ease members
        // would change the meaning of levels already stored.
        Assert.Contains("""{"duration":2,"arc":180,"clockwise":false,"ease":27}""", keyframe);
    }

    /// <summary>
    /// Forty stuck arrows exceed the usual limit of 31, so the mask grows to exactly 40 slots with
    /// no gaps.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 31)]
    [InlineData(5, 5, 31)]
    [InlineData(40, 40, 40)]
    public void A_mask_holds_the_stuck_arrows_among_at_most_31_slots(int stuck, int least, int most)
    {
        Chance.Seed(stuck);
        for (var i = 0; i < 200; i++)
        {
            var mask = LevelGenerator.GenerateMapMask(stuck);
            Assert.Equal(stuck, mask.Count(entry => entry == 1));
            Assert.InRange(mask.Count, stuck == 0 ? 0 : least, most);
            Assert.All(mask, entry => Assert.True(entry is 0 or 1));
        }
    }

    [Fact]
    public void Generated_levels_keep_to_their_ranges_and_each_keyframe_lasts_its_arc_over_its_speed()
    {
        Chance.Seed(3);
        // Equal lower and upper bounds pin each draw, so every keyframe must last 180 / 90 = 2
        // seconds whatever the seed.
        var generator = new LevelGenerator { orbitSpeed = new(90, 90), orbitArc = new(180, 180) };
        var eases = new List<Ease>();
        for (var i = 0; i < 400; i++)
        {
            var map = generator.GenerateMapSetting();
            Assert.InRange(map.arrows, generator.arrowCount.X, generator.arrowCount.Y);
            Assert.InRange(map.StuckArrows + map.arrows, generator.totalArrowCount.X, generator.totalArrowCount.Y);
            var keyframe = generator.GenerateOrbitKeyframe();
            Assert.Equal(2, keyframe.duration, 4);
            eases.Add(keyframe.ease);
        }

        Assert.Equal([Ease.Linear, Ease.InOutSine, Ease.OutBack], eases.Distinct().Order());
        // A share between 0.55 and 0.7 means 220 to 280 of the 400 draws.
        Assert.InRange(eases.Count(ease => ease == Ease.InOutSine) / 400.0, 0.55, 0.7);
    }

    [Fact]
    public void The_spin_plays_its_keyframes_in_turn_and_then_again()
    {
        var orbit = new Orbit([new() { duration = 2, arc = 180 }, new() { duration = 1, arc = 90, clockwise = false, ease = Ease.InOutSine }]);

        Assert.Equal(-90, orbit.AngleAt(1), 3);
        Assert.Equal(-180, orbit.AngleAt(2), 3);
        // Half-way through the second keyframe the sine ease is at one half, giving -180 + 45. At
        // 3 + 1 seconds one full round has left a net -90, and half of the first keyframe adds
        // another -90.
        Assert.Equal(-135, orbit.AngleAt(2.5), 3);
        Assert.Equal(-90 - 90, orbit.AngleAt(3 + 1), 3);
        Assert.Equal(-90, orbit.KeyframeAt(0.5)!.Speed);
        Assert.Equal(90, orbit.KeyframeAt(2.5)!.Speed);
    }

    [Fact]
    public void Keyframes_of_no_duration_turn_at_once_and_never_hang()
    {
        var instant = new Orbit([new() { duration = 0, arc = 90 }]);
        // A spin with no length at all applies its arc once, however late it is asked, and has no
        // current keyframe.
        Assert.Equal(-90, instant.AngleAt(1e9));
        Assert.Null(instant.KeyframeAt(3));

        var mixed = new Orbit([new() { duration = 0, arc = 90 }, new() { duration = 1, arc = 90 }]);
        // The instant keyframe gives -90 at once and half of the second gives -45. At 3.2 seconds
        // the round is 0.2 seconds old, and the keyframe with a length is the current one.
        Assert.Equal(-135, mixed.AngleAt(0.5), 3);
        Assert.Equal(1, mixed.KeyframeAt(3.2)!.duration);
        Assert.Equal(0, new Orbit([]).AngleAt(5));
    }

    /// <summary>
    /// Apart from the first row, each carries something out of range: index 0, no arrows, a mask
    /// entry of 2, null settings, a negative duration, a null keyframe or an undefined ease. JSON
    /// that reads as null counts as unplayable too.
    /// </summary>
    [Theory]
    [InlineData("""{"index":101,"mapSettings":{"mask":[1,0],"rotation":10,"arrows":4},"orbitSettings":[{"duration":2,"arc":90,"clockwise":true,"ease":4}]}""", true)]
    [InlineData("""{"index":0,"mapSettings":{"mask":[],"rotation":0,"arrows":1},"orbitSettings":[]}""", false)]
    [InlineData("""{"index":5,"mapSettings":{"mask":[],"rotation":0,"arrows":0},"orbitSettings":[]}""", false)]
    [InlineData("""{"index":5,"mapSettings":{"mask":[2],"rotation":0,"arrows":3},"orbitSettings":[]}""", false)]
    [InlineData("""{"index":5,"mapSettings":null,"orbitSettings":[]}""", false)]
    [InlineData("""{"index":5,"mapSettings":{"mask":[],"rotation":0,"arrows":3},"orbitSettings":[{"duration":-1,"arc":90,"clockwise":true,"ease":1}]}""", false)]
    [InlineData("""{"index":5,"mapSettings":{"mask":[],"rotation":0,"arrows":3},"orbitSettings":[null]}""", false)]
    [InlineData("""{"index":5,"mapSettings":{"mask":[],"rotation":0,"arrows":3},"orbitSettings":[{"duration":1,"arc":90,"clockwise":true,"ease":99}]}""", false)]
    public void Only_a_level_that_can_be_played_counts_as_one(string json, bool isPlayable) =>
        Assert.Equal(isPlayable, LevelData.FromJson(json)?.IsPlayable() == true);

    /// <summary>
    /// Parallel arrows stop touching somewhere between 0.40 and 0.48 apart, but at a right angle
    /// the arrow's length counts, which moves the limit to between 1.0 and 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.40f, 0, true)]
    [InlineData(0.48f, 0, false)]
    [InlineData(1.0f, 90, true)]
    [InlineData(1.5f, 90, false)]
    public void Arrows_touch_exactly_where_their_drawn_outlines_meet(float apart, float degrees, bool touches) =>
        Assert.Equal(touches, ArrowShape.Overlaps(Vector2.Zero, 0, new(apart, 0), degrees));
}
