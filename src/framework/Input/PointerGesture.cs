namespace Korvane.System.Input;

/// <summary>One gesture of the pointer, idle or holding. Each step answers whether its event is due in this frame.</summary>
/// <param name="isWorldspace">A world-space gesture never begins on a selected control.</param>
public sealed class PointerGesture(bool isWorldspace)
{
    public bool IsHolding { get; private set; }

    public bool TryBegin()
    {
        var begins = !IsHolding && Engine.Input.PointerPressed && !(isWorldspace && Ui.Selected is not null);
        IsHolding |= begins;
        return begins;
    }

    /// <summary>The pointer is the first finger, so lifting that one ends the gesture while others stay down.</summary>
    public bool TryEnd()
    {
        var ends = IsHolding && Engine.Input.PointerReleased;
        IsHolding &= !ends;
        return ends;
    }
}
