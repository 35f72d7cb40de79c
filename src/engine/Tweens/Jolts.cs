namespace Engine;

/// <summary>
/// Punches and shakes: swings that die down and end where they began.
/// Vibrato is the number of oscillations over the whole tween, whatever its length: each is one swing out, to the opposite side from the one before.
/// </summary>
public static class Jolts
{
    extension(ISceneObject owner)
    {
        /// <summary>Elasticity is how far it swings back past its rest: 0 not at all, 1 fully.</summary>
        public Tween PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Swing(owner, duration, Punch(punch, vibrato, elasticity), node => node.Scale, (node, to) => node.Scale = to);

        public Tween PunchPosition(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Swing(owner, duration, Punch(punch, vibrato, elasticity), node => node.LocalPosition, (node, to) => node.At(to));

        /// <summary>Randomness is how many degrees each swing may stray from the opposite of the one before.</summary>
        public Tween ShakePosition(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            Swing(owner, duration, Shake(strength, vibrato, randomness), node => node.LocalPosition, (node, to) => node.At(to));

        public Tween ShakeRotation(float duration, float degrees, int vibrato = 10) =>
            Swing(owner, duration, Punch(new(degrees * (Chance.Value < 0.5f ? -1 : 1)), vibrato, elasticity: 1),
                node => new(node.LocalRotation), (node, to) => node.LocalRotation = to.X);
    }

    static Vector2[] Punch(Vector2 punch, int vibrato, float elasticity) =>
        Fading(vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    static Vector2[] Shake(float strength, int vibrato, float randomness)
    {
        var angle = Chance.Range(0f, 360f);
        return Fading(vibrato, _ => Vector2.FromAngle(angle += 180 + Chance.Range(-randomness, randomness)) * strength);
    }

    /// <summary>The turning points of the motion, from rest to rest.</summary>
    static Vector2[] Fading(int vibrato, Func<int, Vector2> swing)
    {
        var count = Math.Max(1, vibrato);
        return [Vector2.Zero, .. Enumerable.Range(0, count).Select(i => swing(i) * (1 - (float)i / count)), Vector2.Zero];
    }

    static ValueTween Swing(ISceneObject owner, float duration, Vector2[] points, Func<Node, Vector2> get, Action<Node, Vector2> set) =>
        new(owner, duration, Ease.Linear, () =>
        {
            var rest = get(owner.Node);
            return t =>
            {
                var along = t * (points.Length - 1);
                var i = Math.Clamp((int)along, 0, points.Length - 2);
                set(owner.Node, rest + Vector2.Lerp(points[i], points[i + 1], Ease.OutQuad.At(along - i)));
            };
        });
}
