using Korvane.System.General;

namespace TileMatch.Common;

/// <summary>Fits the camera to the width of the rink, and can give it a small shake.</summary>
public sealed class CameraUtilities : Singleton<CameraUtilities>
{
    public required Camera _camera;
    public required SpriteRenderer rink;

    public void TinyShake()
    {
        _camera.Node.LocalPosition = Vector2.Zero;
        _camera.ShakePosition(0.1f, 0.05f, vibrato: 4, randomness: 90);
    }

    protected override void OnInitialization() =>
        _camera.OrthographicSize = 2 * (rink.Bounds.Size.X / 2) * Screen.HEIGHT / Screen.WIDTH * 0.5f;
}
