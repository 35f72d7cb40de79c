using Stackdrop;
using static Tools.StackdropGame.StackdropPlayer;

namespace Tools.StackdropGame;

/// <summary>Whether an untouched tower stands still: every piece and the hexagon stay where they were built.</summary>
public static class TowerProof
{
    /// <summary>
    /// Further than this, in world units, is moving: a twenty-fifth of a cell. A tall stack leans by a centimetre or two in its
    /// first seconds, and then sleeps.
    /// </summary>
    public const float MAX_DRIFT = 0.05f;

    public const float MAX_TURN = 1;

    /// <summary>Of the tallest tower, 29 rows.</summary>
    public const int TALLEST_LEVEL = 100;

    /// <summary>How far anything settled in the first second after the build.</summary>
    public const float MAX_SETTLING = 0.2f;

    /// <summary>The most that anything settled from where the level put it, and then moved and turned over that time.</summary>
    public static (float Settling, float Drift, float Turn) Stand(int seed, float seconds)
    {
        using var app = AtLevel(TALLEST_LEVEL, seed);
        List<Component> bodies = [.. ShapeManager.Instance.Released, HexagonInPlay];
        var built = bodies.ConvertAll(body => body.Node.Position);
        app.Wait(1);
        var settling = bodies.Zip(built).Max(pair => Vector2.Distance(pair.First.Node.Position, pair.Second));
        var start = bodies.ConvertAll(body => (body.Node.Position, body.Node.Rotation));
        var (drift, turn) = (0f, 0f);
        for (var elapsed = 0f; elapsed < seconds; elapsed += 0.5f)
        {
            app.Wait(0.5f);
            foreach (var (body, (position, rotation)) in bodies.Zip(start))
                (drift, turn) = (MathF.Max(drift, Vector2.Distance(body.Node.Position, position)), MathF.Max(turn, MathF.Abs(body.Node.Rotation - rotation)));
        }

        Check.That(!HasEnded, "an untouched tower has no result");
        Check.That(ShapeManager.Instance.Released.All(piece => !piece.Body.IsAwake), "an untouched tower falls asleep");
        return (settling, drift, turn);
    }

    public static void Prove(int firstSeed, int cuts, float seconds)
    {
        for (var seed = firstSeed; seed < firstSeed + cuts; seed++)
        {
            var (settling, drift, turn) = Stand(seed, seconds);
            Check.That(settling < MAX_SETTLING && drift < MAX_DRIFT && turn < MAX_TURN,
                $"the tower of seed {seed} stands still; it settled {settling:F3}, then moved {drift:F3} and turned {turn:F2} degrees");
        }
    }
}
