namespace Stackdrop;

/// <summary>
/// The grey filter's setting, read as a curve of saturation against hue: 0.5 leaves a colour as it is and 0 greys it. The filter
/// treats every hue alike, so the first key sets it.
/// </summary>
public sealed class ColorCurves(Camera volume)
{
    public const float NEUTRAL = 0.5f;

    readonly List<Vector2> hueVsSat = [];

    public void AddKey(float time, float value) => hueVsSat.Add(new(time, value));

    public void MoveKey(int index, Vector2 key) => hueVsSat[index] = key;

    /// <summary>Hands the curve to the filter.</summary>
    public void MarkChanged() => volume.Saturation = hueVsSat.Count == 0 ? 1 : hueVsSat[0].Y / NEUTRAL;
}
