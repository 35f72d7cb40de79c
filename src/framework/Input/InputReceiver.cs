using Korvane.System.General;

namespace Korvane.System.Input;

/// <summary>Publishes the pointer's downs, holds and ups with its world position. Listeners add and remove themselves.</summary>
/// <remarks>
/// Mouse button 0 is the mouse, or the fingers as a whole: it goes down with the first finger and up with the last.
/// A world-space gesture also ends when the first of several fingers lifts; a canvas gesture waits for the button.
/// </remarks>
public class InputReceiver : Singleton<InputReceiver>
{
    public Camera _camera = Camera.Main;
    bool isWordspaceMouseHolding;
    bool isCanvasMouseHolding;
    Vector2 mousePosition;

    public static event Action<Vector2>? OnWorldspaceMouseDown;
    public static event Action<Vector2>? OnWorldspaceMouseUp;
    public static event Action<Vector2>? OnWorldspaceMouseHold;
    public static event Action<Vector2>? OnCanvasMouseDown;
    public static event Action<Vector2>? OnCanvasMouseUp;
    public static event Action<Vector2>? OnCanvasMouseHold;

    public Camera Camera => _camera;

    public Vector2 MousePostion => mousePosition;

    /// <summary>Every finger still on the screen came down in this frame.</summary>
    static bool IsButtonDown => Engine.Input.Touches is { Count: > 0 } touches && touches.All(static touch => touch.Phase == TouchPhase.Began);

    /// <summary>Every finger that was on the screen lifted in this frame.</summary>
    static bool IsButtonUp => Engine.Input.Touches is { Count: > 0 } touches && touches.All(static touch => touch.IsOver);

    static bool IsWorldspaceReleased => Engine.Input.Touches is { Count: > 1 } touches ? touches[0].IsOver : IsButtonUp;

    public void WorldspaceMouseUpEvent()
    {
        if (!IsWorldspaceReleased || !isWordspaceMouseHolding)
            return;
        isWordspaceMouseHolding = false;
        OnWorldspaceMouseUp?.Invoke(mousePosition);
    }

    public void WorldspaceMouseHoldEvent()
    {
        if (isWordspaceMouseHolding)
            OnWorldspaceMouseHold?.Invoke(mousePosition);
    }

    public void WorldspaceMouseDownEvent()
    {
        if (!IsButtonDown || Ui.Selected is not null || isWordspaceMouseHolding)
            return;
        isWordspaceMouseHolding = true;
        OnWorldspaceMouseDown?.Invoke(mousePosition);
    }

    public void CanvasMouseUpEvent()
    {
        if (!IsButtonUp || !isCanvasMouseHolding)
            return;
        isCanvasMouseHolding = false;
        OnCanvasMouseUp?.Invoke(mousePosition);
    }

    public void CanvasMouseHoldEvent()
    {
        if (isCanvasMouseHolding)
            OnCanvasMouseHold?.Invoke(mousePosition);
    }

    public void CanvasMouseDownEvent()
    {
        if (!IsButtonDown || isCanvasMouseHolding)
            return;
        isCanvasMouseHolding = true;
        OnCanvasMouseDown?.Invoke(mousePosition);
    }

    protected override void Update()
    {
        mousePosition = _camera.ScreenToWorld(Engine.Input.PointerPosition);
        WorldspaceMouseUpEvent();
        WorldspaceMouseHoldEvent();
        WorldspaceMouseDownEvent();
        CanvasMouseUpEvent();
        CanvasMouseHoldEvent();
        CanvasMouseDownEvent();
    }
}
