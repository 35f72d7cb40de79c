namespace Sudoku;

/// <summary>Fits its rectangle, on a canvas, to the part of the screen that nothing covers.</summary>
public sealed class Sudoku_SafeArea : Component
{
    public Node rect => Node;

    public Rect safeArea { get; private set; }

    /// <summary>The safe area's lower-left corner, as a share of the screen.</summary>
    public Vector2 minAnchor => (safeArea.Min - Screen.Rect.Min) / Screen.Size;

    public Vector2 maxAnchor => (safeArea.Max - Screen.Rect.Min) / Screen.Size;

    protected override void Awake()
    {
        safeArea = Screen.SafeArea;
        rect.Sized(safeArea.Size).At(safeArea.Center);
    }
}

/// <summary>The shell's handler, with a line in the log.</summary>
public sealed class Sudoku_SafeAreaHandler : SafeAreaHandler
{
    protected override void Start()
    {
        Log.Info($"SAFE AREA: {Screen.SafeArea.Size} {Node.Name}");
        base.Start();
    }
}

/// <summary>Sizes the camera so that it shows the same width on a screen of any shape.</summary>
public sealed class Sudoku_SetUpCamera : Component
{
    /// <summary>The camera's size on a 16:9 screen.</summary>
    public float orthographicSize = 10;

    public Camera cameraMain => Camera.Main;

    public void SetSize()
    {
        var (ratio, reference) = (MathF.Round(Screen.HEIGHT / Screen.WIDTH, 2), MathF.Round(16f / 9, 2));
        cameraMain.OrthographicSize = ratio * orthographicSize / reference;
        Log.Warning($"------------------------------------aspect = {ratio}");
        Log.Warning($"--------------------------------aspect_2 = {reference}orthographicSize = {cameraMain.OrthographicSize}");
    }

    protected override void Awake() => SetSize();
}
