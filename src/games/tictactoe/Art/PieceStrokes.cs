/*
 * Builds an animator that draws a stone with two strokes, each a wide glowing tube with a narrower
 * core in the layer above. "x" spends the first half of the eased progress on one diagonal and the
 * second half on the other, while "o" sweeps a single arc.
 */
namespace TicTacToe;

/// <summary>The animations "x" and "o": a stone drawn as by a pen, ending exactly on its sprite.</summary>
public static class PieceStrokes
{
    const float SECONDS = 0.28f;
    const int CIRCLE_STEPS = 36;
    const float UNIT = 1 / Sprite.ART_UNITS_PER_WORLD_UNIT;

    public static Animator Build()
    {
        var (first, second) = (new Stroke(), new Stroke());
        var animator = new Animator();
        return animator.With(first, second)
            .Define("x", () => Draw(t =>
            {
                first.Show(Diagonal(-1, 2 * t), BoardArt.SideColors[0]);
                second.Show(Diagonal(1, 2 * t - 1), BoardArt.SideColors[0]);
            }))
            .Define("o", () => Draw(t =>
            {
                first.Show(Arc(t), BoardArt.SideColors[1]);
                // Both animations share the two strokes, so a diagonal left by an earlier "x" is
                // emptied here.
                second.Show([], Color.Clear);
            }));

        Tween Draw(Action<float> show)
        {
            show(0);
            return animator.Tween(SECONDS, show).Eased(Ease.OutSine);
        }
    }

    /// <summary>Downward, from the top corner on that side.</summary>
    static Vector2[] Diagonal(int side, float share)
    {
        var corner = new Vector2(side, 1) * BoardArt.X_REACH * UNIT;
        // At t = 0.75 the shares are 1.5 and 0.5: the first diagonal is held at its far corner and
        // the second has reached the centre.
        return share <= 0 ? [] : [corner, Vector2.Lerp(corner, -corner, MathF.Min(share, 1))];
    }

    /// <summary>
    /// The number of points stays 37 and only their spread grows; at share 1 the last, at 450
    /// degrees, meets the first at 90 and closes the ring.
    /// </summary>
    static Vector2[] Arc(float share) =>
    [
        .. Enumerable.Range(0, CIRCLE_STEPS + 1)
            .Select(i => Vector2.FromAngle(90 + 360 * share * i / CIRCLE_STEPS) * BoardArt.O_RADIUS * UNIT),
    ];

    sealed class Stroke : ISceneObject
    {
        readonly LineRenderer tube = new() { Width = BoardArt.TUBE * UNIT, GlowWidth = 0.12f, Order = Layers.PIECES };
        readonly LineRenderer core = new() { Width = BoardArt.TUBE * BoardArt.CORE_SHARE * UNIT, Order = Layers.ABOVE_PIECES };

        public Node Node => field ??= new Node("Stroke").With(tube, core);

        public void Show(Vector2[] points, Color color) =>
            (tube.Points, tube.Color, core.Points, core.Color) = (points, color, points, BoardArt.CoreOf(color));
    }
}
