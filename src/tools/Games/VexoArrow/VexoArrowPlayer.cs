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

    /// <summary>How far the arrow may move against the target between the poses that are tested.</summary>
    const float SWEEP_STEP = 0.04f;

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

    /// <summary>
    /// Whether a throw now would strike another arrow with the target turned a little further, at any of these turns; null when
    /// nothing can be thrown. It plays the flight frame by frame as the game does, and tests the way between frames as it does.
    /// </summary>
    static bool? WouldStrike(params ReadOnlySpan<float> turns)
    {
        var holder = LevelHolder.Instance;
        if (holder.thrower.Waiting is not { } arrow || holder.IsEnded)
            return null;

        var target = holder.target;
        var center = target.InitPosition;
        var (start, end, duration) = (arrow.Node.Position, arrow.TargetPositon, arrow.throwDuration);

        // The arrows in the target, as they stand on its core, and those on their way with the turn at which they will arrive.
        List<(Vector2 Position, float Rotation)> stuck =
            [.. holder.ArrowsInPlay.Where(other => other.IsInTarget).Select(other => (other.Node.LocalPosition, other.Node.LocalRotation))];
        List<(double Arrival, Vector2 Position, float Rotation)> coming = [.. holder.ArrowsInPlay.Where(other => other.IsFlying && !other.IsInTarget)
            .Select(other => Arrival(other, target))];

        var (lastPosition, lastRotation) = (start, target.PredictRotation(0));
        for (var frame = 1; frame <= FramesOf(duration); frame++)
        {
            var time = frame * (double)Clock.STEP;
            var position = Vector2.Lerp(start, end, Ease.InSine.At((float)Math.Min(1, time / duration)));
            var coreRotation = target.PredictRotation(time);
            var turn = ((coreRotation - lastRotation) % 360 + 540) % 360 - 180;
            var steps = Math.Max(1, (int)MathF.Ceiling((Vector2.Distance(lastPosition, position) + MathF.Abs(float.DegreesToRadians(turn)) * 5) / SWEEP_STEP));
            for (var step = 1; step <= steps; step++)
            {
                var share = (float)step / steps;
                var between = Vector2.Lerp(lastPosition, position, share);
                foreach (var margin in turns)
                {
                    var rotation = lastRotation + turn * share + margin;
                    var local = (between - center).Rotated(-rotation);
                    if (stuck.Any(other => ArrowShape.Overlaps(local, -rotation, other.Position, other.Rotation))
                        || coming.Any(other => other.Arrival <= time && ArrowShape.Overlaps(local, -rotation, other.Position, other.Rotation)))
                        return true;
                }
            }

            (lastPosition, lastRotation) = (position, coreRotation);
        }

        return false;
    }

    /// <summary>A tween ends in the first frame that reaches its duration.</summary>
    static int FramesOf(double seconds) => Math.Max(1, (int)Math.Ceiling(seconds / Clock.STEP - 1e-4));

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

        /// <summary>Waits for a safe moment and throws once; false when none came.</summary>
        public bool PlayThrow() => app.TryWaitUntil(IsSafeToThrow, LEVEL_TIMEOUT) && app.Throw().Wait(1f / TAPS_PER_SECOND) is not null;

        /// <summary>Throws at once, wherever the target stands.</summary>
        public TestApp Throw() => app.TapAt(TAP_POINT);

        /// <summary>Waits until an arrow would stick, and throws it.</summary>
        public TestApp ThrowSafely() => app.WaitUntil(IsSafeToThrow).Throw();

        /// <summary>Waits until an arrow would strike another, and throws it.</summary>
        public TestApp ThrowIntoAnother() => app.WaitUntil(IsSureToStrike).Throw();
    }

    static (double Arrival, Vector2 Position, float Rotation) Arrival(Arrow arrow, Target target)
    {
        var arrival = FramesOf(arrow.throwDuration - arrow.FlightSeconds) * (double)Clock.STEP;
        var rotation = target.PredictRotation(arrival);
        return (arrival, (target.HitPosition - target.Node.Position).Rotated(-rotation), -rotation);
    }
}
