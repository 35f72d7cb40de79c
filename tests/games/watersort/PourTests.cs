/*
 * Drives a running game board through pours and checks what the tubes, their layers, the wave and
 * the sound show along the way. Most tests open the game with OpenWith, start pours through the
 * app or on a tube directly, and then call WaitUntil. Its condition often doubles as a probe: it
 * records the state at each check and returns whether to stop. Board and Rate read the game's
 * static instances, so a test must open the app before it uses either.
 */
extern alias WaterSort;

using static Tools.WaterSortGame.WaterSortPlayer;
using Controller = WaterSort::Controller;
using Tube = WaterSort::Tube;
using TubeController = WaterSort::TubeController;

namespace WaterSortGame.Tests;

/// <summary>The pour frame by frame: where the source turns to, which layers drain, how fast the target fills, and the sound.</summary>
public class PourTests
{
    /// <summary>
    /// Colour ids as the tubes store them. The same number indexes
    /// Board.waterData.listTypeOfWaters, which is how the wave's colour is looked up for B.
    /// </summary>
    const int A = 0, B = 1, C = 2;

    static TubeController Board => TubeController.Instance;

    /// <summary>Level 12's board, its tubes filled as given (bottom first) and the rest emptied.</summary>
    static TestApp OpenWith(params int[][] tubes)
    {
        // The app has to be open before Board is touched, since the loop works on the tubes of the
        // level just loaded.
        var app = Open(12);
        // Runs over the level's tubes, not over the arguments, so that none of the level's own
        // water stays behind: OpenWith([A], []) gives tube 0 one unit and sets up every other tube
        // with an empty array.
        for (var i = 0; i < Board.listTube.Count; i++)
            Board.listTube[i].SetUp(i < tubes.Length ? tubes[i] : []);
        return app;
    }

    /// <summary>
    /// How far one pour raises a layer's surface in one step. Expected speeds are written as
    /// multiples of it, so they hold when the setting changes.
    /// </summary>
    static float Rate => Controller.Instance.pourSpeed;

    /// <summary>
    /// With the target at 2 or -2 its own sign decides, whatever the source's position. In the
    /// middle rows the two equal pairs differ (0, 0 is true and 0.5, 0.5 is false), so comparing
    /// the positions with each other cannot give the answer; the sign of sx does, with zero
    /// counting as right-hand.
    /// </summary>
    [Theory]
    [InlineData(2f, 3f, true)]
    [InlineData(2f, 1f, true)]
    [InlineData(-2f, -3f, false)]
    [InlineData(-2f, -1f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.5f, -0.5f, true)]
    [InlineData(-0.5f, 0.5f, false)]
    public void A_target_near_an_edge_is_approached_from_the_inside_and_any_other_from_the_source_s_side(float tx, float sx, bool rightHand) =>
        Assert.Equal(rightHand, Tube.IsRightHand(tx, sx));

    /// <summary>
    /// The angle is 50 + 10 × (4 − units), so 3 units give 60 and 1 unit gives 80. Swapping from
    /// and to makes the source turn the other way.
    /// </summary>
    [Theory]
    [InlineData(4, 50, 0, 1)]
    [InlineData(3, 60, 1, 0)]
    [InlineData(1, 80, 0, 1)]
    [InlineData(1, 80, 1, 0)]
    public void The_source_arrives_turned_by_fifty_degrees_and_ten_more_for_each_unit_it_lacks(int units, float degrees, int from, int to)
    {
        int[][] tubes = [[], []];
        tubes[from] = [.. Enumerable.Repeat(A, units)];
        using var app = OpenWith(tubes);
        var (source, target) = (Board.listTube[from], Board.listTube[to]);
        app.Pour(from, to, settle: 0).WaitUntil(() => !source.isMoving);

        // The first drain step of the arrival's frame turns it on by one step; a right-hand pour turns clockwise.
        var rightHand = Tube.IsRightHand(target.Node.Position.X, source.Node.Position.X);
        // The factor makes either direction positive, so one range serves both: a right-hand pour
        // of 3 units passes with a Tilt from -60.42 to -60.
        Assert.InRange((rightHand ? -1 : 1) * source.Tilt, degrees, degrees + 0.42f);
        Assert.True(source.isPouring);
        app.WaitForRest();
        Assert.Equal(0, source.Tilt);

        // The whole run moved, however much of it there was.
        Assert.Empty(source.waterList);
        Assert.Equal(units, target.Count);
        // The layer elements stay in the list after the water has gone, so an emptied one is told
        // by its colour.
        Assert.All(source.listWaterElements, layer => Assert.Equal(Controller.Instance.emptyColor, layer.Color));
    }

    [Fact]
    public void A_source_drains_only_the_layers_that_moved_and_keeps_the_rest_at_rest()
    {
        // The target has room for two units, so only two of the three B units can move: layers 3
        // and 2 drain, while layer 1 keeps its B although it belongs to the same run.
        using var app = OpenWith([C, B, B, B], [A, B]);
        var source = Board.listTube[0];
        HashSet<int> drained = [];
        app.Pour(0, 1, settle: 0).WaitUntil(() =>
        {
            // On a source, isWaiting marks a layer that is draining. The set gathers every index
            // seen so at any check, because no single moment need show them all.
            drained.UnionWith(Enumerable.Range(0, 4).Where(k => source.listWaterElements[k].isWaiting));
            return IsAtRest;
        });

        Assert.Equal([2, 3], drained.Order());
        Assert.Equal([C, B], source.Units);
        Assert.Equal([A, B, B, B], Board.listTube[1].Units);
        var (layers, empty) = (source.listWaterElements, Controller.Instance.emptyColor);
        Assert.Equal([false, false, true, true], layers.Select(layer => layer.Color == empty));
        // What still holds water is in its resting shape again.
        var xAsis = Controller.Instance.xAsis;
        // The corners run bottom left, top left, top right, bottom right, a plain rectangle. Point
        // 1 is therefore the left end of the surface, which other tests read as the fill height.
        foreach (var layer in layers.Take(2))
            Assert.Equal([new(-xAsis, layer.botPos), new(-xAsis, layer.topPos), new(xAsis, layer.topPos), new(xAsis, layer.botPos)], layer.Spline);
    }

    [Fact]
    public void While_two_sources_drain_into_one_tube_its_layers_rise_twice_as_fast_and_each_keeps_the_rate_it_started_with()
    {
        using var app = OpenWith([A, A], [A, A], []);
        var target = Board.listTube[2];
        // For each layer index, the distinct speeds seen while that layer was filling.
        Dictionary<int, HashSet<float>> rates = [];
        HashSet<int> pouring = [];
        app.Pour(0, 2, settle: 0).Pour(1, 2, lift: 0, settle: 0).WaitUntil(() =>
        {
            pouring.Add(target.numberOfPouringTube);
            foreach (var k in Enumerable.Range(0, 4).Where(k => target.listWaterElements[k].isWaiting))
                (rates.TryGetValue(k, out var seen) ? seen : rates[k] = []).Add(target.listWaterElements[k].pourSpeed);
            return IsAtRest;
        });

        Assert.Equal([A, A, A, A], target.Units);
        Assert.Contains(2, pouring);
        // A single speed per layer shows that a fill keeps its rate even when the number of
        // pouring tubes changes under it.
        Assert.All(rates.Values, seen => Assert.Single(seen));
        // Speeds become multiples of one pour's rate, rounded so that float error cannot hide an
        // exact 1 or 2. At least one layer must have started at 2, and none at anything but 1 or
        // 2.
        var started = rates.Values.Select(seen => MathF.Round(seen.Single() / Rate, 4)).ToList();
        Assert.Contains(2, started);
        Assert.All(started, rate => Assert.Contains(rate, new[] { 1f, 2f }));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_layer_into_a_resting_tube_fills_at_the_rate_of_every_source_that_has_arrived(int sources)
    {
        // Sources set going in one frame arrive in one frame, their travel taking the same time whatever the distance.
        using var app = OpenWith([A], [A], []);
        var target = Board.listTube[2];
        var first = target.listWaterElements[0];
        // Pouring is called on the tubes themselves, with no frame run between the calls, so that
        // all sources set off together.
        foreach (var source in Board.listTube.Take(sources))
            source.Pouring(target);
        app.WaitUntil(() => first.isWaiting);

        Assert.Equal(sources, target.numberOfPouringTube);
        Assert.Equal(sources * Rate, first.pourSpeed, 1e-5f);
        app.WaitForRest();
        Assert.Equal(Enumerable.Repeat(A, sources), target.Units);
    }

    [Fact]
    public void A_layer_fill_starts_no_lower_than_the_glass_s_floor_and_runs_even_when_no_pour_feeds_it()
    {
        using var app = OpenWith([A], []);
        var target = Board.listTube[1];
        var bottom = target.listWaterElements[0];
        // A precondition of the test: only a layer whose bottom lies below the floor can show that
        // the fill starts at the floor instead.
        Assert.True(bottom.botPos < WaterSort::WaterElement.FILL_FLOOR);

        // With no pour counted, the fill must still run at the rate of one. A speed of zero times
        // Rate would never reach the top, and the wait below would time out.
        target.numberOfPouringTube = 0;
        bottom.Poured(WaterSort::WaterColors.Empty, target);
        // Its first frame draws the surface one step above the floor, at the rate of one pour.
        Assert.Equal(WaterSort::WaterElement.FILL_FLOOR + Rate, bottom.Spline[1].Y, 1e-5f);
        Assert.Equal(WaterSort::WaterElement.FILL_FLOOR + Rate - 0.05f, target.waveTrans.LocalPosition.Y, 1e-5f);
        Assert.Equal(Rate, bottom.pourSpeed);
        app.WaitUntil(() => !bottom.isWaiting, timeout: 2);
        Assert.Equal(bottom.topPos, bottom.Spline[1].Y);

        // A layer with no more room than one step is done in the frame it starts.
        var next = target.listWaterElements[1];
        // Leaves room for exactly one step. Poured must then finish within the call itself, as no
        // frame is run before the check.
        next.topPos = next.botPos + Rate;
        next.Poured(WaterSort::WaterColors.Empty, target);
        Assert.False(next.isWaiting);

        // The receiving wave of a bottom layer starts just under the floor, level in the world however the glass leans.
        target.body.LocalRotation = 30;
        // Gives the tube a unit on top whose colour the wave has to take.
        target.waterList.Push(B);
        target.ActiveWavePoured(0);
        Assert.Equal(Board.waterData.listTypeOfWaters[B].color, target.waveSr.Color);
        Assert.Equal(-1.55f, target.waveTrans.LocalPosition.Y);
        Assert.Equal(0, target.waveTrans.Rotation, 1e-4f);
    }

    [Fact]
    public void A_tube_that_pours_while_the_extra_tube_comes_takes_its_new_place_once_it_rests()
    {
        using var app = OpenWith([A, A], [], [], []);
        var (source, target) = (Board.listTube[0], Board.listTube[1]);
        // Waits for the pour to be under way, so that the extra tube appears while the source is
        // away from its place.
        app.Pour(0, 1, settle: 0).WaitUntil(() => source.isPouring);
        Board.ShowSubTube();
        app.WaitUntil(() => IsAtRest);

        Assert.Equal(2, target.Count);
        // listPosAfterShow runs parallel to listTube, so a tube's index in the one finds its place
        // in the other.
        Assert.All(Board.listTube, tube => Assert.True(Vector2.Distance(Board.listPosAfterShow[Board.listTube.IndexOf(tube)], tube.Node.LocalPosition) < 1e-3f, tube.Node.Name));
    }

    /// <summary>
    /// The two rows swap traveller and target, so the traveller comes before its target in the list
    /// once and after it once.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 1, 0)]
    public void A_shuffle_settles_a_travelling_pour_and_ends_its_target_s_fill_wherever_the_tubes_stand(int traveller, int feeder, int target)
    {
        // The target is filling from one tube while another travels to it; the board's order decides which is settled first.
        int[][] tubes = [[], [], []];
        (tubes[traveller], tubes[feeder]) = ([A], [A, A, A]);
        using var app = OpenWith(tubes);
        var receiving = Board.listTube[target];
        // Waits for the feeder's second layer, so that the shuffle catches a fill that is partly
        // done.
        app.Pour(feeder, target, settle: 0).WaitUntil(() => receiving.isPoured && receiving.listWaterElements[1].isWaiting);
        app.Pour(traveller, target, lift: 0, settle: 0).WaitUntil(() => Board.listTube[traveller].isMoving);

        Board.Shufle();
        // From then on the target shows what it holds: no fill left running makes a layer dip and rise again.
        var (frames, deepest) = (0, 0f);
        app.WaitUntil(() =>
        {
            // Measures how far a surface lies below the top of its layer, only for layers the tube
            // holds. Starting from 0, the minimum records dips alone and keeps the worst one over
            // the frames watched.
            foreach (var layer in receiving.listWaterElements.Take(receiving.Count))
                deepest = MathF.Min(deepest, layer.GetPosition(1).Y - layer.topPos);
            return ++frames > 20;
        });

        Assert.Equal(0, deepest, 1e-4f);
        Assert.Equal([A, A, A, A], receiving.Units);
        Assert.All(receiving.listWaterElements, layer =>
        {
            Assert.False(layer.isWaiting);
            Assert.Equal(layer.topPos, layer.GetPosition(1).Y, 1e-4f);
        });
        // For each recorded move, preFrom less what its source holds now is the amount poured: 1 −
        // 0 for the traveller and 3 − 0 for the feeder. A lost or doubled move would change the
        // sum.
        Assert.Equal(4, Board.stackMove.Sum(move => move.preFrom - move.from.waterList.Count));
    }

    [Fact]
    public void A_pour_into_a_tube_still_sliding_to_make_room_arrives_beside_where_it_rests()
    {
        using var app = OpenWith([A], [], [A, A]);
        var (source, target) = (Board.listTube[0], Board.listTube[2]);
        Board.ShowSubTube();
        // Makes sure the slide is still to be done: startPos already holds the new resting place
        // while the node has yet to reach it.
        Assert.NotEqual(target.startPos, target.Node.LocalPosition);
        app.Wait(0.02f).Pour(0, 2, lift: 0, settle: 0).WaitUntil(() => source.isPouring && !source.isMoving);

        var stand = Tube.IsRightHand(target.Node.Position.X, source.Node.Position.X) ? Controller.Instance.localPosPourRight : Controller.Instance.localPosPourLeft;
        Assert.Equal(target.startPos, target.Node.LocalPosition);
        // The stand is an offset from the target's resting place, so a source that had aimed at
        // the sliding position would miss this point.
        Assert.True(Vector2.Distance(target.startPos + stand, source.Node.LocalPosition) < 1e-3f);
    }

    [Fact]
    public void The_pour_sound_plays_until_no_tube_receives_any_more()
    {
        // One short pour and one long one, into two tubes.
        using var app = OpenWith([A], [B, B, B, B], [], []);
        var sound = Board.audio;
        var (silentWhileReceiving, oneDoneOtherReceiving) = (0, 0);
        var (shortOne, longOne) = (Board.listTube[2], Board.listTube[3]);
        app.Pour(0, 2, settle: 0).Pour(1, 3, lift: 0, settle: 0).WaitUntil(() =>
        {
            // A target's fill starts a frame after the transfer, with its sound.
            if (Board.listTube.Any(tube => tube.isPoured && tube.listWaterElements.Any(layer => layer.isWaiting)) && !sound.IsPlaying)
                silentWhileReceiving++;
            // Counts the checks at which the short pour is over and the long one is not. The test
            // needs at least one, or it would not have covered the moment when the first pour's
            // end might stop the sound.
            if (shortOne.Count == 1 && !shortOne.isPoured && longOne.isPoured)
                oneDoneOtherReceiving++;
            return IsAtRest;
        });

        Assert.Equal(0, silentWhileReceiving);
        Assert.True(oneDoneOtherReceiving > 0);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void A_burst_shaped_by_a_sprite_spreads_over_it_and_goes_when_the_sprite_goes()
    {
        using var app = OpenWith([A]);
        // A renderer of its own, borrowing only the tube's picture, so that destroying it leaves
        // the tube alone.
        var sprite = new SpriteRenderer(Board.listTube[0].backSr.Sprite).In(Board.Node);
        var burst = (WaterSort::SmokeEffect)WaterSort::EffectManager.Instance.Get(0);

        burst.Active(sprite);
        app.Wait(0.1f);
        Assert.True(burst.Node.IsActive);
        // The area is the sprite's size in the world, so a scaled board scales the burst with it.
        Assert.Equal(sprite.Size * sprite.Node.WorldScale, burst.ps.Area);

        sprite.Node.Destroy();
        app.Wait(0.1f);
        Assert.False(burst.Node.IsActive);
    }
}
