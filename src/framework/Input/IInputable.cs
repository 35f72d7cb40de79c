namespace Korvane.System.Input;

/// <summary>A listener to gestures that did not begin on a control. Positions are in the world.</summary>
public interface IWorldspaceInputable
{
    void OnWorldspaceMouseDown(Vector2 mousePos);

    void OnWorldspaceMouseHold(Vector2 mousePos);

    void OnWorldspaceMouseUp(Vector2 mousePos);
}

/// <summary>A listener to gestures wherever they began. Positions are in the world.</summary>
public interface ICanvasInputable
{
    void OnCanvasMouseDown(Vector2 mousePos);

    void OnCanvasMouseHold(Vector2 mousePos);

    void OnCanvasMouseUp(Vector2 mousePos);
}
