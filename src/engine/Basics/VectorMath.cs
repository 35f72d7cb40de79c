namespace Engine;

/// <summary>Angles and directions. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class VectorMath
{
    extension(Vector2 vector)
    {
        public static Vector2 FromAngle(float degrees)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            return new(cos, sin);
        }

        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Direction => vector.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(vector);

        public Vector2 Rotated(float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
    }

    /// <summary>How much the matrix stretches each of its axes.</summary>
    internal static Vector2 Stretch(this in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>Undoes the matrix for a point; a matrix that flattens everything gives a point that lies nowhere.</summary>
    internal static Vector2 Untransform(this in Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);
}
