/*
 * Turns world-space pointer input into grid cells and publishes a drag as three static events: one
 * start, a drawing event for each change of cell, and one finish. A press opens a drag only while
 * the controls are enabled and the pointer is off the interface; hold and release do nothing
 * unless a drag is open. Release and switching the controls off both go through FinishDrag.
 */
using ConnectDots.Common;
using ConnectDots.System.General;
using ConnectDots.System.Input;

namespace ConnectDot;

/// <summary>Turns the pointer's moves into the cell events that dots and paths answer.</summary>
public sealed class PlayerControls : Singleton<PlayerControls>, IWorldspaceInputable
{
    BoardHelper boardHelper = null!;
    Vector2Int currPosition;
    Vector2Int lastPosition;
    bool enablePlayerControls;

    public static Action<Vector2Int>? OnPlayerStartDraw { get; set; }

    public static Action<Vector2Int>? OnPlayerDrawing { get; set; }

    public static Action? OnPlayerFinishDraw { get; set; }

    /// <summary>Switching them off ends a drag as a release would.</summary>
    public bool EnablePlayerControls
    {
        get => enablePlayerControls;
        set
        {
            enablePlayerControls = value;
            if (!value)
                FinishDrag();
        }
    }

    public bool IsDragging { get; private set; }

    public void OnWorldspaceMouseDown(Vector2 mousePos)
    {
        // A message or an ad can lie over a level that is in play.
        if (!enablePlayerControls || Ui.IsPointerOverInterface)
            return;
        (IsDragging, lastPosition) = (true, Vector2Int.None);
        OnPlayerStartDraw?.Invoke(boardHelper.WorldSpaceToGridPosition(mousePos));
    }

    public void OnWorldspaceMouseHold(Vector2 mousePos)
    {
        if (!IsDragging)
            return;
        currPosition = boardHelper.WorldSpaceToGridPosition(mousePos);
        // The press resets lastPosition to None, so the first hold on a board cell is reported
        // even if it is the pressed one. Holding over (2,3), (2,3), (2,4) raises two events.
        if (currPosition != lastPosition)
            OnPlayerDrawing?.Invoke(lastPosition = currPosition);
    }

    public void OnWorldspaceMouseUp(Vector2 mousePos) => FinishDrag();

    /// <summary>Settles the drag under way, if there is one.</summary>
    public void FinishDrag()
    {
        if (!IsDragging)
            return;
        // Cleared before the calls below, so if one of them switches the controls off, the nested
        // FinishDrag returns at the guard and the finish is not raised twice.
        IsDragging = false;
        // The order matters: paths tint their settled cells in answer to the finish event, so the
        // reset has to come first, and the completion check last, once cuts and automatic
        // connections have been applied.
        LevelHolder.Instance.ResetAllTileColor();
        OnPlayerFinishDraw?.Invoke();
        LevelHolder.Instance.CheckGameCompleted();
    }

    protected override void Initialize()
    {
        boardHelper = BoardHelper.Instance;
        InputReceiver.OnWorldspaceMouseDown += OnWorldspaceMouseDown;
        InputReceiver.OnWorldspaceMouseHold += OnWorldspaceMouseHold;
        InputReceiver.OnWorldspaceMouseUp += OnWorldspaceMouseUp;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        InputReceiver.OnWorldspaceMouseDown -= OnWorldspaceMouseDown;
        InputReceiver.OnWorldspaceMouseHold -= OnWorldspaceMouseHold;
        InputReceiver.OnWorldspaceMouseUp -= OnWorldspaceMouseUp;
        (OnPlayerStartDraw, OnPlayerDrawing, OnPlayerFinishDraw) = (null, null, null);
    }
}
