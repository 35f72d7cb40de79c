using AirHockey;
using static Tools.AirHockeyGame.AirHockeyPlayer;

namespace Tools.AirHockeyGame;

/// <summary>
/// Play that is hard on the walls: a mallet drives the puck into a wall or a corner of its half and grinds it there, and between
/// such spells it strikes the puck about at random. After every step the puck must be on the table or going into a goal.
/// </summary>
public sealed class Pinning(TestApp app, Random random)
{
    /// <summary>How far the puck may sink into a wall, as physics lets it, before it counts as gone.</summary>
    const float GIVE = 0.15f;

    const int SPELL_STEPS = 40;

    static Rink Rink => AirHockeyScene.RINK;

    public int Steps { get; private set; }

    /// <summary>Plays with that mallet, in its half, with a finger down on it all the while.</summary>
    public void Play(int steps, Player? mallet = null, int fingerId = Touch.MOUSE)
    {
        mallet ??= Bottom;
        app.Press(mallet.Node.Position, fingerId);
        var finger = mallet.Node.Position;
        for (var end = Steps + steps; Steps < end;)
        {
            var area = mallet.RestrictArea;
            var isPin = random.Next(3) > 0;
            var wall = Rink.Nearest(new(random.NextSingle() * 12 - 6, (int)mallet.side * -random.NextSingle() * 10), AirHockeyScene.PUCK_RADIUS);
            if (isPin && !Level.IsGoalPending)
            {
                Puck.Node.Position = Vector2.Lerp(wall, area.centerPosition, 0.25f);
                Puck.body.Velocity = Vector2.Zero;
            }

            for (var step = 0; step < SPELL_STEPS && Steps < end; step++, Steps++)
            {
                var target = isPin ? wall + (wall - Puck.Node.Position).Direction * 0.5f + Chance.InsideUnitCircle * 0.3f : Puck.Node.Position;
                var move = target - finger;
                finger = area.Clamp(finger + move.Direction * MathF.Min(move.Length(), random.NextSingle() * 1.2f));
                app.MoveTo(finger, fingerId);
                CheckPuck();
            }
        }

        app.Release(fingerId);
    }

    /// <summary>On the table, or in the mouth of a goal, or let into one.</summary>
    public static void CheckPuck()
    {
        var puck = Puck.Node.Position;
        var isOnTable = Rink.Holds(puck, AirHockeyScene.PUCK_RADIUS - GIVE) && MathF.Abs(puck.Y) < Rink.HalfHeight + AirHockeyScene.POCKET_DEPTH;
        Tools.Check.That(Level.IsGoalPending || isOnTable, $"the puck at {puck} is on the table");
    }
}
