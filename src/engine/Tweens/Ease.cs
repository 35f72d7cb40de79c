namespace Engine;

/// <summary>The easing curves. Level files store these numbers, so the order is fixed.</summary>
public enum Ease
{
    /// <summary>The default curve, <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    Flash, InFlash, OutFlash, InOutFlash,
}

/// <summary>Works the curves out. Each family is written once, as its In form; the Out and InOut forms are mirrors of it.</summary>
public static class Easing
{
    const float OVERSHOOT = 1.70158f;
    const float IN_OUT_OVERSHOOT = OVERSHOOT * 1.525f;

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        // A single flash is a plain quadratic.
        ease = ease switch
        {
            Ease.Flash => Ease.Linear,
            Ease.InFlash => Ease.InQuad,
            Ease.InOutFlash => Ease.InOutQuad,
            < Ease.Linear or > Ease.Flash => Ease.OutQuad,
            _ => ease,
        };
        if (ease == Ease.Linear)
            return t;

        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, paired: false),
            1 => 1 - In(family, 1 - t, paired: false),
            _ => t < 0.5f ? In(family, 2 * t, paired: true) / 2 : 1 - In(family, 2 - 2 * t, paired: true) / 2,
        };
    }

    static float In(Ease family, float t, bool paired) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi(2 * (t - 1) / (paired ? 0.45f : 0.3f)),
        Ease.InBack => t * t * (t + (paired ? IN_OUT_OVERSHOOT : OVERSHOOT) * (t - 1)),
        _ => 1 - Bounce(1 - t),
    };

    static float Bounce(float t)
    {
        var (center, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - center;
        return offset * offset + floor;
    }
}
