using VexoArrow;

namespace Tools.VexoArrowGame;

/// <summary>
/// How the tests and the tools play the arrow game: through real taps on the real scene, by a player who looks ahead at where
/// the target will have turned by the time an arrow arrives, and taps at most five times a second.
/// </summary>
public static class VexoArrowPlayer
{
    public const int TAPS_PER_SECOND = 5;

    /// <summary>Where a tap throws: clear of every control.</summary>
    public static readonly Vector2 TAP_POINT = new(0, -2);

    /// <summary>Degrees of the target's turn that a throw must survive either way, for timing that is a frame out.</summary>
    const float MARGIN = 2.5f;

    /// <summary>Samples of each second of a flight.</summary>
    const int SAMPLES_PER_SECOND = 480;

    const float LEVEL_TIMEOUT = 120;

    static int FramesBetweenTaps => (Clock.FRAMES_PER_SECOND + TAPS_PER_SECOND - 1) / TAPS_PER_SECOND;

    /// <summary>A level in the game's own scene, entered from its menu with the saved level set to it.</summary>
    public static TestApp Open(int level, int seed = 1, Action? save = null) => TestApp.Start(GameIndex.VexoArrows, seed, save: () =>
    {
        PlayerData.Level = level;
        save?.Invoke();
    }).Tap(level > 1 ? "Continue" : "Play");

    /// <summary>Whether an arrow thrown now would stick without touching another, even if the throw were a little early or late.</summary>
    public static bool IsSafeToThrow() => WouldStrike(0, -MARGIN, MARGIN) == false;

    /// <summary>Whether an arrow thrown now would strike another, even if the throw were a little early or late.</summary>
    public static bool IsSureToStrike() => LevelHolder.Instance.thrower.Waiting is not null && !LevelHolder.Instance.IsEnded
        && WouldStrike(0) == true && WouldStrike(-MARGIN) == true && WouldStrike(MARGIN) == true;

    /// <summary>Whether a throw now would strike another arrow with the target turned a little further, at any of these turns; null when nothing can be thrown.</summary>
    static bool? WouldStrike(params ReadOnlySpan<float> turns)
    {
        var holder = LevelHolder.Instance;
        if (holder.thrower.Waiting is not { } arrow || holder.IsEnded)
            return null;

        var target = holder.target;
        var center = target.InitPosition;
        var start = arrow.Node.Position;
        var end = arrow.TargetPositon;
        var duration = arrow.throwDuration;

        // The arrows in the target, as they stand on its core, and those on their way with the turn at which they will arrive.
        List<(Vector2 Position, float Rotation)> stuck =
            [.. holder.ArrowsInPlay.Where(other => other.IsInTarget).Select(other => (other.Node.LocalPosition, other.Node.LocalRotation))];
        List<(double Arrival, Vector2 Position, float Rotation)> coming = [.. holder.ArrowsInPlay.Where(other => other.IsFlying && !other.IsInTarget)
            .Select(other => Arrival(other, target))];

        var samples = Math.Max(2, (int)(duration * SAMPLES_PER_SECOND));
        // Once it has arrived it turns with the target, so its arrival is the last pose that can strike anything.
        for (var i = 0; i <= samples; i++)
        {
            var time = i * (double)duration / samples;
            var position = Vector2.Lerp(start, end, Ease.InSine.At((float)(time / duration)));
            foreach (var turn in turns)
            {
                var coreRotation = target.PredictRotation(time + Clock.STEP) + turn;
                var local = (position - center).Rotated(-coreRotation);
                if (stuck.Any(other => ArrowShape.Overlaps(local, -coreRotation, other.Position, other.Rotation))
                    || coming.Any(other => other.Arrival <= time && ArrowShape.Overlaps(local, -coreRotation, other.Position, other.Rotation)))
                    return true;
            }
        }

        return false;
    }

    extension(TestApp app)
    {
        /// <summary>Plays the level in front of it to its end and says whether it was won; null when no throw was ever safe.</summary>
        public bool? PlayLevel()
        {
            var holder = LevelHolder.Instance;
            var sinceTap = FramesBetweenTaps;
            var frames = 0;
            while (!holder.IsEnded)
            {
                if (frames++ > LEVEL_TIMEOUT * Clock.FRAMES_PER_SECOND)
                    return null;

                if (sinceTap >= FramesBetweenTaps && IsSafeToThrow())
                {
                    app.TapAt(TAP_POINT);
                    (sinceTap, frames) = (2, frames + 1);
                    continue;
                }

                app.Frames(1);
                sinceTap++;
            }

            return holder.Arrows == 0;
        }

        /// <summary>Throws at once, wherever the target stands.</summary>
        public TestApp Throw() => app.TapAt(TAP_POINT);

        /// <summary>Waits until an arrow would stick, and throws it.</summary>
        public TestApp ThrowSafely() => app.WaitUntil(IsSafeToThrow).Throw();

        /// <summary>Waits until an arrow would strike another, and throws it.</summary>
        public TestApp ThrowIntoAnother() => app.WaitUntil(IsSureToStrike).Throw();
    }

    static (double Arrival, Vector2 Position, float Rotation) Arrival(Arrow arrow, Target target)
    {
        // Its flight eases in along a sine, so the way still to go tells how long it still takes.
        var (distance, whole) = (Vector2.Distance(arrow.Node.Position, arrow.TargetPositon), Vector2.Distance(arrow.InitPosition, arrow.TargetPositon));
        var done = 2 / MathF.PI * MathF.Acos(Math.Clamp(distance / Math.Max(whole, 1e-3f), 0, 1));
        var arrival = arrow.throwDuration * (1 - done);
        var rotation = target.PredictRotation(arrival);
        return (arrival, (target.HitPosition - target.Node.Position).Rotated(-rotation), -rotation);
    }
}
