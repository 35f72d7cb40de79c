/*
 * Checks the physics by placing bodies in World, letting frames pass and reading where they are,
 * how fast they go and what a Witness was told. Point queries through Collider.At are checked
 * without any motion. Tests that measure a velocity set gravity to zero, so that it has no part in
 * the result.
 */
namespace Engine.Tests;

public class PhysicsTests : Stage
{
    [Fact]
    public void A_ball_falls_through_a_trigger_and_comes_to_rest_on_the_floor_until_that_is_taken_away()
    {
        // A floor 1 high centred at -0.5 has its top at 0, so a ball of radius 0.5 rests at 0.5.
        var floor = new Body(BodyKind.Static).And(new BoxCollider(10, 1)).At(0, -0.5f).In(World);
        new Body(BodyKind.Static).And(new BoxCollider(10, 0.5f) { IsTrigger = true }).At(0, 3).In(World);
        var ball = new Witness().And(new Body()).And(new CircleCollider(0.5f)).At(0, 5).In(World);

        app.Wait(4);
        Assert.Equal(0.5f, ball.Node.Position.Y, tolerance: 0.03f);
        // The first three calls are awake, enable and start. After them comes one trigger and one
        // contact, though the ball goes on lying on the floor.
        Assert.Equal(["trigger", "contact"], ball.Calls[3..]);

        floor.Node.Destroy();
        app.Wait(1);
        Assert.True(ball.Node.Position.Y < -3);
    }

    [Fact]
    public void A_static_trigger_and_floor_moved_by_hand_after_they_joined_meet_the_ball_where_they_now_are()
    {
        // Both join the world 20 units aside, out of the ball's way, so the ball meets them only
        // if the physics follows the later move.
        var floor = new Body(BodyKind.Static).And(new BoxCollider(10, 1)).At(20, 0).In(World);
        var trigger = new Body(BodyKind.Static).And(new BoxCollider(10, 0.5f) { IsTrigger = true }).At(20, 0).In(World);
        var ball = new Witness().And(new Body()).And(new CircleCollider(0.5f)).At(0, 5).In(World);
        app.Frames(2);

        (floor.Node.Position, trigger.Node.Position) = (new(0, -0.5f), new(0, 3));
        app.Wait(3);

        Assert.Equal(0.5f, ball.Node.Position.Y, tolerance: 0.03f);
        Assert.Equal(["trigger", "contact"], ball.Calls[3..]);
    }

    /// <summary>The solver alone would let a body that meets a wall at under 1 unit a second stop dead against it.</summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(3)]
    public void A_body_that_bounces_when_slow_comes_off_a_wall_at_any_speed(float speed)
    {
        Scenes.Current.Physics.Gravity = Vector2.Zero;
        new Body(BodyKind.Static).And(new BoxCollider(1, 10) { Bounciness = 0.8f }).At(2, 0).In(World);
        var ball = new Body { BouncesWhenSlow = true }.And(new CircleCollider(0.5f)).In(World);
        ball.Velocity = new(speed, 0);

        // One unit lies between ball and wall and takes 1 / speed to cross, so 6 / speed leaves
        // time to come off again: 0.4 returns as -0.32.
        app.Wait(6 / speed);

        Assert.Equal(-0.8f * speed, ball.Velocity.X, tolerance: 0.05f * speed);
    }

    [Fact]
    public void A_body_moved_by_hand_arrives_in_one_step_however_far_it_is_sent_and_carries_what_it_strikes()
    {
        Scenes.Current.Physics.Gravity = Vector2.Zero;
        var mallet = new Body(BodyKind.Kinematic).And(new CircleCollider(0.5f)).In(World);
        var puck = new Body().And(new CircleCollider(0.3f)).At(2.5f, 0).In(World);

        mallet.MoveTo(new(3, 0));
        app.Frames(1);

        Assert.Equal(new Vector2(3, 0), mallet.Node.Position);
        // Three units in a step of 1/60 second are 180 a second, and the puck in the way must take
        // up much of that.
        Assert.True(puck.Velocity.X > 100, $"{puck.Velocity}");
    }

    [Fact]
    public void A_second_world_moves_only_when_it_is_stepped_and_never_meets_the_first()
    {
        var aside = new PhysicsWorld { Gravity = Vector2.Zero };
        new Body(BodyKind.Static).And(new BoxCollider(1, 10)).At(2, 0).In(World);
        var ball = new Body { World = aside }.And(new CircleCollider(0.5f)).In(World);
        ball.Velocity = new(6, 0);

        app.Wait(1);
        Assert.Equal(Vector2.Zero, ball.Node.Position);
        // A second of steps by hand carries the ball 6 units, past the wall at 2, which is in the
        // other world.
        for (var i = 0; i < Clock.FRAMES_PER_SECOND; i++)
            aside.Step();
        Assert.Equal(6, ball.Node.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_point_query_follows_a_hollow_outline_as_it_is_turned_and_scaled()
    {
        // The turn and scale take (x, y) to (-2y, 2x). So (-3, 1) is (0.5, 1.5) in the outline,
        // inside its upper arm, and (-3, 3) is (1.5, 1.5), in the notch.
        var corner = new PolygonCollider(new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)).Turned(90).Scaled(2).In(World);

        Assert.Equal([corner], Collider.At(new(-3, 1)));
        Assert.Empty(Collider.At(new(-3, 3)));
    }

    [Fact]
    public void A_point_query_with_a_layer_mask_sees_only_the_colliders_on_those_layers()
    {
        var low = new BoxCollider(2, 2).In(World);
        var high = new BoxCollider(2, 2) { Layer = 8 }.In(World);

        // A mask has bit n set for layer n: 1 << 8 for layer 8, and 1 for the default layer 0.
        Assert.Equal([high], Collider.At(Vector2.Zero, 1 << 8));
        Assert.Equal([low], Collider.At(Vector2.Zero, 1));
        Assert.Equal(2, Collider.At(Vector2.Zero).Count());
    }

    [Fact]
    public void A_stack_put_to_sleep_stands_as_it_was_built_until_a_body_under_it_goes()
    {
        new Body(BodyKind.Static).And(new BoxCollider(10, 1)).At(0, -0.5f).In(World);
        // Boxes 0.98 high stand 1 apart, with gaps of 0.02, so an awake stack would sink and miss
        // the 0.005 allowed.
        var stack = Enumerable.Range(0, 12).Select(i => new Body().And(new BoxCollider(1.98f, 0.98f)).At(0, 0.5f + i).In(World)).ToList();
        var mirrored = new Body().And(new PolygonCollider(new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2))).At(4, 0).In(World);
        mirrored.Node.Scale = new(-1, 1);
        foreach (var body in stack.Append(mirrored))
            body.Sleep();

        app.Wait(5);
        Assert.All(stack, (body, i) => Assert.True(Vector2.Distance(new(0, 0.5f + i), body.Node.Position) < 0.005f));
        Assert.DoesNotContain(stack.Append(mirrored), body => body.IsAwake);

        // The whole pile above must wake within a frame, and its top, at 11.5, comes down by about
        // one box.
        stack[0].Node.Destroy();
        app.Frames(1);
        Assert.All(stack.Skip(1), body => Assert.True(body.IsAwake));
        app.Wait(1);
        Assert.Equal(10.5f, stack[^1].Node.Position.Y, tolerance: 0.1f);
    }
}
