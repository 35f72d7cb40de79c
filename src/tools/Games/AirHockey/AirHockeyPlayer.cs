using AirHockey;

namespace Tools.AirHockeyGame;

/// <summary>How the tests and the tools play air hockey: through real fingers on the real table.</summary>
public static class AirHockeyPlayer
{
    public static LevelHolder Level => LevelHolder.Instance;

    public static Ball Puck => LevelHolder.Instance.Ball;

    public static Player Bottom => LevelHolder.Instance.bottomPlayer;

    public static Player Top => LevelHolder.Instance.topPlayer;

    /// <summary>Boots into a match against the bot at that difficulty, or between two people without one.</summary>
    public static TestApp Begin(GameDifficulty? difficulty = null, int seed = 1)
    {
        var app = TestApp.Start(GameIndex.AirHockey, seed);
        return (difficulty is { } level ? app.Tap("1 Player").Tap($"{level}") : app.Tap("2 Players")).WaitUntil(() => Puck.circleCollider2D.Enabled);
    }

    extension(TestApp app)
    {
        /// <summary>Takes the mallet with a finger on it, moves it to the point in that many frames, and lets go.</summary>
        public TestApp Stroke(Player mallet, Vector2 to, int frames = 6, int finger = Touch.MOUSE) =>
            app.Press(mallet.Node.Position, finger).Glide(finger, to, frames).Release(finger);

        /// <summary>Moves a finger that is down there in even steps, one to a frame.</summary>
        public TestApp Glide(int finger, Vector2 to, int frames)
        {
            var from = Camera.Main.ScreenToWorld(Input.Touches.First(touch => touch.FingerId == finger).Position);
            for (var i = 1; i <= frames; i++)
                app.MoveTo(Vector2.Lerp(from, to, (float)i / frames), finger);
            return app;
        }

        /// <summary>Strikes the puck with the bottom mallet, from behind it toward the point.</summary>
        public TestApp Shoot(Vector2 toward, int frames = 4)
        {
            var (puck, mallet) = (Puck.Node.Position, Bottom);
            var behind = puck - (toward - puck).Direction * (AirHockeyScene.MALLET_RADIUS + AirHockeyScene.PUCK_RADIUS + 0.3f);
            app.Press(mallet.Node.Position).Glide(Touch.MOUSE, behind, 8).Frames(2);
            return app.Glide(Touch.MOUSE, puck + (toward - puck).Direction * 1.2f, frames).Release();
        }

        /// <summary>Sends the puck into a goal by hand, as a shot that nobody stops would.</summary>
        public TestApp LetIn(Player.LocateSide goal)
        {
            var sign = goal == Player.LocateSide.Top ? 1 : -1;
            app.WaitUntil(() => Puck.circleCollider2D.Enabled && !Level.IsGoalPending, 5);
            Puck.Node.Position = new(0, sign * (AirHockeyScene.RINK.HalfHeight - 0.5f));
            Puck.body.Velocity = new(0, sign * 12);
            return app.WaitUntil(() => Level.IsGoalPending, 2);
        }
    }
}
