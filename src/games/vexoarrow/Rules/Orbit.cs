namespace VexoArrow;

/// <summary>
/// Where a list of keyframes turns the target, at any time since its pass began, as the target's spin plays them: the stretches
/// one after the other, then again from the first. A stretch of no time turns at once; a list that takes no time at all turns
/// once and then stands. The spin's look-ahead reckons with it.
/// </summary>
public sealed class Orbit
{
    readonly OrbitKeyframe[] keyframes;
    readonly double[] starts;

    public Orbit(IEnumerable<OrbitKeyframe> keyframes)
    {
        this.keyframes = [.. keyframes];
        starts = new double[this.keyframes.Length + 1];
        for (var i = 0; i < this.keyframes.Length; i++)
            starts[i + 1] = starts[i] + this.keyframes[i].duration;
        ArcPerCycle = this.keyframes.Sum(keyframe => keyframe.Direction * keyframe.arc);
    }

    public bool IsStanding => keyframes.Length == 0;

    public double CycleDuration => starts[^1];

    /// <summary>Signed degrees that one pass through the list turns.</summary>
    public float ArcPerCycle { get; }

    /// <summary>Signed degrees turned since the start.</summary>
    public double AngleAt(double time)
    {
        if (IsStanding)
            return 0;
        if (CycleDuration <= 0)
            return ArcPerCycle;

        var cycles = Math.Floor(Math.Max(0, time) / CycleDuration);
        var within = Math.Max(0, time) - cycles * CycleDuration;
        var (stretch, angle) = (0, cycles * ArcPerCycle);
        while (stretch < keyframes.Length - 1 && within >= starts[stretch + 1])
            angle += keyframes[stretch].Direction * keyframes[stretch++].arc;

        var keyframe = keyframes[stretch];
        var progress = keyframe.duration > 0 ? keyframe.ease.At((float)((within - starts[stretch]) / keyframe.duration)) : 1;
        return angle + keyframe.Direction * keyframe.arc * progress;
    }

    /// <summary>The keyframe in play at a time, or null while nothing turns.</summary>
    public OrbitKeyframe? KeyframeAt(double time)
    {
        if (IsStanding || CycleDuration <= 0)
            return null;

        var within = Math.Max(0, time) % CycleDuration;
        var stretch = 0;
        while (stretch < keyframes.Length - 1 && within >= starts[stretch + 1])
            stretch++;
        return keyframes[stretch];
    }
}
