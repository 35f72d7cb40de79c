namespace Engine;

/// <summary>What a node inherits on the way down the hierarchy.</summary>
/// <param name="Matrix">From the node's units to pixels.</param>
/// <param name="CanvasOrder">The order of the canvas it is on; null in the world.</param>
/// <param name="RestScale">Pixels per unit once nothing is scaled; 0 in the world, where a node at rest may have any scale.</param>
readonly record struct DrawState(Matrix3x2 Matrix, float Opacity, float Depth, int? CanvasOrder, float RestScale, Clip? Clip);

/// <summary>Where a sprite's art lands, and the pixels per art unit it has now and is likely to have at rest.</summary>
readonly record struct ArtPlacement(Matrix3x2 Matrix, Vector2 Stretch, bool IsSteady, float RestScale);

/// <summary>A region that drawing is kept inside, within any outer one.</summary>
sealed record Clip(Rect Bounds, Figure? Figure, Matrix3x2 Matrix, Clip? Outer);

enum Blend { Normal, Additive, Desaturate }

/// <summary>One stroke of a frame. Equal commands draw equal pixels, which is how unchanged parts of a frame are found.</summary>
/// <param name="Source">A <see cref="Bake"/> or a <see cref="Figure"/>; null fills the unit square.</param>
/// <param name="Bounds">The pixels it may touch.</param>
readonly record struct DrawCommand(
    object? Source, Matrix3x2 Matrix, Color Color, Rect Bounds, Clip? Clip, Blend Blend, float StrokeWidth = 0, Shine? Shine = null)
{
    /// <summary>A bake that lands pixel for pixel.</summary>
    public bool IsPlainCopy => Matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };
}
