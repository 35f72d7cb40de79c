using AirHockey;
using static Tools.AirHockeyGame.AirHockeyPlayer;

namespace Tools.AirHockeyGame;

/// <summary>
/// A steady person for the bottom mallet, the same against every difficulty, at a hand's pace: it waits in front of its goal,
/// following the puck sideways, and when the puck comes into its half it goes round behind it and strikes it at one side or
/// the other of the far goal's mouth.
/// </summary>
public sealed class ScriptedOpponent(TestApp app, Random random)
{
    /// <summary>World units a second.</summary>
    const float HAND_SPEED = 13;
    const float GUARD_DISTANCE = 1.4f;
    const float FOLLOW_THROUGH = 1.6f;

    static float Contact => AirHockeyScene.MALLET_RADIUS + AirHockeyScene.PUCK_RADIUS;

    /// <summary>Where in the far goal's mouth the next strike goes, as a share of its half-width.</summary>
    const float AIM_SPREAD = 0.7f;

    Vector2? finger;
    float aimX;

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        var (puck, mallet, area) = (Puck.Node.Position, Bottom.Node.Position, Bottom.RestrictArea);
        if (finger is not { } at)
        {
            finger = mallet;
            app.Press(mallet);
            return;
        }

        var target = new Vector2(puck.X / 2, area.yMin + GUARD_DISTANCE);
        if (puck.Y >= area.yMax + Contact)
            aimX = AirHockeyScene.RINK.GoalHalfWidth * AIM_SPREAD * (random.Next(2) == 0 ? -1 : 1);
        else if (Puck.circleCollider2D.Enabled)
        {
            var aim = (new Vector2(aimX, AirHockeyScene.RINK.HalfHeight) - puck).Direction;
            var behind = puck - aim * (Contact + 0.25f);
            var isBehind = Vector2.Dot(mallet - puck, aim) < -Contact * 0.7f && Vector2.Distance(mallet, behind) < 0.6f;
            target = isBehind ? puck + aim * FOLLOW_THROUGH : behind;
        }

        var step = target - at;
        var reach = HAND_SPEED * Clock.STEP;
        finger = area.Clamp(step.Length() > reach ? at + step.Direction * reach : target);
        app.MoveTo(finger.Value);
    }

    /// <summary>Lifts the finger, as before a tap on a panel.</summary>
    public void Lift()
    {
        if (finger is not null)
            app.Release();
        finger = null;
    }
}
