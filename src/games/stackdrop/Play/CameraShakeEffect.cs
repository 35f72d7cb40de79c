using Korvane.System.General;

namespace Stackdrop;

/// <summary>Three strengths of camera shake. A stronger one overrides a weaker one, and a weaker one never cuts a stronger short.</summary>
public sealed class CameraShakeEffect : Singleton<CameraShakeEffect>
{
    /// <summary>Where the camera sits on the node that follows the hexagon.</summary>
    public static readonly Vector2 REST_POSITION = Vector2.Zero;

    static readonly ShakeKind SMALL = new(0.1f, 0.04f, 6);
    static readonly ShakeKind MEDIUM = new(0.15f, 0.1f, 9);
    static readonly ShakeKind BIG = new(0.2f, 0.3f, 18);

    public required Camera camera;

    Tween? smallShake;
    Tween? mediumShake;
    Tween? bigShake;

    public void PlaySmallShake()
    {
        if (IsOn(mediumShake) || IsOn(bigShake))
            return;
        smallShake = Shake(SMALL, smallShake);
    }

    public void PlayMediumShake()
    {
        if (IsOn(bigShake))
            return;
        smallShake?.Kill();
        mediumShake = Shake(MEDIUM, mediumShake);
    }

    public void PlayBigShake()
    {
        smallShake?.Kill();
        mediumShake?.Kill();
        bigShake = Shake(BIG, bigShake);
    }

    public bool IsShaking => IsOn(smallShake) || IsOn(mediumShake) || IsOn(bigShake);

    protected override void OnExtinction()
    {
        smallShake?.Kill();
        mediumShake?.Kill();
        bigShake?.Kill();
    }

    static bool IsOn(Tween? shake) => shake?.IsPlaying == true;

    /// <summary>A shake that is cut short would leave the camera off its rest, so each starts from there.</summary>
    Tween Shake(ShakeKind kind, Tween? running)
    {
        running?.Kill();
        camera.Node.LocalPosition = REST_POSITION;
        return camera.ShakePosition(kind.Duration, kind.Strength, vibrato: kind.Vibrations, randomness: 90);
    }

    /// <summary>Vibrations are counted over the whole shake.</summary>
    readonly record struct ShakeKind(float Duration, float Strength, int Vibrations);
}
