/// <summary>
/// Where the surface of water lies in a tilted tube. The glass is taken as a box of the skin's width standing on its
/// bottom, and the surface is level in the world, so in the tube's own frame it is a line with the slope of the tilt.
/// </summary>
public static class WaterGeometry
{
    const int SEARCH_STEPS = 28;
    const float STEEPEST = 88;

    /// <summary>The slope, in the tube's frame, of a level surface when the tube is turned by that many degrees.</summary>
    public static float Slope(float degrees) => -MathF.Tan(float.DegreesToRadians(degrees));

    /// <summary>The height, at the tube's middle, of the surface of that many units of water.</summary>
    public static float SurfaceAt(float units, float slope, float halfWidth)
    {
        var area = MathF.Max(0, units) * TubeSkin.UNIT_HEIGHT * 2 * halfWidth;
        var rise = MathF.Abs(slope) * halfWidth;
        var standing = area / (2 * halfWidth);
        if (standing >= rise)
            return TubeSkin.BOTTOM + standing;

        // The surface meets the bottom: the water is a triangle in the low corner.
        return TubeSkin.BOTTOM - rise + MathF.Sqrt(2 * MathF.Abs(slope) * area);
    }

    /// <summary>The height of a surface at a point across the tube.</summary>
    public static float HeightAt(float middle, float slope, float x) => middle + slope * x;

    /// <summary>
    /// How far a tube must lean, in degrees and always positive, for that much water to reach the inner edge of its lip.
    /// A pour holds the surface there, so the water leaves the lip as it drains and never spills before.
    /// </summary>
    public static float LeanToLip(float units, float halfWidth)
    {
        var (low, high) = (0f, STEEPEST);
        for (var i = 0; i < SEARCH_STEPS; i++)
        {
            var lean = (low + high) / 2;
            var slope = MathF.Tan(float.DegreesToRadians(lean));
            if (SurfaceAt(units, slope, halfWidth) + slope * halfWidth < TubeSkin.LIP)
                low = lean;
            else
                high = lean;
        }

        return (low + high) / 2;
    }
}
