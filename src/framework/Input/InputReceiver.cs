using Korvane.System.General;

namespace Korvane.System.Input;

/// <summary>Publishes the pointer's downs, holds and ups with its world position. Listeners add and remove themselves.</summary>
public class InputReceiver : Singleton<InputReceiver>
{
    readonly PointerGesture worldspace = new(isWorldspace: true);
    readonly PointerGesture canvas = new(isWorldspace: false);

    public static event Action<Vector2>? OnWorldspaceMouseDown;
    public static event Action<Vector2>? OnWorldspaceMouseUp;
    public static event Action<Vector2>? OnWorldspaceMouseHold;
    public static event Action<Vector2>? OnCanvasMouseDown;
    public static event Action<Vector2>? OnCanvasMouseUp;
    public static event Action<Vector2>? OnCanvasMouseHold;

    public Camera Camera { get; init; } = Camera.Main;

    public Vector2 MousePostion { get; private set; }

    public void WorldspaceMouseDownEvent() => Raise(worldspace.TryBegin(), OnWorldspaceMouseDown);

    public void WorldspaceMouseHoldEvent() => Raise(worldspace.IsHolding, OnWorldspaceMouseHold);

    public void WorldspaceMouseUpEvent() => Raise(worldspace.TryEnd(), OnWorldspaceMouseUp);

    public void CanvasMouseDownEvent() => Raise(canvas.TryBegin(), OnCanvasMouseDown);

    public void CanvasMouseHoldEvent() => Raise(canvas.IsHolding, OnCanvasMouseHold);

    public void CanvasMouseUpEvent() => Raise(canvas.TryEnd(), OnCanvasMouseUp);

    protected override void Update()
    {
        MousePostion = Camera.ScreenToWorld(Engine.Input.PointerPosition);
        WorldspaceMouseUpEvent();
        WorldspaceMouseHoldEvent();
        WorldspaceMouseDownEvent();
        CanvasMouseUpEvent();
        CanvasMouseHoldEvent();
        CanvasMouseDownEvent();
    }

    void Raise(bool isDue, Action<Vector2>? listeners)
    {
        if (isDue)
            listeners?.Invoke(MousePostion);
    }
}
