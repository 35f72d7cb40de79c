/*
 * Moves a ring with the pointer and shows it only while a path is being drawn. Press and hold just
 * set the position, whether or not the ring is visible; Path.OnClickOnPath makes it appear in that
 * path's colour. The release or the end of the drag hides it.
 */
using ConnectDots.Common;
using ConnectDots.System.Input;

namespace ConnectDot;

/// <summary>The ring around the finger, in the colour of the path that is being drawn.</summary>
public sealed class Pointer : Game2DObject, IWorldspaceInputable
{
    const float DIAMETER = 2.1f;

    public Color Color { get => SprRenderer.Color; set => SprRenderer.Color = value; }

    public static Pointer Build() => new Pointer().And(new SpriteRenderer(DotArt.Pointer) { Order = Layers.POINTER }).Scaled(DIAMETER);

    public void OnWorldspaceMouseDown(Vector2 mousePos) => Node.Position = mousePos;

    public void OnWorldspaceMouseHold(Vector2 mousePos) => Node.Position = mousePos;

    public void OnWorldspaceMouseUp(Vector2 mousePos) => Hide();

    public void OnShow(Color color)
    {
        Node.SetActive(true);
        Color = color;
    }

    protected override void Awake()
    {
        InputReceiver.OnWorldspaceMouseDown += OnWorldspaceMouseDown;
        InputReceiver.OnWorldspaceMouseHold += OnWorldspaceMouseHold;
        InputReceiver.OnWorldspaceMouseUp += OnWorldspaceMouseUp;
        // A path raises this only when the press picks it up, so pressing a cell that no path
        // answers for leaves the ring hidden.
        Path.OnClickOnPath += OnShow;

        // A drag can also end with the finger still down.
        PlayerControls.OnPlayerFinishDraw += Hide;
        Hide();
    }

    /// <summary>
    /// The events of Path and PlayerControls are static and can outlive this object, so a handler
    /// left behind would act on a destroyed node.
    /// </summary>
    protected override void OnDestroy()
    {
        InputReceiver.OnWorldspaceMouseDown -= OnWorldspaceMouseDown;
        InputReceiver.OnWorldspaceMouseHold -= OnWorldspaceMouseHold;
        InputReceiver.OnWorldspaceMouseUp -= OnWorldspaceMouseUp;
        Path.OnClickOnPath -= OnShow;
        PlayerControls.OnPlayerFinishDraw -= Hide;
    }

    void Hide() => Node.SetActive(false);
}
