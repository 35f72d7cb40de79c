/*
 * Checks that the air hockey rink holds the puck and leaves it playable. Two tests start a game
 * with Begin, one to press the puck for many steps and one to measure how far the mallets reach.
 * The theory asks the static RINK alone and needs no game.
 */
using Tools.AirHockeyGame;
using static Tools.AirHockeyGame.AirHockeyPlayer;

namespace AirHockey.Tests;

public class TableTests
{
    [Fact]
    public void The_puck_stays_on_the_table_while_a_mallet_grinds_it_into_walls_and_corners()
    {
        using var app = Begin(GameDifficulty.Easy);

        const int STEPS = 6000;
        // The 7 goes in with the app, so the run is fixed by its arguments. With 6000 steps the
        // limit below is 120 rescues.
        new Pinning(app, new(7)).Play(STEPS);

        // The walls hold it, and the last guard only seldom has to set it back.
        Assert.InRange(Puck.Rescues, 0, STEPS / 50);
    }

    [Fact]
    public void A_puck_at_rest_anywhere_on_the_table_is_within_reach_of_a_mallet()
    {
        using var app = Begin();
        var (rink, reach) = (AirHockeyScene.RINK, AirHockeyScene.MALLET_RADIUS + AirHockeyScene.PUCK_RADIUS);
        const float PITCH = 0.05f;

        // The rink also holds points inside the goal mouths, so the limit on Y leaves those out.
        var points = from x in Enumerable.Range(0, (int)(2 * rink.HalfWidth / PITCH) + 1)
                     from y in Enumerable.Range(0, (int)(2 * rink.HalfHeight / PITCH) + 1)
                     let point = new Vector2(x * PITCH - rink.HalfWidth, y * PITCH - rink.HalfHeight)
                     where rink.Holds(point, AirHockeyScene.PUCK_RADIUS) && MathF.Abs(point.Y) <= rink.HalfHeight - AirHockeyScene.PUCK_RADIUS
                     select point;

        // Clamp gives the nearest place a mallet may stand, and closer than both radii together
        // means that it touches the puck.
        Assert.All(points, point => Assert.True(
            new[] { Top, Bottom }.Any(mallet => Vector2.Distance(mallet.RestrictArea.Clamp(point), point) < reach), $"{point}"));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(4.56f, 0, true)]
    [InlineData(4.6f, 0, false)]
    [InlineData(0, 8.6f, true)]
    [InlineData(2, 8.6f, false)]
    [InlineData(4.2f, 8.2f, true)]
    [InlineData(4.4f, 8.4f, false)]
    public void The_surface_is_the_rounded_rectangle_open_at_the_goals(float x, float y, bool holds) =>
        Assert.Equal(holds, AirHockeyScene.RINK.Holds(new(x, y), AirHockeyScene.PUCK_RADIUS));
}
