using Korvane.System.Input;

namespace VexoArrow;

/// <summary>Shows the next arrow at the start point, and throws it at a press anywhere but on the interface.</summary>
public sealed class Thrower : Component
{
    public int numberOfArrows;
    public Arrow? arrow;

    public int NumberOfArrows { get => numberOfArrows; set => numberOfArrows = value; }

    public int ColorIndex { get; set; }

    /// <summary>The arrow at the start point that the next press throws, if any.</summary>
    public Arrow? Waiting => arrow;

    public void CreateArrow()
    {
        arrow = null;
        if (numberOfArrows <= 0)
            return;

        numberOfArrows--;
        arrow = LevelHolder.Instance.CreateArrow();
        arrow.InitPosition = Node.Position;
        arrow.Stable = false;
        arrow.ColorIndex = ColorIndex;
        arrow.Appear();
    }

    /// <summary>The waiting arrow stays where it is, and can no longer be thrown.</summary>
    public void StopThrowArrow() => (arrow, numberOfArrows) = (null, 0);

    public void OnWorldspaceMouseDown(Vector2 mousePos)
    {
        // A press on a panel, or on a button of the game, is meant for that.
        if (Ui.IsPointerOverInterface || arrow is null)
            return;

        arrow.Throw();
        CreateArrow();
    }

    public void OnWorldspaceMouseHold(Vector2 mousePos) { }

    public void OnWorldspaceMouseUp(Vector2 mousePos) { }

    protected override void OnEnable()
    {
        InputReceiver.OnWorldspaceMouseDown += OnWorldspaceMouseDown;
        InputReceiver.OnWorldspaceMouseHold += OnWorldspaceMouseHold;
        InputReceiver.OnWorldspaceMouseUp += OnWorldspaceMouseUp;
    }

    protected override void OnDisable()
    {
        InputReceiver.OnWorldspaceMouseDown -= OnWorldspaceMouseDown;
        InputReceiver.OnWorldspaceMouseHold -= OnWorldspaceMouseHold;
        InputReceiver.OnWorldspaceMouseUp -= OnWorldspaceMouseUp;
    }
}
