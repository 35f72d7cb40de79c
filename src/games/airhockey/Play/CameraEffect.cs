/*
 * Shakes the camera's node in position and rotation for a given time, starting from its zero local
 * pose.
 */
using Korvane.System.General;

namespace AirHockey;

/// <summary>Shakes the view when a goal goes in.</summary>
public sealed class CameraEffect : Singleton<CameraEffect>
{
    const float STRENGTH = 0.1f;
    const float DEGREES = 0.2f;
    const int VIBRATO = 10;
    const float RANDOMNESS = 90;

    public Camera _camera = null!;

    public void ShakeCamera(float duration)
    {
        var view = _camera.Node;
        // A shake cut short leaves the view displaced, so the running tweens are stopped before
        // the pose is zeroed.
        view.KillTweens();
        (view.LocalPosition, view.LocalRotation) = (Vector2.Zero, 0);
        view.ShakePosition(duration, STRENGTH, VIBRATO, RANDOMNESS);
        view.ShakeRotation(duration, DEGREES, VIBRATO);
    }

    protected override void OnInitialization() => _camera ??= Camera.Main;
}
