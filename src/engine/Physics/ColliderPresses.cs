namespace Engine;

/// <summary>Takes a press that missed the interface to the components on the nearest collider under it.</summary>
sealed class ColliderPresses
{
    Collider? pressed;

    public void Dispatch()
    {
        if (Input.PointerPressed)
        {
            pressed = Ui.IsPointerOverInterface ? null : Collider.At(Input.PointerWorldPosition).FirstOrDefault();
            pressed?.Node.Tell(static component => component.OnPointerDown());
        }
        else if (Input.PointerReleased)
        {
            if (pressed is { IsRunning: true } && !Input.PointerCanceled && pressed.Contains(Input.PointerWorldPosition))
                pressed.Node.Tell(static component => component.OnPointerClick());
            pressed = null;
        }
    }
}
