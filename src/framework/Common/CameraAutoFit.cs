namespace Korvane.Common;

public enum FitType { Height, Width, Area }

/// <summary>On waking, sizes the cameras so that a sprite, the play area, fits the screen.</summary>
public class CameraAutoFit : Component
{
    public IReadOnlyList<Camera> cameras = [Camera.Main];
    public required SpriteRenderer rink;
    public FitType fitType = FitType.Area;

    float SizeForHeight => rink.Bounds.Size.Y / 2;

    float SizeForWidth => rink.Bounds.Size.X * Screen.HEIGHT / Screen.WIDTH / 2;

    public void FitHeight(Camera camera) => camera.OrthographicSize = SizeForHeight;

    public void FitWidth(Camera camera) => camera.OrthographicSize = SizeForWidth;

    /// <summary>The whole rink stays in view: by its height when it is no wider than the screen for its height, else by its width.</summary>
    public void FitArea(Camera camera)
    {
        var (rinkAspect, screenAspect) = (rink.Bounds.Size.X / rink.Bounds.Size.Y, Screen.WIDTH / Screen.HEIGHT);
        camera.OrthographicSize = rinkAspect <= screenAspect ? SizeForHeight : rinkAspect / screenAspect * SizeForHeight;
    }

    protected override void Awake()
    {
        Action<Camera> fit = fitType switch { FitType.Height => FitHeight, FitType.Width => FitWidth, _ => FitArea };
        foreach (var camera in cameras)
            fit(camera);
    }
}
