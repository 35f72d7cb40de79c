/// <summary>Fits the camera's size to the screen's shape, zooms the camera rig in and out, and shakes the cameras.</summary>
public class CameraShake : Component
{
    const float CLOSE_ENOUGH = 0.03f;
    /// <summary>
    /// The zoom factors are the share of the remaining distance kept each frame, not each second,
    /// so the glide depends on the frame rate. At 0.85, a rig 1 unit away comes within 0.03 after
    /// 22 frames; at 0.9 it takes 34.
    /// </summary>
    const float ZOOM_IN_KEEP = 0.85f;
    const float ZOOM_OUT_KEEP = 0.9f;
    const float ZOOM_IN_RATE = 1.5f;
    const float ZOOM_OUT_RATE = 2;

    /// <summary>
    /// Must stay sorted by rising aspect, because the first row that is wide enough wins. A 9:16
    /// screen is 0.5625, which passes 0.5 and stops at 0.563, giving 5.0.
    /// </summary>
    static readonly (float MaxAspect, float Size)[] sizes = [(0.451f, 6.4f), (0.474f, 6.2f), (0.5f, 5.7f), (0.563f, 5.0f)];
    const float WIDE_SIZE = 6.0f;

    public required Node[] cams;
    public Node _transform = null!;
    public Camera[] cameras = [];
    public float shakeTimer;
    public float shakePower;
    public Vector2 defaultPos;
    public Camera? cameraMain;
    public float defaultSize = 5;

    public static CameraShake? Instance { get; private set; }

    /// <summary>The size that fits a screen of this width over height.</summary>
    public static float SizeFor(float aspect)
    {
        foreach (var (maxAspect, size) in sizes)
        {
            if (aspect <= maxAspect)
                return size;
        }

        return WIDE_SIZE;
    }

    /// <summary>
    /// Only records the size; the cameras take it on when Restore runs or a zoom out ends.
    /// </summary>
    public virtual void SetSize()
    {
        cameraMain = Camera.Main;
        defaultSize = SizeFor(Screen.WIDTH / Screen.HEIGHT);
    }

    /// <summary>
    /// Routines stop first, or a zoom still running would move the rig again on its next frame.
    /// Needs Start to have run, which sets the rig's node.
    /// </summary>
    public void Restore()
    {
        StopRoutines();
        _transform.Position = Vector2.Zero;
        foreach (var camera in cameras)
            camera.OrthographicSize = defaultSize;
    }

    public void ZoomIn(Vector2 pos, float size) => Run(DoZoomIn(pos, size));

    public void ZoomOut() => Run(DoZoomOut());

    public void Shake(float shakePower, float shakeTimer) => (this.shakePower, this.shakeTimer) = (shakePower, shakeTimer);

    public bool isShaking() => shakeTimer > 0;

    protected override void Awake()
    {
        Instance = this;
        SetSize();
    }

    protected override void Start()
    {
        cameras = [.. cams.Select(cam => cam.Get<Camera>()!)];
        _transform = Node;
        defaultPos = cams[0].LocalPosition;
    }

    protected override void Update()
    {
        // The same kick goes to each camera, so they stay aligned, and kicks add up from frame to
        // frame. Zero counts as running, so a shake of zero seconds still gives one kick before
        // the timer turns negative.
        if (shakeTimer >= 0)
        {
            var kick = Chance.InsideUnitCircle * shakePower;
            foreach (var cam in cams)
                cam.Position += kick;
            shakeTimer -= Clock.Delta;
        }

        // Once the timer is below zero, each frame halves the way back to the first camera's
        // starting place: an offset of 0.8 becomes 0.4, then 0.2. Only the first camera's X
        // decides whether this goes on.
        if (shakeTimer < 0 && cams[0].LocalPosition.X != 0)
        {
            foreach (var cam in cams)
                cam.LocalPosition += (defaultPos - cam.LocalPosition) * 0.5f;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    IEnumerable<Wait> DoZoomIn(Vector2 pos, float size)
    {
        // The size at this moment becomes the one that ZoomOut and Restore return to.
        defaultSize = cameras[0].OrthographicSize;
        // Size and position finish separately, and the loop waits for both. Size falls by 1.5 a
        // second, so going from 5 to 3.5 takes about a second.
        while (cameras[0].OrthographicSize > size || Vector2.Distance(_transform.Position, pos) > CLOSE_ENOUGH)
        {
            _transform.Position = pos + (_transform.Position - pos) * ZOOM_IN_KEEP;
            if (cameras[0].OrthographicSize > size)
            {
                foreach (var camera in cameras)
                    camera.OrthographicSize -= ZOOM_IN_RATE * Clock.Delta;
            }

            yield return Wait.NextFrame;
        }

        _transform.Position = pos;
    }

    IEnumerable<Wait> DoZoomOut()
    {
        while (cameras[0].OrthographicSize < defaultSize || _transform.Position.Length() > CLOSE_ENOUGH)
        {
            _transform.Position *= ZOOM_OUT_KEEP;
            if (cameras[0].OrthographicSize < defaultSize)
            {
                foreach (var camera in cameras)
                    camera.OrthographicSize += ZOOM_OUT_RATE * Clock.Delta;
            }

            yield return Wait.NextFrame;
        }

        // Snapping clears the last 0.03 of distance and any overshoot from the final size step.
        _transform.Position = Vector2.Zero;
        foreach (var camera in cameras)
            camera.OrthographicSize = defaultSize;
    }
}
