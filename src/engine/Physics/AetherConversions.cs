/*
 * Carries vectors across the border between engine and physics library, copying components
 * unscaled.
 */
using Aether = nkast.Aether.Physics2D.Common;

namespace Engine;

static class AetherConversions
{
    public static Aether.Vector2 ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToNumerics(this Aether.Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// A mirroring matrix reverses the winding, so PolygonCollider forces counter-clockwise order
    /// afterwards.
    /// </summary>
    public static Aether.Vertices ToAether(this IEnumerable<Vector2> points, Matrix3x2 matrix) =>
        new(points.Select(point => Vector2.Transform(point, matrix).ToAether()));
}
